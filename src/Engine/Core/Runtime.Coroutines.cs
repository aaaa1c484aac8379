/*
 * Runs coroutines as stacks of enumerators, where the top one is the routine now running.
 * StartCoroutine advances a new routine at once to its first wait, and ResumeCoroutines later
 * advances those whose wait is over. Advance records each wait in waitKind and the field that goes
 * with it, which ResumeCoroutines then tests. Unfinished coroutines stand both in the runtime's
 * list and in their owner's, and the end-of-frame pass removes finished ones from both.
 */
using System.Collections;

namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    private readonly List<Coroutine> coroutines = new();

    internal Coroutine StartCoroutine(GameBehaviour owner, IEnumerator routine)
    {
        var co = new Coroutine { Owner = owner };
        co.stack.Push(routine);
        // Keeps a routine that waits for the next frame from being resumed by a pass later in this
        // same frame.
        co.lastStepFrame = Clock.frameCount;
        Advance(co);
        // A routine that finishes or fails before its first wait is never listed.
        if (!co.isDone)
        {
            coroutines.Add(co);
            (owner.ownCoroutines ??= new List<Coroutine>(2)).Add(co);
        }
        return co;
    }

    /// <summary>
    /// Leaves the lists as they are; entries that are done are dropped by the end-of-frame pass.
    /// </summary>
    internal void StopCoroutinesOf(GameBehaviour owner)
    {
        var own = owner.ownCoroutines;
        if (own == null) return;
        for (int i = 0; i < own.Count; i++) own[i].Stop();
    }

    private void ResumeCoroutines(bool endOfFrame)
    {
        // The small margin absorbs rounding in summed times: a wait due at 2.00000001 counts as
        // due at 2.0.
        double now = Clock.timeExact + 1e-7;
        double realNow = Clock.unscaledTimeExact + 1e-7;
        int frame = Clock.frameCount;
        // Taken before the loop, so coroutines started by a resumed routine wait for a later pass.
        int count = coroutines.Count;
        for (int i = 0; i < count; i++)
        {
            var co = coroutines[i];
            if (co.isDone) continue;
            bool ready = co.waitKind switch
            {
                Coroutine.WaitKind.EndOfFrame => endOfFrame,
                Coroutine.WaitKind.NextFrame => !endOfFrame && co.lastStepFrame != frame,
                Coroutine.WaitKind.ScaledTime => !endOfFrame && co.resumeAt <= now,
                Coroutine.WaitKind.RealTime => !endOfFrame && co.resumeAt <= realNow,
                Coroutine.WaitKind.Other => !endOfFrame && (co.waitingOn == null || co.waitingOn.isDone),
                Coroutine.WaitKind.Condition => !endOfFrame && ConditionHolds(co),
                _ => false,
            };
            if (!ready) continue;
            co.lastStepFrame = frame;
            Advance(co);
        }
        if (!endOfFrame) return;
        // Closes the gaps in place and keeps the order: A, B, C, D with A and C done becomes B, D.
        int write = 0;
        for (int read = 0; read < coroutines.Count; read++)
        {
            var co = coroutines[read];
            if (!co.isDone) { coroutines[write++] = co; continue; }
            co.Owner?.ownCoroutines?.Remove(co);
        }
        coroutines.RemoveRange(write, coroutines.Count - write);
    }

    /// <summary>
    /// A missing condition counts as met. One that throws is reported and ends its coroutine, so it
    /// is not asked again.
    /// </summary>
    private static bool ConditionHolds(Coroutine co)
    {
        try { return co.condition == null || co.condition(); }
        catch (Exception e) { Report(co.Owner!, "WaitUntil", e); co.Stop(); return false; }
    }

    /// <summary>Runs the routine up to its next wait and records what it waits for.</summary>
    private void Advance(Coroutine co)
    {
        while (co.stack.Count > 0)
        {
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Report(co.Owner!, "coroutine", e);
                co.Stop();
                return;
            }
            if (co.isDone) return; // stopped from inside
            // A finished nested routine hands over to the one below it in the same call, without
            // waiting a frame.
            if (!moved) { co.stack.Pop(); continue; }

            switch (top.Current)
            {
                case null:
                    co.waitKind = Coroutine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    co.waitKind = Coroutine.WaitKind.ScaledTime;
                    co.resumeAt = Clock.timeExact + w.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    co.waitKind = Coroutine.WaitKind.RealTime;
                    co.resumeAt = Clock.unscaledTimeExact + r.seconds;
                    return;
                case WaitForEndOfFrame:
                    co.waitKind = Coroutine.WaitKind.EndOfFrame;
                    return;
                case WaitUntil u:
                    co.waitKind = Coroutine.WaitKind.Condition;
                    co.condition = u.condition;
                    // A condition that already holds costs no frame; the routine simply carries
                    // on.
                    if (ConditionHolds(co)) continue;
                    return;
                case Coroutine other:
                    if (other.isDone) continue;
                    co.waitKind = Coroutine.WaitKind.Other;
                    co.waitingOn = other;
                    return;
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                // A yielded value of another type, such as a number, waits one frame just like
                // null.
                default:
                    co.waitKind = Coroutine.WaitKind.NextFrame;
                    return;
            }
        }
        co.isDone = true;
    }
}
