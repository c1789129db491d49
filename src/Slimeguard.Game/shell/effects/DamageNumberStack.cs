using System.Numerics;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Keeps damage numbers that land together readable: a number that would start on top of one already
/// shown starts a line higher, again and again while it still meets one, up to a few lines. The numbers
/// then rise and fade side by side, so "208" over "20" never blends into "2(20".
/// </summary>
public static class DamageNumberStack
{
    /// <summary>How far apart two stacked numbers stand: a little more than the digits are tall.</summary>
    public const float LineHeight = 40f;

    /// <summary>The most lines a number is lifted; in a bigger heap it stays on the last of them.</summary>
    public const int MaxLines = 5;

    /// <summary>The width one character of a damage number takes, as a share of the font size.</summary>
    public const float CharacterWidth = 0.6f;

    /// <summary>A number on the screen: the centre of its text and its width.</summary>
    public readonly record struct NumberBox(Vector2 Centre, float Width);

    /// <summary>The width of a damage number's text at a font size.</summary>
    public static float Width(string text, float fontSize) => text.Length * fontSize * CharacterWidth;

    /// <summary>Where a new number of <paramref name="width"/> meant for <paramref name="start"/> starts, among the numbers <paramref name="shown"/>.</summary>
    public static Vector2 Place(Vector2 start, float width, IReadOnlyList<NumberBox> shown)
    {
        Vector2 at = start;
        for (int line = 0; line < MaxLines; line++)
        {
            NumberBox? under = FirstMet(at, width, shown);
            if (under is not { } box)
                return at;
            at = new Vector2(at.X, box.Centre.Y + LineHeight);
        }

        return at;
    }

    private static NumberBox? FirstMet(Vector2 at, float width, IReadOnlyList<NumberBox> shown)
    {
        for (int i = 0; i < shown.Count; i++)
        {
            NumberBox box = shown[i];
            if (MathF.Abs(box.Centre.X - at.X) < (box.Width + width) / 2f && MathF.Abs(box.Centre.Y - at.Y) < LineHeight)
                return box;
        }

        return null;
    }
}
