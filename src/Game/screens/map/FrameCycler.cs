using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

/// <summary>Plays a loop of pictures on an image in real time (the waving flag of the next level).</summary>
public class FrameCycler : GameBehaviour
{
    public Image? image;
    public List<Sprite> frames = new();
    public float framesPerSecond = 6f;
    private float elapsed;

    protected override void Update()
    {
        if (image == null || frames.Count == 0) return;
        elapsed += Time.unscaledDeltaTime;
        image.sprite = frames[(int)(elapsed * framesPerSecond) % frames.Count];
    }
}
