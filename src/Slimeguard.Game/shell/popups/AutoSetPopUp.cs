using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>The question before the slimes on the map are re-arranged automatically, strongest on the best walls.</summary>
public sealed class AutoSetPopUp : SizePopUp
{
    /// <summary>The stage map's re-arrangement (<c>StageMap.AutoSetting</c>); the battle sets it when it builds the map.</summary>
    public Action? Stage;

    /// <summary>Builds the hidden question under <paramref name="parent"/>.</summary>
    public static AutoSetPopUp Create(Node parent)
    {
        var (popUp, _, confirm, _) = PopUpBuilder.Question<AutoSetPopUp>(parent, "AutoSetPopUp", "자동 배치", "맵 위의 슬라임을\n강한 순서대로 다시 배치할까요?", "배치하기", ButtonLook.Confirm);
        confirm.Clicked.AddListener(popUp.AutoSetting);
        return popUp;
    }

    /// <summary>The confirm control: re-arrange the map's slimes, then close.</summary>
    public void AutoSetting()
    {
        if (Stage == null)
        {
            Log.Warn("Automatic arrangement asked for, but no stage map is connected to the question.");
        }
        else
        {
            Stage();
        }

        Disable(true);
    }
}
