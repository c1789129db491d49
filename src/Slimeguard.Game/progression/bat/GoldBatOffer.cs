using System.Numerics;

namespace Slimeguard.Game.Progression;

/// <summary>What a caught gold bat offers: gold or gems, and how much.</summary>
public readonly record struct GoldBatOffer(bool Gold, BigInteger Value)
{
    /// <summary>Gold 5 x the stage gold base.</summary>
    public const int GoldTimes = 5;

    /// <summary>How many times the offer an advertisement pays.</summary>
    public const int AdsTimes = 10;

    /// <summary>
    /// Gold 5 x <paramref name="G"/> half the time; otherwise 3 gems one time in ten and 2 gems the rest:
    /// gold 50 %, 2 gems 45 %, 3 gems 5 %. <paramref name="random"/> gives values in [0, 1).
    /// </summary>
    public static GoldBatOffer Draw(Func<float> random, BigInteger G)
    {
        if (random() < 0.5f)
        {
            return new GoldBatOffer(true, GoldTimes * G);
        }

        return new GoldBatOffer(false, random() < 0.1f ? 3 : 2);
    }
}
