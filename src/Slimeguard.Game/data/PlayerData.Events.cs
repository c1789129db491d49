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

    // Handlers run in subscription order; the screens that show prices or locks subscribe here.

    public static event GoldChangeEvent? ChangeGoldEvent;

    public static event GemChangeEvent? ChangeGemEvent;

    public static event GemStoneChangeEvent? ChangeGemStoneEvent;

    public static event OnMaxStageEvent? MaxStageEvent;

    public static event OnNewHeroTowerEvent? NewHeroTower;

    public static event OnSkillPreSetEvent? ChangeSkillEvent;

    /// <summary>Drops every handler (between scenes and tests: the screens that subscribed are gone).</summary>
    internal static void ClearEventHandlers()
    {
        ChangeGoldEvent = null;
        ChangeGemEvent = null;
        ChangeGemStoneEvent = null;
        MaxStageEvent = null;
        NewHeroTower = null;
        ChangeSkillEvent = null;
    }
}
