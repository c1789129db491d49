using System.Runtime.CompilerServices;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// Points the game's save files at a folder of this test run before any test starts, so that no test,
/// whatever it plays, ever writes into the user's own save folder.
/// </summary>
internal static class TestSaveDirectory
{
    public static readonly string Root = Path.Combine(Path.GetTempPath(), $"slimeguard-tests-{Environment.ProcessId}");

    // Every game context of the test run that is given no folder of its own saves here.
    [ModuleInitializer]
    internal static void UseTestFolder()
    {
        Environment.SetEnvironmentVariable(DataSaveLoad.DataDirectoryVariable, Path.Combine(Root, "shared"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(Root, recursive: true);
            }
            catch (IOException)
            {
                // Left in the temporary folder; the system clears it.
            }
        };
    }
}
