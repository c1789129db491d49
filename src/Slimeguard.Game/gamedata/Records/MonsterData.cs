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
    public static float GetHP(float base_MaxHP, int _level)
    {
        if (_level == 1)
        {
            return base_MaxHP;
        }

        float x = _level * base_MaxHP;
        return _level switch
        {
            <= 50 => MathF.Pow(x, 0.9f),
            <= 100 => MathF.Pow(x, 0.95f),
            <= 200 => x,
            _ => MathF.Pow(x, 1.05f),
        };
    }

    /// <summary>Gold of a monster with base <paramref name="base_Gold"/> at a level (used for dungeon rewards).</summary>
    public static BigInteger GetGold(float base_Gold, int _level)
    {
        if (_level == 1)
        {
            return BigMoney.Int(base_Gold);
        }

        return _level <= 50
            ? BigMoney.Int(base_Gold * MathF.Abs(MathF.Sqrt(_level)))
            : BigMoney.Int(base_Gold * MathF.Pow(_level, 0.6f));
    }

    /// <summary>Hit points at the level (the stage index in battle); grows faster than the static form above 200.</summary>
    public virtual float GetHP(int _level)
    {
        if (_level == 1)
        {
            return base_MaxHP;
        }

        float x = _level * base_MaxHP;
        return _level switch
        {
            <= 50 => MathF.Pow(x, 0.9f),
            <= 100 => MathF.Pow(x, 0.95f),
            <= 200 => x,
            _ => MathF.Pow(x, 1.1f),
        };
    }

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

    public virtual BigInteger GetGold(int _level)
    {
        if (_level == 1)
        {
            return BigMoney.Int(base_Gold);
        }

        return _level switch
        {
            <= 50 => BigMoney.Int(base_Gold * MathF.Abs(MathF.Sqrt(_level))),
            <= 100 => BigMoney.Int(base_Gold * MathF.Pow(_level, 0.6f)),
            <= 200 => BigMoney.Int(base_Gold * MathF.Pow(_level, 0.65f)),
            _ => BigMoney.Int(base_Gold * MathF.Pow(_level, 0.7f)),
        };
    }
}
