using Slimeguard.Engine;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard;

/// <summary>The game's three screens, made ready before the first frame.</summary>
internal static class GameScreens
{
    /// <summary>
    /// Checks the game data and the start screen's pictures, then registers the start screen, the
    /// cartoon and the battle screen. A broken data file or a missing picture stops the start here,
    /// named, instead of leaving a screen with holes.
    /// </summary>
    public static void Prepare()
    {
        // The start screen's pictures are read while the game data loads.
        Assets.Prefetch(StartScreen.PictureNames());
        try
        {
            _ = DataManager.Instance;
        }
        catch (GameDataException e)
        {
            throw new AssetException(e.Message, e);
        }

        StartScreen.LoadPictures();
        SceneManager.Register(StartScreen.SceneName, scene =>
        {
            IntroManager intro = StartScreen.Build(scene.Root);
            scene.Root.AddComponent<LaunchTimer>(t => t.Intro = intro);
        });
        CartoonScene.Register();
        SceneManager.Register(GameScene.SceneName, scene =>
        {
            GameScene.Build(scene.Root);
            scene.Root.AddComponent<LaunchTimer>();
        });
    }
}
