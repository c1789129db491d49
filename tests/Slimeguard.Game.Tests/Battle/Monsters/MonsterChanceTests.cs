using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>
/// The chances of the battle, drawn from the seeded random source: a slime's elemental hit and the gem
/// and gem-stone drops of a kill. Each test replays the same seed to know what every draw gives, so a
/// wrong threshold or a draw too many or too few fails. No effects run, so nothing else draws.
/// </summary>
public sealed class MonsterChanceTests : IDisposable
{
    private const int Seed = 4;

    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    [Theory]
    [InlineData(TowerElemental.Fire)]
    [InlineData(TowerElemental.Ice)]
    [InlineData(TowerElemental.Dark)]
    public void A_slimes_elemental_hit_starts_its_state_when_the_draw_is_at_most_0_2(TowerElemental element)
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        const int hits = 60;
        Rng.Seed(Seed);
        bool[] expected = [.. Enumerable.Range(0, hits).Select(_ => Rng.Value <= 0.2f)];
        Assert.Contains(true, expected);
        Assert.Contains(false, expected);

        (float, float, float) state = element switch
        {
            TowerElemental.Fire => (MonsterObj.FireTime, 0f, 0f),
            TowerElemental.Ice => (0f, MonsterObj.IceTIme, 0f),
            _ => (0f, 0f, MonsterObj.StunTime),
        };

        Rng.Seed(Seed);
        var started = new List<bool>();
        foreach (bool _ in expected)
        {
            monster.Last_Fire_TIme = monster.Last_Ice_Time = monster.Last_Stun_Time = 0f;
            monster.fire_damage = 0f;
            monster.hitByElemental(element, 400f);
            (float, float, float) now = (monster.Last_Fire_TIme, monster.Last_Ice_Time, monster.Last_Stun_Time);
            started.Add(now != (0f, 0f, 0f));
            if (now != (0f, 0f, 0f))
            {
                Assert.Equal(state, now);
                // A burn deals a tenth of the hit's damage per tick.
                Assert.Equal(element == TowerElemental.Fire ? 40f : 0f, monster.fire_damage);
            }
        }

        Assert.Equal(expected, started);
    }

    [Fact]
    public void A_normal_hit_never_starts_a_state()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);

        for (int i = 0; i < 60; i++)
            monster.DamageByTower(1f, 0f, TowerElemental.Normal);

        Assert.Equal(0f, monster.Last_Fire_TIme + monster.Last_Ice_Time + monster.Last_Stun_Time);
    }

    [Fact]
    public void A_burn_from_a_critical_hit_burns_a_tenth_of_the_doubled_damage()
    {
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        monster.hp = 1e9f;

        for (int i = 0; i < 200 && monster.Last_Fire_TIme <= 0f; i++)
            monster.DamageByTower(1000f, 100f, TowerElemental.Fire);

        Assert.Equal(MonsterObj.FireTime, monster.Last_Fire_TIme);
        Assert.Equal(200f, monster.fire_damage);
    }

    /// <summary>
    /// Each kill draws a gem chance (below 0.025 drops 1 or 2 gems) and, from stage 50 on, a gem-stone
    /// chance (below 0.002 drops one). The seed gives a gem stone within these kills on stage 50, so
    /// stage 49 getting none is the rule and not luck.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(120)]
    public void A_kill_may_drop_one_or_two_gems_and_from_stage_50_a_gem_stone(int stage)
    {
        PlayerData.StageData.StageIndex = stage;
        _battle.Kind(Monster.Monster_1, gold: 0f, exp: 0f);
        const int kills = 120;
        Rng.Seed(Seed);
        int gems = 0;
        int stones = 0;
        for (int i = 0; i < kills; i++)
        {
            if (Rng.Value < 0.025f)
                gems += Rng.Range(1, 3);
            if (stage >= 50 && Rng.Value < 0.002f)
                stones++;
        }
        Assert.True(gems > 0);
        Assert.Equal(stage >= 50, stones > 0);

        // The coins of a kill would draw too: this battle shows none (an earlier test's screen must be gone).
        Assert.Null(Slimeguard.Game.Shell.EffectManager.Instance);
        Rng.Seed(Seed);
        for (int i = 0; i < kills; i++)
            _battle.Spawn(Monster.Monster_1).Damaged(float.MaxValue);

        Assert.Equal((gems, stones), ((int)PlayerData.PlayerMoney.Gem, PlayerData.PlayerMoney.GemStone));
    }
}
