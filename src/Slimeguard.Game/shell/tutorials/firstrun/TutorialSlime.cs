using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>A staged slime (or spawn box) of the first-run tutorial: a press on it is reported to the step that owns it.</summary>
public sealed class TutorialSlime : Component, IPointerDownHandler
{
    public Action? Pressed;

    public void OnPointerDown(PointerEventData eventData) => Pressed?.Invoke();
}
