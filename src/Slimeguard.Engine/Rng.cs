namespace Slimeguard.Engine;

/// <summary>
/// The one random source of the whole game. Seed it for repeatable runs (tests, the simulation tool).
/// Integer ranges exclude the upper bound; float ranges and <see cref="Value"/> include both ends.
/// </summary>
public static class Rng
{
    // 2^24 steps keeps every step exactly representable as a float, so 0 and 1 are both reachable.
    private const int UnitSteps = 1 << 24;

    private static Random s_random = new();

    public static void Seed(int seed) => s_random = new Random(seed);

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public static float Value => s_random.Next(UnitSteps + 1) / (float)UnitSteps;

    /// <summary>A uniform integer in [min, max); returns min when max &lt;= min.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_random.Next(min, max);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
