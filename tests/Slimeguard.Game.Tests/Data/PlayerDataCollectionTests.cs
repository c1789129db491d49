/*
 * Exercises the static PlayerData through its collections: discovered slimes and heroes, upgrade
 * levels, equipped treasures and their copies, and skill presets with cool-downs. Each test acts
 * through PlayerData or sets up its records directly, then checks the state in memory, the events
 * raised and, through the PlayerStateScope, what reached the save file. The scope's list of writes
 * shows when a call saved and when it did not.
 */
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Tests.Data;

/// <summary>Discoveries, levels, treasures and skill presets.</summary>
public sealed class PlayerDataCollectionTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with its own scope, and
    /// Dispose ends it before the next one uses the static PlayerData.
    /// </summary>
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void DiscoveringAHeroRaisesItsEventOnceAndMarksTheHeroBadge()
    {
        int heroes = 0;
        PlayerData.NewHeroTower += () => heroes++;

        PlayerData.NewTowerFlag(Tower.Slime_3);
        // A slime is discovered first to show that it does not raise the hero event; the count of
        // 1 further down therefore belongs to Hero_2.
        Assert.Equal(0, heroes);
        PlayerData.NewTowerFlag(Tower.Hero_2);

        Assert.Equal(1, heroes);
        Assert.True(PlayerData.GetTowerFlag(Tower.Slime_3) && PlayerData.GetTowerFlag(Tower.Hero_2));
        Assert.Equal([Tower.Slime_3], PlayerData.NewIconData.NewTowers);
        Assert.Equal([Tower.Hero_2], PlayerData.NewIconData.NewHeroTowers);
        Assert.True(_scope.FromFile<PlayerLog>().GetTowerFlag(Tower.Hero_2));
    }

    [Fact]
    public void LevelsMissingFromAnOlderFileReadAsTheirDefaults()
    {
        // Removing the entries imitates a file saved before these slimes, heroes and skills
        // existed.
        PlayerData.TowerUpgradeData.tower_data.Remove(Tower.Slime_7);
        PlayerData.TowerUpgradeData.hero_upgrade.Remove(Tower.Hero_7);
        PlayerData.WitchUpgradeData.witch_data.Remove(WitchUpgrade.Critical);
        PlayerData.SkillUpgradeData.skill_data.Remove(Skill.PoisonFog);

        Assert.Equal(0, PlayerData.GetTowerLevel(Tower.Slime_7));
        Assert.Equal(0, PlayerData.GetHeroUpgradeLevel(Tower.Hero_7));
        Assert.Equal(1, PlayerData.GetWitchLevel(WitchUpgrade.Critical));
        // Level 1 of a witch upgrade is worth nothing, so the default level gives no bonus.
        Assert.Equal(0f, DataManager.Instance.GetWitchData(WitchUpgrade.Critical).GetValue());
        Assert.Equal(1, PlayerData.GetSkillLevel(Skill.PoisonFog));
        // Reading a missing level must not save anything; the default is supplied on the way out.
        Assert.Empty(_scope.Writes);

        PlayerData.UpgradeTower(Tower.Slime_7);
        PlayerData.UpgradeHero(Tower.Hero_7);
        PlayerData.UpgradeWitch(WitchUpgrade.Critical);
        PlayerData.UpgradeSkill(Skill.PoisonFog);
        // Each upgrade counts from the default that was read above: 0 becomes 1 for the slime and
        // the hero, 1 becomes 2 for the witch and the skill.
        Assert.Equal((1, 1, 2, 2), (PlayerData.GetTowerLevel(Tower.Slime_7), PlayerData.GetHeroUpgradeLevel(Tower.Hero_7),
            PlayerData.GetWitchLevel(WitchUpgrade.Critical), PlayerData.GetSkillLevel(Skill.PoisonFog)));
    }

    [Fact]
    public void BuyingASlimeOrHeroLevelCountsTheUpgradeRepeatQuest()
    {
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Upgrade;

        PlayerData.UpgradeTower(Tower.Slime_1);
        PlayerData.UpgradeHero(Tower.Hero_1);
        PlayerData.UpgradeWitch(WitchUpgrade.Gold);

        // Three upgrades are bought but the quest counts 2, because the witch upgrade does not
        // belong to it.
        Assert.Equal(2, PlayerData.RepeatQuestData.Value);
        Assert.Equal((2, 1), (PlayerData.GetTowerLevel(Tower.Slime_1), PlayerData.GetHeroUpgradeLevel(Tower.Hero_1)));
    }

    [Fact]
    public void AnEquippedTreasureCountsOncePerSlotAndEmptySlotsNever()
    {
        PlayerData.TreasureData.treasure_data[Treasure.Fire_Damage_1] = 3; // worth 4 %
        PlayerData.TreasureData.Equip_Treasure[0] = Treasure.Fire_Damage_1;
        PlayerData.TreasureData.Equip_Treasure[4] = Treasure.Fire_Damage_1;
        // No level is set for this treasure, so its 2 % relies on the new player already owning it
        // at level 1.
        PlayerData.TreasureData.Equip_Treasure[2] = Treasure.All_Damage_0; // worth 2 %

        // The same treasure sits in slots 0 and 4, so its 4 % counts twice.
        Assert.Equal(0.08f, PlayerData.GetTreasureValue([Treasure.Fire_Damage_1]));
        // Twice 4 % plus 2 % makes 10 %; Gold_0 is asked for but not equipped and adds nothing.
        // Six decimals are compared because the sum is in single precision.
        Assert.Equal(0.10f, PlayerData.GetTreasureValue([Treasure.Fire_Damage_1, Treasure.All_Damage_0, Treasure.Gold_0]), 6);
        // Slots 1 and 3 hold no treasure, yet asking for End, the empty marker, yields zero and
        // does not count them.
        Assert.Equal(0f, PlayerData.GetTreasureValue([Treasure.Gold_0, Treasure.End]));
    }

    [Fact]
    public void TheSlotOfAnUnequippedTreasureReadsZeroLikeTheFirstSlot()
    {
        PlayerData.Change_EquipTreasure(0, Treasure.Critial_2);
        PlayerData.Change_EquipTreasure(3, Treasure.Gold_1);
        PlayerData.Change_EquipTreasure(4, Treasure.Gold_1);

        Assert.Equal(0, PlayerData.Get_EquipTreasure_Index(Treasure.Critial_2));
        // Zero is also the answer for a treasure that is in no slot, so an index of 0 proves
        // nothing by itself; Equip_TreasureFlag has to be asked as well.
        Assert.Equal(0, PlayerData.Get_EquipTreasure_Index(Treasure.EXP_2));
        Assert.Equal(3, PlayerData.Get_EquipTreasure_Index(Treasure.Gold_1));
        Assert.False(PlayerData.Equip_TreasureFlag(Treasure.EXP_2));

        PlayerData.Change_UnEquipTreasure(3);
        // The search takes the first slot that matches, so emptying slot 3 reveals the second copy
        // in slot 4.
        Assert.Equal(4, PlayerData.Get_EquipTreasure_Index(Treasure.Gold_1));
    }

    [Fact]
    public void DuplicatesRaiseATreasuresLevelWhenTheCopiesNeededAreCollected()
    {
        // Copies needed: 1 to leave level 1, 2 to leave levels 2 and 3.
        PlayerData.NewTreasure(Treasure.Black_Damage_0);
        Assert.Equal((1, 0), Level(Treasure.Black_Damage_0));

        PlayerData.NewTreasure(Treasure.Black_Damage_0);
        Assert.Equal((2, 0), Level(Treasure.Black_Damage_0));

        PlayerData.NewTreasure(Treasure.Black_Damage_0);
        // One of the two copies needed to leave level 2 has been collected, hence a progress of
        // one half. Reaching a level uses the copies up, and the count starts again from 0.
        Assert.Equal((2, 1), Level(Treasure.Black_Damage_0));
        Assert.Equal(0.5f, PlayerData.GetTreasureProgress(Treasure.Black_Damage_0));

        PlayerData.NewTreasure(Treasure.Black_Damage_0);
        Assert.Equal((3, 0), Level(Treasure.Black_Damage_0));
        Assert.True(PlayerData.NewIconData.NewTreasure);
        Assert.Equal(3, _scope.FromFile<TreasrueUpgradeData>().treasure_data[Treasure.Black_Damage_0]);
    }

    [Fact]
    public void ANewTreasureCanCompleteTheTreasureAchievementStep()
    {
        // The new player owns one treasure; the first step wants two.
        Assert.False(PlayerData.CheckAchieveMentClear());

        PlayerData.NewTreasure(Treasure.Gold_0);

        Assert.Equal(2, PlayerData.GetAchieveMentValue(AchieveMent.Spirit));
        Assert.True(PlayerData.NewIconData.NewAciheveMentFlag);
    }

    /// <summary>
    /// The rows sit on both sides of each step: 1 copy up to level 1, 2 up to level 3, 4 up to
    /// level 5, 7 up to level 10 and 10 from level 11. Level 500 shows that the need stops growing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 7)]
    [InlineData(10, 7)]
    [InlineData(11, 10)]
    [InlineData(500, 10)]
    public void TheCopiesNeededGrowWithTheLevel(int level, int copies) =>
        Assert.Equal(copies, TreasureManager.GetMaxCount(level));

    [Fact]
    public void UnequippingASkillHeldTwiceEmptiesOnlyTheFirstSlot()
    {
        PlayerData.ChangeSkill(0, Skill.Blizard);
        PlayerData.ChangeSkill(2, Skill.Blizard);

        // With the skill in slots 0 and 2 the index is that of the last one, while UnEquipSkill
        // empties the first. The two searches run in opposite directions, so the index cannot tell
        // which slot will be emptied.
        Assert.Equal(2, PlayerData.GetSkillIndex(Skill.Blizard));
        Assert.True(PlayerData.UnEquipSkill(Skill.Blizard, out int slot));

        Assert.Equal(0, slot);
        Assert.Equal([Skill.End, Skill.End, Skill.Blizard, Skill.End], PlayerData.SkillData.EquipSkill[0]);
        Assert.Equal(2, PlayerData.GetSkillIndex(Skill.Blizard));
        Assert.False(PlayerData.UnEquipSkill(Skill.HomeFix, out int none));
        Assert.Equal(-1, none);
        // A skill that is not equipped gives -1, unlike a treasure, whose index is then 0.
        Assert.Equal(-1, PlayerData.GetSkillIndex(Skill.HomeFix));
    }

    [Fact]
    public void PresetChangesRaiseTheSkillEventAndActOnTheActivePresetOnly()
    {
        int events = 0;
        PlayerData.ChangeSkillEvent += () => events++;

        PlayerData.ChangeSkill(1, Skill.ThunderStorm);
        PlayerData.ChangeSkillPreSet(2);
        PlayerData.ChangeSkill(1, Skill.FireBall);
        PlayerData.UnEquipSkill(Skill.ThunderStorm, out _);
        PlayerData.UnLockSkillSlot();

        // Five calls raise three events. Unequipping ThunderStorm finds nothing, because preset 2
        // is active and the skill sits in preset 0, where it stays.
        Assert.Equal(3, events);
        Assert.False(PlayerData.GetEquipedSkill(Skill.ThunderStorm));
        Assert.True(PlayerData.GetEquipedSkill(Skill.FireBall));
        Assert.Equal(Skill.ThunderStorm, PlayerData.SkillData.EquipSkill[0][1]);
        Assert.Equal((2, 1), (_scope.FromFile<PlayerSkillData>().NowFreeSetIndex, _scope.FromFile<PlayerSkillData>().GemLockCount));
    }

    /// <summary>
    /// Seconds are cut towards zero before they are compared. From 2.0 to 1.9 the whole part falls
    /// from 2 to 1 and is written; from 0.5 to -0.1 it is 0 both times and is not. A cool-down at
    /// or below zero is left as it is.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(2.0f, 0.1f, true)]
    [InlineData(1.5f, 0.4f, false)]
    [InlineData(1.5f, 0.6f, true)]
    [InlineData(10f, 3f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(-0.2f, 1f, false)]
    public void ACoolDownIsWrittenOnlyWhenItsWholeSecondsChange(float left, float frame, bool written)
    {
        PlayerData.SkillData.Save_SkillCoolTime[1] = left;

        PlayerData.SkillCoolTime(frame);

        Assert.Equal(written, _scope.Writes.Contains(nameof(PlayerSkillData)));
        Assert.Equal(left > 0f ? left - frame : left, PlayerData.GetSkillCoolTime(1));
    }

    [Fact]
    public void CoolDownsOfSeveralSlotsAreWrittenOnceAFrameAndAboutOncePerSecond()
    {
        PlayerData.UseSkill(0, 3f);
        PlayerData.UseSkill(2, 2.5f);
        // Forgets the writes made so far, so that the count below covers the frames alone.
        _scope.Writes.Clear();

        for (int frame = 0; frame < 60 * 4; frame++)
        {
            PlayerData.SkillCoolTime(1f / 60f);
        }

        // The 3 s slot changes its whole second three times (3 to 2, 2 to 1, 1 to 0) and the 2.5 s
        // slot twice, which makes about five writes in 240 frames. The range leaves room for
        // rounding in the repeated subtraction.
        Assert.InRange(_scope.Writes.Count, 4, 6);
        Assert.True(PlayerData.GetSkillCoolTime(0) <= 0f && PlayerData.GetSkillCoolTime(2) <= 0f);
        // The file keeps the last whole-second step: less than a second above what memory holds.
        Assert.InRange(_scope.FromFile<PlayerSkillData>().Save_SkillCoolTime[0] - PlayerData.GetSkillCoolTime(0), 0f, 1f);
    }

    [Fact]
    public void CastingASkillStartsItsCoolDownAndCountsTheSkillRepeatQuest()
    {
        PlayerData.RepeatQuestData.Quest = RepeatQuest.Skill;

        PlayerData.UseSkill(3, 20f);

        Assert.Equal(20f, PlayerData.GetSkillCoolTime(3));
        Assert.Equal(1, PlayerData.RepeatQuestData.Value);
    }

    /// <summary>
    /// Reads the copies from the record itself, because GetTreasureProgress gives only their share
    /// of the number needed.
    /// </summary>
    private static (int Level, int Copies) Level(Treasure treasure) =>
        (PlayerData.GetTreasureLevel(treasure), PlayerData.TreasureData.treasure_ingredients[treasure]);
}
