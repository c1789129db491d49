namespace Slimeguard.Game.Progression;

/// <summary>
/// The witch screen's tab bar: the witch upgrades, and the skills, which stay shut until the best stage
/// reaches <see cref="SkillUnlockStage"/>; pressing their tab before that shows a short notice instead.
/// </summary>
public sealed class WitchToggleManager : ToggleManager
{
    public const int SkillTab = 1;

    /// <summary>The best stage that opens the skills.</summary>
    public const int SkillUnlockStage = 50;

    /// <summary>The notice that says when the skills open; it hides itself after a moment.</summary>
    public DisableObj Obj = null!;

    public override void ClickBtn(ToggleButton _btn)
    {
        int position = Array.LastIndexOf(btns, _btn);
        if (position == SkillTab && PlayerData.StageData.MaxStageIndex < SkillUnlockStage)
        {
            Obj.Setting();
            return;
        }
        base.ClickBtn(_btn);
    }
}
