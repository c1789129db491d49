using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>One monster kind: its walking frames, its base numbers and how they grow with the stage.</summary>
public class MonsterData
{
    [EntryKey] public Monster monster;

    /// <summary>The walking animation, one frame per 0.5 s of game time.</summary>
    [Picture] public List<string> images = ["", ""];

    public float base_MaxHP = 100f;
    public float base_EXP = 10f;
    public float base_Gold = 100f;

    /// <summary>Movement speed factor: 1 crosses a tile in 2 seconds of game time.</summary>
    public float speed = 1f;

    /// <summary>Hit points of a monster with base <paramref name="base_MaxHP"/> at a level (used for dungeon runs).</summary>
    public static float GetHP(float base_MaxHP, int _level) => HitPoints(base_MaxHP, _level, 1.05f);

    /// <summary>Gold of a monster with base <paramref name="base_Gold"/> at a level (used for dungeon rewards).</summary>
    public static BigInteger GetGold(float base_Gold, int _level) => Gold(base_Gold, _level, 0.6f);

    /// <summary>Hit points at the level (the stage index in battle); grows faster than the static form above 200.</summary>
    public virtual float GetHP(int _level) => HitPoints(base_MaxHP, _level, 1.1f);

    public virtual float GetEXP(int _level)
    {
        if (_level == 1)
        {
            return base_EXP;
        }

        float x = base_EXP * _level;
        return _level switch
        {
            <= 50 => MathF.Pow(x, 0.9f),
            <= 150 => x,
            _ => MathF.Pow(x, 1.1f),
        };
    }

    /// <summary>Gold at the level; the exponent above level 50 steps up at 100 and 200, unlike the static form.</summary>
    public virtual BigInteger GetGold(int _level) =>
        Gold(base_Gold, _level, _level switch
        {
            <= 100 => 0.6f,
            <= 200 => 0.65f,
            _ => 0.7f,
        });

    // The base at level 1; otherwise level x base raised to 0.9 up to level 50, 0.95 up to 100, 1 up to 200
    // and the given exponent above.
    private static float HitPoints(float baseHp, int level, float exponentAbove200)
    {
        if (level == 1)
        {
            return baseHp;
        }

        float x = level * baseHp;
        return level switch
        {
            <= 50 => MathF.Pow(x, 0.9f),
            <= 100 => MathF.Pow(x, 0.95f),
            <= 200 => x,
            _ => MathF.Pow(x, exponentAbove200),
        };
    }

    // The base at level 1; the base times the square root of the level up to level 50, times the level
    // raised to the given exponent above; truncated.
    private static BigInteger Gold(float baseGold, int level, float exponentAbove50)
    {
        if (level == 1)
        {
            return BigMoney.Int(baseGold);
        }

        return level <= 50
            ? BigMoney.Int(baseGold * MathF.Abs(MathF.Sqrt(level)))
            : BigMoney.Int(baseGold * MathF.Pow(level, exponentAbove50));
    }
}
