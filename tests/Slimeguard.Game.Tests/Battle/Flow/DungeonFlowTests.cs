/*
 * Plays dungeon runs on the real battle screen through GameSceneHarness: entering, losing and
 * winning. Each test puts the player on a stage, lets the battle run briefly, calls GoDungeon and
 * waits for the transition to finish before it judges the map, stage and dungeon flag. Player, hit
 * points and monsters are reached through static members, so a harness must exist before they are
 * touched.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Battle.Flow;

public class DungeonFlowTests
{
    [Fact]
    public void A_dungeon_run_shows_the_dungeon_map_with_full_hit_points_and_keeps_the_stage()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(57));
        battle.RunSeconds(0.1f);
        // Lowered first so that the refill is visible; it is checked right after GoDungeon, before
        // the transition has run.
        GameSystemManager.Hp = 1f;

        battle.GameSystem.GoDungeon(Dungeon(), DungeonDifficulty.Normal);
        Assert.Equal(GameSystemManager.GetMaxHP(), GameSystemManager.Hp);
        battle.FinishChange();

        Assert.True(battle.GameSystem.DungeonFlag);
        Assert.Equal("Map/Dungeon", battle.ShownMap);
        Assert.Equal(57, GameSceneHarness.Stage);
        // The boss must be the last monster in the waiting line.
        Assert.Equal(Dungeon().Boss, MonsterManager.WaitMonsters.Last());
    }

    /// <summary>
    /// Losing steps back one stage, 57 to 56, but stage 1 has none below it and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(57, 56)]
    [InlineData(1, 1)]
    public void A_lost_run_lands_one_stage_back_on_its_map(int stage, int landing)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(stage));
        battle.RunSeconds(0.1f);
        battle.GameSystem.GoDungeon(Dungeon(), DungeonDifficulty.Easy);
        battle.FinishChange();

        GameSystemManager.Hp = 0f;
        // One frame lets the battle notice the loss and begin its transition. FinishChange waits
        // for ChangeScene to be false, so it could return too early without this.
        battle.Host.RunFrame();
        battle.FinishChange();

        Assert.False(battle.GameSystem.DungeonFlag);
        Assert.Equal(landing, GameSceneHarness.Stage);
        Assert.Equal("Map/map_" + GameSystemManager.GetStageMapValue(landing), battle.ShownMap);
        Assert.Equal(GameSystemManager.GetMaxHP(), GameSystemManager.Hp);
    }

    [Fact]
    public void A_won_run_marks_the_dungeon_pays_by_its_level_and_goes_back_to_the_stage()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(34));
        battle.RunSeconds(0.1f);
        var reward = RewardRecorder.Create(battle.Screen.Root);
        // Swapped in before the run so that the payout is recorded instead of opening the real
        // pop-up.
        battle.Screen.PopUps.DungeonRewardPopUp = reward;
        DungeonData dungeon = Dungeon();
        battle.GameSystem.GoDungeon(dungeon, DungeonDifficulty.Hard);
        battle.FinishChange();

        // Returns as soon as the change of stage begins, so the clear flag and reward are checked
        // before the way back has finished.
        battle.ClearStage();
        Assert.True(PlayerData.GetDungeonClearFlag(dungeon.Dungeon));
        // Comparing the whole list also proves that the reward was opened just once.
        Assert.Equal([(MonsterData.GetGold(3000f, dungeon.HardLevel), DungeonDifficulty.Hard)], reward.Opened);
        battle.FinishChange();

        Assert.False(battle.GameSystem.DungeonFlag);
        Assert.Equal(34, GameSceneHarness.Stage);
        Assert.Equal("Map/map_4", battle.ShownMap);
    }

    /// <summary>
    /// The enum is written with its full namespace because the plain name Dungeon would mean this
    /// method here.
    /// </summary>
    private static DungeonData Dungeon() => DataManager.Instance.GetDungeonData(Slimeguard.Game.GameData.Dungeon.Hero);

    /// <summary>
    /// Stands in for the reward pop-up and only notes what it was asked to show, in call order.
    /// </summary>
    private sealed class RewardRecorder : SizePopUp, IDungeonRewardPopUp
    {
        public List<(BigInteger Gold, DungeonDifficulty Difficulty)> Opened { get; } = [];

        public static RewardRecorder Create(Slimeguard.Engine.Nodes.Node parent) =>
            PopUpBuilder.Modal<RewardRecorder>(parent, "RewardRecorder", new Vector2(400f, 400f), null);

        public void OpenReward(BigInteger Gold, DungeonDifficulty _diffi) => Opened.Add((Gold, _diffi));
    }
}
