namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// Where the reference screen sits inside a window of any size: scaled uniformly to fit, centred, with bars
/// on the two remaining sides. Window coordinates have their origin at the top left and y down (as the
/// window system reports the mouse); reference coordinates have their origin at the bottom left and y up.
/// </summary>
public readonly record struct LetterboxLayout(float X, float Y, float Width, float Height, float Scale)
{
    public static LetterboxLayout Fit(int windowWidth, int windowHeight)
    {
        // A minimised window reports 0 x 0; keep the numbers finite so the mapping never divides by zero.
        float w = Math.Max(1, windowWidth);
        float h = Math.Max(1, windowHeight);
        float scale = Math.Min(w / ReferenceScreen.Width, h / ReferenceScreen.Height);
        float width = ReferenceScreen.Width * scale;
        float height = ReferenceScreen.Height * scale;
        // Whole-pixel offsets keep the picture's edges on pixel boundaries.
        return new LetterboxLayout(MathF.Floor((w - width) / 2f), MathF.Floor((h - height) / 2f), width, height, scale);
    }

    /// <summary>A window point (pixels, top-left origin) in reference units; points in the bars fall outside 0..1080 x 0..1920.</summary>
    public (float X, float Y) WindowToReference(float windowX, float windowY) =>
        ((windowX - X) / Scale, ReferenceScreen.Height - (windowY - Y) / Scale);

    /// <summary>A reference point in window pixels.</summary>
    public (float X, float Y) ReferenceToWindow(float referenceX, float referenceY) =>
        (X + referenceX * Scale, Y + (ReferenceScreen.Height - referenceY) * Scale);
}
