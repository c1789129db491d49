using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A damage number over a monster: black for a slime's hit, red for a burn, yellow for a critical hit.
/// It rises and fades at the game speed (<see cref="RiseAndFadeEffect"/>).
/// </summary>
public sealed class DamageEffect : RiseAndFadeEffect
{
    /// <summary>A slime's ordinary hit.</summary>
    public static readonly Color NormalColor = Color.Black;

    /// <summary>Burn damage over time.</summary>
    public static readonly Color FireColor = Color.Red;

    /// <summary>A critical hit.</summary>
    public static readonly Color CriticalColor = Color.Yellow;

    // A light rim keeps the dark numbers readable on dark tiles, a dark one the yellow on bright tiles.
    private static readonly Color s_lightOutline = new(255, 255, 255, 230);
    private static readonly Color s_darkOutline = new(60, 36, 0, 230);

    public Text text = null!;

    protected override Graphic Graphic => text;

    public void Setting(string _str) => Start(_str, NormalColor, s_lightOutline);

    public void SettingFire(string _str) => Start(_str, FireColor, s_lightOutline);

    public void SettingCritical(string _str) => Start(_str, CriticalColor, s_darkOutline);

    private void Start(string value, Color color, Color outline)
    {
        text.Value = value;
        text.Color = color;
        text.OutlineColor = outline;
        if (ShowForRun())
        {
            Rise();
        }
    }
}
