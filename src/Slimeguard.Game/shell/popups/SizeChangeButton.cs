using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The press feedback of a button: it shrinks under the finger, grows back when the finger leaves,
/// and pops a little on a click. In its disabled look (<see cref="Off"/>) it stays still. The look is
/// a pair of pictures on <see cref="image"/>, or for built buttons a pair of colours on <see cref="face"/>.
/// </summary>
public sealed class SizeChangeButton : Component, IPointerDownHandler, IPointerExitHandler, IPointerClickHandler
{
    private static readonly Vector2 Pressed = new(0.9f, 0.9f);
    private static readonly Vector2 Popped = new(1.1f, 1.1f);

    private Routine? _animation;

    /// <summary>The button's picture, when its look is a pair of pictures.</summary>
    public Picture? image;

    public Sprite? On_Sprite;

    public Sprite? Off_Sprite;

    /// <summary>The built button, when its look is a pair of colours.</summary>
    public ButtonFace? face;

    /// <summary>The enabled colour; the face's own colour when not set.</summary>
    public ButtonLook? On_Look;

    public ButtonLook Off_Look = ButtonLook.Cancel;

    /// <summary>The scale animation runs over 1 / speed seconds.</summary>
    public float speed = 10f;

    /// <summary>True while the button is enabled and animates.</summary>
    public bool flag = true;

    public void On()
    {
        if (image != null && On_Sprite != null)
        {
            image.Sprite = On_Sprite;
        }

        if (face != null)
        {
            face.SetLook(On_Look ??= face.Look);
        }

        flag = true;
    }

    public void Off()
    {
        if (image != null && Off_Sprite != null)
        {
            image.Sprite = Off_Sprite;
        }

        if (face != null)
        {
            On_Look ??= face.Look;
            face.SetLook(Off_Look);
        }

        flag = false;
        StopAnimation();
        Node.LocalScale = Vector2.One;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        StopAnimation();
        if (flag)
        {
            _animation = StartRoutine(ScaleTo(Pressed));
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        StopAnimation();
        if (flag)
        {
            _animation = StartRoutine(ScaleTo(Vector2.One));
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        StopAnimation();
        if (flag)
        {
            _animation = StartRoutine(Pop());
        }
    }

    protected override void OnEnable() => Node.LocalScale = Vector2.One;

    private IEnumerator Pop()
    {
        yield return ScaleTo(Popped);
        yield return ScaleTo(Vector2.One);
    }

    private IEnumerator ScaleTo(Vector2 target)
    {
        var start = Node.LocalScale;
        var t = 0f;
        while (t < 1f)
        {
            t += speed > 0f ? Time.DeltaTime * speed : 1f;
            Node.LocalScale = Vector2.Lerp(start, target, Math.Min(t, 1f));
            yield return null;
        }

        Node.LocalScale = target;
    }

    private void StopAnimation()
    {
        StopRoutine(_animation);
        _animation = null;
    }
}
