using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A rounded rectangle of one colour, filling its node's rectangle: three straight bands and four
/// rounded corners cut from one corner picture. The pieces never overlap, so a see-through colour
/// stays even across the whole box. A radius of half the smaller side makes a pill or a disc.
/// </summary>
public sealed class RoundedBox : Component
{
    private const int Corners = 4;

    // Middle band, top band, bottom band, then the corners: top right, top left, bottom left, bottom right.
    private readonly Picture[] _pieces = new Picture[3 + Corners];
    private Color _color = Color.White;

    public float Radius { get; private set; }

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var piece in _pieces)
            {
                if (piece != null)
                {
                    piece.Color = value;
                }
            }
        }
    }

    /// <summary>
    /// A box centred at <paramref name="position"/> in <paramref name="parent"/>. With
    /// <paramref name="catchPointer"/> off the pointer passes through it (shadows, decorations).
    /// </summary>
    public static RoundedBox Create(Node parent, string name, Vector2 size, float radius, Color color, Vector2 position = default, bool catchPointer = true)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        var box = node.AddComponent<RoundedBox>();
        box.Build(radius, color, catchPointer);
        return box;
    }

    /// <summary>Lays the pieces out again for a new size of the box.</summary>
    public void Resize(Vector2 size)
    {
        Node.Size = size;
        Layout();
    }

    private void Build(float radius, Color color, bool catchPointer)
    {
        Radius = radius;
        _color = color;
        var corner = Assets.LoadSprite(UiSprites.Corner);
        for (var i = 0; i < _pieces.Length; i++)
        {
            var piece = new Node(i < 3 ? "Band" : "Corner", Node);
            var isCorner = i >= 3;
            _pieces[i] = piece.AddComponent<Picture>(p =>
            {
                p.Sprite = isCorner ? corner : null;
                p.Color = color;
                p.RaycastTarget = catchPointer;
            });
            if (isCorner)
            {
                piece.Pivot = Vector2.Zero;
                piece.LocalRotation = 90f * (i - 3);
            }
        }

        Layout();
    }

    private void Layout()
    {
        var w = Node.Size.X;
        var h = Node.Size.Y;
        var r = MathF.Max(0f, MathF.Min(Radius, MathF.Min(w, h) / 2f));
        var offset = (Node.Pivot - new Vector2(0.5f, 0.5f)) * Node.Size;
        Place(0, new Vector2(w, h - 2f * r), Vector2.Zero);
        Place(1, new Vector2(w - 2f * r, r), new Vector2(0f, h / 2f - r / 2f));
        Place(2, new Vector2(w - 2f * r, r), new Vector2(0f, -h / 2f + r / 2f));
        Place(3, new Vector2(r, r), new Vector2(w / 2f - r, h / 2f - r));
        Place(4, new Vector2(r, r), new Vector2(-w / 2f + r, h / 2f - r));
        Place(5, new Vector2(r, r), new Vector2(-w / 2f + r, -h / 2f + r));
        Place(6, new Vector2(r, r), new Vector2(w / 2f - r, -h / 2f + r));

        void Place(int index, Vector2 size, Vector2 centreOffset)
        {
            var node = _pieces[index].Node;
            node.Size = size;
            node.LocalPosition = centreOffset - offset;
        }
    }
}
