using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Loads the battle screen's pictures a few at a time while the start screen shows its loading notice,
/// so the switch to the battle does not stall on them and a broken picture is reported before play.
/// A picture that cannot be loaded is logged and skipped; the battle screen reports it again if it
/// needs it.
/// </summary>
public sealed class BattlePreload
{
    /// <summary>The picture folders under assets/ that the battle screen draws from.</summary>
    public static readonly string[] Folders =
        ["Sprites/Tiles", "Sprites/Slimes", "Sprites/Heroes", "Sprites/Monsters", "Sprites/Missiles", "Sprites/Weapons", "Sprites/Effects", "Sprites/UI"];

    private readonly List<string> _names;
    private int _next;

    public BattlePreload(IEnumerable<string> names) => _names = [.. names];

    /// <summary>Every picture of <see cref="Folders"/> in the assets folder in use, by resource name, in a fixed order.</summary>
    public static BattlePreload ForBattle()
    {
        var names = new List<string>();
        foreach (string folder in Folders)
        {
            string path = Path.Combine(Assets.Root, folder.Replace('/', Path.DirectorySeparatorChar));
            if (!Directory.Exists(path))
            {
                Log.Warn($"The picture folder {path} is missing; the battle screen will miss its pictures.");
                continue;
            }

            foreach (string file in Directory.EnumerateFiles(path, "*.png", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(Assets.Root, file);
                names.Add(Path.ChangeExtension(relative, null).Replace(Path.DirectorySeparatorChar, '/'));
            }
        }

        names.Sort(StringComparer.Ordinal);
        // Read on worker threads from now on, so each frame's share only has to be handed to the screen.
        Assets.Prefetch(names);
        return new BattlePreload(names);
    }

    public int Count => _names.Count;

    public int Loaded => _next;

    public bool Done => _next >= _names.Count;

    /// <summary>Share of the pictures loaded, 0 to 1 (1 when there are none).</summary>
    public float Progress => _names.Count == 0 ? 1f : (float)_next / _names.Count;

    /// <summary>Loads up to <paramref name="count"/> more pictures.</summary>
    public void Step(int count)
    {
        for (int i = 0; i < count && _next < _names.Count; i++, _next++)
        {
            try
            {
                Assets.LoadSprite(_names[_next]);
            }
            catch (AssetException e)
            {
                Log.Error(e.Message);
            }
        }
    }
}
