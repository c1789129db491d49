/*
 * Checks how a saved skill record is repaired or left alone on loading. Both tests save a record,
 * reset PlayerData to its defaults and load it back, so what they compare can only have come from
 * the file. A repair must leave a warning that starts with "Skill record:", and a sound record
 * must leave none.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Skills;

public sealed class SkillRecordRepairTests
{
    /// <summary>
    /// Each row holds a label, the damage and the expected repair. Repairs keep what they can: a
    /// repeated skill stays in its first slot, a short preset is filled up with Skill.End, and 9
    /// bought slots come down to 2. A preset index of 7 goes back to 0, and an unusable cool-down
    /// becomes a ready slot.
    /// </summary>
    public static TheoryData<string, Action<PlayerSkillData>, Action<PlayerSkillData>> Damage() => new()
    {
        { "a skill twice", r => r.EquipSkill[0] = [Skill.FireBall, Skill.FireBall, Skill.End, Skill.End], r => Assert.Equal([Skill.FireBall, Skill.End, Skill.End, Skill.End], r.EquipSkill[0]) },
        { "a cool-down that is no number", r => r.Save_SkillCoolTime[1] = float.NaN, r => Assert.Equal(0f, r.Save_SkillCoolTime[1]) },
        { "a cool-down far too long", r => r.Save_SkillCoolTime[2] = 1e9f, r => Assert.Equal(0f, r.Save_SkillCoolTime[2]) },
        { "a short preset", r => r.EquipSkill[2] = [Skill.HomeFix], r => Assert.Equal([Skill.HomeFix, Skill.End, Skill.End, Skill.End], r.EquipSkill[2]) },
        { "a missing cool-down", r => r.Save_SkillCoolTime.RemoveAt(3), r => Assert.Equal(4, r.Save_SkillCoolTime.Count) },
        { "a preset out of range", r => r.NowFreeSetIndex = 7, r => Assert.Equal(0, r.NowFreeSetIndex) },
        { "too many bought slots", r => r.GemLockCount = 9, r => Assert.Equal(2, r.GemLockCount) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_skill_record_loads_with_empty_or_ready_slots_and_says_so(string fault, Action<PlayerSkillData> damage, Action<PlayerSkillData> check)
    {
        // The scope must exist before the load, because the warnings are read from its log.
        using var scope = new PlayerStateScope();
        DataManager.Instance.skillData[Skill.FireBall] = new SkillData { Skill = Skill.FireBall, CoolTime = 60f };
        var record = new PlayerSkillData();
        damage(record);
        Assert.True(DataSaveLoad.SaveFile(record));
        PlayerData.RestoreDefaults();

        PlayerData.LoadData();

        check(PlayerData.SkillData);
        Assert.Contains(scope.Logged, e => e.Level == LogLevel.Warn && e.Message.StartsWith("Skill record:"));
        Assert.False(string.IsNullOrEmpty(fault));
    }

    [Fact]
    public void A_sound_skill_record_loads_unchanged_and_quietly()
    {
        using var scope = new PlayerStateScope();
        DataManager.Instance.skillData[Skill.FireBall] = new SkillData { Skill = Skill.FireBall, CoolTime = 60f };
        var record = new PlayerSkillData { NowFreeSetIndex = 2, GemLockCount = 1 };
        // Every value here is within bounds: no skill appears twice, an empty slot may sit between
        // full ones, and 12.5 seconds is below the fire ball's 60 in the same slot.
        record.EquipSkill[2] = [Skill.BlackHole, Skill.PoisonFog, Skill.End, Skill.FireBall];
        record.Save_SkillCoolTime[3] = 12.5f;
        // A cool-down below zero is simply one that has run out, so it must load without a
        // warning.
        record.Save_SkillCoolTime[0] = -5f;
        Assert.True(DataSaveLoad.SaveFile(record));
        PlayerData.RestoreDefaults();

        PlayerData.LoadData();

        Assert.Equal(record.EquipSkill[2], PlayerData.SkillData.EquipSkill[2]);
        Assert.Equal(12.5f, PlayerData.SkillData.Save_SkillCoolTime[3]);
        Assert.True(PlayerData.SkillData.Save_SkillCoolTime[0] <= 0f, "a cool-down below 0 is a ready slot");
        Assert.DoesNotContain(scope.Logged, e => e.Message.StartsWith("Skill record:"));
    }
}
