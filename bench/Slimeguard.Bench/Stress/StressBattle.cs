using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// A battle of a <see cref="StressLoad"/> on the game's own battle screen ("GameScene", built by
/// <see cref="GameScene.Build"/>), running on the engine's own loop over the headless platform, one
/// 1/60 s frame at a time, with the probes marking each frame's phases. The player's records are
/// written first (into a temporary save folder); the screen's first frame then starts the battle as the
/// game does: the saved stage, its map and wave, the saved slimes on their walls.
/// <para>
/// Monster feed: a load that keeps monsters alive tops the field up to its count before every frame,
/// from a wave queue that is refilled with the stage's kinds, so the stage never ends, and the house is
/// repaired to full before every frame, so it never falls. During the first <see cref="SpreadFrames"/>
/// frames one monster comes every few frames, so the crowd spreads along the road before measuring.
/// The feed runs outside the measured frame. A load without a monster count plays as the game does:
/// the stage flow sends the wave and moves on from stage to stage.
/// </para>
/// </summary>
public sealed class StressBattle : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Frames over which the first crowd comes out, spread along the road.</summary>
    public const int SpreadFrames = 600;

    private const string SceneName = "StressBattle";

    private readonly HeadlessPlatform _headless = new();
    private readonly StressPlayer _player;
    private readonly LogCapture _log;
    private int _framesRun;
    private FrameCounts _counts;

    private StressBattle(StressLoad load, int seed)
    {
        Load = load;
        Log.WriteToStandardError = false;
        _log = Log.Capture();
        Rng.Seed(seed);
        _player = StressPlayer.Write(load);
        PlayerData.ChangeGoldEvent += () => _counts.Kills++;
        Zorv_FileIO.Func.BeforeReplace = _ => _counts.SaveWrites++;

        Platform = new ProbePlatform(_headless, Marks);
        Loop = new GameLoop(Platform);
        BattleScreen? screen = null;
        Loop.MakeCurrent();
        MonsterManager.LoadData();
        Slimeguard.Engine.Scenes.SceneManager.Register(SceneName, scene =>
        {
            PhaseProbe.AddTo(scene.Root, Marks);
            screen = GameScene.Build(scene.Root);
        });
        Loop.Start(SceneName);
        Screen = screen!;
        // The first frame starts the battle: the stage, its map and wave, the saved slimes.
        RunFrame();
        _framesRun = 0;
    }

    public StressLoad Load { get; }

    public FrameMarks Marks { get; } = new();

    public ProbePlatform Platform { get; }

    public GameLoop Loop { get; }

    public BattleScreen Screen { get; }

    /// <summary>The counts of the frame run last.</summary>
    public FrameCounts Counts => _counts;

    /// <summary>Game seconds a frame simulates: the frame time times the game-speed factor.</summary>
    public double GameSecondsPerFrame => FrameSeconds * TimeManager.GetGameTime();

    /// <summary>Everything the game logged so far, with how often.</summary>
    public IEnumerable<(LogEntry Entry, int Times)> Logged =>
        _log.Entries.GroupBy(e => (e.Level, e.Message)).Select(g => (g.First(), g.Count()));

    public static StressBattle Open(StressLoad load, int seed = 250) => new(load, seed);

    /// <summary>Feeds the monsters, then runs one marked frame.</summary>
    public void RunFrame()
    {
        int logged = _log.Entries.Count;
        int spawned = Feed();
        _headless.Audio.ClearPlayed();
        _counts = default;
        _counts.Spawned = spawned;

        Marks.Begin();
        _headless.Advance(FrameSeconds);
        Loop.RunFrame(FrameSeconds);
        Marks.End();

        _framesRun++;
        _counts.Hits = CountHits();
        _counts.LiveMonsters = MonsterManager.Monsters.Count;
        _counts.MissilesInFlight = InFlight();
        _counts.DrawCalls = _headless.Graphics.DrawCallCount;
        _counts.LogLines = _log.Entries.Count - logged;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            RunFrame();
    }

    public void Dispose()
    {
        Zorv_FileIO.Func.BeforeReplace = null;
        MonsterManager.GameOverClearMonster();
        _log.Dispose();
        _player.Dispose();
    }

    private int Feed()
    {
        if (!Load.KeepsMonstersAlive || StageMap._mapData is null)
            return 0;
        GameSystemManager.Hp = GameSystemManager.GetMaxHP();

        int spawned = 0;
        bool spreading = _framesRun < SpreadFrames;
        if (spreading && _framesRun % (SpreadFrames / Load.LiveMonsters) != 0)
            return 0;
        while (MonsterManager.Monsters.Count < Load.LiveMonsters)
        {
            if (MonsterManager.WaitMonsters.Count == 0)
            {
                foreach (Monster kind in StageWave.Kinds(MonsterManager.SpawnMonsterData, Load.Stage))
                    MonsterManager.WaitMonsters.Enqueue(kind);
            }
            if (Screen.Monsters.SpawnMonster(MonsterManager.WaitMonsters.Dequeue()) is null)
                break;
            spawned++;
            if (spreading)
                break;
        }
        return spawned;
    }

    private int CountHits()
    {
        int hits = 0;
        foreach (string clip in _headless.Audio.Played)
        {
            if (clip.EndsWith("/Hit", StringComparison.Ordinal))
                hits++;
        }
        return hits;
    }

    private int InFlight()
    {
        int flying = 0;
        foreach (Node missile in Screen.Missiles.shootParent.Children)
        {
            if (missile.Active)
                flying++;
        }
        return flying;
    }
}
