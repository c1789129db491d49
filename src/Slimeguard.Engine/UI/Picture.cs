using System.Numerics;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Rendering;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A sprite stretched over its node's rectangle, tinted by <see cref="Graphic.Color"/> (alpha included).
/// Without a sprite it fills the rectangle with the colour (dimmers, bars). The fill settings cut it
/// for bars and cool-down covers. Hit-testable by default.
/// </summary>
public sealed class Picture : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public Picture()
        : base(raycastTarget: true)
    {
    }

    /// <summary>Draws the sprite at its own proportions, as large as fits, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The part of the sprite drawn over the rectangle, in 0..1 of the sprite from its bottom left
    /// (the whole sprite by default); lets one sprite be drawn in slices without clipping.
    /// </summary>
    public RectF TextureRect { get; set; } = PictureMesh.Whole;

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>For the radial fill: sweep clockwise (the default) or counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0..1: how much of the picture the fill shows.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Sizes the node's rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Node.Size = new Vector2(Sprite.Width, Sprite.Height);
        }
    }

    internal override void Render(RenderContext context, in Matrix3x2 world)
    {
        var color = DrawColor;
        if (color.A == 0 || Node.Size.X == 0 || Node.Size.Y == 0)
        {
            return;
        }

        var rect = Node.LocalRect;
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } sprite)
        {
            var fit = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
            var w = sprite.Width * fit;
            var h = sprite.Height * fit;
            rect = new RectF(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
        }

        var count = PictureMesh.Build(rect, world, color, TextureRect, FillMethod, FillOrigin, _fillAmount, FillClockwise, context.Vertices);
        if (count > 0)
        {
            context.Device.DrawTriangles(Sprite?.Texture, context.Vertices.AsSpan(0, count));
        }
    }
}
