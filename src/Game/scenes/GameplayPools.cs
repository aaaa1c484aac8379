using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// The gameplay scene's object pools, one per pool id in id order: effects, icons and markers made once
/// and handed out again. Each template is a picture (by its atlas name when the art has it) with a lifetime.
/// </summary>
public static class GameplayPools
{
    private readonly record struct PoolSpec(int Size, float Lifetime, string Picture);

    /// <summary>Lifetime 0: the user switches the object off itself (boss mark, ice block, range circle).</summary>
    private static PoolSpec SpecOf(TheEnumManager.POOL pool) => pool switch
    {
        TheEnumManager.POOL.eff_enemy_blood => new(20, 0.4f, "fx/blood/0"),
        TheEnumManager.POOL.blood_on_road => new(20, 2.5f, "fx/blood_on_road/0"),
        TheEnumManager.POOL.icon_boss => new(3, 0f, "icon/boss"),
        TheEnumManager.POOL.support_freeze => new(10, 0f, "fx/ice/0"),
        TheEnumManager.POOL.early_wave_gift_icon => new(3, 1.2f, "icon/coin"),
        TheEnumManager.POOL.range_of_defender => new(1, 0f, "fx/range/0"),
        TheEnumManager.POOL.not_allow => new(2, 0.6f, "icon/not_allow"),
        TheEnumManager.POOL.hero_new_pos => new(2, 0.6f, "icon/new_pos"),
        TheEnumManager.POOL.soldier_flag => new(2, 1f, "icon/flag"),
        TheEnumManager.POOL.bullet_archer or TheEnumManager.POOL.bullet_turret or TheEnumManager.POOL.bullet_mage
            or TheEnumManager.POOL.arrow_detail => new(10, 0f, "bullet/" + pool),
        TheEnumManager.POOL.support_god_fire => new(15, 0f, "fx/fire_ball/0"),
        _ => new(4, 0.8f, "fx/" + pool + "/0"),
    };

    public static TheObjPoolingManager Create(Transform? parent = null)
    {
        var holder = new GameObject("ObjPools");
        if (parent != null) holder.transform.SetParent(parent, false);
        holder.SetActive(false);
        var manager = holder.AddComponent<TheObjPoolingManager>();
        foreach (var pool in Enum.GetValues<TheEnumManager.POOL>())
        {
            var spec = SpecOf(pool);
            manager.thisPoolManager._list.Add(new TheObjPoolingManager.ObjPool
            {
                eKindOfPool = pool,
                objPrefab = TemplateFor(pool, spec),
                iTotalObject = spec.Size,
            });
        }
        holder.SetActive(true);
        return manager;
    }

    private static GameObject TemplateFor(TheEnumManager.POOL pool, PoolSpec spec)
    {
        var root = GameObject.CreateTemplate(pool.ToString());
        root.transform.localPosition = new Vector3(TheCharacterInGameplayManager.HIDE_POS_DEFAULT.X,
            TheCharacterInGameplayManager.HIDE_POS_DEFAULT.Y, 0f);
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.sprite = LevelArt.Find(spec.Picture);
        sprite.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER;
        if (pool == TheEnumManager.POOL.blood_on_road) sprite.sortingOrder = LevelTemplateBuilder.BACKDROP_ORDER + 1;
        if (pool == TheEnumManager.POOL.early_wave_gift_icon)
        {
            var label = new GameObject("txtValue");
            label.transform.SetParent(root.transform, false);
            label.transform.localPosition = new Vector3(0.35f, 0f, 0f);
            var text = label.AddComponent<WorldText>();
            text.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER + 1;
        }
        if (spec.Lifetime > 0f)
        {
            var life = root.AddComponent<TimeLife>();
            life.eActive = TimeLife.ACTIVE.ACTIVE;
            life.fTimelife = spec.Lifetime;
        }
        return root;
    }
}
