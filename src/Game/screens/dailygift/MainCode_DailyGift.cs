using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The daily gift: the days of the gift track in order, each with its amount and picture; the next one pulses and
/// may be taken once per calendar day (the world-time service's date, not this computer's clock).
/// </summary>
public partial class MainCode_DailyGift : GameBehaviour
{
    public static MainCode_DailyGift? Instance { get => Singleton<MainCode_DailyGift>.Value; set => Singleton<MainCode_DailyGift>.Value = value; }

    public Button? buBack;
    public DailyGiftDataManager GIFT_MANAGER = new();
    public RectTransform? GROUP_TRACK;
    public ScrollView? thisScrollRect;
    /// <summary>Builds a day's card in the page (the layout's).</summary>
    public Func<DailyGiftData, DailyGiftTrack>? BuildTrack;
    public List<DailyGiftTrack> LIST_TRACK = new();

    protected override void Awake()
    {
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        var catalogue = TheDataManager.Instance?.DAILY_GIFT_MANAGER._list;
        if (catalogue != null) GIFT_MANAGER._list = catalogue;
        GIFT_MANAGER.SetUp();
        if (BuildTrack != null && GROUP_TRACK != null)
        {
            foreach (var gift in GIFT_MANAGER._list)
            {
                var track = BuildTrack(gift);
                track.Init();
                LIST_TRACK.Add(track);
            }
            PlaceTracks(GROUP_TRACK, LIST_TRACK);
        }
        if (thisScrollRect != null) thisScrollRect.normalizedPosition = new System.Numerics.Vector2(1f, 1f);
    }

    /// <summary>Presses one of the screen's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>Back to the level map.</summary>
    private static void Back()
    {
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
        UiSound.Back();
    }

    /// <summary>The gift track, in day order.</summary>
    public sealed class DailyGiftDataManager : TheGeneric<DailyGiftData>
    {
        /// <summary>Numbers the days from their place in the track: the first is day 1.</summary>
        public void SetUp()
        {
            for (int i = 0; i < _list.Count; i++) _list[i].iGiftIndex = i + 1;
        }
    }
}
