using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Treasures;

/// <summary>
/// The real battle screen, headless, with its treasure tab one press away; the player set up by
/// <c>player</c> first, past the treasure tutorial unless <c>tutorialSeen</c> is false.
/// </summary>
internal sealed class TreasureScreenHarness : IDisposable
{
    public TreasureScreenHarness(Action? player = null, int seed = 11, bool tutorialSeen = true)
    {
        Game = new GameSceneHarness(() =>
        {
            PlayerData.PlayerLog.TreasureTutorialFlag = !tutorialSeen;
            player?.Invoke();
        }, seed);
        Game.Host.RunFrame();
        Node root = Game.Screen.Root.FindDeep("TreasureScreen")!;
        Manager = root.GetComponent<TreasureManager>()!;
        Toggle = root.GetComponent<FairyToggle>()!;
        PopUps = Game.Screen.PopUps;
    }

    public GameSceneHarness Game { get; }

    public TreasureManager Manager { get; }

    public FairyToggle Toggle { get; }

    public PopUpManager PopUps { get; }

    public ClickTreasurePopUp Details => PopUps.ClickTreasurePopUp!;

    public GachaTreasurePopUp Gacha => PopUps.GachaTreasurePopUp!;

    public TreasureGachaPopUp Offer => FindPopUp<TreasureGachaPopUp>();

    public FairySlotPopUp SlotOffer => FindPopUp<FairySlotPopUp>();

    /// <summary>Presses the treasure tab of the bottom menu and lets the screen settle.</summary>
    public void Show()
    {
        ToggleButton tab = Game.Screen.Bottom.Tabs.btns.First(b => b.Node.Name == "Tab_" + TreasureScreen.Tab);
        Game.Host.Click(tab.Node);
        Game.Host.RunFrames(2);
    }

    /// <summary>The treasures of the list, top to bottom.</summary>
    public Treasure[] ListOrder => [.. Manager.Objsets.OrderBy(o => o.Node.SiblingIndex).Select(o => o.treasure.treasure)];

    public TreasureObj Entry(Treasure t) => Manager.Objsets.Single(o => o.treasure.treasure == t);

    public TreasureEquipBtn Slot(int index) => Manager.EquipBtns[index];

    public void Tap(Node node) => Game.Host.Click(node);

    public void Tap(Vector2 at) => Game.Host.Tap(at);

    /// <summary>A press held for a few frames and then released, as a finger does (a tap sends both in one frame).</summary>
    public void Press(Node node)
    {
        Game.Host.PointerDown(node.WorldCenter);
        Game.Host.RunFrames(3);
        Game.Host.PointerUp(node.WorldCenter);
        Game.Host.RunFrames(3);
    }

    /// <summary>Runs frames until the pop-up has finished opening.</summary>
    public void UntilOpen(SizePopUp popUp) => Game.RunUntil(() => popUp.Opend, 2f, popUp.Node.Name + " opening");

    public void UntilHidden(PopUp popUp) => Game.RunUntil(() => !popUp.Node.Active, 2f, popUp.Node.Name + " closing");

    /// <summary>Opens the details of an owned treasure by pressing its list entry.</summary>
    public void OpenDetails(Treasure t)
    {
        Tap(Entry(t).Node);
        UntilOpen(Details);
    }

    /// <summary>Presses the details' button and waits for the pop-up to close and its step to run.</summary>
    public void PressDetailsButton()
    {
        Tap(Details.btn.Node);
        UntilHidden(Details);
    }

    public void Dispose() => Game.Dispose();

    private T FindPopUp<T>()
        where T : Component =>
        Game.Screen.Root.FindDeep(typeof(T).Name)!.GetComponent<T>()!;
}
