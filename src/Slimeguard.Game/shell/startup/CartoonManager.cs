using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The opening cartoon, panel by panel: each panel fades in, then the touch prompt shows and a touch
/// brings the next one. Two panels share a page. After the last panel the start screen is told to go
/// on to the battle, and the cartoon reacts to nothing more.
/// </summary>
public sealed class CartoonManager : Component
{
    /// <summary>Panels per page.</summary>
    public const int PanelsPerPage = 2;

    /// <summary>The pages, in order; page i holds panels 2i and 2i + 1.</summary>
    public List<Node> CartoonIndex = [];

    /// <summary>The panels in showing order.</summary>
    public List<Cartoon> Cartoons = [];

    public Node TouchText = null!;

    /// <summary>The panel now shown.</summary>
    public int index;

    /// <summary>True once the last panel has been touched away.</summary>
    public bool Finished { get; private set; }

    public void ShowCartoon() => Cartoons[index].ShowCartoon();

    /// <summary>Shows the page of the current panel and hides the others.</summary>
    public void ChangeIndex()
    {
        for (int i = 0; i < CartoonIndex.Count; i++)
            CartoonIndex[i].SetActive(i == index / PanelsPerPage);
    }

    public void NextCartoon()
    {
        index += 1;
        if (index < Cartoons.Count)
        {
            ChangeIndex();
            ShowCartoon();
            return;
        }

        Finished = true;
        TouchText.SetActive(false);
        IntroManager.CartoonFlag = false;
    }

    protected override void Awake()
    {
        index = 0;
        foreach (Cartoon panel in Cartoons)
            panel.Node.SetActive(false);
        TouchText.SetActive(false);
        if (Cartoons.Count == 0)
        {
            Log.Warn("The opening cartoon has no panels; it ends at once.");
            Finished = true;
            IntroManager.CartoonFlag = false;
            return;
        }

        ChangeIndex();
        ShowCartoon();
    }

    protected override void Update()
    {
        if (Finished)
            return;
        bool shown = Cartoons[index].ShowFlag;
        TouchText.SetActive(shown);
        if (shown && GameInput.PointerDownThisFrame)
            NextCartoon();
    }
}
