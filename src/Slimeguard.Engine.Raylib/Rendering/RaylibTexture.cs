using Raylib_cs;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// A loaded picture: a region of an atlas page, or a whole texture of its own when it was too large to
/// share one (<see cref="Own"/> set, region 0..1).
/// </summary>
internal sealed class RaylibTexture(string name, int width, int height, AtlasRegion region, Texture2D? own = null) : ITexture
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public AtlasRegion Region { get; } = region;

    public Texture2D? Own { get; } = own;
}
