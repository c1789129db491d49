/*
 * Checks how the house's hit points regenerate, stop at the maximum, drive the bar on the map and
 * survive a stage change. The tests write the static GameSystemManager.Hp once the battle is
 * running, advance it through the harness and read the value back. Standing supplies a battle that
 * cannot end by itself; the carry-over test builds its own because it has to clear the stage.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Flow;

public class HitPointTests
{
    [Theory]
    [InlineData(1, 15f, 0.5f)]
    [InlineData(2, 15f, 1.0f)]
    [InlineData(2, 7.5f, 0.5f)]
    [InlineData(4, 3.75f, 0.5f)]
    public void The_house_gets_a_hit_point_back_every_30_seconds_of_game_time(int speed, float seconds, float gained)
    {
        using var battle = Standing(speed);
        GameSystemManager.Hp = 3f;

        // Game time is real time multiplied by the speed: 3.75 s at speed 4 is 15 s of game time,
        // half of the 30 s a full point takes, hence 0.5.
        battle.RunSeconds(seconds);

        Assert.Equal(3f + gained, GameSystemManager.Hp, 0.02f);
    }

    [Fact]
    public void Regeneration_stops_at_the_maximum()
    {
        using var battle = Standing(4);
        GameSystemManager.Hp = GameSystemManager.GetMaxHP() - 0.1f;

        // Five seconds at speed 4 are 20 s of game time, worth about 0.67 points, so the missing
        // 0.1 is passed and the cap has to act.
        battle.RunSeconds(5f);

        Assert.Equal(GameSystemManager.GetMaxHP(), GameSystemManager.Hp);
    }

    [Fact]
    public void The_bar_on_the_house_shows_the_share_of_hit_points_left()
    {
        using var battle = Standing(1);
        GameSystemManager.Hp = 2f;
        battle.Host.RunFrame();

        Assert.Equal(2f / GameSystemManager.GetMaxHP(), battle.GameSystem.HPBar_Fill!.FillAmount, 0.01f);
        var house = StageMap._mapData![StageMap.PathList[^1].X, StageMap.PathList[^1].Y];
        Assert.Equal(house.pos, battle.Screen.Map.HPBar!.WorldPosition);
    }

    [Fact]
    public void Hit_points_carry_over_from_stage_to_stage()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(2));
        battle.RunSeconds(0.1f);
        // Set only after the battle has run, since opening a battle fills the hit points.
        GameSystemManager.Hp = 2f;

        battle.ClearStage();
        battle.FinishChange();

        Assert.Equal(3, GameSceneHarness.Stage);
        // Only the regeneration of the stage played came back; nothing reset them.
        Assert.InRange(GameSystemManager.Hp, 2f, 3f);
    }

    // A battle in which one monster stands still on the road, so the stage neither ends nor hurts the house.
    private static GameSceneHarness Standing(int speed)
    {
        var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(2);
            PlayerData.OptionData.On_GameSpeed_Double = speed;
        });
        battle.Host.RunFrame();
        // The first frame has loaded the wave, so emptying the list here leaves the monster
        // spawned below as the only one. Clearing it before that frame would have no effect.
        MonsterManager.WaitMonsters.Clear();
        MonsterData kind = battle.Screen.Monsters.monsterdata[Monster.Monster_1];
        kind.speed = 0f;
        Assert.NotNull(battle.Screen.Monsters.SpawnMonster(Monster.Monster_1));
        return battle;
    }
}
