using System.Numerics;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Rendering;

/// <summary>
/// The triangles of a picture in its rectangle, cut by its fill. The radial fill sweeps its angle in
/// the rectangle's normalised square, so a fill of 0.25 covers exactly a quarter of any rectangle.
/// Texture coordinates follow the positions (v = 0 at the top of the image).
/// </summary>
internal static class PictureMesh
{
    public const int MaxVertices = 15;

    /// <summary>Writes the triangles into <paramref name="output"/> and returns the vertex count.</summary>
    public static int Build(
        RectF rect, in Matrix3x2 world, Color color, FillMethod method, FillOrigin origin, float amount, bool clockwise, Span<Vertex> output)
    {
        var fill = float.IsFinite(amount) ? Math.Clamp(amount, 0f, 1f) : 0f;
        if (method == FillMethod.None || fill >= 1f)
        {
            return Quad(rect, world, color, 0, 0, 1, 1, output);
        }

        if (fill <= 0f)
        {
            return 0;
        }

        return method switch
        {
            FillMethod.Horizontal => origin == FillOrigin.Right
                ? Quad(rect, world, color, 1 - fill, 0, 1, 1, output)
                : Quad(rect, world, color, 0, 0, fill, 1, output),
            FillMethod.Vertical => origin == FillOrigin.Top
                ? Quad(rect, world, color, 0, 1 - fill, 1, 1, output)
                : Quad(rect, world, color, 0, 0, 1, fill, output),
            _ => Radial(rect, world, color, origin, fill, clockwise, output),
        };
    }

    // A sub-rectangle given in 0..1 of the rectangle (fx: left to right, fy: bottom to top).
    private static int Quad(RectF r, in Matrix3x2 m, Color c, float fx0, float fy0, float fx1, float fy1, Span<Vertex> o)
    {
        var bl = Corner(r, m, c, fx0, fy0);
        var br = Corner(r, m, c, fx1, fy0);
        var tr = Corner(r, m, c, fx1, fy1);
        var tl = Corner(r, m, c, fx0, fy1);
        o[0] = bl;
        o[1] = br;
        o[2] = tr;
        o[3] = bl;
        o[4] = tr;
        o[5] = tl;
        return 6;
    }

    private static Vertex Corner(RectF r, in Matrix3x2 m, Color c, float fx, float fy)
    {
        var p = Vector2.Transform(new Vector2(r.X + fx * r.Width, r.Y + fy * r.Height), m);
        return new Vertex(p.X, p.Y, fx, 1f - fy, c);
    }

    private static int Radial(RectF r, in Matrix3x2 m, Color c, FillOrigin origin, float fill, bool clockwise, Span<Vertex> o)
    {
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var sign = clockwise ? -1f : 1f;
        var sweep = fill * 360f;

        // The boundary points of the wedge, in sweep order: start, the corners passed, end.
        Span<float> angles = stackalloc float[6];
        var count = 0;
        angles[count++] = start;
        Span<float> cornerDistances = stackalloc float[4];
        var corners = 0;
        for (var k = 0; k < 4; k++)
        {
            var corner = 45f + 90f * k;
            var d = (((corner - start) * sign % 360f) + 360f) % 360f;
            if (d > 0f && d < sweep)
            {
                // Insertion keeps the corners in sweep order.
                var i = corners++;
                while (i > 0 && cornerDistances[i - 1] > d)
                {
                    cornerDistances[i] = cornerDistances[i - 1];
                    i--;
                }

                cornerDistances[i] = d;
            }
        }

        for (var i = 0; i < corners; i++)
        {
            angles[count++] = start + sign * cornerDistances[i];
        }

        angles[count++] = start + sign * sweep;

        var centre = Corner(r, m, c, 0.5f, 0.5f);
        var n = 0;
        var previous = Boundary(r, m, c, angles[0]);
        for (var i = 1; i < count; i++)
        {
            var next = Boundary(r, m, c, angles[i]);
            o[n++] = centre;
            o[n++] = previous;
            o[n++] = next;
            previous = next;
        }

        return n;
    }

    // Where the ray from the centre at this angle (in the normalised square) meets the rectangle's edge.
    private static Vertex Boundary(RectF r, in Matrix3x2 m, Color c, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var x = MathF.Cos(radians);
        var y = MathF.Sin(radians);
        var scale = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        x /= scale;
        y /= scale;
        return Corner(r, m, c, (x + 1f) / 2f, (y + 1f) / 2f);
    }
}
