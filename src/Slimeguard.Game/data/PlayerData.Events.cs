namespace Slimeguard.Game.Data;

public static partial class PlayerData
{
    public delegate void GoldChangeEvent();

    public delegate void GemChangeEvent();

    public delegate void GemStoneChangeEvent();

    /// <param name="_MaxIndex">The new highest cleared stage.</param>
    public delegate void OnMaxStageEvent(int _MaxIndex);

    public delegate void OnNewHeroTowerEvent();

    public delegate void OnSkillPreSetEvent();

    // Handlers run in subscription order; the screens that show prices or locks subscribe here. The
    // handlers belong to the current run (PlayerState).

    public static event GoldChangeEvent? ChangeGoldEvent
    {
        add => Player.ChangeGoldEvent += value;
        remove => Player.ChangeGoldEvent -= value;
    }

    public static event GemChangeEvent? ChangeGemEvent
    {
        add => Player.ChangeGemEvent += value;
        remove => Player.ChangeGemEvent -= value;
    }

    public static event GemStoneChangeEvent? ChangeGemStoneEvent
    {
        add => Player.ChangeGemStoneEvent += value;
        remove => Player.ChangeGemStoneEvent -= value;
    }

    public static event OnMaxStageEvent? MaxStageEvent
    {
        add => Player.MaxStageEvent += value;
        remove => Player.MaxStageEvent -= value;
    }

    public static event OnNewHeroTowerEvent? NewHeroTower
    {
        add => Player.NewHeroTower += value;
        remove => Player.NewHeroTower -= value;
    }

    public static event OnSkillPreSetEvent? ChangeSkillEvent
    {
        add => Player.ChangeSkillEvent += value;
        remove => Player.ChangeSkillEvent -= value;
    }

    /// <summary>Drops every handler (between scenes: the screens that subscribed are gone).</summary>
    internal static void ClearEventHandlers() => Player.ClearEventHandlers();
}
