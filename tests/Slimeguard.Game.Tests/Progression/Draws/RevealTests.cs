/*
 * Checks how newly gained slimes and heroes are presented after a merge, a hero draw or a direct
 * call with several kinds. A hero draw first plays HeroSlimePopUp, which closes by itself and
 * hands over to NewSlimePopUp; the other ways go straight to that reveal. The reveal stays until
 * it is tapped and ignores taps that come too early, so the tests let simulated time pass before
 * TapScreen. The tower flags in the player data separate a first hero from a repeated one.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Progression.Draws;

public sealed class RevealTests
{
    /// <summary>
    /// Expected names and pictures come from the loaded tower data, so the tests hold no copies of
    /// them.
    /// </summary>
    private static TowerData Data(Tower kind) => DataManager.Instance.GetTowerData(kind);

    [Fact]
    public void Merging_into_a_kind_never_owned_reveals_it_with_its_new_mark_and_ignores_taps_for_a_moment()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(1, best: 1));
        battle.Host.RunFrame();
        TowerObj a = battle.Screen.Towers.SpawnTower(Tower.Slime_5, false);
        TowerObj b = battle.Screen.Towers.SpawnTower(Tower.Slime_5, false);
        battle.Host.RunFrame();
        NewSlimePopUp popUp = battle.Screen.PopUps.NewSlimePopUp!;

        // Dropping one Slime_5 on another merges the two into a Slime_6, a kind this player has
        // not owned before.
        battle.Host.Drag(a.Node, b.Node);

        Assert.True(popUp.Node.Active);
        Assert.Equal(Tower.Slime_6, popUp.Shown);
        Assert.Equal(Data(Tower.Slime_6).tower_name, popUp.SlimeName.Value);
        Assert.Equal(Data(Tower.Slime_6).images[0], popUp.Slime_Image.Sprite!.Name);
        Assert.True(popUp.NewImage.Active);
        Assert.False(popUp.Hero_Image_Obj.Active);
        Assert.Equal(1, battle.Played("Panpare"));
        // One entry in the stored list: the merged slime has taken the place of both Slime_5.
        Assert.Equal([Tower.Slime_6], PlayerData.SpawnData.spawned_towers.Select(s => s.tower));

        // At 0.3 s the reveal is fully open yet still ignores a tap, so Opend alone does not mean
        // it can be closed. The tap at about 0.6 s is the one that works.
        battle.RunSeconds(0.3f);
        Assert.True(popUp.Opend);
        TapScreen(battle);
        battle.RunSeconds(0.3f);
        Assert.True(popUp.Node.Active);

        TapScreen(battle);
        battle.RunUntil(() => !popUp.Node.Active, 1f, "the reveal's close");
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void A_hero_draw_plays_the_box_with_its_sparkles_one_by_one_then_reveals_the_hero_in_its_frame()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(1, best: 1));
        battle.Host.RunFrame();
        HeroSlimePopUp box = battle.Screen.PopUps.HeroSlimePopUp!;
        NewSlimePopUp reveal = battle.Screen.PopUps.NewSlimePopUp!;

        // SpawnHero answers true for this player without heroes and false in the next test, where
        // the drawn hero is already owned.
        Assert.True(battle.Screen.Towers.SpawnHero());
        Tower hero = box.hero;
        Assert.True(hero >= Tower.Hero_1);
        Assert.True(box.Node.Active);
        // The sparkles all exist from the start but are inactive; their number is taken from the
        // scene, so adding one does not break the test.
        int sparkles = box.EffectParent.ChildCount;
        Assert.All(box.EffectParent.Children, s => Assert.False(s.Active));

        var lit = new List<int>();
        // The condition doubles as a probe: each time it is checked, it records how many sparkles
        // are lit.
        battle.RunUntil(() =>
        {
            lit.Add(box.EffectParent.Children.Count(s => s.Active));
            return !box.Node.Active;
        }, 3f, "the hero box's close");
        // Distinct keeps the order of first appearance, so samples such as 0, 0, 1, 2, 2, 3 become
        // 0, 1, 2, 3. Two sparkles lit in the same step would leave a gap and fail.
        Assert.Equal(Enumerable.Range(0, sparkles + 1), lit.Distinct());
        // One sample per step makes count times Step the time the box stayed open; 0.1 s is
        // allowed on top of the minimum.
        Assert.InRange(lit.Count * GameSceneHarness.Step, HeroSlimePopUp.MinimumTime, HeroSlimePopUp.MinimumTime + 0.1f);

        Assert.True(reveal.Node.Active);
        // A first hero is shown at level +0; the repeated one in the next test is at +1.
        Assert.Equal(Data(hero).tower_name + "+0", reveal.SlimeName.Value);
        Assert.True(reveal.Hero_Image_Obj.Active);
        Assert.False(reveal.NewImage.Active);
        Assert.True(reveal.heroflag);

        // The player's first hero: the hero tutorial follows the reveal.
        var tutorial = battle.Screen.PopUps.HeroTutorialPopUp!;
        battle.RunSeconds(0.4f);
        TapScreen(battle);
        battle.RunUntil(() => !reveal.Node.Active, 1f, "the reveal's close");
        Assert.True(tutorial.Node.Active);
    }

    [Fact]
    public void A_hero_drawn_again_is_revealed_with_its_new_hero_level()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(1, best: 1);
            // Which hero comes out is not known beforehand, so both are marked as owned and the
            // drawn one is read from box.hero.
            PlayerData.PlayerLog.TowerFlag[Tower.Hero_1] = true;
            PlayerData.PlayerLog.TowerFlag[Tower.Hero_2] = true;
        });
        battle.Host.RunFrame();
        HeroSlimePopUp box = battle.Screen.PopUps.HeroSlimePopUp!;
        NewSlimePopUp reveal = battle.Screen.PopUps.NewSlimePopUp!;

        Assert.False(battle.Screen.Towers.SpawnHero());
        Tower hero = box.hero;
        battle.RunUntil(() => reveal.Node.Active, 3f, "the reveal");

        Assert.Equal(Data(hero).tower_name + "+1", reveal.SlimeName.Value);
        Assert.False(reveal.heroflag);
        battle.RunSeconds(0.4f);
        TapScreen(battle);
        battle.RunUntil(() => !reveal.Node.Active, 1f, "the reveal's close");
        // A repeated hero must not bring up the tutorial that follows the first one.
        Assert.False(battle.Screen.PopUps.HeroTutorialPopUp!.Node.Active);
    }

    [Fact]
    public void Several_kinds_are_revealed_one_per_tap_in_order_and_a_reveal_asked_for_meanwhile_waits_its_turn()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        NewSlimePopUp popUp = battle.Screen.PopUps.NewSlimePopUp!;

        // Slime_6 stands in the list twice and gets two reveals; repeats are not folded together.
        popUp.Open([Tower.Slime_6, Tower.Slime_9, Tower.Slime_6]);
        // Asked for while the first list is still showing, this kind joins the end of the queue
        // and does not replace what is on screen.
        popUp.Open([Tower.Slime_3]);

        var shown = new List<Tower>();
        // Ten rounds cap the loop; four are expected.
        for (int i = 0; i < 10 && popUp.Node.Active; i++)
        {
            battle.RunUntil(() => popUp.Opend && popUp.flag, 1f, "a reveal fully open");
            shown.Add(popUp.Shown);
            TapScreen(battle);
            battle.RunUntil(() => !popUp.DisableFlag, 1f, "the end of a close");
        }

        Assert.Equal([Tower.Slime_6, Tower.Slime_9, Tower.Slime_6, Tower.Slime_3], shown);
        Assert.False(popUp.Node.Active);
    }

    private static void TapScreen(GameSceneHarness battle) => battle.Host.Tap(new System.Numerics.Vector2(540f, 300f));
}
