using System.Reflection;
using NetArchTest.Rules;

namespace Ridgeguard.Game.Tests.Architecture;

/// <summary>Which game areas each area's types use, read from the built game.</summary>
internal static class AreaDependencies
{
    public static readonly Assembly Game = typeof(TheEnumManager).Assembly;
    public const string Root = "Ridgeguard.Game.";

    /// <summary>The types of <paramref name="from"/> that use a type of <paramref name="to"/>.</summary>
    public static IReadOnlyList<string> TypesOf(string from, string to)
    {
        var result = Types.InAssembly(Game).That().ResideInNamespace(Root + from)
            .ShouldNot().HaveDependencyOn(Root + to).GetResult();
        return result.IsSuccessful ? [] : result.FailingTypeNames.Select(Short).Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The types of <paramref name="from"/> that use <paramref name="type"/>.</summary>
    public static IReadOnlyList<string> UsersOf(string from, string type)
    {
        var result = Types.InAssembly(Game).That().ResideInNamespace(Root + from)
            .ShouldNot().HaveDependencyOn(type).GetResult();
        return result.IsSuccessful ? [] : result.FailingTypeNames.Select(Short).Order(StringComparer.Ordinal).ToList();
    }

    public static string Short(string fullName) => fullName.StartsWith(Root, StringComparison.Ordinal) ? fullName[Root.Length..] : fullName;
}
