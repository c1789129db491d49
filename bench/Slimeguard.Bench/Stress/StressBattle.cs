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
/// The <see cref="MonsterFeed"/> keeps the load's monsters on the road and the <see cref="SkillFeed"/>
/// its lasting skills over them; they run before each frame, outside the measured part.
/// </para>
/// </summary>
public sealed class StressBattle : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private const string SceneName = "StressBattle";

    private readonly HeadlessPlatform _headless = new();
    private readonly StressPlayer _player;
    private readonly LogCapture _log;
    private readonly MonsterFeed _feed;
    private readonly SkillFeed _skills;
    private readonly PopUpCloser? _closer;
    private readonly PlayerData.GoldChangeEvent _countKill;
    private readonly bool _wasWritingLog = Log.WriteToStandardError;
    private FrameCounts _counts;

    private StressBattle(StressLoad load, int seed, bool closePopUps)
    {
        Load = load;
        Log.WriteToStandardError = false;
        Rng.Seed(seed);
        // Written before the log is captured: levelling the player up logs the pop-ups it cannot open yet.
        _player = StressPlayer.Write(load);
        _log = Log.Capture();
        // Every kill pays gold (so does a level-up reward, a few times in a long run).
        _countKill = () => _counts.Kills++;
        PlayerData.ChangeGoldEvent += _countKill;
        var byRecord = WritesByRecord.GetAlternateLookup<ReadOnlySpan<char>>();
        Zorv_FileIO.Func.BeforeReplace = temporary =>
        {
            _counts.SaveWrites++;
            // Looked up by span: counting a write allocates nothing once its record was seen.
            ReadOnlySpan<char> record = Path.GetFileNameWithoutExtension(temporary.AsSpan());
            byRecord[record] = byRecord.TryGetValue(record, out int n) ? n + 1 : 1;
        };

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
        // Measured with the desktop's damage meter open (the next-wave strip is always shown).
        Screen.DamageMeter.Toggle();
        _feed = new MonsterFeed(load, Screen.Monsters);
        _skills = new SkillFeed(load, Screen.Skills);
        _closer = closePopUps ? new PopUpCloser(Platform) : null;
        // The first frame starts the battle: the stage, its map and wave, the saved slimes.
        _headless.Advance(FrameSeconds);
        Loop.RunFrame(FrameSeconds);
    }

    public StressLoad Load { get; }

    public FrameMarks Marks { get; } = new();

    public ProbePlatform Platform { get; }

    /// <summary>The headless platform inside the probe: its renderer counts (and on request records) the draws.</summary>
    public HeadlessPlatform Headless => _headless;

    public GameLoop Loop { get; }

    public BattleScreen Screen { get; }

    /// <summary>Record files written since the battle opened, by record.</summary>
    public Dictionary<string, int> WritesByRecord { get; } = [];

    /// <summary>The counts of the frame run last.</summary>
    public FrameCounts Counts => _counts;

    /// <summary>Game seconds a frame simulates: the frame time times the game-speed factor.</summary>
    public double GameSecondsPerFrame => FrameSeconds * TimeManager.GetGameTime();

    /// <summary>Everything the game logged so far, with how often.</summary>
    public IEnumerable<(LogEntry Entry, int Times)> Logged =>
        _log.Entries.GroupBy(e => (e.Level, e.Message)).Select(g => (g.First(), g.Count()));

    /// <param name="closePopUps">Whether a player taps away the pop-ups the battle opens (level-ups); otherwise they stay.</param>
    public static StressBattle Open(StressLoad load, int seed = 250, bool closePopUps = true) => new(load, seed, closePopUps);

    /// <summary>Pop-ups tapped away so far.</summary>
    public int PopUpTaps => _closer?.Taps ?? 0;

    /// <summary>Feeds the monsters, then runs one marked frame.</summary>
    public void RunFrame()
    {
        int logged = LoggedLines();
        int spawned = _feed.BeforeFrame();
        _skills.BeforeFrame();
        _closer?.BeforeFrame();
        _headless.Audio.ClearPlayed();
        _counts = default;
        _counts.Spawned = spawned;

        Marks.Begin();
        _headless.Advance(FrameSeconds);
        Loop.RunFrame(FrameSeconds);
        Marks.End();

        _counts.Hits = CountHits();
        _counts.LiveMonsters = MonsterManager.Monsters.Count;
        _counts.MissilesInFlight = InFlight();
        _counts.DrawCalls = _headless.Graphics.DrawCallCount;
        _counts.LogLines = LoggedLines() - logged;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            RunFrame();
    }

    public void Dispose()
    {
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        _player.Dispose();
    }

    // Counted without copying the captured entries, so the count allocates nothing.
    private int LoggedLines() => _log.Count(LogLevel.Info) + _log.Count(LogLevel.Warn) + _log.Count(LogLevel.Error);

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
