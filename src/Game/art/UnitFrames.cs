using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Bakes the walk, attack, die and idle frames of a unit from a rig drawn facing right.</summary>
public static class UnitFrames
{
    /// <summary>
    /// Every unit and tower figure picture faces left: the game mirrors a sprite when it looks at something
    /// to its right. Muzzle and hit offsets are given for the left-facing picture.
    /// </summary>
    public const bool FacesLeft = true;

    public static void Bake(ISpriteSink sink, Func<string, int, string> name, int w, int h, float pivotX, float pivotY, Action<SKCanvas, UnitPose> rig)
    {
        foreach (var (anim, frames) in ArtKeys.UnitAnimations)
            for (int f = 0; f < frames; f++)
            {
                var pose = new UnitPose(anim, f, frames);
                SpriteBaker.World(sink, name(anim, f), w, h, pivotX, pivotY, c =>
                {
                    if (FacesLeft) c.Scale(-1, 1);
                    rig(c, pose);
                });
            }
    }

    /// <summary>The soft shadow at a walking unit's feet, shrinking as it falls.</summary>
    public static void FeetShadow(SKCanvas c, float radius, UnitPose pose)
    {
        float k = pose.IsDie ? 1f + pose.Frame * 0.15f : 1f;
        ArtKit.GroundShadow(c, 0, 1, radius * k, radius * 0.32f, 0.32f * pose.Alpha);
    }
}
