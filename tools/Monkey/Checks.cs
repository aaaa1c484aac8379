using Ridgeguard.Engine;
using Ridgeguard.Game;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Monkey;

/// <summary>
/// The rules checked after every event: no exception in a component and no error line; the profile's currencies,
/// stocks and stars inside their ranges; after a screen change the save on disk reads back as the profile in memory;
/// the popup stack holds exactly the open popups, and none of a level's popups stays open on another screen.
/// </summary>
internal sealed class Checks : IDisposable
{
    private readonly MonkeyGame game;
    private int exceptionsSeen;
    private int switchingSince = -1;

    /// <summary>The longest a screen switch may take, curtain included, in frames (a level's takes about four seconds).</summary>
    public const int MaxSwitchFrames = 60 * 20;

    /// <summary>The popups that belong to a level; none of them may be open on another screen.</summary>
    private static readonly SCREEN[] LevelPopups = { SCREEN.pause, SCREEN.victory, SCREEN.gameover, SCREEN.battle_report };

    private Failure? seenInFrame;
    private bool screenChanged;

    public Checks(MonkeyGame game)
    {
        this.game = game;
        game.AfterFrame = Frame;
        TheEventManager.Instance.OnStartScene += NoteScreenChange;
    }

    public void Dispose() => TheEventManager.Instance.OnStartScene -= NoteScreenChange;

    private void NoteScreenChange() => screenChanged = true;

    /// <summary>
    /// At the end of the frame in which a new screen came up, the save on disk must read as the profile in memory
    /// (what the player does on the new screen afterwards, even under the fading curtain, is saved by its own rules).
    /// </summary>
    private void Frame()
    {
        if (!screenChanged || seenInFrame != null) return;
        screenChanged = false;
        if (game.Data is { } data && SavedProfile.Compare(data) is string difference)
            seenInFrame = new Failure("save differs after a screen change", $"on {game.Scene}: {difference}");
    }

    public Failure? After()
    {
        if (game.Runtime.CaughtExceptions > exceptionsSeen)
        {
            exceptionsSeen = game.Runtime.CaughtExceptions;
            return new Failure("exception", game.Errors.Count > 0 ? game.Errors[^1] : game.Runtime.FirstCaughtException ?? "?");
        }
        if (game.Errors.Count > 0)
        {
            string line = game.Errors[0];
            game.Errors.Clear();
            // The shared machine's disk filling up is no fault of the game, which says so and keeps the progress.
            if (line.Contains("No space left on device", StringComparison.Ordinal)) return new Failure(Failure.DiskFull, line);
            return new Failure("error line", line);
        }
        var data = game.Data;
        if (data == null) return new Failure("no data manager", "the data manager is gone");
        if (Ranges(data) is Failure range) return range;
        if (Popups() is Failure popups) return popups;

        if (seenInFrame != null) return seenInFrame;
        bool switching = game.Switching;
        var scene = game.Scene;
        int frame = game.Runtime.Clock.frameCount;
        if (!switching) switchingSince = -1;
        else if (switchingSince < 0) switchingSince = frame;
        else if (frame - switchingSince > MaxSwitchFrames)
            return new Failure("stuck switch", $"the switch from {scene} has not finished after {(frame - switchingSince) / 60} s");
        return null;
    }

    private static Failure? Ranges(TheDataManager data)
    {
        var p = data.PLAYER_DATA;
        if (p.iPlayerGem < 0) return Range($"gems {p.iPlayerGem}");
        if (p.iPlayerCrytal < 0) return Range($"crystals {p.iPlayerCrytal}");
        if (p.iPlayerScore < 0) return Range($"score {p.iPlayerScore}");
        foreach (var s in p.POWER_UP._list)
            if (s.iValue < 0 || s.iUsedTimes < 0 || s.iBuyTimes < 0)
                return Range($"power-up {s._eSupport} stock {s.iValue}, used {s.iUsedTimes}, bought {s.iBuyTimes}");
        if (p.LEVEL._list.Count > data.GAME_CONFIG.TOTAL_LEVEL_IN_GAME)
            return Range($"{p.LEVEL._list.Count} levels won of {data.GAME_CONFIG.TOTAL_LEVEL_IN_GAME}");
        for (int i = 0; i < p.LEVEL._list.Count; i++)
        {
            var l = p.LEVEL._list[i];
            if (l._iEasyStar is < 0 or > 3 || l._iNormalStar is < 0 or > 3 || l._iHardStar is < 0 or > 3)
                return Range($"level {i + 1} stars {l._iEasyStar}/{l._iNormalStar}/{l._iHardStar}");
        }
        foreach (var kind in Enum.GetValues<TheEnumManager.KIND_OF_STAR>())
        {
            int earned = p.LEVEL.GetTotalStar(kind), spent = data.UPGRADE_MANAGER.GetTotalUsedStar(kind);
            if (spent > earned) return Range($"{kind} stars spent {spent} of {earned} earned");
        }
        foreach (var hero in p.HERO.LIST_UNLOCKED)
        {
            if (!Enum.IsDefined(hero.eLevel)) return Range($"hero {hero.eHeroId} level {hero.eLevel}");
            if (hero.LIST_SKILL != null)
                foreach (var skill in hero.LIST_SKILL)
                    if (!Enum.IsDefined(skill.eSkillLvl)) return Range($"hero {hero.eHeroId} skill {skill.eSkill} level {skill.eSkillLvl}");
        }
        if (ThePrefabLevel.Instance is { isDestroyed: false } level && (level.COIN < 0 || level.CURRENT_HEART < 0))
            return Range($"level coins {level.COIN}, hearts {level.CURRENT_HEART}");
        var warnings = new List<string>();
        var copy = ProfileXml.Read(ProfileXml.Write(p));
        if (copy == null) return new Failure("profile", "the profile in memory does not write a readable document");
        ProfileRepair.ForGame(data.GAME_CONFIG, warnings.Add).Repair(copy);
        if (warnings.Count > 0) return Range("the save's own checks would mend " + warnings[0]);
        return null;
    }

    private static Failure Range(string what) => new("out of range", what);

    private Failure? Popups()
    {
        var ui = game.UI;
        if (ui == null) return new Failure("popups", "the interface manager is gone");
        foreach (var p in ui.LIST_SHOWING_POPUP)
        {
            if (p == null || p.isDestroyed) return new Failure("popups", "a destroyed popup is still in the open list");
            if (!p.gameObject.activeSelf) return new Failure("popups", $"{p.ePopup} is in the open list but closed");
        }
        foreach (var p in ui.LIST_POP_UP)
        {
            if (p == null || p.isDestroyed || !p.gameObject.activeSelf || p.ePopup is SCREEN.loading) continue;
            if (!ui.LIST_SHOWING_POPUP.Contains(p)) return new Failure("popups", $"{p.ePopup} is open but not in the open list");
        }
        if (!game.Switching && game.Scene != SCENE.Gameplay)
        {
            foreach (var id in LevelPopups)
                if (ui.IsShowing(id)) return new Failure("popups", $"{id} is open on {game.Scene}");
            // Only a level or a full-screen ad stops the clock; a screen that stands still waits forever on timed things.
            bool adShowing = HouseAdPlayer.Instance is { } ads && ads.STAGE.IsShowing;
            if (!adShowing && Ridgeguard.Engine.Time.timeScale != 1f) return new Failure("time", $"the clock runs at {Ridgeguard.Engine.Time.timeScale} on {game.Scene}");
        }
        return null;
    }
}
