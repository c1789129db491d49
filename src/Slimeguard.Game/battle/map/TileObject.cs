using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>The pooled picture of one map tile; one kind per tile type.</summary>
public class TileObject : ObjectPoolObj
{
    /// <summary>The picture widget on the tile's node.</summary>
    public Picture? image;

    /// <summary>The tile's cell.</summary>
    public int x;

    public int y;

    public void SettingPos(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>Shows the sprite at its own pixel size; null clears the picture (nothing is drawn).</summary>
    public void SettingImage(Sprite? sprite)
    {
        if (image is null)
        {
            Log.Error($"{Node.Path}: {GetType().Name} has no picture to show a sprite in");
            return;
        }
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        image.SetNativeSize();
    }
}
