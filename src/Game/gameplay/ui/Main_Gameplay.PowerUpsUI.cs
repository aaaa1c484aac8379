using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The holder of the power-up panel; the power-up bar opens and closes it.</summary>
    public partial class PowerUpsUI
    {
        public GameObject? objCollider2D;
        public GameObject? objPopUp;

        public bool IsShowing => objPopUp != null && objPopUp.activeSelf;

        public void Init() { }

        public void Active(bool visible)
        {
            objCollider2D?.SetActive(visible);
            objPopUp?.SetActive(visible);
        }
    }
}
