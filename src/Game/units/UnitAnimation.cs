using Ridgeguard.Engine;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The animation graph every unit shares: idle and walk chosen by "move", attack and two skills on their
/// triggers. The attack and skill clips call the attack point at their striking frame; the skill clips call
/// the end point at their last frame. Frames come from the unit's pictures ("enemy/creepy/walk/0" …); a
/// missing picture is stood in by a plain one, so timings and clip events are the same with or without art.
/// </summary>
public static class UnitAnimation
{
    public const string STATE_IDLE = "idle";
    public const string STATE_WALK = "walk";
    public const string STATE_ATTACK = "attack";
    public const string STATE_SKILL_1 = "skill_1";
    public const string STATE_SKILL_2 = "skill_2";

    public const int IDLE_FRAMES = 2, WALK_FRAMES = 6, ATTACK_FRAMES = 4;
    public const float IDLE_FPS = 4f, WALK_FPS = 10f, ATTACK_FPS = 8f;
    /// <summary>The frame of the attack clip where the blow lands.</summary>
    public const int ATTACK_POINT_FRAME = 2;

    /// <param name="picturePrefix">e.g. "enemy/creepy": frames are prefix/animation/index</param>
    public static AnimatorController Controller(string picturePrefix)
    {
        var c = new AnimatorController();
        c.AddBool(CharacterAnimationManager.PARAM_MOVE);
        c.AddTrigger(CharacterAnimationManager.TRIGGER_ATTACK);
        c.AddTrigger(CharacterAnimationManager.TRIGGER_SKILL_1);
        c.AddTrigger(CharacterAnimationManager.TRIGGER_SKILL_2);

        var idle = c.AddState(STATE_IDLE, Clip(picturePrefix, "idle", IDLE_FRAMES, IDLE_FPS, true));
        var walk = c.AddState(STATE_WALK, Clip(picturePrefix, "walk", WALK_FRAMES, WALK_FPS, true));
        var attack = c.AddState(STATE_ATTACK, Clip(picturePrefix, "attack", ATTACK_FRAMES, ATTACK_FPS, false)
            .AddEvent(ATTACK_POINT_FRAME, nameof(CharacterAnimationManager.PostEventAnimation_AttackPoint)));
        var skill1 = c.AddState(STATE_SKILL_1, SkillClip(picturePrefix));
        var skill2 = c.AddState(STATE_SKILL_2, SkillClip(picturePrefix));
        c.defaultState = idle;

        c.AddTransition(idle, walk).When(CharacterAnimationManager.PARAM_MOVE);
        c.AddTransition(walk, idle).WhenNot(CharacterAnimationManager.PARAM_MOVE);
        c.AddAnyStateTransition(attack).When(CharacterAnimationManager.TRIGGER_ATTACK);
        c.AddAnyStateTransition(skill1).When(CharacterAnimationManager.TRIGGER_SKILL_1);
        c.AddAnyStateTransition(skill2).When(CharacterAnimationManager.TRIGGER_SKILL_2);
        foreach (var done in new[] { attack, skill1, skill2 })
        {
            c.AddTransition(done, walk).AtExit().When(CharacterAnimationManager.PARAM_MOVE);
            c.AddTransition(done, idle).AtExit().WhenNot(CharacterAnimationManager.PARAM_MOVE);
        }
        return c;
    }

    private static AnimationClip SkillClip(string prefix) =>
        Clip(prefix, "attack", ATTACK_FRAMES, ATTACK_FPS * 0.75f, false)
            .AddEvent(ATTACK_POINT_FRAME, nameof(CharacterAnimationManager.PostEventAnimation_AttackPoint))
            .AddEvent(ATTACK_FRAMES - 1, nameof(CharacterAnimationManager.PostEventAnimation_EndPoint));

    private static AnimationClip Clip(string prefix, string animation, int count, float fps, bool loop)
    {
        var frames = new Sprite[count];
        for (int i = 0; i < count; i++)
            frames[i] = Sprites.TryGet($"{prefix}/{animation}/{i}", out var sprite) ? sprite : Sprites.White;
        return new AnimationClip(animation, frames, fps, loop);
    }
}
