/*
 * Pins down Tenths, the amount counted in whole tenths: how a binary number is rounded into it,
 * that its sums are exact, how it compares with whole numbers, and which numbers it refuses.
 */
namespace Quorilane.Tests;

public class TenthsTests
{
    /// <summary>
    /// A half tenth rounds away from zero on both sides: 0.05 gives 0.1 and -0.05 gives -0.1. The
    /// float 12.7 widens to a double slightly below 12.7 and still reads as 12.7.
    /// </summary>
    [Theory]
    [InlineData(550.3999999999997, "550.4")]
    [InlineData(17.999999999999996, "18")]
    [InlineData(0.05, "0.1")]
    [InlineData(0.04, "0")]
    [InlineData(-0.05, "-0.1")]
    [InlineData(-550.3999999999997, "-550.4")]
    [InlineData(9_007_199_254_740_991d, "9007199254740991")]
    [InlineData(12.7f, "12.7")]
    public void ABinaryNumberIsReadToTheNearestTenthAndWrittenAsPlainDigits(double stored, string text) =>
        Assert.Equal(text, $"{Tenths.Nearest(stored)}");

    [Fact]
    public void NineTenthsSummedOneByOneAreExact()
    {
        // The payouts are 0.9, 16.2 and 0.9, which make exactly 18.
        var proceeds = new[] { 1L, 18, 1 }.Select(MarketRules.Payout).Aggregate(Tenths.Zero, (sum, payout) => sum + payout);
        Assert.Equal(((Tenths)18, "18", 18L), (proceeds, $"{proceeds}", proceeds.Whole));
        Assert.True(proceeds >= 18 && proceeds - Tenths.Of(1) < 18);
    }

    // A count times a price may pass what tenths can count: it is compared as it stands.
    [Fact]
    public void WholeUnitsPastTheRangeOfTenthsAreComparedWithoutOverflow()
    {
        var funds = Tenths.Nearest(17.9);
        // Turning long.MaxValue into tenths would multiply it by ten and overflow.
        Assert.Equal((true, true, false, false), (funds < long.MaxValue, long.MinValue <= funds, funds >= long.MaxValue, funds > 18));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(1e300)]
    [InlineData(Tenths.MostUnits)]
    [InlineData(-(double)Tenths.MostUnits)]
    public void ANumberPastWhatAnAmountHoldsIsRefused(double stored) => Assert.Throws<OverflowException>(() => Tenths.Nearest(stored));
}
