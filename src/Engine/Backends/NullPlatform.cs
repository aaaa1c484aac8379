namespace Ridgeguard.Engine;

/// <summary>
/// The platform of tests and headless runs: a fixed window size, input from a script, silent sound, no drawing
/// (unless a draw sink is given, e.g. a <see cref="DrawRecorder"/> to check what would be drawn). Screenshots are
/// drawn on the CPU.
/// </summary>
public sealed class NullPlatform : IPlatform
{
    private int width, height;
    private readonly IAudioDevice audio;

    public NullPlatform(int width = 1280, int height = 720, IInputSource? input = null, IAudioDevice? audio = null)
    {
        this.width = width;
        this.height = height;
        Script = input as ScriptedInput ?? new ScriptedInput();
        Input = input ?? Script;
        this.audio = audio ?? new SilentAudioDevice();
    }

    public int ScreenWidth => width;
    public int ScreenHeight => height;
    public bool ShouldClose { get; set; }
    public IInputSource Input { get; }
    /// <summary>The scripted input (when the platform was made without another input source).</summary>
    public ScriptedInput Script { get; }
    public IAudioDevice Audio => audio;
    /// <summary>The keyboard layout a test plays (US labels unless set).</summary>
    public IKeyLabels KeyLabels { get; set; } = UsKeyLabels.Instance;
    /// <summary>When set, each frame's drawing goes here.</summary>
    public IDrawSink? Sink { get; set; }
    public int FramesRendered { get; private set; }
    public readonly List<string> OpenedLinks = new();

    /// <summary>Pretends the window was resized.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }

    public void Render(Runtime runtime)
    {
        FramesRendered++;
        lastRuntime = runtime;
        if (Sink != null) RenderWorld.For(runtime).Render(Sink);
    }

    private Runtime? lastRuntime;

    /// <summary>Draws the current frame on the CPU and saves it as PNG (there is no window to read back).</summary>
    public bool CaptureScreenshot(string pngPath)
    {
        if (lastRuntime == null)
        {
            Log.Warning($"no frame drawn yet: no screenshot written to {pngPath}");
            return false;
        }
        using var sink = new SoftwareDrawSink(width, height);
        sink.BeginFrame();
        RenderWorld.For(lastRuntime).Render(sink);
        return sink.SavePng(pngPath);
    }

    /// <summary>False plays a computer with no program to open links with.</summary>
    public bool CanOpenLinks = true;

    public LinkOutcome OpenUrl(string url)
    {
        if (!CanOpenLinks) return LinkOutcome.NotOpened;
        OpenedLinks.Add(url);
        return LinkOutcome.Opened;
    }
    public void OpenFolder(string path) => OpenedLinks.Add(path);
    public void Dispose() { }
}
