/*
 * Checks the parsing and writing of number and product lists, the comparison of conditions and the
 * merging of rewards. Each test hands literals to a helper and compares the result without
 * starting a game. The one piece of shared state changed is the current culture, which its test
 * restores.
 */
using System.Globalization;

namespace OrbitSiege.Tests;

public class TextFormTests
{
    [Fact]
    public void NumbersIgnoreADecimalCommaCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        // Under this culture 1.5 would read as 15, since the point groups digits, so a helper that
        // parses by the current culture fails here.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat =
            {
                NumberDecimalSeparator = ",",
                NumberGroupSeparator = ".",
                NegativeSign = "\u2212",
            },
        };
        try
        {
            Assert.Equal([1.5f, -2], HarloExtensions.ListFloatFromString("1.5, -2"));
            Assert.Equal(0.25f, HarloExtensions.DictFloatFromString("1:2,7:0.25:ignored")[7]);
            Assert.Equal("1.5,-2", HarloExtensions.ToString([1.5f, -2]));
            Assert.Equal(
                "-1,100,0,7,5,-1",
                HarloExtensions.ListProductToString(HarloExtensions.ListProductFromString("-1,100,0,7,5,-1,3"))
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,,2")]
    [InlineData("1.5")]
    public void AMalformedListIsRefused(string text) =>
        Assert.Throws<FormatException>(() => HarloExtensions.ListIntFromString(text));

    /// <summary>
    /// Mod holds when a % divisor equals b, with the sign C# gives it, so -7 % 3 is -1; a divisor
    /// of 0 must not throw. Less needs a to be below b or one of the others: 5 is not below 0 or 4,
    /// but it is below 9.
    /// </summary>
    [Theory]
    [InlineData(MyEnumCondition.Mod, -7, -1, 3, new int[0], true)]
    [InlineData(MyEnumCondition.Mod, 7, 1, -3, new int[0], true)]
    [InlineData(MyEnumCondition.Mod, 5, 5, 0, new int[0], true)]
    [InlineData(MyEnumCondition.Less, 5, 0, 0, new[] { 4, 9 }, true)]
    [InlineData(MyEnumCondition.Less, 5, 5, 0, new[] { 4 }, false)]
    public void ConditionsCompare(MyEnumCondition condition, int a, int b, int divisor, int[] others, bool holds) =>
        Assert.Equal(holds, condition.Compare(a, b, divisor, others));

    [Fact]
    public void MergingRewardsLeavesTheirSourceAlone()
    {
        List<Product> rewards = [new(Quantity.Gold, 10)];
        Product[] authored = [new(Quantity.Gold, 5), new(Quantity.Diamond, 1), new(Quantity.Diamond, 2)];

        rewards.Merge(authored);

        Assert.Equal("0,15,0,1,3,0", HarloExtensions.ListProductToString(rewards));
        Assert.Equal([5, 1, 2], authored.Select(product => product.Amount));
    }
}
