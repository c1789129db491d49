using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Battle;

/// <summary>The invisible area under both rooms that takes drops: a slime dragged off a tile and released here comes back to its room.</summary>
public sealed class RoomDropArea : Component, IDropHandler
{
    public void OnDrop(PointerEventData eventData) => TowerManager.Instance?.DropRoomArea(eventData);
}
