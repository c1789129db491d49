using System.Globalization;
using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One shop product's picture and texts; the gold figures are multiples of the stage gold base.</summary>
public class ShopData
{
    [Picture] public string Image = "";
    [EntryKey] public ShopProduct Product;
    public string Shop_Name = "";

    /// <summary>Format text with no placeholder, {0}, or {0} and {1}: the gold of <see cref="GoldValue"/> and <see cref="GoldExtraValue"/>.</summary>
    public string Explain = "";

    public int GoldValue;
    public int GoldExtraValue;

    /// <summary>The price label the store shows ("₩1,200"); the two products paid by an advertisement show "광고보기" on their control whatever it says.</summary>
    public string Price = "";

    public string GetExplain() => GetExplain(QuestManager.GetGold());

    internal string GetExplain(BigInteger stageGold)
    {
        int pieces = Explain.Split('{').Length;
        string gold = MoneySystem.ChangeMoney(stageGold * GoldValue);
        return pieces switch
        {
            3 => string.Format(CultureInfo.InvariantCulture, Explain, gold, MoneySystem.ChangeMoney(stageGold * GoldExtraValue)),
            2 => string.Format(CultureInfo.InvariantCulture, Explain, gold),
            _ => Explain,
        };
    }
}
