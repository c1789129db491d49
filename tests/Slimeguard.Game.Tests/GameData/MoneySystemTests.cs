/*
 * Pins the text MoneySystem.ChangeMoney makes of an amount, given as decimal text or as a
 * BigInteger. Below 1000 the digits stay as they are; above, the leading group is shown with a
 * letter that moves on by one per thousand. Decimals fill up to four digits in all, are cut rather
 * than rounded, and vanish when they are all zero, so 12005 gives 12A but 1010 gives 1.010A.
 */
using System.Numerics;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class MoneySystemTests
{
    [Theory]
    [InlineData("0", "0")]
    [InlineData("7", "7")]
    [InlineData("999", "999")]
    [InlineData("1000", "1A")]
    [InlineData("1005", "1.005A")]
    [InlineData("1010", "1.010A")]
    [InlineData("1500", "1.500A")]
    [InlineData("12345", "12.34A")]
    [InlineData("12005", "12A")]
    [InlineData("12090", "12.09A")]
    [InlineData("123456", "123.4A")]
    [InlineData("100099", "100A")]
    [InlineData("999999", "999.9A")]
    [InlineData("1234567", "1.234B")]
    [InlineData("1000999", "1B")]
    [InlineData("10000000", "10B")]
    [InlineData("10050000", "10.05B")]
    [InlineData("10009000", "10B")]
    [InlineData("3700000", "3.700B")]
    public void Shows_at_most_four_digits_truncated_with_the_unit_letter(string amount, string shown) =>
        Assert.Equal(shown, MoneySystem.ChangeMoney(amount));

    [Fact]
    public void Every_unit_from_A_to_Z_follows_one_per_thousand()
    {
        for (int groups = 1; groups <= 26; groups++)
        {
            // One group of zeros gives 1000 and the letter A; 26 groups give a 79-digit number and
            // Z.
            string amount = "1" + new string('0', 3 * groups);
            Assert.Equal("1" + (char)('A' + groups - 1), MoneySystem.ChangeMoney(amount));
        }
    }

    [Fact]
    public void An_81_digit_amount_shows_its_leading_group_with_Z()
    {
        // 81 digits are 27 groups; the 26 below the leading 123 select Z, the last letter.
        string amount = "123" + new string('4', 78);
        Assert.Equal("123.4Z", MoneySystem.ChangeMoney(amount));
    }

    /// <summary>
    /// Z stands for 78 digits, so 10^81 leaves 1 and three zeros in front of it. No decimals follow
    /// here.
    /// </summary>
    [Theory]
    [InlineData(81, "1000Z")]
    [InlineData(84, "1000000Z")]
    [InlineData(100, "10000000000000000000000Z")]
    public void Amounts_past_Z_keep_every_leading_digit(int exponent, string shown) =>
        Assert.Equal(shown, MoneySystem.ChangeMoney(BigInteger.Pow(10, exponent)));

    [Fact]
    public void The_big_money_overload_shows_the_same_as_its_decimal_text()
    {
        // The groups are 98, 765, 432, 101 and 234: four below the first give D.
        var amount = BigInteger.Parse("98765432101234", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("98.76D", MoneySystem.ChangeMoney(amount));
    }

    [Theory]
    [InlineData("-5", "-5")]
    [InlineData("-12345", "-12.34A")]
    public void A_negative_amount_shows_the_sign_before_the_short_form(string amount, string shown) =>
        Assert.Equal(shown, MoneySystem.ChangeMoney(amount));

    [Theory]
    [InlineData("12a45")]
    [InlineData("1 000")]
    [InlineData("+1000")]
    [InlineData("ab")]
    [InlineData("1.5")]
    [InlineData("")]
    [InlineData("-")]
    public void Text_that_is_not_an_amount_is_refused(string text) =>
        Assert.Throws<FormatException>(() => MoneySystem.ChangeMoney(text));
}
