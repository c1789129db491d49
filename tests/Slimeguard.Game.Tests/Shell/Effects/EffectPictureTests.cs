/*
 * Checks that each picture name listed for the effects has a .png among the game's assets, and
 * that an effect manager built on an empty shell scene runs without logging anything.
 */
using Slimeguard.Engine;
using GameAssets = Slimeguard.Engine.Resources.Assets;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Shell.Effects;

public sealed class EffectPictureTests
{
    public static TheoryData<string> Pictures() => new(EffectPictures.All());

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_effect_picture_ships(string name)
    {
        Assert.True(GameAssets.Exists(name, ".png"), $"{GameAssets.PathOf(name, ".png")} is missing");
    }

    [Fact]
    public void The_effect_manager_builds_with_the_shipped_pictures_without_a_complaint()
    {
        // Capturing starts before Create, so entries logged while building count as well as those
        // from the run.
        using var screen = new ShellScene();
        using LogCapture log = Log.Capture();

        EffectManager.Create(screen.Root, screen.Root);
        screen.Run(0.05);

        Assert.Empty(log.Entries);
    }
}
