using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>Small steps shared by the code that builds template object trees (units, shots, levels).</summary>
internal static class TemplateParts
{
    /// <summary>A new empty object under a parent, at a local position.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 localPos, float z = 0f)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(localPos.X, localPos.Y, z);
        return go;
    }
}
