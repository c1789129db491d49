using System.Globalization;

namespace Slimeguard.Game.GameData;

/// <summary>One treasure: rank, texts, pictures and its bonus in percent by level.</summary>
public class TreasureData
{
    [EntryKey] public Treasure treasure;
    public Rank rank;
    public string tresure_name = "";

    /// <summary>Format text: {0} is the value in percent.</summary>
    public string explain = "";

    [Picture] public string Explain_image = "";
    [Picture] public string image = "";
    public float Base_Value = 2f;
    public float Up_Value = 1f;

    public float GetValue() => GetValue(PlayerData.GetTreasureLevel(treasure));

    /// <summary>0 when not owned (level 0).</summary>
    internal float GetValue(int level) => level == 0 ? 0f : Base_Value + Up_Value * (level - 1);

    public string GetExplain() => GetExplain(PlayerData.GetTreasureLevel(treasure));

    internal string GetExplain(int level) =>
        string.Format(CultureInfo.InvariantCulture, explain, FloatText.Format(GetValue(level)));
}
