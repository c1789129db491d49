using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Slimeguard;

/// <summary>
/// Parsing of numeric options with their range in one step, so a value that is not a number is reported
/// as such (a range check written as a validator would have to read a value that failed to convert).
/// </summary>
internal static class OptionParsers
{
    public static T? Number<T>(ArgumentResult result, string option, T min, T max)
        where T : struct, INumber<T>
    {
        var token = result.Tokens.Count > 0 ? result.Tokens[^1].Value : string.Empty;
        bool whole = typeof(T) == typeof(int) || typeof(T) == typeof(long);
        string kind = whole ? "a whole number" : "a number";
        if (!T.TryParse(token, whole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || (T.IsNaN(value) || T.IsInfinity(value)))
        {
            // A whole number too big for the option is out of its range rather than no number at all.
            bool tooBig = whole && BigInteger.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
            result.AddError(tooBig ? RangeMessage(option, min, max, token) : $"{option} takes {kind}, not '{token}'");
            return null;
        }

        if (value < min || value > max)
        {
            result.AddError(RangeMessage(option, min, max, token));
            return null;
        }

        return value;
    }

    private static string RangeMessage<T>(string option, T min, T max, string token)
        where T : struct, INumber<T> =>
        max == T.CreateSaturating(int.MaxValue) && min > T.CreateSaturating(int.MinValue)
            ? $"{option} must be {min} or more, not {token}"
            : $"{option} must be from {min} to {max}, not {token}";
}
