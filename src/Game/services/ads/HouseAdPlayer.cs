using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Services;

/// <summary>Runs the local ad networks' stage every frame on real time, so ads play on while the game stands still.</summary>
public sealed class HouseAdPlayer : GameBehaviour
{
    public static HouseAdPlayer? Instance { get => Singleton<HouseAdPlayer>.Value; set => Singleton<HouseAdPlayer>.Value = value; }

    public HouseAdStage STAGE = new(new Dictionary<HouseAdPromotion.SUBJECT, string>());
    public AdsSettings SETTINGS = new();

    private bool isDuplicate;

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this)) isDuplicate = true;
    }

    protected override void Update()
    {
        if (isDuplicate) return;
        STAGE.Tick(Time.unscaledDeltaTime);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
