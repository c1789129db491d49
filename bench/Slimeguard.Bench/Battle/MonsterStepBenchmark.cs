using System.Numerics;
using BenchmarkDotNet.Attributes;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Battle;

/// <summary>
/// One fixed step of a crowded battle: 60 live monsters spread along the road of stage map 1 move and are
/// sorted into drawing order. The step should allocate nothing (see the Allocated column). Every
/// iteration starts from the full crowd, spread over the first half of the road, and the setup checks
/// that a whole invocation keeps it: a crowd that thinned out would time a shorter list.
/// </summary>
[MemoryDiagnoser]
public class MonsterStepBenchmark
{
    private const int MonsterCount = 60;
    private const int StepsPerInvoke = 3000;

    private HeadlessHost _host = null!;
    private MonsterManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        var monsters = new MonsterTable();
        monsters.monsterdata[Monster.Monster_1] = new MonsterData
        {
            monster = Monster.Monster_1,
            images = ["Sprites/Monsters/Monster_1_0", "Sprites/Monsters/Monster_1_1"],
            // Slow enough that nobody reaches the house during a run; the step does the same work at any speed.
            speed = 0.001f,
        };
        MonsterTable.Instance = monsters;

        _host = new HeadlessHost(0.02);
        StageMap map = null!;
        _host.Start(scene =>
        {
            map = StageMapBuilder.Build(scene.Root, new Vector2(67.5f, 1500f), StageMapImageTable.Instance.stageMapinfo);
            _manager = MonsterManager.Create(new Node("Battle", scene.Root));
        });
        if (!map.MapLoad("Map/map_1", StageMapInfo.Grass))
            throw new InvalidOperationException("Map/map_1 did not load");
        Spread();
        Step();
        if (MonsterManager.Monsters.Count != MonsterCount)
        {
            throw new InvalidOperationException(
                $"{MonsterManager.Monsters.Count} of {MonsterCount} monsters are left after {StepsPerInvoke} steps; the benchmark would time a thinner crowd");
        }
    }

    /// <summary>Brings the crowd back to full and spreads it along the first half of the road, so every run steps the same crowd.</summary>
    [IterationSetup]
    public void Spread()
    {
        while (MonsterManager.Monsters.Count < MonsterCount)
        {
            if (_manager.SpawnMonster(Monster.Monster_1) is null)
                throw new InvalidOperationException("The monster pool gave no monster");
        }

        int cells = StageMap.PathList.Count - 1;
        for (int i = 0; i < MonsterManager.Monsters.Count; i++)
        {
            MonsterObj monster = MonsterManager.Monsters[i];
            float along = (i * 7919 % MonsterCount) / (float)MonsterCount * (cells - 1) / 2f;
            monster.move_index = (int)along;
            monster.move_deltatime = along - monster.move_index;
        }
    }

    [Benchmark(OperationsPerInvoke = StepsPerInvoke)]
    public int Step()
    {
        for (int i = 0; i < StepsPerInvoke; i++)
            _manager.Step(0.02f);
        return MonsterManager.Monsters.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        MonsterManager.GameOverClearMonster();
        _host.Dispose();
    }
}
