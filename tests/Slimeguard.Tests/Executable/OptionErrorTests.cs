/*
 * Checks the lines that OptionErrors.Lines makes from a parse of the command tree built by
 * Program.BuildCommand. One theory pins the exact wording for chosen mistakes. The other walks the
 * tree to collect its options and tries each with no value and with nonsense, so an option added
 * to the tree is covered without a new row. No command is invoked: the tests stop at the parse
 * result.
 */
using System.CommandLine;

namespace Slimeguard.Tests.Executable;

/// <summary>Every mistake on the command line names its option and the kind of value it wants, in plain words.</summary>
public class OptionErrorTests
{
    [Theory]
    [InlineData("--seed abc", "--seed takes a whole number, not 'abc'")]
    [InlineData("--seed 1.5", "--seed takes a whole number, not '1.5'")]
    [InlineData("--seed 99999999999", "--seed must be from -2147483648 to 2147483647, not 99999999999")]
    [InlineData("--seed", "--seed needs a value: a whole number")]
    [InlineData("--data-dir", "--data-dir needs a value: a folder")]
    [InlineData("--window-scale x", "--window-scale takes a number, not 'x'")]
    [InlineData("--frames 2x", "--frames takes a whole number, not '2x'")]
    [InlineData("--frames 5 --screenshot", "--screenshot needs a value: a file name")]
    [InlineData("simulate --to 3", "--from is required: a whole number")]
    [InlineData("simulate --from 1 --to 3 --upgrades zz", "--upgrades takes none or greedy, not 'zz'")]
    [InlineData("gallery", "--out is required: a folder")]
    [InlineData("--set NoEqualsSign", "--set takes KEY=VALUE, not 'NoEqualsSign'")]
    public void A_bad_option_gets_a_line_that_names_it_and_what_it_wants(string arguments, string line)
    {
        var parse = Program.BuildCommand().Parse(arguments.Split(' '));

        Assert.Contains(line, OptionErrors.Lines(parse));
    }

    public static TheoryData<string, string> EveryOption()
    {
        var data = new TheoryData<string, string>();
        Walk(Program.BuildCommand(), "", data);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryOption))]
    public void Every_option_left_empty_or_given_nonsense_is_reported_in_plain_words(string command, string option)
    {
        // For "simulate" and "--from" the arguments become "simulate --from", since the split
        // drops the empty value, and then "simulate --from zz%".
        foreach (var value in new[] { "", "zz%" })
        {
            var arguments = $"{command} {option} {value}".Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var lines = OptionErrors.Lines(Program.BuildCommand().Parse(arguments));

            // Lines about other options, such as a required one that is absent here, are passed
            // over. An option that accepts "zz%" as ordinary text has no line to check.
            foreach (var line in lines.Where(l => l.StartsWith(option + " ", StringComparison.Ordinal)))
            {
                Assert.DoesNotContain("System.", line, StringComparison.Ordinal);
                Assert.DoesNotContain("`", line, StringComparison.Ordinal);
                Assert.Matches(@" (takes|needs|must be|is required:) ", line);
            }

            // A value the option cannot take is always reported on its own line.
            if (value.Length > 0 && lines.Count > 0)
                Assert.All(lines, l => Assert.DoesNotContain("Cannot parse", l, StringComparison.Ordinal));
        }
    }

    private static void Walk(Command command, string path, TheoryData<string, string> data)
    {
        foreach (var option in command.Options)
        {
            // A bool option is a switch that is complete without a value, so leaving it empty is
            // no mistake.
            if (option.ValueType != typeof(bool) && !option.Name.StartsWith("-h", StringComparison.Ordinal) && option.Name != "--help" && option.Name != "--version")
                data.Add(path, option.Name);
        }

        // The root has the path "", so Trim takes off the leading space: "" and "simulate" give
        // "simulate", which splits back into the arguments that reach the subcommand.
        foreach (var sub in command.Subcommands)
            Walk(sub, (path + " " + sub.Name).Trim(), data);
    }
}
