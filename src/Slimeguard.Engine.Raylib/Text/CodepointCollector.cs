using System.Text;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>Finds the code points of a text that the glyph atlas does not hold yet.</summary>
public static class CodepointCollector
{
    /// <summary>
    /// Adds to <paramref name="added"/> each code point of <paramref name="text"/> that is neither in
    /// <paramref name="known"/> nor already added, in order of first appearance. Whole runes are used, so
    /// characters outside the basic plane count once; control characters draw nothing and are skipped.
    /// </summary>
    public static void CollectNew(string text, IReadOnlySet<int> known, List<int> added)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (Rune.IsControl(rune) || known.Contains(cp) || added.Contains(cp))
            {
                continue;
            }

            added.Add(cp);
        }
    }
}
