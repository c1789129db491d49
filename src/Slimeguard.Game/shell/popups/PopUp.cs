using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The base of every dialog: a node of the screen that stays hidden until it is opened. Opening brings
/// it to the front of its siblings, shows it and cancels a slime drag; with <c>BackSpace</c> true it is
/// listed in <see cref="PopUpManager.OpenPopUps"/> so the back key can close it. Closing hides it,
/// takes it off that list and then runs <see cref="DisabeEvent"/>, where a derived pop-up puts what
/// follows its closing.
/// </summary>
public class PopUp : Component
{
    private bool _exitWired;

    /// <summary>
    /// Cancels the slime the player is dragging on the battle map (the battle sets it to
    /// <c>TowerManager.CancelDragTower</c>); a pop-up must never open under a slime held by the pointer.
    /// </summary>
    public static Action? DragCanceller
    {
        get => GameContext.Current.Shell.DragCanceller;
        set => GameContext.Current.Shell.DragCanceller = value;
    }

    /// <summary>The pop-up's close button, if it has one: a press closes it with the back sound.</summary>
    public Button? exitbtn;

    /// <summary>Runs once after every close, when the pop-up is already hidden.</summary>
    public virtual void DisabeEvent()
    {
    }

    public virtual void Open(bool BackSpace)
    {
        // Also here, so a derived pop-up that overrides Awake without calling it keeps its close button.
        WireExitButton();
        Node.SetAsLastSibling();
        Node.SetActive(true);
        DragCanceller?.Invoke();
        if (BackSpace)
        {
            PopUpManager.OpenPopUp(this);
        }
    }

    /// <summary>Hides at once, with no animation, whatever the pop-up's kind.</summary>
    public virtual void DisableImmediate(bool BackSpace) => Close(BackSpace);

    public virtual void Disable(bool BackSpace) => Close(BackSpace);

    /// <summary>What the close button does, also bound to a pop-up's cancel control: close, with the back sound.</summary>
    public void ExitPressed()
    {
        Disable(true);
        UiSound.Play(SoundManager.SFX.Back);
    }

    /// <summary>Hide, take off the back-key list, then the close step.</summary>
    protected void Close(bool BackSpace)
    {
        Node.SetActive(false);
        if (BackSpace)
        {
            PopUpManager.DisablePopUp(this);
        }

        DisabeEvent();
    }

    protected override void Awake() => WireExitButton();

    /// <summary>A pop-up that goes away leaves the back-key list too, so the key never reaches a dead one.</summary>
    protected override void OnDestroy() => PopUpManager.DisablePopUp(this);

    private void WireExitButton()
    {
        if (exitbtn == null || _exitWired)
        {
            return;
        }

        _exitWired = true;
        exitbtn.Clicked.AddListener(ExitPressed);
    }
}
