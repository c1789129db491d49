/*
 * Checks what MissileManager.ShootSkill does for each hero skill, on both sides of kind level 200,
 * where the skills get stronger. A test places held monsters around the firing point through
 * BattleHarness, shoots once and then steps the game to the moment a missile should leave or land.
 * Steps last 0.02 s, so the delayed shots of DoubleShot are due after 5 and 10 steps. The outcome
 * is read from the list of flying missiles and from the hit points the monsters have lost.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Monsters;

namespace Slimeguard.Game.Tests.Battle.Missiles;

/// <summary>A hero's every twentieth shot: the missile patterns and hits of the four hero skills.</summary>
public sealed class SkillShotTests : IDisposable
{
    private static readonly Vector2 From = new(300f, 800f);

    // A flight of 20 steps plus the step that lands it.
    private const int Landing = 21;

    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// The 10000 hit points are far more than the skills take here, so a monster dies only where a
    /// test gives it fewer or damages it by hand.
    /// </summary>
    private MonsterObj Target(Vector2 at, float hp = 10000f) => _battle.Held(at, hp);

    /// <summary>
    /// The two rows sit on either side of the threshold, which includes level 200 itself: 100
    /// damage becomes 200 at level 199 and 300 at level 200.
    /// </summary>
    [Theory]
    [InlineData(199, 2f, 2f)]
    [InlineData(200, 3f, 3f)]
    public void A_strong_hit_deals_two_or_from_level_200_three_times_the_damage_from_a_bigger_missile(int level, float factor, float scale)
    {
        MonsterObj monster = Target(From + new Vector2(150f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.StrongDamage, level, damage: 100f, critical: 0f);

        MissileManager.ShootSkill(hero, From, monster);

        Missile missile = Assert.Single(_battle.Flying());
        Assert.True(missile.skillflag);
        Assert.Equal(new Vector2(scale), missile.Node.LocalScale);
        _battle.RunSteps(Landing);
        Assert.Equal(10000f - factor * 100f, monster.hp);
    }

    [Fact]
    public void A_strong_hit_can_still_be_critical_and_then_doubles_again()
    {
        MonsterObj monster = Target(From + new Vector2(150f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.StrongDamage, 200, damage: 100f, critical: 100f);

        MissileManager.ShootSkill(hero, From, monster);
        _battle.RunSteps(Landing);

        // Both factors multiply: 100 x 3 for level 200, then x 2 for the critical, so 600 is lost
        // and 9400 remains.
        Assert.Equal(10000f - 2f * 3f * 100f, monster.hp);
    }

    [Theory]
    [InlineData(1, 100f)]
    [InlineData(250, 200f)]
    public void A_splash_hit_lands_on_every_monster_within_145_of_the_target_never_critical(int level, float damage)
    {
        MonsterObj target = Target(From + new Vector2(200f, 0f));
        // The radius includes its edge: this monster at exactly 145 is hit, the next one at 146 is
        // not.
        MonsterObj near = Target(target.Position + new Vector2(0f, 145f));
        MonsterObj far = Target(target.Position + new Vector2(146f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.SplashDamage, level, damage: 100f, critical: 100f, element: TowerElemental.Fire);

        MissileManager.ShootSkill(hero, From, target);
        _battle.RunSteps(Landing);

        // The target gets the splash only, no separate hit, and chance 0 holds whatever the hero's critical.
        Assert.Equal(10000f - damage, target.hp);
        Assert.Equal(10000f - damage, near.hp);
        Assert.Equal(10000f, far.hp);
    }

    [Fact]
    public void A_splash_missile_whose_target_died_still_splashes_where_it_was()
    {
        // With 10 hit points the target dies from the 50 damage dealt below while the missile is
        // still on its way. The second monster stands 50 from it, well inside the splash.
        MonsterObj target = Target(From + new Vector2(200f, 0f), hp: 10f);
        MonsterObj near = Target(target.Position + new Vector2(50f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.SplashDamage, 1, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        _battle.RunSteps(5);
        target.Damaged(50f);
        _battle.RunSteps(Landing);

        Assert.Equal(10000f - 100f, near.hp);
    }

    [Theory]
    [InlineData(TowerElemental.Ice)]
    [InlineData(TowerElemental.Dark)]
    [InlineData(TowerElemental.Fire)]
    public void An_elemental_hit_always_starts_the_element_after_a_normal_hit(TowerElemental element)
    {
        // The Dark stun takes its length from the BlackHole skill's time, so that value has to be
        // in the table before the shot. With a time of 2 the stun expected below is 0.75 x 2 =
        // 1.5.
        BattleHarness.SkillValues(Skill.BlackHole, 0f, time: 2f);
        MonsterObj monster = Target(From + new Vector2(150f, 0f));
        // Held gives the monster a stun of 1000 to keep it in place. It is cleared here so that a
        // stun found after the hit can only come from the Dark element.
        monster.Last_Stun_Time = 0f;
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.ElementalAttack, 10, damage: 100f, element: element);

        MissileManager.ShootSkill(hero, From, monster);
        Assert.Single(_battle.Flying());
        _battle.RunSteps(Landing);

        Assert.Equal(10000f - 100f, monster.hp, 0);
        switch (element)
        {
            case TowerElemental.Ice:
                Assert.True(monster.Last_Ice_Time > 2.9f);
                break;
            case TowerElemental.Dark:
                Assert.Equal(0.75f * 2f, monster.Last_Stun_Time, 1);
                break;
            case TowerElemental.Fire:
                Assert.True(monster.Last_Fire_TIme > 2.4f);
                // The burn is a tenth of the hero's 100 damage.
                Assert.Equal(10f, monster.fire_damage);
                break;
        }
    }

    [Fact]
    public void From_level_200_an_elemental_hit_sends_a_second_missile_at_the_nearest_other_monster()
    {
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        // This one must be chosen over the next at 290, whichever point the distance is taken
        // from: 200 against 290 from the hero, about 224 against 307 from the target.
        MonsterObj other = Target(From + new Vector2(0f, 200f));
        Target(From + new Vector2(0f, 290f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.ElementalAttack, 200, damage: 100f, element: TowerElemental.Ice);

        MissileManager.ShootSkill(hero, From, target);

        List<Missile> flying = _battle.Flying();
        // No step has run yet, so both missiles leave at once, the one at the chosen target first.
        Assert.Equal([target, other], flying.Select(m => m.Target));
        Assert.All(flying, m => Assert.True(m.skillflag));
    }

    [Fact]
    public void A_double_shot_fires_now_and_again_a_tenth_of_a_second_later_at_the_nearest_other_monster()
    {
        // The delay is in engine seconds: the game speed does not shorten it.
        PlayerData.OptionData.On_GameSpeed_Double = 4;
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        MonsterObj other = Target(From + new Vector2(0f, 150f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.DoubleShot, 199, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        Missile first = Assert.Single(_battle.Flying());
        Assert.Same(target, first.Target);
        // DoubleShot sends ordinary missiles: unlike those of the other skills they do not carry
        // the skill flag, and each deals the plain 100.
        Assert.False(first.skillflag);

        // Four steps are 0.08 s, still too early; the fifth reaches 0.1 s and brings the second
        // missile.
        _battle.RunSteps(4);
        Assert.DoesNotContain(_battle.Flying(), m => m.Target == other);
        _battle.RunSteps(1);
        // Filtered by target, because at game speed 4 the first missile needs 5 steps to arrive
        // and one more to hit, so it is still in the list now.
        Missile second = Assert.Single(_battle.Flying(), m => m.Target == other);
        Assert.False(second.skillflag);
        Assert.Equal(From, second.StartPos);

        _battle.RunSteps(20);
        Assert.Equal(10000f - 100f, target.hp);
        Assert.Equal(10000f - 100f, other.hp);
        Assert.Empty(_battle.Flying());
    }

    [Fact]
    public void A_triple_shot_from_level_200_adds_a_third_missile_after_0_2_seconds_at_the_next_nearest()
    {
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        MonsterObj second = Target(From + new Vector2(0f, 150f));
        MonsterObj third = Target(From + new Vector2(-200f, 0f));
        // A fourth monster, farther off than the other three, which a triple shot must leave
        // alone.
        Target(From + new Vector2(-300f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.DoubleShot, 200, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        _battle.RunSteps(5);
        // Sorted so that the first target comes first, which frees the check from the order of the
        // missiles in the list.
        Assert.Equal([target, second], _battle.Flying().Select(m => m.Target).OrderBy(m => m == target ? 0 : 1));
        // Together with the 5 steps before, this makes 9 steps or 0.18 s; the third missile is due
        // on the tenth, at 0.2 s.
        _battle.RunSteps(4);
        Assert.DoesNotContain(_battle.Flying(), m => m.Target == third);
        _battle.RunSteps(1);
        Assert.Contains(_battle.Flying(), m => m.Target == third);

        // The third missile left on step 10 and needs 21 steps to hit, so 30 more let all three
        // land.
        _battle.RunSteps(30);
        Assert.All([target, second, third], m => Assert.Equal(10000f - 100f, m.hp));
    }

    [Theory]
    [InlineData(199, 2)]
    [InlineData(200, 3)]
    public void A_double_or_triple_shot_with_one_monster_in_reach_fires_every_missile_at_it(int level, int missiles)
    {
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        // At 400 this monster is out of the hero's reach, so the later missiles find no other
        // target and fall back on the first one.
        Target(From + new Vector2(400f, 0f));
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.DoubleShot, level, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        // One second is 50 steps. The last missile leaves on step 10 at the latest and hits 21
        // steps later, so all of them have landed.
        _battle.RunSeconds(1f);

        Assert.Equal(10000f - missiles * 100f, target.hp);
    }

    [Theory]
    [InlineData(199)]
    [InlineData(200)]
    public void A_later_missile_whose_monster_died_meanwhile_still_flies_to_where_it_was_and_hurts_nobody(int level)
    {
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        MonsterObj second = Target(From + new Vector2(0f, 150f), hp: 10f);
        MonsterObj third = Target(From + new Vector2(-200f, 0f), hp: 10f);
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.DoubleShot, level, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        // Two steps are 0.04 s, so both monsters die after the shot was ordered but before the
        // missiles meant for them leave.
        _battle.RunSteps(2);
        second.Damaged(50f);
        third.Damaged(50f);
        // A newcomer may take a dead monster's pooled body: the later missiles must not find it.
        MonsterObj newcomer = Target(From + new Vector2(0f, -150f));
        // Ten steps in all bring out both delayed missiles, while the first is only halfway and
        // still flying; that is why it is filtered out below.
        _battle.RunSteps(8);

        List<Missile> late = _battle.Flying().Where(m => m.Target != target).ToList();
        // Level 199 has one delayed missile and level 200 has two. They are fired although their
        // monsters are dead.
        Assert.Equal(level >= 200 ? 2 : 1, late.Count);
        Assert.All(late, m => Assert.False(m.TargetStillThere));
        _battle.RunSeconds(1f);

        // Only the first missile hit: the later ones landed where their monsters had been.
        Assert.Equal(10000f - 100f, target.hp);
        Assert.Equal(10000f, newcomer.hp);
        Assert.Empty(_battle.Flying());
        // Errors whose text starts with "Battle picture" are left out of account; any other error
        // logged during the run fails the test.
        Assert.DoesNotContain(_battle.LogEntries, e => e.Level == LogLevel.Error && !e.Message.StartsWith("Battle picture", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_missile_flies_to_the_last_place_its_monster_was_seen()
    {
        MonsterObj target = Target(From + new Vector2(100f, 0f));
        MonsterObj other = Target(From + new Vector2(0f, 150f), hp: 10f);
        Vector2 otherWas = other.Position;
        HeroTowerData hero = BattleHarness.Hero(HeroSkill.DoubleShot, 1, damage: 100f);

        MissileManager.ShootSkill(hero, From, target);
        // Dies right after the shot, before the second missile leaves at 0.1 s, so that missile
        // has just the remembered place to fly to.
        other.Damaged(50f);
        _battle.RunSteps(5);
        Missile late = Assert.Single(_battle.Flying(), m => m.Target == other);
        _battle.RunSteps(10);

        // Halfway there on the straight line to the place the monster died, not towards the first target.
        Vector2 expected = Vector2.Lerp(From, otherWas, late.time);
        // The expected point is taken from the missile's own time, so the check holds wherever on
        // the line it is, with 0.01 allowed for rounding.
        Assert.InRange(Vector2.Distance(expected, late.Node.WorldPosition), 0f, 0.01f);
        // Keeps the check honest: near either end of the flight the position would say little
        // about the line flown. Ten of 20 steps put the time at about 0.5.
        Assert.InRange(late.time, 0.3f, 0.7f);
    }
}
