using Slimeguard.SaveFuzz;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// A few hundred damaged variants of a real save set (tools/SaveFuzz; the README says how to run ten
/// thousand) through the start-up load and save show: no crash, every damaged file set aside byte for
/// byte or read, every other record intact. How long a load takes is the long run's concern (its --slow-ms
/// limit): on a busy machine a wall-clock limit here would fail for reasons that are not the save's.
/// </summary>
public sealed class SaveFuzzTests
{
    [Fact]
    public void ThreeHundredDamagedSaveSetsLoadWithoutAFault()
    {
        string saveSet = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", "Stage60");

        FuzzReport report = FuzzRun.Run(new FuzzOptions(saveSet, Count: 300, Seed: 17, SlowLimit: TimeSpan.MaxValue));

        Assert.True(report.Failures.Count == 0, string.Join(Environment.NewLine, report.Failures));
        Assert.Equal(300, report.Cases);
        Assert.Equal(SaveDamage.Kinds.Length, report.ByKind.Count);
        Assert.True(report.SetAside > 150, $"only {report.SetAside} of 300 damaged files were set aside");
    }
}
