using System.Numerics;
using Slimeguard.Engine.Input;

namespace Slimeguard.Game.Battle;

// The drag gesture: a slime follows the pointer, is dropped on a tile, on another slime or on the room,
// and its drag ends with a merge (regular slimes), in the room, or back on its tile.
public abstract partial class TowerObj : IBeginDragHandler, IDragHandler, IDropHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>True while the player drags it.</summary>
    public bool DragFlag;

    /// <summary>The pointer of the drag in progress, kept so that the drag can be cancelled.</summary>
    public PointerEventData? dargpointer;

    public void OnBeginDrag(PointerEventData eventData)
    {
        DragFlag = true;
        raycast = false;
        dargpointer = eventData;
        TowerManager.BeginDragTowerItem(this);
        Node.WorldPosition = eventData.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        dargpointer = eventData;
        Node.WorldPosition = eventData.Position;
    }

    /// <summary>The dragged slime was released over this one: tile slimes swap places with it; room slimes leave the merge to its drag end.</summary>
    public void OnDrop(PointerEventData eventData)
    {
        TowerObj? dragged = TowerManager.DragTowerObj;
        if (dragged is null || dragged == this)
            return;

        WallTile? myTile = _linekdTile;
        WallTile? fromTile = dragged._linekdTile;
        if (myTile is not null && fromTile is null)
        {
            // A room slime takes this slime's place; this one goes to a free spot of its room.
            Node.WorldPosition = TowerManager.GetSpawnPos();
            myTile.HideChoice();
            myTile.SettingTower(dragged, false);
            TowerManager.PlaySFX(SoundManager.SFX.Slime_Set);
        }
        else if (myTile is not null && fromTile is not null)
        {
            // Two slimes on tiles change places.
            myTile.HideChoice();
            myTile.SettingTower(dragged, false);
            fromTile.SettingTower(this, false);
            TowerManager.PlaySFX(SoundManager.SFX.Slime_Set);
        }
        else if (fromTile is not null)
        {
            // A tile slime dropped on a room slime comes back to the room; its drag end may merge the two.
            fromTile.UnLockTower();
        }
    }

    /// <summary>During a drag, coming over a slime on a tile is coming over its tile.</summary>
    public void OnPointerEnter(PointerEventData eventData)
    {
        TowerObj? dragged = TowerManager.DragTowerObj;
        if (dragged is not null && dragged != this && _linekdTile is not null)
            _linekdTile.ShowChoiceIfAllowed();
    }

    public void OnPointerExit(PointerEventData eventData) => _linekdTile?.HideChoice();

    public void OnEndDrag(PointerEventData eventData) => DragEnd(eventData);

    /// <summary>
    /// Ends a drag in progress at once, as if released at the last pointer position (merge included);
    /// the engine sends no further events for it.
    /// </summary>
    public void CancelDrag()
    {
        if (!DragFlag || dargpointer is null)
            return;
        PointerEventData pointer = dargpointer;
        pointer.ForgetDrag();
        DragEnd(pointer);
    }

    /// <summary>
    /// The end of a drag: unless a placement on a tile already ended it, the slime merges with a slime of
    /// its kind under the pointer (<see cref="MergeOnRelease"/>), stays where it was released in its room,
    /// or goes back onto its tile.
    /// </summary>
    protected void DragEnd(PointerEventData eventData)
    {
        DragFlag = false;
        raycast = true;
        if (TowerManager.DragTowerObj is null)
            return;
        TowerManager.EndDragTowerItem(this);
        if (MergeOnRelease(eventData.Position))
            return;

        TowerManager manager = TowerManager.Required;
        if (_linekdTile is null)
        {
            LimitPos();
            if (!TowerManager.Spawned_TowerObjects.Contains(this))
                TowerManager.AddTowerObj(this, true);
            Node.SetParent(manager.RoomOf(this));
        }
        else
        {
            Node.SetParent(manager._TowerParent);
            Node.WorldPosition = _linekdTile.Node.WorldPosition;
        }
    }

    /// <summary>Merges with a slime of its kind under the release point; heroes never merge.</summary>
    protected virtual bool MergeOnRelease(Vector2 position) => false;
}
