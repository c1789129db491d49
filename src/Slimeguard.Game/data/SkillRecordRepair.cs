namespace Slimeguard.Game.Data;

/// <summary>
/// Mends a skill record read from a save file, so that a bad value costs that value only and never
/// leaves a slot that cannot cool down: a slot naming no skill, or a skill already in an earlier slot
/// of its preset, is emptied; a cool-down that is not a number or longer than any skill's whole
/// cool-down is made ready (one below 0 is ready already: a cool-down may end a little under 0); missing presets and slots are filled empty; a current preset or an
/// unlocked-slot count out of range is brought back into it. Every change is logged.
/// </summary>
internal static class SkillRecordRepair
{
    /// <summary>Mends <paramref name="record"/> in place; <paramref name="longestCoolTime"/> is the longest cool-down a slot may hold.</summary>
    public static List<string> Repair(PlayerSkillData record, float longestCoolTime)
    {
        var faults = new List<string>();
        record.EquipSkill ??= new Dictionary<int, Skill[]>();
        for (int preset = 0; preset < PlayerSkillData.PreSetCount; preset++)
            record.EquipSkill[preset] = Slots(preset, record.EquipSkill.GetValueOrDefault(preset), faults);
        foreach (int extra in record.EquipSkill.Keys.Where(k => k is < 0 or >= PlayerSkillData.PreSetCount).ToList())
        {
            record.EquipSkill.Remove(extra);
            faults.Add($"preset {extra} does not exist; it is dropped");
        }

        record.Save_SkillCoolTime ??= new List<float>();
        if (record.Save_SkillCoolTime.Count != PlayerSkillData.EquipSkillCount)
        {
            faults.Add($"{record.Save_SkillCoolTime.Count} cool-downs instead of {PlayerSkillData.EquipSkillCount}; the list is cut or filled with ready slots");
            while (record.Save_SkillCoolTime.Count < PlayerSkillData.EquipSkillCount)
                record.Save_SkillCoolTime.Add(0f);
            record.Save_SkillCoolTime.RemoveRange(PlayerSkillData.EquipSkillCount, record.Save_SkillCoolTime.Count - PlayerSkillData.EquipSkillCount);
        }
        for (int slot = 0; slot < PlayerSkillData.EquipSkillCount; slot++)
        {
            float left = record.Save_SkillCoolTime[slot];
            if (float.IsNaN(left) || left > longestCoolTime)
            {
                faults.Add($"slot {slot} had a cool-down of {left} s; the slot is ready");
                record.Save_SkillCoolTime[slot] = 0f;
            }
        }

        if (record.NowFreeSetIndex is < 0 or >= PlayerSkillData.PreSetCount)
        {
            faults.Add($"the current preset was {record.NowFreeSetIndex}; preset 0 is current");
            record.NowFreeSetIndex = 0;
        }
        int gemSlots = PlayerSkillData.EquipSkillCount - 2;
        if (record.GemLockCount is < 0 || record.GemLockCount > gemSlots)
        {
            int mended = Math.Clamp(record.GemLockCount, 0, gemSlots);
            faults.Add($"{record.GemLockCount} slots were bought; {mended} are kept");
            record.GemLockCount = mended;
        }

        foreach (string fault in faults)
            Log.Warn($"Skill record: {fault}.");
        return faults;
    }

    private static Skill[] Slots(int preset, Skill[]? saved, List<string> faults)
    {
        var slots = new Skill[PlayerSkillData.EquipSkillCount];
        Array.Fill(slots, Skill.End);
        if (saved is null)
        {
            faults.Add($"preset {preset} was missing; its slots start empty");
            return slots;
        }
        if (saved.Length != slots.Length)
            faults.Add($"preset {preset} had {saved.Length} slots instead of {slots.Length}; the list is cut or filled with empty slots");
        for (int i = 0; i < Math.Min(saved.Length, slots.Length); i++)
        {
            Skill skill = saved[i];
            if (skill == Skill.End)
                continue;
            if (skill is < Skill.FireBall or > Skill.BlackHole)
                faults.Add($"preset {preset} slot {i} holds {(int)skill}, which is no skill; the slot is emptied");
            else if (Array.IndexOf(slots, skill, 0, i) >= 0)
                faults.Add($"preset {preset} slot {i} holds {skill} a second time; the slot is emptied");
            else
                slots[i] = skill;
        }
        return slots;
    }
}
