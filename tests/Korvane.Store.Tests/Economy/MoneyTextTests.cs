/*
 * Checks how amounts are written with smaller cents and the currency sign on either side, and how
 * such text or typed input is read back.
 */
namespace Korvane.Store.Tests;

public sealed class MoneyTextTests
{
    /// <summary>
    /// Cents get 88% of the font size, so 40 gives 35.2. Exact halves go to the even digit: 0.125
    /// becomes 0.12, and 0.375 becomes 0.38.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, 40, "1234.<size=35.2>50$", "$ 1234.<size=35.2>50")]
    [InlineData(-3.456f, 25, "-3.<size=22>46$", "$ -3.<size=22>46")]
    [InlineData(-0.001f, 25, "-0.<size=22>00$", "$ -0.<size=22>00")]
    [InlineData(0.125f, 25, "0.<size=22>12$", "$ 0.<size=22>12")]
    [InlineData(0.375f, 25, "0.<size=22>38$", "$ 0.<size=22>38")]
    public void MoneyIsWrittenWithSmallerCents(float money, float fontSize, string signAfter, string signBefore) =>
        Assert.Equal((signAfter, signBefore), (money.ToMoneyText(fontSize), money.ToMoneyTextNew(fontSize)));

    [Theory]
    [InlineData("12.<size=35.2>50$", 12.5f)]
    [InlineData("$ -12.<size=35.2>50", -12.5f)]
    [InlineData("$12.50", 12.5f)]
    [InlineData("12,5", 12.5f)]
    [InlineData("(4)", -4)]
    [InlineData("1,234.50", 0)]
    [InlineData("3<size", 0)]
    [InlineData(null, 0)]
    [InlineData("NaN", 0)]
    [InlineData("Infinity", 0)]
    [InlineData("1e99", 0)]
    public void TypedMoneyReadsAsAFiniteAmountOrZero(string? text, float expected) =>
        Assert.Equal(expected, text.TryParseToFloat());
}
