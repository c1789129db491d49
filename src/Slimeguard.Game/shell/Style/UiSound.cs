namespace Slimeguard.Game.Shell;

/// <summary>The sounds of the pop-ups and tabs, played through the battle screen's sound service.</summary>
public static class UiSound
{
    public static void Play(SoundManager.SFX sfx)
    {
        // The sound service lands with the battle screen; until then a pop-up's sound is only logged.
        Log.Info($"Sound effect {sfx} (no sound service yet).");
    }

    /// <summary>Applies the player's sound option to the playing music.</summary>
    public static void ApplySetting()
    {
        Log.Info("Sound option changed (no sound service yet).");
    }
}
