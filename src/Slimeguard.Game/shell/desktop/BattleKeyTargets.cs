using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Skills;

namespace Slimeguard.Game.Shell;

/// <summary>
/// What the battle keys press: the battle screen's own buttons. A key presses a button the way a tap on
/// its centre would, and only when such a tap would reach it (nothing over it, the button shown).
/// </summary>
public sealed class BattleKeyTargets
{
    private readonly List<Node> _hits = [];

    public Node? SpawnButton { get; init; }

    public Node? RoomSwitch { get; init; }

    public Node? AutoSetButton { get; init; }

    public Node? GameSpeedButton { get; init; }

    public Node? SpawnSpeedButton { get; init; }

    public Node? DamageMeterButton { get; init; }

    public IReadOnlyList<GameSkillBtn> SkillButtons { get; init; } = [];

    public BattlePause? Pause { get; init; }

    public SizePopUp? KeyList { get; set; }

    public WindowSwitch Window { get; } = new();

    /// <summary>True when a tap on the centre of <paramref name="button"/> would land on it.</summary>
    public bool CanPress(Node? button)
    {
        if (button is null || !button.ActiveInHierarchy)
        {
            return false;
        }

        EventSystem.RaycastAll(button.WorldCenter, _hits);
        return _hits.Count > 0 && IsWithin(_hits[0], button);
    }

    /// <summary>Presses and releases <paramref name="button"/> at its centre, as a tap there does.</summary>
    public void Press(Node? button)
    {
        if (button is null || !CanPress(button))
        {
            return;
        }

        Vector2 at = button.WorldCenter;
        var tap = new PointerEventData { Position = at, PressPosition = at, ObjectUnderPointer = button, PointerPress = button, EligibleForClick = true };
        Deliver<IPointerDownHandler>(button, h => h.OnPointerDown(tap));
        Deliver<IPointerUpHandler>(button, h => h.OnPointerUp(tap));
        Deliver<IPointerClickHandler>(button, h => h.OnPointerClick(tap));
    }

    /// <summary>
    /// The skill of slot <paramref name="slot"/>, as a press on its button: an at-once skill is cast; an
    /// aimed one lands at the mouse pointer when it is over the map, as a drag let go there would, and
    /// nothing happens when the pointer is elsewhere.
    /// </summary>
    public void CastSkill(int slot)
    {
        if (slot >= SkillButtons.Count || SkillButtons[slot] is not { } button || !CanPress(button.Node))
        {
            return;
        }

        Vector2 pointer = GameInput.PointerPosition;
        if (SkillManager.DragSkill(button.NowSkill) && !button.Manager.CheckPos(pointer))
        {
            return;
        }

        Vector2 at = button.Node.WorldCenter;
        var press = new PointerEventData { Position = at, PressPosition = at, ObjectUnderPointer = button.Node, PointerPress = button.Node };
        button.OnPointerDown(press);
        if (SkillManager.DragSkill(button.NowSkill) && button.UsedSkill)
        {
            press.Position = pointer;
            button.OnDrag(press);
        }

        button.OnPointerUp(press);
    }

    private static bool IsWithin(Node hit, Node button)
    {
        for (Node? n = hit; n != null; n = n.Parent)
        {
            if (n == button)
            {
                return true;
            }
        }

        return false;
    }

    private static void Deliver<T>(Node node, Action<T> call)
        where T : class
    {
        foreach (Component component in node.Components)
        {
            if (component is T handler && component.Enabled)
            {
                call(handler);
            }
        }
    }
}
