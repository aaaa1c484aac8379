using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests;

/// <summary>
/// A headless game for one test, built by <see cref="Create"/>: a runtime with a seed and a fresh data folder, then
/// as much of the game as the test needs (the data manager, the long-lived managers, audio, the interface with every
/// popup, a level built in the test). The managers belong to the runtime, so disposing the game leaves nothing behind.
/// Disposing fails the test when a component callback threw during it, unless the test expects that.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float DT = 1f / 60f;

    public Runtime Runtime { get; }
    public DataPaths Paths { get; }
    public TheDataManager Data => TheDataManager.Instance ?? throw new InvalidOperationException("this test game was built without the data manager");
    public TheUIManager UI => TheUIManager.Instance ?? throw new InvalidOperationException("this test game was built without the interface");
    public Main_Gameplay Gameplay => built?.Gameplay ?? throw new InvalidOperationException("this test game was built without a level");
    public TheCharacterInGameplayManager Characters => built?.Characters ?? throw new InvalidOperationException("this test game was built without a level");
    public ThePrefabLevel Level => ThePrefabLevel.Instance ?? throw new InvalidOperationException("this test game has no level loaded");

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { get; set; }

    private GameplayScene.Built? built;
    private bool disposed;

    private readonly bool ownsPaths;

    private TestGame(Runtime runtime, DataPaths paths, bool ownsPaths)
    {
        Runtime = runtime;
        Paths = paths;
        this.ownsPaths = ownsPaths;
    }

    public static Builder Create(int seed = 1) => new(seed);

    public void Frames(int n) => Runtime.StepFrames(n, DT);
    public void Seconds(float seconds) => Runtime.StepSeconds(seconds, DT);

    /// <summary>Steps fixed frames until the condition holds; fails after the given game seconds.</summary>
    public void Until(Func<bool> condition, float maxSeconds) => HeadlessLevel.Until(Runtime, condition, maxSeconds);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        int caught = Runtime.CaughtExceptions;
        string? first = Runtime.FirstCaughtException;
        Runtime.Dispose();
        if (ownsPaths) Paths.RemoveTemporary("the test game's");
        if (caught > 0 && !ExpectsComponentExceptions)
            Assert.Fail($"{caught} exception(s) thrown by game callbacks during the test; the first: {first}");
    }

    /// <summary>The parts of the game a test asks for, made in the order the game itself makes them.</summary>
    public sealed class Builder
    {
        private readonly int seed;
        private DataPaths? paths;
        private IPlatform? platform;
        private GameContent? content;
        private string timeEndpoint = "off";
        private bool data, dataFirstFrame = true, managers, audio, ui;
        private Action<TestGame>? beforeLevel;
        private Action<TheDataManager>? beforeLoad;
        private Action<Main_Gameplay>? beforeWake;
        private bool untilPlaying;
        private (int number, LevelTemplateData template)? level;

        internal Builder(int seed) => this.seed = seed;

        public Builder InFolder(DataPaths folder) { paths = folder; return this; }
        public Builder OnPlatform(IPlatform p) { platform = p; return this; }
        public Builder WithContent(GameContent records) { content = records; return this; }

        /// <summary>Where the world-time request goes ("off" unless told).</summary>
        public Builder WithTimeEndpoint(string endpoint) { timeEndpoint = endpoint; return this; }

        /// <summary>Only the data manager, with its own copy of the shipped records (its first frame run unless told).</summary>
        public Builder WithData(bool firstFrame = true) { data = true; dataFirstFrame = firstFrame; return this; }

        /// <summary>The long-lived managers as a headless run makes them, settled (profile loaded, difficulty read).</summary>
        public Builder WithManagers() { managers = true; return this; }

        public Builder WithAudio() { audio = true; return this; }

        /// <summary>Runs on the new data manager before it takes its records and loads the profile.</summary>
        public Builder BeforeLoad(Action<TheDataManager> hook) { beforeLoad = hook; return this; }

        /// <summary>The interface manager with every popup, the play services and sharing, over the managers.</summary>
        public Builder WithUi() { ui = true; managers = true; return this; }

        /// <summary>
        /// A level built from the template under its number, stepped until the game is playing unless told. The
        /// first hook runs before the scene is built (profile changes), the second before its controller wakes.
        /// </summary>
        public Builder WithLevel(int number, LevelTemplateData template, Action<TestGame>? before = null,
            Action<Main_Gameplay>? beforeWake = null, bool untilPlaying = true)
        {
            level = (number, template);
            beforeLevel = before;
            this.beforeWake = beforeWake;
            this.untilPlaying = untilPlaying;
            managers = true;
            return this;
        }

        public TestGame Build()
        {
            var folder = paths ?? DataPaths.Temporary();
            var runtime = new Runtime(platform, seed: seed, paths: folder);
            // The game's own world-time endpoint and no save key from the shell that runs the tests.
            string? endpoint = timeEndpoint;
            runtime.ReadEnvironment = name => name switch
            {
                TheDataManager.TimeManager.EndpointVariable => endpoint,
                SaveKeySetting.EnvironmentVariable => null,
                _ => Environment.GetEnvironmentVariable(name),
            };
            var game = new TestGame(runtime, folder, ownsPaths: paths == null);
            try
            {
                Make(game);
            }
            catch
            {
                game.ExpectsComponentExceptions = true;
                game.Dispose();
                throw;
            }
            return game;
        }

        private void Make(TestGame game)
        {
            var records = content ?? FreshContent();
            if (ui)
            {
                GameBoot.CreateManagers(paintBackdrops: false);
                beforeLoad?.Invoke(TheDataManager.Instance!);
                TheDataManager.Instance!.ApplyContent(records);
                TheDataManager.Instance.INFO_GAME_MANAGER.Init();
                var audioManager = audio ? TheAudioManager.Create() : null;
                var shell = ShellBoot.CreateShellManagers();
                if (audioManager != null)
                {
                    audioManager.IsPausePopupShowing = () => shell.IsShowing(TheUIManager.SCREEN.pause);
                    audioManager.IsAnyPopupShowing = () => shell.IsShowing();
                }
            }
            else if (managers)
            {
                // As a headless start-up makes them, but on this game's own copy of the records: a test that
                // changes a tower, an upgrade or a power-up must not change the shipped ones every later game reads.
                GameBoot.CreateManagers(paintBackdrops: false);
                TheDataManager.Instance!.ApplyContent(records);
                game.Runtime.StepSeconds(GameBoot.SETTLE_SECONDS);
                if (audio) TheAudioManager.Create();
            }
            else if (data || audio)
            {
                var manager = new GameObject(nameof(TheDataManager)).AddComponent<TheDataManager>();
                beforeLoad?.Invoke(manager);
                manager.ApplyContent(records);
                if (audio) TheAudioManager.Create();
                if (dataFirstFrame || audio) game.Runtime.Step(DT);
            }

            if (level is var (number, template))
            {
                HeadlessLevel.Register(number, template);
                beforeLevel?.Invoke(game);
                game.built = GameplayScene.Build(number, beforeWake);
                if (untilPlaying) HeadlessLevel.UntilPlaying(game.Runtime, game.built.Gameplay);
            }
        }
    }

    /// <summary>A fresh copy of the shipped records, so a test that changes one leaves the others alone.</summary>
    public static GameContent FreshContent() => GameContent.Load(Path.Combine(Content.Root, "data"));
}
