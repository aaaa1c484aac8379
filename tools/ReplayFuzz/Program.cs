using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.ReplayFuzz;

/// <summary>
/// replay-fuzz [--count N] [--seed S] [--jobs J] [--app PATH] [--keep DIR]: writes N edited replays of each kind
/// (the checksum made again over edited contents, as anyone can), plays each with `ridgeguard replay FILE
/// --headless` in a process of its own under a 1 GB heap cap, and prints a table: crashes, runs over 5 s, peaks over
/// 300 MB, raw control characters printed, another build blamed while naming this one, errors of more than one
/// line. Devices, a pipe and a folder are tried too. Exit 1 when any of those is not 0.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int count = 2000, seed = 1, jobs = Math.Max(1, Environment.ProcessorCount / 2);
        string? app = null, keep = null;
        for (int i = 0; i + 1 < args.Length || i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length) return Usage();
            string name = args[i], value = args[i + 1];
            if (name == "--app") { app = value; continue; }
            if (name == "--keep") { keep = value; continue; }
            if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1) return Usage();
            switch (name)
            {
                case "--count": count = n; break;
                case "--seed": seed = n; break;
                case "--jobs": jobs = n; break;
                default: return Usage();
            }
        }
        app ??= FindGame();
        if (app == null || !File.Exists(app) || !File.Exists("/usr/bin/time"))
        {
            Console.Error.WriteLine("replay-fuzz: needs the built game (dotnet build -c Release, or --app PATH) and GNU time (/usr/bin/time)");
            return 2;
        }
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        var quiet = new List<string>();
        Log.Sink = (_, line) => quiet.Add(line);
        var bases = GoodReplays.Make(seed);
        string root = Directory.CreateTempSubdirectory("ridgeguard-replay-fuzz-").FullName;
        var tally = new Tally();
        var clock = Stopwatch.StartNew();
        try
        {
            var work = new List<(string kind, Func<string, string> make)>();
            var random = new RandomSource(seed);
            var mutator = new Mutator(random, bases);
            foreach (var kind in Enum.GetValues<MutationKind>())
                for (int n = 0; n < count; n++)
                    work.Add((kind.ToString(), WriterOf(mutator.Make(kind))));
            foreach (var special in SpecialFiles(root))
                for (int n = 0; n < 5; n++) work.Add(("DevicesPipesFolders", _ => special));
            int done = 0;
            var slow = new System.Collections.Concurrent.ConcurrentBag<(string kind, Func<string, string> make)>();
            Parallel.ForEach(Partitioned(work), new ParallelOptions { MaxDegreeOfParallelism = jobs }, item =>
            {
                // A run slow only in the crowd of parallel runs (on a machine others share too) is played again alone.
                if (!Play(item, app, root, keep, tally, onlySlowIsKept: false)) slow.Add(item);
                int now = Interlocked.Increment(ref done);
                if (now % 500 == 0) Console.Error.WriteLine($"replay-fuzz: {now}/{work.Count} in {clock.Elapsed.TotalSeconds:0} s");
            });
            foreach (var item in slow) Play(item, app, root, keep, tally, onlySlowIsKept: true);
        }
        finally { Directory.Delete(root, recursive: true); }
        Console.WriteLine($"{count} edited replays of each kind from {bases.Count} recordings, {jobs} at a time, {clock.Elapsed.TotalMinutes:0.0} min; heap cap {Trial.HeapCapBytes >> 20} MB per run");
        tally.Print(Console.Out);
        return tally.Failures == 0 ? 0 : 1;
    }

    /// <summary>Plays one file and counts it; returns false (counting nothing) when it was only slow and may be played again.</summary>
    private static bool Play((string kind, Func<string, string> make) item, string app, string root, string? keep, Tally tally, bool onlySlowIsKept)
    {
        string folder = Path.Combine(root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string path = item.make(folder);
            var outcome = Trial.Run(app, path);
            if (outcome.OnlySlow && !onlySlowIsKept) return false;
            string kept = "";
            if (keep != null && (outcome.Crash != null || outcome.Seconds > Tally.SlowSeconds || outcome.PeakMegabytes > Tally.HeavyMegabytes || outcome.RawControl || outcome.WrongBuild || outcome.ManyLines) && File.Exists(path))
            {
                Directory.CreateDirectory(keep);
                kept = Path.Combine(keep, $"{item.kind}-{Guid.NewGuid():N}.rgr");
                File.Copy(path, kept);
            }
            tally.Add(item.kind, outcome, kept, playedAgain: onlySlowIsKept);
            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Func<string, string> WriterOf(byte[] bytes) => folder =>
    {
        string path = Path.Combine(folder, "edited.rgr");
        File.WriteAllBytes(path, bytes);
        return path;
    };

    /// <summary>The kinds interleaved, so slow and quick edits share the workers evenly.</summary>
    private static IEnumerable<(string kind, Func<string, string> make)> Partitioned(List<(string kind, Func<string, string> make)> work)
    {
        var order = Enumerable.Range(0, work.Count).OrderBy(i => (i * 2654435761L) % work.Count);
        foreach (int i in order) yield return work[i];
    }

    private static IEnumerable<string> SpecialFiles(string root)
    {
        yield return "/dev/zero";
        yield return "/dev/urandom";
        yield return root;
        string link = Path.Combine(root, "zero.rgr");
        File.CreateSymbolicLink(link, "/dev/zero");
        yield return link;
        string pipe = Path.Combine(root, "pipe.rgr");
        using (var mkfifo = Process.Start("mkfifo", [pipe])) mkfifo.WaitForExit();
        if (File.Exists(pipe)) yield return pipe;
    }

    /// <summary>The game as `dotnet build -c Release` leaves it in this repository.</summary>
    private static string? FindGame()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln")))
                return Path.Combine(dir.FullName, "src", "App", "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "ridgeguard.exe" : "ridgeguard");
        return null;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: replay-fuzz [--count N] [--seed S] [--jobs J] [--app PATH] [--keep DIR]");
        return 2;
    }
}
