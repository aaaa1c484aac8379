using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Animates the long-load screen in real time (a level being left may have stopped the clock): the emblem turns
/// and the label steps through its frames by calling <see cref="LoadingScene.LoadingEffect"/>.
/// </summary>
public class LoadingSceneAnimation : GameBehaviour
{
    public LoadingScene? owner;
    public Transform? emblem;
    public float framePeriod = 0.2f;
    public float degreesPerSecond = 90f;

    private float elapsed;
    private int frame;

    protected override void OnEnable()
    {
        elapsed = 0f;
        frame = 0;
        owner?.LoadingEffect(0);
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (emblem != null) emblem.localEulerZ -= degreesPerSecond * dt;
        elapsed += dt;
        while (elapsed >= framePeriod)
        {
            elapsed -= framePeriod;
            frame++;
            owner?.LoadingEffect(frame);
        }
    }
}
