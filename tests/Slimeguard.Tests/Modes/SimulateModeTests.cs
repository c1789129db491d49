/*
 * Drives the simulate command through Program.BuildCommand, as the command line would. The first
 * tests stop at the ParseResult and look at its errors or at the values of its options. The last
 * two invoke the command and check the exit code and what was written, for which they swap the
 * console's writers and put them back in a finally block.
 */
using System.CommandLine;
using Slimeguard.Game.Battle;

namespace Slimeguard.Tests.Modes;

/// <summary>
/// Console.Out and Console.Error belong to the whole process, so a test running at the same time
/// could write into the captured text or lose its own.
/// </summary>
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

        // One matching error is enough, since a single mistake may bring further errors with it.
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
        // The test holds no reference to the option, so it finds it by value type on the command
        // that was matched. Single fails if that command ever gets a second option of this type.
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
        // Type alone need not single out an int option, so the name is compared too.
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
            // Both numbers are acceptable taken singly; it is the pair, 5 then 3, that has to be
            // refused.
            Assert.Equal(ExitCodes.Failure, Parse("simulate --from 5 --to 3").Invoke());
        }
        finally
        {
            Console.SetError(previous);
        }

        Assert.Contains("--to must not be below --from", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_table_goes_to_standard_output_and_the_log_to_standard_error()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        TextWriter previousOut = Console.Out;
        TextWriter previousError = Console.Error;
        Console.SetOut(output);
        Console.SetError(error);
        int code;
        try
        {
            // The fixed seed makes the battles repeatable, which the check of the closing line
            // below relies on. A change to the game's balance can alter that result.
            code = Parse("simulate --from 1 --to 2 --seed 1").Invoke();
            // Whatever the game logs meanwhile (here one line of our own) is kept out of the table.
            Slimeguard.Engine.Log.Warn("a line of the log");
        }
        finally
        {
            Console.SetOut(previousOut);
            Console.SetError(previousError);
        }

        Assert.Equal(ExitCodes.Ok, code);
        // Where lines end in "\r\n" this split leaves the "\r" behind, so the header is trimmed
        // before it is compared whole.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("Simulating stages 1 to 2", lines[0], StringComparison.Ordinal);
        Assert.Equal(StageResult.Header, lines[1].TrimEnd('\r'));
        // The range skips the title and header at the front and the closing line at the end,
        // leaving the stage rows. With five lines it covers indexes 2 and 3.
        Assert.All(lines[2..^1], l => Assert.Matches(@"^\s+\d+\s+(cleared|lost)\s", l));
        Assert.StartsWith("Stage 2 cleared", lines[^1], StringComparison.Ordinal);
        // Log lines carry their level in brackets, as in "[WARN]", so a bracket here would mean
        // that the log had leaked into the table.
        Assert.DoesNotContain("[", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("[WARN] a line of the log", error.ToString(), StringComparison.Ordinal);
    }

    private static ParseResult Parse(string arguments) =>
        Program.BuildCommand().Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
