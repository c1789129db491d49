/*
 * Exercises the pop-up that sends the player back to an earlier stage: its text field, its stage
 * limit, its move button and the cool-down between moves. OpenAt starts a battle at a given stage
 * and opens the pop-up; the tests then type, press keys or click through the host as a player
 * would. The cool-down is the static StageBackPopUp.LastCoolTime, which tests set directly to
 * reach a waiting state without making a move first.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Platform;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Battle.Flow;

public class StageBackPopUpTests
{
    /// <summary>
    /// Fractions of a second are cut off, not rounded: 299.5 shows 04 : 59. With 0.5 s left the
    /// button still reads 00 : 00, and the move text returns only at zero or below.
    /// </summary>
    [Theory]
    [InlineData(300f, "05 : 00")]
    [InlineData(299.5f, "04 : 59")]
    [InlineData(61f, "01 : 01")]
    [InlineData(59.99f, "00 : 59")]
    [InlineData(0.5f, "00 : 00")]
    [InlineData(0f, "이동하기")]
    [InlineData(-0.01f, "이동하기")]
    public void The_move_button_shows_the_cool_down_left_or_the_move(float left, string text) =>
        Assert.Equal(text, StageBackPopUp.ButtonText(left));

    [Fact]
    public void Opening_shows_the_stages_that_may_be_chosen_and_an_empty_field()
    {
        using var battle = OpenAt(57);
        StageBackPopUp popUp = battle.Screen.StageBack;

        Assert.Equal("1~57", popUp.StageLimitText.Value);
        Assert.Equal("", popUp.InputField.Value);
        Assert.Equal("이동하기", popUp.BtnText.Value);
    }

    [Fact]
    public void The_field_keeps_only_a_stage_that_may_be_chosen()
    {
        using var battle = OpenAt(57);
        StageBackPopUp popUp = battle.Screen.StageBack;

        // Each step: what is typed, what the field holds after it.
        (string Typed, string Holds)[] steps =
        [
            ("0", ""),
            ("a", ""),
            ("5", "5"),
            ("8", "5"),
            ("7", "57"),
            ("1", "57"),
        ];
        // The limit is 57, so the text is judged as a whole after each key: 8 would make 58 and is
        // refused, 7 makes 57 and stays, and a further 1 would make 571. The steps build on each
        // other, so their order matters.
        foreach ((string typed, string holds) in steps)
        {
            battle.Host.Type(typed);
            Assert.Equal(holds, popUp.InputField.Value);
        }

        // Rubbing out keeps every stage on the way; the last digit cannot be rubbed out.
        battle.Host.PressKey(EngineKey.Backspace);
        Assert.Equal("5", popUp.InputField.Value);
        battle.Host.PressKey(EngineKey.Backspace);
        Assert.Equal("5", popUp.InputField.Value);
        Assert.Equal("5", popUp.str);
    }

    [Fact]
    public void The_limit_follows_the_best_stage_while_the_pop_up_is_open()
    {
        using var battle = OpenAt(57);
        StageBackPopUp popUp = battle.Screen.StageBack;

        // The limit is raised under the open pop-up, and a single frame must be enough for the
        // label to follow.
        PlayerData.StageData.MaxStageIndex = 58;
        battle.Host.RunFrame();
        Assert.Equal("1~58", popUp.StageLimitText.Value);

        // The new best stage may be typed at once.
        battle.Host.Type("58");
        Assert.Equal("58", popUp.InputField.Value);
    }

    [Fact]
    public void The_move_button_looks_disabled_during_the_cool_down_and_comes_back_after_it()
    {
        using var battle = OpenAt(57);
        ButtonFace face = battle.Screen.Root.FindDeep("Move")!.GetComponent<ButtonFace>()!;
        Assert.Equal(ButtonLook.Confirm, face.Look);

        StageBackPopUp.LastCoolTime = 0.5f;
        battle.Host.RunFrame();
        Assert.Equal(ButtonLook.Cancel, face.Look);
        Assert.False(battle.Screen.StageBack.MoveLook.flag);

        // Running 0.6 s outlasts the 0.5 s set above, so the look has to change back without the
        // pop-up being reopened.
        battle.RunSeconds(0.6f);
        Assert.Equal(ButtonLook.Confirm, face.Look);
        Assert.Equal("이동하기", battle.Screen.StageBack.BtnText.Value);
    }

    [Fact]
    public void Moving_goes_to_the_typed_stage_and_starts_five_minutes_of_real_time_cool_down()
    {
        // Speed 4 is chosen so that a cool-down running on game time would differ clearly from one
        // running on real time.
        using var battle = OpenAt(57, speed: 4);
        StageBackPopUp popUp = battle.Screen.StageBack;
        battle.Host.Type("23");

        battle.Host.Click(battle.Screen.Root.FindDeep("Move")!);
        battle.FinishChange();

        Assert.Equal(23, GameSceneHarness.Stage);
        Assert.Equal("Map/map_3", battle.ShownMap);
        // Going back to 23 must not lower the best stage, or the player could not choose 57 again.
        Assert.Equal(57, PlayerData.StageData.MaxStageIndex);
        Assert.False(popUp.Node.Active);

        // Ten real seconds at game speed 4 take ten seconds off, not forty.
        float before = StageBackPopUp.LastCoolTime;
        // The starting value is read after the transition, so the time the veil took does not
        // enter the comparison.
        battle.RunSeconds(10f);
        Assert.Equal(before - 10f, StageBackPopUp.LastCoolTime, 0.05f);
    }

    [Fact]
    public void During_the_cool_down_a_move_does_nothing_and_the_button_counts_down()
    {
        using var battle = OpenAt(57);
        StageBackPopUp.LastCoolTime = 120.5f;
        StageBackPopUp popUp = battle.Screen.StageBack;
        battle.Host.Type("40");

        battle.Host.Click(battle.Screen.Root.FindDeep("Move")!);
        // One second takes 120.5 down to 119.5, which is cut to 119 whole seconds and shown as 01
        // : 59.
        battle.RunSeconds(1f);

        Assert.Equal(57, GameSceneHarness.Stage);
        Assert.False(battle.GameSystem.ChangeScene);
        Assert.True(popUp.Node.Active);
        Assert.Equal("01 : 59", popUp.BtnText.Value);
    }

    [Fact]
    public void A_move_with_an_empty_field_does_nothing()
    {
        using var battle = OpenAt(57);

        battle.Host.Click(battle.Screen.Root.FindDeep("Move")!);
        battle.RunSeconds(0.5f);

        Assert.Equal(57, GameSceneHarness.Stage);
        // A refused move must not start the cool-down, otherwise an empty field would cost the
        // player the waiting time.
        Assert.Equal(0f, StageBackPopUp.LastCoolTime);
        Assert.True(battle.Screen.StageBack.Node.Active);
    }

    [Fact]
    public void A_press_on_the_stage_in_the_top_bar_opens_the_pop_up()
    {
        using var battle = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        battle.Host.RunFrame();

        battle.Host.Click(battle.Screen.Top.StageText.Node);
        battle.RunSeconds(0.3f);

        Assert.True(battle.Screen.StageBack.Node.Active);
        Assert.Equal("1~12", battle.Screen.StageBack.StageLimitText.Value);
    }

    /// <summary>
    /// Stage and speed are set in the harness callback so that they are in place when the battle
    /// starts. One frame runs before Open to let the battle come up, and another 0.3 s lets the
    /// pop-up settle before a test uses it.
    /// </summary>
    private static GameSceneHarness OpenAt(int stage, int speed = 1)
    {
        var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(stage);
            PlayerData.OptionData.On_GameSpeed_Double = speed;
        });
        battle.Host.RunFrame();
        battle.Screen.StageBack.Open(true);
        battle.RunSeconds(0.3f);
        return battle;
    }
}
