namespace Slimeguard.Bench.Stress;

/// <summary>What happened in the battle during one frame: what the costs of the frame are made of.</summary>
public struct FrameCounts
{
    /// <summary>Kills (each pays gold).</summary>
    public int Kills;

    /// <summary>Slime hits (each plays the hit sound).</summary>
    public int Hits;

    /// <summary>Record files written.</summary>
    public int SaveWrites;

    /// <summary>Monsters brought out by the feed before the frame.</summary>
    public int Spawned;

    public int LiveMonsters;

    public int MissilesInFlight;

    public int DrawCalls;

    public int LogLines;
}
