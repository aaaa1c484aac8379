using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

public partial class TheDataManager
{
    /// <summary>Movement speed per speed class, in world units per second.</summary>
    public sealed class SpeedConfig
    {
        public List<Speed> LIST_SPEED = new();

        public sealed class Speed
        {
            public TheEnumManager.SPEED eSpeed;
            public float fSpeed;
        }

        /// <summary>The entry of a class; the second entry when the class has none.</summary>
        public Speed GetSpeed(TheEnumManager.SPEED speed)
        {
            foreach (var entry in LIST_SPEED) if (entry.eSpeed == speed) return entry;
            return LIST_SPEED[1];
        }
    }
}
