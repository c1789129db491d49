using System.Text.RegularExpressions;

namespace Slimeguard.Game.GameData;

/// <summary>Checks that a format text uses only the placeholders its formula fills.</summary>
internal static partial class ExplainText
{
    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();

    /// <summary>The number of "{" pieces, as the explain formulas count them.</summary>
    public static int Pieces(string text) => text.Split('{').Length;

    /// <summary>Null when the text formats with <paramref name="argumentCount"/> arguments; otherwise what is wrong.</summary>
    public static string? Check(string text, int argumentCount)
    {
        foreach (Match match in Placeholder().Matches(text))
        {
            if (!int.TryParse(match.Groups[1].ValueSpan, out int index) || index >= argumentCount)
            {
                return argumentCount == 0
                    ? $"uses {match.Value} but this text is shown unformatted"
                    : $"uses {match.Value} but only {{0}}..{{{argumentCount - 1}}} are filled";
            }
        }

        string rest = Placeholder().Replace(text, "");
        return rest.Contains('{') || rest.Contains('}') ? "has a brace that is not a {0}/{1} placeholder" : null;
    }
}
