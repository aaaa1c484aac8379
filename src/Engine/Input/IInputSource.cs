namespace Ridgeguard.Engine;

/// <summary>Fills the frame's input: the window's devices, or a script in tests and autoplay.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame after the frame events were cleared.</summary>
    void Poll(InputState state, int frame);
}
