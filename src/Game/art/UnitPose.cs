
namespace Ridgeguard.Game.Art;

/// <summary>The pose of one animation frame, shared by every creature rig.</summary>
public readonly struct UnitPose
{
    public readonly string Animation;
    public readonly int Frame;
    public readonly int Frames;

    public UnitPose(string animation, int frame, int frames)
    {
        Animation = animation;
        Frame = frame;
        Frames = frames;
    }

    /// <summary>0..1 through the clip.</summary>
    public float T => Frames <= 1 ? 0f : Frame / (float)Frames;

    /// <summary>Walk cycle phase in radians.</summary>
    public float Phase => T * MathF.PI * 2f;

    public bool IsWalk => Animation == "walk";
    public bool IsAttack => Animation == "attack";
    public bool IsDie => Animation == "die";
    public bool IsIdle => Animation == "idle";

    /// <summary>Weapon swing: -1 wound back, +1 full strike (frame 2 lands the blow).</summary>
    public float Swing => !IsAttack ? 0f : Frame switch { 0 => -0.6f, 1 => -1f, 2 => 1f, _ => 0.4f };

    /// <summary>Body bob in design pixels (up is negative).</summary>
    public float Bob => Animation switch
    {
        "walk" => -MathF.Abs(MathF.Sin(Phase)) * 3f,
        "idle" => Frame == 0 ? 0f : -1.5f,
        "attack" => Frame == 2 ? 1.5f : 0f,
        _ => 0f,
    };

    /// <summary>Leg swing in degrees for the walk, 0 otherwise.</summary>
    public float LegSwing => IsWalk ? MathF.Sin(Phase) * 28f : IsAttack && Frame == 2 ? 14f : 0f;

    /// <summary>Death fall: rotation (degrees, falling backwards) and fade.</summary>
    public float FallAngle => !IsDie ? 0f : Frame switch { 0 => -12f, 1 => -45f, 2 => -82f, _ => -90f };

    public float Alpha => !IsDie ? 1f : Frame switch { 0 => 1f, 1 => 1f, 2 => 0.85f, _ => 0.5f };

    /// <summary>Flash of the hit on the first death frame.</summary>
    public bool HurtFlash => IsDie && Frame == 0;
}
