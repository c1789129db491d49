using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>The question the back key asks after two presses with nothing to close: quit the game?</summary>
public sealed class GameQuitPopUp : SizePopUp
{
    /// <summary>Builds the hidden quit question under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static GameQuitPopUp Create(Node parent)
    {
        var (popUp, _, quit, _) = PopUpBuilder.Question<GameQuitPopUp>(parent, "GameQuitPopUp", "게임 종료", "게임을 종료하시겠습니까?", "종료", ButtonLook.Danger);
        quit.Clicked.AddListener(popUp.Quit);
        return popUp;
    }

    /// <summary>Ends the application (after the current frame).</summary>
    public void Quit() => Application.Quit();
}
