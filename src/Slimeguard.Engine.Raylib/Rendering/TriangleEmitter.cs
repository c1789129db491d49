using Raylib_cs;
using Slimeguard.Engine.Platform;
using EngineColor = Slimeguard.Engine.Color;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// Feeds triangles into rlgl's batch while the reference screen's render texture is bound.
/// <list type="bullet">
/// <item>rlgl textures only its quad mode (starting a triangle list resets the draw to the blank texture),
/// so each triangle goes in as a quad whose last corner repeats its third, and a pair of triangles that
/// make a quad goes in as that quad.</item>
/// <item>rlgl's texture mode has its origin at the top left with y down, so y is flipped here and nowhere else.</item>
/// <item>Every picture is stored with premultiplied alpha (clean edges under bilinear filtering), so vertex
/// colours are premultiplied too.</item>
/// </list>
/// </summary>
internal static class TriangleEmitter
{
    // Well under rlgl's default batch (8192 quads) so one chunk always fits after a flush.
    private const int ChunkTriangles = 1024;

    /// <summary>Draws triangles whose texture coordinates (0..1 of the picture) are mapped into <paramref name="region"/>.</summary>
    public static void Draw(in AtlasRegion region, ReadOnlySpan<Vertex> vertices)
    {
        uint textureId = region.TextureId;
        var map = new UvMap(region.U0, region.V0, region.U1 - region.U0, region.V1 - region.V0);
        int triangles = vertices.Length / 3;
        for (int first = 0; first < triangles; first += ChunkTriangles)
        {
            int n = Math.Min(ChunkTriangles, triangles - first);
            Rlgl.CheckRenderBatchLimit(4 * n);
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            var pen = new ColorPen(map);
            int end = first + n;
            for (int t = first; t < end; t++)
            {
                var a = vertices[t * 3];
                var b = vertices[t * 3 + 1];
                var c = vertices[t * 3 + 2];
                if (t + 1 < end && vertices[t * 3 + 3] == a && vertices[t * 3 + 4] == c)
                {
                    // Two triangles a-b-c and a-c-d are the quad a-b-c-d: four corners instead of eight.
                    pen.Emit(a);
                    pen.Emit(b);
                    pen.Emit(c);
                    pen.Emit(vertices[t * 3 + 5]);
                    t++;
                    continue;
                }

                pen.Emit(a);
                pen.Emit(b);
                pen.Emit(c);
                pen.Emit(c);
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Upright rectangles of one colour on one texture: four corners each and the colour set once.</summary>
    public static void DrawQuads(uint textureId, ReadOnlySpan<GlyphQuad> quads, EngineColor color)
    {
        var c = Premultiply(color);
        float height = ReferenceScreen.Height;
        for (int first = 0; first < quads.Length; first += ChunkTriangles)
        {
            int n = Math.Min(ChunkTriangles, quads.Length - first);
            Rlgl.CheckRenderBatchLimit(4 * n);
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            foreach (var q in quads.Slice(first, n))
            {
                // Counter-clockwise on the screen, as rlgl's own textured quads are.
                Rlgl.TexCoord2f(q.U0, q.V0);
                Rlgl.Vertex2f(q.Left, height - q.Top);
                Rlgl.TexCoord2f(q.U0, q.V1);
                Rlgl.Vertex2f(q.Left, height - q.Bottom);
                Rlgl.TexCoord2f(q.U1, q.V1);
                Rlgl.Vertex2f(q.Right, height - q.Bottom);
                Rlgl.TexCoord2f(q.U1, q.V0);
                Rlgl.Vertex2f(q.Right, height - q.Top);
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public static EngineColor Premultiply(EngineColor c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    // Sends corners to rlgl, setting the colour only when it changes (rlgl keeps it between corners).
    private readonly record struct UvMap(float U0, float V0, float Du, float Dv);

    private struct ColorPen(UvMap map)
    {
        private readonly UvMap _map = map;
        private EngineColor _color;
        private bool _set;

        public void Emit(in Vertex v)
        {
            if (!_set || v.Color != _color)
            {
                _color = v.Color;
                _set = true;
                var c = Premultiply(v.Color);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            }

            Rlgl.TexCoord2f(_map.U0 + v.U * _map.Du, _map.V0 + v.V * _map.Dv);
            Rlgl.Vertex2f(v.X, ReferenceScreen.Height - v.Y);
        }
    }
}
