namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The quest and achievement screens with entries in every state, and the marks of the top bar and the slime tab.</summary>
public static class QuestGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("quests-daily", Progress, stage =>
        {
            stage.Battle();
            stage.Opened(GalleryFind.Get<QuestPopUp>());
        }),
        new("achievements", Progress, stage =>
        {
            stage.Battle();
            stage.Opened(GalleryFind.Get<AchieveMentPopUp>());
        }),
        new("hud-new-marks", () =>
        {
            Progress();
            PlayerData.SettingQuestFlag(true);
            PlayerData.SettingAchieveMentFlag(true);
            PlayerData.NewIconTowerFlag(Tower.Slime_3);
            PlayerData.NewIconHeroTowerFlag(Tower.Hero_1);
        }, stage => stage.Battle()),
    ];

    /// <summary>
    /// A player at stage 80 (best 120) whose day went well: one quest taken, two ready to take, two on
    /// the way; achievements done, ready, on the way and just begun.
    /// </summary>
    private static void Progress()
    {
        GalleryWorld.Veteran(80, 120);
        Count(Quest.Monster, 100);
        PlayerData.ClearQuest(Quest.Monster);
        Count(Quest.Stage, 10);
        Count(Quest.Spawn, 50);
        Count(Quest.Merge, 12);
        PlayerData.PlayerMoney.Gold = 123456789;

        PlayerData.AhieveMentData.AchieveMentIndexs[AchieveMent.Monster] = AchieveMentData.MissionCount;
        PlayerData.AhieveMentData.AchieveMentValues[AchieveMent.Monster] = DataManager.Instance.AchieveMentData[AchieveMent.Monster].Max[^1];
        PlayerData.AhieveMentData.AchieveMentIndexs[AchieveMent.Stage] = 3;
        PlayerData.AhieveMentData.AchieveMentIndexs[AchieveMent.Merge] = 1;
        for (int i = 0; i < 400; i++)
        {
            PlayerData.CountingAchieveMent(AchieveMent.Spawn);
            PlayerData.CountingAchieveMent(AchieveMent.Merge);
        }
    }

    private static void Count(Quest quest, int times)
    {
        for (int i = 0; i < times; i++)
            PlayerData.CountingQuest(quest);
    }
}
