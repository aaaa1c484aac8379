/*
 * Checks that NumberTexts.Of gives the plain decimal text of a number and hands back the same
 * string object when a counter value is repeated.
 */
namespace Ridgeguard.Game.Tests.Core;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(178, "178")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100000")]
    [InlineData(-5, "-5")]
    public void A_number_reads_as_itself(int value, string expected) => Assert.Equal(expected, NumberTexts.Of(value));

    [Fact]
    public void A_counter_value_shown_again_makes_no_new_text()
    {
        Assert.Same(NumberTexts.Of(412), NumberTexts.Of(412));
        NumberTexts.Of(413);
        // Both 412 and 413 have been asked for by now, so the loop, which alternates between them
        // through i & 1, must allocate nothing on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) NumberTexts.Of(412 + (i & 1));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
