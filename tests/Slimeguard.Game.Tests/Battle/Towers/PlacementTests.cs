/*
 * Checks how slimes and their saved records stay in step when the map, not the pointer, places
 * them. Tests prepare records with Saved or live slimes with Place and Give, then call one map
 * operation: LoadStageData, MapLoad, AutoSetting or UnLinkStageTile. Afterwards the walls, the
 * Room and OnMap lists and the records must agree. Record lists go through Sorted wherever their
 * order is of no interest.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Map;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>Slimes put on walls by the map: saved slimes restored, slimes moved to a new map, the automatic arrangement.</summary>
public sealed class PlacementTests : IDisposable
{
    /// <summary>The row-3 road with only two walls: (2, 2) beside the road (score 2) and (5, 5) two rows below it (score 0.5).</summary>
    private const string TwoWalls =
        "O O O O O O O O\n" +
        "O O O O O O O O\n" +
        "O O W O O O O O\n" +
        "S R R R R R R E\n" +
        "O O O O O O O O\n" +
        "O O O O O W O O\n" +
        "O O O O O O O O";

    private readonly TowerHarness _h = new(new Dictionary<string, string> { ["Road"] = MapFixtures.Row3Road, ["TwoWalls"] = TwoWalls });

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Adds only a record and builds no slime, so the slime appears when the stage data is loaded.
    /// The defaults describe a slime waiting in the room.
    /// </summary>
    private static void Saved(Tower kind, bool stage = false, int x = 0, int y = 0) => PlayerData.AddTower(new SpawnSlimeData(kind, stage, x, y));

    /// <summary>
    /// Orders by kind and then by x, so two lists with the same records compare equal whatever
    /// order they were stored in.
    /// </summary>
    private static List<(Tower, bool, int, int)> Sorted(IEnumerable<(Tower, bool, int, int)> records) =>
        [.. records.OrderBy(r => r.Item1).ThenBy(r => r.Item3)];

    [Fact]
    public void Saved_slimes_come_back_to_their_rooms_and_walls_and_a_record_on_a_cell_without_a_wall_joins_the_room()
    {
        Saved(Tower.Slime_2);
        Saved(Tower.Hero_2);
        Saved(Tower.Slime_3, true, 1, 2);
        // (3, 3) lies on the road, so this record names a cell that has no wall.
        Saved(Tower.Slime_4, true, 3, 3);
        Saved(Tower.Slime_5, true, 2, 4);
        // Adding the records may itself write, so the list is emptied to leave only the writes
        // made by loading.
        _h.Player.Writes.Clear();

        _h.Map.LoadStageData();

        Assert.Equal(Tower.Slime_3, _h.Wall(1, 2).tower!.Kind);
        Assert.Equal(Tower.Slime_5, _h.Wall(2, 4).tower!.Kind);
        Assert.Equal([Tower.Slime_3, Tower.Slime_5], TowerHarness.OnMap.Select(s => s.Kind).Order().ToList());
        Assert.Equal([Tower.Slime_2, Tower.Slime_4, Tower.Hero_2], TowerHarness.Room.Select(s => s.Kind).Order().ToList());
        TowerObj hero = TowerHarness.Room.Single(s => s.Kind == Tower.Hero_2);
        Assert.Same(_h.Towers._HeroParent, hero.Node.Parent);
        Assert.All(TowerHarness.Room.Where(s => !s.data.IsHero), s => Assert.Same(_h.Towers._MergeParent, s.Node.Parent));

        // Only the record that had no wall changed, and that change is saved.
        Assert.Equal(
            Sorted([(Tower.Slime_2, false, 0, 0), (Tower.Slime_3, true, 1, 2), (Tower.Slime_4, false, 0, 0), (Tower.Slime_5, true, 2, 4), (Tower.Hero_2, false, 0, 0)]),
            Sorted(_h.RecordsOnFile()));
        // Distinct allows several writes, as long as SpawnData is the only thing written.
        Assert.Equal(["SpawnData"], _h.Player.Writes.Distinct());
    }

    [Fact]
    public void A_battle_screen_built_anew_starts_empty_and_gets_the_saved_slimes_back_where_they_stood()
    {
        _h.Place(Tower.Slime_6, 4, 2);
        _h.Place(Tower.Hero_1, 0, 4);
        _h.Give(Tower.Slime_2, new(400f, 300f));

        _h.Reopen();
        // Both lists must be empty before loading, or slimes of the old screen would be counted
        // next to the restored ones.
        Assert.Empty(TowerHarness.Room);
        Assert.Empty(TowerHarness.OnMap);
        _h.Map.LoadStageData();

        Assert.Equal(Tower.Slime_6, _h.Wall(4, 2).tower!.Kind);
        Assert.Equal(Tower.Hero_1, _h.Wall(0, 4).tower!.Kind);
        Assert.Equal(Tower.Slime_2, Assert.Single(TowerHarness.Room).Kind);
        Assert.Equal(Sorted([(Tower.Slime_2, false, 0, 0), (Tower.Slime_6, true, 4, 2), (Tower.Hero_1, true, 0, 4)]), Sorted(_h.RecordsOnFile()));
    }

    [Fact]
    public void Restoring_twice_saved_slimes_on_one_cell_keeps_the_slimes_and_their_records_alike()
    {
        // Both records claim (1, 2). Neither may be lost: the Slime_3 record changes from (true,
        // 1, 2) to (false, 0, 0), and there are still two.
        Saved(Tower.Slime_3, true, 1, 2);
        Saved(Tower.Slime_6, true, 1, 2);

        _h.Map.LoadStageData();

        // The later record takes the wall; the earlier one waits in the room, as its record says.
        Assert.Equal(Tower.Slime_6, _h.Wall(1, 2).tower!.Kind);
        Assert.Equal(Tower.Slime_3, Assert.Single(TowerHarness.Room).Kind);
        Assert.Equal(Sorted([(Tower.Slime_3, false, 0, 0), (Tower.Slime_6, true, 1, 2)]), Sorted(TowerHarness.Records()));
    }

    [Fact]
    public void A_saved_slime_of_a_kind_the_data_does_not_know_is_left_out_and_its_record_kept()
    {
        // Tower.End is a value of the enum but no real kind, so no slime can be built from it.
        // Loading must log that, go on to the Slime_2 and leave both records in place.
        Saved(Tower.End);
        Saved(Tower.Slime_2);

        _h.Map.LoadStageData();

        Assert.Equal(Tower.Slime_2, Assert.Single(TowerHarness.Room).Kind);
        Assert.Equal(2, TowerHarness.Records().Count);
        Assert.Contains(_h.LogEntries, e => e.Message.Contains("End", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_map_takes_the_strongest_slimes_on_its_best_walls_and_the_rest_wait_in_the_room()
    {
        _h.Place(Tower.Slime_2, 0, 2);
        _h.Place(Tower.Slime_5, 5, 4);
        _h.Place(Tower.Slime_3, 3, 2);
        _h.Give(Tower.Slime_9, new(400f, 400f));

        // Three slimes from the old map compete for two walls. Slime_5 gets the wall with score 2,
        // Slime_3 the one with 0.5, and Slime_2 goes to the room. Slime_9 is stronger than all of
        // them but was waiting in the room, so it is not considered.
        Assert.True(_h.Map.MapLoad("Map/Fixture/TwoWalls", StageMapInfo.Grass));

        Assert.Equal(Tower.Slime_5, _h.Wall(2, 2).tower!.Kind);
        Assert.Equal(Tower.Slime_3, _h.Wall(5, 5).tower!.Kind);
        Assert.Equal([Tower.Slime_2, Tower.Slime_9], TowerHarness.Room.Select(s => s.Kind).Order().ToList());
        Assert.Equal(2, TowerHarness.OnMap.Count);
        Assert.Equal(
            Sorted([(Tower.Slime_2, false, 0, 0), (Tower.Slime_3, true, 5, 5), (Tower.Slime_5, true, 2, 2), (Tower.Slime_9, false, 0, 0)]),
            Sorted(_h.RecordsOnFile()));
    }

    [Fact]
    public void The_automatic_arrangement_puts_the_strongest_of_all_slimes_on_the_best_walls_up_to_the_map_limit()
    {
        _h.Place(Tower.Slime_1, 0, 2);
        _h.Place(Tower.Slime_7, 6, 4);
        _h.Place(Tower.Hero_1, 3, 2);
        _h.Give(Tower.Slime_2, new(300f, 300f));
        _h.Give(Tower.Slime_9, new(400f, 300f));
        _h.Give(Tower.Slime_4, new(500f, 300f));
        _h.Give(Tower.Slime_8, new(600f, 300f));

        // Unlike a change of map, this ranks the slimes in the room too. Of seven, the five
        // strongest get walls, the hero ahead of Slime_9, and Slime_1 loses the wall it had.
        _h.Map.AutoSetting();

        Tower[] expected = [Tower.Hero_1, Tower.Slime_9, Tower.Slime_8, Tower.Slime_7, Tower.Slime_4];
        // WallList holds the best walls first, so its first five entries must carry the expected
        // slimes in the same order, and the walls after them stay empty.
        Assert.Equal(expected, StageMap.WallList.Take(5).Select(w => w.tower!.Kind).ToArray());
        Assert.All(StageMap.WallList.Skip(5), w => Assert.Null(w.tower));
        Assert.Equal([Tower.Slime_1, Tower.Slime_2], TowerHarness.Room.Select(s => s.Kind).Order().ToList());
        Assert.Equal(5, PlayerData.GetSlimes(true).Count);
        Assert.All(StageMap.WallList.Take(5), w => Assert.Contains((w.tower!.Kind, true, w.x, w.y), _h.RecordsOnFile()));
    }

    [Fact]
    public void Unlinking_with_the_tiles_returns_every_tile_object_and_hands_the_slimes_over_strongest_first()
    {
        _h.Place(Tower.Slime_2, 0, 2);
        _h.Place(Tower.Slime_6, 5, 4);
        _h.Place(Tower.Slime_4, 3, 2);

        // With true the tile objects are given back as well, so the map node has no children left
        // and no cell keeps a link to one. The slimes are already in the room when the list is
        // returned.
        List<TowerObj> slimes = _h.Map.UnLinkStageTile(true);

        Assert.Equal([Tower.Slime_6, Tower.Slime_4, Tower.Slime_2], slimes.Select(s => s.Kind).ToArray());
        Assert.All(slimes, s => Assert.Contains(s, TowerHarness.Room));
        Assert.Empty(TowerHarness.OnMap);
        Assert.Equal(0, _h.Map.Node.ChildCount);
        for (int x = 0; x < MapGrid.Width; x++)
        {
            for (int y = 0; y < MapGrid.Height; y++)
                Assert.Null(StageMap._mapData![x, y]._LinkeObj);
        }
        // Item2 is the on-map flag; no record may still claim a wall once the tiles are gone.
        Assert.All(TowerHarness.Records(), r => Assert.False(r.Item2));
    }
}
