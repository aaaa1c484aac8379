/*
 * Takes one data folder from the player's game to a replay and back. A first ShellWorld sets the
 * gems and asks for the replay, a ReplayViewer plays the kept file on a platform of its own, a
 * second ShellWorld buys a power-up and a third reads the purchase back. Each is disposed before
 * the next opens, so the profile has to survive every handover.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using Ridgeguard.Tests;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>
/// A replay watched from the map, played through the steps the window's host takes: the player's game is put away,
/// the replay plays in a world of its own and is left, the player's game starts again from its folder.
/// </summary>
public sealed class OwnGameAfterReplayTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void After_a_replay_the_player_s_own_profile_is_back_and_a_purchase_then_is_saved()
    {
        var paths = temp.NewData();
        var replay = RecordedLevel.Two.Value;
        int replayGems = ProfileXml.Read(replay.Profile)!.iPlayerGem;
        const int OwnGems = 500;
        // With equal counts, the later gem check could not tell the player's profile from the
        // replay's.
        Assert.NotEqual(OwnGems, replayGems);
        // The store's own path is used so that the popup lists the file; as the only one kept, it
        // is row 0.
        string kept = ReplayStore.PathOf(paths, replay.Level, replay.Difficulty, LevelSimulation.VICTORY);
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        ReplayFileFormat.Save(replay, kept);

        using (var mine = new ShellWorld(paths))
        {
            mine.Data.PLAYER_DATA.iPlayerGem = OwnGems;
            mine.UI.Show(SCREEN.replays);
            mine.Step();
            ((ReplaysPopup)mine.UI.GetPopup(SCREEN.replays)!).LIST_ROW[0].Watch.Click();
            Assert.Equal(kept, ReplayTheatre.AskedOn(mine.Runtime));
            // The host ends the player's frames as when the window is put away.
            WindowHost.FarewellFrame(mine.Runtime);
        }

        var controls = new ScriptedInput();
        using (var platform = new NullPlatform())
        using (var viewer = ReplayViewer.Open(platform, ReplayFileFormat.Load(kept), controls, paintBackdrops: false))
        {
            // The script picks the fastest speed, pauses after 20 idle frames and leaves from the
            // pause; the loop below ends once that last input is taken.
            controls.Key("4").Idle(20).Key("Space").Idle(5).Back();
            while (!viewer.Left) viewer.Frame();
            Assert.Null(viewer.Playback.Mismatch);
        }

        // Declared outside the block because the expected stock must outlast the world that makes
        // the purchase.
        int freeze;
        using (var again = new ShellWorld(paths))
        {
            Assert.Equal(OwnGems, again.Data.PLAYER_DATA.iPlayerGem);
            var price = again.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
            freeze = again.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue;
            again.UI.Show(SCREEN.shop);
            again.Step();
            var shop = (Shop)again.UI.GetPopup(SCREEN.shop)!;
            shop.LIST_POWER_UP_TRACKS.First(r => r.ePowerUp == POWER_UP.freeze).buClick!.Click();
            Assert.Equal(OwnGems - price.iPriceInShop, again.Data.PLAYER_DATA.iPlayerGem);
            freeze += price.iValueToAddInShop;
        }

        using var restarted = new ShellWorld(paths);
        var price2 = restarted.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        // This world buys nothing itself, so 500 less the price can only be right if the purchase
        // was saved.
        Assert.Equal(OwnGems - price2.iPriceInShop, restarted.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(freeze, restarted.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue);
    }
}
