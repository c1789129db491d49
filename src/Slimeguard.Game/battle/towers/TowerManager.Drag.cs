using System.Numerics;
using Slimeguard.Engine.Input;

namespace Slimeguard.Game.Battle;

// The drag registration: one dragged slime at a time, drawn over everything, its room partners marked.
public sealed partial class TowerManager
{
    /// <summary>Registers the slime as the dragged one, lifts it over the rest and marks the room slimes of its kind.</summary>
    public static void BeginDragTowerItem(TowerObj _tower)
    {
        DragTowerObj = _tower;
        _tower.Node.SetParent(Required.DragParent);
        foreach (TowerObj other in Spawned_TowerObjects)
        {
            if (other != _tower && other.Kind == _tower.Kind)
                other.DragSameSlime();
        }
    }

    /// <summary>The drag of a slime of this kind ended: the registration is cleared, the room re-sorted and the markers hidden.</summary>
    public static void EndDragTowerItem(TowerObj _tower)
    {
        if (DragTowerObj is not null && DragTowerObj.Kind == _tower.Kind)
            DragTowerObj = null;
        SpawnSort();
        foreach (TowerObj other in Spawned_TowerObjects)
        {
            if (other != _tower && other.Kind == _tower.Kind)
                other.DropSameSlime();
        }
    }

    /// <summary>Ends the drag in progress, if any, at the last pointer position (pop-ups and stage changes call it).</summary>
    public static void CancelDragTower() => DragTowerObj?.CancelDrag();

    /// <summary>
    /// The merge partner under the point: the first room slime (highest on the screen first), other than
    /// the dragged one and shown, of the same kind, whose rectangle holds the point. Slimes on tiles never
    /// merge. Two <see cref="Tower.Slime_10"/> do not merge while no hero can be drawn, so they are not lost.
    /// </summary>
    public static MergeTowerObj? CheckCanMerge(TowerObj _tower, Vector2 _pos)
    {
        foreach (TowerObj other in Spawned_TowerObjects)
        {
            if (other == _tower || other is not MergeTowerObj partner || other.Kind != _tower.Kind || !other.Node.ActiveInHierarchy)
                continue;
            if (!MathSystem.CheckInMouseObject(_pos, other.Node.WorldPosition, other.Node.Size))
                continue;
            if (partner.Kind == Tower.Slime_10 && !CanDrawHero())
            {
                Log.Error("Two Slime_10 were not merged: no hero is unlocked to draw");
                return null;
            }
            return partner;
        }
        return null;
    }

    /// <summary>
    /// A drop on the room area: a slime dragged off a tile comes back to its room (its drag end may then
    /// merge it with a room slime under the pointer).
    /// </summary>
    public void DropRoomArea(PointerEventData eventData)
    {
        if (DragTowerObj?._linekdTile is { } tile)
            tile.UnLockTower();
    }
}
