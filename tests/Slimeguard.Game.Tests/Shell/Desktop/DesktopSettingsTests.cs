/*
 * Checks that the desktop settings survive a save and load, that a missing or damaged file falls
 * back to defaults, and that the focus option decides whether a battle pauses. xUnit builds a new
 * instance for each test case, so the constructor and Dispose give every case a folder of its own
 * and remove it afterwards. The file tests work on that folder directly, while the focus test runs
 * a whole game and changes the option through DesktopOptions.Current.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Platform;
using Slimeguard.Game.Data;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class DesktopSettingsTests : IDisposable
{
    /// <summary>
    /// The fresh GUID keeps cases from meeting each other's files, which matters most for the test
    /// that expects no file at all.
    /// </summary>
    private readonly string _folder = Path.Combine(TestSaveDirectory.Root, "settings-" + Guid.NewGuid().ToString("N"));

    public DesktopSettingsTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_options_and_the_window_come_back_as_they_were_written()
    {
        var written = new DesktopSettings { ColourBlindMarkers = true, PauseOnFocusLoss = true, Window = new WindowPlacement(120, 48, 600, 1066, true) };
        Assert.True(written.Save(_folder));

        DesktopSettings read = DesktopSettings.Load(_folder);
        Assert.True(read.ColourBlindMarkers);
        Assert.True(read.PauseOnFocusLoss);
        Assert.Equal(written.Window, read.Window);
        // A finished save must leave no temporary file beside the settings.
        Assert.False(File.Exists(Path.Combine(_folder, DesktopSettings.FileName + ".tmp")));
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        using LogCapture log = Log.Capture();
        DesktopSettings read = DesktopSettings.Load(_folder);
        Assert.False(read.ColourBlindMarkers);
        Assert.False(read.PauseOnFocusLoss);
        Assert.Null(read.Window);
        // Having no file yet is an ordinary state, so unlike damage it must not be logged.
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Four kinds of damage: JSON cut off in the middle, valid JSON that holds no object, a value
    /// of the wrong type, and bytes that are not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"ColourBlindMarkers\": tru")]
    [InlineData("null")]
    [InlineData("{ \"Window\": { \"X\": \"left\" } }")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_gives_the_defaults_is_logged_and_is_kept_aside(string content)
    {
        string path = Path.Combine(_folder, DesktopSettings.FileName);
        File.WriteAllText(path, content);
        using LogCapture log = Log.Capture();

        DesktopSettings read = DesktopSettings.Load(_folder);

        Assert.False(read.ColourBlindMarkers);
        Assert.Null(read.Window);
        Assert.Contains(log.Entries, e => e.Message.Contains(DesktopSettings.FileName, StringComparison.Ordinal) && e.Message.Contains("defaults", StringComparison.Ordinal));
        // The unreadable text is kept word for word under another name, so the save that follows
        // cannot destroy it.
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.True(read.Save(_folder));
        Assert.False(DesktopSettings.Load(_folder).ColourBlindMarkers);
    }

    [Fact]
    public void Losing_the_focus_pauses_the_battle_only_with_the_option_on()
    {
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        // The battle must be running before the focus goes, or the unpaused result could come from
        // the scene change.
        game.RunUntil(() => !game.GameSystem.ChangeScene, 10f, "the battle running");

        game.Host.Platform.HasFocus = false;
        game.Host.RunFrames(2);
        Assert.False(game.Screen.Pause.Paused);

        // The focus has to return before it can be lost a second time, now with the option on.
        game.Host.Platform.HasFocus = true;
        game.Host.RunFrame();
        Slimeguard.Game.Shell.DesktopOptions.Current.PauseOnFocusLoss = true;
        game.Host.Platform.HasFocus = false;
        game.Host.RunFrames(2);
        Assert.True(game.Screen.Pause.Paused);
        Assert.Equal(0f, Slimeguard.Engine.Timing.Time.TimeScale);
    }
}
