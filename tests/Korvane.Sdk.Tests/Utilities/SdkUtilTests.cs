/*
 * Pins down how SdkUtil writes numbers and how it converts between dates and time stamps in
 * seconds or milliseconds.
 */
namespace Korvane.Sdk.Tests;

public sealed class SdkUtilTests
{
    /// <summary>
    /// Shortening cuts and doesn't round: 999,999 becomes "999K" and 1,500,005 becomes "1M". A
    /// negative number is not shortened, and its money text is empty.
    /// </summary>
    [Theory]
    [InlineData(100, "100", "100", "100")]
    [InlineData(9999, "9.999", "9999", "9,999")]
    [InlineData(999_999, "999.999", "999K", "999,999")]
    [InlineData(1_500_005, "1.500.005", "1M", "1,500,005")]
    [InlineData(-123_456, "-123.456", "-123456", "")]
    public void NumbersBecomeTexts(int number, string dotted, string shortened, string money) => Assert.Equal(
        (dotted, shortened, money),
        (SdkUtil.formatNumber(number), SdkUtil.convertMoneyToString(number), SdkUtil.getMoney(number)));

    [Theory]
    [InlineData(2023)]
    [InlineData(2024)]
    public void NewYearsDayIsOneDayAfterItsEveAlsoInALeapYear(int year)
    {
        var eve = new DateTime(year, 12, 31, 23, 0, 0, DateTimeKind.Utc);

        // The first stamp is in milliseconds and the second in seconds. They are two hours apart,
        // 23:00 and 01:00, but the date changes between them.
        Assert.Equal(1, SdkUtil.SubDay(SdkUtil.toTimestamp(eve.AddHours(2)), SdkUtil.toTimestamp(eve) / 1000));
    }

    [Fact]
    public void SecondsBeyondTheCalendarAreClampedAndLargerStampsAreMilliseconds()
    {
        // This is the largest stamp still read as seconds, and it clamps to year 9999. One more is
        // read as milliseconds and survives the round trip.
        Assert.Equal(9999, SdkUtil.timeStamp2DateTime(1_000_000_000_000).Year);
        Assert.Equal(1_000_000_000_001, SdkUtil.toTimestamp(SdkUtil.timeStamp2DateTime(1_000_000_000_001)));
    }
}
