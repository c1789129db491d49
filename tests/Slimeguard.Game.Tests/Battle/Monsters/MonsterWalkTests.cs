/*
 * Runs the harness step by step and checks where monsters stand, what they show and how they leave
 * the road. Walking, states and animation advance in game time, which is real time multiplied by
 * the player's game speed, while RunSeconds counts real time. A monster at the end of the road
 * costs the house hit points and goes back to the pool. Each step also sorts the shared monster
 * list by height and puts the drawn nodes in the same order, so the sorting tests stun their
 * monsters to hold them in place.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>Monsters walking the road of a fixture map (along row 3, spawn at (0, 3), house at (7, 3)).</summary>
public sealed class MonsterWalkTests : IDisposable
{
    // The ordinary monster picture is 100 high: the centre stands 50 - 40 above the tile's centre.
    private const float Lift = 10f;

    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// The road has seven stretches between its eight tiles, so at 2 s each the walk lasts 14 s:
    /// still alive at 13.9 s, gone at 14.2 s.
    /// </summary>
    [Theory]
    [InlineData(Monster.Monster_3, 1f)]
    [InlineData(Monster.Big_2, 5f)]
    [InlineData(Monster.Dungeon_Very_Hero, 100f)]
    [InlineData(Monster.Dungeon_Hero_Mini, 1f)]
    public void A_monster_walks_the_whole_road_in_two_seconds_a_tile_and_costs_the_house_by_its_kind(Monster kind, float cost)
    {
        _battle.Kind(kind, speed: 1f);
        // More than the dearest kind costs, so that a loss of 100 still leaves the house standing.
        GameSystemManager.Hp = 200f;
        MonsterObj monster = _battle.Spawn(kind);
        Assert.Equal(BattleHarness.TileCentre(0, 3) + new Vector2(0f, Lift), monster.Position);

        _battle.RunSeconds(7f);
        // Half way: between the fourth and the fifth tile, on the road's line.
        Assert.InRange(monster.Position.X, BattleHarness.TileCentre(3, 3).X + 40f, BattleHarness.TileCentre(3, 3).X + 80f);
        Assert.Equal(BattleHarness.TileCentre(3, 3).Y + Lift, monster.Position.Y, 3);

        _battle.RunSeconds(6.9f);
        Assert.True(monster.IsLive);
        Assert.Equal(200f, GameSystemManager.Hp);

        _battle.RunSeconds(0.3f);
        Assert.False(monster.IsLive);
        Assert.Empty(MonsterManager.Monsters);
        Assert.False(monster.Node.Active);
        // A monster that has arrived is not destroyed but hung back under the pool's node,
        // switched off, for the next spawn.
        Assert.Equal(_battle.Monsters.MonsterObjectPool.Node, monster.Node.Parent);
        Assert.Equal(200f - cost, GameSystemManager.Hp);
    }

    /// <summary>
    /// The 14 s walk is divided by the game speed: 7 s at speed 2 and 3.5 s at speed 4. The checks
    /// stand 0.1 s before and 0.2 s after the arrival.
    /// </summary>
    [Theory]
    [InlineData(2, 7f)]
    [InlineData(4, 3.5f)]
    public void The_game_speed_hurries_the_walk(int gameSpeed, float seconds)
    {
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);

        _battle.RunSeconds(seconds - 0.1f);
        Assert.True(monster.IsLive);
        _battle.RunSeconds(0.3f);
        Assert.False(monster.IsLive);
        Assert.Equal(GameSystemManager.Base_HP - 1f, GameSystemManager.Hp);
    }

    [Fact]
    public void A_chilled_monster_walks_at_half_speed_for_three_seconds_of_game_time_and_shows_blue()
    {
        PlayerData.OptionData.On_GameSpeed_Double = 2;
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        monster.hitByElementalSkill(TowerElemental.Ice, 10f);

        // Chilled at game speed 2: one tile in 2 s of real time; the chill ends after 1.5 s of real time.
        _battle.RunSeconds(1f);
        Assert.Equal(new Slimeguard.Engine.Color(180, 180, 255), monster.image.Color);
        // move_deltatime is the share of the way to the next tile: 1 s of real time is 2 s of game
        // time, which at half speed covers half a tile.
        Assert.Equal(0.5f, monster.move_deltatime, 2);

        _battle.RunSeconds(0.6f);
        Assert.Equal(Slimeguard.Engine.Color.White, monster.image.Color);
        // 1.5 s chilled (0.75 of a tile) and then 0.1 s at full speed (0.1 of a tile).
        Assert.InRange(monster.move_deltatime, 0.82f, 0.87f);
    }

    [Fact]
    public void A_stunned_monster_stands_but_still_animates_and_counts_its_stun_down_in_game_time()
    {
        PlayerData.OptionData.On_GameSpeed_Double = 2;
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        _battle.RunSteps(1);
        Vector2 where = monster.Position;
        monster.hitByElemental(TowerElemental.Dark, 10f);
        // A slime's dark hit stuns only by chance, so it is repeated until one takes; a single hit
        // would make the test depend on luck.
        while (monster.Last_Stun_Time <= 0f)
            monster.hitByElemental(TowerElemental.Dark, 10f);
        Assert.Equal(MonsterObj.StunTime, monster.Last_Stun_Time);

        // 0.3 s is 0.6 s of game time: short of the 0.75 s stun, but past the half second at which
        // the walking frame changes.
        _battle.RunSeconds(0.3f);
        Assert.Equal(where, monster.Position);
        Assert.True(monster.Stun.Active);
        Assert.Equal(1, monster.ani_index);

        // 0.75 s of game time is 0.375 s of real time at game speed 2.
        _battle.RunSeconds(0.1f);
        Assert.False(monster.Stun.Active);
        Assert.True(monster.Position.X > where.X);
    }

    /// <summary>
    /// The second stun matters as much as the first: its opening frame must again be the first one,
    /// wherever the stars stopped before.
    /// </summary>
    [Fact]
    public void The_stun_marker_steps_its_stars_through_both_stun_frames_and_starts_again_from_the_first()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        _battle.RunSteps(1);
        var stars = monster.Stun.GetComponent<Slimeguard.Engine.UI.Picture>()!;
        var shown = new HashSet<string>();
        for (int stun = 0; stun < 2; stun++)
        {
            // The time is set directly, without a hit, so no draw is involved; the next step shows
            // the marker.
            monster.Last_Stun_Time = 0.5f;
            _battle.RunSteps(1);
            Assert.Equal(MonsterTemplate.StunFrames[0], stars.Sprite!.Name);
            // The limit of 40 steps keeps a marker that never goes out from hanging the test; the
            // check after the loop then fails instead.
            for (int i = 0; i < 40 && monster.Stun.Active; i++)
            {
                shown.Add(stars.Sprite!.Name);
                _battle.RunSteps(1);
            }

            Assert.False(monster.Stun.Active);
        }

        // The set keeps no order, so the names are sorted; this compares well only while
        // StunFrames itself is in name order.
        Assert.Equal(MonsterTemplate.StunFrames, shown.Order());
    }

    [Fact]
    public void The_walking_frames_change_every_half_second_of_game_time_and_the_bar_shows_the_hit_points()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        string first = monster.image.Sprite!.Name;

        // The checks fall at 0.48, 0.52 and 1.02 s: just before the first change, just after it,
        // and after the second, which brings the first picture back.
        _battle.RunSeconds(0.48f);
        Assert.Equal(first, monster.image.Sprite!.Name);
        _battle.RunSeconds(0.04f);
        Assert.NotEqual(first, monster.image.Sprite!.Name);
        _battle.RunSeconds(0.5f);
        Assert.Equal(first, monster.image.Sprite!.Name);

        monster.Damaged(250f);
        // The bar is brought up to date in the step, so one must run before it shows 750 of 1000.
        _battle.RunSteps(1);
        Assert.Equal(0.75f, monster.HP_fill.FillAmount, 3);
        Assert.Equal(new Vector2(0f, 60f), monster.HPBar.LocalPosition);
    }

    [Fact]
    public void After_each_step_the_monsters_are_listed_and_drawn_from_the_highest_on_the_screen_down()
    {
        // The heights are neither rising nor falling, so the spawn order cannot pass for a sorted
        // one.
        float[] heights = [900f, 1300f, 1100f, 1250f];
        var spawned = new List<MonsterObj>();
        foreach (float y in heights)
        {
            MonsterObj monster = _battle.Spawn(Monster.Monster_1, new Vector2(300f, y));
            // Stunned monsters stay where they are put.
            monster.Last_Stun_Time = 100f;
            spawned.Add(monster);
        }

        _battle.RunSteps(1);

        float[] listed = MonsterManager.Monsters.Select(m => m.Position.Y).ToArray();
        Assert.Equal(heights.OrderByDescending(y => y).ToArray(), listed);
        // The list and the node's children must agree place by place, since the children give the
        // drawing order.
        for (int i = 0; i < MonsterManager.Monsters.Count; i++)
            Assert.Same(MonsterManager.Monsters[i].Node, _battle.Monsters.Node.GetChild(i));
    }

    [Fact]
    public void Monsters_of_equal_height_keep_their_drawing_order_from_step_to_step_and_a_newcomer_takes_its_place()
    {
        // More monsters than a general sort handles by insertion, two rows of equal heights among them.
        var spawned = new List<MonsterObj>();
        for (int i = 0; i < 24; i++)
        {
            // Eight monsters share height 1000 and eight share 1200; the other eight get heights
            // of their own from 802 to 823.
            float y = i % 3 == 0 ? 1000f : i % 3 == 1 ? 1200f : 800f + i;
            MonsterObj monster = _battle.Spawn(Monster.Monster_1, new Vector2(100f + 10f * i, y));
            monster.Last_Stun_Time = 100f;
            spawned.Add(monster);
        }

        _battle.RunSteps(1);
        var first = MonsterManager.Monsters.ToList();
        // A sort that does not keep equals in place could swap them on any step, and the pictures
        // would flicker; the order of the first step must therefore hold.
        for (int step = 0; step < 5; step++)
        {
            _battle.RunSteps(1);
            Assert.Equal(first, MonsterManager.Monsters);
        }

        // Among equals the earlier spawned stays first, as it was listed before the first sort.
        foreach (float height in new[] { 1000f, 1200f })
        {
            // Comparing heights exactly works because stunned monsters keep the very value they
            // were spawned with.
            var equals = MonsterManager.Monsters.Where(m => m.Position.Y == height).ToList();
            Assert.Equal(spawned.Where(m => m.Position.Y == height), equals);
        }

        MonsterObj newcomer = _battle.Spawn(Monster.Monster_1, new Vector2(400f, 1100f));
        newcomer.Last_Stun_Time = 100f;
        _battle.RunSteps(1);
        float[] listed = MonsterManager.Monsters.Select(m => m.Position.Y).ToArray();
        Assert.Equal(listed.OrderByDescending(y => y).ToArray(), listed);
        // At 1100 the newcomer belongs after the last of the 1200 row and before the first of the
        // 1000 row, although it was added at the end of the list.
        int at = MonsterManager.Monsters.IndexOf(newcomer);
        Assert.Equal(1200f, MonsterManager.Monsters[at - 1].Position.Y);
        Assert.Equal(1000f, MonsterManager.Monsters[at + 1].Position.Y);
        for (int i = 0; i < MonsterManager.Monsters.Count; i++)
            Assert.Same(MonsterManager.Monsters[i].Node, _battle.Monsters.Node.GetChild(i));
    }

    [Fact]
    public void Clearing_the_wave_returns_every_monster_and_forgets_the_queue()
    {
        for (int i = 0; i < 12; i++)
            _battle.Spawn(Monster.Monster_1);
        // A waiting kind is queued by hand, so that the emptied queue proves something.
        MonsterManager.WaitMonsters.Enqueue(Monster.Monster_2);

        MonsterManager.GameOverClearMonster();

        Assert.Empty(MonsterManager.Monsters);
        Assert.Empty(MonsterManager.WaitMonsters);
        Assert.Equal(0, _battle.Monsters.Node.ChildCount);
        // Each monster the pool ever made must be back under its node; one lost on the way would
        // leave fewer children than were made.
        Assert.Equal(_battle.Monsters.MonsterObjectPool.MadeCount, _battle.Monsters.MonsterObjectPool.Node.ChildCount);
    }

    [Fact]
    public void A_monster_of_an_unknown_kind_or_with_no_road_does_not_come_and_the_log_says_why()
    {
        // No data was set up for this kind, so the spawn gives null although the road is there.
        Assert.Null(_battle.Monsters.SpawnMonster(Monster.Monster_12));

        StageMap.PathList.Clear();
        // With its data in place, the cleared road is the only reason left for the second spawn to
        // give null.
        _battle.Kind(Monster.Monster_1);
        Assert.Null(_battle.Monsters.SpawnMonster(Monster.Monster_1));

        Assert.Empty(MonsterManager.Monsters);
        Assert.Contains(_battle.LogEntries, e => e.Message.Contains("No monster data for Monster_12"));
        Assert.Contains(_battle.LogEntries, e => e.Message.Contains("No road"));
    }
}
