using System.Numerics;
using Slimeguard.Engine.Rendering;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A text laid out in its node's rectangle: lines break at "\n" and, with <see cref="Wrap"/>, between
/// words to fit the width. Alignment places the block inside the rectangle; an outline draws the text
/// in the outline colour around itself first. Scale applies to the font size; rotation is not applied
/// to text. Not hit-testable unless asked (labels on buttons let the press through to the button).
/// </summary>
public sealed class Text : Graphic
{
    private static readonly Vector2[] s_outlineDirections =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    private readonly TextLayout _layout = new();

    public string Value { get; set; } = string.Empty;

    public float FontSize { get; set; } = 40f;

    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>Break lines to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in reference units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Text()
        : base(raycastTarget: false)
    {
    }

    internal override void Render(RenderContext context, in Matrix3x2 world)
    {
        var color = DrawColor;
        if (color.A == 0 || string.IsNullOrEmpty(Value) || FontSize <= 0)
        {
            return;
        }

        var device = context.Device;
        var scale = new Vector2(
            MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12),
            MathF.Sqrt(world.M21 * world.M21 + world.M22 * world.M22));
        var size = FontSize * scale.Y;
        if (size <= 0.01f)
        {
            return;
        }

        var rect = Node.LocalRect;
        var width = rect.Width * scale.X;
        var height = rect.Height * scale.Y;
        _layout.Update(device, Value, size, width, Wrap);

        // The rectangle's edges on the screen, from its centre (text is drawn unrotated).
        var centre = Vector2.Transform(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f), world);
        var left = centre.X - width / 2f;
        var right = centre.X + width / 2f;
        var lineHeight = device.LineHeight(size);
        var blockHeight = lineHeight * _layout.Lines.Count;
        var top = VerticalAlignment switch
        {
            VerticalAlignment.Top => centre.Y + height / 2f,
            VerticalAlignment.Bottom => centre.Y - height / 2f + blockHeight,
            _ => centre.Y + blockHeight / 2f,
        };

        var outline = OutlineWidth * scale.Y;
        var outlineColor = OutlineColor with { A = (byte)(OutlineColor.A * color.A / 255) };
        for (var i = 0; i < _layout.Lines.Count; i++)
        {
            var line = _layout.Lines[i];
            if (line.Length == 0)
            {
                continue;
            }

            var w = _layout.Widths[i];
            var x = Alignment switch
            {
                HorizontalAlignment.Left => left,
                HorizontalAlignment.Right => right - w,
                _ => centre.X - w / 2f,
            };
            var y = top - i * lineHeight;
            if (outline > 0 && outlineColor.A > 0)
            {
                foreach (var d in s_outlineDirections)
                {
                    device.DrawTextLine(line, x + d.X * outline, y + d.Y * outline, size, outlineColor);
                }
            }

            device.DrawTextLine(line, x, y, size, color);
        }
    }

    /// <summary>Lines of the last layout (after a draw), for tests and for sizing boxes to their text.</summary>
    internal IReadOnlyList<string> LaidOutLines => _layout.Lines;
}
