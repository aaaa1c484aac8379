namespace Ridgeguard.Engine;

/// <summary>The few places where the drawing side reads the runtime's frame state.</summary>
internal static class RuntimeBridge
{
    public static InputState Input(Runtime runtime) => runtime.Input;
    public static void AddFrameHook(Runtime runtime, IFrameHook hook) => runtime.AddFrameHook(hook);
    public static float DeltaTime => Time.deltaTime;
    public static float UnscaledDeltaTime => Time.unscaledDeltaTime;
    public static float UnscaledTime => Time.unscaledTime;
}
