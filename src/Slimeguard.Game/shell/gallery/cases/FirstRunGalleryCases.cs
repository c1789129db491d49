namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The first-run tutorial of a new player: each of its eight steps, and the gift at its end.</summary>
public static class FirstRunGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        .. Enumerable.Range(1, 8).Select(step => new GalleryCase($"first-run-step-{step}", stage => Step(stage, step))),
        new("first-run-gift-500-gems", stage =>
        {
            Step(stage, 9);
            stage.RunSeconds(0.5f);
        }),
    ];

    /// <summary>Plays the tutorial as the player would up to <paramref name="step"/> (1..8; 9 is past the last).</summary>
    private static void Step(GalleryStage stage, int step)
    {
        stage.Battle();
        var tutorial = GalleryFind.Get<TutorialManager>();
        for (int done = 1; done < step; done++)
        {
            switch (tutorial.Tutorials[done - 1])
            {
                case ClickTutorial click:
                    click.Press();
                    break;
                case ClickBoxTutorial box:
                    box.Clicked();
                    break;
                case DragStep drag:
                    drag.MergeSlime();
                    break;
            }

            stage.RunFrames(2);
        }

        stage.RunSeconds(1f);
    }
}
