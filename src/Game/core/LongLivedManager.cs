using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// The one-instance rule of the long-lived managers: the first one created becomes the instance and survives
/// scene loads; a later duplicate destroys its own object and stays inert.
/// </summary>
internal static class LongLivedManager
{
    /// <returns>false for a duplicate, whose object is on its way out</returns>
    public static bool Claim<T>(T self) where T : GameBehaviour
    {
        var instance = Singleton<T>.Value;
        if (instance != null && !ReferenceEquals(instance, self))
        {
            GameObject.Destroy(self.gameObject);
            return false;
        }
        Singleton<T>.Value = self;
        GameObject.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
