namespace Ridgeguard.Engine;

/// <summary>Hears each frame's input right after it was read, with the frame's time step and the window's size.</summary>
public interface IInputRecorder
{
    void Record(InputState state, float dt, int screenWidth, int screenHeight);
}
