namespace Slimeguard.Game.Data;

/// <summary>The one-time shop packages the player owns.</summary>
[Serializable]
public class PlayerShopData
{
    public bool NewPackage_Flag;
    public bool OldPackage_Flag;

    /// <summary>Unlocks the player's choice of game speed.</summary>
    public bool GameSpeed_Flag;

    /// <summary>Unlocks the player's choice of spawn speed.</summary>
    public bool SpawnSpeed_Flag;
}
