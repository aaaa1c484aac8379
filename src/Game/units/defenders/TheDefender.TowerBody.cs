using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheDefender
{
    /// <summary>
    /// The tower's pictures: one body per level, ground sprites taking the level's grass, the character sprites
    /// that switch between idle and attack pictures, and one muzzle point per level (authored facing left).
    /// </summary>
    [Serializable]
    public class TowerBody
    {
        private const int MAX_PENDING_PICTURES = 4;

        public TheDefender? thisDefender;
        public GameObject?[] ARRAY_BODY = Array.Empty<GameObject?>();
        public SpriteRenderer?[] ARRAY_SPRITER_RENDERDER_BODY = Array.Empty<SpriteRenderer?>();
        public SpriteRenderer?[] ARRAY_GREENSWARD = Array.Empty<SpriteRenderer?>();
        public SpriteRenderer?[] ARRAY_ANI_CHARACTER = Array.Empty<SpriteRenderer?>();
        public Transform?[] ARRAY_STARTING_BULLET_POS = Array.Empty<Transform?>();
        public Vector2 vStartingBulletPos;
        /// <summary>Per level, how far the drawn tower reaches from its foot: half its width (x) and its top (y).</summary>
        public Vector2[] ARRAY_BODY_REACH = new Vector2[4];

        // Pictures waiting for their delay (the character sprites show them when due).
        private readonly Sprite?[] pendingSprite = new Sprite?[MAX_PENDING_PICTURES];
        private readonly float[] pendingDue = new float[MAX_PENDING_PICTURES];
        private readonly bool[] pendingMirror = new bool[MAX_PENDING_PICTURES];
        private readonly bool[] pendingUsed = new bool[MAX_PENDING_PICTURES];

        public void Setup(TheDefender tower)
        {
            thisDefender = tower;
            var level = tower.Level?.Controller;
            var manager = tower.Level?.Data;
            if (level != null && manager != null)
            {
                var ground = manager.SPRITE_BUILDING_POS_MANAGER.Get((int)level.eLand);
                if (ground != null && Sprites.TryGet(ground.sprGrass, out var grass))
                    for (int i = 0; i < ARRAY_GREENSWARD.Length; i++)
                        if (ARRAY_GREENSWARD[i] != null) ARRAY_GREENSWARD[i]!.sprite = grass;
            }
            int order = MyMath.GetOrderLayer(tower.thisTran.position.Y);
            for (int i = 0; i < ARRAY_SPRITER_RENDERDER_BODY.Length; i++)
                if (ARRAY_SPRITER_RENDERDER_BODY[i] != null) ARRAY_SPRITER_RENDERDER_BODY[i]!.sortingOrder = order;
            ShowBody(tower.eLevel);
        }

        /// <summary>Only the body of the current level is shown.</summary>
        public void ShowBody(TheEnumManager.LEVEL level)
        {
            for (int i = 0; i < ARRAY_BODY.Length; i++)
                ARRAY_BODY[i]?.SetActive(i == (int)level);
        }

        /// <summary>After a delay of scaled time every character sprite takes the picture and the mirror flag.</summary>
        public void IeSetCharacterSprite(Sprite? picture, float delay, bool mirror)
        {
            for (int i = 0; i < MAX_PENDING_PICTURES; i++)
            {
                if (pendingUsed[i]) continue;
                pendingUsed[i] = true;
                pendingSprite[i] = picture;
                pendingDue[i] = Time.time + delay;
                pendingMirror[i] = mirror;
                return;
            }
            ApplyPicture(picture, mirror);
        }

        /// <summary>Runs every frame of the tower: shows the pictures whose delay has passed, in order of their due time.</summary>
        public void UpdatePictures()
        {
            float now = Time.time;
            while (true)
            {
                int next = -1;
                for (int i = 0; i < MAX_PENDING_PICTURES; i++)
                    if (pendingUsed[i] && pendingDue[i] <= now + 1e-5f && (next < 0 || pendingDue[i] < pendingDue[next])) next = i;
                if (next < 0) return;
                pendingUsed[next] = false;
                ApplyPicture(pendingSprite[next], pendingMirror[next]);
                pendingSprite[next] = null;
            }
        }

        private void ApplyPicture(Sprite? picture, bool mirror)
        {
            for (int i = 0; i < ARRAY_ANI_CHARACTER.Length; i++)
            {
                var renderer = ARRAY_ANI_CHARACTER[i];
                if (renderer == null) continue;
                if (picture != null) renderer.sprite = picture;
                renderer.flipX = mirror;
            }
        }

        /// <summary>The level's muzzle, mirrored about the tower's x when the enemy stands to the muzzle's right.</summary>
        public Vector2 GetStartingBulletPos(TheEnumManager.LEVEL level, Vector2 enemyPos)
        {
            vStartingBulletPos = GetStartingBulletTran(level);
            if (enemyPos.X > vStartingBulletPos.X && thisDefender != null)
                vStartingBulletPos.X = 2f * thisDefender.thisTran.position.X - vStartingBulletPos.X;
            return vStartingBulletPos;
        }

        /// <summary>The level's muzzle as authored (the tower's own position when none is authored).</summary>
        public Vector2 GetStartingBulletTran(TheEnumManager.LEVEL level)
        {
            int i = (int)level;
            if (i < ARRAY_STARTING_BULLET_POS.Length && ARRAY_STARTING_BULLET_POS[i] != null)
            {
                var p = ARRAY_STARTING_BULLET_POS[i]!.position;
                return new Vector2(p.X, p.Y);
            }
            var t = thisDefender?.thisTran.position ?? Vector3.Zero;
            return new Vector2(t.X, t.Y);
        }
    }
}
