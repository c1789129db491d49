using System.Globalization;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// A row of the hero collection: a slime row that also covers a hero still locked by the best stage
/// with "STAGE " and the stage that unlocks it, until the best stage reaches it.
/// </summary>
public sealed class HeroSlimeUpgradeObj : SlimeUpgradeObj
{
    public const string StagePrefix = "STAGE ";

    /// <summary>The stage-lock cover.</summary>
    public Node UnLockObj = null!;

    public Text stageText = null!;

    /// <summary>True while the row waits for its hero's unlock stage.</summary>
    public bool flag;

    private int UnLockLevel => (data as HeroTowerData)?.UnLockLevel ?? 0;

    public override void Setting(Tower _tower)
    {
        UnLockObj.SetActive(false);
        flag = false;
        base.Setting(_tower);
        if (PlayerData.StageData.MaxStageIndex < UnLockLevel)
        {
            flag = true;
            ChangeLevelEvent(PlayerData.StageData.MaxStageIndex);
            PlayerData.MaxStageEvent += ChangeLevelEvent;
        }
        else
        {
            UnLockObj.SetActive(false);
            flag = false;
        }
    }

    /// <summary>The best stage changed: the cover stays while it is below the hero's unlock stage.</summary>
    public void ChangeLevelEvent(int _level)
    {
        if (!flag || !Node.ActiveInHierarchy || data is null)
        {
            return;
        }

        if (_level < UnLockLevel)
        {
            UnLockObj.SetActive(true);
            stageText.Value = Zorv_StringControl.Func.PlusStrings(StagePrefix, UnLockLevel.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            UnLockObj.SetActive(false);
            PlayerData.MaxStageEvent -= ChangeLevelEvent;
            flag = false;
        }
    }

    protected override void EnableEvent()
    {
        base.EnableEvent();
        ChangeLevelEvent(PlayerData.StageData.MaxStageIndex);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (flag)
        {
            PlayerData.MaxStageEvent -= ChangeLevelEvent;
            flag = false;
        }
    }
}
