namespace Slimeguard.Game.Shell;

/// <summary>The automatic-play tutorial: it brings the battle tab to the front before its pages, since they explain the battle.</summary>
public sealed class AutoTutorialPopUp : TutorialPopUp
{
    /// <summary>The bottom menu.</summary>
    public ToggleManager? toggle;

    public override void Open(bool BackSpace)
    {
        toggle?.OpenContent(BottomTabs.Battle);
        base.Open(BackSpace);
    }
}
