/*
 * Drives hits, burns and kills through monsters spawned by a battle harness and reads the result
 * from the monster, the player data and the effects and sounds shown. A hit lowers the hit points
 * at once, while a burn only leaves a mark that later steps turn into ticks, so the burn tests
 * must run the harness. A hit or tick that empties a monster pays the kill and returns the monster
 * to its pool. Player data and the monster list are static, so each test starts with a harness of
 * its own.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>Hits by slimes, criticals, burns, and what a kill pays.</summary>
public sealed class MonsterHitTests : IDisposable
{
    /// <summary>
    /// Feedback gives the battle its numbers, coins, death effects and sounds, which these tests
    /// count; without it Effects could not be read as it is below.
    /// </summary>
    private readonly BattleHarness _battle = new(feedback: true);

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// The same seed is played twice: first to list what 40 draws give, then for 40 real hits. The
    /// lists match only if a hit takes exactly one draw for its critical. Even at chance 100 the
    /// hits take 40 x 20 = 800 of the 1000 hit points, so the monster lives through them all.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(75f)]
    [InlineData(100f)]
    public void A_hit_is_critical_when_the_random_value_is_at_most_the_chance_and_then_deals_double(float chance)
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        Rng.Seed(99);
        bool[] expected = Enumerable.Range(0, 40).Select(_ => Rng.Value <= chance / 100f).ToArray();

        Rng.Seed(99);
        var dealt = new List<float>();
        for (int i = 0; i < expected.Length; i++)
        {
            float before = monster.hp;
            monster.DamageByTower(10f, chance, TowerElemental.Normal);
            dealt.Add(before - monster.hp);
        }

        Assert.Equal(expected.Select(critical => critical ? 20f : 10f), dealt);
        int criticals = expected.Count(c => c);
        // No step runs between the hits, so all the numbers are still showing when they are
        // counted.
        Assert.Equal(criticals, _battle.Numbers().Count(n => n.Color == DamageEffect.CriticalColor));
        Assert.Equal(expected.Length, _battle.Played("Hit"));
    }

    [Fact]
    public void A_critical_hit_of_1234_5_removes_2469_and_shows_2_469()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        // The default 1000 hit points would not survive a hit of 2469, so the monster gets more.
        monster.hp = 10000f;

        monster.DamageByTower(1234.5f, 100f, TowerElemental.Normal);

        Assert.Equal(10000f - 2469f, monster.hp);
        Assert.Equal([("2,469", DamageEffect.CriticalColor)], _battle.Numbers());
    }

    [Fact]
    public void A_slimes_shot_uses_the_kinds_damage_and_critical_chance_with_the_bonuses()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        TowerData slime = BattleHarness.Slime(damage: 40f, critical: 100f);
        // The witch's damage upgrade at level 2 is worth 2.5 per cent in the test tables.
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Damage] = 2;

        // This overload takes damage and chance from the slime's data: 40 x 1.025 = 41, doubled by
        // the certain critical to 82, which leaves 918.
        monster.DamageByTower(slime);

        Assert.Equal(1000f - 2f * 40f * 1.025f, monster.hp, 3);
    }

    [Fact]
    public void A_monster_with_no_hit_points_left_takes_no_more_hits()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        // Setting the field skips the death handling, so the monster is still on the road and only
        // its empty hit points can turn the hits away.
        monster.hp = 0f;

        monster.DamageByTower(50f, 0f, TowerElemental.Fire);
        monster.DamgedSkill(TowerElemental.Normal, 50f);

        Assert.Equal(0f, monster.hp);
        Assert.Empty(_battle.Numbers());
        Assert.Equal(0, _battle.Played("Hit"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_burn_of_a_1000_hit_ticks_five_times_100_about_half_a_second_of_game_time_apart(int gameSpeed)
    {
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        monster.hp = 5000f;
        // The skill's hit only starts the burn: a tenth of 1000, so 100 a tick. The hit points are
        // read after it, so the loop sees ticks alone.
        monster.hitByElementalSkill(TowerElemental.Fire, 1000f);

        var ticks = new List<(float Seconds, float Hp)>();
        float hp = monster.hp;
        for (int frame = 1; frame <= 200; frame++)
        {
            _battle.RunSteps(1);
            if (monster.hp != hp)
            {
                // Steps count real time, so the game speed turns them into game time; both speeds
                // can then share one list of expected moments.
                ticks.Add((frame * BattleHarness.Step * gameSpeed, hp - monster.hp));
                hp = monster.hp;
                Assert.Contains(("100", DamageEffect.FireColor), _battle.Numbers());
            }
            // The integer division gives step 10 at speed 1 and step 2 at speed 4, both early in
            // the burn, when the flame must be showing.
            if (frame == 10 / gameSpeed)
                Assert.True(monster.Fire.Active);
        }

        Assert.Equal(5, ticks.Count);
        Assert.All(ticks, t => Assert.Equal(100f, t.Hp));
        // A tick can only fall on a whole step, so it may come late by up to one step, which the
        // game speed stretches: 0.02 s at speed 1 and 0.08 s at speed 4. It may never come early.
        float[] expected = [0.5f, 1f, 1.5f, 2f, 2.5f];
        for (int i = 0; i < 5; i++)
            Assert.InRange(ticks[i].Seconds, expected[i], expected[i] + 0.02f * gameSpeed + 0.001f);
        Assert.False(monster.Fire.Active);
    }

    [Fact]
    public void A_new_burn_replaces_the_running_one_with_its_own_damage()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        monster.hp = 5000f;
        monster.hitByElementalSkill(TowerElemental.Fire, 1000f);
        // Two ticks of the first burn, at 0.5 and 1 s, are over by now and three are still due.
        _battle.RunSeconds(1.2f);
        float before = monster.hp;

        monster.hitByElementalSkill(TowerElemental.Fire, 300f);
        _battle.RunSeconds(2.6f);

        // Five ticks of 300 / 10 = 30 make 150. One tick left over from the first burn would add
        // 100, and a new burn that only finished the old count would give less.
        Assert.Equal(5f * 30f, before - monster.hp, 3);
    }

    [Theory]
    [InlineData(1, 100f, 10f, 100, 10f)]
    [InlineData(30, 100f, 10f, 547, 169.5935f)]
    [InlineData(80, 50f, 4f, 693, 320f)]
    public void A_kill_pays_the_kinds_gold_and_experience_at_the_stage(int stage, float baseGold, float baseExp, int gold, float exp)
    {
        PlayerData.StageData.StageIndex = stage;
        PlayerData.LevelData.Level = 60;
        // Experience is compared as a gain, so whatever the player already holds at this level
        // does not matter.
        float expBefore = PlayerData.GetEXP();
        _battle.Kind(Monster.Monster_2, hp: 10f, gold: baseGold, exp: baseExp);
        MonsterObj monster = _battle.Spawn(Monster.Monster_2);

        monster.DamageByTower(1e6f, 0f, TowerElemental.Normal);

        Assert.False(monster.IsLive);
        Assert.Empty(MonsterManager.Monsters);
        Assert.Equal(gold, (int)PlayerData.PlayerMoney.Gold);
        Assert.Equal(exp, PlayerData.GetEXP() - expBefore, 2);
        Assert.Equal(1, _battle.Played("Money"));
        Assert.Contains("PlayerMoney", _battle.Player.Writes);
        // All three kills pay under 1000 gold, so one coin is expected each time; the count
        // follows GoldSize.
        Assert.Equal(MonsterObj.GoldSize(gold), BattleHarness.Shown<GoldEffect>(_battle.Effects!.GoldEffectObjectPool).Count);
        Assert.Single(BattleHarness.Shown<DieEffect>(_battle.Effects!.DieEffectObjectPool));
    }

    [Fact]
    public void The_players_gold_bonus_is_added_to_a_kill()
    {
        PlayerData.StageData.StageIndex = 30;
        // The witch's gold upgrade at level 2 is worth 2.5 per cent in the test tables: 547 x 1.025.
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Gold] = 2;
        _battle.Kind(Monster.Monster_2, hp: 10f, gold: 100f);

        _battle.Spawn(Monster.Monster_2).Damaged(1e6f);

        // 547 x 1.025 is about 560.7, and the whole part is compared.
        Assert.Equal(560, (int)PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void An_ordinary_kill_counts_the_monster_quests_and_achievement_and_a_boss_kill_the_boss_repeat_quest()
    {
        _battle.Kind(Monster.Monster_16, hp: 10f);
        _battle.Kind(Monster.Big_1, hp: 10f);

        _battle.Spawn(Monster.Monster_16).Damaged(20f);
        Assert.Equal(1, PlayerData.GetQuestValue(Quest.Monster));
        Assert.Equal(1, PlayerData.GetAchieveMentValue(AchieveMent.Monster));
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);

        // The repeat quest follows one kind of kill at a time, so it is switched to bosses and its
        // count cleared; the 1 read afterwards can only come from the boss. The other two counts
        // must stay at the 1 of the ordinary kill.
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Boss;
        PlayerData.RepeatQuestData.Value = 0;
        _battle.Spawn(Monster.Big_1).Damaged(20f);
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
        Assert.Equal(1, PlayerData.GetQuestValue(Quest.Monster));
        Assert.Equal(1, PlayerData.GetAchieveMentValue(AchieveMent.Monster));
    }

    [Fact]
    public void A_monster_killed_by_a_burn_tick_pays_like_one_killed_by_a_shot()
    {
        _battle.Kind(Monster.Monster_5, hp: 150f, gold: 100f);
        MonsterObj monster = _battle.Spawn(Monster.Monster_5);
        monster.hitByElementalSkill(TowerElemental.Fire, 1000f);

        // Ticks of 100 come at 0.5 and 1 s: the first leaves 50 of the 150 hit points and the
        // second kills.
        _battle.RunSeconds(1.1f);

        Assert.False(monster.IsLive);
        Assert.Equal(100, (int)PlayerData.PlayerMoney.Gold);
        Assert.Equal(1, PlayerData.GetQuestValue(Quest.Monster));
    }

    [Fact]
    public void A_dungeon_monster_pays_nothing_but_still_dies_once()
    {
        _battle.Kind(Monster.Dungeon_Hero_Mini, hp: 10f);
        MonsterObj monster = _battle.Spawn(Monster.Dungeon_Hero_Mini);

        monster.Damaged(50f);
        // The second blow meets a monster that is already dead; a second death would play the
        // money sound again.
        monster.Damaged(50f);

        Assert.Equal(0, (int)PlayerData.PlayerMoney.Gold);
        Assert.Equal(0, PlayerData.GetQuestValue(Quest.Monster));
        Assert.Equal(1, _battle.Played("Money"));
    }

    [Fact]
    public void A_pooled_monster_comes_back_fresh_without_the_marks_of_its_last_life()
    {
        _battle.Kind(Monster.Monster_4, hp: 500f);
        MonsterObj monster = _battle.Spawn(Monster.Monster_4);
        monster.hitByElementalSkill(TowerElemental.Fire, 100f);
        monster.hitByElementalSkill(TowerElemental.Ice, 100f);
        // A skill's stun takes its length from the black hole's time value, so that value must be
        // set before the dark hit.
        BattleHarness.SkillValues(Skill.BlackHole, 0f, time: 1f);
        monster.hitByElementalSkill(TowerElemental.Dark, 100f);
        // The markers follow the states in the monster's step, so steps must run for the first
        // life to leave something to clean up.
        _battle.RunSteps(2);
        monster.DamageByTower(1000f, 0f, TowerElemental.Normal);
        Assert.False(monster.IsLive);

        // The pool may hand out other monsters first, so spawning goes on until the same object
        // returns; only that one can carry old marks.
        MonsterObj again;
        do
            again = _battle.Spawn(Monster.Monster_4);
        while (again != monster);

        Assert.Equal(500f, monster.hp);
        Assert.Equal(0f, monster.Last_Fire_TIme + monster.Last_Ice_Time + monster.Last_Stun_Time);
        Assert.False(monster.Fire.Active);
        Assert.False(monster.Stun.Active);
        Assert.False(monster.HitEffect!.Node.Active);
        Assert.Equal(Color.White, monster.image.Color);
        Assert.Equal(0, monster.move_index);
        Assert.Equal(1f, monster.HP_fill.FillAmount);
    }

    /// <summary>
    /// The rows stand on both sides of each threshold: the size goes up at 1000, 10000, 100000 and
    /// 1000000 gold and stays at 5 beyond that.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    [InlineData(9999, 2)]
    [InlineData(10000, 3)]
    [InlineData(99999, 3)]
    [InlineData(100000, 4)]
    [InlineData(999999, 4)]
    [InlineData(1000000, 5)]
    [InlineData(123456789, 5)]
    public void The_coin_picture_grows_with_the_gold_of_the_kill(int gold, int size) =>
        Assert.Equal(size, MonsterObj.GoldSize(gold));
}
