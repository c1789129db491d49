/*
 * Follows a battle through its stage changes: opening on the saved stage, clearing a stage, losing
 * the house, moving back, and the boss warning on arrival. Tests prepare the saved data in the
 * harness callback, trigger a change with ClearStage, BackStage or zero hit points, and then run
 * frames until GameSystem.ChangeScene falls or FinishChange returns. The stage number and the save
 * change early, while the screen effects play on afterwards, so many checks depend on the moment
 * at which they are made. Results are read from static state such as GameSystemManager,
 * MonsterManager, StageMap and PlayerData, and from the save file.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Flow;

public class StageFlowTests
{
    [Fact]
    public void The_battle_opens_on_the_saved_stage_with_its_map_its_wave_and_full_hit_points()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(34));
        battle.Host.RunFrame();

        // Stages come ten to a map, so 34 lies on the fourth map, and in the second block of
        // thirty, which has the Dust look.
        Assert.Equal("Map/map_4", battle.ShownMap);
        Assert.Equal(StageMapInfo.Dust, battle.GameSystem.beforeStageInfo);
        Assert.NotEmpty(MonsterManager.WaitMonsters);
        Assert.Equal(GameSystemManager.GetMaxHP(), GameSystemManager.Hp);
        Assert.False(battle.GameSystem.ChangeScene);
    }

    [Fact]
    public void A_cleared_stage_is_saved_before_the_veil_and_the_next_stage_plays_behind_it()
    {
        // The best stage starts one below the current one, so clearing stage 3 has to raise it to
        // 3 while the current stage goes on to 4.
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(3, best: 2));

        battle.ClearStage();

        // Saved the moment the clear is decided, before the transition has even begun.
        Assert.Equal(4, GameSceneHarness.Stage);
        // Read back from the file rather than from memory, to prove that progress would survive
        // the game closing during the transition.
        StageData saved = GameSceneHarness.FromFile<StageData>();
        Assert.Equal((4, 3), (saved.StageIndex, saved.MaxStageIndex));
        Assert.True(battle.Screen.GameSystem.StageChange.Node.Active);

        battle.FinishChange();
        Assert.False(battle.GameSystem.StageChange.Node.Active);
        Assert.NotEmpty(MonsterManager.WaitMonsters);
        Assert.Empty(MonsterManager.Monsters);
    }

    [Fact]
    public void The_first_monster_of_a_stage_comes_two_seconds_of_game_time_after_the_transition()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(1));
        battle.ClearStage();
        battle.FinishChange();

        int frames = 0;
        // The cap of 500 frames keeps a wave that never starts from hanging the test.
        while (MonsterManager.Monsters.Count == 0 && frames < 500)
        {
            battle.Host.RunFrame();
            frames++;
        }

        // Released on the first frame whose game time exceeds 2 s.
        Assert.InRange(frames * GameSceneHarness.Step, 2.0f, 2.0f + 2 * GameSceneHarness.Step);
    }

    [Fact]
    public void The_white_veil_takes_about_half_a_second_each_way_and_loads_the_stage_while_white()
    {
        // Stage 5 would bring the automatic-play tutorial, which pauses the veil with the rest of the game.
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(5);
            PlayerData.PlayerLog.AutoTutorialFlag = false;
        });
        battle.ClearStage();
        StageChange veil = battle.GameSystem.StageChange;

        // Frames are counted and later multiplied by the fixed step, which gives the duration in
        // seconds independent of how fast the test runs. The stage already reads 6 on the whole
        // way to white, because the number advances when the clear is decided.
        int toWhite = 0;
        while (veil.image.Color.A < 255)
        {
            Assert.Equal(5 + 1, GameSceneHarness.Stage);
            battle.Host.RunFrame();
            toWhite++;
        }

        // The second count starts at full white and ends when ChangeScene falls, so it includes
        // any frames spent white as well as the fade back.
        int toClear = 0;
        while (battle.GameSystem.ChangeScene)
        {
            battle.Host.RunFrame();
            toClear++;
        }

        Assert.InRange(toWhite * GameSceneHarness.Step, 0.44f, 0.54f);
        Assert.InRange(toClear * GameSceneHarness.Step, 0.44f, 0.56f);
        Assert.Equal(0, veil.image.Color.A);
    }

    /// <summary>
    /// The landing stage is the current one less five, but not below 1: 57 gives 52, while 3 would
    /// give -2 and lands on 1.
    /// </summary>
    [Theory]
    [InlineData(57, 52)]
    [InlineData(8, 3)]
    [InlineData(3, 1)]
    [InlineData(1, 1)]
    public void A_fallen_house_sends_the_player_five_stages_back_with_full_hit_points(int stage, int landing)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(stage));
        battle.RunSeconds(0.1f);

        // The defeat is noticed on the frame after the hit points reach zero, so one frame has to
        // run before the checks.
        GameSystemManager.Hp = 0f;
        battle.Host.RunFrame();
        Assert.True(battle.GameSystem.ChangeScene);
        Assert.True(battle.GameSystem.StageGameOver.Node.Active);

        // The character grows and shrinks again before the defeat ends, so its largest scale is
        // collected frame by frame. Exactly 1 at the end shows that it reached full size and did
        // not overshoot it.
        float biggest = 0f;
        battle.RunUntil(() =>
        {
            biggest = Math.Max(biggest, battle.GameSystem.StageGameOver.Character.LocalScale.X);
            return !battle.GameSystem.ChangeScene;
        }, 10f, "the end of the defeat");

        Assert.Equal(landing, GameSceneHarness.Stage);
        Assert.Equal(landing, GameSceneHarness.FromFile<StageData>().StageIndex);
        // Only the current stage falls back. The best stage stays, so the player keeps the right
        // to return there.
        Assert.Equal(stage, PlayerData.StageData.MaxStageIndex);
        Assert.Equal(GameSystemManager.GetMaxHP(), GameSystemManager.Hp);
        Assert.Equal(1f, biggest);
        Assert.False(battle.GameSystem.StageGameOver.Node.Active);
        // The defeat said where the battle goes on.
        Assert.Equal($"STAGE {landing}부터 다시 도전!", battle.GameSystem.StageGameOver.Landing.Value);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(10, true)]
    [InlineData(30, true)]
    public void A_won_stage_shows_its_banner_on_the_veil_and_a_boss_stage_says_the_boss_fell(int stage, bool boss)
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(stage));
        battle.ClearStage();
        StageClearBanner banner = battle.GameSystem.StageChange.Banner;

        Assert.True(banner.Node.ActiveInHierarchy);
        Assert.Equal($"STAGE {stage} 클리어!", banner.Title.Value);
        Assert.Equal(boss, banner.Boss.Active);

        // It comes and goes with the veil: full while the screen is white, and gone with it.
        battle.RunUntil(() => battle.GameSystem.StageChange.image.Color.A == 255, 2f, "the white screen");
        // One more frame lets the title catch up with the veil, and the check below still allows
        // it to lag by 12 steps of alpha.
        battle.Host.RunFrame();
        Assert.InRange(banner.Title.Color.A, battle.GameSystem.StageChange.image.Color.A - 12, 255);
        battle.FinishChange();
        Assert.False(banner.Node.Active);
    }

    [Fact]
    public void A_move_back_goes_behind_the_plain_veil_without_a_banner()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(20));
        battle.RunSeconds(0.1f);

        battle.GameSystem.BackStage(12);
        // Reaching white takes about half a second, so after 0.6 s the veil is well under way but
        // not yet gone, and a banner would be showing by now.
        battle.RunSeconds(0.6f);

        Assert.True(battle.GameSystem.StageChange.Node.Active);
        Assert.False(battle.GameSystem.StageChange.Banner.Node.Active);
        battle.FinishChange();
    }

    [Fact]
    public void The_defeat_shows_the_character_pop_while_the_screen_is_white()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        battle.RunSeconds(0.1f);
        GameSystemManager.Hp = 0f;
        StageGameOver defeat = battle.GameSystem.StageGameOver;

        battle.RunUntil(() => defeat.Character.LocalScale.X >= 1f, 5f, "the character at full size");
        Assert.Equal(255, defeat.image.Color.A);
        // Twelve less five is 7, and the new stage is already set while the defeat still covers
        // the screen.
        Assert.Equal(7, GameSceneHarness.Stage);
        Assert.Equal("STAGE 7부터 다시 도전!", defeat.Landing.Value);
        Assert.Equal(StageGameOver.CharacterSprite, defeat.Character.FindDeep("Slime")!.GetComponent<Slimeguard.Engine.UI.Picture>()!.Sprite!.Name);

        // It stays for 0.75 s, then shrinks away before the veil clears.
        battle.RunSeconds(0.7f);
        // At 0.7 s the character is still inside its 0.75 s hold, so any earlier shrinking would
        // show here.
        Assert.Equal(1f, defeat.Character.LocalScale.X);
        battle.RunUntil(() => defeat.Character.LocalScale.X == 0f, 2f, "the character gone");
        Assert.Equal(255, defeat.image.Color.A);
    }

    [Fact]
    public void Arriving_at_a_boss_stage_plays_the_warning_three_times_and_the_banner_goes()
    {
        // Starts one stage before the boss, because the warning belongs to arriving at stage 10
        // through a transition.
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(9));
        battle.ClearStage();
        battle.FinishChange();

        Assert.Equal(10, GameSceneHarness.Stage);
        StageWarning warning = battle.GameSystem.StageWarning;
        Assert.True(warning.Node.Active);
        battle.RunUntil(() => !warning.Node.Active, 3f, "the banner's end");
        Assert.Equal(3, battle.Played("Warning"));
    }

    [Fact]
    public void Leaving_a_boss_stage_shows_no_warning()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(10));
        battle.ClearStage();
        battle.FinishChange();

        Assert.Equal(11, GameSceneHarness.Stage);
        Assert.False(battle.GameSystem.StageWarning.Node.Active);
        // The extra 2.5 s give a late warning time to sound before the count is taken.
        battle.RunSeconds(2.5f);
        Assert.Equal(0, battle.Played("Warning"));
    }

    [Fact]
    public void The_warning_follows_the_game_speed()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(19);
            PlayerData.OptionData.On_GameSpeed_Double = 4;
        });
        battle.ClearStage();
        battle.FinishChange();

        StageWarning warning = battle.GameSystem.StageWarning;
        // At speed 4 this is 2.4 s of game time, enough for the banner to finish and for the three
        // sounds to have played.
        battle.RunSeconds(0.6f);
        Assert.False(warning.Node.Active);
        Assert.Equal(3, battle.Played("Warning"));
    }

    [Fact]
    public void The_slimes_stay_on_their_walls_within_a_map_and_move_to_the_best_walls_on_a_new_one()
    {
        // Filled inside the harness callback, before the battle has loaded a map, which is why the
        // wall comes from the map file and not from StageMap.
        WallRank? chosen = null;
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(19);
            // A wall of map 2 that is not its best one, so a re-placement would show.
            chosen = MapWalls("Map/map_2")[^1];
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_5, true, chosen.Value.Cell.X, chosen.Value.Cell.Y));
        });
        battle.Host.RunFrame();
        WallTile standing = StageMap.WallList.Single(w => w.tower is not null);
        Assert.Equal((chosen!.Value.Cell.X, chosen.Value.Cell.Y), (standing.x, standing.y));

        // Stages 19 and 20 share map 2, so the very same WallTile object must still hold the
        // slime. Comparing by reference also shows that the wall list was not rebuilt.
        battle.ClearStage();
        battle.FinishChange();
        Assert.Equal(20, GameSceneHarness.Stage);
        Assert.Same(standing, StageMap.WallList.Single(w => w.tower is not null));

        // Stage 21 is the first on map 3, where the old wall no longer exists and the slime goes
        // to the first entry of the new list.
        battle.ClearStage();
        battle.FinishChange();
        Assert.Equal(21, GameSceneHarness.Stage);
        Assert.Equal("Map/map_3", battle.ShownMap);
        Assert.Same(StageMap.WallList[0], StageMap.WallList.Single(w => w.tower is not null));
        // The player's record has to move along with the slime, or a later load would look for it
        // at the old cell.
        SpawnSlimeData record = PlayerData.GetSlimes(true).Single();
        Assert.Equal((StageMap.WallList[0].x, StageMap.WallList[0].y), (record.x, record.y));
    }

    [Fact]
    public void A_saved_stage_below_one_starts_the_battle_at_stage_one_and_says_so()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(0, best: 1));
        battle.Host.RunFrame();

        Assert.Equal(1, GameSceneHarness.Stage);
        Assert.Equal("Map/map_1", battle.ShownMap);
        Assert.Contains(battle.LogEntries, e => e.Level == LogLevel.Error && e.Message.Contains("Stage 0"));
    }

    /// <summary>
    /// Builds the walls of a shipped map apart from the running battle. The tile grid is a fresh
    /// one, so the static map is not touched, and the map is expected to build, as a null layout
    /// would throw on the return.
    /// </summary>
    private static List<WallRank> MapWalls(string name)
    {
        string text = File.ReadAllText(Path.Combine(Map.StageMapHarness.ShippedAssets, name + ".txt"));
        var errors = new List<string>();
        StageMapLayout layout = StageMapLayout.Build(text, name, MapGrid.NewTypes(), errors)!;
        return [.. layout.Walls];
    }
}
