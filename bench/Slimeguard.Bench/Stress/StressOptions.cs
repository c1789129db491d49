/*
 * Turns the words after the stress command into one record that StressRunner.Run reads to open,
 * warm up, measure and report on a battle. Parse starts from a full set of defaults and replaces
 * one property per option, so what isn't given keeps its default and a repeated option takes its
 * last value. The first bad option ends the parse with null and a message, which the runner prints
 * together with Usage.
 */
using System.Globalization;

namespace Slimeguard.Bench.Stress;

/// <summary>The options of the <c>stress</c> command.</summary>
public sealed record StressOptions(StressLoad Load, int Frames, int WarmupFrames, int Seed, bool Types, bool Costs, bool ClosePopUps)
{
    /// <summary>
    /// The numbers quoted here are plain text, so a changed default or range in Parse has to be
    /// changed here too.
    /// </summary>
    public const string Usage =
        "stress [--load stress|stage1|crowd] [--monsters N] [--frames N] [--warmup N] [--seed N] [--leave-popups] [--no-types] [--no-costs]\n" +
        "  --load     the battle to measure (default stress: stage 250, 60 monsters, 12 + 20 slimes, x4;\n" +
        "             crowd: the same with 1,000 slimes in the rooms)\n" +
        "  --monsters live monsters kept on the road (default: the load's own, 60 for stress; 1 to 2000)\n" +
        "  --frames   measured frames of 1/60 s (default 6000)\n" +
        "  --warmup   frames run before measuring (default 6000: the first crowd spreads in the first 600, and the\n" +
        "             runtime needs about that long to finish compiling the battle's code at its best)\n" +
        "  --seed     the random seed (default 250)\n" +
        "  --leave-popups leave the pop-ups the battle opens (level-ups) on the screen; by default a tap closes\n" +
        "             each after a second, as a player would\n" +
        "  --no-types skip the allocation-type pass\n" +
        "  --no-costs skip the single-operation costs";

    /// <summary>Reads the options; null with <paramref name="error"/> set when they do not parse.</summary>
    public static StressOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // These defaults are the stress load, 6000 measured and 6000 warm-up frames, seed 250, and
        // both extra passes and pop-up closing on.
        var options = new StressOptions(StressLoad.Stress, 6000, 6000, 250, Types: true, Costs: true, ClosePopUps: true);
        error = null;
        // Held back until the loop ends, because --load replaces the whole load and would drop a
        // count set before it.
        int? liveMonsters = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the option's value and moves i onto it, so the loop doesn't read the value as
            // an option. At the end of the list it gives null, which each caller turns into its
            // error.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--load":
                    string? name = Next();
                    StressLoad? load = name is null ? null : StressLoad.Named(name);
                    if (load is null)
                    {
                        error = $"--load takes stress, stage1 or crowd, not '{name}'";
                        return null;
                    }
                    options = options with { Load = load };
                    break;
                case "--monsters":
                    string? count = Next();
                    // NumberStyles.None accepts digits alone, so a sign, a space or a thousands
                    // separator fails, as does a missing value.
                    if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int monsters) || monsters is < 1 or > 2000)
                    {
                        error = $"--monsters takes a whole number from 1 to 2000, not '{count}'";
                        return null;
                    }
                    liveMonsters = monsters;
                    break;
                case "--frames" or "--warmup" or "--seed":
                    string? text = Next();
                    // A warm-up of 0 is allowed, but --frames and --seed need at least 1: the
                    // report divides by the frame count.
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || (arg != "--warmup" && n < 1))
                    {
                        error = $"{arg} takes a whole number{(arg == "--warmup" ? "" : " of at least 1")}, not '{text}'";
                        return null;
                    }
                    options = arg switch
                    {
                        "--frames" => options with { Frames = n },
                        "--warmup" => options with { WarmupFrames = n },
                        _ => options with { Seed = n },
                    };
                    break;
                case "--no-types":
                    options = options with { Types = false };
                    break;
                case "--leave-popups":
                    options = options with { ClosePopUps = false };
                    break;
                case "--no-costs":
                    options = options with { Costs = false };
                    break;
                default:
                    error = $"Unknown option '{arg}'";
                    return null;
            }
        }
        // Applied last, so "--monsters 100 --load crowd" and the reverse order both give the crowd
        // load with 100 monsters. On stage1, whose own count is 0, it also switches the battle to
        // being topped up.
        return liveMonsters is { } live ? options with { Load = options.Load with { LiveMonsters = live } } : options;
    }
}
