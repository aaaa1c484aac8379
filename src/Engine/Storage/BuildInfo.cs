/*
 * Takes what follows the first '+' in an assembly's informational version, or UnknownCommit when
 * nothing does.
 */
using System.Reflection;

namespace Ridgeguard.Engine;

/// <summary>Reads the commit a build was stamped with from an assembly's informational version ("1.0.0+abc1234").</summary>
public static class BuildInfo
{
    public const string UnknownCommit = "unknown";

    public static string CommitOf(Assembly assembly) =>
        CommitOf(assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    public static string CommitOf(string? informationalVersion)
    {
        if (string.IsNullOrEmpty(informationalVersion)) return UnknownCommit;
        int plus = informationalVersion.IndexOf('+');
        // In "1.0.0+abc1234" plus is 5 and "abc1234" is returned; "1.0.0+" ends at its plus and
        // counts as unknown.
        if (plus < 0 || plus == informationalVersion.Length - 1) return UnknownCommit;
        return informationalVersion[(plus + 1)..];
    }
}
