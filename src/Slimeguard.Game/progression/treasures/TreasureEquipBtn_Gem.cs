namespace Slimeguard.Game.Progression;

/// <summary>The fifth slot, sold for gems: while it is locked a press offers it (<see cref="FairySlotPopUp"/>).</summary>
public sealed class TreasureEquipBtn_Gem : TreasureEquipBtn
{
    public FairySlotPopUp popup = null!;

    public override void UnLockSetting()
    {
        OnPress(() => popup.Open(true));
        base.UnLockSetting();
    }
}
