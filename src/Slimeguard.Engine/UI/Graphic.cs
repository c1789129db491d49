using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Rendering;

namespace Slimeguard.Engine.UI;

/// <summary>
/// Something drawn in its node's rectangle: a picture or a text. With <see cref="RaycastTarget"/> on,
/// its rectangle catches the pointer (and hides what lies under it from pointer events).
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    private bool _raycastTarget;

    protected Graphic(bool raycastTarget)
    {
        _raycastTarget = raycastTarget;
    }

    /// <summary>Whether the pointer hits this graphic's rectangle.</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            if (value != _raycastTarget)
            {
                _raycastTarget = value;
                // The pointer's search skips trees with nothing to hit; this tree may have changed its answer.
                Node?.ForgetHitTargets();
            }
        }
    }

    /// <summary>A tint laid over <see cref="Color"/> by a controlling widget (a button's disabled look).</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The colour the graphic is drawn with.</summary>
    public Color DrawColor => StateTint == Color.White ? Color : Color.Multiply(StateTint);

    internal abstract void Render(RenderContext context, in Matrix3x2 world);
}
