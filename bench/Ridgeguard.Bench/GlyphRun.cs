/*
 * Measures what CJK text costs by running stages in a fixed order: Latin and Cyrillic text, one
 * CJK name, then two frames of a canvas with a regular and a bold label. The fonts are shared
 * static objects, so a stage shows a first-time cost only while nothing before it has used the
 * same face or glyphs; moving a step changes what its figure means. Memory is read between stages,
 * outside the timed spans, because reading it forces full collections.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// <c>--glyphs</c>: what the first Chinese, Japanese and Korean text costs. Latin text leaves the CJK face shut; the
/// first CJK character opens it; the first frame that draws a CJK paragraph rasterises its glyphs (regular and
/// bold) headless. Times and the process's resident memory after each step.
/// </summary>
public static class GlyphRun
{
    private static readonly CultureInfo Ci = CultureInfo.InvariantCulture;

    private const string Paragraph =
        "敌人沿着山路前进。在山口建造箭塔、炮塔、法师塔和兵营，守住最后一道防线！英雄可以派往前线，技能冷却后再次使用。" +
        "敵は山道を進んでくる。峠にタワーを建てて、最後の防衛線を守れ！ヒーローを前線に送り、スキルを使おう。" +
        "적이 산길을 따라 온다. 탑을 세워 고개를 지켜라!";

    public static int Run(string[] args)
    {
        double rss0 = RssMb();
        var clock = Stopwatch.StartNew();
        float latin = Font.Default.Measure("Ridgeguard: Дмитрий, Nguyễn", 24f) + Font.Bold.Measure("VICTORY", 24f);
        double latinMs = clock.Elapsed.TotalMilliseconds;
        // Read after the Latin text and before any CJK character is measured; later the answer
        // would say nothing about Latin text.
        bool shut = !Font.Default.Faces[1].IsOpen;
        double rss1 = RssMb();

        clock.Restart();
        float name = Font.Default.Measure("王小明", 24f);
        double openMs = clock.Elapsed.TotalMilliseconds;
        double rss2 = RssMb();

        // The recorder takes the frames' quads in place of a window, so the frames below go
        // through drawing and not only update.
        using var runtime = new Runtime(new NullPlatform { Sink = new DrawRecorder() }, seed: 1);
        runtime.MakeCurrent();
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        Label(canvas.transform, 360, false);
        Label(canvas.transform, 120, true);
        // Restarted after the labels are built, so the first frame's time leaves out creating the
        // objects. The second frame repeats the same text, and the gap between the two is the
        // one-time cost.
        clock.Restart();
        runtime.Step(Program.FRAME);
        double firstFrameMs = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        runtime.Step(Program.FRAME);
        double nextFrameMs = clock.Elapsed.TotalMilliseconds;
        double rss3 = RssMb();

        // Counts distinct UTF-16 characters, spaces and punctuation included, so the printed
        // number is smaller than the paragraph's length.
        int distinct = Paragraph.Distinct().Count();
        Console.WriteLine(string.Format(Ci, "glyphs: latin and cyrillic text measured in {0:0.0} ms, CJK face {1}; rss {2:0.0} -> {3:0.0} MB",
            latinMs, shut ? "still shut" : "OPENED", rss0, rss1));
        Console.WriteLine(string.Format(Ci, "glyphs: first CJK name measured in {0:0.0} ms (face opened); rss {1:0.0} MB (+{2:0.0})",
            openMs, rss2, rss2 - rss1));
        Console.WriteLine(string.Format(Ci, "glyphs: first frame drawing a {0}-character CJK paragraph at 24 px, regular and bold: {1:0.0} ms, next frame {2:0.00} ms; rss {3:0.0} MB (+{4:0.0})",
            distinct, firstFrameMs, nextFrameMs, rss3, rss3 - rss2));
        // The exit code fails only when a text measured no width; the state of the CJK face is
        // reported but does not change it.
        return latin > 0 && name > 0 ? 0 : 1;
    }

    private static void Label(Transform canvas, float y, bool bold)
    {
        var go = GameObject.CreateUI(bold ? "bold" : "regular", canvas);
        go.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(40, y), new Vector2(1200, 220));
        var text = go.AddComponent<Text>();
        text.text = Paragraph;
        text.fontSize = 24f;
        text.bold = bold;
    }

    private static double RssMb()
    {
        // The second collection frees what the finalizers released, so garbage from the stage
        // before is less likely to count as its memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // A line such as "VmRSS:   51200 kB" loses its six-character label, its spaces and its
        // unit, and 51200 / 1024 gives 50.0 MB.
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), Ci) / 1024.0;
        return Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
    }
}
