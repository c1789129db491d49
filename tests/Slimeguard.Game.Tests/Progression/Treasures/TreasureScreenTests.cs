/*
 * Plays the treasure tab through its real nodes on a headless battle screen, and checks both what
 * is shown and what PlayerData holds. Each test prepares the player in the harness callback, which
 * runs before the screen is shown, then opens the tab and taps. Equipping takes two steps: the
 * details' button, or ChangeTreasure directly, starts the choosing mode, and the next press on a
 * slot places the treasure or ends the mode. Several tests tell a held press from a one-frame tap,
 * since placing must not also open the details of the same slot. Purchases, placing and the
 * tutorial flag are also read back from the saved file.
 */
using Slimeguard.Engine.UI;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Treasures;

/// <summary>The treasure tab: its list, the slots and their locks, the details and the choosing mode.</summary>
public sealed class TreasureScreenTests
{
    [Fact]
    public void A_new_players_list_shows_the_first_all_damage_treasure_at_level_1_first_and_the_other_26_covered()
    {
        using var screen = new TreasureScreenHarness();
        screen.Show();

        Assert.Equal(Treasure.All_Damage_0, screen.ListOrder[0]);
        TreasureObj first = screen.Entry(Treasure.All_Damage_0);
        Assert.False(first.Hide_Image.Active);
        Assert.Equal("Lv.1", first.leveltext.Value);
        // 26 covered entries and the one owned treasure make up the 27 of the list.
        Assert.Equal(26, screen.Manager.Objsets.Count(o => o.Hide_Image.Active));
        Assert.Equal(27, screen.Manager.Objsets.Count);
    }

    [Fact]
    public void A_veterans_list_puts_owned_treasures_first_by_rank_then_level_and_shows_their_progress()
    {
        using var screen = new TreasureScreenHarness(() =>
        {
            // The levels run against the ranks on purpose: Gold_0 at level 9 must still come after
            // Ice_Damage_2 at level 2. Within one rank the level decides, so Fire_Damage_1 at 5
            // precedes EXP_1 at 3.
            Own(Treasure.Gold_0, 9);
            Own(Treasure.EXP_1, 3);
            Own(Treasure.Fire_Damage_1, 5);
            Own(Treasure.Ice_Damage_2, 2);
            PlayerData.TreasureData.treasure_ingredients[Treasure.Fire_Damage_1] = 2; // of 4
        });
        screen.Show();

        Assert.Equal([Treasure.Ice_Damage_2, Treasure.Fire_Damage_1, Treasure.EXP_1, Treasure.Gold_0, Treasure.All_Damage_0], screen.ListOrder[..5]);
        Assert.All(screen.ListOrder[5..], t => Assert.True(screen.Entry(t).Hide_Image.Active));
        // Two copies of the four needed fill half the bar.
        Assert.Equal(0.5f, screen.Entry(Treasure.Fire_Damage_1).fill_image.FillAmount);
        Assert.Equal("Lv.5", screen.Entry(Treasure.Fire_Damage_1).leveltext.Value);
    }

    [Theory]
    [InlineData(1, 1, 2, 0)] // one copy needed at level 1
    [InlineData(2, 1, 2, 1)] // two needed at level 2
    [InlineData(2, 2, 3, 0)]
    [InlineData(11, 9, 11, 9)] // ten needed from level 11
    [InlineData(11, 10, 12, 0)]
    [InlineData(12, 10, 13, 0)] // and the levels keep rising
    public void Copies_raise_the_level_when_the_copies_needed_are_in(int level, int copies, int levelAfter, int copiesAfter)
    {
        // The harness is here for the player data it sets up; the tab itself is never shown.
        using var scope = new TreasureScreenHarness(() => Own(Treasure.EXP_0, level));
        for (int i = 0; i < copies; i++)
        {
            PlayerData.NewTreasure(Treasure.EXP_0);
        }

        Assert.Equal(levelAfter, PlayerData.GetTreasureLevel(Treasure.EXP_0));
        // Reaching the needed number uses the copies up. At level 11 nine copies stay as 9, and
        // the tenth gives level 12 with 0 left.
        Assert.Equal(copiesAfter, PlayerData.TreasureData.treasure_ingredients[Treasure.EXP_0]);
    }

    [Fact]
    public void A_treasure_worth_5_plus_1_per_level_is_worth_8_at_level_4_and_adds_0_08_only_while_worn()
    {
        using var screen = new TreasureScreenHarness(() => Own(Treasure.Gold_1, 4));
        TreasureData data = DataManager.Instance.GetTreasureData(Treasure.Gold_1);
        // Sets the numbers by hand so that the test does not hang on the game's balance. Level 1
        // is worth the base alone, so level 4 gives 5 + 3 * 1 = 8.
        data.Base_Value = 5f;
        data.Up_Value = 1f;

        Assert.Equal(8f, data.GetValue());
        // Owning the treasure is not enough: it adds 0 until it sits in a slot.
        Assert.Equal(0f, PlayerData.GetTreasureValue([Treasure.Gold_1]));
        PlayerData.Change_EquipTreasure(0, Treasure.Gold_1);
        // The 8 is a percentage, so it counts as 0.08. Gold_0 and Gold_2 are asked for too but are
        // not worn, and add nothing.
        Assert.Equal(0.08f, PlayerData.GetTreasureValue([Treasure.Gold_0, Treasure.Gold_1, Treasure.Gold_2]), 6);
        Assert.Contains("8", data.GetExplain());
    }

    /// <summary>
    /// Each stage slot is tried one stage below its bound and right on it. Slot 0 is open from the
    /// start, and slot 4 ignores the stage: 500 does not open it, a purchase at stage 1 does.
    /// </summary>
    [Theory]
    [InlineData(1, 49, false, false)]
    [InlineData(1, 50, false, true)]
    [InlineData(2, 99, false, false)]
    [InlineData(2, 100, false, true)]
    [InlineData(3, 199, false, false)]
    [InlineData(3, 200, false, true)]
    [InlineData(4, 500, false, false)]
    [InlineData(4, 1, true, true)]
    [InlineData(0, 1, false, true)]
    public void Each_slot_opens_at_its_stage_or_when_bought(int slot, int best, bool bought, bool open)
    {
        using var screen = new TreasureScreenHarness(() =>
        {
            GameSceneHarness.AtStage(best);
            PlayerData.TreasureData.UnLockSlot = bought;
        });
        screen.Show();

        // UnLock is the cover of a locked slot, active while the slot is closed, the reverse of
        // what its name suggests.
        Assert.Equal(!open, screen.Slot(slot).UnLock.Active);
        // Slots 1 to 3 are the ones with a stage text, so the cast holds for them alone.
        if (slot is >= 1 and <= 3 && !open)
        {
            Assert.Equal("Stage : " + TreasureSlots.StageOf(slot), ((TreasureEquipBtn_Stage)screen.Slot(slot)).LimitText.Value);
        }
    }

    [Fact]
    public void Slot_2_opens_when_stage_100_becomes_the_best_without_a_restart()
    {
        using var screen = new TreasureScreenHarness(() => GameSceneHarness.AtStage(99, best: 99));
        screen.Show();
        Assert.True(screen.Slot(2).UnLock.Active);

        // The stage is made the current one before it is cleared. The slot is then checked with no
        // frame run and the tab not shown again, so clearing the stage itself must refresh it.
        PlayerData.StageData.StageIndex = 100;
        PlayerData.ClearStage(100);

        Assert.False(screen.Slot(2).UnLock.Active);
        // Slot 3 needs stage 200, so the refresh must leave it locked.
        Assert.True(screen.Slot(3).UnLock.Active);
        Assert.True(((TreasureEquipBtn_Stage)screen.Slot(2)).UnLockFlag);
    }

    [Fact]
    public void Equip_chooses_a_slot_with_arrows_on_the_open_ones_and_the_press_places_it_without_opening_its_details()
    {
        using var screen = new TreasureScreenHarness(() => GameSceneHarness.AtStage(60));
        screen.Show();

        screen.OpenDetails(Treasure.All_Damage_0);
        Assert.Equal(TreasureTexts.Equip, screen.Details.BtnText.Value);
        screen.PressDetailsButton();

        Assert.True(screen.Manager.Change_TreasureFlag);
        Assert.True(screen.Manager.AlphaPopUp.Active);
        // Best stage 60 passes the 50 of slot 1 but not the 100 of slot 2, so two arrows show.
        Assert.Equal([true, true, false, false, false], screen.Manager.EquipBtns.Select(b => b.Arrow.Active));

        // The press is held for three frames, so placing and release fall in different frames.
        // Neither may open the details of the treasure just placed.
        screen.Press(screen.Slot(1).Node);

        Assert.Equal(Treasure.All_Damage_0, PlayerData.TreasureData.Equip_Treasure[1]);
        Assert.False(screen.Manager.Change_TreasureFlag);
        Assert.False(screen.Manager.AlphaPopUp.Active);
        Assert.All(screen.Manager.EquipBtns, b => Assert.False(b.Arrow.Active));
        Assert.False(screen.Details.Node.Active);
        Assert.True(screen.Slot(1).treasure_image.Node.Active);
        Assert.True(screen.Entry(Treasure.All_Damage_0).EquipMark.Active);
        Assert.Equal(Treasure.All_Damage_0, GameSceneHarness.FromFile<TreasrueUpgradeData>().Equip_Treasure[1]);

        // Now the slot opens the details of what it holds.
        screen.Tap(screen.Slot(1).Node);
        screen.UntilOpen(screen.Details);
        Assert.Equal(TreasureTexts.UnEquip, screen.Details.BtnText.Value);
    }

    /// <summary>
    /// The locked slots are tried with a held press and with a one-frame tap, since press and
    /// release reach the screen differently in the two cases.
    /// </summary>
    [Theory]
    [InlineData(3, false)] // locked at best stage 60
    [InlineData(3, true)]
    [InlineData(4, false)] // locked until bought: the press does not offer it either
    [InlineData(4, true)]
    [InlineData(-1, false)] // the list, away from every slot
    public void In_choosing_mode_a_press_anywhere_but_an_open_slot_places_nothing_and_ends_the_mode(int slot, bool oneFrameTap)
    {
        using var screen = new TreasureScreenHarness(() => GameSceneHarness.AtStage(60));
        screen.Show();
        // Starts the choosing mode directly, without going through the details.
        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);

        // A slot of -1 stands for no slot: the press lands on a list entry instead.
        var target = slot >= 0 ? screen.Slot(slot).Node : screen.Entry(Treasure.Gold_0).Node;
        if (oneFrameTap)
            screen.Tap(target);
        else
            screen.Press(target);
        screen.Game.Host.RunFrames(3);

        // Treasure.End marks an empty slot, so all slots must still hold it.
        Assert.All(PlayerData.TreasureData.Equip_Treasure, t => Assert.Equal(Treasure.End, t));
        Assert.False(screen.Manager.Change_TreasureFlag);
        Assert.False(screen.Manager.AlphaPopUp.Active);
        Assert.False(screen.Details.Node.Active);
        // Outside the choosing mode a tap on slot 4 opens its offer; here the press is spent on
        // ending the mode.
        Assert.False(screen.SlotOffer.Node.Active);
    }

    [Fact]
    public void A_one_frame_tap_that_places_a_treasure_over_another_opens_no_details()
    {
        using var screen = new TreasureScreenHarness(() =>
        {
            // Gold_2 is written straight into slot 0 before the tab shows, so the slot is already
            // taken when the new treasure arrives.
            Own(Treasure.Gold_2, 1);
            PlayerData.TreasureData.Equip_Treasure[0] = Treasure.Gold_2;
        });
        screen.Show();
        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);

        // Press and release arrive in one frame, so the slot already holds a treasure when the tap
        // is complete. That tap must count as placing and not as a request for details.
        screen.Tap(screen.Slot(0).Node);
        screen.Game.Host.RunFrames(3);

        Assert.Equal(Treasure.All_Damage_0, PlayerData.TreasureData.Equip_Treasure[0]);
        Assert.False(screen.Details.Node.Active);
    }

    [Fact]
    public void A_treasure_placed_over_another_takes_its_slot_and_the_other_is_no_longer_worn()
    {
        using var screen = new TreasureScreenHarness(() =>
        {
            Own(Treasure.Gold_2, 1);
            PlayerData.TreasureData.Equip_Treasure[0] = Treasure.Gold_2;
        });
        screen.Show();
        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);

        screen.Press(screen.Slot(0).Node);

        Assert.Equal(Treasure.All_Damage_0, PlayerData.TreasureData.Equip_Treasure[0]);
        // Nothing is swapped to another slot: the treasure pushed out stays owned but is worn
        // nowhere, and its list mark goes.
        Assert.False(PlayerData.Equip_TreasureFlag(Treasure.Gold_2));
        Assert.False(screen.Details.Node.Active);
        Assert.False(screen.Entry(Treasure.Gold_2).EquipMark.Active);
    }

    [Fact]
    public void Closing_the_details_by_the_close_button_or_the_back_key_changes_nothing_even_after_an_equip_and_an_unequip()
    {
        using var screen = new TreasureScreenHarness();
        screen.Show();
        // Equip into slot 0, then take it off again, then put it back: every step through the details.
        screen.OpenDetails(Treasure.All_Damage_0);
        // The same button does both jobs: here it starts choosing, and below, once the treasure is
        // worn, it takes it off.
        screen.PressDetailsButton();
        screen.Tap(screen.Slot(0).Node);
        screen.Game.Host.RunFrames(3);
        screen.OpenDetails(Treasure.All_Damage_0);
        screen.PressDetailsButton();
        Assert.False(PlayerData.Equip_TreasureFlag(Treasure.All_Damage_0));
        Assert.False(screen.Slot(0).treasure_image.Node.Active);
        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);
        screen.Tap(screen.Slot(0).Node);
        screen.Game.Host.RunFrames(3);

        // Both an equip and an unequip have now run through this pop-up. A step left over from
        // either would show up here, as closing without the button must run neither.
        screen.OpenDetails(Treasure.All_Damage_0);
        screen.Tap(screen.Details.exitbtn!.Node);
        screen.UntilHidden(screen.Details);
        screen.OpenDetails(Treasure.All_Damage_0);
        screen.Game.Host.PressKey(Slimeguard.Engine.Platform.EngineKey.Escape);
        screen.UntilHidden(screen.Details);
        screen.Game.Host.RunFrames(3);

        Assert.Equal(Treasure.All_Damage_0, PlayerData.TreasureData.Equip_Treasure[0]);
        Assert.False(screen.Manager.Change_TreasureFlag);
    }

    [Fact]
    public void A_press_on_a_not_owned_treasure_opens_nothing_and_hiding_the_screen_ends_choosing()
    {
        using var screen = new TreasureScreenHarness();
        screen.Show();
        screen.Tap(screen.Entry(Treasure.Gold_0).Node);
        screen.Game.Host.RunFrames(5);
        Assert.False(screen.Details.Node.Active);

        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);
        // Switching to another tab hides the screen, and the mode must end at once, without a
        // frame in between.
        screen.Game.Screen.Bottom.Tabs.OpenContent(0);
        Assert.False(screen.Manager.Change_TreasureFlag);
        Assert.False(screen.Manager.AlphaPopUp.Active);
    }

    [Fact]
    public void The_gem_slot_is_sold_for_500_gems_and_too_few_gems_buy_nothing()
    {
        // One gem short of the price of 500.
        using var screen = new TreasureScreenHarness(() => PlayerData.PlayerMoney.Gem = 499);
        screen.Show();
        screen.Tap(screen.Slot(4).Node);
        screen.UntilOpen(screen.SlotOffer);
        Button buy = screen.SlotOffer.bg.FindDeep("BuyBtn")!.GetComponent<Button>()!;

        screen.Tap(buy.Node);
        screen.Game.Host.RunFrames(3);
        Assert.Equal(499, PlayerData.PlayerMoney.Gem);
        Assert.False(PlayerData.TreasureData.UnLockSlot);
        Assert.True(screen.SlotOffer.Node.Active);

        // The offer stayed open after the refusal, so the same button must work as soon as the
        // gems reach 500.
        PlayerData.PlusGem(1);
        screen.Tap(buy.Node);
        screen.UntilHidden(screen.SlotOffer);

        Assert.Equal(0, PlayerData.PlayerMoney.Gem);
        Assert.True(GameSceneHarness.FromFile<TreasrueUpgradeData>().UnLockSlot);
        Assert.False(screen.Slot(4).UnLock.Active);
        // A bought slot also has to take part in choosing, so its arrow is checked as well as its
        // cover.
        screen.Manager.ChangeTreasure(Treasure.All_Damage_0);
        Assert.True(screen.Slot(4).Arrow.Active);
    }

    /// <summary>
    /// Writes the level directly, without the copy counting and level rises of NewTreasure. Callers
    /// use it in the setup callback, so the list is shown with the level in place.
    /// </summary>
    private static void Own(Treasure treasure, int level) => PlayerData.TreasureData.treasure_data[treasure] = level;
}

/// <summary>The treasure tab's first showing brings its tutorial, once.</summary>
public sealed class TreasureTutorialTests
{
    [Fact]
    public void The_tutorial_opens_the_first_time_the_tab_shows_and_never_again()
    {
        using var screen = new TreasureScreenHarness(tutorialSeen: false);
        TutorialPopUp tutorial = screen.PopUps.TreasureTutorialPopUp!;
        // The flag is true while the tutorial is still to come and turns false once it has opened.
        Assert.True(PlayerData.GetTreasureTutorialFlag());

        screen.Show();
        Assert.True(tutorial.IsOpen);
        Assert.False(PlayerData.GetTreasureTutorialFlag());
        Assert.False(GameSceneHarness.FromFile<PlayerLog>().TreasureTutorialFlag);
        // Closes it at once, so that an open tutorial after the second showing could only be a new
        // one.
        tutorial.DisableImmediate(true);

        // The tab has to be left first, or the second Show would not be a new showing.
        screen.Game.Screen.Bottom.Tabs.OpenContent(BottomTabs.Battle);
        screen.Show();
        Assert.False(tutorial.IsOpen);
    }
}
