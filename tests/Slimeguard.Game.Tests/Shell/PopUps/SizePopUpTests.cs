/*
 * Follows a sized pop-up through its life: Open lists it and grows the panel, Disable takes it off
 * the list and shrinks it, and hiding runs the close step once. Tests cut into this sequence at
 * chosen frames of 0.01 s with a second close, an immediate close, a reopening or a pause.
 * CountingPopUp.Closes tells whether the close step ran, and PopUpManager.OpenPopUps whether the
 * pop-up is listed. Plain PopUp objects show the behaviour without animation.
 */
using System.Numerics;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

public sealed class SizePopUpTests
{
    [Fact]
    public void Opening_shows_the_panel_at_zero_size_then_grows_it_from_a_fifth_and_ignores_closing_until_fully_open()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();

        // Open alone leaves the panel active at zero size; the jump to a fifth comes with the
        // first frame.
        popUp.Open(true);
        Assert.True(popUp.Node.Active);
        Assert.Equal(Vector2.Zero, popUp.bg.LocalScale);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);

        // Closing is tried both before the first frame and during the growth, and neither call may
        // have an effect or be remembered for later.
        popUp.Disable(true);
        screen.Host.RunFrame();
        // 0.01 s of a 0.2 s growth from 0.2: one twentieth of the way to full size.
        Assert.Equal(0.24f, popUp.bg.LocalScale.X, 3);
        Assert.False(popUp.Opend);

        popUp.Disable(true);
        // With the frame above this makes 19 frames, or 0.19 s of the 0.2 s growth; the two
        // further frames below carry it past the end.
        screen.Host.RunFrames(18);
        Assert.False(popUp.Opend);
        Assert.True(popUp.Node.Active);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);

        screen.Host.RunFrames(2);
        Assert.True(popUp.Opend);
        Assert.Equal(Vector2.One, popUp.bg.LocalScale);
        Assert.Equal(0, popUp.Closes);
    }

    [Fact]
    public void A_second_close_during_the_shrink_is_ignored_and_the_close_step_runs_once_after_hiding()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        screen.OpenFully(popUp);

        popUp.Disable(true);
        Assert.True(popUp.DisableFlag);
        Assert.Empty(PopUpManager.OpenPopUps); // off the list at once, before the shrink ends

        screen.Host.RunFrames(9);
        // The panel is halfway through its shrink here. Both argument values are tried, and
        // neither may restart the shrink or run the close step early.
        popUp.Disable(true);
        popUp.Disable(false);
        Assert.True(popUp.Node.Active);
        Assert.Equal(0.5f, popUp.bg.LocalScale.X, 3);
        Assert.Equal(0, popUp.Closes);

        screen.UntilHidden(popUp);
        Assert.Equal(1, popUp.Closes);
        Assert.False(popUp.DisableFlag);
        Assert.Equal(Vector2.Zero, popUp.bg.LocalScale);
        // Thirty more frames give a close step left over from the ignored calls time to show up.
        screen.Host.RunFrames(30);
        Assert.Equal(1, popUp.Closes);
    }

    [Fact]
    public void Closing_at_once_skips_the_animation_and_a_later_open_starts_clean()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        screen.OpenFully(popUp);
        popUp.Disable(true);
        screen.Host.RunFrames(5);

        // The shrink is five frames in. Closing at once has to end it, clear DisableFlag and run
        // the close step within this call, with no frame in between.
        popUp.DisableImmediate(true);
        Assert.False(popUp.Node.Active);
        Assert.Equal(1, popUp.Closes);
        Assert.False(popUp.DisableFlag);

        screen.OpenFully(popUp);
        Assert.Equal(Vector2.One, popUp.bg.LocalScale);
        // If the abandoned shrink were still running, it would hide the reopened pop-up or count a
        // second close during these frames.
        screen.Host.RunFrames(30);
        Assert.True(popUp.Node.Active);
        Assert.Equal(1, popUp.Closes);
    }

    [Fact]
    public void Opening_again_during_the_shrink_grows_it_back_listed_and_the_cut_close_runs_no_close_step()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        screen.OpenFully(popUp);
        popUp.Disable(true);
        screen.Host.RunFrames(10);

        // Disable has already taken the pop-up off the list, so opening has to list it again as
        // well as reverse the shrink.
        screen.OpenFully(popUp);
        Assert.False(popUp.DisableFlag);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);
        screen.Host.RunFrames(30);
        Assert.True(popUp.Node.Active);
        Assert.Equal(Vector2.One, popUp.bg.LocalScale);
        Assert.Equal(0, popUp.Closes);

        // It still closes normally afterwards, once.
        screen.PressBack();
        screen.UntilHidden(popUp);
        Assert.Equal(1, popUp.Closes);
    }

    [Fact]
    public void The_animations_stand_still_while_the_game_is_paused()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        popUp.Open(true);
        screen.Host.RunFrames(5);
        var grown = popUp.bg.LocalScale;

        Slimeguard.Engine.Timing.Time.TimeScale = 0f;
        try
        {
            // Fifty frames are 0.5 s, more than twice the whole growth, so an animation running on
            // unscaled time would have finished.
            screen.Host.RunFrames(50);
            Assert.Equal(grown, popUp.bg.LocalScale);
            Assert.False(popUp.Opend);
        }
        finally
        {
            // The time scale is set on a static member, so it is put back even when a check fails;
            // the growth below also needs it to finish.
            Slimeguard.Engine.Timing.Time.TimeScale = 1f;
        }

        Assert.True(screen.Host.RunUntil(() => popUp.Opend, 100));
    }

    [Fact]
    public void Every_open_cancels_the_slime_being_dragged()
    {
        using var screen = new PopUpScreen();
        var cancels = 0;
        PopUp.DragCanceller = () => cancels++;
        var sized = screen.AddPopUp("Sized");
        // The three openings take different routes: a sized pop-up, a plain one opened with false,
        // and the manager's item pop-up through its own method.
        var plain = new Engine.Nodes.Node("Plain", screen.Layer) { Active = false }.AddComponent<PopUp>();

        sized.Open(true);
        Assert.Equal(1, cancels);
        plain.Open(false);
        Assert.Equal(2, cancels);
        screen.Manager.NewItemPopUp!.Gold_Open("10");
        Assert.Equal(3, cancels);
    }

    [Fact]
    public void Opening_brings_the_pop_up_in_front_of_its_siblings()
    {
        using var screen = new PopUpScreen();
        var first = screen.AddPopUp("First");
        var second = screen.AddPopUp("Second");
        // Second was added last and is already the front child, so only opening First afterwards
        // proves that Open moves a node.
        second.Open(true);
        first.Open(true);

        Assert.Same(first.Node, screen.Layer.GetChild(screen.Layer.ChildCount - 1));
        // The list keeps the order of opening, the latest at the end, whatever the order of
        // creation.
        Assert.Equal([second, first], PopUpManager.OpenPopUps);
    }

    [Fact]
    public void The_close_button_closes_through_the_animation_and_a_plain_pop_up_closes_at_once()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.AddPopUp();
        screen.OpenFully(popUp);

        screen.Host.Click(popUp.exitbtn!.Node);
        // The click only starts the close: the flag is set and the list is empty, while hiding and
        // the close step come with later frames.
        Assert.True(popUp.DisableFlag);
        Assert.Empty(PopUpManager.OpenPopUps);
        screen.UntilHidden(popUp);
        Assert.Equal(1, popUp.Closes);

        var plain = new Engine.Nodes.Node("Plain", screen.Layer) { Active = false }.AddComponent<PopUp>();
        plain.Open(true);
        // The base class has no shrink, so the node is hidden when Disable returns, without a
        // frame.
        plain.Disable(true);
        Assert.False(plain.Node.Active);
        Assert.Empty(PopUpManager.OpenPopUps);
    }
}
