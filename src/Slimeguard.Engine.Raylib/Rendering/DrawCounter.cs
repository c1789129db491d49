namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// Follows the texture each draw binds, so plain fills can borrow the white spot of the page already
/// bound, and counts how often the texture changes in a frame (each change starts a new draw call).
/// </summary>
internal sealed class DrawCounter
{
    public uint Bound { get; private set; }

    /// <summary>Texture changes since <see cref="BeginFrame"/>.</summary>
    public int TextureChanges { get; private set; }

    /// <summary>Texture changes in the last finished frame.</summary>
    public int LastFrameTextureChanges { get; private set; }

    public void BeginFrame()
    {
        Bound = 0;
        TextureChanges = 0;
    }

    public void EndFrame() => LastFrameTextureChanges = TextureChanges;

    public void Bind(uint texture)
    {
        if (texture != Bound)
        {
            if (Bound != 0)
            {
                TextureChanges++;
            }

            Bound = texture;
        }
    }
}
