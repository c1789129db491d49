using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Resources;

/// <summary>
/// Loads the game's files by resource name from the assets folder: "Map/map_3" is assets/Map/map_3.txt,
/// "Sprites/Slimes/Slime_1_0" is assets/Sprites/Slimes/Slime_1_0.png. Pictures and sounds are loaded
/// once and cached. A missing or unreadable file throws <see cref="AssetException"/> naming it.
/// </summary>
internal sealed class AssetLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IAudioClip> _clips = new(StringComparer.Ordinal);
    private string? _root;

    public IGraphicsDevice? Graphics { get; set; }

    public IAudioDevice? Audio { get; set; }

    /// <summary>The assets folder; found on first use when not set (see <see cref="FindRoot"/>).</summary>
    public string Root
    {
        get => _root ??= FindRoot();
        set
        {
            _root = Path.GetFullPath(value);
            _sprites.Clear();
            _clips.Clear();
        }
    }

    /// <summary>The folder given to <see cref="Root"/>, or null while it is left to be found.</summary>
    internal string? GivenRoot => _root;

    /// <summary>
    /// assets/ beside the binaries (copied there by the build), else the nearest assets/ folder above the
    /// binaries or the working directory (running from a source checkout).
    /// </summary>
    public static string FindRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        throw new AssetException($"No assets folder found beside {AppContext.BaseDirectory} or above it.");
    }

    public string PathOf(string name, string extension)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.Contains("..", StringComparison.Ordinal) || name.Contains('\\'))
        {
            throw new AssetException($"'{name}' is not a resource name (a relative name under assets/, with '/' between folders).");
        }

        var file = Path.HasExtension(name) ? name : name + extension;
        return Path.Combine(Root, file.Replace('/', Path.DirectorySeparatorChar));
    }

    public bool Exists(string name, string extension) => File.Exists(PathOf(name, extension));

    public string LoadText(string name, string extension)
    {
        var path = PathOf(name, extension);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read {path}: {e.Message}", e);
        }
    }

    public byte[] LoadBytes(string name)
    {
        var path = PathOf(name, string.Empty);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read {path}: {e.Message}", e);
        }
    }

    public Sprite LoadSprite(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        var graphics = Graphics ?? throw new InvalidOperationException($"Cannot load the picture '{name}': no graphics device is running.");
        sprite = new Sprite(graphics.LoadTexture(name, PathOf(name, ".png")));
        _sprites[name] = sprite;
        return sprite;
    }

    public void Prefetch(IEnumerable<string> names)
    {
        if (Graphics is not { } graphics)
        {
            return;
        }

        foreach (var name in names)
        {
            if (!_sprites.ContainsKey(name))
            {
                graphics.Prefetch(name, PathOf(name, ".png"));
            }
        }
    }

    public IAudioClip LoadClip(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        var audio = Audio ?? throw new InvalidOperationException($"Cannot load the sound '{name}': no audio device is running.");
        clip = audio.LoadClip(name, PathOf(name, ".wav"));
        _clips[name] = clip;
        return clip;
    }
}
