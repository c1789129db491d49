using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The start screen and the opening cartoon's panels.</summary>
public static class StartGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("start-screen-touch-prompt", stage => Start(stage, 1.5f)),
        .. Enumerable.Range(1, CartoonScene.Panels.Count).Select(panel =>
            new GalleryCase($"cartoon-panel-{panel}", stage => Cartoon(stage, panel))),
    ];

    private static void Start(GalleryStage stage, float seconds)
    {
        // The start screen loads the battle screen behind itself; it is only switched to on a touch.
        if (!SceneManager.IsRegistered(GameScene.SceneName))
            GameScene.Register();
        stage.Show(root => StartScreen.Build(root, new BattlePreload([])));
        stage.RunSeconds(seconds);
    }

    private static void Cartoon(GalleryStage stage, int panel)
    {
        CartoonManager? cartoon = null;
        stage.Show(root => cartoon = CartoonScene.Build(root));
        for (int i = 1; i < panel; i++)
        {
            cartoon!.NextCartoon();
            stage.RunFrames(1);
        }

        stage.RunSeconds(2f);
    }
}
