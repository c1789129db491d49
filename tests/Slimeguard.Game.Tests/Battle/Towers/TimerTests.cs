/*
 * Checks the timers that TowerManager advances each frame, and the refill that goes by the
 * player's clock instead. Tests set stages, charges or upgrades on the static player data, run a
 * counted number of 1/64 s frames, and read the timers, fills and room afterwards. Seconds times
 * 64 gives the frames, and a timer acts on the frame after it is full, hence the many "one frame
 * more" steps. The last tests call AutoMerge directly, to control which slimes are in the room and
 * which one is being dragged.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>The charge timer, the refill for time away and the automatic spawn and merge.</summary>
public sealed class TimerTests : IDisposable
{
    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Defines the upgrade and buys it in one step. Up_Value is 0, so the level adds nothing: a
    /// value of 20 on the charge time means 20 percent, 7.5 s down to 6 s.
    /// </summary>
    private static void SetWitch(WitchUpgrade upgrade, float value)
    {
        DataManager.Instance.witchdata[upgrade] = new WitchData { witch = upgrade, Base_Value = value, Up_Value = 0f, MaxLevel = 2 };
        PlayerData.WitchUpgradeData.witch_data[upgrade] = 2;
    }

    /// <summary>No charge can be stored: the automatic spawn never fires and the charge timer stands.</summary>
    private static void NoCharges()
    {
        // This upgrade is added to the base maximum, so the negative of that base leaves a maximum
        // of 0. The stored count must be emptied too, as a new player starts with ten charges.
        SetWitch(WitchUpgrade.Slime_Spawn_Max, -SpawnData.MaxSpawn_Cool_Count);
        PlayerData.SpawnData.CanSpawn_Cool_Count = 0;
    }

    [Fact]
    public void The_charge_timer_stands_full_at_the_maximum_and_starts_from_zero_after_a_spawn()
    {
        // A new player has all ten charges, so the timer has nothing to fill: it stays at 0 while
        // the picture shows full.
        _h.Host.RunFrames(100);
        Assert.Equal(0f, _h.Towers.spawn_cool_time);
        Assert.Equal(1f, _h.Towers.spawn_fill_image.FillAmount);

        Assert.True(_h.Towers.SpawnTower());
        _h.Host.RunFrames(240);
        // 240 frames are 3.75 s, half of 7.5 s. Exact comparison works because 1/64 has an exact
        // binary form and the sums pick up no rounding error.
        Assert.Equal(240 / 64f, _h.Towers.spawn_cool_time);
        Assert.Equal(0.5f, _h.Towers.spawn_fill_image.FillAmount);

        // 7.5 s is 480 frames; the charge comes back once the timer is past it.
        _h.Host.RunFrames(240);
        // After 480 frames the timer is at exactly 7.5 s, which is not yet past it, so the count
        // is still 9.
        Assert.Equal(9, PlayerData.SpawnData.CanSpawn_Cool_Count);
        _h.Host.RunFrame();
        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(10, _h.Player.FromFile<SpawnData>().CanSpawn_Cool_Count);
        _h.Host.RunFrame();
        Assert.Equal(0f, _h.Towers.spawn_cool_time);
        Assert.Equal(1f, _h.Towers.spawn_fill_image.FillAmount);
        Assert.True(_h.Towers.Cane_BlinkObj.Active);
    }

    /// <summary>Frames of 1/64 s until the first charge comes back: the first frame whose total passes the charge time.</summary>
    [Theory]
    [InlineData(1, false, 0f, 481)]
    [InlineData(2, false, 0f, 241)]
    [InlineData(1, true, 0f, 241)]
    [InlineData(1, false, 20f, 385)]
    public void The_charge_time_follows_the_spawn_speed_and_the_witch_upgrade(int option, bool boost, float witch, int frames)
    {
        // At 64 frames a second 7.5 s is 480 frames, so the charge comes on frame 481. The option
        // at 2 or the boost halves this to 240 and 241; 20 percent off gives 6 s, 384 and 385.
        PlayerData.OptionData.On_SpawnSpeed_Double = option;
        if (boost)
            TimeManager.PlusDoubleSpawnTime();
        if (witch > 0f)
            SetWitch(WitchUpgrade.Slime_Spawn_Time, witch);
        // The timer stood at 0 while the charges were full, so the frames counted from here are
        // the whole wait.
        PlayerData.SpawnData.CanSpawn_Cool_Count = 0;

        _h.Host.RunFrames(frames - 1);
        Assert.Equal(0, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.False(_h.Towers.Cane_BlinkObj.Active);
        _h.Host.RunFrame();
        Assert.Equal(1, PlayerData.SpawnData.CanSpawn_Cool_Count);
        _h.Host.RunFrame();
        Assert.True(_h.Towers.Cane_BlinkObj.Active);
        Assert.Equal("1/10", _h.Towers.Spawn_Count_text.Value);
    }

    /// <summary>Each witch upgrade takes its percentage off its own timer only: 7.5 s a charge, 20 s an automatic spawn, 15 s an automatic merge.</summary>
    [Theory]
    [InlineData(WitchUpgrade.Slime_Spawn_Time, 20f, 6f, 20f, 15f)]
    [InlineData(WitchUpgrade.Slime_Auto_Spawn, 25f, 7.5f, 15f, 15f)]
    [InlineData(WitchUpgrade.Slime_Auto_Merge, 40f, 7.5f, 20f, 9f)]
    public void The_witch_upgrades_shorten_the_charge_and_automatic_timers(WitchUpgrade upgrade, float value, float charge, float spawn, float merge)
    {
        SetWitch(upgrade, value);

        // The 4 is the number of decimal places compared, since taking off a percentage need not
        // come out exact in a float.
        Assert.Equal(charge, _h.Towers.GetSpawnCoolTime(), 4);
        Assert.Equal(spawn, _h.Towers.GetAutoSpawnCoolTime(), 4);
        Assert.Equal(merge, _h.Towers.GetAutoMergeCoolTime(), 4);
    }

    [Fact]
    public void Opening_the_battle_refills_one_charge_per_ten_seconds_away()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 2;
        // 95 s are nine whole steps of ten seconds; 2 + 9 would be 11, so this case also shows the
        // cap at ten.
        PlayerData.SpawnData.LastTime = _h.Player.Clock.Now.AddSeconds(-95);

        // The refill runs when a newly built manager starts, so the screen has to be opened again
        // after the data is set.
        _h.Reopen();

        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }

    [Fact]
    public void Coming_back_to_the_window_refills_the_charges_for_the_time_away()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 2;
        PlayerData.SpawnData.LastTime = _h.Player.Clock.Now;
        _h.Host.Platform.HasFocus = false;
        // A frame must run without focus, so that the game sees the window leave before it sees it
        // return.
        _h.Host.RunFrame();
        // Only the clock moves here, not the frame time: 25 s give two whole charges, 2 + 2 = 4,
        // and the charge timer itself gains next to nothing.
        _h.Player.Clock.Advance(TimeSpan.FromSeconds(25));

        _h.Host.Platform.HasFocus = true;
        _h.Host.RunFrame();

        Assert.Equal(4, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_automatic_spawn_and_merge_open_once_the_best_stage_passes_4(int best, bool open)
    {
        PlayerData.StageData.MaxStageIndex = best;

        // 25 s pass the automatic spawn's 20 s once, and its second turn would come only after 40
        // s. The merge is also due, at 15 s, but a single slime has no partner.
        _h.Host.RunSeconds(25);

        Assert.Equal(open, _h.Towers.AutoSpawnObj.Active);
        Assert.Equal(open, _h.Towers.AutoMergeObj.Active);
        Assert.Equal(open ? 1 : 0, TowerHarness.Room.Count);
        if (!open)
        {
            Assert.Equal(0f, _h.Towers.auto_spawn_cool_time);
            Assert.Equal(0f, _h.Towers.auto_merge_cool_time);
        }
    }

    [Fact]
    public void The_automatic_spawn_takes_a_charge_every_20_seconds_and_waits_full_while_it_cannot()
    {
        PlayerData.StageData.MaxStageIndex = 5;

        // 20 s is 1280 frames of filling; the spawn comes on the next frame.
        _h.Host.RunFrames(1280);
        Assert.Empty(TowerHarness.Room);
        Assert.Equal(1f, _h.Towers.auto_spawn_fill_image.FillAmount);
        _h.Host.RunFrame();
        Assert.Single(TowerHarness.Room);
        Assert.Equal(9, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(0f, _h.Towers.auto_spawn_cool_time);
        // An automatic spawn counts for the quest, unlike an automatic merge.
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Spawn));

        // With the room full it stays full and tries every frame, without a warning (the kinds differ, so nothing merges).
        var filling = new List<TowerObj>();
        // Slime_2 to Slime_10 are nine kinds, which with the slime already spawned make ten.
        for (int i = 0; i < 9; i++)
            filling.Add(_h.Give(Tower.Slime_2 + i, new(200f + 60f * i, 300f)));
        // 1400 frames are enough for the automatic timer to fill (1280) and for the spent charge
        // to return (481), so only the full room holds the spawn back.
        _h.Host.RunFrames(1400);
        Assert.Equal(10, TowerHarness.Room.Count);
        Assert.Equal(_h.Towers.GetAutoSpawnCoolTime(), _h.Towers.auto_spawn_cool_time, 0.001f);
        Assert.False(_h.Towers.LimitMaxWarning.Node.Active);
        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
        // The slime on screen and its saved record are separate, so both are taken away.
        filling[0].BackTrans();
        PlayerData.RemoveTower(Tower.Slime_2);
        _h.Host.RunFrame();
        // The timer had waited full, so the spawn comes on the very next frame and not after
        // another 20 s.
        Assert.Equal(9, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(0f, _h.Towers.auto_spawn_cool_time);
    }

    [Fact]
    public void The_automatic_merge_joins_two_Slime_9_after_15_seconds_and_counts_no_quest()
    {
        PlayerData.StageData.MaxStageIndex = 5;
        NoCharges();
        TowerObj keeper = _h.Give(Tower.Slime_9, new(300f, 500f));
        _h.Give(Tower.Slime_9, new(600f, 300f));

        // 15 s are 960 frames of filling; the merge follows on frame 961.
        _h.Host.RunFrames(960);
        Assert.Equal(2, TowerHarness.Room.Count);
        _h.Host.RunFrame();

        TowerObj merged = Assert.Single(TowerHarness.Room);
        // The higher slime survives as the same object with a new kind, and the lower one is used
        // up.
        Assert.Same(keeper, merged);
        Assert.Equal(Tower.Slime_10, merged.Kind);
        Assert.Equal([(Tower.Slime_10, false, 0, 0)], TowerHarness.Records());
        Assert.Equal(0, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Merge));
        Assert.Equal(0, PlayerData.AhieveMentData.AchieveMentValues.GetValueOrDefault(AchieveMent.Merge));
    }

    [Fact]
    public void The_automatic_merge_never_makes_a_hero_and_waits_full_for_a_pair()
    {
        PlayerData.StageData.MaxStageIndex = 5;
        NoCharges();
        // With a hero open to draw, the missing merge cannot be put down to there being no hero to
        // make.
        TowerTables.Unlock(Tower.Hero_1);
        _h.Give(Tower.Slime_10, new(300f, 500f));
        _h.Give(Tower.Slime_10, new(600f, 300f));
        _h.Give(Tower.Slime_4, new(400f, 400f));

        // Long enough for more than two turns of 15 s. The two Slime_10 could only become a hero
        // and Slime_4 is alone, so the timer stays full.
        _h.Host.RunSeconds(40);

        Assert.Equal(3, TowerHarness.Room.Count);
        Assert.Equal(_h.Towers.GetAutoMergeCoolTime(), _h.Towers.auto_merge_cool_time, 0.001f);
        Assert.False(_h.Towers.AutoMerge());
    }

    [Fact]
    public void The_automatic_merge_takes_the_first_kind_of_the_room_list_and_skips_the_dragged_slime()
    {
        // The heights fall from 530 to 300, which fixes the room order as 2, 5, 2, 5, 2. The best
        // stage is still 1, so the timed merge stays closed and only the direct calls act.
        TowerObj highSlime2 = _h.Give(Tower.Slime_2, new(300f, 530f));
        TowerObj slime5a = _h.Give(Tower.Slime_5, new(400f, 500f));
        TowerObj slime2 = _h.Give(Tower.Slime_2, new(500f, 450f));
        TowerObj slime5b = _h.Give(Tower.Slime_5, new(600f, 400f));
        TowerObj lastSlime2 = _h.Give(Tower.Slime_2, new(700f, 300f));

        // The highest Slime_2 is being dragged: the next two of its kind merge.
        _h.Host.PointerDown(highSlime2.Node.WorldPosition);
        _h.Host.PointerMove(highSlime2.Node.WorldPosition + new System.Numerics.Vector2(0f, 30f));
        Assert.Same(highSlime2, TowerManager.DragTowerObj);

        Assert.True(_h.Towers.AutoMerge());

        // Slime_2 is taken although slime5a is the first slime not being dragged. The higher of
        // the two left survives.
        Assert.Equal(Tower.Slime_3, slime2.Kind);
        Assert.False(lastSlime2.Node.Active);
        Assert.Equal(Tower.Slime_2, highSlime2.Kind);
        Assert.Equal(Tower.Slime_5, slime5a.Kind);
        Assert.Equal(Tower.Slime_5, slime5b.Kind);

        // One merge per call: the Slime_5 pair is next.
        Assert.True(_h.Towers.AutoMerge());
        Assert.Equal(Tower.Slime_6, slime5a.Kind);
        // What remains is one Slime_6, one Slime_3 and the dragged Slime_2: no pair.
        Assert.False(_h.Towers.AutoMerge());
    }

    /// <summary>
    /// The first Slime_4 ever opens its reveal in the middle of an automatic merge, and the opening pop-up
    /// ends the drag of a third Slime_3 held over the merge's material: every slime on screen keeps its
    /// record and none is lost.
    /// </summary>
    [Fact]
    public void A_reveal_that_ends_a_drag_during_an_automatic_merge_loses_no_slime()
    {
        // Makes the reveal end the drag at the moment it opens, which is inside the AutoMerge call
        // below.
        _h.Reveals.Opening = TowerManager.CancelDragTower;
        TowerObj keeper = _h.Give(Tower.Slime_3, new(300f, 500f));
        TowerObj held = _h.Give(Tower.Slime_3, new(450f, 400f));
        TowerObj material = _h.Give(Tower.Slime_3, new(700f, 300f));
        _h.Host.PointerDown(held.Node.WorldPosition);
        _h.Host.PointerMove(new(600f, 330f));
        _h.Host.PointerMove(material.Node.WorldPosition);
        // The held slime is skipped as a partner, so keeper and material are the pair, while held
        // lies right over the one being used up.
        Assert.Same(held, TowerManager.DragTowerObj);

        Assert.True(_h.Towers.AutoMerge());

        Assert.Equal(Tower.Slime_4, keeper.Kind);
        Assert.False(material.Node.Active);
        Assert.Null(TowerManager.DragTowerObj);
        // Sorted by kind, because the room list and the records may differ in order; only their
        // contents must match.
        List<Tower> shown = [.. TowerHarness.Room.Where(s => s.Node.Active).Select(s => s.Kind).Order()];
        Assert.Equal(shown, TowerHarness.Room.Select(s => s.Kind).Order());
        Assert.Equal(shown, TowerHarness.Records().Select(r => r.Item1).Order());
        Assert.Equal(shown, _h.RecordsOnFile().Select(r => r.Item1).Order());
        // Matching lists alone could all lack the same slime: three slimes less one merge must
        // leave two.
        Assert.Equal(2, shown.Count);
    }
}
