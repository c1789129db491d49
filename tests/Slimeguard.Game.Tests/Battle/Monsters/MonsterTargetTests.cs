/*
 * Places monsters at measured offsets from one centre and checks which of them the static
 * MonsterManager picks as a target or reaches with a blast. The search and the blasts work on its
 * shared list of live monsters, which each spawn extends and each death shortens. No test here
 * runs a step, so the monsters stay where they were put and the list keeps the order of spawning.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>The nearest-monster search of the slimes and the blasts of skills and splashes.</summary>
public sealed class MonsterTargetTests : IDisposable
{
    private static readonly Vector2 Centre = new(500f, 1000f);

    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// Hit points are set after the spawn and so replace those of the kind. The order of calls
    /// matters, because it is the order in the list.
    /// </summary>
    private MonsterObj At(float dx, float dy = 0f, float hp = 1000f)
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1, Centre + new Vector2(dx, dy));
        monster.hp = hp;
        return monster;
    }

    /// <summary>
    /// The reach includes its edge: 303.75 is found and 303.76 is not.
    /// </summary>
    [Theory]
    [InlineData(303.75f, true)]
    [InlineData(303.76f, false)]
    [InlineData(0f, true)]
    public void A_monster_is_a_target_up_to_303_75_away(float distance, bool found)
    {
        MonsterObj monster = At(0f, distance);

        Assert.Equal(found ? monster : null, MonsterManager.GetCloseMonster(Centre));
        Assert.Equal(303.75f, MonsterManager.GetMissileDistance());
    }

    /// <summary>
    /// The distances are 200, 120, 120 and 400. Leaving out the monsters already taken yields the
    /// first of the tie, the second, then the one at 200; the last is beyond 303.75, so the search
    /// ends in null.
    /// </summary>
    [Fact]
    public void The_nearest_monster_is_taken_and_on_equal_distances_the_earlier_in_the_list()
    {
        MonsterObj far = At(200f);
        MonsterObj tieFirst = At(-120f);
        MonsterObj tieSecond = At(0f, 120f);
        At(400f);

        Assert.Same(tieFirst, MonsterManager.GetCloseMonster(Centre));
        Assert.Same(tieSecond, MonsterManager.GetCloseMonster(Centre, [tieFirst]));
        Assert.Same(far, MonsterManager.GetCloseMonster(Centre, [tieFirst, tieSecond]));
        Assert.Null(MonsterManager.GetCloseMonster(Centre, [tieFirst, tieSecond, far]));
    }

    [Fact]
    public void With_no_monster_on_the_road_there_is_no_target_and_blasts_do_nothing()
    {
        BattleHarness.SkillValues(Skill.FireBall, 100f);

        // The blasts have nothing to assert on: the test passes if none of them throws on an empty
        // list.
        Assert.Null(MonsterManager.GetCloseMonster(Centre));
        MonsterManager.FireBallDamage(Centre);
        MonsterManager.ThunderStormDamage();
        MonsterManager.SplashDamage(Centre, TowerElemental.Fire, 10f);
    }

    [Theory]
    [InlineData(144f, true)]
    [InlineData(144.01f, false)]
    public void A_fire_ball_reaches_the_monsters_within_144_and_sets_them_burning(float distance, bool reached)
    {
        BattleHarness.SkillValues(Skill.FireBall, 300f);
        MonsterObj monster = At(distance);

        MonsterManager.FireBallDamage(Centre);

        Assert.Equal(reached ? 700f : 1000f, monster.hp);
        Assert.Equal(reached ? MonsterObj.FireTime : 0f, monster.Last_Fire_TIme);
        // The burn per tick is a tenth of the ball's damage: 300 / 10 = 30.
        Assert.Equal(reached ? 30f : 0f, monster.fire_damage);
    }

    [Fact]
    public void A_fire_ball_that_kills_three_monsters_hits_every_monster_in_reach_exactly_once()
    {
        BattleHarness.SkillValues(Skill.FireBall, 300f);
        // Each death takes a monster out of the list while the blast is still going through it,
        // which could make it skip or repeat a neighbour. The third has exactly 300 hit points, so
        // it also shows that reaching zero is a death.
        MonsterObj[] weak = [At(10f, hp: 100f), At(-20f, hp: 200f), At(0f, 30f, hp: 300f)];
        MonsterObj strong = At(0f, -40f, hp: 1000f);
        MonsterObj outside = At(600f, hp: 100f);

        MonsterManager.FireBallDamage(Centre);

        Assert.All(weak, m => Assert.False(m.IsLive));
        Assert.Equal(700f, strong.hp);
        Assert.Equal(100f, outside.hp);
        Assert.Equal(2, MonsterManager.Monsters.Count);
        Assert.Contains(strong, MonsterManager.Monsters);
        Assert.Contains(outside, MonsterManager.Monsters);
        Assert.Equal(3, Slimeguard.Game.Data.PlayerData.GetQuestValue(Quest.Monster));
    }

    /// <summary>
    /// Neither skill takes a centre, so distance plays no part: 120 + 5 = 125 off each monster, and
    /// no state is started.
    /// </summary>
    [Fact]
    public void Thunder_and_poison_hit_every_live_monster_wherever_it_is()
    {
        BattleHarness.SkillValues(Skill.ThunderStorm, 120f);
        BattleHarness.SkillValues(Skill.PoisonFog, 5f);
        MonsterObj[] monsters = [At(0f), At(900f, -600f), At(-400f, 800f)];

        MonsterManager.ThunderStormDamage();
        MonsterManager.PoisonFogDamage();

        Assert.All(monsters, m => Assert.Equal(1000f - 125f, m.hp));
        Assert.All(monsters, m => Assert.Equal(0f, m.Last_Fire_TIme + m.Last_Ice_Time + m.Last_Stun_Time));
    }

    [Fact]
    public void A_blizzard_chills_and_a_black_hole_stuns_for_its_time_value()
    {
        BattleHarness.SkillValues(Skill.Blizard, 50f);
        BattleHarness.SkillValues(Skill.BlackHole, 70f, time: 4f);
        MonsterObj monster = At(100f);

        MonsterManager.BlizardDamage(Centre);
        MonsterManager.BlackHoleDamage(Centre);

        Assert.Equal(1000f - 120f, monster.hp);
        Assert.Equal(MonsterObj.IceTIme, monster.Last_Ice_Time);
        // The stun lasts three quarters of the skill's time value: 0.75 x 4 = 3 s.
        Assert.Equal(0.75f * 4f, monster.Last_Stun_Time);
    }

    [Theory]
    [InlineData(145f, true)]
    [InlineData(145.01f, false)]
    public void A_splash_hits_every_monster_within_145_and_is_never_critical(float distance, bool reached)
    {
        // Twenty splashes of 10 take 200, so a monster in reach ends at 800 and none dies on the
        // way.
        MonsterObj near = At(0f, 20f);
        MonsterObj edge = At(-distance);

        // A certain critical would double every hit: a splash passes chance 0, so none is.
        for (int i = 0; i < 20; i++)
            MonsterManager.SplashDamage(Centre, TowerElemental.Normal, 10f);

        Assert.Equal(800f, near.hp);
        Assert.Equal(reached ? 800f : 1000f, edge.hp);
    }
}
