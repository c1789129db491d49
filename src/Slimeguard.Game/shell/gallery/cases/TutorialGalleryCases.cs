/*
 * Builds one gallery case per page of each tutorial pop-up by pairing the PopUps table with page
 * numbers. Open finds the pop-up by node name under the stage's root, opens it and presses through
 * to the wanted page. The skill-drag tutorial takes its own path: SkillPlayer equips a skill
 * first, and the pop-up is opened at a skill button's position.
 */
using System.Numerics;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>Every page of every tutorial pop-up, over the battle screen.</summary>
public static class TutorialGalleryCases
{
    private static readonly (string Case, string Node)[] PopUps =
    [
        ("back", "BackTutorialPopUp"), ("auto", "AutoTutorialPopUp"), ("hero", "HeroTutorialPopUp"), ("skill-unlock", "SkillUnlockTutorialPopUp"),
        ("skill-drag", "SkillTutorial"), ("dungeon", "DungeonTutorialPopUp"), ("treasure", "TreasureTutorialPopUp"),
    ];

    /// <summary>
    /// Three pages are assumed for each pop-up, so seven entries give 21 cases.
    /// </summary>
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        .. PopUps.SelectMany(p => Enumerable.Range(1, 3).Select(page => p.Node == "SkillTutorial"
            ? new GalleryCase($"tutorial-{p.Case}-page-{page}", SkillPlayer, stage =>
            {
                stage.Battle();
                Open(stage, p.Node, page);
            })
            : ShellGalleryCases.OnBattle($"tutorial-{p.Case}-page-{page}", stage => Open(stage, p.Node, page)))),
    ];

    // The drag tutorial opens at the first press of an aimed skill: a player past stage 50 with the
    // fireball in the first slot.
    private static void SkillPlayer()
    {
        GalleryWorld.Veteran(60, 60);
        PlayerData.SkillData.EquipSkill[PlayerData.SkillData.NowFreeSetIndex][0] = Skill.FireBall;
    }

    private static void Open(GalleryStage stage, string node, int page)
    {
        // A missing node and a node without the component both end in this exception.
        TutorialPopUp popUp = stage.Root.FindDeep(node)?.GetComponent<TutorialPopUp>()
            ?? throw new InvalidOperationException($"The battle screen has no tutorial {node}.");
        if (popUp is SkillSystemTutorialPopUp skill)
            skill.OpenTutorial(FirstSkillButton(stage));
        else
            popUp.Open(true);
        // Page 1 needs no press; page 3 takes two.
        for (int i = 1; i < page; i++)
            popUp.PointerDownEvent();
        stage.RunSeconds(1.5f);
    }

    private static Vector2 FirstSkillButton(GalleryStage stage)
    {
        var buttons = new List<GameSkillBtn>();
        stage.Root.GetComponentsInChildren(buttons, includeInactive: true);
        // Single throws unless exactly one button, inactive ones included, has index 0.
        return buttons.Single(b => b.index == 0).Node.WorldPosition;
    }
}
