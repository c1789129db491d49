namespace Slimeguard.Engine;

/// <summary>
/// A seedable uniform random source: the run's one source sits in the engine context and is read
/// through <see cref="Rng"/>. Integer ranges exclude the upper bound; float ranges and
/// <see cref="Value"/> include both ends.
/// </summary>
public sealed class RandomSource
{
    // 2^24 steps keeps every step exactly representable as a float, so 0 and 1 are both reachable.
    private const int UnitSteps = 1 << 24;

    private Random _random;

    public RandomSource() => _random = new Random();

    public RandomSource(int seed) => _random = new Random(seed);

    /// <summary>Starts the sequence of this seed again.</summary>
    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public float Value => _random.Next(UnitSteps + 1) / (float)UnitSteps;

    /// <summary>A uniform integer in [min, max); returns min when max &lt;= min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;
}
