using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The roster's big standing figure of each hero, without frame or backdrop so it stands on the screen's own
/// plinth: a breathing idle loop and a short cheer (the weapon raised and struck) played when the hero is chosen.
/// </summary>
public static class HeroPortraitArt
{
    /// <summary>Pixels of each frame; shown at 240 x 240 canvas units.</summary>
    public const int Size = 360;
    public const int IdleFrames = 4, CheerFrames = 4;
    public const string Idle = "idle", Cheer = "cheer";

    private const float FigureScale = 2.5f;

    public static void Draw(ISpriteSink sink)
    {
        foreach (var hero in ArtKeys.Heroes)
        {
            var look = HeroArt.Look(hero);
            for (int f = 0; f < IdleFrames; f++)
            {
                int frame = f;
                SpriteBaker.Ui(sink, ArtNames.PortraitFrame(hero, Idle, f), Size, Size, c =>
                    Figure(c, look, new UnitPose("idle", frame % 2, 2), Breath(frame)));
            }
            for (int f = 0; f < CheerFrames; f++)
            {
                int frame = f;
                SpriteBaker.Ui(sink, ArtNames.PortraitFrame(hero, Cheer, f), Size, Size, c =>
                    Figure(c, look, new UnitPose("attack", frame, CheerFrames), 0f));
            }
        }
    }

    /// <summary>Chest rise of the idle loop, in design pixels.</summary>
    private static float Breath(int frame) => frame switch { 0 => 0f, 1 => -1.2f, 2 => -2f, _ => -1.2f };

    private static void Figure(SKCanvas c, HumanoidLook look, UnitPose pose, float rise)
    {
        ArtKit.GroundShadow(c, Size / 2f, Size * 0.9f, 96, 22, 0.4f);
        c.Save();
        c.Translate(Size / 2f + 10f, Size * 0.9f);
        c.Scale(FigureScale, FigureScale + rise * 0.01f);
        // Unmirrored, the rig faces right: towards the roster's panel.
        HumanoidRig.Draw(c, look, pose);
        c.Restore();
    }
}
