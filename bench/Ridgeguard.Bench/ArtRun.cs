/*
 * Draws the game's pictures and then makes its sounds, printing the time and memory of each stage.
 * The stages run in that order on one shared clock, and the memory baseline for audio is taken
 * after the art exists, so the pictures are not counted as audio.
 */
using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>How long drawing every picture of the game takes and how much memory its pages hold.</summary>
internal static class ArtRun
{
    public static int Run()
    {
        var clock = Stopwatch.StartNew();
        GameBoot.DrawArt();
        clock.Stop();
        var pages = new List<AtlasPage>();
        Sprites.Atlas.GetPages(pages);
        long bytes = 0;
        // Four bytes a pixel, so a 2048 x 2048 page counts 16.0 MB; widening to long first keeps
        // the product from overflowing int.
        foreach (var p in pages) bytes += (long)p.width * p.height * 4;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "art: {0} pictures on {1} pages, {2:0.0} MB of pixels, drawn in {3:0} ms",
            Sprites.Atlas.Count, pages.Count, bytes / 1048576.0, clock.Elapsed.TotalMilliseconds));
        // Passing true collects garbage first, so leftovers from drawing do not distort the
        // difference.
        long before = GC.GetTotalMemory(true);
        clock.Restart();
        // Waiting keeps the clock running until the prewarm task has finished.
        GameAudioClips.Prewarm().Wait();
        clock.Stop();
        long samples = 0;
        foreach (var clip in GameAudioClips.AllSounds()) samples += clip.Samples.Length;
        foreach (var clip in GameAudioClips.AllMusic()) samples += clip.Samples.Length;
        foreach (var clip in GameAudioClips.AllEnemyDeaths()) samples += clip.Samples.Length;
        samples += GameAudioClips.BattleNoiseLoop.Samples.Length;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "audio: {0:0.0} MB of samples, {1:0.0} MB more managed memory, made in {2:0} ms",
            samples * 4 / 1048576.0, (GC.GetTotalMemory(true) - before) / 1048576.0, clock.Elapsed.TotalMilliseconds));
        return 0;
    }
}
