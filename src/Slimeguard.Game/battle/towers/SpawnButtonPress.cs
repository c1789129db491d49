using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Battle;

/// <summary>The spawn button: every press (not the release) spawns, or charges when no charge is left.</summary>
public sealed class SpawnButtonPress : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) => TowerManager.Instance?.SpawnTowerButton(eventData);
}
