/*
 * Fills a TheObjPoolingManager with one template object and a count for each pool id. Create takes
 * each id's row from SpecOf, has TemplateFor build the object, and switches the holder on once the
 * list is complete. TemplateFor gives the object a still picture or, through AddEffectAnimation, a
 * run of frames, then a timer when the row has a lifetime. EffectReplay later restarts those
 * frames whenever the object is enabled.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// The gameplay scene's object pools, one per pool id in id order: effects, icons and markers made once
/// and handed out again. Each template is a picture (by its atlas name when the art has it) with a lifetime.
/// </summary>
public static class GameplayPools
{
    /// <summary>
    /// Size becomes the pool's iTotalObject. Lifetime feeds both the TimeLife timer and the
    /// animation speed, so changing it alters how long an effect stays and how fast it plays.
    /// </summary>
    private readonly record struct PoolSpec(int Size, float Lifetime, string Picture);

    /// <summary>
    /// Lifetime 0: the user switches the object off itself (boss mark, ice block, range circle, projectiles).
    /// A picture name ending in "/" is an effect animation: its frames "0", "1", … play once over the lifetime.
    /// </summary>
    private static PoolSpec SpecOf(TheEnumManager.POOL pool) => pool switch
    {
        TheEnumManager.POOL.eff_exploision => new(6, 0.5f, "fx/explosion/"),
        TheEnumManager.POOL.eff_level_up => new(3, 0.6f, "fx/level_up/"),
        TheEnumManager.POOL.eff_smocking_of_build => new(3, 0.6f, "fx/smoke/"),
        TheEnumManager.POOL.eff_enemy_blood => new(20, 0.35f, "fx/blood/"),
        TheEnumManager.POOL.eff_more_hp => new(6, 0.6f, "fx/heal/"),
        TheEnumManager.POOL.eff_explosion_magic_ball => new(6, 0.4f, "fx/magic_hit/"),
        TheEnumManager.POOL.eff_hero_apears => new(2, 0.6f, "fx/hero_appear/"),
        TheEnumManager.POOL.eff_hero_die => new(2, 0.6f, "fx/hero_die/"),
        TheEnumManager.POOL.blood_on_road => new(20, 2.5f, "fx/blood_on_road/0"),
        TheEnumManager.POOL.bullet_archer => new(12, 0f, "projectile/arrow/1"),
        TheEnumManager.POOL.bullet_turret => new(8, 0f, "projectile/shell/1"),
        TheEnumManager.POOL.bullet_mage => new(8, 0f, "projectile/magic_ball/1"),
        TheEnumManager.POOL.arrow_detail => new(12, 1.2f, "projectile/arrow_stuck"),
        TheEnumManager.POOL.cannon_crack => new(6, 1.5f, "fx/crater/0"),
        TheEnumManager.POOL.support_god_fire => new(15, 0f, "projectile/fire_ball"),
        TheEnumManager.POOL.support_freeze => new(10, 0f, "overlay/freeze"),
        TheEnumManager.POOL.range_of_defender => new(1, 0f, "marker/range_circle"),
        TheEnumManager.POOL.soldier_flag => new(2, 1f, "marker/rally_flag"),
        TheEnumManager.POOL.not_allow => new(2, 0.6f, "marker/not_allowed"),
        TheEnumManager.POOL.hero_new_pos => new(2, 0.6f, "marker/hero_target"),
        TheEnumManager.POOL.early_wave_gift_icon => new(3, 1.2f, "wave/early_coin"),
        TheEnumManager.POOL.human_headstone => new(2, 3f, "marker/headstone"),
        TheEnumManager.POOL.icon_boss => new(3, 0f, "marker/boss"),
        TheEnumManager.POOL.small_boom => new(2, 0.5f, "fx/small_boom/"),
        _ => new(4, 0.8f, ""),
    };

    /// <summary>
    /// Builds the pools under the given parent, or as an object without one when it is null, and
    /// returns the manager already active.
    /// </summary>
    public static TheObjPoolingManager Create(Transform? parent = null)
    {
        var holder = new GameObject("ObjPools");
        if (parent != null) holder.transform.SetParent(parent, false);
        // The holder stays off while the list is filled, so the manager does not become active
        // with pools still missing.
        holder.SetActive(false);
        var manager = holder.AddComponent<TheObjPoolingManager>();
        // The ids come sorted by their numeric value, which sets the order of the list. An id
        // without a row of its own in SpecOf still gets a pool, from the last row there.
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

    /// <summary>
    /// Builds the object a pool is made from, named after its id.
    /// </summary>
    private static GameObject TemplateFor(TheEnumManager.POOL pool, PoolSpec spec)
    {
        var root = GameObject.CreateTemplate(pool.ToString());
        // The template rests at the characters' shared hiding position until something places it.
        root.transform.localPosition = new Vector3(TheCharacterInGameplayManager.HIDE_POS_DEFAULT.X,
            TheCharacterInGameplayManager.HIDE_POS_DEFAULT.Y, 0f);
        var sprite = root.AddComponent<SpriteRenderer>();
        // The trailing slash alone chooses between frames and a still picture, so a frame folder
        // written without it would be looked up as one picture name.
        if (spec.Picture.EndsWith('/')) AddEffectAnimation(root, sprite, spec);
        else sprite.sprite = LevelArt.Find(spec.Picture);
        sprite.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER;
        // Blood stains leave the road-mark order for the one just above the backdrop, so they are
        // drawn over the ground but stay low in the stack.
        if (pool == TheEnumManager.POOL.blood_on_road) sprite.sortingOrder = LevelTemplateBuilder.BACKDROP_ORDER + 1;
        if (pool == TheEnumManager.POOL.early_wave_gift_icon)
        {
            // The coin carries a child label to its right, one order above the picture so the coin
            // does not cover it. Its text is not set here.
            var label = new GameObject("txtValue");
            label.transform.SetParent(root.transform, false);
            label.transform.localPosition = new Vector3(0.35f, 0f, 0f);
            var text = label.AddComponent<WorldText>();
            text.fontSize = 0.32f;
            text.color = new Color(1f, 0.86f, 0.3f, 1f);
            text.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER + 1;
        }
        // The same lifetime sets the frame rate in AddEffectAnimation, so an animated effect's
        // last frame ends as its timer runs out. Rows with 0 get no timer.
        if (spec.Lifetime > 0f)
        {
            var life = root.AddComponent<TimeLife>();
            life.eActive = TimeLife.ACTIVE.ACTIVE;
            life.fTimelife = spec.Lifetime;
        }
        return root;
    }

    /// <summary>Plays the effect's frames once, spread over its lifetime; without pictures the effect stays bare.</summary>
    private static void AddEffectAnimation(GameObject root, SpriteRenderer sprite, PoolSpec spec)
    {
        // The number of frames found so far is also the next frame's name, so the search stops at
        // the first gap: with "0", "1" and "3" present, two frames are used.
        var frames = new List<Sprite>();
        while (Sprites.TryGet(spec.Picture + frames.Count, out var frame)) frames.Add(frame);
        // Leaves before any animator is added; TemplateFor still adds the timer, so the bare
        // effect expires as usual.
        if (frames.Count == 0) return;
        sprite.sprite = frames[0];
        var controller = new AnimatorController();
        // Spreads the frames over the lifetime: 5 frames in 0.5 give 10 per second. Without a
        // lifetime there is nothing to divide by, so 12 is used.
        float fps = spec.Lifetime > 0f ? frames.Count / spec.Lifetime : 12f;
        // The clip does not loop, so a reused object depends on EffectReplay playing this state
        // again. Both must use the same state name.
        controller.defaultState = controller.AddState(EffectReplay.STATE, new AnimationClip(EffectReplay.STATE, frames.ToArray(), fps, loop: false));
        var animator = root.AddComponent<Animator>();
        animator.controller = controller;
        animator.target = sprite;
        root.AddComponent<EffectReplay>().animator = animator;
    }
}
