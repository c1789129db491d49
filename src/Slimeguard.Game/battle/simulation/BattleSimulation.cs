using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Plays the real battle screen headlessly, frame by frame, with an automatic player, from a new player
/// at one stage until another is cleared, and reports each stage played: a lost stage sends the player
/// back as in the game, and the run goes on from there. The run is a game context of its own (a new
/// player whose records stay in memory, and the random source that was current when the run began) on an
/// engine loop of its own, in a flow of its own: the player's own saves are never touched, and the
/// caller's loop and context are current again afterwards. <see cref="Context"/> holds the run as it ended.
/// </summary>
public sealed class BattleSimulation
{
    private readonly SimulationOptions _options;

    public BattleSimulation(SimulationOptions options)
    {
        if (options.From < 1 || options.To < options.From)
            throw new ArgumentException($"The stages must run from 1 or more up to a stage not below the first ({options.From} to {options.To}).", nameof(options));
        if (options.FramesPerSecond is < 1 or > 1000)
            throw new ArgumentException($"The frame rate must be 1 to 1000 frames a second, not {options.FramesPerSecond}.", nameof(options));
        _options = options;
    }

    /// <summary>Engine seconds per frame.</summary>
    public float FrameTime => 1f / _options.FramesPerSecond;

    /// <summary>Why the run ended early; null when stage <see cref="SimulationOptions.To"/> was cleared.</summary>
    public string? StopReason { get; private set; }

    /// <summary>The run's game context, as the run left it; null before <see cref="Run"/>.</summary>
    public GameContext? Context { get; private set; }

    /// <summary>Runs the battle; <paramref name="report"/> gets each stage as it ends.</summary>
    public IReadOnlyList<StageResult> Run(Action<StageResult>? report = null)
    {
        // In a flow of its own: the run's engine loop and game context are current only inside it, and
        // the caller's are current again when it returns, whatever happened.
        IReadOnlyList<StageResult>? results = null;
        if (ExecutionContext.Capture() is { } flow)
            ExecutionContext.Run(flow, _ => results = RunApart(report), null);
        else
            results = RunApart(report);
        return results!;
    }

    private List<StageResult> RunApart(Action<StageResult>? report)
    {
        // Nobody watches and nobody resumes: nothing is drawn and no record is written.
        using var host = new HeadlessHost(1.0 / _options.FramesPerSecond) { Draws = false };
        Context = Prepare();
        Shell.BattleScreen? screen = null;
        host.Start(scene => screen = Shell.GameScene.Build(scene.Root));
        host.RunFrame();
        return Play(host, screen!, report);
    }

    private GameContext Prepare()
    {
        var context = new GameContext(clock: new SimulationClock(), saves: SaveStore.Discarding()).MakeCurrent();
        GameDataSet.LoadAndRegister(DataManager.DefaultAssetsRoot);
        MonsterManager.LoadData();
        PlayerData.StageData.StageIndex = _options.From;
        PlayerData.StageData.MaxStageIndex = Math.Max(1, _options.From - 1);
        // The tutorial is for people; the automatic player knows the game.
        PlayerData.PlayerLog.TutorialFlag = false;
        // Nor does it read the tutorial pop-ups, which would pause the game for a reader who is not there.
        PlayerData.PlayerLog.BackTutorialFlag = false;
        PlayerData.PlayerLog.AutoTutorialFlag = false;
        return context;
    }

    private List<StageResult> Play(HeadlessHost host, Shell.BattleScreen screen, Action<StageResult>? report)
    {
        var results = new List<StageResult>();
        var losses = new Dictionary<int, int>();
        var player = new AutoPlayer(host, screen.Map, screen.Towers, screen.Bottom.Tabs);
        MetaPlayer? meta = _options.Upgrades == UpgradePolicy.Greedy ? new MetaPlayer(screen) : null;
        var watch = new StageWatch();
        GameSystemManager flow = screen.GameSystem;
        while (true)
        {
            // A pop-up that pauses the game (the skills' tutorial at best stage 50) would hold the
            // change of stage forever; the player closes it as a player would.
            for (int frame = 0; flow.ChangeScene; frame++)
            {
                if (frame % 15 == 14)
                    player.DismissPopUp();
                host.RunFrame();
            }

            watch.Begin(PlayerData.StageData.StageIndex);
            float thought = 0f;
            while (!flow.ChangeScene)
            {
                if (watch.GameSeconds >= thought)
                {
                    thought = watch.GameSeconds + _options.ThinkTime;
                    meta?.Play();
                    player.Act();
                }

                host.RunFrame();
                watch.AfterFrame(FrameTime);
                if (watch.GameSeconds > _options.StageTimeLimit)
                {
                    StopReason = $"stage {watch.Stage} was still running after {_options.StageTimeLimit:F0} s of game time";
                    return results;
                }
            }

            StageResult result = watch.End(cleared: GameSystemManager.Hp > 0f) with { Casts = meta?.TakeCasts() ?? 0 };
            results.Add(result);
            report?.Invoke(result);
            if (_options.Upgrades == UpgradePolicy.Greedy)
            {
                player.BuyLevels();
                meta?.Spend();
            }

            if (result.Cleared && result.Stage >= _options.To)
                return results;
            if (!result.Cleared && (losses[result.Stage] = losses.GetValueOrDefault(result.Stage) + 1) >= _options.LossesPerStage)
            {
                StopReason = $"stage {result.Stage} was lost {_options.LossesPerStage} times";
                return results;
            }
        }
    }
}
