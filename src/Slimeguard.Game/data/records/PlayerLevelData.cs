namespace Slimeguard.Game.Data;

/// <summary>The player's level and the experience gathered toward the next one.</summary>
[Serializable]
public class PlayerLevelData
{
    public const float Base_EXP = 100.0f;

    public int Level = 1;
    public float EXP;

    /// <summary>
    /// Adds experience; true when a level was gained. At most one level is gained per call and the
    /// rest is taken modulo one level's need, so a huge gain cannot skip levels.
    /// </summary>
    public bool PlusEXP(float v)
    {
        EXP += v;
        float max = GetMaxEXP(Level);
        if (EXP >= max)
        {
            EXP %= max;
            Level++;
            return true;
        }
        return false;
    }

    /// <summary>The experience needed to leave <paramref name="level"/>; the curve steepens at 50, 100 and 200.</summary>
    public static float GetMaxEXP(int level)
    {
        if (level == 1)
        {
            return Base_EXP;
        }
        if (level <= 49)
        {
            return (float)level * level * Base_EXP;
        }
        if (level <= 99)
        {
            return MathF.Pow(level, 2.1f) * Base_EXP;
        }
        if (level <= 199)
        {
            return MathF.Pow(level, 2.25f) * Base_EXP;
        }
        return MathF.Pow(level, 2.4f) * Base_EXP;
    }
}
