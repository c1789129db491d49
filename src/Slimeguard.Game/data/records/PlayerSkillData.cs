namespace Slimeguard.Game.Data;

/// <summary>The three skill presets of four slots each, and the cool-down left on each slot.</summary>
[Serializable]
public class PlayerSkillData
{
    public const int PreSetCount = 3;
    public const int EquipSkillCount = 4;

    /// <summary>The active preset, 0..2.</summary>
    public int NowFreeSetIndex;

    /// <summary>How many skill slots have been unlocked with gems.</summary>
    public int GemLockCount;

    /// <summary>Per preset, the skill in each slot; <see cref="Skill.End"/> marks an empty one.</summary>
    public Dictionary<int, Skill[]> EquipSkill = new();

    /// <summary>Seconds of cool-down left per slot position, shared by all presets.</summary>
    public List<float> Save_SkillCoolTime = new();

    public PlayerSkillData()
    {
        for (int preset = 0; preset < PreSetCount; preset++)
        {
            var slots = new Skill[EquipSkillCount];
            Array.Fill(slots, Skill.End);
            EquipSkill.Add(preset, slots);
        }
        for (int slot = 0; slot < EquipSkillCount; slot++)
        {
            Save_SkillCoolTime.Add(0f);
        }
    }

    public float GetSkillCoolTime(int i) => Save_SkillCoolTime[i];

    public void DeltaCoolTime(int i, float v) => Save_SkillCoolTime[i] -= v;
}
