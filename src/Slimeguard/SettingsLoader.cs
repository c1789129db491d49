using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Slimeguard;

/// <summary>
/// Builds the game's settings from three layers, later ones winning: appsettings.json beside the
/// executable, environment variables starting with SLIMEGUARD_ (the prefix dropped and "__" read as
/// the section separator, so SLIMEGUARD_SAVE__KEY is Save:Key and SLIMEGUARD_DATA_DIR is DATA_DIR), and
/// the command line (--set KEY=VALUE, then the typed options such as --data-dir).
/// </summary>
internal static class SettingsLoader
{
    public const string EnvironmentPrefix = "SLIMEGUARD_";

    public static string DefaultSettingsFile => Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    /// <param name="settingsFile">The JSON file; a missing file is an empty layer.</param>
    /// <param name="commandLine">Keys and values from the command line, in the order given (later wins).</param>
    public static IConfigurationRoot Load(string settingsFile, IEnumerable<KeyValuePair<string, string?>> commandLine)
    {
        // Keys are case-insensitive, as in every other layer; a key given twice keeps its last value.
        var latest = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in commandLine)
        {
            latest[key] = value;
        }

        var builder = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(settingsFile), optional: true, reloadOnChange: false)
            .AddEnvironmentVariables(EnvironmentPrefix)
            .AddInMemoryCollection(latest);
        try
        {
            return builder.Build();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException)
        {
            throw new SettingsException(DescribeUnreadable(settingsFile, e), e);
        }
    }

    /// <summary>Names the file and, for a JSON syntax error, the line (counted from 1) and what is wrong there.</summary>
    private static string DescribeUnreadable(string settingsFile, Exception e)
    {
        for (var inner = e; inner is not null; inner = inner.InnerException)
        {
            if (inner is JsonException { LineNumber: { } line } json)
            {
                var what = json.Message;
                int cut = what.IndexOf(" LineNumber:", StringComparison.Ordinal);
                return $"Unreadable settings file {settingsFile}, line {line + 1}: {(cut > 0 ? what[..cut] : what)}";
            }
        }

        return $"Unreadable settings file {settingsFile}: {e.InnerException?.Message ?? e.Message}";
    }

    /// <summary>Splits a --set argument at its first '='; null when it has no key.</summary>
    public static KeyValuePair<string, string?>? ParseAssignment(string argument)
    {
        int split = argument.IndexOf('=', StringComparison.Ordinal);
        if (split <= 0 || string.IsNullOrWhiteSpace(argument[..split]))
        {
            return null;
        }

        return new KeyValuePair<string, string?>(argument[..split].Trim(), argument[(split + 1)..]);
    }
}
