using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>Builds one pooled missile: a picture that takes the shooting kind's missile image at each launch.</summary>
public static class MissileTemplate
{
    /// <summary>The size of a missile picture before a launch sets it.</summary>
    public static readonly Vector2 DefaultSize = new(48f, 48f);

    public static ObjectPoolObj Build(Node node)
    {
        node.Size = DefaultSize;
        Picture picture = node.AddComponent<Picture>(p => p.RaycastTarget = false);
        return node.AddComponent<Missile>(m => m.missileimage = picture);
    }
}
