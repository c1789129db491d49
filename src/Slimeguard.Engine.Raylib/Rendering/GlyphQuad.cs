namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// An upright textured rectangle in reference units (y up), from its left-top to its right-bottom corner,
/// with the texture coordinates of those corners (v = 0 at the top of the texture).
/// </summary>
internal readonly record struct GlyphQuad(float Left, float Top, float Right, float Bottom, float U0, float V0, float U1, float V1);
