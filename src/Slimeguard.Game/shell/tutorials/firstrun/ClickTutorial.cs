using Slimeguard.Engine.Input;

namespace Slimeguard.Game.Shell;

/// <summary>A step done by a press anywhere on the screen.</summary>
public sealed class ClickTutorial : TutorialBase
{
    private bool _opened;
    private bool _pressed;

    public override void Open()
    {
        base.Open();
        _opened = true;
        _pressed = false;
    }

    /// <summary>What a press does (the gallery presses through the steps with it).</summary>
    public void Press() => _pressed = true;

    // The press that finished the step before is not this step's press.
    public override bool TutorialUpdate()
    {
        if (_opened)
        {
            _opened = false;
            return _pressed;
        }

        return _pressed || GameInput.PointerDownThisFrame;
    }
}
