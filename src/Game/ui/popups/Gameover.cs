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

    protected override void Start()
    {
        base.Start();
        buShop?.onClick.AddListener(PressShop);
        buReplay?.onClick.AddListener(PressReplay);
        buLevelSelecion?.onClick.AddListener(PressLevelSelection);
        buReport?.onClick.AddListener(PressReport);
    }

    private void PressReport() => SetButton(buReport);

    private void PressShop() => SetButton(buShop);
    private void PressReplay() => SetButton(buReplay);
    private void PressLevelSelection() => SetButton(buLevelSelecion);

    protected override void OnEnable()
    {
        TheAudioManager.Instance?.MUSIC.Stop();
        PopupSound.Play(PopupSound.gameover);
        TheEventManager.PostEvent_OnGameover();
        // The level's statistics and difficulty adjustment are kept at once, as after a victory.
        TheDataManager.Instance?.SaveDataPlayer();
    }

    /// <summary>The back key leaves a lost level for the map, as the level button does.</summary>
    public override void PressBackKey() => SetButton(buLevelSelecion);

    public void SetButton(Button? button)
    {
        if (button == null) return;
        PopupSound.Play(PopupSound.sfx_click);
        if (button == buShop)
        {
            TheUIManager.Instance?.Show(TheUIManager.SCREEN.shop);
        }
        else if (button == buReport)
        {
            TheUIManager.Instance?.Show(TheUIManager.SCREEN.battle_report);
        }
        else if (button == buReplay)
        {
            TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
            VictoryServices.ShowFullAds();
        }
        else if (button == buLevelSelecion)
        {
            TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
            VictoryServices.ShowFullAds();
        }
    }
}
