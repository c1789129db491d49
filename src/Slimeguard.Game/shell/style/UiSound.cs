namespace Slimeguard.Game.Shell;

/// <summary>The sounds of the pop-ups and tabs, through the screen's sound service (silent on a screen without one, as in tests).</summary>
public static class UiSound
{
    public static void Play(SoundManager.SFX sfx) => SoundManager.Instance?.PlaySFX(sfx);

    /// <summary>Applies the player's sound option to the playing music.</summary>
    public static void ApplySetting() => SoundManager.ChangeSound();
}
