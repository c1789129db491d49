namespace Slimeguard.Game.Shell;

// The shared pop-ups other screens open through the manager. The battle screen's builder sets each
// one when it places that pop-up; a pop-up not placed yet stays null. Pop-ups whose own class is
// written with a later screen are held by their base type until then.
public sealed partial class PopUpManager
{
    /// <summary>Opened when a player level is gained.</summary>
    public LevelUpPopUp? LevelUpPopUp { get; set; }

    /// <summary>The game speed button's offer.</summary>
    public GameSpeedPopUp? GameSpeedPopUp { get; set; }

    /// <summary>The spawn speed button's offer.</summary>
    public SpawnSpeedPopUp? SpawnSpeedPopUp { get; set; }

    /// <summary>Shows a newly obtained slime.</summary>
    public NewSlimePopUp? NewSlimePopUp { get; set; }

    /// <summary>Announces every reward.</summary>
    public NewItemPopUp? NewItemPopUp { get; set; }

    /// <summary>Slime details.</summary>
    public ClickSlimePopUp? ClickSlimePopUp { get; set; }

    /// <summary>Treasure details.</summary>
    public ClickTreasurePopUp? ClickTreasurePopUp { get; set; }

    /// <summary>The hero tutorial, after the first hero's announcement.</summary>
    public NewHeroTutorialPopUp? HeroTutorialPopUp { get; set; }

    /// <summary>The automatic-play tutorial, once the best stage reaches 5.</summary>
    public AutoTutorialPopUp? AutoTutorialPopUp { get; set; }

    /// <summary>The tutorial of the way back, at the first game over.</summary>
    public TutorialPopUp? BackTutorialPopUp { get; set; }

    /// <summary>The quit question, opened by two back presses.</summary>
    public GameQuitPopUp? GameQuitPopUp { get; set; }

    /// <summary>The result of a treasure draw; the shop's ten-draw opens it with 10.</summary>
    public GachaTreasurePopUp? GachaTreasurePopUp { get; set; }

    /// <summary>A dungeon cleared (a <c>DungeonRewardPopUp</c>).</summary>
    public SizePopUp? DungeonRewardPopUp { get; set; }

    /// <summary>A hero slime spawned: its box, before the reveal.</summary>
    public HeroSlimePopUp? HeroSlimePopUp { get; set; }

    /// <summary>The banner shown when no rewarded advertisement is available.</summary>
    public WarningPopUp? WarningPopUp { get; set; }

    /// <summary>Says that progress cannot be saved, naming the save folder.</summary>
    public SaveProblemPopUp? SaveProblemPopUp { get; set; }

    /// <summary>The bought package's box, before its rewards.</summary>
    public ShopPackagePopUp? ShopPackagePopUp { get; set; }

    /// <summary>The tutorial of the skills aimed by dragging.</summary>
    public SkillSystemTutorialPopUp? SkillTutorial { get; set; }

    /// <summary>The desktop's rewarded advertisement, played by the stand-in advertisement services.</summary>
    public AdPopUp? AdPopUp { get; set; }
}
