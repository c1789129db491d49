namespace Slimeguard.Game.Data;

// The player's options: sound and the chosen game and spawn speeds.
public static partial class PlayerData
{
    public static bool GetSoundFlag() => OptionData.Sound;

    public static void ChangeSoundFlag()
    {
        OptionData.Sound = !OptionData.Sound;
        Save(OptionData);
    }

    /// <summary>The chosen game speed steps x1, x2, x4 and back to x1.</summary>
    public static void ChangeGameSpeedDouble()
    {
        OptionData.On_GameSpeed_Double = OptionData.On_GameSpeed_Double switch
        {
            1 => 2,
            2 => 4,
            4 => 1,
            int other => other,
        };
        Save(OptionData);
    }

    /// <summary>The chosen spawn speed switches between x1 and x2.</summary>
    public static void ChangeSpawnSpeedDouble()
    {
        OptionData.On_SpawnSpeed_Double = OptionData.On_SpawnSpeed_Double == 1 ? 2 : 1;
        Save(OptionData);
    }
}
