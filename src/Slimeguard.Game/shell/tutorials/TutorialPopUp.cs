using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A page-by-page explanation shown once when a feature first matters. Opening it pauses the whole game
/// (time scale 0: scaled time and fixed steps stop), closes every pop-up the back key could close at
/// once, and keeps it drawn over everything; only its own unscaled clock runs. A press turns the page,
/// but each page stays at least <see cref="downtime"/> seconds; the press after the last page closes it
/// and the game resumes. It is not listed for the back key: only pressing through it closes it.
/// Build one with <see cref="TutorialPopUpBuilder.Build{T}"/>; a kind overrides the steps below.
/// </summary>
public class TutorialPopUp : PopUp, IPointerDownHandler
{
    /// <summary>The least unscaled seconds a page stays before a press may turn it.</summary>
    public const float downtime = 1.0f;

    /// <summary>The pages, in order.</summary>
    public List<Node> Objs = [];

    /// <summary>The page shown.</summary>
    public int index;

    /// <summary>Unscaled seconds since the last page change.</summary>
    public float time;

    /// <summary>The page counter ("1 / 3"), if the pop-up has one.</summary>
    public Text? PageText;

    /// <summary>True while it is open (and so the game is paused by it).</summary>
    public bool IsOpen => Node.Active;

    /// <summary>The argument is ignored: a tutorial is never listed for the back key.</summary>
    public override void Open(bool BackSpace)
    {
        index = 0;
        time = 0f;
        ShowPage();
        // The listed pop-ups close first: one that resumes the game as it closes (an advertisement)
        // must not undo the pause.
        PopUpManager.CloseOpendPopUps();
        Time.TimeScale = 0f;
        base.Open(false);
    }

    /// <summary>The next page, or the close after the last one.</summary>
    public virtual void PointerDownEvent()
    {
        index += 1;
        if (index >= Objs.Count)
        {
            Disable(true);
            return;
        }

        ShowPage();
    }

    /// <summary>The game resumes once the tutorial has closed.</summary>
    public override void DisabeEvent() => Time.TimeScale = 1f;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (time > downtime)
        {
            PointerDownEvent();
            time = 0f;
        }
    }

    protected override void Update()
    {
        time += Time.UnscaledDeltaTime;
        if (Node.Parent is { } parent && Node.SiblingIndex != parent.ChildCount - 1)
            Node.SetAsLastSibling();
    }

    private void ShowPage()
    {
        for (var i = 0; i < Objs.Count; i++)
            Objs[i].SetActive(i == index);
        if (PageText != null && index < Objs.Count)
            PageText.Value = TutorialPopUpBuilder.PageCount(index + 1, Objs.Count);
    }
}
