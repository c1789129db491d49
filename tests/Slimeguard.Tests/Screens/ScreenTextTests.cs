/*
 * Builds the start screen, the cartoon and the battle screen on a HeadlessHost, runs a few frames,
 * and looks up each character of their texts in the game font. The constructor first makes a
 * GameContext current whose saves lie in a temporary folder, so it must come before any screen is
 * built. Dispose removes that folder.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;
using Slimeguard.Tests.Backend;

namespace Slimeguard.Tests.Screens;

/// <summary>Every text of the game's three screens, hidden pop-ups included, is drawn with glyphs of the shipped font.</summary>
public sealed class ScreenTextTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. The folder may never come into being, which is why Dispose
    /// accepts that it is not found.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "slimeguard-screens-" + Guid.NewGuid().ToString("N"));

    public ScreenTextTests()
    {
        new GameContext(saves: new SaveStore(new SaveSettings(), _saves)).MakeCurrent();
    }

    [Fact]
    public void The_start_screen_and_the_cartoon_have_every_glyph()
    {
        using var host = new HeadlessHost();
        // The battle's scene name is registered with a bare node, so it is known to the host
        // without the battle being built.
        host.Register(GameScene.SceneName, scene => new Node("Battle", scene.Root));
        host.Start(scene =>
        {
            StartScreen.Build(scene.Root, new BattlePreload([]));
            CartoonScene.Build(scene.Root);
        });
        host.RunFrames(3);

        AssertAllInFont(host.Scene!.Root);
    }

    [Fact]
    public void The_battle_screen_has_every_glyph()
    {
        using var host = new HeadlessHost();
        BattleScreen? screen = null;
        host.Start(scene => screen = GameScene.Build(scene.Root));
        host.RunFrames(3);
        // Opening this panel can change its texts, so more frames run before they are read.
        screen!.StageBack.Open(true);
        host.RunFrames(3);

        AssertAllInFont(host.Scene!.Root);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_saves, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    private static void AssertAllInFont(Node root)
    {
        var texts = new List<Text>();
        root.GetComponentsInChildren(texts, includeInactive: true);
        // With no texts at all the check below would pass without having looked at anything.
        Assert.NotEmpty(texts);
        var missing = texts
            .SelectMany(t => t.Value.EnumerateRunes().Select(r => (Rune: r, t.Node.Path)))
            .Where(x => !GameFont.Font.HasGlyph(x.Rune.Value) && x.Rune.Value != '\n')
            .Select(x => $"{x.Rune} in {x.Path}")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }
}
