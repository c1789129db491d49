using System.Text.Json;
using System.Text.RegularExpressions;

namespace Slimeguard.Game.GameData;

/// <summary>One data file being read: opens it, collects its faults and checks the resource names it holds.</summary>
internal sealed partial class DataFile(string name, string assetsRoot, Func<string, bool> fileExists, List<GameDataProblem> problems)
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
    };

    public string Name { get; } = name;

    [GeneratedRegex(@"^[A-Za-z0-9_]+(/[A-Za-z0-9_]+)*$")]
    private static partial Regex ResourceName();

    public void Problem(string? entry, string? field, string detail, int? line = null) =>
        problems.Add(new GameDataProblem(Name, entry, field, line, detail));

    /// <summary>The parsed file, or null (with the fault reported) when it is missing or not JSON.</summary>
    public JsonDocument? Open()
    {
        string path = Path.Combine(assetsRoot, GameDataLoader.DataFolder, Name);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem(null, null, $"cannot read {path}: {e.Message}");
            return null;
        }

        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            int? line = e.LineNumber is long zeroBased ? (int)zeroBased + 1 : null;
            Problem(null, null, "not valid JSON: " + e.Message, line);
            return null;
        }
    }

    /// <summary>Reports a resource name that is malformed or names no file under the assets root.</summary>
    public void CheckResource(string entry, string field, string resource, string extension, string kind)
    {
        if (!ResourceName().IsMatch(resource))
        {
            Problem(entry, field, $"'{resource}' is not a {kind} name (folders and a name joined by '/', letters, digits and '_')");
            return;
        }

        string path = Path.Combine(assetsRoot, resource + extension);
        if (!fileExists(path))
        {
            Problem(entry, field, $"{kind} '{resource}' not found ({path})");
        }
    }
}
