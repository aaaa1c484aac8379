/*
 * Follows workshop replays from recording through the file format to playback, and checks that the
 * level's hash ties a replay to its level. Recorded supplies a seeded bot run for the first tests.
 * The later ones go through the command line and through the whole game with its own runtime and
 * data folder. Playback counts as equal when there is no mismatch line and the result line is the
 * recorded one.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;
using Ridgeguard.Tests;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>A replay of a workshop level names the level's hash and plays back only on that level.</summary>
public sealed class CustomLevelReplayTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// The seed is fixed and recording is on, so Replay is filled in and the run can be repeated.
    /// </summary>
    private static LevelSimulation.Result Recorded(LevelTemplateData level) =>
        LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, CustomLevel = level, Autoplay = new DefendingAutoplay(), Record = true, Seed = 5 });

    [Fact]
    public void A_bot_victory_on_a_workshop_level_replays_to_the_same_result_on_that_level()
    {
        var level = WorkshopLevels.Small();
        var run = Recorded(level);
        Assert.Equal(LevelSimulation.VICTORY, run.Outcome);
        // Passes through bytes and back, so the hash and the inputs must survive the file format
        // before they are played.
        var replay = ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(run.Replay!), "small.rgr");
        Assert.Equal(LevelHash.Of(level), replay.LevelHash);

        var outcome = LevelReplay.PlayHeadless(replay, level);
        Assert.Null(outcome.MismatchLine);
        Assert.Equal(run.ResultLine, outcome.Result.ResultLine);
    }

    [Fact]
    public void A_workshop_replay_without_its_level_or_with_a_changed_one_says_so()
    {
        var level = WorkshopLevels.Small();
        var replay = Recorded(level).Replay!;
        var e = Assert.Throws<ReplayFileException>(() => LevelReplay.PlayHeadless(replay));
        Assert.StartsWith("the replay was played on the workshop level " + LevelHash.Short(replay.LevelHash), e.Message);
        // Builds the level again and changes only its coins; a difference of 25 is enough for the
        // replay to be refused.
        var changed = WorkshopLevels.Small();
        changed.coins += 25;
        Assert.Throws<ReplayFileException>(() => LevelReplay.PlayHeadless(replay, changed));
    }

    [Fact]
    public void A_campaign_replay_is_written_as_before_and_names_no_level()
    {
        var run = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Autoplay = new DefendingAutoplay(), Record = true, MaxSeconds = 5 });
        var bytes = ReplayFileFormat.ToBytes(run.Replay!);
        Assert.Equal("", ReplayFileFormat.FromBytes(bytes, "campaign.rgr").LevelHash);
        // Copies the same replay with a hash put in. The longer output shows that the hash takes
        // up room only when there is one.
        var withHash = ReplayFileFormat.ToBytes(run.Replay! with { LevelHash = new string('a', LevelHash.TEXT_LENGTH) });
        Assert.True(withHash.Length > bytes.Length);
    }

    [Fact]
    public void The_replay_command_reproduces_a_workshop_replay_with_its_level_file()
    {
        string folder = temp.NewFolder("rg-proof-");
        string levelFile = Path.Combine(folder, "small.json");
        File.WriteAllText(levelFile, LevelTemplateJson.Write(WorkshopLevels.Small()));
        string replayFile = Path.Combine(folder, "small.rgr");
        var output = new StringWriter();
        Assert.Equal(0, Program.Run(["simulate", "--level-file", levelFile, "--seed", "5", "--record", replayFile, "--data-dir", folder], output, new StringWriter()));
        // The first line printed while recording is the result line that the replay command must
        // print first as well.
        string recordedLine = output.ToString().Split(Environment.NewLine)[0];

        var replayed = new StringWriter();
        var error = new StringWriter();
        Assert.Equal(0, Program.Run(["replay", replayFile, "--headless", "--level-file", levelFile, "--data-dir", folder], replayed, error));
        Assert.Equal("", error.ToString());
        Assert.StartsWith(recordedLine + Environment.NewLine, replayed.ToString());

        // A new writer keeps this failure's text apart from the run before. Without the level file
        // the command ends with the usage exit code and names the missing option.
        error = new StringWriter();
        Assert.Equal(Program.ExitUsage, Program.Run(["replay", replayFile, "--headless", "--data-dir", folder], new StringWriter(), error));
        Assert.Contains("which is not in the data folder's levels: give its file with --level-file", error.ToString());
    }

    [Fact]
    public void A_workshop_level_played_in_the_whole_game_is_kept_by_its_name_and_replays_on_it()
    {
        var level = WorkshopLevels.Small();
        string hash = LevelHash.Of(level);
        var paths = temp.NewData();
        string? kept;
        // The runtime is disposed at the end of this block, before the kept replay is played
        // headless below.
        using (var runtime = new Runtime(new NullPlatform(), seed: 9, paths: paths))
        {
            GameBoot.CreateGame(paintBackdrops: false);
            HouseAdScreen.Attach();
            runtime.Step(LevelSimulation.FRAME);
            TheUIManager.Instance!.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
            // Recording starts before the scene is built and is given the level's name and hash,
            // which end up in the file name and in the replay.
            var recording = LevelRecording.Start(runtime, "small-pass", hash);
            var scene = GameplayScene.Build(1, g => LevelSimulation.PlayCustom(g, level, TheEnumManager.DIFFICUFT.Easy));
            var bot = new DefendingAutoplay();
            bot.Begin(scene.Gameplay, ThePrefabLevel.Instance!);
            // The recording ends the loop by itself once it has stored its file; the frame limit
            // stops a game that never finishes.
            for (int frame = 0; frame < WholeGameRecording.MAX_FRAMES && recording.KeptAt == null; frame++)
            {
                runtime.Step(LevelSimulation.FRAME);
                // The bot acts after each step, on the state that the step has just produced.
                bot.OnFrame(scene.Gameplay, ThePrefabLevel.Instance!);
            }
            kept = recording.KeptAt;
        }
        Assert.Equal(Path.Combine(paths.DataPath, ReplayStore.FOLDER, "custom-small-pass-Easy-victory.rgr"), kept);
        var replay = ReplayFileFormat.Load(kept!);
        Assert.Equal(ReplayShell.WholeGame, replay.Shell);
        Assert.Equal(hash, replay.LevelHash);
        // The file exists at the path checked above, yet the store's listing leaves this workshop
        // replay out.
        Assert.Empty(ReplayStore.List(paths));

        // A replay recorded in the whole game must give the same result line when played without
        // it.
        var outcome = LevelReplay.PlayHeadless(replay, level);
        Assert.Null(outcome.MismatchLine);
        Assert.Equal(replay.ResultLine, outcome.Result.ResultLine);
    }
}
