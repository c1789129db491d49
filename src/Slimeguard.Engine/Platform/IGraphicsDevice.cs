namespace Slimeguard.Engine.Platform;

/// <summary>
/// What the engine needs from a renderer. All coordinates are reference-screen units (1080 x 1920,
/// origin bottom left, y up); the backend maps them to its render target. The engine computes all
/// geometry (rotation, scale, fill amounts) and hands the backend plain triangles and text lines.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Loads a PNG. Throws <see cref="AssetException"/> naming the file when it is missing or unreadable.</summary>
    ITexture LoadTexture(string name, string path);

    /// <summary>
    /// Starts reading a PNG that <see cref="LoadTexture"/> will soon be asked for, so a renderer that can
    /// decode away from the drawing thread does so meanwhile. Problems with the file are left for
    /// LoadTexture to report. Renderers that cannot do it ahead ignore it.
    /// </summary>
    void Prefetch(string name, string path)
    {
    }

    /// <summary>Draws a triangle list (three vertices per triangle); a null texture fills with the vertex colours.</summary>
    void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices);

    /// <summary>
    /// Draws one line of text (no line breaks) whose line box has its left edge at <paramref name="x"/>
    /// and its top edge at <paramref name="top"/>; the line box reaches down to top - LineHeight(size).
    /// </summary>
    void DrawTextLine(string text, float x, float top, float fontSize, Color color);

    /// <summary>Width of one line of text at the given size.</summary>
    float MeasureText(string text, float fontSize);

    /// <summary>Height of one line at the given size (the step between wrapped lines).</summary>
    float LineHeight(float fontSize);

    /// <summary>Limits drawing to a rectangle (scroll views); null lifts the limit.</summary>
    void SetClip(RectF? area);
}
