using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Builds one pooled monster: its walking picture, the burn and stun markers, the hit flash and the
/// hit-point bar. Nothing of a monster catches the pointer, so drags onto the walls pass through them.
/// </summary>
public static class MonsterTemplate
{
    public const string BurnMarker = "Sprites/Effects/Burn";
    public const string StunMarker = "Sprites/Effects/Stun";
    public const string HitSpark = "Sprites/Effects/MonsterHit";

    /// <summary>The size a monster has before its kind's picture sets it (an ordinary monster's).</summary>
    public static readonly Vector2 DefaultSize = new(100f, 100f);

    public static readonly Vector2 BarSize = new(84f, 14f);
    public const float BarBorder = 2f;
    public static readonly Color BarBack = new(40, 24, 28, 230);
    public static readonly Color BarFill = new(226, 58, 52);

    public static ObjectPoolObj Build(Node node)
    {
        node.Size = DefaultSize;
        Picture image = Picture(new Node("Image", node), null);
        image.Node.Size = DefaultSize;
        Node fire = Marker(node, "Fire", BurnMarker);
        Node hit = Marker(node, "Hit", HitSpark);
        MonsterWeaponEffect hitEffect = hit.AddComponent<MonsterWeaponEffect>();
        Node stun = Marker(node, "Stun", StunMarker);

        var bar = new Node("HPBar", node) { Size = BarSize };
        Picture(bar, null).Color = BarBack;
        var fillNode = new Node("Fill", bar) { Size = BarSize - new Vector2(2f * BarBorder) };
        Picture fill = Picture(fillNode, null);
        fill.Color = BarFill;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;

        return node.AddComponent<MonsterObj>(m =>
        {
            m.image = image;
            m.Fire = fire;
            m.Stun = stun;
            m.HitEffect = hitEffect;
            m.HPBar = bar;
            m.HP_fill = fill;
        });
    }

    private static Node Marker(Node parent, string name, string sprite)
    {
        var node = new Node(name, parent) { Active = false };
        Picture picture = Picture(node, BattleSprites.Get(sprite));
        picture.SetNativeSize();
        // A marker whose picture is missing stays invisible instead of showing a blank box.
        picture.Enabled = picture.Sprite is not null;
        return node;
    }

    private static Picture Picture(Node node, Sprite? sprite) =>
        node.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.RaycastTarget = false;
        });
}
