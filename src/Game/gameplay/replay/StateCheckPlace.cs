using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Where in a frame a replay's state checks are taken, the same when a level is recorded and when it is played
/// back, in the window or headless. The render world's late pass advances the animations, whose events strike the
/// blows, so a check taken before that pass and one taken after it see different counts on the frame a blow lands.
/// Left to chance, the place followed whichever came first, the checks or the first thing drawn: a level recorded
/// by `simulate` was checked before the pass, and the window, which draws from its first frame, checked after it.
/// Each start of the game keeps the place its recordings have always had, so the replays already written still play.
/// </summary>
public static class StateCheckPlace
{
    /// <summary>Hooks <paramref name="checks"/> into the runtime's frames at the place recordings of <paramref name="shell"/> are checked.</summary>
    public static void Hook(Runtime runtime, ReplayShell shell, IFrameHook checks)
    {
        var world = RenderWorld.For(runtime);
        if (shell == ReplayShell.Managers)
        {
            runtime.AddFrameHookBefore(checks, world);
            return;
        }
        // After the world's pass: the world is now a hook of the runtime, so a hook added last runs after it.
        runtime.RemoveFrameHook(checks);
        runtime.AddFrameHook(checks);
    }
}
