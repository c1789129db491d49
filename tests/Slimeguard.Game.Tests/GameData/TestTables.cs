using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

/// <summary>Small hand-built tables for formula tests that read the registered data.</summary>
internal static class TestTables
{
    public static DataManager WitchOnly()
    {
        var data = new DataManager();
        foreach (WitchUpgrade upgrade in Enum.GetValues<WitchUpgrade>().Where(u => u != WitchUpgrade.End))
        {
            data.witchdata[upgrade] = new WitchData { witch = upgrade, Base_Value = 5f, Up_Value = 5f, MaxLevel = 10 };
        }

        return data;
    }
}
