namespace Slimeguard.Game.GameData;

/// <summary>The clip and volume of every sound effect and music piece.</summary>
public sealed class SoundTable
{
    private static SoundTable? s_instance;

    public readonly Dictionary<SoundManager.SFX, SoundData> sfxData = new();
    public readonly Dictionary<SoundManager.BGM, SoundData> bgmData = new();

    /// <summary>The registered table; read before anything was registered, it loads the shipped data.</summary>
    public static SoundTable Instance
    {
        get => s_instance ?? GameDataSet.LoadAndRegister(DataManager.DefaultAssetsRoot).Sounds;
        set => s_instance = value;
    }

    public SoundData GetSFX(SoundManager.SFX sfx) => DataManager.Find(sfxData, sfx);

    public SoundData GetBGM(SoundManager.BGM bgm) => DataManager.Find(bgmData, bgm);
}
