namespace Slimeguard.Engine.Platform;

/// <summary>A picture loaded by the backend; its size is the image's own pixel size.</summary>
public interface ITexture
{
    /// <summary>The resource name it was loaded by, e.g. "Sprites/Slimes/Slime_1_0".</summary>
    string Name { get; }

    int Width { get; }

    int Height { get; }
}
