/*
 * Checks that a store made by SaveStore.Discarding accepts saves without keeping them, and that a
 * game context using it leaves the files of an existing player alone. The first test works on the
 * store directly; the second makes a context current over a real folder and goes through the
 * static Statistics and DesktopOptions.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Data;

public sealed class DiscardingSaveStoreTests
{
    [Fact]
    public void A_discarding_store_takes_every_save_and_gives_back_only_defaults()
    {
        var store = SaveStore.Discarding();
        var money = new PlayerMoney { Gold = new BigInteger(5000) };

        Assert.True(store.SaveFile(money));
        store.Flush();

        var loaded = new PlayerMoney();
        // Loading reports false even though the same record type was saved and flushed just
        // before, and the record passed in keeps its zero.
        Assert.False(store.LoadFile(ref loaded));
        Assert.Equal(BigInteger.Zero, loaded.Gold);
        Assert.Null(store.TakeSaveWarning());
    }

    [Fact]
    public void A_run_on_a_discarding_store_neither_reads_nor_overwrites_the_players_statistics_and_desktop_settings()
    {
        string folder = Path.Combine(Path.GetTempPath(), "slimeguard-discard-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Values that differ from the defaults are put on disk first, so reading them by
            // mistake would show up in the two checks after MakeCurrent.
            Assert.True(new PlayStatistics { BossKills = 5, PlaySeconds = 3600 }.Save(folder));
            Assert.True(new DesktopSettings { ColourBlindMarkers = true }.Save(folder));
            string statistics = File.ReadAllText(Path.Combine(folder, PlayStatistics.FileName));
            string settings = File.ReadAllText(Path.Combine(folder, DesktopSettings.FileName));

            new GameContext(saves: SaveStore.Discarding(folder)).MakeCurrent();
            Assert.Equal(0, Statistics.Current.BossKills);
            Assert.False(DesktopOptions.Current.ColourBlindMarkers);
            Statistics.BossKilled();
            // Saving still reports success, so callers need no special case for a discarding run.
            Assert.True(Statistics.Save());
            Assert.True(DesktopOptions.Toggle(o => o.PauseOnFocusLoss, (o, v) => o.PauseOnFocusLoss = v));

            Assert.Equal(statistics, File.ReadAllText(Path.Combine(folder, PlayStatistics.FileName)));
            Assert.Equal(settings, File.ReadAllText(Path.Combine(folder, DesktopSettings.FileName)));
            // Comparing the two texts would miss an additional file, so the count is checked as
            // well.
            Assert.Equal(2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
