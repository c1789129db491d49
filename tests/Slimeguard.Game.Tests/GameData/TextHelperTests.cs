/*
 * Checks the two text helpers: floats printed with at most seven significant digits, without
 * padding zeros, and string pieces joined in order.
 */
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class TextHelperTests
{
    /// <summary>
    /// Pi is rounded to 3.141593, and 1234567 still prints in full, without an exponent.
    /// </summary>
    [Theory]
    [InlineData(2f, "2")]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.3f, "0.3")]
    [InlineData(-12.25f, "-12.25")]
    [InlineData(1234567f, "1234567")]
    [InlineData(3.14159265f, "3.141593")]
    [InlineData(1.0f / 3.0f, "0.3333333")]
    public void Floats_read_in_general_form_with_seven_significant_digits(float value, string text) =>
        Assert.Equal(text, FloatText.Format(value));

    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "무료(", "0", "/1)" }, "무료(0/1)")]
    [InlineData(new[] { "a", "", "b" }, "ab")]
    public void PlusStrings_joins_the_pieces_with_nothing_between(string[] pieces, string joined) =>
        Assert.Equal(joined, Zorv_StringControl.Func.PlusStrings(pieces));
}
