using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

// The colour-blind marker: the slime's element as a shape in its corner, shown while the desktop option is on.
public abstract partial class TowerObj
{
    public const string MarkFolder = "Sprites/UI/ElementMark_";

    public static readonly Vector2 MarkOffset = new(42f, -40f);
    public static readonly Vector2 MarkSize = new(52f, 52f);

    public Picture? ElementMark;

    public static string MarkPicture(TowerElemental element) => MarkFolder + element;

    /// <summary>Adds the hidden marker to a slime's node (the pools' templates).</summary>
    public static Picture AddElementMark(Node slime)
    {
        var node = new Node("ElementMark", slime) { Active = false, LocalPosition = MarkOffset, Size = MarkSize };
        return node.AddComponent<Picture>(p => p.RaycastTarget = false);
    }

    /// <summary>Shows or hides the marker by the option, with this slime's element.</summary>
    public void ShowElementMark()
    {
        if (ElementMark is null || data is null)
            return;
        bool on = Shell.DesktopOptions.Current.ColourBlindMarkers;
        if (on)
            ElementMark.Sprite = Assets.LoadSprite(MarkPicture(data.Elemental));
        ElementMark.Node.SetActive(on);
    }

    /// <summary>Every slime in the rooms and on the map shows the option as it is now.</summary>
    public static void ShowElementMarks()
    {
        foreach (TowerObj slime in TowerManager.Stage_TowerObjects)
            slime.ShowElementMark();
        foreach (TowerObj slime in TowerManager.Spawned_TowerObjects)
            slime.ShowElementMark();
    }
}
