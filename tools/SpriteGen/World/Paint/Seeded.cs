namespace SpriteGen.World.Paint;

/// <summary>
/// A small random source of our own (xorshift), so a seed gives the same pictures on every machine and
/// every .NET version; the art must not change when the runtime does.
/// </summary>
internal sealed class Seeded
{
    private ulong _state;

    public Seeded(int seed)
    {
        _state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed * 0xBF58476D1CE4E5B9UL;
        if (_state == 0)
        {
            _state = 1;
        }

        for (var i = 0; i < 4; i++)
        {
            Next();
        }
    }

    /// <summary>A value in [0, 1).</summary>
    public float Value() => (float)((Next() >> 11) * (1.0 / (1UL << 53)));

    /// <summary>A value in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => min + (int)(Value() * (max - min));

    /// <summary>True with the given chance.</summary>
    public bool Chance(float chance) => Value() < chance;

    private ulong Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 7;
        x ^= x << 17;
        _state = x;
        return x;
    }
}
