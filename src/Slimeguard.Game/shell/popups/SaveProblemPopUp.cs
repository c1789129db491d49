using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Tells the player that progress cannot be saved and which folder is the problem. The game goes on in
/// memory and keeps trying; the player can fix the folder (or keep playing and accept the loss).
/// </summary>
public sealed class SaveProblemPopUp : SizePopUp
{
    public const string TitleText = "저장할 수 없습니다";

    public Text Message { get; private set; } = null!;

    public Button ConfirmButton { get; private set; } = null!;

    /// <summary>The warning's text for the save folder <paramref name="folder"/>.</summary>
    public static string MessageFor(string folder) =>
        Zorv_StringControl.Func.PlusStrings(
            "진행 상황을 저장할 수 없습니다.\n다음 저장 폴더에 쓸 수 없습니다:\n",
            folder,
            "\n\n폴더에 쓸 수 있게 되면 자동으로 다시 저장합니다.\n그 전에 게임을 끄면 진행 상황이 사라집니다.");

    /// <summary>Builds the hidden warning under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static SaveProblemPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<SaveProblemPopUp>(parent, "SaveProblemPopUp", new Vector2(900f, 760f), TitleText);
        popUp.Message = PopUpBuilder.Label(popUp.bg, "Message", string.Empty, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(0f, 50f), new Vector2(780f, 440f));
        popUp.ConfirmButton = PopUpBuilder.StandardButton(popUp.bg, "Confirm", "확인", ButtonLook.Confirm, new Vector2(0f, -260f));
        popUp.ConfirmButton.Clicked.AddListener(popUp.ExitPressed);
        return popUp;
    }

    /// <summary>Shows the warning naming <paramref name="folder"/>; a warning already showing takes the new folder.</summary>
    public void Show(string folder)
    {
        Message.Value = MessageFor(folder);
        Open(true);
    }
}
