using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A yes-or-no question in front of a step that cannot be undone. The confirm control closes the
/// question and runs the step; cancel and the close button only close it.
/// </summary>
public sealed class ConfirmPopUp : SizePopUp
{
    private Action? _onConfirm;

    public Text Question { get; private set; } = null!;

    public Button ConfirmButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    /// <summary>Builds the hidden question under <paramref name="parent"/>; <see cref="Ask"/> fills and opens it.</summary>
    public static ConfirmPopUp Create(Node parent, string name = "ConfirmPopUp", string title = "확인", string confirmLabel = "확인", ButtonLook confirmLook = ButtonLook.Danger)
    {
        var (popUp, question, confirm, cancel) = PopUpBuilder.Question<ConfirmPopUp>(parent, name, title, string.Empty, confirmLabel, confirmLook);
        popUp.Question = question;
        popUp.ConfirmButton = confirm;
        popUp.ConfirmButton.Clicked.AddListener(popUp.Confirm);
        popUp.CancelButton = cancel;
        return popUp;
    }

    /// <summary>Shows the question; <paramref name="onConfirm"/> runs only if the player confirms.</summary>
    public void Ask(string question, Action onConfirm)
    {
        Question.Value = question;
        _onConfirm = onConfirm;
        Open(true);
    }

    /// <summary>The confirm control: close, then the step (once, however often it is pressed).</summary>
    public void Confirm()
    {
        if (!Opend || DisableFlag)
        {
            return;
        }

        var step = _onConfirm;
        _onConfirm = null;
        Disable(true);
        step?.Invoke();
    }
}
