namespace Slimeguard.Engine.Platform;

/// <summary>
/// One corner of a drawn triangle: position in reference-screen units (1080 x 1920, origin bottom left,
/// y up), texture coordinates (0..1, v = 0 at the top row of the image) and a tint.
/// </summary>
public readonly record struct Vertex(float X, float Y, float U, float V, Color Color);
