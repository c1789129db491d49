using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>Conversions into big money.</summary>
public static class BigMoney
{
    /// <summary>A float as big money, truncated toward zero. Not-a-number or infinity throws OverflowException.</summary>
    public static BigInteger Int(float value) => new(value);
}
