using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

// The automatic spawn and merge, open once the best stage passes 4: each fills its gauge in plain frame
// time (the game speed does not hurry them) and, once full, tries every frame until it succeeds.
public sealed partial class TowerManager
{
    // The kinds the automatic merge joins: Slime_1 up to Slime_9 (two crowned slimes make a hero only by hand).
    private const int MergeableKinds = (int)Tower.Slime_10;

    // Per kind, the pair the automatic merge found in its pass; emptied after each pass.
    private readonly MergeTowerObj?[] _mergeKeepers = new MergeTowerObj?[MergeableKinds];
    private readonly MergeTowerObj?[] _mergeMaterials = new MergeTowerObj?[MergeableKinds];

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
        // One pass over the room, however full it is (this runs every frame while no pair is found):
        // per kind, where it first appears and its first two slimes that the player is not dragging.
        List<TowerObj> room = Spawned_TowerObjects;
        Span<int> firstSeen = stackalloc int[MergeableKinds];
        firstSeen.Fill(-1);
        Array.Clear(_mergeKeepers);
        Array.Clear(_mergeMaterials);
        for (int i = 0; i < room.Count; i++)
        {
            if (room[i] is not MergeTowerObj { Kind: < Tower.Slime_10 } slime)
                continue;
            int kind = (int)slime.Kind;
            if (firstSeen[kind] < 0)
                firstSeen[kind] = i;
            if (slime == DragTowerObj)
                continue;
            if (_mergeKeepers[kind] is null)
                _mergeKeepers[kind] = slime;
            else
                _mergeMaterials[kind] ??= slime;
        }

        int chosen = -1;
        for (int kind = 0; kind < MergeableKinds; kind++)
        {
            if (_mergeMaterials[kind] is not null && (chosen < 0 || firstSeen[kind] < firstSeen[chosen]))
                chosen = kind;
        }
        if (chosen < 0)
            return false;
        MergeTowerObj keeper = _mergeKeepers[chosen]!;
        MergeTowerObj material = _mergeMaterials[chosen]!;
        Array.Clear(_mergeKeepers);
        Array.Clear(_mergeMaterials);
        Merge(keeper, material);
        return true;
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
