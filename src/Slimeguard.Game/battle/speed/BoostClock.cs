using System.Globalization;

namespace Slimeguard.Game.Battle;

/// <summary>How the speed buttons show a running boost: the time left as mm:ss and the share of it left.</summary>
public static class BoostClock
{
    /// <summary>Whole minutes and whole seconds of the remainder, two digits each: 61.5 s shows as 01:01.</summary>
    public static string Format(float secondsLeft)
    {
        int whole = Math.Max(0, (int)secondsLeft);
        return Zorv_StringControl.Func.PlusStrings(
            (whole / 60).ToString("00", CultureInfo.InvariantCulture), ":", (whole % 60).ToString("00", CultureInfo.InvariantCulture));
    }

    /// <summary>The fill of a boost of <paramref name="length"/> seconds with <paramref name="secondsLeft"/> left; 0 without one.</summary>
    public static float Fill(float secondsLeft, float length) => secondsLeft > 0f ? Math.Clamp(secondsLeft / length, 0f, 1f) : 0f;

    /// <summary>The label of a bought speed: "X1", "X2" or "X4".</summary>
    public static string Speed(int factor) => factor switch
    {
        4 => "X4",
        2 => "X2",
        _ => "X1",
    };
}
