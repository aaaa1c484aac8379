namespace Ridgeguard.Engine;

/// <summary>An engine system that runs at fixed points of every frame (UI pointer dispatch, animation, particles).</summary>
public interface IFrameHook
{
    /// <summary>After input is read, before Start and Update.</summary>
    void BeginFrame(Runtime runtime) { }

    /// <summary>After LateUpdate, before drawing.</summary>
    void LateFrame(Runtime runtime) { }
}
