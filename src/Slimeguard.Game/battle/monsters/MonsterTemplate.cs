using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Builds one pooled monster: its walking picture, the flickering flames of a burn, the hit spark, the
/// stars circling a stunned monster's head and the hit-point bar. Nothing of a monster catches the
/// pointer, so drags onto the walls pass through them.
/// </summary>
public static class MonsterTemplate
{
    public static readonly string[] BurnFrames = ["Sprites/Effects/Burn_0", "Sprites/Effects/Burn_1"];
    public const string HitSpark = "Sprites/Effects/Hit";
    public static readonly string[] StunFrames = ["Sprites/Effects/Stun_0", "Sprites/Effects/Stun_1"];
    public const string BarFrame = "Sprites/UI/HPBar_Frame";
    public const string BarFill = "Sprites/UI/HPBar_Fill";

    /// <summary>The size a monster has before its kind's picture sets it (an ordinary monster's).</summary>
    public static readonly Vector2 DefaultSize = new(100f, 100f);

    /// <summary>The bar is the house's bar drawn at 0.6 of its size: frame 140 x 30, fill 132 x 22.</summary>
    public static readonly Vector2 BarSize = new Vector2(140f, 30f) * 0.6f;
    public static readonly Vector2 BarFillSize = new Vector2(132f, 22f) * 0.6f;

    public const float BurnFlicker = 0.15f;

    /// <summary>Seconds each stun frame shows; the two frames step the stars round their ring.</summary>
    public const float StunStep = 0.12f;

    public static ObjectPoolObj Build(Node node)
    {
        node.Size = DefaultSize;
        Picture image = AddPicture(new Node("Image", node) { Size = DefaultSize }, null);
        Node fire = FrameMarker(node, "Fire", BurnFrames, BurnFlicker);
        Node hit = new("Hit", node) { Active = false };
        ShowNative(AddPicture(hit, BattleSprites.Get(HitSpark)));
        MonsterWeaponEffect hitEffect = hit.AddComponent<MonsterWeaponEffect>();
        Node stun = FrameMarker(node, "Stun", StunFrames, StunStep);

        var bar = new Node("HPBar", node) { Size = BarSize };
        Picture frame = AddPicture(bar, BattleSprites.Get(BarFrame));
        frame.Enabled = frame.Sprite is not null;
        Picture fill = AddPicture(new Node("Fill", bar) { Size = BarFillSize }, BattleSprites.Get(BarFill));
        fill.Enabled = fill.Sprite is not null;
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

    // A hidden marker looping its frames while shown: the flames of a burn, the stars of a stun.
    private static Node FrameMarker(Node parent, string name, string[] names, float seconds)
    {
        var marker = new Node(name, parent) { Active = false };
        Sprite?[] frames = BattleSprites.GetAll(names);
        Picture picture = AddPicture(marker, frames[0]);
        ShowNative(picture);
        if (Array.TrueForAll(frames, f => f is not null))
        {
            marker.AddComponent<AnimationObj>(a =>
            {
                a.Images = frames!;
                a.image = picture;
                a.Ani_Time = seconds;
            });
        }
        return marker;
    }

    // A marker picture at its own size; one whose picture is missing stays invisible instead of a blank box.
    private static void ShowNative(Picture picture)
    {
        picture.SetNativeSize();
        picture.Enabled = picture.Sprite is not null;
    }

    private static Picture AddPicture(Node node, Sprite? sprite) =>
        node.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.RaycastTarget = false;
        });
}
