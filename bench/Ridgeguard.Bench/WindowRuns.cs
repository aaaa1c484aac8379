using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;
using R = Raylib_cs;

namespace Ridgeguard.Bench;

/// <summary>
/// Benchmarks that need a window (run them under xvfb-run where there is no display): a busy level's frame beside
/// a bare Raylib-cs loop drawing the same quads, start-up to the first frame beside a bare window program, and the
/// memory of one window process playing every level in turn.
/// </summary>
internal static class WindowRuns
{
    private static readonly CultureInfo Ci = CultureInfo.InvariantCulture;
    private const string LevelSelection = nameof(TheUIManager.MySceneManager.SCENE.LevelSelection);

    /// <summary>A window whose drawing can be held back while the run plays ahead to the busy part.</summary>
    private sealed class HeldWindow(RaylibPlatform inner) : IPlatform
    {
        public bool Drawing;
        public RaylibPlatform Inner => inner;
        public int ScreenWidth => inner.ScreenWidth;
        public int ScreenHeight => inner.ScreenHeight;
        public bool ShouldClose => false;
        public IInputSource Input => inner.Input;
        public IAudioDevice Audio => inner.Audio;
        public void Render(Runtime runtime) { if (Drawing) inner.Render(runtime); }
        public bool CaptureScreenshot(string pngPath) => inner.CaptureScreenshot(pngPath);
        public LinkOutcome OpenUrl(string url) => inner.OpenUrl(url);
        public void OpenFolder(string path) => inner.OpenFolder(path);
        public void Dispose() => inner.Dispose();
    }

    private static RaylibPlatform OpenWindow() => new(new RaylibPlatformOptions { VSync = false, Sound = false, Resizable = false });

    // ---- The busy level beside the bare loop -------------------------------------------------

    public static int Window(string[] args)
    {
        if (Array.IndexOf(args, "--sweep") >= 0) return Sweep(args);
        int frames = Program.ArgInt(args, "--frames", 600);
        int wantEnemies = Program.ArgInt(args, "--enemies", 90);
        using var window = new HeldWindow(OpenWindow());
        using var runtime = new Runtime(window, seed: 1, paths: DataPaths.Temporary());
        var busy = BusyLevel.Play(runtime, wantEnemies);
        int enemies = busy.Enemies, towers = busy.Towers;

        // The game's frames from here on: the level goes on (update, animation) and draws straight to the screen.
        runtime.TargetFrameRate = 0;
        window.Drawing = true;
        int quads = 0;
        Action gameFrame = () => { runtime.Step(Program.FRAME); quads = window.Inner.LastQuadCount; };
        TimeFrames(60, gameFrame);

        // The same quads from a bare loop: its own textures of the same pages, one batch call per quad.
        var recorder = new DrawRecorder();
        RenderWorld.For(runtime).Render(recorder);
        using var bare = new BareQuads(recorder.Draws);
        var fill = new FillFigures();
        fill.Add(recorder.Draws);
        // And the same frame with every picture covering its whole rectangle, as it was drawn before trimming.
        var wholeDraws = WholePictures.Of(recorder.Draws);
        using var bareWhole = new BareQuads(wholeDraws);
        var wholeFill = new FillFigures();
        wholeFill.Add(wholeDraws);
        TimeFrames(60, bareWhole.Frame);
        TimeFrames(60, bare.Frame);

        // In alternating rounds, so that both see the same load on the machine; the medians of the rounds.
        const int rounds = 7;
        var game = new double[rounds];
        var bareTimes = new double[rounds];
        var wholeTimes = new double[rounds];
        for (int r = 0; r < rounds; r++)
        {
            game[r] = TimeFrames(frames, gameFrame);
            bareTimes[r] = TimeFrames(frames, bare.Frame);
            wholeTimes[r] = TimeFrames(frames, bareWhole.Frame);
        }
        Array.Sort(game);
        Array.Sort(bareTimes);
        Array.Sort(wholeTimes);
        double g = game[rounds / 2], b = bareTimes[rounds / 2], wh = wholeTimes[rounds / 2];
        // Where the game's own time goes: the frame without drawing, and the walk over the scene into a recorder.
        window.Drawing = false;
        double update = TimeFrames(frames, () => runtime.Step(Program.FRAME));
        window.Drawing = true;
        var walker = new DrawRecorder();
        double walk = TimeFrames(frames, () => { walker.Clear(); RenderWorld.For(runtime).Render(walker); });
        Console.WriteLine(string.Format(Ci, "window: of the game's frame, update {0:0.000} ms and the scene walk {1:0.000} ms", update, walk));
        Console.WriteLine(string.Format(Ci, "window: level 45, {0} towers, {1} enemies, {2} quads a frame ({3} recorded); " +
            "game frame {4:0.000} ms, bare loop {5:0.000} ms, ratio {6:0.00} (medians of {7} alternating rounds of {8} frames)",
            towers, enemies, quads, recorder.Draws.Count, g, b, g / b, rounds, frames));
        Console.WriteLine("window: " + fill.Summary(window.ScreenWidth, window.ScreenHeight));
        Console.WriteLine(string.Format(Ci, "window: the bare loop drawing the frame's pictures whole {0:0.000} ms; trimmed quads take {1:0.00} of that, " +
            "the game's frame {2:0.00} of it", wh, b / wh, g / wh));
        Console.WriteLine("window: whole pictures " + wholeFill.Summary(window.ScreenWidth, window.ScreenHeight));
        return 0;
    }

    private static readonly int[] SweepCounts = { 150, 500, 1000, 2000, 5000 };

    /// <summary>
    /// The busy level with crowds of growing size (kept topped up while it plays: the fallen and the escaped are sent
    /// again), each drawn by the game and, in the same rounds, by the bare loop drawing that crowd's frame.
    /// </summary>
    private static int Sweep(string[] args)
    {
        int frames = Program.ArgInt(args, "--frames", 120);
        int rounds = Math.Max(1, Program.ArgInt(args, "--rounds", 3));
        string shots = Program.ArgText(args, "--shots", "");
        var list = Program.ArgText(args, "--counts", "");
        var counts = list.Length == 0 ? SweepCounts : list.Split(',').Select(t => int.Parse(t, Ci)).ToArray();
        using var window = new HeldWindow(OpenWindow());
        using var runtime = new Runtime(window, seed: 1, paths: DataPaths.Temporary());
        var busy = BusyLevel.Play(runtime, 90, stopCallingWaves: true);
        var characters = TheCharacterInGameplayManager.Instance!;
        var level = ThePrefabLevel.Instance!;
        var sender = new CrowdSender(characters, level);
        runtime.TargetFrameRate = 0;
        Console.WriteLine(string.Format(Ci, "sweep: level 45, {0} towers at their top level; per crowd: frames of the game and of the bare loop " +
            "drawing the same frame, {1} alternating rounds of {2} frames, medians of the rounds", busy.Towers, rounds, frames));
        foreach (int count in counts)
        {
            // The crowd is sent over two seconds so that it spreads along the roads, then kept topped up.
            window.Drawing = false;
            for (int f = 0; f < 240 || characters.iTotalEnemyInGameplay < count * 9 / 10; f++)
            {
                level.iCurrentHeart = 1000000;
                sender.TopUp(count, Math.Max(1, count / 120));
                runtime.Step(Program.FRAME);
                if (f > 3600) break;
            }
            window.Drawing = true;
            int quads = 0;
            Action gameFrame = () => { level.iCurrentHeart = 1000000; sender.TopUp(count, Math.Max(1, count / 120)); runtime.Step(Program.FRAME); quads = window.Inner.LastQuadCount; };
            TimeFrames(30, gameFrame);
            if (shots.Length > 0)
            {
                Directory.CreateDirectory(shots);
                window.CaptureScreenshot(Path.Combine(shots, $"crowd-{count}.png"));
            }
            var recorder = new DrawRecorder();
            var world = RenderWorld.For(runtime);
            var game = new (double median, double p99, double cpu)[rounds];
            var bareTimes = new (double median, double p99, double cpu)[rounds];
            for (int r = 0; r < rounds; r++)
            {
                // The bare loop draws the very frames the game just drew, recorded after each one (out of its time).
                var recorded = new List<DrawRecorder.Entry[]>(frames);
                game[r] = TimeFramesWithTail(frames, gameFrame, () =>
                {
                    recorder.Clear();
                    world.Render(recorder);
                    recorded.Add(recorder.Draws.ToArray());
                });
                using var bare = new BareFrames(recorded);
                if (r == 0) TimeFrames(30, bare.Frame);
                bareTimes[r] = TimeFramesWithTail(frames, bare.Frame);
            }
            double Med(IEnumerable<double> v) => v.Order().ElementAt(rounds / 2);
            double gm = Med(game.Select(t => t.median)), gp = Med(game.Select(t => t.p99));
            double bm = Med(bareTimes.Select(t => t.median)), bp = Med(bareTimes.Select(t => t.p99));
            double gc = Med(game.Select(t => t.cpu)), bc = Med(bareTimes.Select(t => t.cpu));
            double cpuRatio = Med(Enumerable.Range(0, rounds).Select(r => game[r].cpu / bareTimes[r].cpu));
            Console.WriteLine(string.Format(Ci, "sweep: enemies={0} quads={1} ({9} on opaque pages) pages_switched={2} game_ms={3:0.00} p99 {4:0.00}, bare_ms={5:0.00} p99 {6:0.00}, ratio {7:0.00} (median of the rounds: {8}); processor time a frame game {10:0.00} ms, bare {11:0.00} ms, ratio {12:0.00}",
                characters.iTotalEnemyInGameplay, quads, PageSwitches(recorder.Draws), gm, gp, bm, bp,
                Med(Enumerable.Range(0, rounds).Select(r => game[r].median / bareTimes[r].median)),
                string.Join(" ", Enumerable.Range(0, rounds).Select(r => (game[r].median / bareTimes[r].median).ToString("0.00", Ci))),
                recorder.Draws.Count(d => d.page.opaque), gc, bc, cpuRatio));
        }
        return 0;
    }

    private static int PageSwitches(List<DrawRecorder.Entry> draws)
    {
        int switches = 0;
        for (int i = 1; i < draws.Count; i++)
            if (draws[i].page != draws[i - 1].page) switches++;
        return switches;
    }

    /// <summary>
    /// Median and 99th-percentile wall time of one call, and the processor time the whole process spent per call
    /// (every thread, the software renderer's included), in milliseconds.
    /// </summary>
    private static (double median, double p99, double cpu) TimeFramesWithTail(int frames, Action frame, Action? afterEach = null)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        var self = Process.GetCurrentProcess();
        var cpuSpent = TimeSpan.Zero;
        for (int i = 0; i < frames; i++)
        {
            self.Refresh();
            var cpuBefore = self.TotalProcessorTime;
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
            self.Refresh();
            cpuSpent += self.TotalProcessorTime - cpuBefore;
            afterEach?.Invoke();
        }
        double cpu = cpuSpent.TotalMilliseconds / frames;
        Array.Sort(times);
        return (times[frames / 2], times[Math.Min(frames - 1, frames * 99 / 100)], cpu);
    }

    /// <summary>Median wall time of one call, in milliseconds.</summary>
    private static double TimeFrames(int frames, Action frame)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[frames / 2];
    }

    /// <summary>Draws recorded quads with plain Raylib-cs calls straight to the screen.</summary>
    private sealed class BareQuads : IDisposable
    {
        private readonly DrawRecorder.Entry[] draws;
        private readonly uint[] textureOfDraw;
        private readonly List<R.Texture2D> textures = new();

        public BareQuads(List<DrawRecorder.Entry> recorded)
        {
            draws = recorded.ToArray();
            textureOfDraw = new uint[draws.Length];
            var byPage = new Dictionary<AtlasPage, uint>();
            for (int i = 0; i < draws.Length; i++)
            {
                var page = draws[i].page;
                if (!byPage.TryGetValue(page, out uint id))
                {
                    R.Texture2D t;
                    unsafe
                    {
                        var image = new R.Image { Data = (void*)page.PixelAddress, Width = page.width, Height = page.height, Mipmaps = 1, Format = R.PixelFormat.UncompressedR8G8B8A8 };
                        t = R.Raylib.LoadTextureFromImage(image);
                    }
                    R.Raylib.SetTextureFilter(t, R.TextureFilter.Bilinear);
                    textures.Add(t);
                    byPage[page] = id = t.Id;
                }
                textureOfDraw[i] = id;
            }
        }

        public void Frame()
        {
            R.Raylib.BeginDrawing();
            R.Raylib.ClearBackground(R.Color.Black);
            R.Raylib.BeginBlendMode(R.BlendMode.AlphaPremultiply);
            R.Rlgl.DisableBackfaceCulling();
            for (int i = 0; i < draws.Length; i++)
            {
                ref readonly var d = ref draws[i];
                var q = d.quad;
                var c = d.color;
                float a = Math.Clamp(c.a, 0f, 1f);
                R.Rlgl.CheckRenderBatchLimit(4);
                R.Rlgl.SetTexture(textureOfDraw[i]);
                R.Rlgl.Begin((int)R.DrawMode.Quads);
                R.Rlgl.Color4ub(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
                R.Rlgl.TexCoord2f(q.u0, q.v0); R.Rlgl.Vertex2f(q.p0.X, q.p0.Y);
                R.Rlgl.TexCoord2f(q.u0, q.v1); R.Rlgl.Vertex2f(q.p3.X, q.p3.Y);
                R.Rlgl.TexCoord2f(q.u1, q.v1); R.Rlgl.Vertex2f(q.p2.X, q.p2.Y);
                R.Rlgl.TexCoord2f(q.u1, q.v0); R.Rlgl.Vertex2f(q.p1.X, q.p1.Y);
                R.Rlgl.End();
            }
            R.Rlgl.SetTexture(0);
            R.Raylib.EndBlendMode();
            R.Raylib.EndDrawing();
        }

        private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

        public void Dispose()
        {
            foreach (var t in textures) R.Raylib.UnloadTexture(t);
        }
    }

    // ---- Memory over the campaign --------------------------------------------------------------

    public static int Memory(string[] args)
    {
        int levels = Program.ArgInt(args, "--levels", 45);
        int frames = Program.ArgInt(args, "--frames", 120);
        using var platform = OpenWindow();
        using var runtime = new Runtime(platform, seed: 1, paths: DataPaths.Temporary());
        GameBoot.StartGame(runtime);
        runtime.TargetFrameRate = 0;
        runtime.StepFrames(60);
        Console.WriteLine(string.Format(Ci, "memory: splash rss_mb={0:0.0} managed_mb={1:0.0} {2}", RssMb(), ManagedMb(), PagesNow()));
        var data = TheDataManager.Instance!;
        var ui = TheUIManager.Instance!;
        double first = 0;
        for (int level = 1; level <= levels; level++)
        {
            data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
            ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
            runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
            for (int f = 0; f < frames; f++) { runtime.TargetFrameRate = 0; runtime.Step(Program.FRAME); }
            ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.LevelSelection;
            runtime.Scenes.LoadNow(LevelSelection);
            for (int f = 0; f < 10; f++) { runtime.TargetFrameRate = 0; runtime.Step(Program.FRAME); }
            double rss = RssMb();
            if (level == 1) first = rss;
            Console.WriteLine(string.Format(Ci, "memory: level={0} rss_mb={1:0.0} managed_mb={2:0.0} vs_first={3:0.000} {4}",
                level, rss, ManagedMb(), rss / first, PagesNow()));
        }
        return 0;
    }

    private static string PagesNow()
    {
        var pages = new List<AtlasPage>();
        Sprites.Atlas.GetPages(pages);
        long bytes = 0;
        foreach (var p in pages) bytes += (long)p.width * p.height * 4;
        return string.Format(Ci, "pictures={0}/{1} pages={2} page_mb={3:0.0}", Sprites.Atlas.BakedCount, Sprites.Atlas.Count, pages.Count, bytes / 1048576.0);
    }

    private static double ManagedMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / 1048576.0;
    }

    private static double RssMb()
    {
        ManagedMb();
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), Ci) / 1024.0;
        return Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
    }

    // ---- Start-up to the first frame ----------------------------------------------------------

    /// <summary>The bare window program: a window, one frame with one quad, the frame saved, and out.</summary>
    public static int BareWindow(string[] args)
    {
        string output = Program.ArgText(args, "--out", Path.Combine(Path.GetTempPath(), "bare-window.png"));
        R.Raylib.SetTraceLogLevel(R.TraceLogLevel.Warning);
        R.Raylib.InitWindow(1280, 720, "bare");
        var target = R.Raylib.LoadRenderTexture(1280, 720);
        R.Raylib.BeginDrawing();
        R.Raylib.BeginTextureMode(target);
        R.Raylib.ClearBackground(R.Color.Black);
        R.Raylib.DrawRectangleV(new Vector2(100, 100), new Vector2(200, 100), R.Color.Gold);
        R.Raylib.EndTextureMode();
        R.Raylib.ClearBackground(R.Color.Black);
        R.Raylib.DrawTexture(target.Texture, 0, 0, R.Color.White);
        R.Raylib.EndDrawing();
        Console.WriteLine(FirstFrameLine);
        Console.Out.Flush();
        var image = R.Raylib.LoadImageFromTexture(target.Texture);
        R.Raylib.ExportImage(image, output);
        R.Raylib.UnloadImage(image);
        Console.WriteLine($"saved {output}");
        Console.Out.Flush();
        R.Raylib.UnloadRenderTexture(target);
        R.Raylib.CloseWindow();
        return 0;
    }

    /// <summary>What the game's screenshot command and the bare window write once their first frame is on the screen.</summary>
    public const string FirstFrameLine = "first frame: shown";

    /// <summary>
    /// Exec to the first frame on the screen (and to that frame saved as PNG), the game's splash beside the bare window
    /// program in turn. The game keeps a start-up record in its cache folder (the compiler's list of start-up
    /// methods, the first frame's pictures): the runs get a cache folder of their own, empty for the first run (a
    /// player's very first start, reported apart) and kept for the rest (every later start).
    /// </summary>
    public static int Startup(string[] args)
    {
        int runs = Program.ArgInt(args, "--runs", 7);
        string root = RepoRoot();
        string app = Program.ArgText(args, "--app", Path.Combine(root, "src", "App", "bin", "Release", "net10.0", "ridgeguard"));
        string self = Path.Combine(AppContext.BaseDirectory, "Ridgeguard.Bench");
        string temp = Path.Combine(Path.GetTempPath(), "ridgeguard-startup-" + Environment.ProcessId);
        Directory.CreateDirectory(temp);
        try
        {
            // Mesa keeps its compiled shaders under the cache folder too: every program here shares one such folder, so
            // that a game's very first start (an empty cache folder of its own) is not also the first start of the
            // drawing driver, which the bare window never is.
            string shaders = Path.Combine(temp, "mesa-shaders");
            var bareEnvironment = new Dictionary<string, string> { ["MESA_SHADER_CACHE_DIR"] = shaders };
            var cache = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(temp, "cache"), ["MESA_SHADER_CACHE_DIR"] = shaders };
            // The start that leaves the record the later starts read, and the driver's shaders.
            TimeProcess(app, SplashArgs(temp, "seed"), cache);
            TimeProcess(self, $"--bare-window --out {Path.Combine(temp, "bare.png")}", bareEnvironment);
            var game = new Timing[runs];
            var first = new Timing[runs];
            var bare = new Timing[runs];
            var bareForFirst = new Timing[runs];
            for (int i = 0; i < runs; i++)
            {
                // In turn, so that both see the same load on the machine; a very first start finds a cache folder
                // of its own, empty.
                bare[i] = TimeProcess(self, $"--bare-window --out {Path.Combine(temp, "bare.png")}", bareEnvironment);
                game[i] = TimeProcess(app, SplashArgs(temp, "data" + i), cache);
                bareForFirst[i] = TimeProcess(self, $"--bare-window --out {Path.Combine(temp, "bare.png")}", bareEnvironment);
                var empty = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(temp, "first-cache" + i), ["MESA_SHADER_CACHE_DIR"] = shaders };
                first[i] = TimeProcess(app, SplashArgs(temp, "first" + i), empty);
            }
            double Median(IEnumerable<double> values) => values.Order().ElementAt(runs / 2);
            double gameShown = Median(game.Select(t => t.ShownMs)), bareShown = Median(bare.Select(t => t.ShownMs));
            double gameSaved = Median(game.Select(t => t.SavedMs)), bareSaved = Median(bare.Select(t => t.SavedMs));
            double pairRatio = Median(Enumerable.Range(0, runs).Select(i => game[i].ShownMs / bare[i].ShownMs));
            double firstShown = Median(first.Select(t => t.ShownMs)), firstSaved = Median(first.Select(t => t.SavedMs));
            double firstRatio = Median(Enumerable.Range(0, runs).Select(i => first[i].ShownMs / bareForFirst[i].ShownMs));
            Console.WriteLine(string.Format(Ci, "startup: splash first frame shown {0:0} ms, bare window {1:0} ms, ratio {2:0.00} (median of the pairs' ratios {8:0.00}); " +
                "saved as PNG {3:0} ms vs {4:0} ms, ratio {5:0.00} (medians of {6} runs from exec); splash peak rss {7:0} MB",
                gameShown, bareShown, gameShown / bareShown, gameSaved, bareSaved, gameSaved / bareSaved, runs, Median(game.Select(t => t.PeakMb)), pairRatio));
            Console.WriteLine(string.Format(Ci, "startup: very first start (an empty cache folder each): shown {0:0} ms, saved {1:0} ms, " +
                "median of the pairs' ratios to a bare window started just before {2:0.00}", firstShown, firstSaved, firstRatio));
        }
        finally
        {
            // The runs' data and cache folders go with the run.
            Directory.Delete(temp, recursive: true);
        }
        return 0;
    }

    private static string SplashArgs(string temp, string dataFolder) =>
        $"screenshot --scene Splash --frames 1 --out {Path.Combine(temp, "splash.png")} --data-dir {Path.Combine(temp, dataFolder)}";

    private readonly record struct Timing(double ShownMs, double SavedMs, double PeakMb);

    /// <summary>
    /// Wall time from exec to the line saying the first frame is on the screen and to the one saying it was saved
    /// (ms), and the process's peak resident memory (MB). What the process does after that (closing down) is not
    /// counted.
    /// </summary>
    private static Timing TimeProcess(string file, string arguments, Dictionary<string, string>? environment)
    {
        try { return TimeProcessOnce(file, arguments, environment); }
        catch (InvalidOperationException e)
        {
            // On a shared display server a start now and then finds the display refusing it; that start is told and
            // taken again, once.
            Console.WriteLine("startup: a start failed and was taken again: " + e.Message.Split('\n')[0]);
            return TimeProcessOnce(file, arguments, environment);
        }
    }

    private static Timing TimeProcessOnce(string file, string arguments, Dictionary<string, string>? environment)
    {
        var info = new ProcessStartInfo("/usr/bin/time", $"-f %M {file} {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (environment != null)
            foreach (var (key, value) in environment) info.Environment[key] = value;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
        var errTask = process.StandardError.ReadToEndAsync();
        double shownAt = -1, savedAt = -1;
        string? line;
        while ((line = process.StandardOutput.ReadLine()) != null)
        {
            if (shownAt < 0 && line == FirstFrameLine) shownAt = clock.Elapsed.TotalMilliseconds;
            if (savedAt < 0 && line.StartsWith("saved ", StringComparison.Ordinal)) savedAt = clock.Elapsed.TotalMilliseconds;
        }
        process.WaitForExit();
        string err = errTask.Result;
        if (process.ExitCode != 0 || savedAt < 0 || shownAt < 0) throw new InvalidOperationException($"{file} {arguments} failed: {err}");
        var last = err.Trim().Split('\n')[^1];
        double kb = double.TryParse(last, NumberStyles.Float, Ci, out var v) ? v : 0;
        return new Timing(shownAt, savedAt, kb / 1024.0);
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
