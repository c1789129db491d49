using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>The walking frames of each monster kind, looked up once per kind instead of once per frame change.</summary>
internal static class MonsterFrames
{
    public static Sprite?[] Of(MonsterData data)
    {
        Dictionary<MonsterData, Sprite?[]> known = GameContext.Current.Battle.MonsterFrames;
        if (!known.TryGetValue(data, out Sprite?[]? frames))
        {
            frames = BattleSprites.GetAll(data.images);
            if (frames.Length == 0)
                Log.Error($"Monster {data.monster} has no walking frames; it walks unseen");
            known[data] = frames;
        }
        return frames;
    }

    public static void Forget() => GameContext.Current.Battle.MonsterFrames.Clear();
}
