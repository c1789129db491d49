using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Shell;

/// <summary>
/// A headless battle screen for one test: a seeded random source, the player's options as given and no
/// speed boost running; on dispose the options and boosts are put back.
/// </summary>
internal sealed class ShellScene : IDisposable
{
    private readonly OptionData _previousOptions = PlayerData.OptionData;

    public ShellScene(bool sound = true, int gameSpeed = 1, int seed = 7)
    {
        PlayerData.OptionData = new OptionData { Sound = sound, On_GameSpeed_Double = gameSpeed };
        TimeManager.Double_Game_Time = 0f;
        TimeManager.Double_Spawn_Time = 0f;
        Rng.Seed(seed);
        Host.Start(scene => Root = scene.Root);
    }

    public HeadlessHost Host { get; } = new(frameTime: 0.01);

    public Node Root { get; private set; } = null!;

    public float FrameTime => (float)Host.FrameTime;

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void Run(double seconds) => Host.RunSeconds(seconds);

    public void Dispose()
    {
        PlayerData.OptionData = _previousOptions;
        TimeManager.Double_Game_Time = 0f;
        TimeManager.Double_Spawn_Time = 0f;
        Host.Dispose();
    }
}
