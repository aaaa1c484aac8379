/*
 * Runs the level briefing, from filling it in to starting the fight. Awake connects the buttons
 * once; each OnEnable then calls Init for the current level, refreshes the power-ups, opens the
 * video offer and starts a repeating check for videos. OnDisable undoes the subscriptions and the
 * check. The chosen difficulty lives in PLAYER_DATA, where the difficulty buttons write it and
 * UpdateUI reads it. Update only sways the picture.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The level briefing: the level's number and picture, starting hearts, coins and waves, the gems each star
/// result pays, a tip, the stars already won, the unlocked difficulties and the power-ups at hand.
/// </summary>
public partial class LevelInfo : Popup
{
    /// <summary>
    /// The saved record of the level shown, or null when the store has no entry for it.
    /// </summary>
    public StorageUnitData.Level? thisLevel;
    public ThePrefabLevel? thisPrefabLevel;
    /// <summary>
    /// The picture's position as last read and the point it is moving towards.
    /// </summary>
    public Vector2 _vMapIconCurrentPos, _vMapIconNextPos;

    public Button? buFight, buUseHero;

    public override Selectable? FocusStart => buFight;
    public Text? txtLevel, txtHeart, txtCoin, txtWave, txtGiftgem1star, txtGiftgem2star, txtGiftgem3star, txtTipContent;
    public Image[] ARRAY_LEVEL_STARS = Array.Empty<Image>();
    public Image? imaMapIcon;
    /// <summary>Moves left and right on the picture, so the briefing feels alive.</summary>
    public RectTransform? tranMapIconBob;
    public List<DifficuftButton> LIST_DIFFICUFT_BUTTON = new();
    public PowerUpUI thisPowerUpUI = new();
    public WatchAdToGetPowerUp thisWatchAdsToGetPowerUp = new();

    public LevelInfo() => ePopup = TheUIManager.SCREEN.level_info;

    /// <summary>
    /// Without a data manager the comparison is with null, so this is false.
    /// </summary>
    private static bool IsDebug => TheDataManager.Instance?.eMode == TheDataManager.MODE.debug;

    /// <summary>
    /// Needs the lists the layout fills: a button added afterwards would get no listener.
    /// </summary>
    protected override void Awake()
    {
        foreach (var button in LIST_DIFFICUFT_BUTTON) button.Setup(this);
        thisPowerUpUI.Setup();
        thisWatchAdsToGetPowerUp.Setup(this);
    }

    protected override void Start()
    {
        base.Start();
        if (tranMapIconBob != null)
        {
            _vMapIconCurrentPos = tranMapIconBob.anchoredPosition;
            _vMapIconNextPos = _vMapIconCurrentPos + new Vector2(5f, 0f);
        }
    }

    /// <summary>
    /// Moves the picture one unit per call towards its target, so the pace follows the frame rate.
    /// From x 0 it goes to 5, then to -5, and back again.
    /// </summary>
    protected override void Update()
    {
        if (tranMapIconBob == null) return;
        _vMapIconCurrentPos = tranMapIconBob.anchoredPosition;
        if (_vMapIconCurrentPos != _vMapIconNextPos)
        {
            var delta = _vMapIconNextPos - _vMapIconCurrentPos;
            float length = delta.Length();
            // The last step lands exactly on the target; without that the picture could overshoot
            // and the equality test above might never turn it round. The length is not zero here,
            // because the positions differ.
            var step = length <= 1f ? _vMapIconNextPos : _vMapIconCurrentPos + delta / length;
            tranMapIconBob.anchoredPosition = step;
        }
        else
        {
            // Mirrors the target about x 0, which suits a picture that the layout places at 0.
            _vMapIconNextPos.X = -_vMapIconNextPos.X;
        }
    }

    protected override void OnEnable()
    {
        var data = TheDataManager.Instance;
        Init(data?.PLAYER_DATA.LEVEL.iCURRENT_LEVEL ?? 0);
        thisPowerUpUI.UpdateUI();
        thisWatchAdsToGetPowerUp.Open();
        // Checks first after 0.1 seconds and then every second, so the offer's lock follows the
        // availability of videos while the briefing is open.
        InvokeRepeating(CheckedAds, 0.1f, 1f);
        // Power-ups bought in the shop opened from here show at once when the shop closes.
        TheEventManager.Instance.OnUpdateBoard += thisPowerUpUI.UpdateUI;
    }

    /// <summary>
    /// Mirrors OnEnable. A subscription left behind would keep calling into a closed popup and
    /// would double on the next opening.
    /// </summary>
    protected override void OnDisable()
    {
        TheEventManager.Instance.OnUpdateBoard -= thisPowerUpUI.UpdateUI;
        thisWatchAdsToGetPowerUp.Close();
        CancelInvoke(nameof(CheckedAds));
    }

    /// <summary>
    /// Takes a zero-based level; the title shows level + 1. The template is loaded before the
    /// picture and the facts because both read thisPrefabLevel.
    /// </summary>
    public void Init(int level)
    {
        txtLevel?.Say("level.title", WordArg.Count("level", level + 1));
        thisPrefabLevel = LoadTemplate(level);
        var store = TheDataManager.Instance?.PLAYER_DATA.LEVEL;
        // An index outside the store gives no record, which leaves only Easy open.
        thisLevel = store != null && level >= 0 && level < store._list.Count ? store._list[level] : null;
        if (imaMapIcon != null)
        {
            var picture = GetCurrentLevelBg(level);
            imaMapIcon.sprite = picture;
            imaMapIcon.enabled = picture != null;
        }
        if (txtTipContent != null) txtTipContent.text = TheDataManager.Instance?.TIP_MANAGER.GetTipContent() ?? "";
        // Has to come before UpdateUI: the buttons settle the difficulty from which the gem
        // amounts are worked out.
        foreach (var button in LIST_DIFFICUFT_BUTTON) button.Init(thisLevel);
        UpdateUI();
    }

    /// <summary>The level's template, read without spawning it (none when the level has no template).</summary>
    public static ThePrefabLevel? LoadTemplate(int level)
    {
        try
        {
            var template = Resources.Load<GameObject>(TemplatePath(level));
            return template.GetComponent<ThePrefabLevel>();
        }
        catch (ResourceNotFoundException)
        {
            return null;
        }
    }

    public const string BackdropChild = "Backdrop";

    /// <summary>
    /// Template names count from 1, so level 0 is Levels/Level_1.
    /// </summary>
    public static string TemplatePath(int level) => "Levels/Level_" + (level + 1);

    /// <summary>The picture of the level's template root, or none.</summary>
    public Sprite? GetCurrentLevelBg(int level)
    {
        var prefab = thisPrefabLevel ?? LoadTemplate(level);
        if (prefab == null) return null;
        var backdrop = prefab.transform.Find(BackdropChild)?.gameObject.GetComponent<SpriteRenderer>()?.sprite;
        // Prefers the sprite of the Backdrop child, then the root's own sprite, and asks
        // LevelThumbnails only when neither exists.
        return backdrop ?? prefab.gameObject.GetComponent<SpriteRenderer>()?.sprite ?? LevelThumbnails.For(prefab, level + 1);
    }

    /// <summary>Hearts the level starts with: the configured starting hearts the level controller sets on arrival.</summary>
    public static int StartingHearts(int level)
    {
        var config = TheDataManager.Instance?.GAME_CONFIG;
        // A configured value applies only when above zero; otherwise the amount is computed from
        // the level.
        return config != null && config.iORIGINAL_HEART > 0 ? config.iORIGINAL_HEART : MyMath.GetOriginalHeartForEachLevel(level);
    }

    /// <summary>
    /// Rewrites the facts and gem amounts from the current level and difficulty. Without a template
    /// the coins show a dash and the waves count as 0. A press on an open difficulty calls it
    /// again.
    /// </summary>
    public void UpdateUI()
    {
        int level = TheDataManager.Instance?.PLAYER_DATA.LEVEL.iCURRENT_LEVEL ?? 0;
        if (txtHeart != null) txtHeart.text = StartingHearts(level).ToString();
        if (txtCoin != null) txtCoin.text = thisPrefabLevel != null ? thisPrefabLevel.ORIGINAL_COIN.ToString() : "-";
        if (txtWave != null) txtWave.text = Words.Format("briefing.waves", WordArg.Count("count", thisPrefabLevel?.MAX_WAVE ?? 0));
        var dif = TheDataManager.Instance?.PLAYER_DATA.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy;
        if (txtGiftgem1star != null) txtGiftgem1star.text = MyMath.GetVictoryGem(dif, 1).ToString();
        if (txtGiftgem2star != null) txtGiftgem2star.text = MyMath.GetVictoryGem(dif, 2).ToString();
        if (txtGiftgem3star != null) txtGiftgem3star.text = MyMath.GetVictoryGem(dif, 3).ToString();
    }

    /// <summary>Star image i shows the difficulty's filled star when i &lt; stars, else the empty one.</summary>
    public void SetStarSprite(TheEnumManager.DIFFICUFT d, int star)
    {
        var pictures = TheDataManager.Instance?.STAR_SPRITE_MANAGER;
        Sprite? filled = null, empty = null;
        if (pictures != null)
        {
            // A difficulty beyond the list's end, or a picture that is not found, falls back to
            // the common star below.
            if ((int)d < pictures._list.Count) filled = UiSkin.Find(pictures._list[(int)d].spr);
            empty = UiSkin.Find(pictures.sprEmptyStar);
        }
        filled ??= UiSkin.Find(UiIcons.Star);
        empty ??= UiSkin.Find(UiIcons.StarEmpty);
        for (int i = 0; i < ARRAY_LEVEL_STARS.Length; i++)
            ARRAY_LEVEL_STARS[i].sprite = i < star ? filled : empty;
    }

    public void CheckedAds() => thisWatchAdsToGetPowerUp.Lock(!WatchAdToGetPowerUp.IsVideoReady());

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>
    /// Passes no level or difficulty to the scene; both are already in PLAYER_DATA.
    /// </summary>
    private static void Fight()
    {
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
        UiSound.Play(UiSound.lvl_start);
    }

    private static void UseHero()
    {
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Hero);
        UiSound.Click();
    }

    /// <summary>
    /// In debug mode the profile's difficulty is left as it is, although the buttons still move
    /// their marks.
    /// </summary>
    internal static void ChooseDifficulty(TheEnumManager.DIFFICUFT difficulty)
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        if (profile != null && !IsDebug) profile.eDifficuft = difficulty;
    }
}
