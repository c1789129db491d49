using System.Runtime.CompilerServices;

namespace Slimeguard.Game.Data;

/// <summary>One slime the player owns: waiting in a room, or standing on the wall tile (x, y).</summary>
[Serializable]
public class SpawnSlimeData
{
    public Tower tower = Tower.Slime_1;
    public bool Stage;
    public int x;
    public int y;

    public SpawnSlimeData()
    {
    }

    public SpawnSlimeData(Tower tower, bool stage, int x, int y)
    {
        this.tower = tower;
        Stage = stage;
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// The same slime, and either both waiting (where they wait does not matter) or both on the same
    /// tile. This is what removing an entry from the owned list matches on.
    /// </summary>
    public override bool Equals(object? obj)
    {
        if (obj is not SpawnSlimeData other || other.tower != tower || other.Stage != Stage)
        {
            return false;
        }
        return !Stage || (other.x == x && other.y == y);
    }

    // Entries are never used as keys; equality only serves list removal, so the hash stays the identity.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
