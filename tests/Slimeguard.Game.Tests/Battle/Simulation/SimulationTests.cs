/*
 * Plays whole battles without a window through BattleSimulation and checks their results, their
 * repeatability and their separation from the caller's game. A typical test seeds the shared Rng,
 * builds a simulation from SimulationOptions, calls Run and reads the StageResult list. To inspect
 * the simulated player afterwards, a test makes simulation.Context current, because PlayerData is
 * static and reads the current context.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Map;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Battle.Simulation;

public sealed class SimulationTests
{
    public SimulationTests()
    {
        // Runs before each test case; the simulation needs the shipped assets, so the root is set
        // before one is built.
        Log.WriteToStandardError = false;
        Slimeguard.Engine.Resources.Assets.Root = StageMapHarness.ShippedAssets;
    }

    [Fact]
    public void The_first_stages_clear_with_every_monster_accounted_for()
    {
        Rng.Seed(1);
        var simulation = new BattleSimulation(new SimulationOptions(1, 4));

        IReadOnlyList<StageResult> results = simulation.Run();

        // Checked first, so that a run that stopped early shows its reason rather than a list of
        // missing stages.
        Assert.Null(simulation.StopReason);
        Assert.Equal([1, 2, 3, 4], results.Select(r => r.Stage));
        Assert.All(results, r =>
        {
            Assert.True(r.Cleared);
            // Five monsters a stage below 50, each either killed or at the house.
            Assert.Equal(5, r.Kills + r.Leaked);
            Assert.True(r.GoldEarned > BigInteger.Zero);
            // A wide range on purpose: it catches a stage that ends at once or drags on, without
            // fixing an exact time.
            Assert.InRange(r.GameSeconds, 8f, 60f);
        });
    }

    [Fact]
    public void A_seed_plays_the_same_run_again()
    {
        Rng.Seed(5);
        IReadOnlyList<StageResult> first = new BattleSimulation(new SimulationOptions(1, 3)).Run();
        // The first run has used up numbers from the shared generator, so the seed must be set
        // again to get the same sequence.
        Rng.Seed(5);
        IReadOnlyList<StageResult> second = new BattleSimulation(new SimulationOptions(1, 3)).Run();

        Assert.Equal(first, second);
    }

    [Fact]
    public void The_run_leaves_the_players_saves_alone_and_reports_each_stage_as_it_ends()
    {
        string saves = Path.Combine(TestSaveDirectory.Root, "shared");
        // A directory that does not exist counts as empty, both here and after the run.
        string[] before = Directory.Exists(saves) ? Directory.GetFiles(saves) : [];
        var reported = new List<int>();
        Rng.Seed(2);

        // The callback gets each result, so the order of the list shows the order in which the
        // stages ended.
        new BattleSimulation(new SimulationOptions(5, 6)).Run(r => reported.Add(r.Stage));

        Assert.Equal([5, 6], reported);
        // The save directory must be the shared one again once the run is over.
        Assert.Equal(saves, DataSaveLoad.DataDirectory);
        Assert.Equal(before, Directory.Exists(saves) ? Directory.GetFiles(saves) : []);
    }

    [Fact]
    public void The_greedy_player_spends_its_gold_on_the_levels_of_its_fighting_slimes()
    {
        Rng.Seed(3);
        var simulation = new BattleSimulation(new SimulationOptions(1, 6, UpgradePolicy.Greedy));
        simulation.Run();

        // The run is over and its screen closed; the saved map slimes are the ones that fought.
        simulation.Context!.MakeCurrent();
        // Levels belong to a kind, not to a single slime, so several slimes of one kind count
        // once.
        List<Tower> fighting = [.. PlayerData.GetSlimes(true).Select(s => s.tower).Distinct()];
        Assert.NotEmpty(fighting);
        Assert.Contains(fighting, kind => PlayerData.GetTowerLevel(kind) > 1);
        // Gold below the cheapest next level means the greedy player had nothing left it could buy
        // for these kinds.
        BigInteger cheapest = fighting.Min(kind => DataManager.Instance.GetTowerData(kind).GetUpgardeMoney());
        Assert.True(PlayerData.PlayerMoney.Gold < cheapest);
    }

    [Fact]
    public void Past_stage_50_the_greedy_player_buys_witch_levels_equips_a_skill_and_casts_it()
    {
        Rng.Seed(3);
        // Only stage 51 of this range can meet the r.Stage > 50 condition, so the cast has to
        // happen there.
        var simulation = new BattleSimulation(new SimulationOptions(50, 51, UpgradePolicy.Greedy));
        IReadOnlyList<StageResult> results = simulation.Run();

        Assert.Null(simulation.StopReason);
        Assert.Contains(results, r => r.Stage > 50 && r.Casts > 0);
        simulation.Context!.MakeCurrent();
        Assert.Contains(Enum.GetValues<WitchUpgrade>(), w => PlayerData.GetWitchLevel(w) > 1);
        // FireBall must sit in the first slot of the set that is currently selected.
        Assert.Equal(Skill.FireBall, PlayerData.SkillData.EquipSkill[PlayerData.SkillData.NowFreeSetIndex][0]);
    }

    [Fact]
    public void Without_upgrades_the_levels_stay_as_they_were()
    {
        Rng.Seed(3);
        var simulation = new BattleSimulation(new SimulationOptions(1, 3));
        simulation.Run();

        simulation.Context!.MakeCurrent();
        // The filter leaves out End and whatever lies beyond it. Level 0 passes as well as 1.
        Assert.All(Enum.GetValues<Tower>().Where(t => t < Tower.End), t => Assert.True(PlayerData.GetTowerLevel(t) <= 1));
    }

    /// <summary>
    /// Stage 0 lies below the first stage, and 5 to 4 runs backwards; both must throw before
    /// anything is played.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(5, 4)]
    public void A_run_needs_stages_from_one_upwards(int from, int to) =>
        Assert.Throws<ArgumentException>(() => new BattleSimulation(new SimulationOptions(from, to)));

    [Fact]
    public void The_run_is_a_context_of_its_own_and_the_one_before_is_current_again()
    {
        // The caller's own context holds 77 gold and writes no saves, so any leak from the
        // simulation would show in it.
        var mine = new GameContext(saves: SaveStore.Discarding()).MakeCurrent();
        using var host = new Slimeguard.Engine.Hosting.HeadlessHost();
        PlayerData.PlusGold(77);
        Rng.Seed(4);

        var simulation = new BattleSimulation(new SimulationOptions(3, 3));
        simulation.Run();

        Assert.Same(mine, GameContext.Current);
        // A frame of the caller's host must not bring the simulation's context back.
        host.RunFrame();
        Assert.Same(mine, GameContext.Current);
        Assert.Equal(77, (int)PlayerData.PlayerMoney.Gold);
        Assert.NotSame(mine, simulation.Context);
        // Clearing stage 3 moves the simulated player on to stage 4, while the caller's context
        // keeps its own state.
        Assert.Equal(4, simulation.Context!.Player.StageData.StageIndex);
    }

    [Fact]
    public void The_battle_runs_at_the_windows_frame_rate_and_another_rate_plays_another_battle()
    {
        // The seed is set again before each run, so the frame rate is the only thing that differs.
        Rng.Seed(1);
        StageResult atSixty = new BattleSimulation(new SimulationOptions(5, 5)).Run().Single();
        Rng.Seed(1);
        StageResult givenSixty = new BattleSimulation(new SimulationOptions(5, 5) { FramesPerSecond = 60 }).Run().Single();
        Rng.Seed(1);
        StageResult atFifty = new BattleSimulation(new SimulationOptions(5, 5) { FramesPerSecond = 50 }).Run().Single();

        // The default rate must equal the one the window uses, otherwise the simulation would play
        // a different battle from the game.
        Assert.Equal(Slimeguard.Game.Shell.IntroManager.TargetFrameRate, new SimulationOptions(1, 1).FramesPerSecond);
        Assert.Equal(givenSixty, atSixty);
        Assert.NotEqual(atSixty.GameSeconds, atFifty.GameSeconds);
    }

    /// <summary>
    /// The values just outside each end of the accepted range of 1 to 1000.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1001)]
    public void A_frame_rate_outside_one_to_a_thousand_is_refused(int fps) =>
        Assert.Throws<ArgumentException>(() => new BattleSimulation(new SimulationOptions(1, 1) { FramesPerSecond = fps }));

    [Fact]
    public void A_stage_line_has_its_columns()
    {
        var result = new StageResult(12, false, 34.56f, 7, 1, new BigInteger(1234), 0f, 5f, 3);

        // False prints as lost, 34.56 is rounded to 34.6, and the 0f and 5f share one column as
        // 0.0/5.
        Assert.Equal("   12  lost       34.6      7       1          1234   0.0/5        3", result.ToLine());
        // Equal widths keep the rows lined up under the header.
        Assert.Equal(StageResult.Header.Length, result.ToLine().Length);
    }
}
