using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>One cell of the stage map's grid: its type, its cell, where its centre lies on the screen and the pooled picture that shows it.</summary>
public sealed class Tile
{
    public Tile(Cell index) => Index = index;

    /// <summary>A new tile is a <see cref="TILE_TYPE.START"/> until a map sets it.</summary>
    public TILE_TYPE _type;

    /// <summary>The screen position of the tile's centre, set by every map load.</summary>
    public Vector2 pos;

    /// <summary>The pooled object that shows this tile now (a <see cref="TileObject"/>).</summary>
    public ObjectPoolObj? _LinkeObj;

    public TILE_TYPE type
    {
        get => _type;
        set => _type = value;
    }

    public Cell Index { get; }

    /// <summary>Sets the type from a map character; a character that names no type is logged and leaves the type as it was (false).</summary>
    public bool SettingTile(char _tag)
    {
        if (!TileTag.TryParse(_tag, out TILE_TYPE parsed))
        {
            Log.Error(MapText.UnknownTagMessage + _tag);
            return false;
        }
        _type = parsed;
        return true;
    }
}
