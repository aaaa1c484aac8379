using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// The template of each enemy kind: the catalogue's own when it has one, otherwise one built here from the
/// kind's pictures (body with its animator, hit-point bar, hit point and boss-mark anchors).
/// </summary>
public static class EnemyTemplates
{
    public const float HP_BAR_HEIGHT = 0.75f;
    public const float HIT_POINT_HEIGHT = 0.35f;
    public const float BOSS_ICON_HEIGHT = 1.0f;

    public static GameObject? Get(TheEnumManager.ENEMY_ID id)
    {
        var entry = TheDataManager.Instance?.ENEMY_DATA_MANAGER.Get(id);
        if (entry?.objPrefab is GameObject prefab) return prefab;
        return Build(id, entry?.DATA);
    }

    public static GameObject Build(TheEnumManager.ENEMY_ID id, EnemyConfigData? data)
    {
        var root = GameObject.CreateTemplate("Enemy_" + id);
        var body = Child(root, "Body", Vector2.Zero);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.sprite = LevelArt.Find("enemy/" + id + "/walk/0") ?? Sprites.White;
        var animator = body.AddComponent<Animator>();
        animator.controller = UnitAnimation.Controller("enemy/" + id);
        animator.target = sprite;
        var animation = body.AddComponent<CharacterAnimationManager>();
        animation.thiSpriteRenderder = sprite;

        var bar = Child(root, "HpBar", new Vector2(0f, HP_BAR_HEIGHT));
        bar.AddComponent<SpriteRenderer>().sprite = LevelArt.BarBack();
        var fill = Child(bar, "Fill", Vector2.Zero);
        fill.AddComponent<SpriteRenderer>().sprite = LevelArt.BarFill();

        Child(root, "AttackPos", new Vector2(0f, HIT_POINT_HEIGHT));
        Child(root, "BossIcon", new Vector2(0f, BOSS_ICON_HEIGHT));

        var enemy = root.AddComponent<TheEnemy>();
        enemy.eEnemy = id;
        enemy.thisData = data;
        enemy.thisAnimation = animation;
        return root;
    }

    private static GameObject Child(GameObject parent, string name, Vector2 localPos)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(localPos.X, localPos.Y, 0f);
        return go;
    }
}
