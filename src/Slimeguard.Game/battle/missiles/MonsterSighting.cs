using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// A monster picked as a target, with the life it was picked in and where it was last seen: a missile
/// fired at it a little later follows it while it lives and otherwise flies to that last place.
/// </summary>
internal sealed class MonsterSighting(MonsterObj monster)
{
    public MonsterObj Monster { get; } = monster;

    public int Life { get; } = monster.Life;

    public Vector2 LastSeen { get; private set; } = monster.Position;

    /// <summary>True while the monster picked is still the same live monster.</summary>
    public bool StillThere => Monster.IsLive && Monster.Life == Life;

    /// <summary>Notes where the monster stands now, while it is still the one picked.</summary>
    public void Look()
    {
        if (StillThere)
            LastSeen = Monster.Position;
    }
}
