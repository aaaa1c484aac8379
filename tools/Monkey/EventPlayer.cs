using Ridgeguard.Engine;
using Ridgeguard.Game;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Monkey;

/// <summary>Plays one event on the game: the input it queues, then the frames that pass after it.</summary>
internal static class EventPlayer
{
    /// <summary>How many Escape presses may part any screen from the level map.</summary>
    public const int MaxEscapes = 8;
    /// <summary>The longest a screen switch may take (a level's long curtain is three seconds).</summary>
    public const int SwitchFrames = 60 * 8;

    /// <returns>a failure the event itself shows (Escape not reaching the map), or null</returns>
    public static Failure? Play(MonkeyGame game, MonkeyEvent e)
    {
        var script = game.Platform.Script;
        int queued = script.Pending;
        switch (e.Kind)
        {
            case EventKind.TapButton:
                script.Tap(game.Find(e.Text, out var at) ? at : e.At);
                break;
            case EventKind.TapWorld:
            case EventKind.TapAnywhere:
                script.Tap(e.At);
                break;
            case EventKind.Drag: script.Drag(e.At, e.To); break;
            case EventKind.RightClick: script.RightClick(e.At); break;
            case EventKind.Wheel: script.Wheel(e.At, e.To.X); break;
            case EventKind.Escape: script.Back(); break;
            case EventKind.Key: script.Key(e.Text); break;
            case EventKind.Type: script.Type(e.Text); break;
            case EventKind.FocusLost:
                script.PauseApp();
                script.Idle(e.Frames);
                script.ResumeApp();
                game.Step(script.Pending - queued);
                return null;
            case EventKind.Speed: script.Key(KeyBindings.KeyOf(KeyBindings.ACTION.speed)); break;
            case EventKind.Resize: game.Platform.Resize((int)e.At.X, (int)e.At.Y); break;
            case EventKind.Wait: break;
            case EventKind.Defend:
                game.Defend(e.Frames);
                return null;
            case EventKind.EscapeToMap: return EscapeToMap(game);
        }
        game.Step(script.Pending - queued + e.Frames);
        return null;
    }

    /// <summary>
    /// Presses Escape until the level map shows with nothing open. In a level Escape only pauses and resumes, so
    /// there the rule is that it reaches the level's own popups alone instead; on the splash, that nothing is open.
    /// </summary>
    private static Failure? EscapeToMap(MonkeyGame game)
    {
        game.SettleSwitch(SwitchFrames);
        var seen = new List<string>();
        for (int press = 0; press <= MaxEscapes; press++)
        {
            var ui = game.UI;
            if (ui == null) return new Failure("escape", "the interface manager is gone");
            string state = Describe(game);
            seen.Add(state);
            if (game.Scene == SCENE.LevelSelection && !ui.IsShowing() && !game.Switching) return null;
            // The splash comes before the game: it leaves by its continue button once the game has loaded.
            if (game.Scene == SCENE.Splash && !ui.IsShowing() && !game.Switching) return null;
            if (game.Scene == SCENE.Gameplay && !game.Switching && OnlyLevelPopupsOpen(ui)) return null;
            if (press == MaxEscapes) break;
            // An advert that may not be left yet takes no key: the player waits for its countdown, then presses.
            for (int i = 0; i < 60 * 60 && HouseAdPlayer.Instance is { } ads && ads.STAGE.Current is { CanClose: false }; i++) game.Step(1);
            game.Platform.Script.Back();
            game.Step(2);
            game.Step(30);
            game.SettleSwitch(SwitchFrames);
        }
        return new Failure("escape", $"{MaxEscapes} presses of Escape did not reach the map: {string.Join(" -> ", seen)}");
    }

    private static bool OnlyLevelPopupsOpen(TheUIManager ui)
    {
        foreach (var p in ui.LIST_SHOWING_POPUP)
            if (p.ePopup is not (TheUIManager.SCREEN.pause or TheUIManager.SCREEN.victory or TheUIManager.SCREEN.gameover or TheUIManager.SCREEN.battle_report))
                return false;
        return ui.LIST_SHOWING_POPUP.Count > 0;
    }

    public static string Describe(MonkeyGame game)
    {
        var ui = game.UI;
        if (ui == null) return game.Scene.ToString();
        var open = new List<string>();
        foreach (var p in ui.LIST_SHOWING_POPUP) open.Add(p.ePopup.ToString());
        float scale = Ridgeguard.Engine.Time.timeScale;
        if (HouseAdPlayer.Instance is { } ads && ads.STAGE.IsShowing) open.Add("an ad");
        return game.Scene + (game.Switching ? " (switching)" : "") + (open.Count > 0 ? "[" + string.Join(",", open) + "]" : "")
            + (scale != 1f ? " time x" + scale.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
    }
}
