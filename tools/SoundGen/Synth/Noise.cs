namespace SoundGen.Synth;

/// <summary>
/// Seeded white noise (xorshift32). Every sound seeds its own source, so the generator writes
/// the same files on every run and one sound's changes never shift another's noise.
/// </summary>
internal sealed class Noise
{
    private uint state;

    public Noise(uint seed)
    {
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>A white-noise sample in -1..1.</summary>
    public float Next()
    {
        return (float)(NextUnit() * 2 - 1);
    }

    /// <summary>A uniform value in 0..1.</summary>
    public double NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 4294967296.0;
    }

    /// <summary>A uniform value in min..max.</summary>
    public double Range(double min, double max) => min + (max - min) * NextUnit();
}
