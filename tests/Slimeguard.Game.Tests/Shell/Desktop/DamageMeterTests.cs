/*
 * Plays battles through a test harness and checks two things: how the damage meter presents the
 * slimes' stage damage, and how that damage and the kills are counted in the first place. The
 * first test feeds hits straight into CountHit, so the ranking, shares, bars and panel height can
 * be worked out by hand, and then moves to the next stage to see the totals cleared. The second
 * lets a slime shoot at a monster and compares its total with the hit points lost.
 */
using Slimeguard.Engine.Platform;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Skills;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class DamageMeterTests
{
    private static TowerObj OnWall(BattleScreen screen, int wall, Tower kind)
    {
        // Checked first so that a stage with too few walls fails with the counts in the message
        // and not with a bare index error.
        Assert.True(wall < StageMap.WallList.Count, $"wall {wall} of {StageMap.WallList.Count}");
        return screen.Towers.SpawnTower(StageMap.WallList[wall], kind);
    }

    [Fact]
    public void The_meter_lists_the_slimes_by_their_stage_damage_with_their_shares_and_starts_again_with_the_next_stage()
    {
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        game.Host.RunFrames(2);
        TowerObj small = OnWall(game.Screen, 0, Tower.Slime_1);
        TowerObj big = OnWall(game.Screen, 1, Tower.Slime_2);
        TowerObj idle = OnWall(game.Screen, 2, Tower.Slime_3);
        TowerObj middle = OnWall(game.Screen, 3, Tower.Slime_4);
        // The totals come to 100, 600 and 300 of 1000, hence shares of 10, 60 and 30 percent. The
        // spawn order differs from the damage order, so an unsorted list would fail.
        small.CountHit(new MonsterHit(100f, false));
        big.CountHit(new MonsterHit(500f, true));
        big.CountHit(new MonsterHit(100f, false));
        middle.CountHit(new MonsterHit(300f, false));

        game.Host.PressKey(EngineKey.D);
        game.Host.RunFrame();
        DamageMeter meter = game.Screen.DamageMeter;
        Assert.True(meter.Open);
        Assert.Equal([big, middle, small], meter.Ranked);
        Assert.DoesNotContain(idle, meter.Ranked);
        Assert.Equal(["60%  600", "30%  300", "10%  100"], meter.Shares.Take(3).Select(t => t.Value));
        // Bars are measured against the leader and not the sum: 600/600 fills the first, 300/600
        // half of the second.
        Assert.Equal(1f, meter.Bars[0].FillAmount);
        Assert.Equal(0.5f, meter.Bars[1].FillAmount, 3);
        Assert.False(meter.Shares[3].Node.ActiveInHierarchy);
        // Only the 500 hit carried true, so of the two hits on this slime's account one is a kill.
        Assert.Equal(1, big.StageKills);
        // Three rows: the panel ends under the third, hung from the same top edge as with eight.
        float top = meter.Panel.WorldBounds.Top;
        Assert.Equal(DamageMeter.PanelHeight(3), meter.Panel.Size.Y);
        Assert.True(meter.Shares[2].Node.WorldBounds.Y > meter.Panel.WorldBounds.Y);
        Assert.True(meter.Panel.Size.Y < DamageMeter.PanelSize.Y - 4 * 60f);

        game.ClearStage();
        game.FinishChange();
        // Show is used here because D toggles the meter, and its effect would depend on whether
        // the panel stayed open over the stage change.
        meter.Show();
        Assert.Empty(meter.Ranked);
        Assert.Equal(0d, big.StageDamage);
        Assert.True(meter.EmptyText.Node.ActiveInHierarchy);
        Assert.Equal(DamageMeter.PanelHeight(1), meter.Panel.Size.Y);
        // The top edge was measured with three rows, so an empty list must shrink the panel from
        // below only.
        Assert.Equal(top, meter.Panel.WorldBounds.Top, 3);
        Assert.True(meter.EmptyText.Node.WorldBounds.Y > meter.Panel.WorldBounds.Y);

        game.Host.PressKey(EngineKey.D);
        Assert.False(meter.Open);
    }

    [Fact]
    public void A_slimes_shots_count_the_hit_points_they_took_and_its_kills()
    {
        using var battle = new SkillBattle();
        TowerObj slime = OnWall(battle.Screen, 0, Tower.Slime_3);
        MonsterObj monster = battle.Held(slime.Node.WorldPosition + new System.Numerics.Vector2(0f, -140f), hp: 1_000_000f);
        battle.RunSeconds(4f);

        Assert.True(slime.StageDamage > 0d);
        // The expected damage is read off the monster, so the test doesn't depend on the slime's
        // attack value.
        Assert.Equal(1_000_000d - monster.hp, slime.StageDamage, 0);

        monster.hp = 1f;
        battle.Game.RunUntil(() => slime.StageKills == 1, 5f, "the kill counted");
    }
}
