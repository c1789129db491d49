namespace Slimeguard.Game.Shell;

/// <summary>The first-hero tutorial: every page turn brings the battle tab to the front, where the hero room is.</summary>
public sealed class NewHeroTutorialPopUp : TutorialPopUp
{
    /// <summary>The bottom menu.</summary>
    public ToggleManager? toggle;

    public override void PointerDownEvent()
    {
        toggle?.OpenContent(BottomTabs.Battle);
        base.PointerDownEvent();
    }
}
