using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>The house's hit points: their maximum by the witch upgrade, the damage and the repair skill.</summary>
public sealed class HouseHealthTests : IDisposable
{
    private readonly PlayerStateScope _player = new();

    public HouseHealthTests() => BattleHarness.SkillValues(Skill.HomeFix, 40f);

    public void Dispose()
    {
        GameSystemManager.Hp = GameSystemManager.Base_HP;
        _player.Dispose();
    }

    [Theory]
    [InlineData(1, 5f)]
    // The test tables value the upgrade at 2.5 at level 2 and one more per level: 5 + 2.5 / 10, 5 + 5.5 / 10.
    [InlineData(2, 5.25f)]
    [InlineData(5, 5.55f)]
    public void The_most_hit_points_grow_with_the_witchs_upgrade(int level, float max)
    {
        PlayerData.WitchUpgradeData.witch_data[WitchUpgrade.Witch_Max_HP] = level;

        Assert.Equal(max, GameSystemManager.GetMaxHP(), 4);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(4f, 5f)]
    [InlineData(-2f, 0f)]
    public void The_repair_adds_its_share_of_the_maximum_but_never_more_than_the_maximum(float hp, float healed)
    {
        GameSystemManager.Hp = hp;

        GameSystemManager.Heal_HP();

        Assert.Equal(healed, GameSystemManager.Hp, 4);
    }

    [Fact]
    public void A_monster_at_the_house_takes_its_damage_off_the_hit_points()
    {
        GameSystemManager.Hp = 5f;

        GameSystemManager.Damaged(1f);
        GameSystemManager.Damaged(5f);

        Assert.Equal(-1f, GameSystemManager.Hp);
    }
}
