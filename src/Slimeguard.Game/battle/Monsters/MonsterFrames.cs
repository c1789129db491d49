using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Battle;

/// <summary>The walking frames of each monster kind, looked up once per kind instead of once per frame change.</summary>
internal static class MonsterFrames
{
    private static readonly Dictionary<MonsterData, Sprite?[]> s_frames = new(ReferenceEqualityComparer.Instance);

    public static Sprite?[] Of(MonsterData data)
    {
        if (!s_frames.TryGetValue(data, out Sprite?[]? frames))
        {
            frames = BattleSprites.GetAll(data.images);
            if (frames.Length == 0)
                Log.Error($"Monster {data.monster} has no walking frames; it walks unseen");
            s_frames[data] = frames;
        }
        return frames;
    }

    public static void Forget() => s_frames.Clear();
}
