using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The roster portrait's life: the chosen hero's standing figure breathes in a loop; <see cref="Restart"/> plays
/// its cheer once (weapon raised and struck) and goes back to breathing. Counts real time.
/// </summary>
public sealed class HeroPortraitAnimation : GameBehaviour
{
    public const float IdleFramesPerSecond = 3f;
    public const float CheerFramesPerSecond = 8f;

    public Image? image;

    private readonly Sprite?[] idle = new Sprite?[HeroPortraitArt.IdleFrames];
    private readonly Sprite?[] cheer = new Sprite?[HeroPortraitArt.CheerFrames];
    private float elapsed;
    private bool cheering;

    public bool IsCheering => cheering;

    /// <summary>Takes the figure of a hero; without its pictures the image keeps what it shows.</summary>
    public void Show(TheEnumManager.HERO_ID hero)
    {
        string key = hero.ToString();
        for (int f = 0; f < idle.Length; f++) idle[f] = UiSkin.Find(ArtNames.PortraitFrame(key, HeroPortraitArt.Idle, f));
        for (int f = 0; f < cheer.Length; f++) cheer[f] = UiSkin.Find(ArtNames.PortraitFrame(key, HeroPortraitArt.Cheer, f));
        elapsed = 0f;
        cheering = false;
        Apply();
    }

    public void Restart()
    {
        elapsed = 0f;
        cheering = true;
        Apply();
    }

    protected override void Update()
    {
        elapsed += Time.unscaledDeltaTime;
        if (cheering && elapsed * CheerFramesPerSecond >= cheer.Length)
        {
            cheering = false;
            elapsed = 0f;
        }
        Apply();
    }

    private void Apply()
    {
        if (image == null) return;
        var frames = cheering ? cheer : idle;
        float rate = cheering ? CheerFramesPerSecond : IdleFramesPerSecond;
        var sprite = frames[(int)(elapsed * rate) % frames.Length];
        if (sprite != null) image.sprite = sprite;
    }
}
