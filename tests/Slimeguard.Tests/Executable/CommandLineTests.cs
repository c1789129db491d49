using System.CommandLine;

namespace Slimeguard.Tests.Executable;

public class CommandLineTests
{
    private static readonly string ExistingFolder = Path.GetTempPath();

    [Theory]
    [InlineData("--frames 120 --screenshot {missing}/shot.png", "does not exist")]
    [InlineData("--screenshot {tmp}/shot.png", "needs --frames")]
    [InlineData("--frames 5 --screenshot {tmp}/shot.jpg", ".png")]
    [InlineData("--frames 0", "1 or more")]
    [InlineData("--frames many", "many")]
    [InlineData("--window-scale 9", "--window-scale")]
    [InlineData("--window-scale 0.1", "--window-scale")]
    [InlineData("--seed 1.5", "1.5")]
    [InlineData("--set NoEqualsSign", "KEY=VALUE")]
    [InlineData("--set =value", "KEY=VALUE")]
    [InlineData("--no-such-option", "--no-such-option")]
    public void Bad_options_are_refused_with_a_message_that_names_the_problem(string arguments, string expected)
    {
        var result = Parse(arguments);

        Assert.NotEmpty(result.Errors);
        Assert.Contains(result.Errors, e => e.Message.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("--frames 120 --screenshot {tmp}/smoke.png --data-dir {tmp}/data")]
    [InlineData("--frames 1 --screenshot relative-shot.PNG")]
    [InlineData("--seed -7 --window-scale 1.5 --set Save:Key=abc --set Ads:Enabled=false")]
    [InlineData("save export {tmp}/progress.sav --data-dir {tmp}/data")]
    [InlineData("save import {tmp}/progress.sav")]
    [InlineData("save show {tmp}/progress.sav")]
    [InlineData("--set Cloud:Folder={tmp}/sync --set Cloud:Account=ana")]
    public void Good_options_parse_cleanly(string arguments)
    {
        Assert.Empty(Parse(arguments).Errors);
    }

    [Fact]
    public void Every_typed_option_lands_in_the_settings()
    {
        var common = new CommonOptions();
        var parse = Program.BuildCommand(common).Parse(Split($"--data-dir {ExistingFolder}/saves --seed 42 --window-scale 0.5"));

        var options = common.Resolve(parse, settingsFile: Path.Combine(ExistingFolder, $"none-{Guid.NewGuid():N}.json"));

        Assert.Equal(Path.GetFullPath(Path.Combine(ExistingFolder, "saves")), options.DataDir);
        Assert.Equal(42, options.Seed);
        Assert.Equal(0.5f, options.WindowScale);
    }

    private static ParseResult Parse(string arguments) => Program.BuildCommand().Parse(Split(arguments));

    private static string[] Split(string arguments) => arguments
        .Replace("{tmp}", ExistingFolder.TrimEnd('/'), StringComparison.Ordinal)
        .Replace("{missing}", Path.Combine(ExistingFolder, $"missing-{Guid.NewGuid():N}"), StringComparison.Ordinal)
        .Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
