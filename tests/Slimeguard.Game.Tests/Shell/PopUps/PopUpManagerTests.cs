/*
 * Exercises the pop-up manager's list of open pop-ups and the back key that works on it. A pop-up
 * opened with true joins the static OpenPopUps list, and a back press goes to the last entry; with
 * the list empty, presses add to clickcount, and two close together open the quit question.
 * Opening and closing take several frames, so the tests run the host until a pop-up is fully open
 * or hidden before relying on that state. Other tests cover the save warning and requests arriving
 * from the player state.
 */
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

public sealed class PopUpManagerTests
{
    /// <summary>
    /// The second press counts as a pair at 0.5 and 0.98 seconds but not at 1.2. A late press is
    /// not lost: it becomes the first of a new pair, so clickcount ends at 1 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(0.98, true)]
    [InlineData(1.2, false)]
    public void With_nothing_listed_two_back_presses_within_a_second_open_the_quit_question(double gap, bool quits)
    {
        using var screen = new PopUpScreen();
        var quit = screen.Manager.GameQuitPopUp!;

        screen.PressBack();
        Assert.Equal(1, screen.Manager.clickcount);
        Assert.False(quit.Node.Active);

        screen.Host.RunSeconds(gap);
        screen.PressBack();
        Assert.Equal(quits, quit.Node.Active);
        Assert.Equal(quits ? 0 : 1, screen.Manager.clickcount);
        Assert.Equal(quits ? [quit] : [], PopUpManager.OpenPopUps);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_opens_the_warning_naming_it_and_the_confirm_control_closes_it()
    {
        using var screen = new PopUpScreen();
        var warning = screen.Manager.SaveProblemPopUp!;
        // A directory now occupies the path where the money record is to be written, so saving
        // that record fails.
        System.IO.Directory.CreateDirectory(screen.State.PathOf(nameof(Game.Data.PlayerMoney)));
        // This switch is static and would carry over into other tests, hence the reset in the
        // finally block.
        Game.Data.DataSaveLoad.WriteBehind = true;
        try
        {
            // The write fails on the background writer, after the change was handed over: the change's own
            // call may not know yet, and the manager's next frame asks again.
            Game.Data.PlayerData.PlusGold(10);
            Game.Data.DataSaveLoad.Flush();

            Assert.True(screen.Host.RunUntil(() => warning.Opend, 100));
            Assert.Contains(screen.State.Directory, warning.Message.Value);
            Assert.StartsWith("진행 상황을 저장할 수 없습니다.", warning.Message.Value);
            Assert.Equal([warning], PopUpManager.OpenPopUps);

            screen.Host.Click(warning.ConfirmButton.Node);
            screen.UntilHidden(warning);
            // Another failed save follows the dismissal. Five frames give the manager time to ask
            // again, and the warning must stay closed.
            Game.Data.PlayerData.PlusGold(10);
            Game.Data.DataSaveLoad.Flush();
            screen.Host.RunFrames(5);
            Assert.False(warning.Node.Active);
        }
        finally
        {
            Game.Data.DataSaveLoad.WriteBehind = false;
        }
    }

    [Fact]
    public void The_quit_question_is_listed_so_the_next_back_press_closes_it()
    {
        using var screen = new PopUpScreen();
        var quit = screen.Manager.GameQuitPopUp!;
        screen.PressBack();
        screen.PressBack();
        // The question has to be fully open first, because a press during its opening is used up
        // without closing it.
        Assert.True(screen.Host.RunUntil(() => quit.Opend, 100));

        screen.PressBack();
        screen.UntilHidden(quit);
        Assert.Equal(0, screen.Manager.clickcount);
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void A_back_press_on_a_pop_up_still_opening_is_used_up_and_the_pop_up_stays()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        // No frame runs after Open, so the press arrives while the pop-up is still growing. It
        // must neither close the pop-up nor count towards quitting.
        popUp.Open(true);

        screen.PressBack();
        // Forty frames let a close that was merely delayed show itself.
        screen.Host.RunFrames(40);
        Assert.True(popUp.Node.Active);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);
        Assert.Equal(0, screen.Manager.clickcount);
        Assert.Equal(0, popUp.Closes);
    }

    [Fact]
    public void A_back_press_closes_only_the_last_listed_pop_up_and_skips_unlisted_ones()
    {
        using var screen = new PopUpScreen();
        var below = screen.AddPopUp("Below");
        var top = screen.AddPopUp("Top");
        var unlisted = screen.AddPopUp("Unlisted");
        screen.OpenFully(below);
        screen.OpenFully(top);
        // Opened last, yet kept off the list by backSpace: false, so the next press goes to Top
        // instead.
        screen.OpenFully(unlisted, backSpace: false);

        screen.PressBack();
        screen.UntilHidden(top);
        Assert.True(below.Node.Active);
        Assert.True(unlisted.Node.Active);
        Assert.Equal([below], PopUpManager.OpenPopUps);

        screen.PressBack();
        screen.UntilHidden(below);
        Assert.True(unlisted.Node.Active);
        // Both presses were spent on closing pop-ups, so neither counts towards the quit question.
        Assert.Equal(0, screen.Manager.clickcount);

        // Nothing listed any more: the press only counts towards the quit question.
        screen.PressBack();
        Assert.True(unlisted.Node.Active);
        Assert.Equal(1, screen.Manager.clickcount);
    }

    [Fact]
    public void Closing_the_listed_pop_ups_hides_them_all_at_once_each_running_its_close_step()
    {
        using var screen = new PopUpScreen();
        var popUps = new[] { screen.AddPopUp("A"), screen.AddPopUp("B"), screen.AddPopUp("C") };
        var unlisted = screen.AddPopUp("Unlisted");
        // The three listed pop-ups are opened in different ways, B fully and C without a frame to
        // grow, so closing is tested in more than one state.
        popUps[0].Open(true);
        screen.OpenFully(popUps[1]);
        popUps[2].Open(true); // still growing: closes all the same
        unlisted.Open(false);

        PopUpManager.CloseOpendPopUps();

        Assert.Empty(PopUpManager.OpenPopUps);
        Assert.All(popUps, p => Assert.False(p.Node.Active));
        Assert.All(popUps, p => Assert.Equal(1, p.Closes));
        Assert.True(unlisted.Node.Active);
        // Running on shows that no leftover animation performs the close step a second time;
        // Closes stays at 1.
        screen.Host.RunFrames(40);
        Assert.All(popUps, p => Assert.Equal(1, p.Closes));
    }

    [Fact]
    public void Opening_a_listed_pop_up_again_keeps_one_entry_so_the_back_key_is_free_after_it_closes()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        // Open is called twice on the same pop-up. A second entry would remain after the close and
        // swallow a later back press.
        popUp.Open(true);
        screen.OpenFully(popUp);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);

        screen.PressBack();
        screen.UntilHidden(popUp);
        Assert.Empty(PopUpManager.OpenPopUps);
        // False means that no pop-up took the press.
        Assert.False(screen.Manager.BackSpaceInput());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listed_pop_up_hidden_without_a_close_gives_up_the_back_key_at_the_next_press(bool fullyOpen)
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        if (fullyOpen)
        {
            screen.OpenFully(popUp);
        }
        else
        {
            popUp.Open(true);
        }

        // Hiding the node directly bypasses the close step, so the entry is still listed until the
        // next press drops it. Closes stays at 0 because nothing was closed in the regular way.
        popUp.Node.SetActive(false);

        screen.PressBack();
        Assert.Empty(PopUpManager.OpenPopUps);
        Assert.Equal(0, popUp.Closes);

        // The back key works as with nothing open: two presses bring up the quit question.
        screen.PressBack();
        screen.PressBack();
        Assert.True(screen.Manager.GameQuitPopUp!.Node.Active);
    }

    [Fact]
    public void A_destroyed_pop_up_leaves_the_back_key_list()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        popUp.Open(true);
        popUp.Node.Destroy();
        // One frame after Destroy is enough for the entry to go, with no back press needed.
        screen.Host.RunFrame();

        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void The_manager_is_found_on_the_screen_and_opens_the_level_up_for_the_player_state()
    {
        using var screen = new PopUpScreen();
        Assert.Same(screen.Manager, PopUpManager.Instance);
        Assert.Same(screen.Manager, Game.Data.PlayerData.PopUps);

        // The request travels from the player state through PlayerData.PopUps to this manager. 100
        // experience is enough to reach level 2, which opens the level-up pop-up.
        Game.Data.PlayerData.PlusStageEXP(100f);

        Assert.True(screen.Manager.LevelUpPopUp!.Node.Active);
        Assert.Equal(2, Game.Data.PlayerData.GetLevel());
    }

    [Fact]
    public void Without_its_pop_up_a_request_of_the_player_state_is_logged_and_nothing_breaks()
    {
        using var screen = new PopUpScreen();
        using var log = Engine.Log.Capture();
        // Clearing the field stands for a screen that lacks this pop-up. The request must then end
        // in a logged warning instead of an exception.
        screen.Manager.AutoTutorialPopUp = null;

        screen.Manager.OpenAutoTutorial();

        Assert.True(log.Contains(Engine.LogLevel.Warn, "automatic-play tutorial"));
    }
}
