using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using static Ridgeguard.Game.Core.TemplateParts;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The template of each enemy kind: the catalogue's own when it has one, otherwise one built here from the
/// kind's pictures (body with its animator, hit-point bar, hit point and boss-mark anchors).
/// </summary>
public static class EnemyTemplates
{
    /// <summary>The hit-point bar sits this far below where a boss wears its mark.</summary>
    public const float HP_BAR_BELOW_CROWN = 0.2f;

    /// <summary>The kind's template from the catalogues of <paramref name="data"/> (built here without them).</summary>
    public static GameObject? Get(TheEnumManager.ENEMY_ID id, TheDataManager? data)
    {
        var entry = data?.ENEMY_DATA_MANAGER.Get(id);
        if (entry?.objPrefab is GameObject prefab) return prefab;
        return Build(id, entry?.DATA);
    }

    public static GameObject Build(TheEnumManager.ENEMY_ID id, EnemyConfigData? data)
    {
        string art = id.ToString();
        var root = GameObject.CreateTemplate("Enemy_" + id);
        var body = Child(root, "Body", Vector2.Zero);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.sprite = LevelArt.Find(Art.ArtNames.EnemyFrame(art, UnitAnimation.STATE_WALK, 0)) ?? Sprites.White;
        var animator = body.AddComponent<Animator>();
        animator.controller = UnitAnimation.Controller(Art.ArtNames.EnemyFrames(art));
        animator.target = sprite;
        var animation = body.AddComponent<CharacterAnimationManager>();
        animation.thiSpriteRenderder = sprite;

        var hit = Art.EnemyArt.HitOffset(art);
        var crown = Art.EnemyArt.BossIconOffset(art);
        if (Sprites.TryGet(Art.ArtNames.EnemyShadow(art), out var shadowSprite))
        {
            // Flyers hover: their shadow marks the ground point they stand for.
            var shadow = Child(root, "Shadow", Vector2.Zero);
            var shadowSr = shadow.AddComponent<SpriteRenderer>();
            shadowSr.sprite = shadowSprite;
            shadowSr.sortingOrder = LevelTemplateBuilder.BACKDROP_ORDER + 2;
        }
        var bar = Child(root, "HpBar", new Vector2(0f, crown.Y - HP_BAR_BELOW_CROWN));
        var barBack = bar.AddComponent<SpriteRenderer>();
        barBack.sprite = LevelArt.HpBarBack();
        barBack.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER - 10;
        var fillSprite = LevelArt.HpBarFill();
        var fill = Child(bar, "Fill", new Vector2(-LevelArt.HalfWidthOf(fillSprite), 0f));
        var fillSr = fill.AddComponent<SpriteRenderer>();
        fillSr.sprite = fillSprite;
        fillSr.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER - 9;

        Child(root, "AttackPos", hit);
        Child(root, "BossIcon", crown);

        var enemy = root.AddComponent<TheEnemy>();
        enemy.eEnemy = id;
        enemy.thisData = data;
        enemy.thisAnimation = animation;
        return root;
    }
}
