using System.Globalization;
using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>Short display of big amounts with letter units: 1.234A, 12.34B, 100Z.</summary>
public static class MoneySystem
{
    /// <summary>Index = number of three-digit groups split off: "" then A (10^3) up to Z (10^78).</summary>
    private static readonly string[] Units =
    [
        "", "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z",
    ];

    private static int HighestUnit => Units.Length - 1;

    public static string ChangeMoney(BigInteger value) => ChangeMoney(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes the decimal text of an amount and returns its short form: at most four significant digits,
    /// truncated (never rounded up), no all-zero decimal part. Amounts past the Z unit keep every leading
    /// digit in front of "Z". Text that is not digits (after an optional leading "-") throws FormatException.
    /// </summary>
    public static string ChangeMoney(string haveGold)
    {
        if (haveGold.StartsWith('-'))
        {
            return "-" + ChangeMoney(haveGold[1..]);
        }

        string s = haveGold;
        int groupCount = 0;
        int lowerGroup = 0;
        while (s.Length >= 4 && groupCount < HighestUnit)
        {
            lowerGroup = ParseDigits(s.AsSpan(s.Length - 4)) % 1000;
            groupCount++;
            s = s[..^3];
        }

        if (groupCount == 0)
        {
            // Up to three characters are shown as they are, so they must be an amount already.
            RequireDigits(s);
            return s;
        }

        string unit = Units[groupCount];
        if (s.Length > 3)
        {
            // Only past the last unit: show the whole leading part rather than lose digits.
            RequireDigits(s);
            return s + unit;
        }

        int leading = ParseDigits(s);
        if (lowerGroup == 0)
        {
            return leading.ToString(CultureInfo.InvariantCulture) + unit;
        }

        int leadingDigits = 1 + (leading >= 10 ? 1 : 0) + (leading >= 100 ? 1 : 0);
        int shown = leadingDigits switch
        {
            1 => lowerGroup,
            2 => lowerGroup / 10,
            _ => lowerGroup / 100,
        };
        if (shown == 0)
        {
            return leading.ToString(CultureInfo.InvariantCulture) + unit;
        }

        string decimals = leadingDigits switch
        {
            1 => shown.ToString("000", CultureInfo.InvariantCulture),
            2 => shown.ToString("00", CultureInfo.InvariantCulture),
            _ => shown.ToString(CultureInfo.InvariantCulture),
        };
        return leading.ToString(CultureInfo.InvariantCulture) + "." + decimals + unit;
    }

    private static int ParseDigits(ReadOnlySpan<char> digits) =>
        int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);

    private static void RequireDigits(string digits)
    {
        if (digits.Length == 0)
        {
            throw new FormatException("an empty text is not an amount");
        }

        foreach (char c in digits)
        {
            if (!char.IsAsciiDigit(c))
            {
                throw new FormatException($"'{digits}' is not an amount");
            }
        }
    }
}
