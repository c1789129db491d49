using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

/// <summary>
/// A headless battle screen with the pop-up layer and its manager, for one test: a new player in a
/// fresh save folder (<see cref="PlayerStateScope"/>, a game context of its own), frames of 0.01 s, an
/// empty back-key list and no drag hook.
/// </summary>
internal sealed class PopUpScreen : IDisposable
{
    public const double Frame = 0.01;

    public PopUpScreen()
    {
        Host.Start(scene =>
        {
            Root = scene.Root;
            Layer = new Node("PopUps", scene.Root) { Size = PopUpBuilder.ScreenSize, LocalPosition = PopUpBuilder.ScreenSize / 2f };
            Manager = PopUpManager.Create(scene.Root, Layer);
        });
    }

    public PlayerStateScope State { get; } = new();

    public HeadlessHost Host { get; } = new(Frame);

    public Node Root { get; private set; } = null!;

    /// <summary>The layer the pop-ups are built in.</summary>
    public Node Layer { get; private set; } = null!;

    public PopUpManager Manager { get; private set; } = null!;

    /// <summary>A plain size pop-up of the shared look that counts its close steps.</summary>
    public CountingPopUp AddPopUp(string name = "Test", bool closeButton = true) =>
        PopUpBuilder.Modal<CountingPopUp>(Layer, name, new Vector2(700f, 500f), name, closeButton);

    /// <summary>Runs frames until the pop-up has finished growing (at most a second).</summary>
    public void OpenFully(SizePopUp popUp, bool backSpace = true)
    {
        popUp.Open(backSpace);
        Assert.True(Host.RunUntil(() => popUp.Opend, 100), $"{popUp.Node.Name} did not finish opening");
    }

    /// <summary>Runs frames until the pop-up is hidden (at most a second).</summary>
    public void UntilHidden(PopUp popUp) =>
        Assert.True(Host.RunUntil(() => !popUp.Node.Active, 100), $"{popUp.Node.Name} did not close");

    public void PressBack() => Host.PressKey(EngineKey.Escape);

    /// <summary>A press and release in the middle of the screen, on whatever lies on top there.</summary>
    public void TapScreen() => Host.Tap(PopUpBuilder.ScreenSize / 2f + new Vector2(0f, -700f));

    public void Dispose()
    {
        Host.Dispose();
        State.Dispose();
    }
}

/// <summary>A size pop-up that counts how often its close step ran.</summary>
internal sealed class CountingPopUp : SizePopUp
{
    public int Closes { get; private set; }

    public override void DisabeEvent() => Closes++;
}
