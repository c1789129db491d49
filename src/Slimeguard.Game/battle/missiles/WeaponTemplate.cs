using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>Builds one pooled weapon: the turning picture and its muzzle point at the front of the picture.</summary>
public static class WeaponTemplate
{
    public const string Bow = "Sprites/Weapons/Bow";
    public const string Gun = "Sprites/Weapons/Gun";

    /// <summary>The size of a weapon picture.</summary>
    public static readonly Vector2 Size = new(80f, 80f);

    /// <summary>Where the muzzle sits on the unturned picture, from its centre (the front edge, a little inside).</summary>
    public static readonly Vector2 Muzzle = new(34f, 0f);

    public static Func<Node, ObjectPoolObj> For(string sprite) => node => Build(node, sprite);

    private static ObjectPoolObj Build(Node node, string spriteName)
    {
        node.Size = Size;
        var obj = new Node("Obj", node) { Size = Size };
        Sprite? sprite = BattleSprites.Get(spriteName);
        obj.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.RaycastTarget = false;
            // A weapon whose picture is missing stays invisible instead of showing a blank box.
            p.Enabled = sprite is not null;
        });
        var muzzle = new Node("Muzzle", obj) { LocalPosition = Muzzle };
        return node.AddComponent<Weapon>(w =>
        {
            w.Obj = obj;
            w.rect = muzzle;
        });
    }
}
