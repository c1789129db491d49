namespace Slimeguard.Game.Data;

/// <summary>Stage progress: the stage being played and the highest one cleared.</summary>
[Serializable]
public class StageData
{
    /// <summary>The base of the limit of slimes on the battle map.</summary>
    public const int LimitStageTowerCount = 5;

    public int StageIndex = 1;
    public int MaxStageIndex = 1;
}
