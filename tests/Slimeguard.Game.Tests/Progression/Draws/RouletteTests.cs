/*
 * Checks, without a scene, how an angle from 0 to 359 becomes a slime kind and a resting place for
 * the roulette wheel. GetTowerByRanValue returns the kind and overwrites its ref argument with the
 * stop angle, which is compared with RouletteSectors. The tests that look at stop angles first
 * make a seeded GameContext current, so their random part repeats.
 */
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.Progression.Draws;

public sealed class RouletteTests
{
    [Theory]
    [InlineData(0, Tower.Slime_4)]
    [InlineData(30, Tower.Slime_4)]
    [InlineData(31, Tower.Slime_10)]
    [InlineData(60, Tower.Slime_10)]
    [InlineData(61, Tower.Slime_5)]
    [InlineData(181, Tower.Slime_6)]
    [InlineData(245, Tower.Slime_7)]
    [InlineData(330, Tower.Slime_5)]
    [InlineData(331, Tower.Slime_9)]
    [InlineData(359, Tower.Slime_9)]
    public void An_angle_grants_the_kind_of_its_sector_a_boundary_belonging_to_the_lower_one(int v, Tower kind)
    {
        float angle = v;
        Assert.Equal(kind, SimeAds_ShowPopUp.GetTowerByRanValue(ref angle));
    }

    [Fact]
    public void Every_angle_stops_the_wheel_inside_its_sector_under_the_pointer_and_the_chances_are_the_tables()
    {
        new GameContext(seed: 5).MakeCurrent();
        var granted = new Dictionary<Tower, int>();
        for (int v = 0; v < 360; v++)
        {
            float angle = v;
            Tower kind = SimeAds_ShowPopUp.GetTowerByRanValue(ref angle);
            int sector = RouletteSectors.SectorOf(v);
            Assert.Equal(angle, MathF.Round(angle));
            // The stop keeps clear of the sector's edges: for v = 45 the sector is 1, so the angle
            // lies between 40 and 49.
            Assert.InRange(angle, sector * 30 + 10, sector * 30 + 19);
            // The wheel turns seven whole turns and the stop angle.
            Assert.Equal(kind, RouletteSectors.Kinds[RouletteSectors.UnderPointer(SimeAds_ShowPopUp.Turns + angle)]);
            granted[kind] = granted.GetValueOrDefault(kind) + 1;
        }

        // The first sector holds 31 angles (0 to 30), the last 29 (331 to 359) and the rest 30
        // each. Slime_4 has three sectors including the first, 31 + 30 + 30 = 91; all the counts
        // add up to 360.
        Assert.Equal(91, granted[Tower.Slime_4]);
        Assert.Equal(90, granted[Tower.Slime_5]);
        Assert.Equal(60, granted[Tower.Slime_6]);
        Assert.Equal(30, granted[Tower.Slime_7]);
        Assert.Equal(30, granted[Tower.Slime_8]);
        Assert.Equal(30, granted[Tower.Slime_10]);
        Assert.Equal(29, granted[Tower.Slime_9]);
    }

    [Fact]
    public void The_stop_angles_of_a_sector_cover_all_ten_places_from_b_plus_10_to_b_plus_19()
    {
        new GameContext(seed: 9).MakeCurrent();
        var stops = new HashSet<float>();
        for (int i = 0; i < 400; i++)
        {
            // Set anew each round because the call overwrites it. 100 lies in the sector from 91
            // to 120, whose base is 90, so the stops run from 100 to 109.
            float angle = 100;
            SimeAds_ShowPopUp.GetTowerByRanValue(ref angle);
            stops.Add(angle);
        }

        Assert.Equal(Enumerable.Range(100, 10).Select(a => (float)a), stops.Order());
    }
}
