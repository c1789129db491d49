using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The two speed factors of the battle: the game speed (x1, x2 or x4) that every battle timer is
/// multiplied with, and the spawn speed (x1 or x2) of new slimes. Each can be doubled for a while by an
/// advertised boost; a bought shop product lets the player choose the speed for good. The boosts count
/// down in real time (the game speed does not hurry them, a pause stops them) and are not saved.
/// One component per battle screen runs the count-down; the state is static.
/// </summary>
public sealed class TimeManager : Component
{
    /// <summary>Seconds an advertised game-speed boost lasts.</summary>
    public const float Double_Game_Time_Value = 300.0f;

    /// <summary>Seconds an advertised spawn-speed boost lasts.</summary>
    public const float Double_Spawn_Time_Value = 180.0f;

    /// <summary>Seconds left of the advertised game-speed boost; 0 when none runs.</summary>
    public static float Double_Game_Time;

    /// <summary>Seconds left of the advertised spawn-speed boost; 0 when none runs.</summary>
    public static float Double_Spawn_Time;

    /// <summary>
    /// The game-speed factor: a bought x4 stands; otherwise a running boost or a bought x2 gives 2;
    /// otherwise 1. A boost never lowers x4 and never stacks to 8.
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

    /// <summary>The spawn-speed factor: 2 while a boost runs or with the bought x2, else 1.</summary>
    public static float GetSpawnTime() =>
        Double_Spawn_Time > 0f || PlayerData.OptionData.On_SpawnSpeed_Double == 2 ? 2f : 1f;

    public static bool NowDoubleGameTime() => Double_Game_Time > 0f;

    public static bool NowDoubleSpawnTime() => Double_Spawn_Time > 0f;

    /// <summary>Starts (or restarts, not extends) the game-speed boost.</summary>
    public static void PlusDoubleGameTime() => Double_Game_Time = Double_Game_Time_Value;

    /// <summary>Starts (or restarts, not extends) the spawn-speed boost.</summary>
    public static void PlusDoubleSpawnTime() => Double_Spawn_Time = Double_Spawn_Time_Value;

    /// <summary>Builds the count-down under <paramref name="parent"/>; the battle screen's builder makes one.</summary>
    public static TimeManager Create(Node parent) => new Node(nameof(TimeManager), parent).AddComponent<TimeManager>();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (Double_Spawn_Time > 0f)
        {
            Double_Spawn_Time -= dt;
        }

        if (Double_Game_Time > 0f)
        {
            Double_Game_Time -= dt;
        }
    }
}
