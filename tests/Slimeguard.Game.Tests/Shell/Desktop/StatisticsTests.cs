/*
 * Checks how play time is written out, how casts and playing time are counted and saved, and how
 * the option panel leads to the focus setting and the statistics page. The counting test looks at
 * the data folder before and after one save interval, to tell the counts in memory from those on
 * disk. The panel test clicks through the nodes by name, as a player would.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Skills;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class StatisticsTests
{
    /// <summary>
    /// Fractions are cut and not rounded, so 42.9 gives 42. Leading units that are zero are left
    /// out, but smaller ones keep two digits: 300 seconds is 5 minutes 00.
    /// </summary>
    [Theory]
    [InlineData(0d, "0초")]
    [InlineData(42.9d, "42초")]
    [InlineData(300d, "5분 00초")]
    [InlineData(3 * 3600 + 5 * 60 + 12d, "3시간 05분 12초")]
    public void Play_time_reads_in_hours_minutes_and_seconds(double seconds, string shown) =>
        Assert.Equal(shown, StatisticsPopUp.PlayTime(seconds));

    [Fact]
    public void Casting_and_playing_count_and_the_counts_are_written_every_half_minute_and_read_back()
    {
        string folder;
        using (var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.ThunderStorm, 1f, coolTime: 20f);
            SkillBattle.Equip(Skill.ThunderStorm, 1);
        }))
        {
            battle.Held(SkillBattle.Centre);
            battle.Game.Host.Click(battle.Screen.SkillButtons[1].Node);
            battle.RunSeconds(2f);
            Assert.Equal(1, Statistics.Current.SkillsCast);
            // The lower limit sits just under the two seconds run, and the upper one leaves room
            // for the frames spent on the click.
            Assert.InRange(Statistics.Current.PlaySeconds, 1.9d, 2.5d);
            folder = battle.Game.Context.Saves.DataDirectory;
            // Two seconds in, the counts exist only in memory.
            Assert.False(File.Exists(Path.Combine(folder, PlayStatistics.FileName)));

            // A whole interval on top of the two seconds makes sure one save has fallen due.
            battle.RunSeconds(StatisticsClock.SaveEvery);
            PlayStatistics read = PlayStatistics.Load(folder);
            Assert.Equal(1, read.SkillsCast);
            Assert.True(read.PlaySeconds > StatisticsClock.SaveEvery - 1f);
        }
    }

    [Fact]
    public void The_option_panel_switches_the_focus_pause_and_keeps_it_in_the_settings_file()
    {
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        game.Host.RunFrames(2);
        game.Host.Click(game.Screen.Root.FindDeep("Option")!);
        // Gives the panel time to open before anything on it is clicked.
        game.Host.RunFrames(30);
        game.Host.Click(game.Screen.Root.FindDeep("FocusPauseToggle")!);
        game.Host.RunFrame();
        Assert.True(DesktopOptions.Current.PauseOnFocusLoss);
        // Read back from disk, since the option in memory would be on even if nothing had been
        // saved.
        Assert.True(DesktopSettings.Load(game.Context.Saves.DataDirectory).PauseOnFocusLoss);

        game.Host.Click(game.Screen.Root.FindDeep("StatisticsBtn")!);
        game.Host.RunFrames(30);
        var page = game.Screen.Root.FindDeep("StatisticsPopUp")!.GetComponent<StatisticsPopUp>()!;
        Assert.True(page.Node.ActiveInHierarchy);
        // Matches the stage the harness was started at.
        Assert.Equal("12", page.Values[6].Value);
    }
}
