/*
 * Checks how the data tables answer: a filled key returns the stored object, an unfilled key
 * throws KeyNotFoundException, and a registered set becomes the shared instances. Two tests use
 * tables made by hand, and the last loads a whole set through DataFixture.
 */
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.GameData;

public class DataManagerTests
{
    [Fact]
    public void A_key_the_designers_did_not_fill_is_a_missing_key_error()
    {
        var data = new DataManager();
        data.towerdata[Tower.Slime_1] = new TowerData { tower = Tower.Slime_1 };
        Assert.Same(data.towerdata[Tower.Slime_1], data.GetTowerData(Tower.Slime_1));
        var e = Assert.Throws<KeyNotFoundException>(() => data.GetTowerData(Tower.Hero_3));
        // The message must name the key asked for, so a gap in the data can be traced.
        Assert.Contains("Hero_3", e.Message);
        Assert.Throws<KeyNotFoundException>(() => data.GetSkillData(Skill.BlackHole));
        Assert.Throws<KeyNotFoundException>(() => new MonsterTable()[Monster.Big_1]);
        Assert.Throws<KeyNotFoundException>(() => new SoundTable().GetSFX(SoundManager.SFX.Hit));
        Assert.Throws<KeyNotFoundException>(() => new StageMapImageTable()[StageMapInfo.Ice]);
    }

    [Fact]
    public void The_whole_tables_are_the_filled_dictionaries()
    {
        var data = new DataManager();
        data.questdata[Quest.Merge] = new QuestData { Quest = Quest.Merge, Max = 30 };
        Assert.Equal(30, data.QuestData[Quest.Merge].Max);
        Assert.Same(data.achievementData, data.AchieveMentData);
    }

    [Fact]
    public void Registering_a_loaded_set_makes_it_what_every_holder_answers()
    {
        using var fixture = new DataFixture();
        GameDataSet set = fixture.Load();
        // Replaces all four static instances, which stay in place after this test ends; the
        // fixture's folder is deleted, but the loaded set lives in memory.
        set.Register();
        Assert.Same(set.Data, DataManager.Instance);
        Assert.Same(set.Monsters, MonsterTable.Instance);
        Assert.Same(set.Sounds, SoundTable.Instance);
        Assert.Same(set.StageMaps, StageMapImageTable.Instance);
        Assert.Equal("슬라임 기사", DataManager.Instance.GetTowerData(Tower.Hero_1).tower_name);
    }
}
