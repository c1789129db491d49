using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Keeps a load's monsters on the road: tops the field up to <see cref="StressLoad.LiveMonsters"/> from
/// the wave queue, refilled with the stage's kinds whenever it runs dry, so the stage never ends; and
/// repairs the house to full and beyond what the whole crowd could take from it, so it never falls. During the first <see cref="SpreadFrames"/> frames one
/// monster comes every few frames, so the first crowd spreads along the road. A load without a monster
/// count is left to the stage flow.
/// </summary>
public sealed class MonsterFeed(StressLoad load, MonsterManager monsters)
{
    /// <summary>Frames over which the first crowd comes out.</summary>
    public const int SpreadFrames = 600;

    private int _frames;

    /// <summary>Feeds before a frame; returns how many monsters came out.</summary>
    public int BeforeFrame()
    {
        int frame = _frames++;
        if (!load.KeepsMonstersAlive || StageMap._mapData is null)
            return 0;
        // Full, with room for every live monster reaching the house within one frame (a boss takes 100):
        // a large crowd arrives several at a step.
        GameSystemManager.Hp = GameSystemManager.GetMaxHP() + load.LiveMonsters * 100f;

        bool spreading = frame < SpreadFrames;
        // More monsters than spreading frames: one every frame, the rest after the spread.
        int spacing = Math.Max(1, SpreadFrames / load.LiveMonsters);
        if (spreading && frame % spacing != 0)
            return 0;
        int spawned = 0;
        while (MonsterManager.Monsters.Count < load.LiveMonsters)
        {
            if (MonsterManager.WaitMonsters.Count == 0)
            {
                foreach (Monster kind in StageWave.Kinds(MonsterManager.SpawnMonsterData, load.Stage))
                    MonsterManager.WaitMonsters.Enqueue(kind);
            }
            if (monsters.SpawnMonster(MonsterManager.WaitMonsters.Dequeue()) is null)
                break;
            spawned++;
            if (spreading)
                break;
        }
        return spawned;
    }
}
