using System.CommandLine;
using System.CommandLine.Parsing;

namespace Slimeguard;

/// <summary>
/// The command-line mistakes as the player reads them: each line names the option and says in plain
/// words what kind of value it wants ("--seed takes a whole number, not 'abc'"), whatever the command-line
/// library's own wording (which names .NET types and follows the system's language). Messages our own
/// parsers and checks already wrote that way are kept as they are.
/// </summary>
internal static class OptionErrors
{
    /// <summary>One line per mistake in <paramref name="parse"/>, in the order they were found.</summary>
    public static IReadOnlyList<string> Lines(ParseResult parse)
    {
        var lines = new List<string>();
        var missing = MissingRequired(parse);
        foreach (var error in parse.Errors)
        {
            if (OptionOf(error.SymbolResult) is not { } option)
            {
                // A required option left out is reported on the command; the option's name is in the message.
                var left = missing.FirstOrDefault(o => error.Message.Contains($"'{o.Name}'", StringComparison.Ordinal));
                lines.Add(left is null ? error.Message : $"{left.Name} is required: {Kind(left)}");
                continue;
            }

            if (error.Message.StartsWith(option.Name, StringComparison.Ordinal))
            {
                lines.Add(error.Message);
                continue;
            }

            if (error.SymbolResult is OptionResult { IdentifierToken: null })
            {
                lines.Add($"{option.Name} is required: {Kind(option)}");
                continue;
            }

            var tokens = error.SymbolResult is { } result ? result.Tokens : [];
            lines.Add(tokens.Count == 0
                ? $"{option.Name} needs a value: {Kind(option)}"
                : $"{option.Name} takes {Kind(option)}, not '{tokens[^1].Value}'");
        }

        return lines.Distinct(StringComparer.Ordinal).ToList();
    }

    /// <summary>The kind of value an option wants, in plain words, from its type and its help name.</summary>
    public static string Kind(Option option)
    {
        var type = Nullable.GetUnderlyingType(option.ValueType) ?? option.ValueType;
        if (type.IsArray)
            type = type.GetElementType()!;
        if (type == typeof(int) || type == typeof(long))
            return "a whole number";
        if (type == typeof(float) || type == typeof(double))
            return "a number";
        if (type.IsEnum)
            return string.Join(" or ", Enum.GetNames(type).Select(n => n.ToLowerInvariant()));
        return option.HelpName switch
        {
            "DIR" => "a folder",
            { } name when name.StartsWith("FILE", StringComparison.Ordinal) => "a file name",
            { } name when name.Contains('=', StringComparison.Ordinal) => name,
            _ => "a text",
        };
    }

    private static Option? OptionOf(SymbolResult? result) => result switch
    {
        OptionResult option => option.Option,
        ArgumentResult { Parent: OptionResult option } => option.Option,
        _ => null,
    };

    private static List<Option> MissingRequired(ParseResult parse)
    {
        var missing = new List<Option>();
        for (SymbolResult? command = parse.CommandResult; command is CommandResult c; command = c.Parent)
        {
            foreach (var option in c.Command.Options)
            {
                if (option.Required && parse.GetResult(option) is null)
                    missing.Add(option);
            }
        }

        return missing;
    }
}
