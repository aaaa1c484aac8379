using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// The game's publish/subscribe hub, one per running game, for what concerns the whole game: boards, scenes,
/// popups, sound, ads, sign-in, a level begun, called early, won or lost (what happens inside a level is on that
/// level's own events). Every event keeps its handlers in subscription order (a handler subscribed twice is called
/// twice; unsubscribing removes its last occurrence); a post calls the handlers it read at its start, synchronously,
/// and does nothing when there are none. Components subscribe when enabled and unsubscribe with the same handler
/// when disabled; pooled units listen for their whole lifetime.
/// </summary>
public sealed class TheEventManager
{
    public delegate void GameEvent();
    public delegate void PowerUpEvent(TheEnumManager.POWER_UP powerUp, Vector2 point);
    public delegate void ClickEvent(Vector2 point);

    /// <summary>The hub of the game running on this thread, made on the game's first use of it; it lives as long as
    /// the game's runtime, through every scene change.</summary>
    public static TheEventManager Instance => Singleton<TheEventManager>.Value ?? Install();

    private static TheEventManager Install()
    {
        var hub = new TheEventManager();
        Singleton<TheEventManager>.Value = hub;
        return hub;
    }

    /// <summary>The player's gems, crystals or power-up stock changed; boards and counters refresh.</summary>
    public event GameEvent? OnUpdateBoard;
    public void PostEvent_UpdateBoard() => OnUpdateBoard?.Invoke();

    /// <summary>A new scene is up.</summary>
    public event GameEvent? OnStartScene;
    public void PostEvent_StartScene() => OnStartScene?.Invoke();

    /// <summary>A popup opened.</summary>
    public event GameEvent? OnShowPopup;
    public void PostEvent_ShowPopup() => OnShowPopup?.Invoke();

    /// <summary>A popup closed.</summary>
    public event GameEvent? OnHidePopup;
    public void PostEvent_HidePopup() => OnHidePopup?.Invoke();

    /// <summary>Sound or music was switched on or off.</summary>
    public event GameEvent? OnSoundTurnOnOff;
    public void PostEvent_SoundTurnOnOff() => OnSoundTurnOnOff?.Invoke();

    /// <summary>An advertisement covers the game.</summary>
    public event GameEvent? OnAdsOpened;
    public void PostEvent_OnAdsOpened() => OnAdsOpened?.Invoke();

    /// <summary>The advertisement is gone.</summary>
    public event GameEvent? OnAdsClosed;
    public void PostEvent_OnAdsClosed() => OnAdsClosed?.Invoke();

    /// <summary>A rewarded video can be offered.</summary>
    public event GameEvent? OnRewardedVideoAdsLoaded;
    public void PostEvent_OnRewaredVideoLoaded() => OnRewardedVideoAdsLoaded?.Invoke();

    /// <summary>A rewarded video was watched to the end; the reward is due.</summary>
    public event GameEvent? OnAdsSuccess;
    public void PostEvent_OnAdsSuccess() => OnAdsSuccess?.Invoke();

    /// <summary>The level was won.</summary>
    public event GameEvent? OnVictoty;
    public void PostEvent_OnVictory() => OnVictoty?.Invoke();

    /// <summary>The level was lost.</summary>
    public event GameEvent? OnGameover;
    public void PostEvent_OnGameover() => OnGameover?.Invoke();

    /// <summary>A level begins.</summary>
    public event GameEvent? OnStartLevel;
    public void PostEvent_OnStartLevel() => OnStartLevel?.Invoke();

    /// <summary>A wave was called early.</summary>
    public event GameEvent? OnStartEarlyWave;
    public void PostEvent_OnStartEarlyWave() => OnStartEarlyWave?.Invoke();

    /// <summary>Play-games sign-in failed.</summary>
    public event GameEvent? OnLoginFail;
    public void PostEvent_OnLoginFail() => OnLoginFail?.Invoke();

    /// <summary>Play-games sign-in succeeded.</summary>
    public event GameEvent? OnLoginSuccess;
    public void PostEvent_OnLoginSuccess() => OnLoginSuccess?.Invoke();

    /// <summary>The player signed out.</summary>
    public event GameEvent? OnLogOut;
    public void PostEvent_OnLogOut() => OnLogOut?.Invoke();
}
