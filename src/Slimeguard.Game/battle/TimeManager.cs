using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The two speed factors the battle multiplies its times with, and the two boosts a rewarded
/// advertisement buys: double game speed for 300 s and double spawn speed for 180 s of engine time
/// (frame time without the game speed). The boosts are not saved; they end with the run. The player's
/// bought choices (x1, x2, x4 game speed; x1, x2 spawn speed) live in the options record. One sits on
/// the battle screen and runs the boosts down; the boosts themselves are the run's
/// (<see cref="BattleState"/>), so every part of the battle reads the same factors.
/// </summary>
public sealed class TimeManager : Component
{
    public const float Double_Game_Time_Value = 300.0f;
    public const float Double_Spawn_Time_Value = 180.0f;

    /// <summary>Seconds left of the advertised game-speed boost; 0 when none runs.</summary>
    public static float Double_Game_Time
    {
        get => GameContext.Current.Battle.Double_Game_Time;
        set => GameContext.Current.Battle.Double_Game_Time = value;
    }

    /// <summary>Seconds left of the advertised spawn-speed boost; 0 when none runs.</summary>
    public static float Double_Spawn_Time
    {
        get => GameContext.Current.Battle.Double_Spawn_Time;
        set => GameContext.Current.Battle.Double_Spawn_Time = value;
    }

    /// <summary>
    /// The game-speed factor: 4 when x4 is chosen; otherwise 2 while a boost runs or when x2 is chosen;
    /// otherwise 1. A boost never lowers a bought x4 and never stacks on it.
    /// </summary>
    public static float GetGameTime()
    {
        int chosen = PlayerData.OptionData.On_GameSpeed_Double;
        if (chosen == 4)
        {
            return 4f;
        }
        return Double_Game_Time > 0f || chosen == 2 ? 2f : 1f;
    }

    /// <summary>The spawn-speed factor: 2 while a boost runs or when x2 is chosen, otherwise 1.</summary>
    public static float GetSpawnTime() =>
        Double_Spawn_Time > 0f || PlayerData.OptionData.On_SpawnSpeed_Double == 2 ? 2f : 1f;

    public static bool NowDoubleGameTime() => Double_Game_Time > 0f;

    public static bool NowDoubleSpawnTime() => Double_Spawn_Time > 0f;

    /// <summary>Starts (or restarts, never adds to) the game-speed boost.</summary>
    public static void PlusDoubleGameTime() => Double_Game_Time = Double_Game_Time_Value;

    /// <summary>Starts (or restarts, never adds to) the spawn-speed boost.</summary>
    public static void PlusDoubleSpawnTime() => Double_Spawn_Time = Double_Spawn_Time_Value;

    /// <summary>
    /// Runs both boosts down by one frame's engine time: not multiplied by the game speed (so a boost
    /// lasts its full length at any speed), and none while the game is paused.
    /// </summary>
    public static void CountDown(float frameTime)
    {
        if (Double_Spawn_Time > 0f)
        {
            Double_Spawn_Time -= frameTime;
        }
        if (Double_Game_Time > 0f)
        {
            Double_Game_Time -= frameTime;
        }
    }

    // Engine time: the frame time without the game speed, 0 while the game is paused.
    protected override void Update() => CountDown(Time.DeltaTime);
}
