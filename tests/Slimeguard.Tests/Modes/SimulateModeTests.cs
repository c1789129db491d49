using System.CommandLine;
using Slimeguard.Game.Battle;

namespace Slimeguard.Tests.Modes;

[Collection(ProcessCollection.Name)]
public class SimulateModeTests
{
    [Theory]
    [InlineData("simulate --to 3", "--from")]
    [InlineData("simulate --from 1", "--to")]
    [InlineData("simulate --from 0 --to 3", "--from")]
    [InlineData("simulate --from 2 --to x", "x")]
    [InlineData("simulate --from 1 --to 2 --upgrades all", "none or greedy")]
    [InlineData("simulate --from 1 --to 2 --fps 0", "--fps")]
    [InlineData("simulate --from 1 --to 2 --fps sixty", "sixty")]
    public void Bad_options_are_refused_with_a_message_that_names_the_problem(string arguments, string expected)
    {
        ParseResult result = Parse(arguments);

        Assert.Contains(result.Errors, e => e.Message.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("simulate --from 1 --to 30 --seed 1", UpgradePolicy.None)]
    [InlineData("simulate --from 5 --to 9 --upgrades greedy", UpgradePolicy.Greedy)]
    [InlineData("simulate --from 5 --to 9 --upgrades NONE", UpgradePolicy.None)]
    public void Good_options_parse_with_their_upgrade_policy(string arguments, UpgradePolicy policy)
    {
        ParseResult result = Parse(arguments);

        Assert.Empty(result.Errors);
        Option<UpgradePolicy> upgrades = result.CommandResult.Command.Options.OfType<Option<UpgradePolicy>>().Single();
        Assert.Equal(policy, result.GetValue(upgrades));
    }

    [Theory]
    [InlineData("simulate --from 1 --to 3", 60)]
    [InlineData("simulate --from 1 --to 3 --fps 50", 50)]
    public void The_frame_rate_is_the_windows_unless_given(string arguments, int expected)
    {
        ParseResult result = Parse(arguments);

        Assert.Empty(result.Errors);
        Option<int> fps = result.CommandResult.Command.Options.OfType<Option<int>>().Single(o => o.Name == "--fps");
        Assert.Equal(expected, result.GetValue(fps));
    }

    [Fact]
    public void A_last_stage_below_the_first_ends_the_run_before_it_starts()
    {
        var error = new StringWriter();
        TextWriter previous = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(ExitCodes.Failure, Parse("simulate --from 5 --to 3").Invoke());
        }
        finally
        {
            Console.SetError(previous);
        }

        Assert.Contains("--to must not be below --from", error.ToString(), StringComparison.Ordinal);
    }

    private static ParseResult Parse(string arguments) =>
        Program.BuildCommand().Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
