using Ridgeguard.Engine;

namespace Ridgeguard.Game.Scenes;

/// <summary>Starts a pooled effect's animation from its first frame each time the effect is shown again.</summary>
public sealed class EffectReplay : GameBehaviour
{
    public const string STATE = "play";
    public Animator? animator;

    protected override void OnEnable()
    {
        animator ??= GetComponent<Animator>();
        animator?.Play(STATE);
    }
}
