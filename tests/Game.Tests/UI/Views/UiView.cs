using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>A screen or popup as a player sees it, opened headless the way the game opens it, at a text size and in a language.</summary>
public sealed record UiView(string Name, Func<int, string, OpenedView> OpenIn)
{
    public OpenedView Open(int percent) => OpenIn(percent, StringTables.EnglishCode);

    public OpenedView Open(int percent, string language) => OpenIn(percent, language);

    public override string ToString() => Name;
}

/// <summary>An opened view: the objects a player sees in it, and the world that holds them.</summary>
public sealed class OpenedView : IDisposable
{
    private readonly IDisposable world;
    private readonly Func<IEnumerable<Transform>> roots;

    public OpenedView(IDisposable world, Func<IEnumerable<Transform>> roots)
    {
        this.world = world;
        this.roots = roots;
    }

    public IEnumerable<Transform> Roots => roots();

    public void Dispose() => world.Dispose();
}
