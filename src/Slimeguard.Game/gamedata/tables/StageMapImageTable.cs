namespace Slimeguard.Game.GameData;

/// <summary>The tile picture set of every stage look.</summary>
public sealed class StageMapImageTable
{
    public readonly Dictionary<StageMapInfo, StageMapImage> stageMapinfo = new();

    /// <summary>The current run's table; read before one was given, it loads the shipped data.</summary>
    public static StageMapImageTable Instance
    {
        get => GameContext.Current.Tables.StageMaps;
        set => GameContext.Current.Tables.StageMaps = value;
    }

    public StageMapImage this[StageMapInfo map] => GetStageMapImage(map);

    public StageMapImage GetStageMapImage(StageMapInfo map) => DataManager.Find(stageMapinfo, map);
}
