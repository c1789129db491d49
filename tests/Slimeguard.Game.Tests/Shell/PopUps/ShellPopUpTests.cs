/*
 * Drives the option panel, its clear question, the auto-arrange and quit questions and the warning
 * banner through simulated clicks, then checks player data, save files and the quit request. Each
 * test has its own PopUpScreen, whose State gives access to the save folder and the list of
 * writes. Sized pop-ups are opened fully before a control is clicked, because a close during their
 * growth is ignored. AssertIndicators and RecordingCloud serve the sound and cloud tests.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

/// <summary>The option panel, the questions and the warning banner.</summary>
public sealed class ShellPopUpTests
{
    [Fact]
    public void The_sound_switch_flips_and_saves_the_option_each_time_and_shows_exactly_one_indicator()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        screen.OpenFully(option);
        Assert.True(PlayerData.GetSoundFlag());
        AssertIndicators(option, on: true);

        // The visible indicator is itself the control: clicking the "on" one turns sound off and
        // brings up the other, which is then the one to click.
        screen.Host.Click(option.Sound_On);
        Assert.False(PlayerData.GetSoundFlag());
        // Reading the option back from its file shows that the flip was saved and not only held in
        // memory.
        Assert.False(screen.State.FromFile<OptionData>().Sound);
        AssertIndicators(option, on: false);

        screen.Host.Click(option.Sound_Off);
        Assert.True(PlayerData.GetSoundFlag());
        Assert.True(screen.State.FromFile<OptionData>().Sound);
        AssertIndicators(option, on: true);
        // Exactly two writes for two clicks, so creating and opening the panel wrote no options.
        Assert.Equal(2, screen.State.Writes.Count(w => w == nameof(OptionData)));
    }

    [Fact]
    public void Opening_the_options_shows_the_sound_setting_as_it_is_now()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        // The flag changes after the panel is built, so indicators set only at creation would
        // still show "on" here.
        PlayerData.ChangeSoundFlag();

        option.Open(true);

        // No frame has run since Open, so the indicators must be right as soon as it returns.
        AssertIndicators(option, on: false);
        Assert.True(option.SaveBtn.Node.Active);
        Assert.True(option.LoadBtn.Node.Active);
    }

    [Fact]
    public void Clearing_the_data_asks_first_and_a_cancel_keeps_every_file()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        // Earning gold writes the money file; without it the file checks below would have nothing
        // to find.
        PlayerData.PlusGold(500);
        screen.OpenFully(option);

        screen.Host.Click(option.ClearBtn.Node);
        var question = option.ClearConfirm;
        Assert.True(question.Node.Active);
        Assert.Equal(OptionPopUp.ClearQuestion, question.Question.Value);
        Assert.True(File.Exists(screen.State.PathOf(nameof(PlayerMoney))));

        // Cancel closes the question, and a close is ignored until the question has finished
        // growing.
        Assert.True(screen.Host.RunUntil(() => question.Opend, 100));
        screen.Host.Click(question.CancelButton.Node);
        screen.UntilHidden(question);

        Assert.True(File.Exists(screen.State.PathOf(nameof(PlayerMoney))));
        Assert.Equal(500, PlayerData.PlayerMoney.Gold);
        Assert.False(Application.QuitRequested);
        // Cancelling closes only the question; the option panel beneath stays open.
        Assert.True(option.Node.Active);
    }

    [Fact]
    public void Confirming_the_clear_deletes_the_save_files_forgets_the_progress_and_ends_the_game()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        PlayerData.PlusGold(500);
        // The gold and the flipped flag each put a file in the save folder, so both deletions can
        // be observed.
        PlayerData.ChangeSoundFlag();
        screen.OpenFully(option);
        screen.Host.Click(option.ClearBtn.Node);
        Assert.True(screen.Host.RunUntil(() => option.ClearConfirm.Opend, 100));

        screen.Host.Click(option.ClearConfirm.ConfirmButton.Node);

        Assert.False(File.Exists(screen.State.PathOf(nameof(PlayerMoney))));
        Assert.False(File.Exists(screen.State.PathOf(nameof(OptionData))));
        // The progress in memory has to go as well as the files, or the old gold would still be
        // readable until the game ends.
        Assert.Equal(0, PlayerData.PlayerMoney.Gold);
        Assert.True(Application.QuitRequested);

        // A change after the clear, before the game has ended, stays in memory: no file is written
        // before the next start, which begins as a new player's first run.
        PlayerData.PlusGold(1);
        Assert.Equal(1, PlayerData.PlayerMoney.Gold);
        Assert.False(File.Exists(screen.State.PathOf(nameof(PlayerMoney))));
    }

    [Fact]
    public void The_cloud_controls_reach_the_cloud_service_when_one_is_set_and_are_logged_otherwise()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        screen.OpenFully(option);
        // Capture starts before the first click because that click's log entry is what gets
        // checked.
        using var log = Engine.Log.Capture();
        var cloud = new RecordingCloud();
        try
        {
            screen.Host.Click(option.SaveBtn.Node);
            Assert.True(log.Contains(Engine.LogLevel.Info, "nothing was saved"));

            // The service is set on the class and not on this panel, so the open panel picks it up
            // at the next click, and the finally block has to put a NoCloudSave back for later
            // users.
            OptionPopUp.CloudSave = cloud;
            screen.Host.Click(option.SaveBtn.Node);
            screen.Host.Click(option.LoadBtn.Node);
            Assert.Equal(["save", "load"], cloud.Calls);
        }
        finally
        {
            OptionPopUp.CloudSave = new NoCloudSave();
        }
    }

    [Fact]
    public void The_auto_arrange_question_arranges_once_on_confirm_and_closes()
    {
        using var screen = new PopUpScreen();
        var question = AutoSetPopUp.Create(screen.Layer);
        var arranged = 0;
        // The question does no arranging of its own here: confirming calls Stage, which this
        // counter replaces.
        question.Stage = () => arranged++;
        screen.OpenFully(question);

        var confirm = question.bg.Find("Confirm")!;
        screen.Host.Click(confirm);
        screen.UntilHidden(question);

        Assert.Equal(1, arranged);
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void The_quit_question_ends_the_game_only_from_its_confirm_control()
    {
        using var screen = new PopUpScreen();
        var quit = screen.Manager.GameQuitPopUp!;
        screen.OpenFully(quit);

        // The close button is tried first, while no quit has been requested; the same pop-up is
        // then opened again for its confirm control.
        screen.Host.Click(quit.exitbtn!.Node);
        screen.UntilHidden(quit);
        Assert.False(Application.QuitRequested);

        screen.OpenFully(quit);
        screen.Host.Click(quit.bg.Find("Confirm")!);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void The_warning_banner_hides_after_its_time_and_a_new_message_restarts_it()
    {
        using var screen = new PopUpScreen();
        var banner = screen.Manager.WarningPopUp!;

        banner.OpenPopUp("광고가 소진되었습니다");
        Assert.True(banner.Node.Active);
        // The second message comes at 0.6 s and the next check at 1.2 s, 0.6 s after the restart.
        // The banner is gone 1.1 s after the restart, so without one it would already be hidden at
        // 1.2 s.
        screen.Host.RunSeconds(0.6);
        banner.OpenPopUp("다시");
        Assert.Equal("다시", banner.text.Value);
        screen.Host.RunSeconds(0.6);
        Assert.True(banner.Node.Active);

        screen.Host.RunSeconds(0.5);
        Assert.False(banner.Node.Active);
    }

    private static void AssertIndicators(OptionPopUp option, bool on)
    {
        Assert.Equal(on, option.Sound_On.Active);
        // The two checks are opposites, so both indicators showing, or neither, fails for either
        // value.
        Assert.Equal(!on, option.Sound_Off.Active);
    }

    private sealed class RecordingCloud : ICloudSaveControls
    {
        public List<string> Calls { get; } = [];

        public void SaveToCloud() => Calls.Add("save");

        public void LoadFromCloud() => Calls.Add("load");
    }
}
