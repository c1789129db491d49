using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>The question the back key asks after two presses with nothing to close: quit the game?</summary>
public sealed class GameQuitPopUp : SizePopUp
{
    /// <summary>Builds the hidden quit question under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static GameQuitPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<GameQuitPopUp>(parent, "GameQuitPopUp", new Vector2(860f, 560f), "게임 종료");
        PopUpBuilder.Label(popUp.bg, "Question", "게임을 종료하시겠습니까?", UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, 50f), new Vector2(740f, 160f));
        var quit = PopUpBuilder.StandardButton(popUp.bg, "Quit", "종료", ButtonLook.Danger, new Vector2(185f, -150f));
        quit.Clicked.AddListener(popUp.Quit);
        var cancel = PopUpBuilder.StandardButton(popUp.bg, "Cancel", "취소", ButtonLook.Cancel, new Vector2(-185f, -150f));
        cancel.Clicked.AddListener(popUp.ExitPressed);
        return popUp;
    }

    /// <summary>Ends the application (after the current frame).</summary>
    public void Quit() => Application.Quit();
}
