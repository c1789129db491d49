using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Resources;

/// <summary>
/// The game's files by resource name (a path under assets/ without extension, '/' between folders).
/// A missing or unreadable file throws <see cref="AssetException"/> naming it.
/// </summary>
public static class Assets
{
    private static AssetLibrary Library => EngineContext.Current.Assets;

    /// <summary>The assets folder in use; setting it (tests, tools) clears the caches.</summary>
    public static string Root
    {
        get => Library.Root;
        set => Library.Root = value;
    }

    /// <summary>The file a resource name stands for ("MonsterData" with ".txt" is assets/MonsterData.txt).</summary>
    public static string PathOf(string name, string extension = ".txt") => Library.PathOf(name, extension);

    public static bool Exists(string name, string extension = ".txt") => Library.Exists(name, extension);

    /// <summary>A text resource: "MonsterData" reads assets/MonsterData.txt; a name with an extension is read as it is.</summary>
    public static string LoadText(string name, string extension = ".txt") => Library.LoadText(name, extension);

    /// <summary>The bytes of a file given with its extension ("Fonts/Font.ttf").</summary>
    public static byte[] LoadBytes(string nameWithExtension) => Library.LoadBytes(nameWithExtension);

    /// <summary>A picture (PNG), cached: "Sprites/Slimes/Slime_1_0".</summary>
    public static Sprite LoadSprite(string name) => Library.LoadSprite(name);

    /// <summary>
    /// Starts reading pictures that will be loaded soon (a screen's pictures while a loading notice shows),
    /// so their <see cref="LoadSprite"/> later finds them decoded. A missing file is reported by LoadSprite.
    /// </summary>
    public static void Prefetch(IEnumerable<string> names) => Library.Prefetch(names);

    /// <summary>A sound (WAV), cached: "Sound/SFX/Hit".</summary>
    public static IAudioClip LoadClip(string name) => Library.LoadClip(name);
}
