/*
 * Checks the text helpers of DataParam: timers, rounded numbers, cleaned names and the test for
 * allowed characters.
 */
using CsCheck;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests;

public sealed class DataParamTests
{
    /// <summary>
    /// 179.6 seconds show as 2 minutes 59, not 3 minutes. 3725 seconds are 1:02:05, of which format
    /// 0 shows only minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(179.6, 0, " 02 : 59")]
    [InlineData(3725, 0, " 02 : 05")]
    [InlineData(90000, 1, "25 : 00 : 00")]
    [InlineData(-1.5, 0, " 00 : 00")]
    public void Timers_cut_the_seconds_and_never_go_below_zero(double seconds, int format, string text) =>
        Assert.Equal(text, ConvertTime(seconds, format));

    [Fact]
    public void Numbers_round_to_even_and_texts_are_cleaned()
    {
        // A half goes to the even neighbour, so 2.5 gives 2 but 3.5 gives 4.
        Assert.Equal(["2", "4", "1234567"], new[] { 2.5, 3.5, 1234567 }.Select(number => RoundNumber(number, 0)));
        Assert.Equal("1.2", RoundNumber(1.25, 1));
        Assert.Equal("xxpercentchancetoblock30percentdamage", RemoveSpecialCharacters(XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE));
        Assert.Equal("a_b__c_d", ParseChuoi("a/b: c,d"));
        Assert.Equal([true, true, false, false, false], new[] { "", "Ash9", "a b", "añ", "ab\n" }.Select(IsSpecialCharacters));
    }
}
