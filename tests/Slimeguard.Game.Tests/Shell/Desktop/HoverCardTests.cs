/*
 * Checks when the hover card appears and what it says for slimes on the map, monsters and rows of
 * the slime collection. Each test places a target, moves the simulated pointer onto it and lets
 * time run, because the card comes only after the pointer has rested for a while. The expected
 * slime lines are taken from HoverCard.SlimeLines, with literal Korean text checked where numbers
 * or states matter. The remaining tests cover the cases with no card: a drag, an empty wall and a
 * row the player has not unlocked.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Skills;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class HoverCardTests
{
    /// <summary>
    /// Hidden lines are left out, so an index such as [^1] means the last line the player sees and
    /// not the last one the card owns.
    /// </summary>
    private static string[] Shown(HoverCard card) =>
        card.Lines.Where(l => l.Node.ActiveInHierarchy).Select(l => l.Value).ToArray();

    [Fact]
    public void Resting_on_a_slime_on_the_map_shows_its_card_with_this_stages_counts_and_a_drag_shows_none()
    {
        using var battle = new SkillBattle();
        TowerObj slime = battle.Screen.Towers.SpawnTower(StageMap.WallList[0], Tower.Slime_3);
        // One hit of 1234 that also kills. The card writes thousands with the unit A, so it must
        // read 1.234A with one kill.
        slime.CountHit(new MonsterHit(1234f, true));
        HoverCard card = battle.Screen.HoverCard;
        var host = battle.Game.Host;

        host.PointerMove(slime.Node.WorldCenter);
        // Three frames are too short a rest for the card, while the half second that follows is
        // enough.
        host.RunFrames(3);
        Assert.False(card.Shown);
        battle.RunSeconds(0.5f);
        Assert.True(card.Shown);
        Assert.Equal(HoverCard.SlimeLines(slime.data, slime), Shown(card));
        Assert.Contains("피해 1.234A / 처치 1", Shown(card)[^1], StringComparison.Ordinal);
        Assert.Contains(HoverCard.ElementName(slime.data.Elemental), Shown(card)[1], StringComparison.Ordinal);

        host.PointerDown(slime.Node.WorldCenter);
        host.RunFrame();
        // Moving 40 units with the button down makes this a drag. The 0.6 seconds after it are
        // longer than the rest that brought the card up before, so its absence is due to the drag.
        host.PointerMove(slime.Node.WorldCenter + new Vector2(0f, 40f));
        battle.RunSeconds(0.6f);
        Assert.False(card.Shown);
        host.PointerUp(slime.Node.WorldCenter);
        host.RunFrame();
    }

    [Fact]
    public void A_pointer_resting_over_nothing_shows_the_card_of_a_slime_set_down_under_it_soon_after()
    {
        using var battle = new SkillBattle();
        HoverCard card = battle.Screen.HoverCard;
        Vector2 wall = StageMap.WallList[0].Node.WorldCenter;
        // The pointer is not moved again after this, so the card can only come from the screen
        // looking again by itself under a still pointer.
        battle.Game.Host.PointerMove(wall);
        battle.RunSeconds(1f);
        Assert.False(card.Shown);

        battle.Screen.Towers.SpawnTower(StageMap.WallList[0], Tower.Slime_2);
        // One whole interval between two looks, plus a small margin for frame steps.
        battle.RunSeconds(HoverCard.LookAgainSeconds + 0.05f);
        Assert.True(card.Shown);
    }

    [Fact]
    public void Resting_on_a_monster_shows_its_kind_hit_points_and_states()
    {
        using var battle = new SkillBattle();
        MonsterObj monster = battle.Held(SkillBattle.Centre + new Vector2(0f, 10f), hp: 5000f);
        // Lowered after spawning, so the current and the full hit points differ: 4000 of 5000
        // reads as 4A / 5A.
        monster.hp = 4000f;
        monster.Last_Ice_Time = 2f;
        battle.Game.Host.PointerMove(SkillBattle.Centre);
        battle.RunSeconds(0.5f);

        HoverCard card = battle.Screen.HoverCard;
        Assert.True(card.Shown);
        string[] lines = Shown(card);
        Assert.Equal(HoverCard.MonsterName(monster.data.monster), lines[0]);
        Assert.Equal("체력: 4A / 5A", lines[1]);
        Assert.Contains("기절", lines[2], StringComparison.Ordinal);
        Assert.Contains("빙결", lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void Resting_on_a_slime_of_the_collection_shows_its_card_with_its_element_shape_when_the_markers_are_on()
    {
        using var battle = new SkillBattle();
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Slime);
        battle.RunSeconds(0.5f);
        SlimeUpgradeObj entry = battle.Screen.Collection.SlimeToggle.Objs[0];
        // The pointer aims at the row's picture, or at the middle of the row when it has no child
        // of that name.
        var picture = entry.Node.FindDeep("Image") ?? entry.Node;
        DesktopOptions.Current.ColourBlindMarkers = true;

        battle.Game.Host.PointerMove(picture.WorldCenter);
        battle.RunSeconds(0.5f);

        HoverCard card = battle.Screen.HoverCard;
        Assert.True(card.Shown);
        // A collection row stands for a kind of slime and not for one on the map, so null is
        // passed and there are no stage counts to show.
        Assert.Equal(HoverCard.SlimeLines(entry.data!, null), Shown(card));
        Assert.True(card.Mark.Node.ActiveInHierarchy);
        Assert.Contains("ElementMark_" + entry.data!.Elemental, card.Mark.Sprite!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void Resting_on_a_collection_row_never_owned_shows_no_card_the_row_itself_hides_it_as_unknown()
    {
        using var battle = new SkillBattle();
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Slime);
        battle.RunSeconds(0.5f);
        // Takes a row that is visible but not unlocked. First throws if there is none, so the test
        // cannot pass without a real candidate.
        SlimeUpgradeObj unknown = battle.Screen.Collection.SlimeToggle.Objs.First(o => !o.TowerSet && o.Node.ActiveInHierarchy);
        Assert.Equal(SlimeUpgradeObj.Unknown, unknown.Name_Text.Value);
        var picture = unknown.Node.FindDeep("Image") ?? unknown.Node;

        battle.Game.Host.PointerMove(picture.WorldCenter);
        // The same half second brings up the card for an unlocked row, so no card here means it
        // was held back and not merely late.
        battle.RunSeconds(0.5f);

        Assert.False(battle.Screen.HoverCard.Shown);
    }
}
