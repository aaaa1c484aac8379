/*
 * Drives a Board through one life for each of three kinds: switched on with its label set, told
 * that the counters changed, then switched off, after which the gem label must lag behind the
 * data.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Level;

public class BoardTests
{
    [Theory]
    [InlineData(Board.KIND_OF_BOARD.gem)]
    [InlineData(Board.KIND_OF_BOARD.button_free_gem)]
    [InlineData(Board.KIND_OF_BOARD.crytal)]
    public void A_board_shows_its_value_and_refreshes_when_the_counters_change(Board.KIND_OF_BOARD kind)
    {
        using var runtime = new Runtime(seed: 1);
        GameBoot.CreateHeadless(runtime);
        var data = TheDataManager.Instance!;
        var go = GameObject.CreateUI("Board");
        // The object stays inactive while its parts are added, so the board first goes live with
        // its kind and label already set.
        go.SetActive(false);
        var label = GameObject.CreateUI("TextValue");
        label.transform.SetParent(go.transform, false);
        var text = label.AddComponent<Text>();
        go.AddComponent<Button>();
        var board = go.AddComponent<Board>();
        board.eKindOfBoard = kind;
        board.txtValue = text;
        go.SetActive(true);
        runtime.Step(1f / 60f);

        // Reads the data afresh at each call, so it follows the changes made below.
        string Expected() => kind switch
        {
            Board.KIND_OF_BOARD.gem => data.PLAYER_DATA.iPlayerGem.ToString(),
            Board.KIND_OF_BOARD.button_free_gem => "+" + data.GAME_CONFIG.iWATCH_ADS_GEMS,
            _ => data.PLAYER_DATA.iPlayerCrytal.ToString(),
        };
        Assert.Equal(Expected(), text.text);
        data.PLAYER_DATA.iPlayerGem += 7;
        data.PLAYER_DATA.iPlayerCrytal += 3;
        TheEventManager.Instance.PostEvent_UpdateBoard();
        Assert.Equal(Expected(), text.text);
        go.SetActive(false);
        data.PLAYER_DATA.iPlayerGem += 1;
        TheEventManager.Instance.PostEvent_UpdateBoard();
        // Gem only: the other two texts do not depend on the gem count, so they would still match.
        if (kind == Board.KIND_OF_BOARD.gem) Assert.NotEqual(Expected(), text.text);
    }
}
