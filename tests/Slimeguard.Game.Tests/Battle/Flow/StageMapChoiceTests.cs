/*
 * Pins down which map and which look a stage gets, with cases on both sides of the points where
 * either one changes.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Flow;

public class StageMapChoiceTests
{
    /// <summary>
    /// Maps change every 10 stages and repeat after 200, looks change every 30 and repeat after
    /// 120. Stage 201 therefore returns to map 1 while its look stays Ice: 200 / 30 is 6, and 6 mod
    /// 4 picks the third look.
    /// </summary>
    [Theory]
    [InlineData(1, 1, StageMapInfo.Grass)]
    [InlineData(10, 1, StageMapInfo.Grass)]
    [InlineData(11, 2, StageMapInfo.Grass)]
    [InlineData(30, 3, StageMapInfo.Grass)]
    [InlineData(31, 4, StageMapInfo.Dust)]
    [InlineData(60, 6, StageMapInfo.Dust)]
    [InlineData(61, 7, StageMapInfo.Ice)]
    [InlineData(91, 10, StageMapInfo.Flower)]
    [InlineData(120, 12, StageMapInfo.Flower)]
    [InlineData(121, 13, StageMapInfo.Grass)]
    [InlineData(191, 20, StageMapInfo.Ice)]
    [InlineData(200, 20, StageMapInfo.Ice)]
    [InlineData(201, 1, StageMapInfo.Ice)]
    [InlineData(240, 4, StageMapInfo.Flower)]
    [InlineData(241, 5, StageMapInfo.Grass)]
    public void A_stage_has_its_map_and_its_look(int stage, int map, StageMapInfo look)
    {
        Assert.Equal(map, GameSystemManager.GetStageMapValue(stage));
        Assert.Equal(look, GameSystemManager.GetStageMapInfo(stage));
    }
}
