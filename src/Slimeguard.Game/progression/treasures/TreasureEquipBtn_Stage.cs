using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// A slot that opens at a best stage (slots 1 to 3). While it is locked it shows "Stage : " and that
/// stage, and looks again at every new best stage until it opens, without a restart.
/// </summary>
public sealed class TreasureEquipBtn_Stage : TreasureEquipBtn
{
    private bool _listening;

    /// <summary>Whether the slot is open.</summary>
    public bool UnLockFlag;

    public Text LimitText = null!;

    public override bool Setting()
    {
        UnLockFlag = base.Setting();
        if (UnLockFlag)
        {
            StopListening();
        }
        else if (!_listening)
        {
            _listening = true;
            PlayerData.MaxStageEvent += OnMaxStage;
        }

        return UnLockFlag;
    }

    public override void UnLockSetting()
    {
        LimitText.Value = TreasureTexts.StageLimit(TreasureSlots.StageOf(index));
        // A locked stage slot answers no press.
        btn.Interactable = false;
        UnLock.SetActive(true);
    }

    protected override void OnDestroy() => StopListening();

    private void OnMaxStage(int _MaxIndex) => Setting();

    private void StopListening()
    {
        if (_listening)
        {
            _listening = false;
            PlayerData.MaxStageEvent -= OnMaxStage;
        }
    }
}
