using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// A battle of a <see cref="StressLoad"/> running on the engine's own loop over the headless platform,
/// one 1/60 s frame at a time, with the probes marking each frame's phases. The player's records are
/// written first (into a temporary save folder); the battle screen is then built and the stage started.
/// <para>
/// Monster feed: a load that keeps monsters alive tops the field up to its count before every frame,
/// from a wave queue that is refilled with the stage's kinds, so the stage never ends. During the first
/// <see cref="SpreadFrames"/> frames one monster comes every few frames, so the crowd spreads along the
/// road before measuring. Otherwise the stage's own wave comes out one monster every 2 s of game time
/// and starts again once cleared, as the stage flow would do on the same stage. The feed runs outside
/// the measured frame; the house never falls (its hit points are kept up) so the stage stays.
/// </para>
/// </summary>
public sealed class StressBattle : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Frames over which the first crowd comes out, spread along the road.</summary>
    public const int SpreadFrames = 600;

    private const string SceneName = "StressBattle";
    private const float SpawnTime = 2.0f;

    private readonly HeadlessPlatform _headless = new();
    private readonly StressPlayer _player;
    private readonly LogCapture _log;
    private int _framesRun;
    private float _releaseTime;
    private FrameCounts _counts;

    private StressBattle(StressLoad load, int seed)
    {
        Load = load;
        Log.WriteToStandardError = false;
        _log = Log.Capture();
        Rng.Seed(seed);
        _player = StressPlayer.Write(load);
        PlayerData.PopUps = PopUps;
        PlayerData.ChangeGoldEvent += () => _counts.Kills++;
        Zorv_FileIO.Func.BeforeReplace = _ => _counts.SaveWrites++;

        Platform = new ProbePlatform(_headless, Marks);
        Loop = new GameLoop(Platform);
        StressBattleScreen? screen = null;
        Loop.MakeCurrent();
        Slimeguard.Engine.Scenes.SceneManager.Register(SceneName, scene =>
        {
            PhaseProbe.AddTo(scene.Root, Marks);
            screen = StressBattleScreen.Build(scene);
        });
        Loop.Start(SceneName);
        Screen = screen!;
        Screen.StartStage(load.Stage);
    }

    public StressLoad Load { get; }

    public FrameMarks Marks { get; } = new();

    /// <summary>The pop-ups the player state opened by itself (level-ups), until the screen's own exist.</summary>
    public CountingPopUps PopUps { get; } = new();

    public ProbePlatform Platform { get; }

    public GameLoop Loop { get; }

    public StressBattleScreen Screen { get; }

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
        PlayerData.PopUps = null;
        MonsterManager.GameOverClearMonster();
        _log.Dispose();
        _player.Dispose();
    }

    private int Feed()
    {
        GameSystemManager.Hp = float.MaxValue;
        if (!Load.KeepsMonstersAlive)
            return ReleaseStageWave();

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

    // The stage flow's release: one waiting monster every 2 s of game time; a cleared wave comes again.
    private int ReleaseStageWave()
    {
        if (MonsterManager.WaitMonsters.Count == 0 && MonsterManager.Monsters.Count == 0)
            Screen.Monsters.SettingMonstersByStage(Load.Stage);
        _releaseTime += (float)GameSecondsPerFrame;
        if (_releaseTime <= SpawnTime || MonsterManager.WaitMonsters.Count == 0)
            return 0;
        _releaseTime = 0f;
        return Screen.Monsters.SpawnMonster(MonsterManager.WaitMonsters.Dequeue()) is null ? 0 : 1;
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
