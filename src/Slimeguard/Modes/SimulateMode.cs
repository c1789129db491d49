using System.CommandLine;
using System.Diagnostics;
using Slimeguard.Engine;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Modes;

/// <summary>
/// The designers' balance tool: <c>slimeguard simulate --from A --to B [--seed N] [--upgrades none|greedy] [--fps N]</c>
/// plays the real battle without a window, a new player starting at stage A with an automatic player
/// (it spawns when it can, merges equal kinds, keeps the strongest slimes on the best walls; with
/// greedy it also buys slime levels), and prints one line per stage played until stage B is cleared.
/// It runs at the window's 60 frames a second unless --fps says otherwise (the battle ticks per
/// frame, so another rate plays a slightly different battle). The player's own saves are not touched.
/// </summary>
internal static class SimulateMode
{
    public static Command Create(CommonOptions common)
    {
        var from = new Option<int>("--from")
        {
            Description = "The stage the new player starts at",
            HelpName = "A",
            Required = true,
            CustomParser = result => OptionParsers.Number<int>(result, "--from", min: 1, max: 100000) ?? 0,
        };
        var to = new Option<int>("--to")
        {
            Description = "The stage whose clear ends the run",
            HelpName = "B",
            Required = true,
            CustomParser = result => OptionParsers.Number<int>(result, "--to", min: 1, max: 100000) ?? 0,
        };
        var upgrades = new Option<UpgradePolicy>("--upgrades")
        {
            Description = "What the player does with its gold: none keeps it, greedy buys slime levels after every stage",
            HelpName = "none|greedy",
            DefaultValueFactory = _ => UpgradePolicy.None,
            CustomParser = result => ParsePolicy(result),
        };

        var fps = new Option<int>("--fps")
        {
            Description = "Frames per second of the simulated battle (the game's window runs at 60)",
            HelpName = "N",
            DefaultValueFactory = _ => IntroManager.TargetFrameRate,
            CustomParser = result => OptionParsers.Number<int>(result, "--fps", min: 1, max: 1000) ?? 0,
        };

        var command = new Command("simulate", "Plays stages headlessly with an automatic player and prints one line per stage: a balance check");
        command.Options.Add(from);
        command.Options.Add(to);
        command.Options.Add(upgrades);
        command.Options.Add(fps);
        command.SetAction(parse =>
        {
            var options = common.Resolve(parse);
            if (parse.GetValue(to) < parse.GetValue(from))
            {
                Console.Error.WriteLine("--to must not be below --from");
                return ExitCodes.Failure;
            }

            GameStartup.Apply(options);
            var simulation = new SimulationOptions(parse.GetValue(from), parse.GetValue(to), parse.GetValue(upgrades))
            {
                FramesPerSecond = parse.GetValue(fps),
            };
            return Run(simulation, options.Seed);
        });
        return command;
    }

    private static int Run(SimulationOptions options, int? seed)
    {
        try
        {
            _ = DataManager.Instance;
        }
        catch (GameDataException e)
        {
            throw new AssetException(e.Message, e);
        }

        Console.WriteLine($"Simulating stages {options.From} to {options.To}, upgrades {options.Upgrades.ToString().ToLowerInvariant()}, seed {(seed is { } s ? s.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none")}, {options.FramesPerSecond} frames a second");
        Console.WriteLine(StageResult.Header);
        var clock = Stopwatch.StartNew();
        var simulation = new BattleSimulation(options);
        IReadOnlyList<StageResult> results = simulation.Run(result => Console.WriteLine(result.ToLine()));
        Console.WriteLine(simulation.StopReason is { } reason
            ? $"Stopped: {reason} ({results.Count} stages played in {clock.Elapsed.TotalSeconds:F1} s)"
            : $"Stage {options.To} cleared ({results.Count} stages played in {clock.Elapsed.TotalSeconds:F1} s)");
        return ExitCodes.Ok;
    }

    private static UpgradePolicy ParsePolicy(System.CommandLine.Parsing.ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        switch (text.ToLowerInvariant())
        {
            case "none":
                return UpgradePolicy.None;
            case "greedy":
                return UpgradePolicy.Greedy;
            default:
                result.AddError($"--upgrades takes none or greedy, not '{text}'");
                return UpgradePolicy.None;
        }
    }
}
