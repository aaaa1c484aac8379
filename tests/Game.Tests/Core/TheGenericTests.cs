/*
 * Tests the list with a current position, TheGeneric: stepping wraps round at both ends, while Get
 * and Set treat out-of-range positions each in their own way.
 */
namespace Ridgeguard.Game.Tests.Core;

public class TheGenericTests
{
    private static TheGeneric<string> Abc()
    {
        var list = new TheGeneric<string>();
        list._list.AddRange(new[] { "a", "b", "c" });
        return list;
    }

    [Fact]
    public void Next_wraps_from_the_last_to_the_first_and_previous_from_the_first_to_the_last()
    {
        var list = Abc();
        // The position starts at 0, so going back wraps to 2; the following steps then reach 0 and
        // 1.
        Assert.Equal("c", list.GetPre());
        Assert.Equal(2, list.iIndex);
        Assert.Equal("a", list.GetNext());
        Assert.Equal("b", list.GetNext());
    }

    [Theory]
    [InlineData(3, null, 1)]   // past the end: nothing, position kept
    [InlineData(7, null, 1)]
    [InlineData(-3, "a", 0)]   // a negative position counts as 0
    [InlineData(2, "c", 2)]
    public void Get_returns_the_item_and_moves_there_or_returns_nothing(int index, string? expected, int positionAfter)
    {
        var list = Abc();
        // Starts from 1, so a refused Get that reset the position to 0 would be noticed.
        list.Get(1);
        Assert.Equal(expected, list.Get(index));
        Assert.Equal(positionAfter, list.iIndex);
    }

    [Fact]
    public void Set_clamps_the_position_and_an_empty_list_ignores_it()
    {
        var list = Abc();
        // With three items, 9 is clamped to 2 and -1 to 0, leaving "b" untouched.
        list.Set(9, "z");
        list.Set(-1, "y");
        Assert.Equal(new[] { "y", "b", "z" }, list._list);

        var empty = new TheGeneric<string>();
        empty.Set(0, "x");
        Assert.Empty(empty._list);
        Assert.Null(empty.Get(0));
    }
}
