namespace Slimeguard.Game.GameData;

/// <summary>The tile picture set of every stage look.</summary>
public sealed class StageMapImageTable
{
    private static StageMapImageTable? s_instance;

    public readonly Dictionary<StageMapInfo, StageMapImage> stageMapinfo = new();

    /// <summary>The registered table; read before anything was registered, it loads the shipped data.</summary>
    public static StageMapImageTable Instance
    {
        get => s_instance ?? GameDataSet.LoadAndRegister(DataManager.DefaultAssetsRoot).StageMaps;
        set => s_instance = value;
    }

    public StageMapImage this[StageMapInfo map] => GetStageMapImage(map);

    public StageMapImage GetStageMapImage(StageMapInfo map) => DataManager.Find(stageMapinfo, map);
}
