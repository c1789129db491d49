using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Shell;

/// <summary>
/// A headless battle screen for one test: a game context of its own with a seeded random source, the
/// player's options as given and no speed boost running.
/// </summary>
internal sealed class ShellScene : IDisposable
{
    public ShellScene(bool sound = true, int gameSpeed = 1, int seed = 7)
    {
        // Nothing it does needs a file, and tests side by side must not write into one shared folder.
        Context = new GameContext(saves: SaveStore.Discarding(), seed: seed).MakeCurrent();
        PlayerData.OptionData = new OptionData { Sound = sound, On_GameSpeed_Double = gameSpeed };
        Host = new HeadlessHost(frameTime: 0.01);
        Host.Start(scene => Root = scene.Root);
    }

    /// <summary>The test's own run of the game.</summary>
    public GameContext Context { get; }

    public HeadlessHost Host { get; }

    public Node Root { get; private set; } = null!;

    public float FrameTime => (float)Host.FrameTime;

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void Run(double seconds) => Host.RunSeconds(seconds);

    public void Dispose()
    {
        Host.Dispose();
    }
}
