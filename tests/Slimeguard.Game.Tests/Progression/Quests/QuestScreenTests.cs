/*
 * Checks the quest and achievement pop-ups, the announcement of their rewards, the marks on the
 * buttons that open them, and the money counters that lead to the shop. Each test starts its scene
 * through Battle and brings the static PlayerData to the wanted progress before it opens a pop-up.
 * It then presses entries and compares texts, stars, balances and sometimes the saved file. Quest
 * entries are looked up by Quest and achievement entries by AchieveMent.
 */
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Quests;

public sealed class QuestScreenTests
{
    /// <summary>
    /// Searches the whole screen tree by node name and then takes the component, so callers that
    /// pass nameof rely on the node being named after its class. A missing node or component
    /// surfaces as a null reference in the test.
    /// </summary>
    private static T Find<T>(GameSceneHarness battle, string name)
        where T : Engine.Nodes.Component =>
        battle.Screen.Root.FindDeep(name)!.GetComponent<T>()!;

    /// <summary>
    /// Goes through the game's own counting, one event at a time, so whatever a count triggers
    /// happens here too.
    /// </summary>
    private static void Count(Quest quest, int times)
    {
        for (int i = 0; i < times; i++)
            PlayerData.CountingQuest(quest);
    }

    /// <summary>
    /// The caller owns the returned harness and has to dispose of it. The callback prepares the
    /// player data, and three frames then run before the test touches the screen.
    /// </summary>
    private static GameSceneHarness Battle(Action player)
    {
        var battle = new GameSceneHarness(player);
        battle.Host.RunFrames(3);
        return battle;
    }

    [Fact]
    public void A_taken_quest_shows_its_target_as_reached_and_cannot_be_taken_again()
    {
        using var battle = Battle(() => GameSceneHarness.AtStage(10, 9));
        // 100 is exactly the target of this quest, so it can be claimed.
        Count(Quest.Monster, 100);
        PlayerData.ClearQuest(Quest.Monster);
        // A new day would set the stored count back to 0; the entry still shows the target.
        PlayerData.QuestData.QuestValues[Quest.Monster] = 0;
        var popUp = Find<QuestPopUp>(battle, nameof(QuestPopUp));

        popUp.Open(true);
        QuestObj entry = popUp.questObjs[Quest.Monster];

        Assert.Equal("몬스터 처치 (100/100)", entry.text.Value);
        Assert.Equal("보상 완료", entry.btntext.Value);
        Assert.True(entry.Cleared.Active);
        Assert.False(entry.btn.Interactable);
        // The untouched spawn quest is the contrast: it shows its real count of 0 and still offers
        // its reward.
        Assert.Equal("슬라임 소환 (0/50)", popUp.questObjs[Quest.Spawn].text.Value);
        Assert.Equal("보상 받기", popUp.questObjs[Quest.Spawn].btntext.Value);
    }

    [Fact]
    public void Claiming_a_gold_quest_pays_its_value_times_100_times_the_best_stage_announces_it_and_refreshes_the_list()
    {
        // The current stage is 31 and the best is 30; the reward uses the best, 2 * 100 * 30 =
        // 6000.
        using var battle = Battle(() => GameSceneHarness.AtStage(31, 30));
        Count(Quest.Spawn, 50);
        var popUp = Find<QuestPopUp>(battle, nameof(QuestPopUp));
        popUp.Open(true);
        // Gives the pop-up time to open before its entry is clicked.
        battle.RunSeconds(0.5f);
        var gold = PlayerData.PlayerMoney.Gold;
        QuestObj entry = popUp.questObjs[Quest.Spawn];
        Assert.Equal(MoneySystem.ChangeMoney("6000"), entry.rewardtext.Value);

        battle.Host.Click(entry.btn.Node);

        Assert.Equal(gold + 2 * 100 * 30, PlayerData.PlayerMoney.Gold);
        Assert.True(PlayerData.GetQuestClear(Quest.Spawn));
        NewItemPopUp announcement = PopUpManager.Instance!.NewItemPopUp!;
        Assert.Equal(MoneySystem.ChangeMoney("6000") + " 골드", announcement.text.Value);
        Assert.Equal("보상 완료", entry.btntext.Value);
        // The claim also counts towards the daily quest, and its entry shows 1 of 4 without the
        // pop-up being opened again.
        Assert.Equal("일일 퀘스트 모두 완료 (1/4)", popUp.questObjs[Quest.DailyQuest].text.Value);

        // A second press pays nothing.
        battle.Host.Click(entry.btn.Node);
        Assert.Equal(gold + 2 * 100 * 30, PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void Opening_the_screens_clears_the_marks_of_their_buttons()
    {
        using var battle = Battle(() =>
        {
            // Both marks are set in the player data, so each screen can be shown to clear only its
            // own.
            PlayerData.NewIconData.NewQuestFlag = true;
            PlayerData.NewIconData.NewAciheveMentFlag = true;
        });
        TOP_UI top = battle.Screen.Top;
        Assert.True(top.NewQuest!.Active);
        Assert.True(top.NewAchieveMent!.Active);

        battle.Host.Click(battle.Screen.Root.FindDeep("QuestButton")!);
        battle.Host.RunFrames(2);
        Assert.True(Find<QuestPopUp>(battle, nameof(QuestPopUp)).Node.Active);
        Assert.False(top.NewQuest.Active);
        Assert.True(top.NewAchieveMent.Active);

        // Closes the quest screen without waiting for its closing time, before the other button is
        // clicked.
        Find<QuestPopUp>(battle, nameof(QuestPopUp)).DisableImmediate(true);
        battle.Host.Click(battle.Screen.Root.FindDeep("AchieveMentButton")!);
        battle.Host.RunFrames(2);
        Assert.True(Find<AchieveMentPopUp>(battle, nameof(AchieveMentPopUp)).Node.Active);
        Assert.False(top.NewAchieveMent.Active);
        // The cleared mark is saved as well, so it does not return with the next load.
        Assert.False(GameSceneHarness.FromFile<PlayerNewIconData>().NewAciheveMentFlag);
    }

    [Fact]
    public void An_achievement_at_step_6_lights_every_star_keeps_its_last_reward_and_cannot_be_pressed()
    {
        // An index equal to MissionCount means that every step has been claimed.
        using var battle = Battle(() => PlayerData.AhieveMentData.AchieveMentIndexs[AchieveMent.Spawn] = AchieveMentData.MissionCount);
        var popUp = Find<AchieveMentPopUp>(battle, nameof(AchieveMentPopUp));

        popUp.Open(true);
        AchieveMentObj entry = popUp.achiveMentObjs[AchieveMent.Spawn];
        AchieveMentData data = DataManager.Instance.AchieveMentData[AchieveMent.Spawn];

        Assert.All(entry.StarImages, star => Assert.Same(entry.Star_On, star.Sprite));
        // Steps count from 0, so the sixth and last reward is at index 5; it stays on display
        // after it has been paid.
        Assert.Equal(QuestTexts.Amount(data.GetReward(5)), entry.rewardtext.Value);
        Assert.Equal("보상 완료", entry.btntext.Value);
        Assert.True(entry.Clear.Active);
        Assert.False(entry.btn.Interactable);
        // Besides being disabled, the button has no listener left, so even a direct Invoke would
        // pay nothing.
        Assert.Equal(0, entry.btn.Clicked.ListenerCount);
        Assert.Equal(9, popUp.achiveMentObjs.Count);
    }

    [Fact]
    public void Claiming_an_achievement_step_pays_it_lights_a_star_and_shows_the_next_target()
    {
        using var battle = Battle(() => { });
        AchieveMentData data = DataManager.Instance.AchieveMentData[AchieveMent.Merge];
        // Counts exactly up to the first target, which makes step 0 claimable and nothing beyond
        // it.
        for (int i = 0; i < data.Max[0]; i++)
            PlayerData.CountingAchieveMent(AchieveMent.Merge);
        var popUp = Find<AchieveMentPopUp>(battle, nameof(AchieveMentPopUp));
        popUp.Open(true);
        battle.RunSeconds(0.5f);
        AchieveMentObj entry = popUp.achiveMentObjs[AchieveMent.Merge];
        QuestReward reward = data.GetReward(0);
        // The reward table decides between gold and gems, so the balance to watch is chosen from
        // the reward's type, here and again after the claim.
        var before = reward.Type == RewardType.Gold ? PlayerData.PlayerMoney.Gold : PlayerData.PlayerMoney.Gem;

        entry.btn.Clicked.Invoke();

        var after = reward.Type == RewardType.Gold ? PlayerData.PlayerMoney.Gold : PlayerData.PlayerMoney.Gem;
        Assert.Equal(before + reward.Value, after);
        Assert.Equal(1, PlayerData.GetAchieveMentIndex(AchieveMent.Merge));
        Assert.Same(entry.Star_On, entry.StarImages[0].Sprite);
        Assert.Same(entry.Star_Off, entry.StarImages[1].Sprite);
        // Claiming does not reset the progress: the count stays at Max[0] and is now set against
        // the next target, Max[1].
        Assert.Equal(QuestTexts.Progress("슬라임 합치기", data.Max[0], data.Max[1]), entry.text.Value);
    }

    /// <summary>
    /// In lists 1000 becomes 1A and 2500000 becomes 2.500B, while 15 is too small for a letter. The
    /// announcement writes gems out in full but keeps the letters for gold.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gem, 1000, "1A", "1000 보석")]
    [InlineData(RewardType.Gem, 15, "15", "15 보석")]
    [InlineData(RewardType.Gold, 2500000, "2.500B", "2.500B 골드")]
    public void Lists_show_amounts_with_letter_units_and_the_announcement_shows_gems_plainly(RewardType type, int amount, string listed, string announced)
    {
        using var battle = Battle(() => { });
        var reward = new QuestReward(type, new BigInteger(amount));

        // Pay also fills in the announcement, which is why its text can be read straight
        // afterwards.
        QuestTexts.Pay(reward, PopUpManager.Instance!.NewItemPopUp);

        Assert.Equal(listed, QuestTexts.Amount(reward));
        Assert.Equal(announced, PopUpManager.Instance.NewItemPopUp!.text.Value);
    }

    [Theory]
    [InlineData("GoldCounter", 1)]
    [InlineData("GemCounter", 2)]
    public void The_gold_and_gem_counters_open_the_shop_at_their_list(string counter, int list)
    {
        using var battle = Battle(() => { });

        battle.Host.Click(battle.Screen.Root.FindDeep(counter)!);
        battle.Host.RunFrame();

        Assert.True(battle.Screen.Bottom.Tabs.contensts[BottomTabs.Shop].Node.Active);
        ToggleManager lists = battle.Screen.Top.ShopManager!;
        // Collects the index of every active list among the three, so the test also fails if a
        // second list stays open beside the expected one.
        Assert.Equal([list], Enumerable.Range(0, 3).Where(i => lists.contensts[i].Node.Active));
    }
}
