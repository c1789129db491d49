/*
 * Checks which monsters MonsterManager puts in its static WaitMonsters queue for a stage number or
 * a dungeon run. xUnit builds a new instance for each test case, so the constructor installs the
 * generated wave table and silences standard error before each one. The tests then call
 * SettingMonstersByStage or SettingDungeon on the component and read the static queue and the
 * captured log. The last test loads the shipped table over the generated one.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.GameData;

namespace Slimeguard.Game.Tests.Battle.Monsters;

/// <summary>The queue of monsters each stage and each dungeon run sends.</summary>
public sealed class WaveQueueTests : IDisposable
{
    private readonly LogCapture _log = Log.Capture();
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the value from before
    /// logging is switched off, and Dispose can put it back.
    /// </summary>
    private readonly bool _wasWritingLog = Log.WriteToStandardError;
    private readonly MonsterManager _manager = new Node("Monsters").AddComponent<MonsterManager>();

    public WaveQueueTests()
    {
        Log.WriteToStandardError = false;
        MonsterManager.UseWaveTable(Table());
    }

    public void Dispose()
    {
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
    }

    // Fifty lines of sixteen kinds; line k starts with kind k mod 16 + 1 and counts up, so every
    // position tells which line and which place it came from. Line 3 is short and line 7 is missing.
    private static Dictionary<int, List<Monster>> Table()
    {
        var table = new Dictionary<int, List<Monster>>();
        for (int k = 0; k < 50; k++)
            table[k] = Enumerable.Range(0, 16).Select(i => (Monster)((k + i) % 16 + 1)).ToList();
        // Keys count from zero, so key 3 serves stage 4 and key 7 serves stages 8, 58 and 108.
        table[3] = [Monster.Monster_9, Monster.Monster_2, Monster.Monster_5];
        table.Remove(7);
        return table;
    }

    private static List<Monster> Line(int k, int count) => Table()[k].Take(count).ToList();

    public static TheoryData<int, List<Monster>> Stages() => new()
    {
        { 1, Line(0, 5) },
        { 9, Line(8, 5) },
        { 10, [.. Line(9, 5), Monster.Big_2] },
        { 20, [.. Line(19, 5), Monster.Big_3] },
        { 30, [.. Line(29, 5), Monster.Big_1] },
        { 50, [.. Line(49, 5), Monster.Big_3] },
        { 51, Line(0, 8) },
        { 100, [.. Line(49, 8), Monster.Big_2] },
        { 101, Line(0, 12) },
        { 200, [.. Line(49, 12), Monster.Big_3] },
        { 201, Line(0, 16) },
        { 240, [.. Line(39, 16), Monster.Big_1] },
        // A short line sends what it has; a missing line sends only the boss.
        { 4, [Monster.Monster_9, Monster.Monster_2, Monster.Monster_5] },
        { 108, [] },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_queues_the_first_kinds_of_its_line_then_a_boss_on_every_tenth_stage(int stage, List<Monster> expected)
    {
        // A leftover monster shows that setting a stage replaces the queue instead of adding to
        // it.
        MonsterManager.WaitMonsters.Enqueue(Monster.Monster_16);

        _manager.SettingMonstersByStage(stage);

        Assert.Equal(expected, MonsterManager.WaitMonsters.ToList());
    }

    [Fact]
    public void A_short_or_missing_wave_line_is_logged_with_the_stage()
    {
        _manager.SettingMonstersByStage(4);
        _manager.SettingMonstersByStage(8);

        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warn && e.Message.Contains("Stage 4") && e.Message.Contains("line 4"));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warn && e.Message.Contains("Stage 8") && e.Message.Contains("no line 8"));
    }

    /// <summary>
    /// The last row casts an undefined difficulty, which must still give one minion and level 200.
    /// </summary>
    [Theory]
    [InlineData(DungeonDifficulty.Easy, 3, 50)]
    [InlineData(DungeonDifficulty.Normal, 7, 100)]
    [InlineData(DungeonDifficulty.Hard, 15, 200)]
    [InlineData((DungeonDifficulty)7, 1, 200)]
    public void A_dungeon_run_queues_its_minions_by_difficulty_then_its_boss_with_the_runs_hit_points(
        DungeonDifficulty difficulty, int minions, int level)
    {
        // Both start at 1 hit point, so the values asserted below can only come from
        // SettingDungeon writing into these registered objects.
        var boss = new DungeonMonsterData { monster = Monster.Dungeon_Spear_Hero, base_MaxHP = 1f };
        var minion = new DungeonMonsterData { monster = Monster.Dungeon_Spear_Hero_Mini, base_MaxHP = 1f };
        _manager.monsterdata[boss.monster] = boss;
        _manager.monsterdata[minion.monster] = minion;
        var dungeon = new DungeonData { Dungeon = Dungeon.Spear_Hero, Boss = boss.monster, Monster = minion.monster };

        _manager.SettingDungeon(dungeon, difficulty);

        List<Monster> expected = [.. Enumerable.Repeat(minion.monster, minions), boss.monster];
        Assert.Equal(expected, MonsterManager.WaitMonsters.ToList());
        Assert.Equal(MonsterData.GetHP(1000f, level), boss.base_MaxHP);
        Assert.Equal(MonsterData.GetHP(250f, level), minion.base_MaxHP);
        // For a dungeon monster GetHP returns the base as it is; the argument 37 must not scale it
        // a second time.
        Assert.Equal(boss.base_MaxHP, boss.GetHP(37));
    }

    [Fact]
    public void A_dungeon_without_monster_data_queues_nothing_and_says_why()
    {
        // The queue must be emptied even when the dungeon cannot be set up.
        MonsterManager.WaitMonsters.Enqueue(Monster.Monster_1);
        var dungeon = new DungeonData { Dungeon = Dungeon.Hero, Boss = Monster.Dungeon_Hero, Monster = Monster.Dungeon_Hero_Mini };

        _manager.SettingDungeon(dungeon, DungeonDifficulty.Hard);

        Assert.Empty(MonsterManager.WaitMonsters);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Dungeon Hero"));
    }

    [Fact]
    public void The_shipped_wave_table_gives_every_stage_its_full_count()
    {
        // The asset root has to be set before LoadData, which reads the table from there.
        Slimeguard.Engine.Resources.Assets.Root = DataFixture.ShippedRoot;
        MonsterManager.LoadData();

        foreach (int stage in new[] { 1, 10, 50, 77, 100, 150, 200, 233 })
        {
            _manager.SettingMonstersByStage(stage);
            int line = MonsterManager.SpawnMonsterData[(stage - 1) % 50].Count;
            // The count depends on the stage and on the line's length, and each tenth stage adds
            // one boss.
            int expected = StageWave.Count(stage, line) + (stage % 10 == 0 ? 1 : 0);
            Assert.Equal(expected, MonsterManager.WaitMonsters.Count);
        }
        // A short or missing line would log a warning, so none may appear.
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warn);
    }
}
