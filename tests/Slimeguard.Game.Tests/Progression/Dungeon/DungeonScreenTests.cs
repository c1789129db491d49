/*
 * Drives the dungeon tab: which dungeons and difficulties it offers, the mark on one won that day,
 * the tutorial, the back key and a lost run. Tests set the player's progress in the harness
 * callback, open the tab with OpenTab and reach a dungeon's controls through Box, Lock and Button.
 * Starting a run only begins a scene change, so FinishChange has to run before the dungeon itself
 * can be checked.
 */
using DungeonId = Slimeguard.Game.GameData.Dungeon;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Progression.Dungeons;

public class DungeonScreenTests
{
    private static readonly DungeonId Thieves = DungeonId.Kinfe_Hero; // levels 50 / 100 / 200

    [Fact]
    public void The_list_holds_the_six_dungeons_in_order_with_their_stage_buttons()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(120));
        OpenTab(battle);

        DungeonPopUp list = battle.Screen.Dungeon.List;
        Assert.True(list.Node.ActiveInHierarchy);
        // The boxes must follow the enum values 0 to 5, because other code picks a box by using
        // the dungeon's value as an index.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => (DungeonId)i), list.Boxes.Select(b => b.data.Dungeon));
        DungeonPopUpBox thieves = Box(battle, Thieves);
        Assert.Equal(["Stage 50", "Stage 100", "Stage 200"], new[] { thieves.Easy_Text, thieves.Normal_Text, thieves.Hard_Text }.Select(t => t.Value));
        Assert.Equal(DataManager.Instance.GetDungeonData(Thieves).Name, thieves.Name_Text.Value);
    }

    [Theory]
    [InlineData(DungeonDifficulty.Easy, true)]
    [InlineData(DungeonDifficulty.Normal, true)]
    [InlineData(DungeonDifficulty.Hard, false)]
    public void At_best_stage_120_easy_and_normal_are_open_and_hard_is_locked(DungeonDifficulty difficulty, bool open)
    {
        // Best stage 120 lies between the levels 100 and 200, so one player shows both open and
        // locked difficulties.
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(120));
        OpenTab(battle);
        DungeonPopUpBox box = Box(battle, Thieves);

        Assert.Equal(!open, Lock(box, difficulty).Active);
        Assert.False(box.ClearObj.Active);

        battle.Host.Click(Button(box, difficulty));
        battle.Host.RunFrame();
        // An open difficulty begins the scene change and hides the list within a frame; a locked
        // one does neither.
        Assert.Equal(open, battle.GameSystem.ChangeScene);
        Assert.Equal(!open, battle.Screen.Dungeon.List.Node.ActiveInHierarchy);
        if (open)
        {
            // The dungeon flag and map are checked only after the change has finished.
            battle.FinishChange();
            Assert.True(battle.GameSystem.DungeonFlag);
            Assert.Equal("Map/Dungeon", battle.ShownMap);
            Assert.False(battle.Screen.Dungeon.Content.Active);
        }
    }

    [Fact]
    public void A_dungeon_won_today_shows_its_mark_starts_nothing_and_opens_again_on_a_new_day()
    {
        using var battle = new GameSceneHarness(() =>
        {
            // Stage 300 is above all three levels, so a refused start below comes from today's win
            // and not from a lock.
            GameSceneHarness.AtStage(300);
            PlayerData.ClearDungeon(Thieves);
        });
        OpenTab(battle);
        DungeonPopUpBox box = Box(battle, Thieves);
        Assert.True(box.ClearObj.Active);
        // The mark belongs to a single dungeon; winning one leaves another untouched.
        Assert.False(Box(battle, DungeonId.Hero).ClearObj.Active);

        // One win closes all three difficulties for the day, so each handler is tried before the
        // check.
        box.EasyBtn();
        box.NormalBtn();
        box.HardBtn();
        battle.Host.RunFrame();
        Assert.False(battle.GameSystem.ChangeScene);

        // The next day of the month, even a month later on the same day number it would not be.
        ((FixedClock)battle.Context.Clock).Advance(TimeSpan.FromDays(1));
        // The tab is left and opened again, and the same box object then shows without its mark.
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Battle);
        OpenTab(battle);
        Assert.False(box.ClearObj.Active);
        box.EasyBtn();
        battle.Host.RunFrame();
        Assert.True(battle.GameSystem.ChangeScene);
    }

    [Fact]
    public void The_first_opening_shows_the_tutorial_and_its_close_opens_the_list_later_openings_show_the_list()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(60);
            // True means the tutorial is still to be shown.
            PlayerData.PlayerLog.DungeonTutorialFlag = true;
        });
        OpenTab(battle);
        TutorialPopUp tutorial = battle.Screen.PopUps.DungeonTutorialPopUp!;
        DungeonPopUp list = battle.Screen.Dungeon.List;
        Assert.True(tutorial.IsOpen);
        Assert.False(list.Node.Active);
        // The flag is cleared and saved as soon as the tutorial opens, not when its last page is
        // closed.
        Assert.False(PlayerData.GetDungeonTutorialFlag());
        Assert.False(GameSceneHarness.FromFile<PlayerLog>().DungeonTutorialFlag);

        for (int page = 0; page < tutorial.Objs.Count; page++)
        {
            // A page accepts a press only after its downtime, so the timer is set just past it
            // instead of letting time run. One press per page then closes the tutorial after the
            // last.
            tutorial.time = TutorialPopUp.downtime + 0.1f;
            tutorial.OnPointerDown(null!);
        }

        battle.Host.RunFrame();
        Assert.False(tutorial.IsOpen);
        Assert.True(list.Node.ActiveInHierarchy);

        // Leaving for the battle tab hides the list, so the second opening shows that the tutorial
        // does not come back.
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Battle);
        Assert.False(list.Node.Active);
        OpenTab(battle);
        Assert.True(list.Node.ActiveInHierarchy);
        Assert.False(tutorial.IsOpen);
    }

    [Fact]
    public void The_back_key_closes_the_list_and_the_menu_goes_back_to_the_battle()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(60));
        OpenTab(battle);
        // A result of true means the key was used up by a pop-up. One frame later the list and the
        // tab's content are closed and no pop-up is left registered.
        Assert.True(battle.Screen.PopUps.BackSpaceInput());
        battle.Host.RunFrame();

        Assert.False(battle.Screen.Dungeon.List.Node.Active);
        Assert.False(battle.Screen.Dungeon.Content.Active);
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void A_lost_run_leaves_the_dungeon_open_for_the_day()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(120));
        OpenTab(battle);
        Box(battle, Thieves).EasyBtn();
        battle.FinishChange();

        // With no Hp left the run is lost on the next frame. The FinishChange above entered the
        // dungeon; the one below returns to the battle.
        GameSystemManager.Hp = 0f;
        battle.Host.RunFrame();
        battle.FinishChange();

        // Only a win sets the clear flag, so the dungeon can be tried again the same day.
        Assert.False(PlayerData.GetDungeonClearFlag(Thieves));
        Assert.Equal(119, GameSceneHarness.Stage);
        OpenTab(battle);
        Assert.False(Box(battle, Thieves).ClearObj.Active);
    }

    /// <summary>
    /// Internal because DungeonRewardTests opens the tab with it as well. The frame before lets the
    /// scene take up what the test has just prepared; the frame after lets the opening take effect
    /// before anything is checked.
    /// </summary>
    internal static void OpenTab(GameSceneHarness battle)
    {
        battle.Host.RunFrame();
        battle.Screen.Bottom.Tabs.OpenContent(battle.Screen.Dungeon.Content.GetComponent<DungeonToggle>()!);
        battle.Host.RunFrame();
    }

    /// <summary>
    /// Single also guards the list: a dungeon that is missing or listed twice throws here.
    /// </summary>
    private static DungeonPopUpBox Box(GameSceneHarness battle, DungeonId dungeon) =>
        battle.Screen.Dungeon.List.Boxes.Single(b => b.data.Dungeon == dungeon);

    /// <summary>
    /// Hard is the fallback arm, so a difficulty added later would get the Hard lock until it has
    /// an arm of its own.
    /// </summary>
    private static Node Lock(DungeonPopUpBox box, DungeonDifficulty difficulty) => difficulty switch
    {
        DungeonDifficulty.Easy => box.EasyLock,
        DungeonDifficulty.Normal => box.NormalLock,
        _ => box.HardLock,
    };

    /// <summary>
    /// The button nodes carry the names of the enum members, so renaming either side makes Find
    /// return null and the click fail.
    /// </summary>
    private static Node Button(DungeonPopUpBox box, DungeonDifficulty difficulty) => box.Node.Find(difficulty.ToString())!;
}
