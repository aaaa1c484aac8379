using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Monkey;

/// <summary>
/// Chooses the next event from what the game shows now: mostly taps on what can be tapped, and now and then a tap
/// anywhere, a drag, a key, Escape, the focus going away, the speed key, a resize or a wait.
/// </summary>
internal sealed class EventPicker
{
    private static readonly string[] Keys = BuildKeys();
    private static readonly string[] Words = { "Ana", "x", "  ", "Zoë 42", "<b>", "%s%n", "\u001b[31m", "名前", "a very long name indeed for a player" };
    private static readonly Vector2[] Sizes = { new(1280, 720), new(800, 600), new(1920, 1080), new(640, 1136), new(2560, 1080), new(1, 1) };

    private readonly RandomSource random;
    /// <summary>A game started in the last level is first played out by the bot, so that the ending is reached.</summary>
    private bool playOutFirst;

    public EventPicker(int seed)
    {
        random = new RandomSource(seed ^ 0x5eed);
        playOutFirst = PlayedProfile.StartsInLastLevel(seed);
    }

    private static string[] BuildKeys()
    {
        var keys = new List<string>(KeyBindings.BINDABLE) { "F11", "Backspace", "Escape" };
        return keys.ToArray();
    }

    public MonkeyEvent Next(MonkeyGame game)
    {
        if (playOutFirst)
        {
            playOutFirst = false;
            return new MonkeyEvent(EventKind.Defend, default, default, "", 60 * 60 * 12);
        }
        int frames = Short();
        int roll = random.Range(0, 1000);
        bool inLevel = game.Scene == TheUIManager.MySceneManager.SCENE.Gameplay;
        // A level under way is played on by the bot for a while now and then, so that levels end.
        if (inLevel && !game.Switching && game.UI is { } ui && !ui.IsShowing() && random.Range(0, 3) == 0)
            return new MonkeyEvent(EventKind.Defend, default, default, "", random.Range(300, 7200));
        if (roll < 560)
        {
            if (inLevel && roll < 200)
            {
                var world = game.WorldTargets();
                if (world.Count > 0)
                {
                    var (name, at) = world[random.Range(0, world.Count)];
                    return new MonkeyEvent(EventKind.TapWorld, at, default, name, frames);
                }
            }
            var tappable = game.Tappables();
            if (tappable.Count > 0)
            {
                var (path, at) = tappable[random.Range(0, tappable.Count)];
                return MonkeyEvent.Tap(path, at, frames);
            }
        }
        if (roll < 640) return new MonkeyEvent(EventKind.TapAnywhere, Anywhere(game), default, "", frames);
        if (roll < 680) return new MonkeyEvent(EventKind.Drag, Anywhere(game), Anywhere(game), "", frames);
        if (roll < 695) return new MonkeyEvent(EventKind.RightClick, Anywhere(game), default, "", frames);
        if (roll < 715) return new MonkeyEvent(EventKind.Wheel, Anywhere(game), new Vector2(random.Range(0, 2) == 0 ? -1 : 1, 0), "", frames);
        if (roll < 790) return new MonkeyEvent(EventKind.Escape, default, default, "", frames);
        if (roll < 830) return new MonkeyEvent(EventKind.Key, default, default, Keys[random.Range(0, Keys.Length)], frames);
        if (roll < 845) return new MonkeyEvent(EventKind.Type, default, default, Words[random.Range(0, Words.Length)], frames);
        if (roll < 865) return new MonkeyEvent(EventKind.FocusLost, default, default, "", random.Range(1, 90));
        if (roll < 885) return new MonkeyEvent(EventKind.Speed, default, default, "", frames);
        if (roll < 892) return new MonkeyEvent(EventKind.Resize, Sizes[random.Range(0, Sizes.Length)], default, "", frames);
        if (roll < 990) return new MonkeyEvent(EventKind.Wait, default, default, "", inLevel ? random.Range(60, 1200) : random.Range(30, 300));
        return new MonkeyEvent(EventKind.EscapeToMap, default, default, "", frames);
    }

    /// <summary>Mostly a few frames, sometimes a second or two: taps come quickly and slowly.</summary>
    private int Short() => random.Range(0, 10) < 7 ? random.Range(1, 12) : random.Range(12, 150);

    private Vector2 Anywhere(MonkeyGame game) =>
        new(random.Range(0, game.Platform.ScreenWidth), random.Range(0, game.Platform.ScreenHeight));
}
