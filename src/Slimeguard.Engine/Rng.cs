using Slimeguard.Engine.Hosting;

namespace Slimeguard.Engine;

/// <summary>
/// The one random source of the run (the current engine context's <see cref="RandomSource"/>). Seed
/// it for repeatable runs (tests, the simulation tool). Integer ranges exclude the upper bound; float
/// ranges and <see cref="Value"/> include both ends.
/// </summary>
public static class Rng
{
    /// <summary>The run's source itself (pass it to code that draws many numbers).</summary>
    public static RandomSource Source
    {
        get => EngineContext.Current.Random;
        set => EngineContext.Current.Random = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void Seed(int seed) => EngineContext.Current.Random.Seed(seed);

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public static float Value => EngineContext.Current.Random.Value;

    /// <summary>A uniform integer in [min, max); returns min when max &lt;= min.</summary>
    public static int Range(int min, int max) => EngineContext.Current.Random.Range(min, max);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => EngineContext.Current.Random.Range(min, max);
}
