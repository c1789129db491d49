namespace Slimeguard.Game.Data;

// Skill presets and the cool-downs of the four slot positions.
public static partial class PlayerData
{
    /// <summary>The four slots of the active preset.</summary>
    private static Skill[] ActivePreset => SkillData.EquipSkill[SkillData.NowFreeSetIndex];

    public static void ChangeSkill(int _index, Skill _skill)
    {
        ActivePreset[_index] = _skill;
        Save(SkillData);
        Player.ChangeSkillEvent?.Invoke();
    }

    /// <summary>The last slot of the active preset holding the skill, or -1.</summary>
    public static int GetSkillIndex(Skill _skill) => Array.LastIndexOf(ActivePreset, _skill);

    /// <summary>Empties the first slot holding the skill; false (and -1) when no slot holds it.</summary>
    public static bool UnEquipSkill(Skill _skill, out int skill_index)
    {
        Skill[] slots = ActivePreset;
        skill_index = Array.IndexOf(slots, _skill);
        if (skill_index < 0)
        {
            return false;
        }
        slots[skill_index] = Skill.End;
        Save(SkillData);
        Player.ChangeSkillEvent?.Invoke();
        return true;
    }

    public static bool GetEquipedSkill(Skill _skill) => Array.IndexOf(ActivePreset, _skill) >= 0;

    public static void ChangeSkillPreSet(int _index)
    {
        SkillData.NowFreeSetIndex = _index;
        Save(SkillData);
        Player.ChangeSkillEvent?.Invoke();
    }

    /// <summary>One more skill slot unlocked with gems.</summary>
    public static void UnLockSkillSlot()
    {
        SkillData.GemLockCount++;
        Save(SkillData);
    }

    /// <summary>The cool-down left on slot position <paramref name="_index"/>, shared by all presets.</summary>
    public static float GetSkillCoolTime(int _index) => SkillData.GetSkillCoolTime(_index);

    /// <summary>A skill was cast from slot <paramref name="_index"/>: its cool-down starts.</summary>
    public static void UseSkill(int _index, float _cooltime)
    {
        SkillData.Save_SkillCoolTime[_index] = _cooltime;
        CountingQuest(RepeatQuest.Skill);
        Shell.Statistics.SkillCast();
        Save(SkillData);
    }

    /// <summary>
    /// Runs every cool-down down by <paramref name="_deltaTime"/> (game time), each frame. The record is
    /// written only when some slot's whole seconds (truncated) change, about once a second, so the file
    /// is at most a second behind. A cool-down may end slightly below 0.
    /// </summary>
    public static void SkillCoolTime(float _deltaTime)
    {
        List<float> cooldowns = SkillData.Save_SkillCoolTime;
        bool secondPassed = false;
        for (int i = 0; i < cooldowns.Count; i++)
        {
            if (cooldowns[i] <= 0f)
            {
                continue;
            }
            int before = (int)cooldowns[i];
            SkillData.DeltaCoolTime(i, _deltaTime);
            secondPassed |= (int)cooldowns[i] != before;
        }
        if (secondPassed)
        {
            Save(SkillData);
        }
    }
}
