using System.Text;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// A renderer that draws nothing. Textures get their real size from the PNG header; text is measured
/// by a fixed rule: half the font size per narrow character, the full size per wide one (Hangul, CJK),
/// lines 1.25 font sizes apart. With <see cref="RecordDraws"/> on it keeps the last frame's draws.
/// </summary>
public sealed class HeadlessGraphicsDevice : IGraphicsDevice
{
    private readonly List<DrawRecord> _draws = [];
    private RectF? _clip;

    /// <summary>Keep a copy of each draw of the current frame (tests of drawing; costs allocations).</summary>
    public bool RecordDraws { get; set; }

    /// <summary>The draws of the frame drawn last (when recording).</summary>
    public IReadOnlyList<DrawRecord> Draws => _draws;

    /// <summary>Draw calls of the last frame, counted whether recording or not.</summary>
    public int DrawCallCount { get; private set; }

    public static float WidthOf(string text, float fontSize)
    {
        var units = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            units += IsWide(rune) ? 1f : 0.5f;
        }

        return units * fontSize;
    }

    public ITexture LoadTexture(string name, string path)
    {
        var (w, h) = PngHeader.ReadSize(path);
        return new HeadlessTexture(name, w, h);
    }

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices)
    {
        DrawCallCount++;
        if (RecordDraws)
        {
            _draws.Add(new DrawRecord(texture?.Name, vertices.ToArray(), null, 0, 0, 0, vertices.IsEmpty ? Color.White : vertices[0].Color, _clip));
        }
    }

    public void DrawTextLine(string text, float x, float top, float fontSize, Color color)
    {
        DrawCallCount++;
        if (RecordDraws)
        {
            _draws.Add(new DrawRecord(null, null, text, x, top, fontSize, color, _clip));
        }
    }

    public float MeasureText(string text, float fontSize) => WidthOf(text, fontSize);

    public float LineHeight(float fontSize) => fontSize * 1.25f;

    public void SetClip(RectF? area) => _clip = area;

    internal void BeginFrame()
    {
        _draws.Clear();
        DrawCallCount = 0;
        _clip = null;
    }

    private static bool IsWide(Rune r) =>
        r.Value is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60;

    private sealed record HeadlessTexture(string Name, int Width, int Height) : ITexture;
}
