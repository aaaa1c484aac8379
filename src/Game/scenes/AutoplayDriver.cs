using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Lets an autoplay bot play the open level in a window (screenshots, demos): after every frame's updates it hands
/// the level to the bot, which acts through taps as a player would. It survives the scene load that opens the level.
/// </summary>
public sealed class AutoplayDriver : GameBehaviour
{
    public const string DRIVER_NAME = "AutoplayDriver";

    public IAutoplay? autoplay;
    private Main_Gameplay? _begunWith;

    /// <summary>Starts a bot on the level that is open now or opens next.</summary>
    public static AutoplayDriver Attach(IAutoplay bot)
    {
        var go = new GameObject(DRIVER_NAME);
        GameObject.DontDestroyOnLoad(go);
        var driver = go.AddComponent<AutoplayDriver>();
        driver.autoplay = bot;
        return driver;
    }

    protected override void LateUpdate()
    {
        var gameplay = Main_Gameplay.Instance;
        var level = ThePrefabLevel.Instance;
        if (autoplay == null || gameplay == null || level == null) return;
        if (!ReferenceEquals(_begunWith, gameplay))
        {
            _begunWith = gameplay;
            autoplay.Begin(gameplay, level);
        }
        autoplay.OnFrame(gameplay, level);
    }
}
