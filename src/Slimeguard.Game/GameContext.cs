using Slimeguard.Engine.Hosting;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game;

/// <summary>
/// Everything one run of the game owns: the player's records (<see cref="Player"/>), their save files
/// (<see cref="Saves"/>), the wall clock, the random source, the designer tables (<see cref="Tables"/>),
/// the ports to the services outside the battle (<see cref="Ports"/>), the managers on the screen
/// (<see cref="Managers"/>), the screens' shared state (<see cref="Shell"/>) and the battle's shared
/// lists (<see cref="Battle"/>).
/// <para>
/// One is made in one place per host (the executable's start-up, the simulation, the benchmarks, each
/// test) and made current with <see cref="MakeCurrent"/>. It rides on the engine's current context:
/// a game loop made afterwards carries it on, and making a loop current makes its game context current
/// with it. The game's static names (<c>PlayerData.GetGold()</c>, <c>MonsterManager.Monsters</c>,
/// <c>DataSaveLoad</c>, <c>WallClock</c>, <c>Rng</c>) are facades onto the current one.
/// </para>
/// </summary>
public sealed class GameContext
{
    /// <param name="ports">The services outside the battle; each missing one is a logged stand-in that does nothing.</param>
    /// <param name="clock">The wall clock (daily resets, the offline spawn refill); the machine's by default.</param>
    /// <param name="saves">The save files; the default folder with the default cipher when not given.</param>
    /// <param name="seed">Seeds the run's random source; without one the run keeps the engine's current source.</param>
    public GameContext(GamePorts? ports = null, IClock? clock = null, SaveStore? saves = null, int? seed = null)
    {
        Ports = ports ?? new GamePorts();
        Clock = clock ?? SystemClock.Instance;
        Saves = saves ?? new SaveStore();
        Random = seed is { } value ? new RandomSource(value) : Rng.Source;

        Player = NewPlayerState(this);
    }

    /// <summary>The context of the running game; a flow that has none yet gets a fresh one with every default.</summary>
    public static GameContext Current => Application.GameState as GameContext ?? new GameContext().MakeCurrent();

    /// <summary>The player's records, counts, change events and the pop-ups the player state opens.</summary>
    public PlayerState Player { get; }

    /// <summary>The designer tables: the JSON tables, monsters, sounds, stage looks and the wave table.</summary>
    public GameTables Tables { get; } = new();

    /// <summary>The managers on the screen, one of each kind.</summary>
    public ScreenManagers Managers { get; } = new();

    /// <summary>The screens' shared state: the cartoon flag, the open pop-ups, problems reported once.</summary>
    public ShellState Shell { get; } = new();

    /// <summary>The battle's shared state: live monsters, the slimes in the rooms and on the map, the road, the house's hit points, the boosts.</summary>
    public BattleState Battle { get; } = new();

    /// <summary>The save files of this run.</summary>
    public SaveStore Saves { get; }

    /// <summary>The wall clock (tests move a fixed one).</summary>
    public IClock Clock { get; set; }

    /// <summary>The run's one random source (what <see cref="Rng"/> draws from while this context is current).</summary>
    public RandomSource Random { get; }

    /// <summary>The services outside the battle: ads, cloud save, reveals, tutorials.</summary>
    public GamePorts Ports { get; }

    /// <summary>Makes this the current run: the game's facades read it, and loops made from now on carry it.</summary>
    public GameContext MakeCurrent()
    {
        Application.UseGameState(this);
        Rng.Source = Random;
        return this;
    }

    // New records read the wall clock (the daily records stamp today): this context's own. They are made
    // in a flow of their own in which this context (its clock, its random source) is current, so no
    // other run sees it meanwhile.
    private static PlayerState NewPlayerState(GameContext context)
    {
        PlayerState? made = null;
        void Make()
        {
            Application.BeginOwnRun(context);
            Rng.Source = context.Random;
            made = new PlayerState();
        }

        if (ExecutionContext.Capture() is { } flow)
        {
            ExecutionContext.Run(flow, _ => Make(), null);
        }
        else
        {
            Make();
        }
        return made!;
    }
}
