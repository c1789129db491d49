using System.Globalization;

namespace Slimeguard.Game.Progression;

/// <summary>The texts the treasure screens build.</summary>
public static class TreasureTexts
{
    public const string Equip = "장착";
    public const string UnEquip = "해제";
    public const string StagePrefix = "Stage : ";
    public const string FreePrefix = "무료(";
    public const string FreeSuffix = "/1)";

    public static string Level(int level) => level == 0 ? "-" : "Lv." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Stage : " and the stage that opens a slot.</summary>
    public static string StageLimit(int stage) =>
        Zorv_StringControl.Func.PlusStrings(StagePrefix, stage.ToString(CultureInfo.InvariantCulture));

    /// <summary>The free draw's label: "무료(" + today's free draws + "/1)".</summary>
    public static string Free(int count) =>
        Zorv_StringControl.Func.PlusStrings(FreePrefix, count.ToString(CultureInfo.InvariantCulture), FreeSuffix);

    /// <summary>Copies collected toward the next level and copies needed ("1/2").</summary>
    public static string Copies(Treasure treasure)
    {
        int level = PlayerData.GetTreasureLevel(treasure);
        int copies = PlayerData.TreasureData.treasure_ingredients.GetValueOrDefault(treasure);
        return string.Create(CultureInfo.InvariantCulture, $"{copies}/{TreasureManager.GetMaxCount(level)}");
    }
}
