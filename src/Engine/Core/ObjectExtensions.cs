namespace Ridgeguard.Engine;

public static class ObjectExtensions
{
    /// <summary>Not null and not destroyed: the test every handler makes before it touches a unit.</summary>
    public static bool IsAlive(this GameObject? obj) => obj != null && !obj.isDestroyed;

    /// <summary>Not null and not destroyed.</summary>
    public static bool IsAlive(this Component? component) => component != null && !component.isDestroyed;
}
