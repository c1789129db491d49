using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The first-run tutorial on the battle screen: eight steps of a staged imitation of the game (press,
/// spawn a slime from the box, merge two slimes, place one on the marked wall), each with its caption
/// and the pointing hand, ending with a gift of 500 gems. The stage flow starts it and asks every frame
/// whether it is over (<see cref="Battle.IBattleTutorial"/>); then the real battle begins.
/// </summary>
public sealed class TutorialManager : Component, IBattleTutorial
{
    /// <summary>The gift at the end.</summary>
    public const int Gems = 500;

    /// <summary>The steps, in order.</summary>
    public TutorialBase[] Tutorials = [];

    /// <summary>The two staged slimes.</summary>
    public Node LeftSlime = null!;
    public Node RightSlime = null!;

    public Text CaptionText = null!;

    /// <summary>"Press the screen to go on", shown in the steps that any press continues.</summary>
    public Node? PressHint;
    public TutorialHand Hand = null!;

    /// <summary>The step shown; <see cref="Tutorial.End"/> once the tutorial is over.</summary>
    public Tutorial index = Tutorial.End;

    Node IBattleTutorial.Node => Node;

    public void TutorialStart()
    {
        index = Tutorial.Zero;
        foreach (TutorialBase step in Tutorials)
            step.Close();
        Open(0);
        LeftSlime.SetActive(true);
        RightSlime.SetActive(false);
        Node.SetActive(true);
        Node.SetAsLastSibling();
    }

    public bool TutorialUpdate()
    {
        if (index == Tutorial.End)
            return true;
        int step = (int)index;
        if (!Tutorials[step].TutorialUpdate())
            return false;

        Tutorials[step].Close();
        index = (Tutorial)(step + 1);
        if (step < Tutorials.Length - 1)
        {
            Open(step + 1);
            return false;
        }

        index = Tutorial.End;
        PlayerData.PlusGem(Gems);
        if (PopUpManager.Instance?.NewItemPopUp is { } announcement)
            announcement.Gem_Open(Gems.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else
            Log.Warn("The first-run tutorial gave 500 gems but the battle screen has no reward pop-up to say so.");
        return true;
    }

    private void Open(int step)
    {
        TutorialBase current = Tutorials[step];
        current.Open();
        CaptionText.Value = current.Caption;
        PressHint?.SetActive(current is ClickTutorial);
        Hand.Show(current.Hand);
    }
}
