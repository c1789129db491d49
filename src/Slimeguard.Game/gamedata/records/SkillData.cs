using System.Globalization;

namespace Slimeguard.Game.GameData;

/// <summary>One of the player's skills: its texts, icons, unlock stage, cooldown and level-grown statuses.</summary>
public class SkillData
{
    [EntryKey] public Skill Skill;
    public string Name = "";

    /// <summary>Format text: {0} is the Damage status, optional {1} the Time status.</summary>
    public string Explain = "";

    [Picture] public string OnImage = "";
    [Picture] public string OffImage = "";

    /// <summary>The skill stays locked until the player's highest stage reaches this.</summary>
    public int UnLockStage = 50;

    /// <summary>Base cooldown in seconds, shortened by 1 % per skill level.</summary>
    public float CoolTime = 90f;

    /// <summary>Indexed by <see cref="SkillStatus"/>.</summary>
    public List<float> Base_Status = [0f, 0f];

    /// <summary>Indexed by <see cref="SkillStatus"/>: added once per skill level.</summary>
    public List<float> Up_Status = [0f, 0f];

    public float GetStatucValue(SkillStatus s) => GetStatucValue(s, PlayerData.GetSkillLevel(Skill));

    internal float GetStatucValue(SkillStatus s, int level)
    {
        int index = (int)s;
        if (index < 0 || index >= Base_Status.Count || index >= Up_Status.Count)
        {
            return 0f;
        }

        return Base_Status[index] + Up_Status[index] * level;
    }

    public float GetCoolTime() => GetCoolTime(PlayerData.GetSkillLevel(Skill));

    internal float GetCoolTime(int level) => CoolTime + (CoolTime * level) / -100f;

    public string GetExplain() => GetExplain(PlayerData.GetSkillLevel(Skill));

    internal string GetExplain(int level)
    {
        string damageText = FloatText.Format(GetStatucValue(SkillStatus.Damage, level));
        if (Explain.Split('{').Length == 2)
        {
            return string.Format(CultureInfo.InvariantCulture, Explain, damageText);
        }

        float time = GetStatucValue(SkillStatus.Time, level);
        if (Skill == Skill.PoisonFog)
        {
            time *= 0.05f;
        }

        return string.Format(CultureInfo.InvariantCulture, Explain, damageText, FloatText.Format(time));
    }
}
