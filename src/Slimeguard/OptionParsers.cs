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
        if (!T.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || (T.IsNaN(value) || T.IsInfinity(value)))
        {
            result.AddError($"{option} takes a number, not '{token}'");
            return null;
        }

        if (value < min || value > max)
        {
            result.AddError(max == T.CreateSaturating(int.MaxValue)
                ? $"{option} must be {min} or more, not {token}"
                : $"{option} must be from {min} to {max}, not {token}");
            return null;
        }

        return value;
    }
}
