using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The dungeon list, the content of the bottom menu's dungeon tab: the six dungeons in order, each with
/// its three difficulties. The first opening shows the dungeon tutorial instead, which opens the list
/// when it has closed. Starting a run closes the list; so does the back key or the close button, and
/// the bottom menu then goes back to the battle, where the run is played.
/// </summary>
public sealed class DungeonPopUp : PopUp
{
    public const string Title = "던전";

    /// <summary>Makes one empty box of the list under the given parent.</summary>
    public Func<Node, DungeonPopUpBox> template = null!;

    /// <summary>The list container.</summary>
    public Node parent = null!;

    public GameSystemManager GameManager = null!;

    /// <summary>The dungeon tutorial, shown instead of the list the first time.</summary>
    public DungeonTutorialPopUp? popup;

    /// <summary>The bottom menu, switched back to the battle when the list closes while its tab is shown.</summary>
    public ToggleManager? BottomMenu;

    /// <summary>The tab content the list fills.</summary>
    public Node? Screen;

    public IReadOnlyList<DungeonPopUpBox> Boxes => _boxes;

    private readonly List<DungeonPopUpBox> _boxes = [];

    /// <summary>Makes the six boxes, once, in the order of the dungeons.</summary>
    public void CreateBoxes()
    {
        if (_boxes.Count > 0)
        {
            return;
        }

        for (var d = Dungeon.Hero; d <= Dungeon.Very_Hero; d++)
        {
            DungeonPopUpBox box = template(parent);
            box.Node.LocalScale = System.Numerics.Vector2.One;
            box.Setting(d, GoDungeon);
            _boxes.Add(box);
        }
    }

    public override void Open(bool BackSpace)
    {
        if (PlayerData.GetDungeonTutorialFlag())
        {
            if (popup != null)
            {
                popup.Open(true);
                PlayerData.ClearDungeonTutorialFlag();
                return;
            }

            Log.Warn("The dungeon tutorial is due but the battle screen has no pop-up for it; the dungeon list opens without it.");
        }

        CreateBoxes();
        base.Open(BackSpace);
        foreach (DungeonPopUpBox box in _boxes)
        {
            box.LockUpdate();
        }
    }

    /// <summary>Starts the run and closes the list.</summary>
    public void GoDungeon(DungeonData _data, DungeonDifficulty _Difficulty)
    {
        // A second change of stage must not start while one runs: the two would load over each other.
        if (GameManager.ChangeScene)
        {
            Log.Info($"The {_data.Dungeon} dungeon was not started: the stage is changing.");
            return;
        }

        GameManager.GoDungeon(_data, _Difficulty);
        Disable(true);
    }

    /// <summary>Closed while its tab is shown: the bottom menu goes back to the battle.</summary>
    public override void DisabeEvent()
    {
        if (BottomMenu != null && Screen != null && Screen.Active)
        {
            BottomMenu.OpenContent(BottomTabs.Battle);
        }
    }
}
