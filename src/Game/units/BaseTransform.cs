using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Shared motion base: steps an object towards a point without overshooting and calls
/// <see cref="Complete"/> on arrival. Towers, humans, fire balls, gates and the enemy's road
/// follower all move through it.
/// </summary>
public class BaseTransform : GameBehaviour
{
    /// <summary>Arrival tolerance in world units.</summary>
    public const float ARRIVAL_EPSILON = 1e-5f;

    public Vector2 vCurrentPos;
    public Vector3 vRotation = Vector3.Zero;

    /// <summary>One movement step of at most speed × scaled frame time; the object's depth becomes 0.</summary>
    public virtual void MoveForward(Transform obj, Vector2 target, float speed)
    {
        Vector3 p = obj.position;
        vCurrentPos = StepTowards(new Vector2(p.X, p.Y), target, speed * Time.deltaTime);
        obj.position = new Vector3(vCurrentPos.X, vCurrentPos.Y, 0f);
        if (Vector2.DistanceSquared(vCurrentPos, target) <= ARRIVAL_EPSILON * ARRIVAL_EPSILON)
            Complete();
    }

    /// <summary>Arrival hook; nothing in the base.</summary>
    public virtual void Complete() { }

    /// <summary>One spin step: the accumulated z angle grows by speed × frame time (shrinks when turning left).</summary>
    public void Rotation(Transform obj, float speed, bool turnLeft)
    {
        float step = speed * Time.deltaTime;
        vRotation.Z += turnLeft ? -step : step;
        obj.localEulerZ = vRotation.Z;
    }

    /// <summary>"right" when the current x is left of the target x, "left" otherwise.</summary>
    public static string GetDirection(Vector2 current, Vector2 target) => current.X < target.X ? "right" : "left";

    /// <summary>Moves from a point towards a target by at most maxStep, landing exactly on it when close enough.</summary>
    public static Vector2 StepTowards(Vector2 from, Vector2 target, float maxStep)
    {
        Vector2 delta = target - from;
        float distSq = delta.LengthSquared();
        if (distSq == 0f || (maxStep >= 0f && distSq <= maxStep * maxStep)) return target;
        if (maxStep <= 0f) return from;
        return from + delta / MathF.Sqrt(distSq) * maxStep;
    }
}
