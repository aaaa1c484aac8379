namespace Ridgeguard.Engine;

/// <summary>
/// A scene being loaded in the background. Progress stops at 0.9 until <see cref="allowSceneActivation"/>
/// is set; the scene then comes up at the end of a frame and <see cref="isDone"/> turns true.
/// </summary>
public sealed class SceneLoad
{
    public string sceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;

    internal SceneLoad(string sceneName) => this.sceneName = sceneName;
}
