using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Resources;

/// <summary>A picture to draw: a loaded texture and its size in pixels (one pixel is one reference unit).</summary>
public sealed class Sprite(ITexture texture)
{
    public ITexture Texture { get; } = texture;

    public string Name => Texture.Name;

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public override string ToString() => Name;
}
