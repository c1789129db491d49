using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// What a gallery case drives, the same in the game window and headless: show a screen built by a
/// builder (or the battle screen), then run frames so that openings, fades and counts settle.
/// </summary>
public sealed class GalleryStage(string name, Action<string, Action<Scene>> show, Action<int> runFrames)
{
    public const int FramesPerSecond = 60;

    private int _scenes;

    /// <summary>The root of the screen shown last.</summary>
    public Node Root { get; private set; } = null!;

    public void RunFrames(int frames) => runFrames(frames);

    public void RunSeconds(float seconds) => runFrames((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Shows a screen that <paramref name="build"/> makes on the scene's root, and runs its first frames.</summary>
    public Node Show(Action<Node> build)
    {
        _scenes++;
        show("Gallery/" + name + "/" + _scenes.ToString(System.Globalization.CultureInfo.InvariantCulture), scene =>
        {
            Root = scene.Root;
            build(scene.Root);
        });
        RunFrames(2);
        return Root;
    }

    /// <summary>Shows the battle screen on the prepared player and lets it settle (the first second).</summary>
    public BattleScreen Battle()
    {
        BattleScreen? screen = null;
        Show(root => screen = GameScene.Build(root));
        RunSeconds(1f);
        return screen!;
    }

    /// <summary>Opens a size pop-up and runs until it has grown in.</summary>
    public void Opened(SizePopUp popUp, bool backSpace = true)
    {
        popUp.Open(backSpace);
        RunSeconds(popUp.Size_time + 0.2f);
    }
}
