namespace Slimeguard.Game.GameData;

/// <summary>
/// The designer tables of one run (<see cref="GameContext.Tables"/>): the JSON tables, the monster,
/// sound and stage-look tables, and the stage wave table. A table asked for before one was given is
/// loaded from the shipped data under <see cref="DataManager.DefaultAssetsRoot"/>, all of them checked
/// together (throwing <see cref="GameDataException"/> when the data is broken).
/// </summary>
public sealed class GameTables
{
    private DataManager? _data;
    private MonsterTable? _monsters;
    private SoundTable? _sounds;
    private StageMapImageTable? _stageMaps;

    public DataManager Data
    {
        get => _data ?? LoadShipped().Data;
        set => _data = value;
    }

    public MonsterTable Monsters
    {
        get => _monsters ?? LoadShipped().Monsters;
        set => _monsters = value;
    }

    public SoundTable Sounds
    {
        get => _sounds ?? LoadShipped().Sounds;
        set => _sounds = value;
    }

    public StageMapImageTable StageMaps
    {
        get => _stageMaps ?? LoadShipped().StageMaps;
        set => _stageMaps = value;
    }

    /// <summary>Whether the JSON tables were given or loaded (tests put theirs back).</summary>
    public bool HasData => _data is not null;

    /// <summary>The stage wave table: line number (from 0) to its monster kinds; null until read.</summary>
    public Dictionary<int, List<Monster>>? Waves { get; set; }

    /// <summary>Makes every table of <paramref name="set"/> the run's.</summary>
    public void Use(GameDataSet set)
    {
        _data = set.Data;
        _monsters = set.Monsters;
        _sounds = set.Sounds;
        _stageMaps = set.StageMaps;
    }

    // Only the tables nobody gave are taken from the shipped set.
    private GameDataSet LoadShipped()
    {
        GameDataSet set = GameDataLoader.Load(DataManager.DefaultAssetsRoot);
        _data ??= set.Data;
        _monsters ??= set.Monsters;
        _sounds ??= set.Sounds;
        _stageMaps ??= set.StageMaps;
        return new GameDataSet(_data, _monsters, _sounds, _stageMaps);
    }
}
