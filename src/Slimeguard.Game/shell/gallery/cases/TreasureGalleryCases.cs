/*
 * Builds the gallery's pictures of the treasure tab and its pop-ups. Each case first has Player
 * write one of two fixed states into PlayerData, then calls Screen to open the battle and switch
 * to the tab. Pop-ups and managers are looked up only after that, and a short run of the stage
 * lets what was opened play on before the case ends.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The treasure tab: a new player's and a veteran's screen, the details, the choosing mode, the draw offer and results, the slot offer.</summary>
public static class TreasureGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("treasure-screen-new-player", () => Player(veteran: false), stage => Screen(stage)),
        new("treasure-screen-veteran", () => Player(veteran: true), stage => Screen(stage)),
        new("treasure-details-worn", () => Player(veteran: true), stage =>
        {
            Screen(stage);
            // Gold_2 is in the veteran's Equip_Treasure, which is what makes this the worn case.
            GalleryFind.Get<TreasureManager>().OpenDetails(Treasure.Gold_2);
            stage.RunSeconds(0.4f);
        }),
        new("treasure-details-not-worn", () => Player(veteran: true), stage =>
        {
            Screen(stage);
            // Attack_Speed_1 is owned at level 5 but missing from Equip_Treasure; equipping it in
            // Player would turn this into a second worn case.
            GalleryFind.Get<TreasureManager>().OpenDetails(Treasure.Attack_Speed_1);
            stage.RunSeconds(0.4f);
        }),
        new("treasure-choosing-slot", () => Player(veteran: true), stage =>
        {
            Screen(stage);
            // EXP_1 is owned but not equipped, so a slot still has to be chosen for it.
            GalleryFind.Get<TreasureManager>().ChangeTreasure(Treasure.EXP_1);
            stage.RunSeconds(0.3f);
        }),
        new("treasure-draw-offer", () => Player(veteran: false), stage =>
        {
            Screen(stage);
            stage.Opened(GalleryFind.Get<TreasureGachaPopUp>());
        }),
        new("treasure-draw-one", () => Player(veteran: false), stage =>
        {
            Screen(stage);
            GalleryFind.Get<GachaTreasurePopUp>().Open(1);
            stage.RunSeconds(1f);
        }),
        new("treasure-draw-ten", () => Player(veteran: true), stage =>
        {
            Screen(stage);
            GalleryFind.Get<GachaTreasurePopUp>().Open(10);
            stage.RunSeconds(2.2f);
        }),
        new("treasure-slot-offer", () => Player(veteran: false), stage =>
        {
            Screen(stage);
            stage.Opened(GalleryFind.Get<FairySlotPopUp>());
        }),
    ];

    /// <summary>
    /// A player past the treasure tutorial: a new one (best stage 12, only the first treasure) or a veteran
    /// (best stage 150, nine treasures at various levels, four slots filled, the fifth bought).
    /// </summary>
    private static void Player(bool veteran)
    {
        GalleryWorld.Veteran(veteran ? 150 : 12, veteran ? 150 : 12);
        PlayerData.PlayerLog.TreasureTutorialFlag = false;
        PlayerData.PlusGem(veteran ? 12000 : 300);
        // The new player keeps the treasures that GalleryWorld.Veteran left; everything below is
        // for the veteran alone.
        if (!veteran)
        {
            return;
        }

        TreasrueUpgradeData t = PlayerData.TreasureData;
        (Treasure Treasure, int Level, int Copies)[] owned =
        [
            (Treasure.Gold_2, 3, 1), (Treasure.All_Damage_2, 1, 0), (Treasure.Fire_Damage_1, 6, 3), (Treasure.Critial_0, 11, 4),
            (Treasure.EXP_1, 2, 1), (Treasure.Ice_Damage_0, 4, 2), (Treasure.Attack_Speed_1, 5, 0), (Treasure.Normal_Damage_0, 2, 0),
            (Treasure.All_Damage_0, 7, 5),
        ];
        foreach (var (treasure, level, copies) in owned)
        {
            // Assigning by key replaces the earlier value, so Gold_2 ends at level 3 with 1 copy
            // whatever it had before.
            t.treasure_data[treasure] = level;
            t.treasure_ingredients[treasure] = copies;
        }

        t.UnLockSlot = true;
        // Order is slot order: Treasure.End leaves the fourth slot empty, and the fifth holds
        // Critial_0, which goes with UnLockSlot above. Each treasure worn here also needs a row in
        // the owned list to get its level.
        t.Equip_Treasure = [Treasure.All_Damage_2, Treasure.Gold_2, Treasure.Fire_Damage_1, Treasure.End, Treasure.Critial_0];
    }

    private static void Screen(GalleryStage stage)
    {
        stage.Battle();
        // Bottom_UI is part of the battle screen, so Battle has to come first.
        GalleryFind.Get<Bottom_UI>().Tabs.OpenContent(BottomTabs.Treasure);
        stage.RunSeconds(0.3f);
    }
}
