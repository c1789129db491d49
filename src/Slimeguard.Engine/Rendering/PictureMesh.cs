using System.Numerics;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Rendering;

/// <summary>
/// The triangles of a picture in its rectangle, cut by its fill. The radial fill sweeps its angle in
/// the rectangle's normalised square, so a fill of 0.25 covers exactly a quarter of any rectangle.
/// Texture coordinates follow the positions across the part of the picture shown (given in 0..1 of the
/// picture from its bottom left; v = 0 at the top of the image).
/// </summary>
internal static class PictureMesh
{
    public const int MaxVertices = 15;

    /// <summary>Writes the triangles into <paramref name="output"/> and returns the vertex count.</summary>
    public static int Build(
        RectF rect, in Matrix3x2 world, Color color, FillMethod method, FillOrigin origin, float amount, bool clockwise, Span<Vertex> output) =>
        Build(rect, world, color, Whole, method, origin, amount, clockwise, output);

    /// <summary>The whole picture, as a part of itself.</summary>
    public static readonly RectF Whole = new(0f, 0f, 1f, 1f);

    /// <summary>Like the other overload, showing only <paramref name="part"/> of the picture.</summary>
    public static int Build(
        RectF rect, in Matrix3x2 world, Color color, in RectF part, FillMethod method, FillOrigin origin, float amount, bool clockwise, Span<Vertex> output)
    {
        var mapped = new Mapping(rect, world, color, part);
        var fill = float.IsFinite(amount) ? Math.Clamp(amount, 0f, 1f) : 0f;
        if (method == FillMethod.None || fill >= 1f)
        {
            return Quad(mapped, 0, 0, 1, 1, output);
        }

        if (fill <= 0f)
        {
            return 0;
        }

        return method switch
        {
            FillMethod.Horizontal => origin == FillOrigin.Right
                ? Quad(mapped, 1 - fill, 0, 1, 1, output)
                : Quad(mapped, 0, 0, fill, 1, output),
            FillMethod.Vertical => origin == FillOrigin.Top
                ? Quad(mapped, 0, 1 - fill, 1, 1, output)
                : Quad(mapped, 0, 0, 1, fill, output),
            _ => Radial(mapped, origin, fill, clockwise, output),
        };
    }

    // A sub-rectangle given in 0..1 of the rectangle (fx: left to right, fy: bottom to top).
    private static int Quad(in Mapping p, float fx0, float fy0, float fx1, float fy1, Span<Vertex> o)
    {
        var bl = Corner(p, fx0, fy0);
        var br = Corner(p, fx1, fy0);
        var tr = Corner(p, fx1, fy1);
        var tl = Corner(p, fx0, fy1);
        o[0] = bl;
        o[1] = br;
        o[2] = tr;
        o[3] = bl;
        o[4] = tr;
        o[5] = tl;
        return 6;
    }

    private static Vertex Corner(in Mapping p, float fx, float fy)
    {
        var r = p.Rect;
        var s = Vector2.Transform(new Vector2(r.X + fx * r.Width, r.Y + fy * r.Height), p.World);
        var t = p.Part;
        return new Vertex(s.X, s.Y, t.X + fx * t.Width, 1f - (t.Y + fy * t.Height), p.Color);
    }

    // Where a point given in 0..1 of the rectangle lands on the screen and in the picture.
    private readonly record struct Mapping(RectF Rect, Matrix3x2 World, Color Color, RectF Part);

    private static int Radial(in Mapping p, FillOrigin origin, float fill, bool clockwise, Span<Vertex> o)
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

        var centre = Corner(p, 0.5f, 0.5f);
        var n = 0;
        var previous = Boundary(p, angles[0]);
        for (var i = 1; i < count; i++)
        {
            var next = Boundary(p, angles[i]);
            o[n++] = centre;
            o[n++] = previous;
            o[n++] = next;
            previous = next;
        }

        return n;
    }

    // Where the ray from the centre at this angle (in the normalised square) meets the rectangle's edge.
    private static Vertex Boundary(in Mapping p, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var x = MathF.Cos(radians);
        var y = MathF.Sin(radians);
        var scale = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        x /= scale;
        y /= scale;
        return Corner(p, (x + 1f) / 2f, (y + 1f) / 2f);
    }
}
