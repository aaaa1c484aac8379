/*
 * Bundles the widgets of one group row: BuildRow fills them once, and ShowWaves then rewrites
 * them, switching the root off while no group stands there.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Workshop
{
    /// <summary>One composed group's widgets in the wave panel.</summary>
    public sealed class GroupRow
    {
        public GameObject root = null!;
        public Button buEnemy = null!, buCountLess = null!, buCountMore = null!, buPauseLess = null!, buPauseMore = null!;
        public Button buRoad = null!, buBoss = null!, buRemove = null!;
        public Text txtCount = null!, txtPause = null!;
    }
}
