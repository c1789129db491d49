/*
 * Plays gallery cases through GalleryRunner on a HeadlessHost and inspects each one in the
 * callback the runner makes for it. One test runs all cases and gathers the faults found by
 * TextFit, another runs a few cases and probes the live scene for the moment they are meant to
 * show. The remaining tests need no host: they check the case names and the HTML of the contact
 * sheet.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Scenes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell.Gallery;
using Slimeguard.Modes;

namespace Slimeguard.Tests.Screens;

/// <summary>
/// Every case of the gallery, played headless as the gallery plays it in the window: each one settles,
/// and none shows a text with a missing glyph or a text that runs out of its box.
/// </summary>
[Collection(GalleryCollection.Name)]
public sealed class GalleryTests
{
    [Fact]
    public void Every_gallery_picture_has_every_glyph_and_every_text_in_its_box()
    {
        // The instance is asked for ahead of the host and the run; its value is not used here.
        _ = DataManager.Instance;
        var faults = new List<string>();
        var taken = new List<string>();
        using var host = new HeadlessHost();
        GalleryRunner.Run(GalleryCases.All, host.Loop, host.RunFrames, (galleryCase, stage) =>
        {
            taken.Add(galleryCase.Name);
            // Faults are collected and not asserted on the spot, so one run reports those of all
            // cases.
            faults.AddRange(TextFit.Faults(stage.Root).Select(f => $"{galleryCase.Name}: {f}"));
        });

        // Without this a case that the runner skipped would count as free of faults. The
        // comparison also fixes the order and rules out a case taken twice.
        Assert.Equal(GalleryCases.All.Select(c => c.Name), taken);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_cases_of_a_moment_catch_that_moment()
    {
        (string Case, Func<bool> Shows)[] moments =
        [
            ("battle-stage-10-boss-warning", () => Find<GameSystemManager>().StageWarning.Node.ActiveInHierarchy),
            ("popup-level-up", () => Find<LevelUpPopUp>().LevelText.Value == "7"),
            ("banner-no-ads", () => Find<PopUpManager>().WarningPopUp is { Node.ActiveInHierarchy: true } banner && banner.text.Value == AdsSystem.NoAdsText),
            ("tutorial-skill-drag-page-1", () =>
            {
                var buttons = new List<GameSkillBtn>();
                SceneManager.FindComponents(buttons);
                // The drag shown by the tutorial has to start exactly where the button with index
                // 0 stands in the world.
                return Find<SkillSystemTutorialPopUp>().start == buttons.Single(b => b.index == 0).Node.WorldPosition;
            }),
        ];
        _ = DataManager.Instance;
        var missed = new List<string>();
        using var host = new HeadlessHost();
        GalleryRunner.Run(GalleryCases.All.Where(c => moments.Any(m => m.Case == c.Name)), host.Loop, host.RunFrames, (galleryCase, _) =>
        {
            // The probe has to run inside the callback, while the scene of its case is still up.
            // Single relies on each case having one entry in the table.
            if (!moments.Single(m => m.Case == galleryCase.Name).Shows())
                missed.Add(galleryCase.Name);
        });

        Assert.Empty(missed);
    }

    /// <summary>
    /// Hidden objects are searched too, so a pop-up that exists but is not shown makes its probe
    /// false. One that does not exist gives null, and the probe then throws and fails the test.
    /// </summary>
    private static T Find<T>()
        where T : class => SceneManager.FindComponent<T>(includeInactive: true)!;

    [Fact]
    public void Every_case_has_its_own_file_name()
    {
        var names = GalleryCases.All.Select(c => c.Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        // The names serve as picture file names. Allowing lower case only means that no two can
        // differ just by case, which some file systems would treat as one file.
        Assert.All(names, name => Assert.Matches("^[a-z0-9]+(-[a-z0-9]+)*$", name));
    }

    [Fact]
    public void The_contact_sheet_shows_every_picture_under_its_name()
    {
        string page = GalleryMode.ContactSheet(["battle-stage-1", "popup-options"]);

        Assert.Contains("<img src=\"battle-stage-1.png\"", page, StringComparison.Ordinal);
        Assert.Contains("<figcaption>popup-options</figcaption>", page, StringComparison.Ordinal);
        Assert.Contains("2 pictures", page, StringComparison.Ordinal);
    }
}

/// <summary>
/// The runs go through shared state such as SceneManager and DataManager.Instance, so they must not
/// overlap with other tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GalleryCollection
{
    public const string Name = "Gallery";
}
