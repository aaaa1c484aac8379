using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// A frame's quads as they were before pictures were trimmed to their visible pixels: every quad that samples a
/// picture's trimmed rectangle is stretched back over the whole picture, in the same plane, with the same look.
/// </summary>
internal static class WholePictures
{
    public static List<DrawRecorder.Entry> Of(List<DrawRecorder.Entry> draws)
    {
        var trimmedAt = new Dictionary<(AtlasPage, PixelRect), Sprite>();
        var all = new List<Sprite>();
        Sprites.Atlas.GetBaked(all);
        foreach (var s in all)
            if (s.trimmedRect != s.rect) trimmedAt[(s.texture, s.trimmedRect)] = s;
        var whole = new List<DrawRecorder.Entry>(draws.Count);
        foreach (var d in draws)
        {
            var q = d.quad;
            bool triangle = q.p3 == q.p2;
            if (triangle || !trimmedAt.TryGetValue((d.page, TexelRect(d.page, q)), out var s))
            {
                whole.Add(d);
                continue;
            }
            float pw = d.page.width, ph = d.page.height;
            float u0 = s.rect.x / pw, v0 = s.rect.y / ph, u1 = (s.rect.x + s.rect.width) / pw, v1 = (s.rect.y + s.rect.height) / ph;
            var stretched = new Quad
            {
                p0 = At(q, u0, v0), p1 = At(q, u1, v0), p2 = At(q, u1, v1), p3 = At(q, u0, v1),
                u0 = u0, v0 = v0, u1 = u1, v1 = v1,
            };
            whole.Add(d with { quad = stretched });
        }
        return whole;
    }

    private static PixelRect TexelRect(AtlasPage page, in Quad q)
    {
        int x0 = (int)MathF.Round(q.u0 * page.width), x1 = (int)MathF.Round(q.u1 * page.width);
        int y0 = (int)MathF.Round(q.v0 * page.height), y1 = (int)MathF.Round(q.v1 * page.height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The screen point of texture point (u, v) in the plane of the quad.</summary>
    private static Vector2 At(in Quad q, float u, float v) =>
        q.p0 + (u - q.u0) / (q.u1 - q.u0) * (q.p1 - q.p0) + (v - q.v0) / (q.v1 - q.v0) * (q.p3 - q.p0);
}
