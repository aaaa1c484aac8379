using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The game-over popup: announces the defeat and offers the shop, a replay and the level map.</summary>
public partial class Gameover : Popup
{
    public Button? buShop;
    public Button? buReplay;
    public Button? buLevelSelecion;
    public Button? buReport;

    public Gameover() => ePopup = TheUIManager.SCREEN.gameover;

    protected override void OnEnable()
    {
        TheAudioManager.Instance?.MUSIC.Stop();
        PopupSound.Play(PopupSound.gameover);
        TheEventManager.Instance.PostEvent_OnGameover();
        // The level's statistics and difficulty adjustment are kept at once, as after a victory.
        TheDataManager.Instance?.SaveDataPlayer();
    }

    /// <summary>The back key leaves a lost level for the map, as the level button does.</summary>
    public override void PressBackKey() => SetButton(buLevelSelecion);

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private void PressShop()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.shop);
    }

    private void PressReport()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.battle_report);
    }

    private void PressReplay()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
        VictoryServices.ShowFullAds();
    }

    private void PressLevelSelection()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
        VictoryServices.ShowFullAds();
    }
}
