/*
 * Compares popups built over the first frames with popups built all at once. GameWithLaterPopups
 * starts a game whose TheUIManager still has popups to build; the tests then run frames one by
 * one, or ask for a popup early, and watch LIST_POP_UP grow. The order in GamePopups.All is the
 * rule throughout: it is both the building order and the drawing order.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>The window's start builds the popups over its first frames instead of before the first one.</summary>
public class LaterPopupsTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it; no frame has run yet, so the popup
    /// list is still empty.
    /// </summary>
    private static TestGame GameWithLaterPopups(out TheUIManager ui)
    {
        var game = TestGame.Create().WithManagers().Build();
        ui = ShellBoot.CreateShellManagers(popupsOverFirstFrames: true);
        return game;
    }

    /// <summary>The popups' ids in the order they stand under the canvas (the order they draw in).</summary>
    private static List<SCREEN> DrawOrder(TheUIManager ui) =>
        ui.LIST_POP_UP.OrderBy(p => p.transform.GetSiblingIndex()).Select(p => p.ePopup).ToList();

    [Fact]
    public void None_is_built_before_the_first_frame_then_one_a_frame_ending_as_if_built_at_once()
    {
        List<SCREEN> atOnce;
        int effectsAtOnce;
        // The eager game is gone before the other starts, so only plain values are kept from it:
        // the ids and one sibling index.
        using (var eager = TestGame.Create().WithUi().Build())
        {
            atOnce = DrawOrder(eager.UI);
            effectsAtOnce = eager.UI.objEffGiftgem!.transform.GetSiblingIndex();
        }

        using var game = GameWithLaterPopups(out var ui);
        Assert.Empty(ui.LIST_POP_UP);
        game.Frames(1);
        Assert.Empty(ui.LIST_POP_UP);
        game.Frames(1);
        Assert.Equal(new[] { SCREEN.note }, ui.LIST_POP_UP.Select(p => p.ePopup));

        // One popup is already built, so a frame for each entry in the list is more than enough
        // for the rest.
        game.Frames(GamePopups.All.Count);

        Assert.False(ui.HasPopupsToBuild);
        Assert.Equal(atOnce, DrawOrder(ui));
        Assert.Equal(GamePopups.All.Select(p => p.Id), atOnce);
        // The gift effect must keep its place among its siblings, or popups added late would draw
        // on the other side of it.
        Assert.Equal(effectsAtOnce, ui.objEffGiftgem!.transform.GetSiblingIndex());
    }

    [Fact]
    public void A_popup_asked_for_before_its_turn_is_built_at_once_with_those_before_it_and_opens()
    {
        using var game = GameWithLaterPopups(out var ui);
        game.Frames(1);

        ui.Show(SCREEN.shop);

        // TakeWhile stops before the shop, so it is appended again: the expected list runs from
        // the first popup up to and including the shop.
        var upToShop = GamePopups.All.Select(p => p.Id).TakeWhile(id => id != SCREEN.shop).Append(SCREEN.shop);
        Assert.Equal(upToShop, ui.LIST_POP_UP.Select(p => p.ePopup));
        Assert.True(ui.IsShowing(SCREEN.shop));
        Assert.NotNull(Shop.Instance);
        game.Frames(GamePopups.All.Count);
        Assert.False(ui.HasPopupsToBuild);
        Assert.True(ui.IsShowing(SCREEN.shop));
    }

    [Fact]
    public void Closing_a_popup_not_built_yet_builds_nothing_and_is_announced_like_closing_a_closed_one()
    {
        using var game = GameWithLaterPopups(out var ui);
        int hides = 0;
        void Count() => hides++;
        TheEventManager.Instance.OnHidePopup += Count;
        try
        {
            ui.Hide(SCREEN.victory);
            ui.Hide(SCREEN.loading);
        }
        finally
        {
            // Count is a local function so that the same handler can be taken off again, even when
            // a Hide throws.
            TheEventManager.Instance.OnHidePopup -= Count;
        }

        // Two calls to Hide, but one announcement between them.
        Assert.Equal(1, hides);
        Assert.Empty(ui.LIST_POP_UP);
        Assert.Null(ui.GetPopup(SCREEN.daily_gift));
        Assert.Empty(ui.LIST_POP_UP);
    }
}
