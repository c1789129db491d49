using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The pictures of the battle's moving pieces (monster frames, markers, missiles, weapons), loaded once
/// by name. A picture that cannot be loaded is logged once with its name and answered as null from then
/// on, so a missing file costs one log line, not one per frame, and the battle goes on without it.
/// </summary>
public static class BattleSprites
{
    public static Sprite? Get(string name)
    {
        Dictionary<string, Sprite?> loaded = GameContext.Current.Battle.Sprites;
        if (loaded.TryGetValue(name, out Sprite? sprite))
            return sprite;
        try
        {
            sprite = Assets.LoadSprite(name);
        }
        catch (Exception e) when (e is AssetException or InvalidOperationException)
        {
            Log.Error($"Battle picture '{name}' cannot be shown: {e.Message}");
            sprite = null;
        }
        loaded[name] = sprite;
        return sprite;
    }

    /// <summary>The pictures of a list of names, in order (null where one is missing).</summary>
    public static Sprite?[] GetAll(IReadOnlyList<string> names)
    {
        var sprites = new Sprite?[names.Count];
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = Get(names[i]);
        return sprites;
    }

    /// <summary>Forgets every answer (the assets folder changed, or a test starts over).</summary>
    internal static void Forget()
    {
        GameContext.Current.Battle.Sprites.Clear();
        MonsterFrames.Forget();
    }
}
