using System.Collections;

namespace Ridgeguard.Engine;

/// <summary>A running routine of a behaviour. Yield it from another routine to wait for it to end.</summary>
public sealed class Coroutine
{
    internal enum WaitKind { NextFrame, EndOfFrame, ScaledTime, RealTime, Other, Condition }

    /// <summary>A routine that has already ended (what a refused start returns).</summary>
    public static readonly Coroutine Finished = new() { isDone = true };

    internal readonly Stack<IEnumerator> stack = new(4);
    internal GameBehaviour? Owner;
    internal WaitKind waitKind;
    internal double resumeAt;
    internal Coroutine? waitingOn;
    internal Func<bool>? condition;
    internal int lastStepFrame;

    public bool isDone { get; internal set; }

    public void Stop()
    {
        isDone = true;
        stack.Clear();
    }
}
