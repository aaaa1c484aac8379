/*
 * Builds the game's combat objects as trees of child objects and components, then hands them to
 * the tables that copy them. The three catalogue and pool installers call the builders below them,
 * and each can be called again, though the shot and fire-ball pools are rebuilt on every call
 * while the other installs skip what is already in place. Soldiers and heroes share one helper for
 * body, animation and hit-point bar. Pictures are looked up by name through CombatArt.Find, which
 * gives null for a missing one, so a tree is still complete when its art is absent.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Core.TemplateParts;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The object trees of towers, soldiers, heroes, shots and fire balls, built in code and handed to the catalogues
/// and pools that copy them during play.
/// </summary>
public static class CombatTemplates
{
    /// <summary>
    /// Becomes iTotal of each soldier pool, so it applies per barrack level and not to all levels
    /// together.
    /// </summary>
    public const int SOLDIERS_PER_POOL = 16;
    /// <summary>
    /// Sets both the length of the mage's line array and the number of line and spark pairs built
    /// to fill it.
    /// </summary>
    public const int MAGE_LINES = 4;
    public const float HP_BAR_HEIGHT = 0.75f;

    /// <summary>Gives every tower and hero of the catalogues its template (kept when one is already set).</summary>
    public static void InstallCatalogues(TheDataManager data)
    {
        // A destroyed template can still be a non-null reference, so both states are tested before
        // a new one is built.
        foreach (var entry in data.TOWER_DATA_MANAGER._list)
            if (entry.objPrefab == null || entry.objPrefab.isDestroyed) entry.objPrefab = Tower(entry.eTower);
        foreach (var entry in data.HERO_DATA_MANAGER._list)
            if (entry.objPrefab == null || entry.objPrefab.isDestroyed) entry.objPrefab = Hero(entry._id);
    }

    /// <summary>The shot and fire-ball pools get templates that fly; their first copies are made again from them.</summary>
    public static void InstallPools(TheObjPoolingManager pools)
    {
        // These four calls throw away the pool's present copies, so shots in flight would vanish
        // if this ran during play.
        Replace(pools, TheEnumManager.POOL.bullet_archer, Bullet(TheEnumManager.TOWER.archer));
        Replace(pools, TheEnumManager.POOL.bullet_turret, Bullet(TheEnumManager.TOWER.turret));
        Replace(pools, TheEnumManager.POOL.bullet_mage, Bullet(TheEnumManager.TOWER.mage));
        Replace(pools, TheEnumManager.POOL.support_god_fire, FireBall());
        // These two pools keep the template they already have and only gain a lifetime component.
        GiveLifetime(pools, TheEnumManager.POOL.arrow_detail, STUCK_ARROW_LIFETIME);
        GiveLifetime(pools, TheEnumManager.POOL.range_of_defender, RANGE_CIRCLE_LIFETIME);
    }

    /// <summary>How long a tower's range circle shows after it is built, upgraded or tapped.</summary>
    public const float RANGE_CIRCLE_LIFETIME = 1.5f;

    /// <summary>How long an arrow that missed stays stuck in the ground.</summary>
    public const float STUCK_ARROW_LIFETIME = 1.5f;

    /// <summary>Marks that nothing else switches off get a lifetime, so their pool hands them out again.</summary>
    private static void GiveLifetime(TheObjPoolingManager pools, TheEnumManager.POOL id, float seconds)
    {
        var pool = pools.thisPoolManager.Get((int)id);
        // A template that already carries a TimeLife ends the method here, so a second call with
        // other seconds changes neither the template nor its copies.
        if (pool?.objPrefab == null || pool.objPrefab.GetComponent<TimeLife>() != null) return;
        var life = pool.objPrefab.AddComponent<TimeLife>();
        life.eActive = TimeLife.ACTIVE.ACTIVE;
        life.fTimelife = seconds;
        // Copies made before the template got its lifetime do not have the component, so it is
        // added to them one by one.
        for (int i = 0; i < pool.LIST_OBJ.Count; i++)
        {
            var copy = pool.LIST_OBJ[i];
            if (copy == null || copy.isDestroyed || copy.GetComponent<TimeLife>() != null) continue;
            var copyLife = copy.AddComponent<TimeLife>();
            copyLife.eActive = TimeLife.ACTIVE.ACTIVE;
            copyLife.fTimelife = seconds;
        }
    }

    /// <summary>One soldier pool per barrack level.</summary>
    public static void InstallSoldierPools(TheCharacterInGameplayManager characters)
    {
        var list = characters.BRRACK_SOLDIER_POOL.LIST_POOL;
        // Counting up with ++ relies on the four levels having consecutive values. They run from 0
        // to 3, which is why they also serve as array indexes in the builders below.
        for (var level = TheEnumManager.LEVEL.level_1; level <= TheEnumManager.LEVEL.level_4; level++)
        {
            // Keeps one pool per level: a level that has one is left alone, so calling this again
            // adds nothing.
            if (characters.BRRACK_SOLDIER_POOL.GetUnitPool(level) != null) continue;
            list.Add(new TheCharacterInGameplayManager.BarrackSoldierPool.UnitPool
            {
                eSoldierLvl = level,
                objSoldierTemplate = Soldier(level),
                iTotal = SOLDIERS_PER_POOL,
            });
        }
    }

    /// <summary>
    /// Swaps a pool's template in a fixed order: old copies are destroyed, the new template is set,
    /// then Init runs. Init has to come last, or it would work from the old template. An id without
    /// a pool is ignored.
    /// </summary>
    private static void Replace(TheObjPoolingManager pools, TheEnumManager.POOL id, GameObject template)
    {
        var pool = pools.thisPoolManager.Get((int)id);
        if (pool == null) return;
        for (int i = 0; i < pool.LIST_OBJ.Count; i++)
            if (pool.LIST_OBJ[i] != null && !pool.LIST_OBJ[i].isDestroyed) GameObject.Destroy(pool.LIST_OBJ[i]);
        pool.objPrefab = template;
        pool.Init();
    }

    /// <summary>
    /// Builds one tree that holds the art of all four levels side by side, so a tower can be
    /// upgraded without swapping its object. The per-level arrays are indexed by level, 0 for
    /// level_1 up to 3 for level_4.
    /// </summary>
    public static GameObject Tower(TheEnumManager.TOWER kind)
    {
        var root = GameObject.CreateTemplate("Tower_" + kind);
        TheDefender tower = kind switch
        {
            TheEnumManager.TOWER.archer => root.AddComponent<DefenderArcher>(),
            TheEnumManager.TOWER.turret => root.AddComponent<DefenderCannon>(),
            TheEnumManager.TOWER.mage => root.AddComponent<DefenderMage>(),
            _ => root.AddComponent<DefenderBarrack>(),
        };
        tower.eTower = kind;
        tower.eLevel = TheEnumManager.LEVEL.level_1;
        // The body record belongs to the tower component, so it can only be filled after the
        // component has been added above.
        var body = tower.thisTowerBody;
        var bodies = new GameObject?[4];
        var bodySprites = new SpriteRenderer?[4];
        var characters = new List<SpriteRenderer?>();
        var muzzles = new Transform?[4];
        for (var level = TheEnumManager.LEVEL.level_1; level <= TheEnumManager.LEVEL.level_4; level++)
        {
            int i = (int)level;
            var levelBody = Child(root, "Body_" + (i + 1), Vector2.Zero);
            var sprite = levelBody.AddComponent<SpriteRenderer>();
            sprite.sprite = CombatArt.Find(CombatArt.Tower(kind, level));
            // Written straight into the array the body already owns, which must therefore have at
            // least four entries; the other per-level arrays are built here and assigned after the
            // loop.
            body.ARRAY_BODY_REACH[i] = CombatArt.BodyReach(kind, level);
            bodies[i] = levelBody;
            bodySprites[i] = sprite;
            // Only archer and mage towers have a figure on top. For them the character list ends
            // with four entries, for turret and barrack with none.
            if (kind == TheEnumManager.TOWER.archer || kind == TheEnumManager.TOWER.mage)
            {
                // The figure hangs under its level's body, so its stand offset counts from that
                // body, while the muzzle below hangs under the root.
                var unit = Child(levelBody, "Character", CombatArt.UnitStand(kind, level));
                var unitSprite = unit.AddComponent<SpriteRenderer>();
                unitSprite.sprite = CombatArt.Find(CombatArt.TowerUnit(kind, level, false));
                characters.Add(unitSprite);
            }
            // The offset is the one for a tower facing left; a tower turned the other way needs it
            // mirrored.
            muzzles[i] = Child(root, "Muzzle_" + (i + 1), CombatArt.MuzzleOffset(kind, level)).transform;
        }
        body.ARRAY_BODY = bodies;
        body.ARRAY_SPRITER_RENDERDER_BODY = bodySprites;
        body.ARRAY_ANI_CHARACTER = characters.ToArray();
        body.ARRAY_STARTING_BULLET_POS = muzzles;
        // The ground renderer gets no picture here and draws nothing until one is set.
        var ground = Child(root, "Grass", new Vector2(0f, -0.2f)).AddComponent<SpriteRenderer>();
        body.ARRAY_GREENSWARD = new SpriteRenderer?[] { ground };

        tower.objIconUP = Child(root, "IconUp", new Vector2(0.45f, 1.1f));
        tower.objIconUP.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.UPGRADE_ARROW);
        tower.objIconMage = Child(root, "IconMage", new Vector2(-0.45f, 1.1f));
        tower.objIconMage.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.MAGE_BONUS);

        // Only archer and mage need idle and attack pictures; they start with those of level_1,
        // matching the starting level set above. Turret and barrack pass through unchanged.
        switch (tower)
        {
            case DefenderArcher archer:
                archer.sprArcherIdie = CombatArt.Find(CombatArt.TowerUnit(kind, TheEnumManager.LEVEL.level_1, false));
                archer.sprArcherAttack = CombatArt.Find(CombatArt.TowerUnit(kind, TheEnumManager.LEVEL.level_1, true));
                break;
            case DefenderMage mage:
                mage.sprMageIdie = CombatArt.Find(CombatArt.TowerUnit(kind, TheEnumManager.LEVEL.level_1, false));
                mage.sprMageAttack = CombatArt.Find(CombatArt.TowerUnit(kind, TheEnumManager.LEVEL.level_1, true));
                mage.ARRAY_MAGE_LINE = new DefenderMage.MageLine[MAGE_LINES];
                for (int i = 0; i < MAGE_LINES; i++)
                {
                    var line = Child(root, "Line_" + i, Vector2.Zero).AddComponent<LineRenderer>();
                    // Two points make a single straight segment, from one end of the beam to the
                    // other.
                    line.positionCount = 2;
                    line.startWidth = line.endWidth = 0.25f;
                    line.sortingOrder = 20000;
                    var spark = Child(root, "Spark_" + i, Vector2.Zero);
                    spark.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.LIGHTNING_SPARK);
                    // Line and spark of the same index are stored as a pair, so Line_2 goes with
                    // Spark_2.
                    mage.ARRAY_MAGE_LINE[i] = new DefenderMage.MageLine { thisLineRender = line, thisFireEffect = spark };
                }
                break;
        }
        return root;
    }

    /// <summary>
    /// The level is fixed in the template, which is why there is one template per barrack level.
    /// level_2 gives the name "Soldier_2" and frames from "soldier/2".
    /// </summary>
    public static GameObject Soldier(TheEnumManager.LEVEL level)
    {
        var root = GameObject.CreateTemplate("Soldier_" + ((int)level + 1));
        var soldier = root.AddComponent<Soldier>();
        soldier.eLevel = level;
        AddPerson(root, soldier, CombatArt.SoldierFrames(level));
        return root;
    }

    /// <summary>
    /// Adds to the shared person parts what soldiers lack here: a navigation agent and a range
    /// circle.
    /// </summary>
    public static GameObject Hero(TheEnumManager.HERO_ID id)
    {
        var root = GameObject.CreateTemplate("Hero_" + id);
        var hero = root.AddComponent<Hero>();
        hero.eHeroID = id;
        root.AddComponent<NavAgent>().stoppingDistance = 0.05f;
        AddPerson(root, hero, CombatArt.HeroFrames(id));
        var circle = Child(root, "RangeCircle", Vector2.Zero);
        circle.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.RANGE_CIRCLE);
        // The circle starts switched off, and the hero keeps its transform so that it can be shown
        // later.
        circle.SetActive(false);
        hero.tranRangeCirlce = circle.transform;
        return root;
    }

    /// <summary>Body with its animated frames (walk, idle, attack; the clips call the attack and end points), hit point and bar.</summary>
    private static void AddPerson(GameObject root, Human human, string frames)
    {
        var body = Child(root, "Body", Vector2.Zero);
        var sprite = body.AddComponent<SpriteRenderer>();
        // The first idle frame, such as "hero/jumper/idle/0", gives the body a picture before any
        // clip has played.
        sprite.sprite = CombatArt.Find(frames + "/idle/0");
        var animator = body.AddComponent<Animator>();
        animator.controller = UnitAnimation.Controller(frames);
        // The animator and the animation manager must point at the same renderer, or the clips
        // would change a different picture from the one the manager handles.
        animator.target = sprite;
        var animation = body.AddComponent<CharacterAnimationManager>();
        animation.thiSpriteRenderder = sprite;
        animation.thisAnimator = animator;
        human.thisAnimationManager = animation;
        human.thisAttackPos = Child(root, "AttackPos", new Vector2(0f, 0.3f)).transform;
        var bar = Child(root, "HpBar", new Vector2(0f, HP_BAR_HEIGHT));
        bar.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.HP_BAR_BACK);
        // The fill is a child of the frame and moves with it. The health record gets the fill's
        // transform and not the frame's, so resizing the fill leaves the frame as it is.
        var fill = Child(bar, "Fill", Vector2.Zero);
        fill.AddComponent<SpriteRenderer>().sprite = CombatArt.Find(CombatArt.HP_BAR_FILL);
        human.thisHearth.tranHpBar = fill.transform;
    }

    /// <summary>
    /// Builds a shot with one picture per tower level and a flight set by kind. Archer and turret
    /// shots fly in an arc, the turret's higher (2 against 1.2) and with a lower speed value; any
    /// other kind takes the default branch, a different movement without an arc height.
    /// </summary>
    public static GameObject Bullet(TheEnumManager.TOWER kind)
    {
        var root = GameObject.CreateTemplate("Bullet_" + kind);
        var bullet = root.AddComponent<DefenderBullet>();
        bullet.eTower = kind;
        switch (kind)
        {
            case TheEnumManager.TOWER.archer:
                bullet.eKindOfMovement = KIND_OF_MOVEMENT.bezier;
                bullet.IsRotation = true;
                bullet.fSpeed = 1.6f;
                bullet.fBezierHigh = 1.2f;
                break;
            case TheEnumManager.TOWER.turret:
                bullet.eKindOfMovement = KIND_OF_MOVEMENT.bezier;
                bullet.fSpeed = 1.1f;
                bullet.fBezierHigh = 2f;
                break;
            default:
                bullet.eKindOfMovement = KIND_OF_MOVEMENT.alignment;
                bullet.fSpeed = 6f;
                break;
        }
        var pictures = new GameObject?[4];
        for (var level = TheEnumManager.LEVEL.level_1; level <= TheEnumManager.LEVEL.level_4; level++)
        {
            var picture = Child(root, "Picture_" + ((int)level + 1), Vector2.Zero);
            var sprite = picture.AddComponent<SpriteRenderer>();
            sprite.sprite = CombatArt.Find(CombatArt.Bullet(kind, level));
            // The same order as the mage's lines and the fire ball, so these effects share one
            // drawing layer.
            sprite.sortingOrder = 20000;
            pictures[(int)level] = picture;
        }
        bullet.LIST_BULLET = pictures;
        return root;
    }

    /// <summary>
    /// A fire ball has no levels, so its single renderer sits on the root instead of on child
    /// pictures.
    /// </summary>
    public static GameObject FireBall()
    {
        var root = GameObject.CreateTemplate("FireBall");
        var fire = root.AddComponent<GodFire>();
        fire.fSpeed = 10f;
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.sprite = CombatArt.Find(CombatArt.FIRE_BALL);
        sprite.sortingOrder = 20000;
        return root;
    }
}
