namespace Slimeguard.Game.GameData;

/// <summary>Everything the data files hold, loaded and checked together.</summary>
public sealed class GameDataSet(DataManager data, MonsterTable monsters, SoundTable sounds, StageMapImageTable stageMaps)
{
    public DataManager Data { get; } = data;

    public MonsterTable Monsters { get; } = monsters;

    public SoundTable Sounds { get; } = sounds;

    public StageMapImageTable StageMaps { get; } = stageMaps;

    /// <summary>
    /// Loads and checks the whole data set under <paramref name="assetsRoot"/> and makes it what every holder
    /// of the current run answers (<see cref="DataManager"/>, <see cref="MonsterTable"/>, <see cref="SoundTable"/>,
    /// <see cref="StageMapImageTable"/>); throws <see cref="GameDataException"/> if the data is broken.
    /// </summary>
    public static GameDataSet LoadAndRegister(string assetsRoot)
    {
        GameDataSet set = GameDataLoader.Load(assetsRoot);
        set.Register();
        return set;
    }

    /// <summary>Makes these the tables every part of the current run reads.</summary>
    public void Register() => GameContext.Current.Tables.Use(this);
}
