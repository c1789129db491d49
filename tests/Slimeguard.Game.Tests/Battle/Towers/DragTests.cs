/*
 * Plays whole drags through the harness's host and checks where each slime ends up. A test sets
 * slimes out with Give (room) or Place (wall), presses, moves and releases, then compares the node
 * and tile links, the Room and OnMap lists, and the records, which all have to tell the same
 * story. AssertOnTile, AssertInRoom and AssertDragOver hold the conditions shared by the tests.
 * Sounds, quest counters and reveals are counted too, so a drop that takes effect twice also
 * fails. The current drag is static state on TowerManager, so a drag has to be finished before the
 * next one starts.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>
/// Dragging slimes with the pointer: onto walls, between walls, back into the room, onto each other.
/// The fixture map has walls along rows 2 and 4 and the road along row 3.
/// </summary>
public sealed class DragTests : IDisposable
{
    /// <summary>
    /// A slime released at Right is expected to stay at exactly that point, so Right has to lie
    /// inside the room's limits.
    /// </summary>
    private static readonly Vector2 Left = new(300f, 400f);
    private static readonly Vector2 Right = new(600f, 400f);

    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    private static Vector2 Tile(int x, int y) => TowerHarness.TileCentre(x, y);

    /// <summary>
    /// Runs a whole drag in one call. Tests that look at the state in mid-drag, or cancel it, send
    /// the pointer events themselves.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to) => _h.Host.Drag(from, to);

    /// <summary>
    /// The link is checked from both ends, wall to slime and slime to wall, because either end
    /// could be left stale on its own. The position must be the exact tile centre, wherever over
    /// the tile the pointer let go.
    /// </summary>
    private void AssertOnTile(TowerObj slime, int x, int y)
    {
        WallTile wall = _h.Wall(x, y);
        Assert.Same(slime, wall.tower);
        Assert.Same(wall, slime._linekdTile);
        Assert.Same(_h.Towers._TowerParent, slime.Node.Parent);
        Assert.Equal(Tile(x, y), slime.Node.WorldPosition);
        Assert.Contains(slime, TowerHarness.OnMap);
        Assert.DoesNotContain(slime, TowerHarness.Room);
    }

    /// <summary>
    /// RoomOf chooses the expected parent, so this serves merge slimes and heroes alike. The
    /// position is compared exactly, so a caller whose release point lies outside the room must
    /// pass the clamped point.
    /// </summary>
    private void AssertInRoom(TowerObj slime, Vector2 at)
    {
        Assert.Null(slime._linekdTile);
        Assert.Same(_h.Towers.RoomOf(slime), slime.Node.Parent);
        Assert.Equal(at, slime.Node.WorldPosition);
        Assert.Contains(slime, TowerHarness.Room);
        Assert.DoesNotContain(slime, TowerHarness.OnMap);
    }

    /// <summary>
    /// A drag leaves three marks: the static DragTowerObj, the slime's own DragFlag, and raycast,
    /// which is off while the slime is carried. All three must be reset, whichever way the drag
    /// ended.
    /// </summary>
    private static void AssertDragOver(TowerObj slime)
    {
        Assert.Null(TowerManager.DragTowerObj);
        Assert.False(slime.DragFlag);
        Assert.True(slime.raycast);
    }

    [Fact]
    public void A_room_slime_dragged_onto_a_wall_stands_there_with_a_map_record()
    {
        TowerObj slime = _h.Give(Tower.Slime_2, Left);
        WallTile wall = _h.Wall(2, 2);

        _h.Host.PointerDown(Left);
        // Steps at 1/6, 2/6 up to 6/6 of the way. The last one lands exactly on the tile centre,
        // which the position check before the release relies on.
        for (int i = 1; i <= 6; i++)
            _h.Host.PointerMove(Vector2.Lerp(Left, Tile(2, 2), i / 6f));
        // In mid-drag the slime hangs under DragParent instead of its room, and the wall under it
        // shows its highlight. These checks must come before PointerUp, which undoes all of it.
        Assert.Same(slime, TowerManager.DragTowerObj);
        Assert.Same(_h.Towers.DragParent, slime.Node.Parent);
        Assert.False(slime.raycast);
        Assert.Equal(Tile(2, 2), slime.Node.WorldPosition);
        Assert.True(wall.Choice!.Active);

        _h.Host.PointerUp(Tile(2, 2));

        AssertOnTile(slime, 2, 2);
        AssertDragOver(slime);
        Assert.False(wall.Choice.Active);
        // A record reads kind, on the map, x, y. A slime in a room has false, 0, 0.
        Assert.Equal([(Tower.Slime_2, true, 2, 2)], _h.RecordsOnFile());
        Assert.Equal(1, PlayerData.StageSlimeCount);
        Assert.Equal(0, PlayerData.MakeSlimeCount);
        Assert.Equal(1, _h.Played(SoundManager.SFX.Slime_Set));
    }

    [Fact]
    public void Two_Slime_3_dropped_on_each_other_become_one_Slime_4_at_the_partner_s_place()
    {
        // The repeat quest is set to Merge and zeroed first, so the value of 1 expected later
        // stands for exactly one merge.
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Merge;
        PlayerData.RepeatQuestData.Value = 0;
        var dragged = (MergeTowerObj)_h.Give(Tower.Slime_3, Left);
        var partner = (MergeTowerObj)_h.Give(Tower.Slime_3, Right);
        var stranger = (MergeTowerObj)_h.Give(Tower.Slime_5, new Vector2(450f, 250f));

        // The 40-unit move starts the drag, and that lights NoticeLevelUp on the partner of the
        // same kind but not on the Slime_5.
        _h.Host.PointerDown(Left);
        _h.Host.PointerMove(Left + new Vector2(40f, 0f));
        Assert.True(partner.NoticeLevelUp.Active);
        Assert.False(stranger.NoticeLevelUp.Active);
        // The release is 20 units right of the partner's centre and 30 below it. It still counts
        // as a drop on the partner, which then stays at Right instead of moving to the release
        // point.
        _h.Host.PointerMove(Right + new Vector2(20f, -30f));
        _h.Host.PointerUp(Right + new Vector2(20f, -30f));

        Assert.Equal(Tower.Slime_4, partner.Kind);
        Assert.False(partner.NoticeLevelUp.Active);
        AssertInRoom(partner, Right);
        // The dragged slime is the one used up: it is switched off and handed to the pool's node,
        // while the partner object lives on as the Slime_4.
        Assert.False(dragged.Node.Active);
        Assert.Same(_h.Towers.MergeTowerObjectPool.Node, dragged.Node.Parent);
        // False sorts before true, so the stranger comes first whatever order the room list has.
        Assert.Equal([stranger, partner], TowerHarness.Room.OrderBy(s => s.Kind == Tower.Slime_4).ToList());
        // This comparison depends on order: the Slime_4 record must follow the Slime_5 one,
        // although both Slime_3 were given before the Slime_5.
        Assert.Equal([(Tower.Slime_5, false, 0, 0), (Tower.Slime_4, false, 0, 0)], _h.RecordsOnFile());
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
        Assert.Equal(1, PlayerData.AhieveMentData.AchieveMentValues.GetValueOrDefault(AchieveMent.Merge));
        Assert.Equal(1, _h.Played(SoundManager.SFX.Merge));
        AssertDragOver(dragged);

        // The first Slime_4 ever is discovered and revealed; the next one is not revealed again.
        Assert.True(PlayerData.GetTowerFlag(Tower.Slime_4));
        Assert.Contains(Tower.Slime_4, PlayerData.NewIconData.NewTowers);
        Assert.Equal([Tower.Slime_4], Assert.Single(_h.Reveals.NewSlimes));
        _h.Give(Tower.Slime_3, Left);
        _h.Give(Tower.Slime_3, new Vector2(300f, 250f));
        Drag(Left, new Vector2(300f, 250f));
        Assert.Single(_h.Reveals.NewSlimes);
        // Two Slime_4 prove that the second merge took place, so the single reveal above is not
        // just the result of a drag that missed.
        Assert.Equal(2, TowerHarness.Room.Count(s => s.Kind == Tower.Slime_4));
    }

    /// <summary>
    /// Tower.End serves as the case with no second slime. With Slime_4 the release point, 10 right
    /// and 15 above its centre, lies on a slime of a different kind.
    /// </summary>
    [Theory]
    [InlineData(Tower.Slime_4)]
    [InlineData(Tower.End)]
    public void A_slime_released_on_another_kind_or_on_empty_room_space_stays_where_it_was_released(Tower other)
    {
        TowerObj slime = _h.Give(Tower.Slime_3, Left);
        if (other != Tower.End)
            _h.Give(other, Right);
        Vector2 release = Right + new Vector2(10f, 15f);

        Drag(Left, release);

        Assert.Equal(Tower.Slime_3, slime.Kind);
        AssertInRoom(slime, release);
        AssertDragOver(slime);
        Assert.Equal(other == Tower.End ? 1 : 2, TowerHarness.Records().Count);
    }

    [Fact]
    public void A_room_slime_released_above_the_room_is_brought_back_to_its_edge()
    {
        TowerObj slime = _h.Give(Tower.Slime_3, Left);
        // Only y is out of range here: 700 is brought down to Limit_Max_Y, while x keeps its 500.
        Vector2 release = new(500f, 700f);

        Drag(Left, release);

        AssertInRoom(slime, new Vector2(500f, TowerManager.Limit_Max_Y));
    }

    [Fact]
    public void Two_slimes_on_tiles_change_places()
    {
        TowerObj a = _h.Place(Tower.Slime_2, 1, 2);
        TowerObj b = _h.Place(Tower.Slime_5, 4, 4);
        // Forgets whatever the setup played, so the single Slime_Set below belongs to the swap.
        _h.Host.Audio.ClearPlayed();

        Drag(Tile(1, 2), Tile(4, 4));

        AssertOnTile(a, 4, 4);
        AssertOnTile(b, 1, 2);
        AssertDragOver(a);
        // Sorted by kind, because the swap need not keep the records in any particular order.
        Assert.Equal([(Tower.Slime_2, true, 4, 4), (Tower.Slime_5, true, 1, 2)], _h.RecordsOnFile().OrderBy(r => r.Item1).ToList());
        Assert.Equal(1, _h.Played(SoundManager.SFX.Slime_Set));
        Assert.Equal(2, PlayerData.StageSlimeCount);
    }

    /// <summary>
    /// What the target stands on decides the outcome before its kind does: a slime on a wall is
    /// swapped even when the kinds match, and only a target in the room merges.
    /// </summary>
    [Fact]
    public void A_room_slime_dropped_on_a_tile_slime_of_its_kind_swaps_with_it_instead_of_merging()
    {
        TowerObj standing = _h.Place(Tower.Slime_3, 1, 2);
        TowerObj waiting = _h.Give(Tower.Slime_3, Left);

        Drag(Left, Tile(1, 2));

        AssertOnTile(waiting, 1, 2);
        Assert.Equal(Tower.Slime_3, standing.Kind);
        Assert.Null(standing._linekdTile);
        Assert.Contains(standing, TowerHarness.Room);
        // The slime pushed off the wall gets no fixed place in the room, so only the limits are
        // checked.
        Vector2 at = standing.Node.WorldPosition;
        Assert.InRange(at.X, TowerManager.Limit_Min_X, TowerManager.Limit_Max_X);
        Assert.InRange(at.Y, TowerManager.Limit_Min_Y, TowerManager.Limit_Max_Y);
        // Negating the map flag sorts the record on the map first.
        Assert.Equal([(Tower.Slime_3, true, 1, 2), (Tower.Slime_3, false, 0, 0)], _h.RecordsOnFile().OrderBy(r => !r.Item2).ToList());
        Assert.Equal(0, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
    }

    [Fact]
    public void A_tile_slime_dropped_on_the_room_comes_back_to_the_room_where_it_was_released()
    {
        TowerObj slime = _h.Place(Tower.Slime_3, 1, 2);
        Vector2 release = new(500f, 350f);

        Drag(Tile(1, 2), release);

        AssertInRoom(slime, release);
        // The wall must let go of the slime as well, or the tile would still count as taken.
        Assert.Null(_h.Wall(1, 2).tower);
        Assert.Equal([(Tower.Slime_3, false, 0, 0)], _h.RecordsOnFile());
        AssertDragOver(slime);
    }

    /// <summary>
    /// The slime from the wall is the one used up and the waiting one is raised, so the wall, the
    /// OnMap list and the map record must all be cleared although the slime never joined the room.
    /// </summary>
    [Fact]
    public void A_tile_slime_dropped_on_a_room_slime_of_its_kind_merges_with_it_and_frees_the_tile()
    {
        TowerObj standing = _h.Place(Tower.Slime_3, 1, 2);
        TowerObj waiting = _h.Give(Tower.Slime_3, Right);

        Drag(Tile(1, 2), Right);

        Assert.Equal(Tower.Slime_4, waiting.Kind);
        Assert.False(standing.Node.Active);
        Assert.Null(_h.Wall(1, 2).tower);
        Assert.Empty(TowerHarness.OnMap);
        Assert.Equal([waiting], TowerHarness.Room);
        Assert.Equal([(Tower.Slime_4, false, 0, 0)], _h.RecordsOnFile());
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
    }

    /// <summary>Released over its own tile, over the road or over an obstacle, a tile slime goes back onto its tile.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(3, 0)]
    public void A_tile_slime_released_where_nothing_takes_it_goes_back_onto_its_tile(int x, int y)
    {
        TowerObj slime = _h.Place(Tower.Slime_3, 1, 2);

        // The offset keeps the release away from the tile's centre, so the exact position checked
        // afterwards shows that the slime was put back and not merely left there.
        Drag(Tile(1, 2), Tile(x, y) + new Vector2(20f, -25f));

        AssertOnTile(slime, 1, 2);
        AssertDragOver(slime);
        Assert.Equal([(Tower.Slime_3, true, 1, 2)], _h.RecordsOnFile());
    }

    [Fact]
    public void With_the_map_full_a_room_slime_is_refused_without_a_highlight_but_a_tile_slime_may_move()
    {
        // Five slimes reach the map limit, so the next one from the room has to be refused.
        for (int x = 0; x < 5; x++)
            _h.Place(Tower.Slime_2, x, 2);
        TowerObj sixth = _h.Give(Tower.Slime_4, Left);
        WallTile free = _h.Wall(6, 4);

        Drag(Left, Tile(6, 4));

        Assert.Null(free.tower);
        // Choice can still be null on a wall that has never been highlighted, and that counts as
        // no highlight too.
        Assert.True(free.Choice is null || !free.Choice.Active);
        // A refused slime goes back to the room at the nearest allowed point to its release: the
        // tile's x, cut to Limit_Max_X if it lies further right, and the room's top edge for y.
        AssertInRoom(sixth, new Vector2(Tile(6, 4).X > TowerManager.Limit_Max_X ? TowerManager.Limit_Max_X : Tile(6, 4).X, TowerManager.Limit_Max_Y));
        Assert.Equal(5, PlayerData.GetSlimes(true).Count);
        Assert.Equal(0, _h.Played(SoundManager.SFX.Slime_Set));

        // Moving a slime that is already on the map leaves the count at five, so the limit does
        // not apply and the free wall lights up.
        TowerObj mover = _h.Wall(0, 2).tower!;
        _h.Host.PointerDown(Tile(0, 2));
        for (int i = 1; i <= 6; i++)
            _h.Host.PointerMove(Vector2.Lerp(Tile(0, 2), Tile(6, 4), i / 6f));
        Assert.True(free.Choice!.Active);
        _h.Host.PointerUp(Tile(6, 4));

        AssertOnTile(mover, 6, 4);
        Assert.Null(_h.Wall(0, 2).tower);
        Assert.Contains((Tower.Slime_2, true, 6, 4), _h.RecordsOnFile());
        Assert.Equal(5, PlayerData.GetSlimes(true).Count);
    }

    /// <summary>A slime dragged off a tile into the room that is not shown waits there; its drag is over and the next one works.</summary>
    [Theory]
    [InlineData(Tower.Hero_1, false)]
    [InlineData(Tower.Slime_3, true)]
    public void A_tile_slime_released_over_the_room_while_its_own_room_is_hidden_waits_in_it(Tower kind, bool heroRoomShown)
    {
        // The slime room is shown at first, so a hero's room is already hidden. For a Slime_3 the
        // rooms must be switched to get the same situation.
        if (heroRoomShown)
            _h.Towers.MoveOtherRoomBtn();
        TowerObj slime = _h.Place(kind, 1, 2);
        Vector2 release = new(500f, 350f);

        Drag(Tile(1, 2), release);

        AssertInRoom(slime, release);
        // The slime is inside its room but not visible, because the parent is switched off.
        Assert.False(slime.Node.ActiveInHierarchy);
        AssertDragOver(slime);
        Assert.Null(_h.Wall(1, 2).tower);
        Assert.Equal([(kind, false, 0, 0)], _h.RecordsOnFile());

        // A second drag in the same state shows that nothing of the first one was left behind to
        // block it.
        TowerObj next = _h.Place(kind, 4, 4);
        Drag(Tile(4, 4), Tile(2, 2));
        AssertOnTile(next, 2, 2);
        AssertDragOver(next);
    }

    [Fact]
    public void Heroes_never_merge()
    {
        // The hero room starts hidden, and the pointer can only pick up heroes once it is shown.
        _h.Towers.MoveOtherRoomBtn();
        TowerObj a = _h.Give(Tower.Hero_1, Left);
        TowerObj b = _h.Give(Tower.Hero_1, Right);

        Drag(Left, Right);

        Assert.Equal(Tower.Hero_1, a.Kind);
        Assert.Equal(Tower.Hero_1, b.Kind);
        // Both heroes end on the same point, since a drop that does not merge leaves the other one
        // where it is.
        AssertInRoom(a, Right);
        AssertInRoom(b, Right);
        Assert.Equal(2, TowerHarness.Records().Count(r => r.Item1 == Tower.Hero_1));
        AssertDragOver(a);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_Slime_10_merged_leave_no_slime_and_draw_a_hero(bool owned)
    {
        // Hero_3 is the only hero unlocked, which makes the result of the draw certain.
        TowerTables.Unlock(Tower.Hero_3);
        if (owned)
            PlayerData.NewTowerFlag(Tower.Hero_3);
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Hero;
        PlayerData.RepeatQuestData.Value = 0;
        TowerObj dragged = _h.Give(Tower.Slime_10, Left);
        TowerObj partner = _h.Give(Tower.Slime_10, Right);

        Drag(Left, Right);
        _h.Host.RunFrame();

        Assert.False(dragged.Node.Active);
        Assert.False(partner.Node.Active);
        Assert.Equal([Tower.Hero_3], _h.Reveals.Heroes);
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
        // A hero already owned adds no object and no record; its upgrade level goes from 0 to 1
        // instead. A new one joins the hero room with a record, its flag and the new-hero mark,
        // and its level stays 0.
        if (owned)
        {
            Assert.Empty(TowerHarness.Room);
            Assert.Empty(_h.RecordsOnFile());
            Assert.Equal(1, PlayerData.GetHeroUpgradeLevel(Tower.Hero_3));
            Assert.False(_h.Towers.NewHeroObj.Active);
        }
        else
        {
            TowerObj hero = Assert.Single(TowerHarness.Room);
            Assert.IsType<HeroTowerObj>(hero);
            Assert.Equal(Tower.Hero_3, hero.Kind);
            Assert.Same(_h.Towers._HeroParent, hero.Node.Parent);
            Assert.Equal([(Tower.Hero_3, false, 0, 0)], _h.RecordsOnFile());
            Assert.True(PlayerData.GetTowerFlag(Tower.Hero_3));
            Assert.Equal(0, PlayerData.GetHeroUpgradeLevel(Tower.Hero_3));
            Assert.True(_h.Towers.NewHeroObj.Active);
        }
    }

    [Fact]
    public void Two_Slime_10_stay_apart_while_no_hero_can_be_drawn()
    {
        // Called without a hero, Unlock leaves nothing to draw. The merge must then be refused
        // before either Slime_10 is used up, and the reason is logged.
        TowerTables.Unlock();
        TowerObj dragged = _h.Give(Tower.Slime_10, Left);
        TowerObj partner = _h.Give(Tower.Slime_10, Right);

        Drag(Left, Right);

        AssertInRoom(dragged, Right);
        AssertInRoom(partner, Right);
        Assert.Equal(2, TowerHarness.Records().Count);
        Assert.Contains(_h.LogEntries, e => e.Message.Contains("no hero is unlocked", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cancelled_drag_ends_at_the_last_pointer_position_merge_included_and_only_once()
    {
        TowerObj dragged = _h.Give(Tower.Slime_3, Left);
        TowerObj partner = _h.Give(Tower.Slime_3, Right);
        _h.Host.PointerDown(Left);
        for (int i = 1; i <= 4; i++)
            _h.Host.PointerMove(Vector2.Lerp(Left, Right, i / 4f));

        // Cancelling acts like a release at the last pointer position. The fourth move, at 4/4,
        // ended on Right, so the two slimes merge here.
        TowerManager.CancelDragTower();

        Assert.Equal(Tower.Slime_4, partner.Kind);
        Assert.False(dragged.Node.Active);
        AssertDragOver(dragged);

        // The button is still down after the cancel, so the rest of the gesture arrives late. It
        // must change nothing, and the merge count stays at 1.
        _h.Host.PointerMove(Right + new Vector2(30f, 0f));
        _h.Host.PointerUp(Right + new Vector2(30f, 0f));
        Assert.Equal(Tower.Slime_4, partner.Kind);
        Assert.Equal([(Tower.Slime_4, false, 0, 0)], _h.RecordsOnFile());
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
    }

    [Fact]
    public void A_cancelled_drag_of_a_tile_slime_over_the_map_puts_it_back_on_its_tile()
    {
        TowerObj slime = _h.Place(Tower.Slime_3, 1, 2);
        _h.Host.PointerDown(Tile(1, 2));
        _h.Host.PointerMove(Tile(5, 4));

        // The pointer is over a free wall at (5, 4), where a normal release would set the slime
        // down. A cancel does not do that and returns it to (1, 2).
        TowerManager.CancelDragTower();
        _h.Host.PointerUp(Tile(5, 4));

        AssertOnTile(slime, 1, 2);
        Assert.Null(_h.Wall(5, 4).tower);
        AssertDragOver(slime);
    }

    [Fact]
    public void The_room_switch_shows_the_other_room_and_clears_the_new_hero_mark()
    {
        PlayerData.SettingHeroObj(true);
        // The mark follows the flag in PlayerData only after a frame has run, so a frame is needed
        // before it is checked.
        _h.Host.RunFrame();
        Assert.True(_h.Towers.NewHeroObj.Active);

        _h.Host.Click(_h.Towers.RoomSwitch);
        _h.Host.RunFrame();

        Assert.True(_h.Towers._HeroParent.Active);
        Assert.False(_h.Towers._MergeSlimeParent.Active);
        Assert.False(PlayerData.NewIconData.NewHeroObj);
        Assert.False(_h.Towers.NewHeroObj.Active);
        Assert.Equal(1, _h.Played(SoundManager.SFX.Door));

        _h.Host.Click(_h.Towers.RoomSwitch);
        Assert.False(_h.Towers._HeroParent.Active);
        Assert.True(_h.Towers._MergeSlimeParent.Active);
    }

    [Fact]
    public void Room_slimes_are_drawn_lowest_in_front_after_every_spawn_and_drag()
    {
        TowerObj high = _h.Give(Tower.Slime_1, new Vector2(300f, 500f));
        TowerObj low = _h.Give(Tower.Slime_2, new Vector2(600f, 250f));
        TowerObj middle = _h.Give(Tower.Slime_3, new Vector2(450f, 380f));

        // The list runs from the highest y to the lowest: 500, 380, 250. A higher sibling index is
        // drawn later and so in front.
        Assert.Equal([high, middle, low], TowerHarness.Room);
        Assert.True(high.Node.SiblingIndex < middle.Node.SiblingIndex && middle.Node.SiblingIndex < low.Node.SiblingIndex);

        Drag(new Vector2(300f, 500f), new Vector2(300f, 230f));

        // At y 230 the dragged slime is now below those at 380 and 250, so it moves from first to
        // last in the list and becomes the last child of its parent.
        Assert.Equal([middle, low, high], TowerHarness.Room);
        Assert.Equal(high.Node.Parent!.ChildCount - 1, high.Node.SiblingIndex);
    }
}
