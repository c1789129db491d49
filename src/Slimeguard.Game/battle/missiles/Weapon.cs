using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The bow or gun a slime of <see cref="WeaponType.Arrow"/> or <see cref="WeaponType.Gun"/> carries: a
/// pooled picture fixed to the slime. <see cref="Obj"/> turns to aim (rotation 0 points to the right);
/// <see cref="rect"/> is the muzzle, where its missiles start.
/// </summary>
public class Weapon : ObjectPoolObj
{
    /// <summary>The part that turns to aim.</summary>
    public Node Obj = null!;

    /// <summary>The muzzle point, a child of <see cref="Obj"/>.</summary>
    public Node rect = null!;

    /// <summary>The muzzle point on the screen.</summary>
    public Vector2 GetPos() => rect.WorldPosition;
}
