using System.Globalization;
using System.Numerics;

namespace Slimeguard.Game.Data;

// Gold and gems (big money) and gem stones (capped at 9999).
public static partial class PlayerData
{
    private static readonly Treasure[] GoldTreasures = [Treasure.Gold_0, Treasure.Gold_1, Treasure.Gold_2];

    /// <summary>The gold in its short form with letter units (12345 gold shows as 12.34A).</summary>
    public static string GetGold() => MoneySystem.ChangeMoney(PlayerMoney.Gold);

    /// <summary>The gems as a plain number, without units.</summary>
    public static string GetGem() => PlayerMoney.Gem.ToString(CultureInfo.InvariantCulture);

    /// <summary>Spends gold if enough is held; otherwise nothing changes, nothing is written and no event is raised.</summary>
    public static bool UseGold(BigInteger v)
    {
        if (!PlayerMoney.UseGold(v))
        {
            return false;
        }
        Save(PlayerMoney);
        Player.ChangeGoldEvent?.Invoke();
        return true;
    }

    public static bool UseGem(BigInteger v)
    {
        if (!PlayerMoney.UseGem(v))
        {
            return false;
        }
        Save(PlayerMoney);
        Player.ChangeGemEvent?.Invoke();
        return true;
    }

    public static bool UseGemStone(int v)
    {
        if (!PlayerMoney.UseGemStone(v))
        {
            return false;
        }
        Save(PlayerMoney);
        Player.ChangeGemStoneEvent?.Invoke();
        return true;
    }

    public static void PlusGold(BigInteger v)
    {
        PlayerMoney.PlusGold(v);
        Save(PlayerMoney);
        Player.ChangeGoldEvent?.Invoke();
    }

    public static void PlusGem(BigInteger v)
    {
        PlayerMoney.PlusGem(v);
        Save(PlayerMoney);
        Player.ChangeGemEvent?.Invoke();
    }

    /// <summary>Adds gem stones; beyond 9999 they are dropped.</summary>
    public static void PlusGemStone(int v)
    {
        PlayerMoney.PlusGemStone(v);
        Save(PlayerMoney);
        Player.ChangeGemStoneEvent?.Invoke();
    }

    /// <summary>
    /// Gold earned in battle, raised by the equipped gold treasures and the witch's gold upgrade: the
    /// factor in single precision, the product in double precision, truncated toward zero.
    /// </summary>
    public static void PlusStageGold(BigInteger v)
    {
        float treasures = GetTreasureValue(GoldTreasures);
        float witch = WitchValue(WitchUpgrade.Gold);
        float factor = treasures + witch / 100f + 1f;
        PlayerMoney.PlusGold(new BigInteger((double)v * factor));
        Save(PlayerMoney);
        Player.ChangeGoldEvent?.Invoke();
    }

    /// <summary>The value of a witch upgrade at the player's level (a percentage or a count, per upgrade).</summary>
    private static float WitchValue(WitchUpgrade upgrade) => DataManager.Instance.GetWitchData(upgrade).GetValue();
}
