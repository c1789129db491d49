using System.Globalization;

namespace Slimeguard.Game.GameData;

/// <summary>
/// The one way the game writes a float into a text: general form, at most 7 significant digits,
/// no trailing zeros (2, 2.5, 0.3). Explain texts and stat labels all go through here so the same
/// value always reads the same.
/// </summary>
public static class FloatText
{
    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
