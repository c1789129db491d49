/*
 * Checks on disk, with no battle running, that each picture name taken from the monster and weapon
 * templates has a PNG among the shipped assets; Pictures feeds the theory one name at a time, so a
 * missing file fails alone.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Tests.Battle.Map;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>Every picture the monsters, their markers and the carried weapons show is shipped.</summary>
public sealed class BattlePictureTests
{
    public static TheoryData<string> Pictures() =>
    [
        .. MonsterTemplate.BurnFrames,
        MonsterTemplate.HitSpark,
        .. MonsterTemplate.StunFrames,
        MonsterTemplate.BarFrame,
        MonsterTemplate.BarFill,
        WeaponTemplate.Bow,
        WeaponTemplate.Gun,
    ];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_picture_ships(string name) =>
        Assert.True(File.Exists(Path.Combine(StageMapHarness.ShippedAssets, name + ".png")), name + ".png is missing");
}
