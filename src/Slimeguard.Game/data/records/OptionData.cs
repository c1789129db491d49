namespace Slimeguard.Game.Data;

/// <summary>The player's options: sound, and the chosen game and spawn speeds.</summary>
[Serializable]
public class OptionData
{
    public bool Sound = true;

    /// <summary>The chosen game speed: 1, 2 or 4.</summary>
    public int On_GameSpeed_Double = 1;

    /// <summary>The chosen spawn speed: 1 or 2.</summary>
    public int On_SpawnSpeed_Double = 1;
}
