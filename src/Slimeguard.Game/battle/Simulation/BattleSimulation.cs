using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Plays the real battle screen headlessly, frame by frame, with an automatic player, from a new player
/// at one stage until another is cleared, and reports each stage played: a lost stage sends the player
/// back as in the game, and the run goes on from there. The player's own saves are never touched: the
/// run keeps its records in a folder of its own, removed at the end. It uses the game's process-wide
/// services (player state, tables, engine) and leaves the player state as the run ended: give it a
/// process of its own (the simulate mode) or set the state up again after it.
/// </summary>
public sealed class BattleSimulation
{
    /// <summary>Engine seconds per frame: one fixed step, as the game runs at 50 frames a second.</summary>
    public const float FrameTime = 0.02f;

    private readonly SimulationOptions _options;

    public BattleSimulation(SimulationOptions options)
    {
        if (options.From < 1 || options.To < options.From)
            throw new ArgumentException($"The stages must run from 1 or more up to a stage not below the first ({options.From} to {options.To}).", nameof(options));
        _options = options;
    }

    /// <summary>Why the run ended early; null when stage <see cref="SimulationOptions.To"/> was cleared.</summary>
    public string? StopReason { get; private set; }

    /// <summary>Runs the battle; <paramref name="report"/> gets each stage as it ends.</summary>
    public IReadOnlyList<StageResult> Run(Action<StageResult>? report = null)
    {
        string saves = Path.Combine(Path.GetTempPath(), "slimeguard-simulate-" + Guid.NewGuid().ToString("N"));
        IClock previousClock = WallClock.Current;
        string previousSaves = DataSaveLoad.DataDirectory;
        try
        {
            Prepare(saves);
            using var host = new HeadlessHost(FrameTime);
            Shell.BattleScreen? screen = null;
            host.Start(scene => screen = Shell.GameScene.Build(scene.Root));
            host.RunFrame();
            return Play(host, screen!, report);
        }
        finally
        {
            WallClock.Current = previousClock;
            DataSaveLoad.Configure(new SaveSettings(), previousSaves);
            TimeManager.Double_Game_Time = 0f;
            TimeManager.Double_Spawn_Time = 0f;
            try
            {
                Directory.Delete(saves, recursive: true);
            }
            catch (DirectoryNotFoundException)
            {
            }
        }
    }

    private void Prepare(string saves)
    {
        WallClock.Current = new SimulationClock();
        DataSaveLoad.Configure(new SaveSettings(), saves);
        GameDataSet.LoadAndRegister(DataManager.DefaultAssetsRoot);
        MonsterManager.LoadData();
        PlayerData.RestoreDefaults();
        PlayerData.StageData.StageIndex = _options.From;
        PlayerData.StageData.MaxStageIndex = Math.Max(1, _options.From - 1);
        // The tutorial is for people; the automatic player knows the game.
        PlayerData.PlayerLog.TutorialFlag = false;
        TimeManager.Double_Game_Time = 0f;
        TimeManager.Double_Spawn_Time = 0f;
        StageMap.ForgetGrid();
        MonsterManager.GameOverClearMonster();
        GameSystemManager.Hp = GameSystemManager.Base_HP;
        StageBackPopUp.LastCoolTime = 0f;
        PopUpManager.OpenPopUps.Clear();
    }

    private List<StageResult> Play(HeadlessHost host, Shell.BattleScreen screen, Action<StageResult>? report)
    {
        var results = new List<StageResult>();
        var losses = new Dictionary<int, int>();
        var player = new AutoPlayer(host, screen.Map, screen.Towers);
        var watch = new StageWatch();
        GameSystemManager flow = screen.GameSystem;
        while (true)
        {
            while (flow.ChangeScene)
                host.RunFrame();

            watch.Begin(PlayerData.StageData.StageIndex);
            float thought = 0f;
            while (!flow.ChangeScene)
            {
                if (watch.GameSeconds >= thought)
                {
                    thought = watch.GameSeconds + _options.ThinkTime;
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

            StageResult result = watch.End(cleared: GameSystemManager.Hp > 0f);
            results.Add(result);
            report?.Invoke(result);
            if (_options.Upgrades == UpgradePolicy.Greedy)
                player.BuyLevels();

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
