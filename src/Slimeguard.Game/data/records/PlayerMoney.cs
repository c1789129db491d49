using System.Numerics;

namespace Slimeguard.Game.Data;

/// <summary>The three currencies: gold and gems without limit, gem stones capped.</summary>
[Serializable]
public class PlayerMoney
{
    public const int LimitGemStone = 9999;

    public BigInteger Gold = BigInteger.Zero;
    public BigInteger Gem = BigInteger.Zero;
    public int GemStone;

    /// <summary>Spends <paramref name="v"/> gold if that much is held; otherwise changes nothing.</summary>
    public bool UseGold(BigInteger v)
    {
        if (Gold < v)
        {
            return false;
        }
        Gold -= v;
        return true;
    }

    /// <summary>Spends <paramref name="v"/> gems if that many are held; otherwise changes nothing.</summary>
    public bool UseGem(BigInteger v)
    {
        if (Gem < v)
        {
            return false;
        }
        Gem -= v;
        return true;
    }

    public void PlusGold(BigInteger v) => Gold += v;

    public void PlusGem(BigInteger v) => Gem += v;

    /// <summary>Adds gem stones; whatever goes past the cap is dropped.</summary>
    public void PlusGemStone(int v) => GemStone = (int)Math.Min((long)GemStone + v, LimitGemStone);

    public bool UseGemStone(int v)
    {
        if (GemStone < v)
        {
            return false;
        }
        GemStone -= v;
        return true;
    }
}
