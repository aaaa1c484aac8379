/*
 * Puts pooled visual effects on the level's map. The named shortcuts choose a pool and a scale and
 * hand over to ShowEffect, which takes a copy through TakeFromPool, moves it and only then
 * switches it on. Take gives callers the copy still switched off, for them to place and activate.
 * Main_Gameplay.Adopt hands this object to the level context as its effects spawner. With no
 * pooling manager or no such pool, nothing is shown and the result is null.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>Spawns pooled effects at points; each effect switches itself off after its lifetime.</summary>
    public class GameEffectManager : ILevelEffects
    {
        /// <summary>
        /// The effect shown last; the next successful ShowEffect overwrites it, and a failed one
        /// leaves it as it was.
        /// </summary>
        public GameObject? objEffect;

        /// <summary>A switched-off copy from the pool, scaled; null when the scene has no such pool.</summary>
        public static GameObject? TakeFromPool(TheEnumManager.POOL pool, float scale)
        {
            var manager = TheObjPoolingManager.Instance;
            if (manager == null) return null;
            var objPool = manager.thisPoolManager.Get((int)pool);
            return objPool?.GetObj(scale);
        }

        public GameObject? Take(TheEnumManager.POOL pool, float scale) => TakeFromPool(pool, scale);

        public GameObject? ShowEffect(TheEnumManager.POOL pool, Vector2 point, float size)
        {
            var obj = TakeFromPool(pool, size);
            if (obj == null) return null;
            // Only X and Y come from the point. The copy keeps its own Z, and it is moved while
            // still off so it does not appear at its former place.
            var p = obj.transform.position;
            obj.transform.position = new Vector3(point.X, point.Y, p.Z);
            obj.SetActive(true);
            objEffect = obj;
            return obj;
        }

        public void BloodExplosion(Vector2 point, float size) => ShowEffect(TheEnumManager.POOL.eff_enemy_blood, point, size);
        public void BloodOnRoad(Vector2 point, float size) => ShowEffect(TheEnumManager.POOL.blood_on_road, point, size);
        public void ShowWrongIcon(Vector2 point) => ShowEffect(TheEnumManager.POOL.not_allow, point, 1f);
        public void ShowNewPosicon(Vector2 point) => ShowEffect(TheEnumManager.POOL.hero_new_pos, point, 1f);
        public void ShowFlag(Vector2 point) => ShowEffect(TheEnumManager.POOL.soldier_flag, point, 1.5f);
        public void ShowSmock(Vector2 point) => ShowEffect(TheEnumManager.POOL.eff_smocking_of_build, point, 2f);
        public void ShowTowerUpgradeEffect(Vector2 point) => ShowEffect(TheEnumManager.POOL.eff_level_up, point, 1f);
        /// <summary>
        /// Draws on the same pool as Explosion, but at a fixed scale of 1.
        /// </summary>
        public void ShowCrack(Vector2 point) => ShowEffect(TheEnumManager.POOL.eff_exploision, point, 1f);
        public void ShowHumanHeadstone(Vector2 point) => ShowEffect(TheEnumManager.POOL.human_headstone, point, 1f);
        public void Explosion(Vector2 point, float size) => ShowEffect(TheEnumManager.POOL.eff_exploision, point, size);
        public void AddMoreBlood(Vector2 point) => ShowEffect(TheEnumManager.POOL.eff_more_hp, point, 1f);

        /// <summary>The tower's range circle at its position, scaled by its range.</summary>
        public void ShowTowerCircleOfRange(Vector2 towerPos, float range) =>
            ShowEffect(TheEnumManager.POOL.range_of_defender, towerPos, range);
    }
}
