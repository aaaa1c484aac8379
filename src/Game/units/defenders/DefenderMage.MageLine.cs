/*
 * Shows one lightning strike and keeps it attached to a moving enemy. It is a plain object, not a
 * behaviour, so the owning mage drives it: Init hides it, Shot calls Active, and the mage's Update
 * calls Update here every frame. The line only draws; the mage deals the damage itself.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Units;

public partial class DefenderMage
{
    /// <summary>One lightning line: drawn from the muzzle to a struck enemy for half a second, with a spark on it.</summary>
    [Serializable]
    public class MageLine
    {
        public const float SHOW_TIME = 0.5f;

        public LineRenderer? thisLineRender;
        public GameObject? thisFireEffect;
        public DefenderMage? thisDefenseMage;
        /// <summary>How long a strike's line stays.</summary>
        public float wait = SHOW_TIME;
        public TheEnemy? thisEnemy;
        public Vector3 vStartingLinePos;
        public Vector3 vFireEffect;
        public bool isShowing;
        private float hideAt;

        public void Active(Vector3 from, TheEnemy enemy)
        {
            // A dead target leaves the line exactly as it was. The mage calls this before its
            // damage, so an enemy killed by the strike still passes.
            if (enemy == null || enemy.thisHearth.isDie) return;
            thisEnemy = enemy;
            vStartingLinePos = from;
            if (thisLineRender != null) thisLineRender.enabled = true;
            isShowing = true;
            // Placed before the spark is switched on, so it does not appear at its last position.
            PlaceOnEnemy();
            thisFireEffect?.SetActive(true);
            hideAt = Time.time + wait;
        }

        /// <summary>Every frame while showing: follow the enemy, or hide once it is gone or dead or the time is up.</summary>
        public void Update()
        {
            if (!isShowing) return;
            // A strike at 12.0 with the default wait hides at the first update from 12.5, or
            // sooner if the enemy dies.
            if (Time.time + 1e-5f >= hideAt || thisEnemy == null || thisEnemy.isDestroyed || thisEnemy.thisHearth.isDie)
            {
                Hide();
                return;
            }
            PlaceOnEnemy();
        }

        /// <summary>
        /// Needs a non-null thisEnemy, which both callers ensure.
        /// </summary>
        private void PlaceOnEnemy()
        {
            var hit = thisEnemy!.HIT_POS;
            var p = thisEnemy.thisTran.position;
            // The spark sits one unit below the enemy's z, while the line's end stays at z 0.
            vFireEffect = new Vector3(hit.X, hit.Y, p.Z - 1f);
            if (thisLineRender != null)
            {
                thisLineRender.SetPosition(0, vStartingLinePos);
                thisLineRender.SetPosition(1, new Vector3(hit.X, hit.Y, 0f));
            }
            if (thisFireEffect != null) thisFireEffect.transform.position = vFireEffect;
        }

        public void Hide()
        {
            if (thisLineRender != null) thisLineRender.enabled = false;
            isShowing = false;
            thisEnemy = null;
            thisFireEffect?.SetActive(false);
        }

        public void SetLineWitdh(float width)
        {
            if (thisLineRender == null) return;
            thisLineRender.startWidth = width;
            thisLineRender.endWidth = width;
        }
    }
}
