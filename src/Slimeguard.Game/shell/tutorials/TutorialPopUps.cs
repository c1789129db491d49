/*
 * Fills the pop-up manager's tutorial fields with pop-ups made by TutorialPopUpBuilder from the
 * texts in TutorialPages. Build knows only the base class, so whatever a derived kind needs beyond
 * title and pages is set here after it returns. The drag-skill tutorial needs the most: its panel
 * is moved, and its BG, Block and Hand must be assigned before OpenTutorial runs, because that
 * method positions all three.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>Builds every tutorial pop-up on the battle screen's pop-up layer and hands them to the pop-up manager.</summary>
public static class TutorialPopUps
{
    public static void Create(Node popUpLayer, PopUpManager manager, ToggleManager bottomMenu)
    {
        manager.BackTutorialPopUp = TutorialPopUpBuilder.Build<TutorialPopUp>(popUpLayer, "BackTutorialPopUp", TutorialPages.BackTitle, TutorialPages.Back);
        AutoTutorialPopUp auto = TutorialPopUpBuilder.Build<AutoTutorialPopUp>(popUpLayer, "AutoTutorialPopUp", TutorialPages.AutoTitle, TutorialPages.Auto);
        // Build creates the component through new() and cannot pass the menu in, so it is assigned
        // before the manager receives the pop-up.
        auto.toggle = bottomMenu;
        manager.AutoTutorialPopUp = auto;
        NewHeroTutorialPopUp hero = TutorialPopUpBuilder.Build<NewHeroTutorialPopUp>(popUpLayer, "HeroTutorialPopUp", TutorialPages.HeroTitle, TutorialPages.Hero);
        hero.toggle = bottomMenu;
        manager.HeroTutorialPopUp = hero;
        manager.SkillUnlockTutorialPopUp = TutorialPopUpBuilder.Build<TutorialPopUp>(popUpLayer, "SkillUnlockTutorialPopUp", TutorialPages.SkillUnlockTitle, TutorialPages.SkillUnlock);
        manager.SkillTutorial = SkillTutorial(popUpLayer);
        manager.DungeonTutorialPopUp = TutorialPopUpBuilder.Build<DungeonTutorialPopUp>(popUpLayer, "DungeonTutorialPopUp", TutorialPages.DungeonTitle, TutorialPages.Dungeon);
        manager.TreasureTutorialPopUp = TutorialPopUpBuilder.Build<TutorialPopUp>(popUpLayer, "TreasureTutorialPopUp", TutorialPages.TreasureTitle, TutorialPages.Treasure);
    }

    // The panel stands high and a little smaller, so the pressed skill button under its highlight and the
    // bottom row of the map, where the hand drops the skill, both stay in sight below it.
    private static SkillSystemTutorialPopUp SkillTutorial(Node popUpLayer)
    {
        SkillSystemTutorialPopUp popUp = TutorialPopUpBuilder.Build<SkillSystemTutorialPopUp>(popUpLayer, "SkillTutorial", TutorialPages.SkillDragTitle, TutorialPages.SkillDrag);
        Node panel = popUp.Node.Find("Panel")!;
        panel.LocalScale = new Vector2(0.65f, 0.65f);
        // Scaled, the 1400-unit panel is 910 high, so around a centre of 435 it spans about -20 to
        // 890. DragEnd lies 70 below the screen's centre, which leaves 50 units clear under the
        // panel.
        panel.LocalPosition = new Vector2(0f, 435f);
        popUp.BG = popUp.Node.Find("Dimmer")!;
        // Created after the panel and before the hand, so sibling order draws it over the panel
        // and under the hand.
        var block = new Node("Block", popUp.Node) { Size = new Vector2(210f, 210f) };
        block.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(HudPictures.TileHighlight);
            // Lets a press on the highlight reach the dimmer behind it and still turn the page;
            // the hand does the same.
            p.RaycastTarget = false;
        });
        popUp.Block = block;
        // The pivot is the point that lands on WorldPosition: 0.29 of the width and about 0.94 of
        // the height, or 43.5 and 169.5 units into this 150 by 180 node. Changing it shifts the
        // hand against both the button and DragEnd.
        var hand = new Node("Hand", popUp.Node) { Size = new Vector2(150f, 180f), Pivot = new Vector2(58f / 200f, 1f - 14f / 240f) };
        hand.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(TutorialPages.Hand);
            p.RaycastTarget = false;
        });
        popUp.Hand = hand;
        return popUp;
    }
}
