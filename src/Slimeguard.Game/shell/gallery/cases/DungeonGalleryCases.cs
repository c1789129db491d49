namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The dungeon tab: its tutorial, the list with locks and a cleared mark, the reward of a won run and its box.</summary>
public static class DungeonGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("dungeon-tutorial", () => GalleryWorld.Veteran(60, 60), stage =>
        {
            stage.Battle();
            GalleryFind.Get<Bottom_UI>().Tabs.OpenContent(GalleryFind.Get<DungeonToggle>());
            stage.RunSeconds(0.3f);
        }),
        // Best stage 120: every dungeon's first difficulty or two open, the harder ones locked; two won today.
        new("dungeon-list-locks-and-cleared", () => Player(120), stage =>
        {
            List(stage);
        }),
        new("dungeon-list-new-player", () => Player(12, wonToday: false), List),
        new("dungeon-reward-hard", () => Player(250), stage =>
        {
            stage.Battle();
            GalleryFind.Get<DungeonRewardPopUp>().OpenReward(DataManager.Instance.GetDungeonData(Dungeon.Kinfe_Hero).GetGold(DungeonDifficulty.Hard), DungeonDifficulty.Hard);
            stage.RunSeconds(0.5f);
        }),
        new("dungeon-reward-easy", () => Player(250), stage =>
        {
            stage.Battle();
            GalleryFind.Get<DungeonRewardPopUp>().OpenReward(DataManager.Instance.GetDungeonData(Dungeon.Hero).GetGold(DungeonDifficulty.Easy), DungeonDifficulty.Easy);
            stage.RunSeconds(0.5f);
        }),
        new("dungeon-reward-box-shaking", () => Player(250), stage =>
        {
            stage.Battle();
            GalleryFind.Get<DungeonRewardBoxPopUp>().OpenReward(DungeonDifficulty.Normal);
            stage.RunSeconds(0.47f);
        }),
        new("dungeon-reward-new-slime", () => Player(250), stage =>
        {
            stage.Battle();
            GalleryFind.Get<DungeonRewardBoxPopUp>().OpenReward(DungeonDifficulty.Hard);
            stage.RunSeconds(1.8f);
        }),
    ];

    // A player past the dungeon tutorial; unless said otherwise, two dungeons were won today.
    private static void Player(int best, bool wonToday = true)
    {
        GalleryWorld.Veteran(best, best);
        PlayerData.PlayerLog.DungeonTutorialFlag = false;
        if (wonToday)
        {
            PlayerData.DungeonData.ClearDungeon(Dungeon.Hero);
            PlayerData.DungeonData.ClearDungeon(Dungeon.Hammer_Hero);
        }
    }

    private static void List(GalleryStage stage)
    {
        stage.Battle();
        GalleryFind.Get<Bottom_UI>().Tabs.OpenContent(GalleryFind.Get<DungeonToggle>());
        stage.RunSeconds(0.3f);
    }
}
