using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Map;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.Startup;

/// <summary>
/// The start screen, headless, over a save folder holding what <c>saved</c> wrote (nothing: a first
/// run). The battle screen it switches to is a marker scene, so these tests see only the start-up.
/// </summary>
internal sealed class StartupHarness : IDisposable
{
    public const float Step = 1f / 60f;

    /// <summary>Enough pictures for the preload to take a few frames.</summary>
    public const int PreloadPictures = 3 * IntroManager.PicturesPerFrame + 5;

    private readonly string _saves = Path.Combine(TestSaveDirectory.Root, "startup-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture _log = Log.Capture();
    private readonly bool _wasWritingLog = Log.WriteToStandardError;

    public StartupHarness(Action? saved = null, GamePorts? ports = null)
    {
        Log.WriteToStandardError = false;
        Slimeguard.Engine.Resources.Assets.Root = StageMapHarness.ShippedAssets;
        Context = new GameContext(ports, clock: new FixedClock(SampleRecords.Moment), saves: new SaveStore(new SaveSettings(), _saves)).MakeCurrent();
        GameDataSet.LoadAndRegister(StageMapHarness.ShippedAssets);
        saved?.Invoke();
        // The start screen reads the records from their files, as at a real start.
        PlayerData.RestoreDefaults();
        Rng.Seed(3);

        Host = new HeadlessHost(Step);
        Host.Register(GameScene.SceneName, scene => new Node(BattleMarker, scene.Root));
        Host.Register(StartScreen.SceneName, scene => Intro = StartScreen.Build(scene.Root, Preload));
        Host.Start(StartScreen.SceneName);
    }

    public const string BattleMarker = "BattleMarker";

    public HeadlessHost Host { get; }

    /// <summary>The test's own run of the game.</summary>
    public GameContext Context { get; }

    public IntroManager Intro { get; private set; } = null!;

    public BattlePreload Preload { get; } = new(Enumerable.Repeat("Sprites/Slimes/Slime_1_0", PreloadPictures));

    public bool OnBattleScreen => Host.Scene?.Name == GameScene.SceneName;

    public bool PromptShown => Intro.Touch_Text.Active;

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    /// <summary>A touch in the middle of the screen.</summary>
    public void Touch() => Host.Tap(new Vector2(540f, 900f));

    /// <summary>Runs until the current cartoon panel has faded in.</summary>
    public void UntilPanelShown(CartoonManager cartoon)
    {
        bool shown = Host.RunUntil(() => cartoon.Cartoons[cartoon.index].ShowFlag, 200);
        Assert.True(shown, $"panel {cartoon.index} never finished fading in");
    }

    public void Dispose()
    {
        Host.Dispose();
        Context.Saves.Flush();
        Log.WriteToStandardError = _wasWritingLog;
        _log.Dispose();
        try
        {
            Directory.Delete(_saves, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
