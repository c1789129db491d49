using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// One draw the headless renderer received: a triangle list (<see cref="Vertices"/>, with the texture's
/// name or null for a plain fill) or a text line (<see cref="Text"/> at <see cref="X"/>, <see cref="Top"/>).
/// </summary>
public sealed record DrawRecord(
    string? Texture, Vertex[]? Vertices, string? Text, float X, float Top, float FontSize, Color Color, RectF? Clip)
{
    public bool IsText => Text != null;

    /// <summary>Total area covered by the triangles (0 for text).</summary>
    public float Area
    {
        get
        {
            if (Vertices == null)
            {
                return 0;
            }

            var sum = 0f;
            for (var i = 0; i + 2 < Vertices.Length; i += 3)
            {
                var a = Vertices[i];
                var b = Vertices[i + 1];
                var c = Vertices[i + 2];
                sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            }

            return sum;
        }
    }
}
