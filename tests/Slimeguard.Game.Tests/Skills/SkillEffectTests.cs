/*
 * Checks what each skill effect does once cast: its reach, timing, number of hits and clean-up.
 * The tests call OnSkill on the effect itself, so no button, slot or cool-down takes part. The
 * first number given to Values is the damage, or the duration for the booster and the percentage
 * for the heal; the second is the time value. Monsters come from Held with a million hit points,
 * so damage reads as an exact difference and none dies midway. Time is advanced to just before and
 * just after a moment that matters, which pins it from both sides.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Skills;

namespace Slimeguard.Game.Tests.Skills;

public sealed class SkillEffectTests
{
    /// <summary>
    /// The two distances sit on either side of the edge: 144 itself still burns, 145 does not.
    /// </summary>
    [Theory]
    [InlineData(144f, true)]
    [InlineData(145f, false)]
    public void A_fire_ball_falls_for_half_a_second_then_burns_what_is_within_144(float distance, bool hit)
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.FireBall, 500f));
        Vector2 p = SkillBattle.Centre;
        MonsterObj monster = battle.Held(p + new Vector2(distance, 0f));
        FireBallSkill fireball = battle.Skills.Fireball;

        fireball.OnSkill(p);
        battle.Game.Host.RunFrame();
        Assert.True(fireball.ball.Active);
        Vector2 first = fireball.ball.WorldPosition;
        Assert.True(first.X > p.X && first.Y > p.Y, "the ball comes from up and to the right");
        // With the single frame above this is still short of the half-second fall, so nothing may
        // have been hurt yet.
        battle.RunSeconds(0.45f);
        Assert.Equal(1_000_000f, monster.hp);

        battle.RunSeconds(0.1f);
        Assert.False(fireball.ball.Active);
        Assert.True(fireball.Effect.Node.Active);
        Assert.Equal(hit ? 1_000_000f - 500f : 1_000_000f, monster.hp);
        // Burning follows the hit: a monster out of reach gets neither the damage nor the fire
        // time.
        Assert.Equal(hit, monster.Last_Fire_TIme > 0f);
        Assert.Equal(1, battle.Game.Played("Skill_Fire"));
    }

    [Fact]
    public void A_one_second_blizzard_hits_three_times_drops_five_or_six_shards_and_clears_away()
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.Blizard, 100f, 1.0f));
        // Both stand straight above the centre, 100 and 200 away, so the pair brackets the
        // blizzard's reach.
        MonsterObj inside = battle.Held(SkillBattle.Centre + new Vector2(0f, 100f));
        MonsterObj outside = battle.Held(SkillBattle.Centre + new Vector2(0f, 200f));
        BlizardSkill blizzard = battle.Skills.Blizard;

        blizzard.OnSkill(SkillBattle.Centre);
        // Shards are already falling at 0.28 seconds, but the first hit has not come.
        battle.RunSeconds(0.28f);
        Assert.Equal(1_000_000f, inside.hp);
        Assert.True(blizzard.FallingIce() > 0);
        battle.RunSeconds(1.0f);

        // Three hits of 100 by 1.28 seconds; a fourth would show as 400.
        Assert.Equal(1_000_000f - 300f, inside.hp);
        Assert.Equal(1_000_000f, outside.hp);
        Assert.True(inside.Last_Ice_Time > 0f);
        // The number of shards can differ by one between runs, so either count is accepted.
        Assert.InRange(blizzard.Dropped, 5, 6);
        // The blizzard outlives its last hit for a moment; after this extra time both the node and
        // every shard must be gone.
        battle.RunSeconds(0.4f);
        Assert.False(blizzard.Node.Active);
        Assert.Equal(0, blizzard.FallingIce());
    }

    /// <summary>
    /// The real time halves at double speed while the number of hits stays the same, because the
    /// fog counts game time.
    /// </summary>
    [Theory]
    [InlineData(1, 2.0f)]
    [InlineData(2, 1.0f)]
    public void A_poison_fog_of_time_value_20_hits_21_times_over_two_seconds_of_game_time(int speed, float realSeconds)
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.PoisonFog, 10f, 20f);
            if (speed == 2)
                TimeManager.PlusDoubleGameTime();
        });
        // The monster is 500 from the centre (400 across, 300 down), yet it is hit: the fog is
        // cast without a point.
        MonsterObj monster = battle.Held(SkillBattle.Centre + new Vector2(400f, -300f));

        battle.Skills.PoisonFog.OnSkill();
        battle.RunSeconds(realSeconds - 0.05f);
        // Twenty hits of 10 have landed 0.05 real seconds before the end; the twenty-first arrives
        // with the end itself and makes 210.
        Assert.Equal(1_000_000f - 200f, monster.hp);
        battle.RunSeconds(0.1f);

        Assert.Equal(1_000_000f - 210f, monster.hp);
        Assert.False(battle.Skills.PoisonFog.Node.Active);
        // Running on shows that no late hit follows once the node is off.
        battle.RunSeconds(0.5f);
        Assert.Equal(1_000_000f - 210f, monster.hp);
    }

    [Fact]
    public void A_thunder_storm_hits_every_monster_once_however_many_bolts_it_shows()
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.ThunderStorm, 700f));
        // The monsters are spread widely to show that damage does not depend on where a bolt
        // appears.
        MonsterObj[] monsters = [battle.Held(SkillBattle.Centre), battle.Held(SkillBattle.Centre + new Vector2(-500f, 400f)), battle.Held(SkillBattle.Centre + new Vector2(450f, -420f))];
        ThunderStorm storm = battle.Skills.ThunderStorm;

        storm.OnSkill();
        battle.RunSeconds(0.1f);
        Assert.Contains(storm.Objs, b => b.Active);
        battle.RunSeconds(1.0f);

        Assert.All(monsters, m => Assert.Equal(1_000_000f - 700f, m.hp));
        // The index reaches the array's length only when every bolt has had its turn, and the
        // storm then switches itself off.
        Assert.Equal(storm.Objs.Length, storm.index);
        Assert.False(storm.Node.Active);
    }

    [Fact]
    public void A_black_hole_stuns_what_it_hits_for_three_quarters_of_its_time_value()
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.BlackHole, 900f, 4f));
        MonsterObj monster = battle.Held(SkillBattle.Centre + new Vector2(100f, 0f));
        // Held sets a stun of 1000 seconds to keep the monster still; it has to be cleared or the
        // black hole's own stun could not be read.
        monster.Last_Stun_Time = 0f;

        battle.Skills.BlackHole.OnSkill(SkillBattle.Centre);

        Assert.Equal(1_000_000f - 900f, monster.hp);
        // No frame runs after the cast, so the stun has not begun to run down: 4 × 0.75 = 3.
        Assert.Equal(3f, monster.Last_Stun_Time, 3);
        Assert.Equal(1, battle.Game.Played("Skill_Dark"));
    }

    [Fact]
    public void The_booster_lasts_its_value_in_game_seconds_and_takes_in_a_slime_placed_during_it()
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.SlimeBooster, 10f));
        var towers = battle.Screen.Towers;
        // Allows enough spawns for both slimes this test places.
        PlayerData.SpawnData.CanSpawn_Cool_Count = 5;
        Assert.True(towers.SpawnTower());
        var tiles = StageMap.WallList;
        // A new slime is added at the end of the list, so it must be picked up before another is
        // spawned.
        TowerObj first = TowerManager.Spawned_TowerObjects[^1];
        tiles[0].SettingTower(first, load: false);
        SlimeBoosterSkill booster = battle.Skills.SlimeBooster;

        booster.OnSkill();
        battle.Game.Host.RunFrame();
        Assert.True(first.Booster);
        Assert.Equal(2, first.GetTower_AttackSpeed());
        Assert.Single(booster.EffectObjs);

        battle.RunSeconds(3f);
        Assert.True(towers.SpawnTower());
        TowerObj second = TowerManager.Spawned_TowerObjects[^1];
        tiles[1].SettingTower(second, load: false);
        // Placing a slime does not boost it by itself; the running booster finds it on its next
        // frame.
        Assert.False(second.Booster);
        battle.Game.Host.RunFrame();
        Assert.True(second.Booster);
        Assert.Equal(2, booster.EffectObjs.Count);
        Assert.Equal(second.Node.WorldPosition, booster.EffectObjs[1].Node.WorldPosition);

        // 3 + 6.9 = 9.9 seconds, just inside the value of 10; the 0.2 that follows goes past it.
        battle.RunSeconds(6.9f);
        Assert.True(first.Booster);
        battle.RunSeconds(0.2f);
        Assert.False(first.Booster);
        // The second slime gets no ten seconds of its own: its boost ends with the booster, about
        // seven seconds after it was placed.
        Assert.False(second.Booster);
        Assert.Empty(booster.EffectObjs);
        Assert.False(booster.Node.Active);
    }

    [Fact]
    public void A_heal_of_30_per_cent_at_nine_tenths_of_the_hit_points_ends_at_the_maximum()
    {
        using var battle = new SkillBattle(() => SkillBattle.Values(Skill.HomeFix, 30f));
        float max = GameSystemManager.GetMaxHP();
        // 90 per cent plus 30 would be 120, so the result equals the maximum only if the heal is
        // capped.
        GameSystemManager.Hp = max * 0.9f;

        battle.Skills.HomeFix.OnSkill();

        Assert.Equal(max, GameSystemManager.Hp);
        Assert.True(battle.Skills.HomeFix.Obj.Node.Active);
        Assert.Equal(1, battle.Game.Played("Skill_Heal"));
    }
}
