using System.Globalization;
using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One permanent witch upgrade, bought level by level with gems.</summary>
public class WitchData
{
    [EntryKey] public WitchUpgrade witch;
    public string witch_name = "";

    /// <summary>Format text: {0} is the value; Stage_Max, Slime_Spawn_Max and Slime_Room_Max also get the resulting limit as {1}.</summary>
    public string explain = "";

    [Picture] public string image = "";

    /// <summary>The highest level the upgrade can reach; level 1 means not bought.</summary>
    public int MaxLevel = 1;

    /// <summary>Gem price of the first level bought.</summary>
    public float base_money = 100f;

    public float Up_Money = 15f;
    public float Base_Value = 2f;
    public float Up_Value = 1f;

    /// <summary>True for the upgrades whose explain text also shows the resulting limit as {1}.</summary>
    public static bool ShowsLimit(WitchUpgrade upgrade) =>
        upgrade is WitchUpgrade.Stage_Max or WitchUpgrade.Slime_Spawn_Max or WitchUpgrade.Slime_Room_Max;

    public float GetValue() => GetValue(PlayerData.GetWitchLevel(witch));

    /// <summary>0 at level 1 (not bought); level 2 gives <see cref="Base_Value"/>.</summary>
    internal float GetValue(int level) => level == 1 ? 0f : Base_Value + Up_Value * (level - 2);

    public BigInteger GetUpgardeMoney() => GetUpgardeMoney(PlayerData.GetWitchLevel(witch));

    internal BigInteger GetUpgardeMoney(int level) =>
        level == 1
            ? BigMoney.Int(base_money)
            : BigMoney.Int(base_money) + BigMoney.Int(Up_Money * (level - 1));

    public string GetExplain()
    {
        string value = FloatText.Format(GetValue());
        int? limit = witch switch
        {
            WitchUpgrade.Stage_Max => PlayerData.GetMaxStageSpawnCount(),
            WitchUpgrade.Slime_Spawn_Max => PlayerData.GetSpawnMaxCount(),
            WitchUpgrade.Slime_Room_Max => PlayerData.GetLimitTowerCount(),
            _ => null,
        };
        return limit is int shownLimit
            ? string.Format(CultureInfo.InvariantCulture, explain, value, shownLimit.ToString(CultureInfo.InvariantCulture))
            : string.Format(CultureInfo.InvariantCulture, explain, value);
    }
}
