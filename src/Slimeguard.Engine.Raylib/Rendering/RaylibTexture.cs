using Raylib_cs;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Rendering;

internal sealed class RaylibTexture(string name, Texture2D handle) : ITexture
{
    public string Name { get; } = name;

    public Texture2D Handle { get; } = handle;

    public int Width => Handle.Width;

    public int Height => Handle.Height;
}
