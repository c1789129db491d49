namespace Slimeguard.Game.GameData;

/// <summary>A sound clip and the volume it plays at.</summary>
public class SoundData
{
    public float volume = 1f;

    [Sound] public string Audio = "";
}
