namespace Slimeguard.Game.GameData;

/// <summary>The clip and volume of every sound effect and music piece.</summary>
public sealed class SoundTable
{
    public readonly Dictionary<SoundManager.SFX, SoundData> sfxData = new();
    public readonly Dictionary<SoundManager.BGM, SoundData> bgmData = new();

    /// <summary>The current run's table; read before one was given, it loads the shipped data.</summary>
    public static SoundTable Instance
    {
        get => GameContext.Current.Tables.Sounds;
        set => GameContext.Current.Tables.Sounds = value;
    }

    public SoundData GetSFX(SoundManager.SFX sfx) => DataManager.Find(sfxData, sfx);

    public SoundData GetBGM(SoundManager.BGM bgm) => DataManager.Find(bgmData, bgm);
}
