using System.Numerics;
using System.Text;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Raylib.Text;
using Slimeguard.Engine.UI;
using Slimeguard.Tests.Backend;

namespace Slimeguard.Tests.Screens;

/// <summary>
/// Checks the texts on screen against the shipped font as the window draws them: every character has a
/// glyph, and every text fits its box (no line wider than the box, no word broken between characters,
/// no more lines than the box is high).
/// </summary>
internal static class TextFit
{
    private static readonly TextLayout Layout = new(GameFont.Font);

    /// <summary>Every fault of the texts shown under <paramref name="root"/>, each naming the text's node.</summary>
    public static List<string> Faults(Node root)
    {
        var texts = new List<Text>();
        root.GetComponentsInChildren(texts, includeInactive: false);
        var faults = new List<string>();
        foreach (Text text in texts)
        {
            if (!text.Node.ActiveInHierarchy || !text.Enabled || string.IsNullOrEmpty(text.Value) || text.Color.A == 0)
                continue;
            faults.AddRange(FaultsOf(text));
        }

        return faults;
    }

    private static IEnumerable<string> FaultsOf(Text text)
    {
        string where = $"{text.Node.Path} \"{text.Value.Replace("\n", "\\n", StringComparison.Ordinal)}\"";
        foreach (Rune rune in text.Value.EnumerateRunes())
        {
            if (rune.Value != '\n' && !GameFont.Font.HasGlyph(rune.Value))
                yield return $"{where}: no glyph for '{rune}'";
        }

        Matrix3x2 world = text.Node.WorldMatrix;
        var scale = new Vector2(
            MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12),
            MathF.Sqrt(world.M21 * world.M21 + world.M22 * world.M22));
        float size = text.FontSize * scale.Y;
        if (size <= 0.01f)
            yield break;
        float width = text.Node.Size.X * scale.X;
        float height = text.Node.Size.Y * scale.Y;
        var lines = new List<string>();
        var broken = new List<string>();
        foreach (string paragraph in text.Value.Split('\n'))
            Wrap(paragraph.TrimEnd('\r'), size, width, text.Wrap, lines, broken);

        foreach (string line in lines)
        {
            float w = Layout.Measure(line, size);
            if (w > width + 0.5f)
                yield return $"{where}: the line \"{line}\" is {w:F0} wide in a box {width:F0} wide";
        }

        foreach (string word in broken)
            yield return $"{where}: the word \"{word}\" is wider than its box ({width:F0}) and breaks between letters";

        // The line gap below the last line is empty: it may lie outside the box.
        float needed = (lines.Count - 1) * Layout.LineHeight(size) + Layout.PixelHeight(size);
        if (needed > height + 0.5f)
            yield return $"{where}: {lines.Count} lines need {needed:F0} of height in a box {height:F0} high";
    }

    // The engine's line breaking: at spaces to fit the width when wrapping.
    private static void Wrap(string paragraph, float size, float width, bool wrap, List<string> lines, List<string> broken)
    {
        if (!wrap || width <= 0 || Layout.Measure(paragraph, size) <= width)
        {
            lines.Add(paragraph);
            return;
        }

        string line = string.Empty;
        foreach (string word in paragraph.Split(' '))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            if (Layout.Measure(candidate, size) <= width)
            {
                line = candidate;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            if (Layout.Measure(word, size) > width)
                broken.Add(word);
        }

        if (line.Length > 0)
            lines.Add(line);
    }
}
