using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Every popup of the game, built once under the UI manager's canvas. A popup joins the game with one line here:
/// its id and its own builder (<c>Name.Build</c> in <c>Name.Layout.cs</c> beside it), handed the canvas, returning
/// the popup.
/// </summary>
public static class GamePopups
{
    /// <summary>The popups in the order they join the canvas.</summary>
    public static readonly IReadOnlyList<(TheUIManager.SCREEN Id, Func<Transform, Popup> Build)> All = new (TheUIManager.SCREEN, Func<Transform, Popup>)[]
    {
        (TheUIManager.SCREEN.note, Note.Build),
        (TheUIManager.SCREEN.setting, Setting.Build),
        (TheUIManager.SCREEN.play_options, PlayOptionsPopup.Build),
        (TheUIManager.SCREEN.language, LanguagePopup.Build),
        (TheUIManager.SCREEN.about_us, AboutUs.Build),
        (TheUIManager.SCREEN.rate_us, RateUs.Build),
        (TheUIManager.SCREEN.tutorial, Tutorial.Build),
        (TheUIManager.SCREEN.achievements, AchievementsPopup.Build),
        (TheUIManager.SCREEN.leaderboard, LeaderboardPopup.Build),
        (TheUIManager.SCREEN.replays, ReplaysPopup.Build),
        (TheUIManager.SCREEN.level_info, LevelInfo.Build),
        (TheUIManager.SCREEN.shop, Shop.Build),
        (TheUIManager.SCREEN.watch_ad, WatchAd.Build),
        (TheUIManager.SCREEN.video_rewarded, VideoReward.Build),
        (TheUIManager.SCREEN.victory, Victory.Build),
        (TheUIManager.SCREEN.gameover, Gameover.Build),
        (TheUIManager.SCREEN.pause, Pause.Build),
        // After the two result popups, so it opens over either of them.
        (TheUIManager.SCREEN.battle_report, BattleReport.Build),
        // The curtains come last so they draw above every dialog until one is brought to the front.
        (TheUIManager.SCREEN.loading_scene, LoadingScene.Build),
        (TheUIManager.SCREEN.loading, Loading.Build),
    };

    /// <summary>Builds every popup now.</summary>
    public static void RegisterAll(TheUIManager ui)
    {
        foreach (var (_, build) in All) ui.AddPopup(build(ui.PopupParent));
    }

    /// <summary>
    /// Hands every popup to the UI manager to build one per frame once the first frame is drawn, so the window shows
    /// its first scene sooner; a popup asked for before its turn is built at once (with those before it).
    /// </summary>
    public static void RegisterAllOverFirstFrames(TheUIManager ui)
    {
        foreach (var (id, build) in All) ui.AddPopupLater(id, build);
    }

    /// <summary>Builds the victory, game-over and pause popups and the battle report unless the UI manager has them.</summary>
    public static void EnsureGameplayPopups(TheUIManager ui)
    {
        var parent = ui.PopupParent;
        if (ui.GetPopup(TheUIManager.SCREEN.victory) == null) ui.AddPopup(Victory.Build(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.gameover) == null) ui.AddPopup(Gameover.Build(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.pause) == null) ui.AddPopup(Pause.Build(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.battle_report) == null) ui.AddPopup(BattleReport.Build(parent));
    }
}
