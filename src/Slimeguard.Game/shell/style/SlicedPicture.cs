using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A picture stretched over any size without bending its rounded corners or thickening its rim: the
/// picture is cut into nine parts by its borders, the corners keep their size, the edges stretch
/// along one axis and the middle along both. Each part is one quad showing only its slice of the
/// picture, so the nine draw together without clipping. At the picture's own size it is drawn in one piece.
/// </summary>
public sealed class SlicedPicture : Component
{
    private readonly List<Picture> _pieces = [];
    private Sprite _sprite = null!;
    private Color _color = Color.White;
    private bool _catchPointer = true;

    /// <summary>Widths of the left and right borders and heights of the top and bottom ones, in the picture's pixels.</summary>
    public Vector4 Border { get; private set; }

    /// <summary>How large the corners are drawn; they shrink further when the box is too small for them.</summary>
    public float CornerScale { get; private set; } = 1f;

    public Sprite Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            foreach (var piece in _pieces)
            {
                piece.Sprite = value;
            }
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var piece in _pieces)
            {
                piece.Color = value;
            }
        }
    }

    /// <summary>
    /// A sliced picture of <paramref name="size"/> centred at <paramref name="position"/>, with the same
    /// border all round. With <paramref name="catchPointer"/> off the pointer passes through it.
    /// </summary>
    public static SlicedPicture Create(Node parent, string name, string sprite, float border, Vector2 size, Vector2 position = default, Color? tint = null, bool catchPointer = true, float cornerScale = 1f) =>
        Create(parent, name, Assets.LoadSprite(sprite), new Vector4(border), size, position, tint, catchPointer, cornerScale);

    /// <param name="border">Left, right, top and bottom borders in the picture's pixels.</param>
    public static SlicedPicture Create(Node parent, string name, Sprite sprite, Vector4 border, Vector2 size, Vector2 position = default, Color? tint = null, bool catchPointer = true, float cornerScale = 1f)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        var sliced = node.AddComponent<SlicedPicture>();
        sliced._sprite = sprite;
        sliced._color = tint ?? Color.White;
        sliced._catchPointer = catchPointer;
        sliced.Border = border;
        sliced.CornerScale = cornerScale;
        sliced.Build();
        return sliced;
    }

    /// <summary>Draws the picture over a new size (the node takes it); whatever else the node holds stays drawn over it.</summary>
    public void Resize(Vector2 size)
    {
        if (size == Node.Size)
        {
            return;
        }

        foreach (var piece in _pieces)
        {
            piece.Node.SetActive(false);
            piece.Node.Destroy();
        }

        _pieces.Clear();
        Node.Size = size;
        Build();
        for (var i = 0; i < _pieces.Count; i++)
        {
            _pieces[i].Node.SetSiblingIndex(i);
        }
    }

    private void Build()
    {
        var size = Node.Size;
        var native = new Vector2(_sprite.Width, _sprite.Height);
        var origin = -Node.Pivot * size;
        if (size == native)
        {
            AddPiece(origin, size, new RectF(0f, 0f, 1f, 1f));
            return;
        }

        // Source cuts from the left and from the bottom, in pixels; destination cuts in units.
        var (l, r, t, b) = (Border.X, Border.Y, Border.Z, Border.W);
        var sx = Fit(CornerScale, l + r, size.X);
        var sy = Fit(CornerScale, t + b, size.Y);
        ReadOnlySpan<float> srcX = [0f, l, native.X - r, native.X];
        ReadOnlySpan<float> srcY = [0f, b, native.Y - t, native.Y];
        ReadOnlySpan<float> dstX = [0f, l * sx, size.X - r * sx, size.X];
        ReadOnlySpan<float> dstY = [0f, b * sy, size.Y - t * sy, size.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var srcW = srcX[column + 1] - srcX[column];
                var srcH = srcY[row + 1] - srcY[row];
                var dstW = dstX[column + 1] - dstX[column];
                var dstH = dstY[row + 1] - dstY[row];
                if (srcW <= 0f || srcH <= 0f || dstW <= 0f || dstH <= 0f)
                {
                    continue;
                }

                var slice = new RectF(srcX[column] / native.X, srcY[row] / native.Y, srcW / native.X, srcH / native.Y);
                AddPiece(origin + new Vector2(dstX[column], dstY[row]), new Vector2(dstW, dstH), slice);
            }
        }
    }

    // The corner scale that lets both borders of an axis fit into its length.
    private static float Fit(float scale, float borders, float length) =>
        borders <= 0f ? scale : MathF.Min(scale, length / borders);

    private void AddPiece(Vector2 bottomLeft, Vector2 size, RectF slice)
    {
        var node = new Node("Piece", Node) { Pivot = Vector2.Zero, Size = size, LocalPosition = bottomLeft };
        _pieces.Add(node.AddComponent<Picture>(p =>
        {
            p.Sprite = _sprite;
            p.TextureRect = slice;
            p.Color = _color;
            p.RaycastTarget = _catchPointer;
        }));
    }
}
