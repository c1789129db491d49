/*
 * Crosses the table of pop-ups with pages 1 to 3, giving 21 battle-screen cases that each find
 * their pop-up by node name, open it and press forward to the page.
 */
using System.Numerics;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>Every page of every tutorial pop-up, over the battle screen.</summary>
public static class TutorialGalleryCases
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, so All would otherwise read
    /// null here and throw.
    /// </summary>
    private static readonly (string Case, string Node)[] PopUps =
    [
        ("back", "BackTutorialPopUp"), ("auto", "AutoTutorialPopUp"), ("hero", "HeroTutorialPopUp"), ("skill-unlock", "SkillUnlockTutorialPopUp"),
        ("skill-drag", "SkillTutorial"), ("dungeon", "DungeonTutorialPopUp"), ("treasure", "TreasureTutorialPopUp"),
    ];

    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        .. PopUps.SelectMany(p => Enumerable.Range(1, 3).Select(page =>
            ShellGalleryCases.OnBattle($"tutorial-{p.Case}-page-{page}", stage => Open(stage, p.Node, page)))),
    ];

    private static void Open(GalleryStage stage, string node, int page)
    {
        TutorialPopUp popUp = stage.Root.FindDeep(node)?.GetComponent<TutorialPopUp>()
            ?? throw new InvalidOperationException($"The battle screen has no tutorial {node}.");
        if (popUp is SkillSystemTutorialPopUp skill)
            skill.OpenTutorial(new Vector2(150f, 650f));
        else
            popUp.Open(true);
        // Opening counts as page 1, so page 1 sends no press and page 3 sends two.
        for (int i = 1; i < page; i++)
            popUp.PointerDownEvent();
        stage.RunSeconds(1.5f);
    }
}
