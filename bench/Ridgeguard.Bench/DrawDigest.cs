using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// A hash of a recorded frame: which page, where (to a hundredth of a pixel), which texture corner and colour, in
/// draw order. Corners are rounded so that two builds agreeing to well under a pixel give the same digest.
/// </summary>
internal static class DrawDigest
{
    private const ulong Prime = 1099511628211UL;

    public static ulong Fold(ulong h, DrawRecorder recorder)
    {
        foreach (var d in recorder.Draws)
        {
            h = Mix(h, d.page.width * 65536 + d.page.height);
            var q = d.quad;
            h = Mix(h, Px(q.p0.X)); h = Mix(h, Px(q.p0.Y)); h = Mix(h, Px(q.p1.X)); h = Mix(h, Px(q.p1.Y));
            h = Mix(h, Px(q.p2.X)); h = Mix(h, Px(q.p2.Y)); h = Mix(h, Px(q.p3.X)); h = Mix(h, Px(q.p3.Y));
            h = Mix(h, BitConverter.SingleToInt32Bits(q.u0)); h = Mix(h, BitConverter.SingleToInt32Bits(q.v0));
            h = Mix(h, BitConverter.SingleToInt32Bits(d.color.r)); h = Mix(h, BitConverter.SingleToInt32Bits(d.color.a));
        }
        return h;
    }

    private static long Px(float v) => (long)MathF.Round(v * 100f);

    private static ulong Mix(ulong h, long v) => (h ^ (ulong)v) * Prime;
}
