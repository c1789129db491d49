using System.Text.Json.Nodes;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

/// <summary>A throw-away assets folder holding a copy of the shipped data files, to break one piece at a time.</summary>
internal sealed class DataFixture : IDisposable
{
    public DataFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "slimeguard-data-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(Root, GameDataLoader.DataFolder);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(Path.Combine(ShippedRoot, GameDataLoader.DataFolder), "*.json"))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
    }

    public static string ShippedRoot => DataManager.DefaultAssetsRoot;

    public string Root { get; }

    public string PathOf(string file) => Path.Combine(Root, GameDataLoader.DataFolder, file);

    public void Edit(string file, Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(File.ReadAllText(PathOf(file)))!.AsObject();
        edit(root);
        File.WriteAllText(PathOf(file), root.ToJsonString());
    }

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Loads with every picture and sound counted as present, so only the data itself is judged.</summary>
    public GameDataSet Load() => GameDataLoader.Load(Root, _ => true);

    public GameDataException LoadFails() => Assert.Throws<GameDataException>(Load);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
