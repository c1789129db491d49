using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Map;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Battle.Flow;

/// <summary>
/// The real battle screen, headless, over the shipped data, maps and pictures: a new player (changed by
/// <c>player</c> before the screen opens) in a fresh save folder, a fixed wall clock, a seeded random
/// source and no speed boost. Every frame lasts one fixed step (0.02 s).
/// </summary>
internal sealed class GameSceneHarness : IDisposable
{
    public const float Step = 0.02f;

    private readonly string _saves = Path.Combine(TestSaveDirectory.Root, "battle-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture _log = Log.Capture();
    private readonly bool _wasWritingLog = Log.WriteToStandardError;

    public GameSceneHarness(Action? player = null, int seed = 11, GamePorts? ports = null)
    {
        Log.WriteToStandardError = false;
        Slimeguard.Engine.Resources.Assets.Root = StageMapHarness.ShippedAssets;
        Context = new GameContext(ports, clock: new FixedClock(SampleRecords.Moment), saves: new SaveStore(new SaveSettings(), _saves), seed: seed).MakeCurrent();
        GameDataSet.LoadAndRegister(StageMapHarness.ShippedAssets);
        MonsterManager.LoadData();
        // A player who has seen the tutorials, unless the test says otherwise: the first-run tutorial
        // holds the battle and the tutorial pop-ups pause the game until someone reads them.
        PlayerLog log = PlayerData.PlayerLog;
        log.TutorialFlag = log.BackTutorialFlag = log.AutoTutorialFlag = log.TreasureTutorialFlag = log.DungeonTutorialFlag = false;
        player?.Invoke();

        Host = new HeadlessHost(Step);
        Host.Start(scene => Screen = GameScene.Build(scene.Root));
    }

    public HeadlessHost Host { get; }

    /// <summary>The test's own run of the game.</summary>
    public GameContext Context { get; }

    public BattleScreen Screen { get; private set; } = null!;

    public GameSystemManager GameSystem => Screen.GameSystem;

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    public static int Stage => PlayerData.StageData.StageIndex;

    public string? ShownMap => Screen.Map.NowMap;

    /// <summary>Gives the player a stage to stand on (and the best stage reached).</summary>
    public static void AtStage(int stage, int? best = null)
    {
        PlayerData.StageData.StageIndex = stage;
        PlayerData.StageData.MaxStageIndex = best ?? stage;
    }

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Step));

    /// <summary>Runs frames until the condition holds; fails the test if it never does within <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what)
    {
        bool reached = Host.RunUntil(condition, (int)(seconds / Step));
        Assert.True(reached, $"{what} did not happen within {seconds} s");
    }

    /// <summary>Every monster on the road dies at once.</summary>
    public static void KillLiveMonsters()
    {
        for (int i = MonsterManager.Monsters.Count - 1; i >= 0; i--)
        {
            if (i < MonsterManager.Monsters.Count)
                MonsterManager.Monsters[i].Damaged(float.MaxValue);
        }
    }

    /// <summary>Plays the stage on screen to its clear, killing each monster as it comes out.</summary>
    public void ClearStage()
    {
        RunUntil(() => !GameSystem.ChangeScene, 10f, "the battle running");
        RunUntil(() =>
        {
            KillLiveMonsters();
            return GameSystem.ChangeScene;
        }, 200f, "the stage's clear");
    }

    /// <summary>Runs until the change of stage in progress has ended.</summary>
    public void FinishChange() => RunUntil(() => !GameSystem.ChangeScene, 10f, "the end of the transition");

    /// <summary>How often a sound effect has played ("Warning").</summary>
    public int Played(string sfx) => Host.Audio.Played.Count(name => name == "Sound/SFX/" + sfx);

    /// <summary>The record as its file holds it now.</summary>
    public static T FromFile<T>()
        where T : class, new()
    {
        var record = new T();
        Assert.True(DataSaveLoad.LoadFile(ref record), $"{typeof(T).Name} has no file");
        return record;
    }

    /// <summary>The screen position of a tile's centre.</summary>
    public static Vector2 TileCentre(int x, int y) => BattleLayout.FirstTile + new Vector2(135f * x, -135f * y);

    public static Node? Find(Node root, string name) => root.FindDeep(name);

    public void Dispose()
    {
        Host.Dispose();
        Context.Saves.Flush();
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        try
        {
            Directory.Delete(_saves, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
