/*
 * Walks the enabled cameras in sorted order, offering each the same sorted renderer list, then
 * lays out and draws the enabled canvases in one last view.
 */
namespace Ridgeguard.Engine;

/// <summary>The frame traversal shared by every backend: world first, UI on top.</summary>
internal static class SceneRenderer
{
    public static void Render(RenderWorld world, IDrawSink sink)
    {
        int sw = world.screenWidth, sh = world.screenHeight;
        var cams = world.SortedCameras();
        var list = world.SortedRenderers();
        for (int ci = 0; ci < cams.Count; ci++)
        {
            var cam = cams[ci];
            if (!cam.enabled) continue;
            var view = cam.ViewFor(sw, sh);
            sink.BeginView(view.viewport, cam.clearColor, cam.backgroundColor);
            int mask = cam.cullingMask;
            for (int i = 0; i < list.Count; i++)
            {
                var r = list[i];
                // A mask of -1 takes every layer; otherwise bit n admits layer n, so mask 5 draws
                // layers 0 and 2 and skips 1.
                if (!r.enabled || (mask != -1 && (mask & (1 << (r.gameObject.layer & 31))) == 0)) continue;
                // An exception from one renderer is logged and the loop goes on, so the rest still
                // draws.
                try { r.Draw(view, sink); }
                catch (Exception e) { Log.Error($"{r.GetType().Name} on \"{r.gameObject.name}\" failed to draw: {e.Message}"); }
            }
        }
        var canvases = world.SortedCanvases();
        if (canvases.Count == 0) return;
        var vp = world.canvasViewport;
        // Clearing is off here, so the world stays visible beneath the UI.
        sink.BeginView(vp, false, Color.clear);
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.enabled) continue;
            c.Layout(vp);
            c.Draw(sink, vp);
        }
    }
}
