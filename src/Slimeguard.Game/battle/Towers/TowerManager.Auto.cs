using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

// The automatic spawn and merge, open once the best stage passes 4: each fills its gauge in plain frame
// time (the game speed does not hurry them) and, once full, tries every frame until it succeeds.
public sealed partial class TowerManager
{
    private void AutoSpawnUpdate() =>
        auto_spawn_cool_time = AutoTimer(auto_spawn_cool_time, GetAutoSpawnCoolTime(), PlayerData.GetAutoSpawnSpeed(),
            auto_spawn_fill_image, static m => m.SpawnTower());

    private void AutoMergeUpdate() =>
        auto_merge_cool_time = AutoTimer(auto_merge_cool_time, GetAutoMergeCoolTime(), PlayerData.GetAutoMergeSpeed(),
            auto_merge_fill_image, static m => m.AutoMerge());

    // One frame of an automatic timer: it fills up to its time, then tries every frame and starts again
    // from 0 when the try succeeds. The gauge shows how full it is.
    private float AutoTimer(float timer, float cool, float speed, Picture gauge, Func<TowerManager, bool> tryNow)
    {
        if (timer < cool)
            timer += Time.DeltaTime * speed;
        else if (tryNow(this))
            timer = 0f;
        gauge.FillAmount = timer / cool;
        return timer;
    }

    /// <summary>
    /// One merge of two room slimes of a kind below <see cref="Tower.Slime_10"/>, never the dragged one:
    /// kinds in the order of their first slime in the room list, pairs in list order. It makes no hero
    /// and counts for no quest. False when no pair is found.
    /// </summary>
    public bool AutoMerge()
    {
        List<TowerObj> room = Spawned_TowerObjects;
        for (int first = 0; first < room.Count; first++)
        {
            if (room[first] is not MergeTowerObj { Kind: < Tower.Slime_10 } || IsKindSeenBefore(room, first))
                continue;
            // The first two slimes of this kind that the player is not dragging.
            Tower kind = room[first].Kind;
            MergeTowerObj? keeper = null;
            for (int i = first; i < room.Count; i++)
            {
                if (room[i] is not MergeTowerObj slime || slime.Kind != kind || slime == DragTowerObj)
                    continue;
                if (keeper is null)
                {
                    keeper = slime;
                    continue;
                }
                Merge(keeper, slime);
                return true;
            }
        }
        return false;
    }

    private static bool IsKindSeenBefore(List<TowerObj> room, int index)
    {
        for (int i = 0; i < index; i++)
        {
            if (room[i].Kind == room[index].Kind)
                return true;
        }
        return false;
    }

    // The material goes first: the keeper's level-up may reveal a new kind, and the opening pop-up ends
    // the player's drag, which could otherwise merge the dragged slime into the material halfway through.
    private static void Merge(MergeTowerObj keeper, MergeTowerObj material)
    {
        EffectManager.Instance?.MergeEffect(keeper.Node.WorldPosition);
        Tower kind = material.Kind;
        material.BackTrans();
        PlayerData.RemoveTower(kind);
        keeper.LevelUP();
    }
}
