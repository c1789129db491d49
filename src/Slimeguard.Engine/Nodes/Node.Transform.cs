using System.Numerics;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// The node's transform and rectangle. Units are reference-screen units (origin bottom left, y up).
/// Local position is the pivot's position in the parent's space; rotation is in degrees,
/// counter-clockwise; a negative scale mirrors. The rectangle (<see cref="Size"/> around
/// <see cref="Pivot"/>) is what pictures fill and what the pointer hits.
/// </summary>
public sealed partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                MarkWorldDirty();
            }
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                MarkWorldDirty();
            }
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                _localRotation = value;
                MarkWorldDirty();
            }
        }
    }

    /// <summary>The rectangle's width and height in local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the position sits inside the rectangle: (0, 0) bottom left, (0.5, 0.5) centre, (0, 1) top left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Limits the drawing and the hit test of the children to this node's rectangle (scroll views, masks).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Scale, then rotation, then translation, written out (the same values as the three matrices multiplied).</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_localRotation == 0f)
            {
                return new Matrix3x2(_localScale.X, 0f, 0f, _localScale.Y, _localPosition.X, _localPosition.Y);
            }

            var rotation = Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f));
            return new Matrix3x2(
                _localScale.X * rotation.M11, _localScale.X * rotation.M12,
                _localScale.Y * rotation.M21, _localScale.Y * rotation.M22,
                _localPosition.X, _localPosition.Y);
        }
    }

    /// <summary>Local space to screen space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _world = _parent == null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
                _worldDirty = false;
            }

            return _world;
        }
    }

    /// <summary>The pivot's position on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = _parent == null ? value : _parent.WorldToLocal(value);
    }

    /// <summary>The sum of the local rotations up the tree (exact while no parent mirrors or stretches).</summary>
    public float WorldRotation
    {
        get
        {
            var r = 0f;
            for (var n = this; n != null; n = n._parent)
            {
                r += n._localRotation;
            }

            return r;
        }
    }

    /// <summary>The scale of the node on the screen along its own axes (always positive).</summary>
    public Vector2 WorldScale
    {
        get
        {
            var m = WorldMatrix;
            return new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    /// <summary>The centre of the rectangle on the screen (where a tap on this node lands).</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var r = LocalRect;
            return LocalToWorld(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
        }
    }

    /// <summary>The screen-space box around the (possibly rotated) rectangle.</summary>
    public RectF WorldBounds
    {
        get
        {
            var r = LocalRect;
            var m = WorldMatrix;
            var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
            var b = Vector2.Transform(new Vector2(r.Right, r.Y), m);
            var c = Vector2.Transform(new Vector2(r.Right, r.Top), m);
            var d = Vector2.Transform(new Vector2(r.X, r.Top), m);
            var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return new RectF(minX, minY, maxX - minX, maxY - minY);
        }
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Screen space to this node's space; a node squashed to zero scale maps everything to its origin.</summary>
    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>True when the screen point lies inside the node's rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            return false;
        }

        var p = Vector2.Transform(world, inverse);
        return LocalRect.Contains(p.X, p.Y);
    }

    // Invariant: a node whose parent's cached world matrix is stale is itself stale, so marking can
    // stop at a node that is already stale.
    private void MarkWorldDirty()
    {
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        var children = _children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkWorldDirty();
        }
    }
}
