/*
 * Checks how slimes enter the rooms: by a charged spawn from the button or SpawnTower(), by a free
 * grant through SpawnTower(kind, false), and by the draw that picks a hero. Tests set player or
 * table data first, act through the harness, then compare the room list, the saved records and the
 * counters. Much of that state is static, so they depend on the new TowerHarness that xUnit's
 * fresh class instance builds for each test case, with ten charges and an empty room.
 */
using System.Numerics;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Battle.Towers;

public sealed class SpawnTests : IDisposable
{
    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Up_Value is 0, so the level adds nothing and the effect is the given value itself. This only
    /// fills the table: BuyWitch must also run before the player owns the upgrade.
    /// </summary>
    private static void SetWitch(WitchUpgrade upgrade, float value) =>
        DataManager.Instance.witchdata[upgrade] = new WitchData { witch = upgrade, Base_Value = value, Up_Value = 0f, MaxLevel = 2 };

    private static void BuyWitch(WitchUpgrade upgrade) => PlayerData.WitchUpgradeData.witch_data[upgrade] = 2;

    [Fact]
    public void Pressing_the_spawn_button_spends_a_charge_and_puts_a_new_saved_slime_in_the_slime_room()
    {
        _h.Host.Click(_h.Towers.SpawnButton);

        Assert.Equal(9, PlayerData.SpawnData.CanSpawn_Cool_Count);
        TowerObj slime = Assert.Single(TowerHarness.Room);
        Assert.Equal(Tower.Slime_1, slime.Kind);
        Assert.Same(_h.Towers._MergeParent, slime.Node.Parent);
        Assert.True(slime.Node.ActiveInHierarchy);
        Vector2 at = slime.Node.WorldPosition;
        Assert.InRange(at.X, TowerManager.Limit_Min_X, TowerManager.Limit_Max_X);
        Assert.InRange(at.Y, TowerManager.Limit_Min_Y, TowerManager.Limit_Max_Y);
        // The two zeros are no tile: the harness reports 0, 0 for a slime that is not on the map.
        Assert.Equal([(Tower.Slime_1, false, 0, 0)], _h.RecordsOnFile());
        Assert.Equal(9, _h.Player.FromFile<SpawnData>().CanSpawn_Cool_Count);
        Assert.Equal(1, PlayerData.QuestData.QuestValues.GetValueOrDefault(Quest.Spawn));
        Assert.Equal(1, PlayerData.AhieveMentData.AchieveMentValues.GetValueOrDefault(AchieveMent.Spawn));
        Assert.Equal(1, _h.Played(SoundManager.SFX.Spawn));

        _h.Host.RunFrame();
        Assert.Equal("9/10", _h.Towers.Spawn_Count_text.Value);
        Assert.Equal("1/10", _h.Towers.Limit_Count_text.Value);
    }

    [Fact]
    public void The_spawn_counts_for_the_running_repeat_quest_of_spawning()
    {
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Spawn;
        PlayerData.RepeatQuestData.Value = 0;

        Assert.True(_h.Towers.SpawnTower());

        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
    }

    /// <summary>
    /// 0 and 100 are the two ends of a percentage, so the result does not hang on the random seed.
    /// </summary>
    [Theory]
    [InlineData(0f, Tower.Slime_1)]
    [InlineData(100f, Tower.Slime_2)]
    public void The_lucky_spawn_upgrade_decides_between_a_Slime_1_and_a_Slime_2(float chance, Tower expected)
    {
        SetWitch(WitchUpgrade.Slime_Level_Ran, chance);
        BuyWitch(WitchUpgrade.Slime_Level_Ran);

        // Eight spawns stay below both the ten charges and the ten places, so no call may be
        // refused.
        for (int i = 0; i < 8; i++)
            Assert.True(_h.Towers.SpawnTower());

        Assert.All(TowerHarness.Room, s => Assert.Equal(expected, s.Kind));
        Assert.All(TowerHarness.Records(), r => Assert.Equal(expected, r.Item1));
    }

    [Fact]
    public void A_full_slime_room_refuses_the_spawn_with_the_warning_and_keeps_the_charge()
    {
        // Grants take no charge: the room is full while all ten charges remain, so only the room
        // can cause the refusal.
        for (int i = 0; i < 10; i++)
            _h.Towers.SpawnTower(Tower.Slime_3, false);
        _h.Host.Audio.ClearPlayed();

        _h.Host.Click(_h.Towers.SpawnButton);

        Assert.Equal(10, PlayerData.SpawnData.CanSpawn_Cool_Count);
        Assert.Equal(10, TowerHarness.Room.Count);
        Assert.True(_h.Towers.LimitMaxWarning.Node.ActiveInHierarchy);
        Assert.Equal(0, _h.Played(SoundManager.SFX.Spawn));

        // The warning hides itself again.
        _h.Host.RunSeconds(TowerLayout.WarningTime + 0.1);
        Assert.False(_h.Towers.LimitMaxWarning.Node.Active);
    }

    [Fact]
    public void Granted_slimes_go_past_the_room_limit_and_then_block_charged_spawns()
    {
        for (int i = 0; i < 11; i++)
            _h.Towers.SpawnTower(Tower.Slime_6, false);
        _h.Host.RunFrame();

        Assert.Equal("11/10", _h.Towers.Limit_Count_text.Value);
        // The room holds 11 of 10 and charges are left, so the limit has to refuse at "or above",
        // not only at exactly ten.
        Assert.False(_h.Towers.SpawnTower());
        Assert.Equal(11, TowerHarness.Records().Count);
    }

    [Fact]
    public void A_hero_draw_chooses_evenly_among_the_heroes_whose_unlock_stage_the_best_stage_has_reached()
    {
        // With the best stage at 30, unlock stages 30, 1 and 0 qualify and 31 does not; the other
        // heroes stay at TowerTables.Locked.
        PlayerData.StageData.MaxStageIndex = 30;
        SetUnlock(Tower.Hero_2, 30);
        SetUnlock(Tower.Hero_5, 1);
        SetUnlock(Tower.Hero_9, 31);
        SetUnlock(Tower.Hero_12, 0);

        var drawn = new Dictionary<Tower, int>();
        for (int i = 0; i < 300; i++)
        {
            Tower hero = TowerManager.GetRanHero();
            drawn[hero] = drawn.GetValueOrDefault(hero) + 1;
        }

        Assert.Equal([Tower.Hero_2, Tower.Hero_5, Tower.Hero_12], drawn.Keys.Order());
        // 300 draws over three heroes give about 100 each; the margin of 30 is over three standard
        // deviations (about 8).
        Assert.All(drawn.Values, n => Assert.InRange(n, 70, 130));
    }

    /// <summary>
    /// The cast fails for a regular slime. The change lasts until the next harness registers new
    /// tables.
    /// </summary>
    private static void SetUnlock(Tower hero, int stage) => ((HeroTowerData)TowerTables.Of(hero)).UnLockLevel = stage;

    [Fact]
    public void Heroes_waiting_in_the_hero_room_do_not_fill_the_slime_room()
    {
        // Ten different heroes, Hero_1 to Hero_10, match the slime room's limit in number. Both
        // sorts share one room list and differ by their parent node.
        for (int i = 0; i < 10; i++)
            _h.Towers.SpawnTower(Tower.Hero_1 + i, false);

        Assert.True(_h.Towers.SpawnTower());
        Assert.All(TowerHarness.Room.Where(s => s.data.IsHero), h => Assert.Same(_h.Towers._HeroParent, h.Node.Parent));
    }

    [Fact]
    public void A_tap_without_a_charge_sends_a_spark_that_shortens_the_wait_for_the_next_charge()
    {
        PlayerData.SpawnData.CanSpawn_Cool_Count = 0;
        _h.Host.RunFrame();
        float before = _h.Towers.spawn_cool_time;
        // The frame number is kept because the timer goes on running while the spark flies; that
        // share is taken out below.
        int startFrame = Time.FrameCount;

        _h.Host.Click(_h.Towers.SpawnButton);

        Assert.Empty(TowerHarness.Room);
        ClickEffect spark = Assert.Single(
            _h.Towers.ClickEffectObjectPool.Node.Children.Where(c => c.Active).Select(c => c.GetComponent<ClickEffect>()!));
        Assert.Equal(_h.Towers.spawn_fill_image.Node.WorldCenter, spark.EndPos);
        Vector2 offset = spark.StartPos - _h.Towers.SpawnButton.WorldCenter;
        Assert.InRange(offset.X, -10f, 9f);
        Assert.InRange(offset.Y, -10f, 9f);
        // The sound, like the time bonus, belongs to the spark's arrival and not to the tap.
        Assert.Equal(0, _h.Played(SoundManager.SFX.Charging));

        Assert.True(_h.Host.RunUntil(() => !spark.Node.Active, 60));
        // What the timer would show without the tap: its old value plus 1/64 s for each frame
        // since. Anything above that is the spark's bonus.
        float timerAlone = before + (Time.FrameCount - startFrame) * (float)TowerHarness.Frame;
        Assert.Equal(1, _h.Played(SoundManager.SFX.Charging));
        Assert.Equal(timerAlone + TowerManager.ChargeTapTime, _h.Towers.spawn_cool_time, 0.0001f);
        Assert.Equal(0, PlayerData.SpawnData.CanSpawn_Cool_Count);
    }
}
