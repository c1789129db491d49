/*
 * Drives one achievement row from the progress held in PlayerData. Setting reads the current step
 * and value and puts the row in one of three states: all steps done, short of the target, or
 * claimable. Only the claimable state gives the button a listener; a claim clears the step, pays
 * the reward and calls back so the owner can refresh. The row keeps no progress of its own, so it
 * is only as current as its last Setting call, and its fields must be assigned before that call.
 */
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>One achievement on the achievement screen: its six stars, its progress towards the next step, its reward and its claim button.</summary>
public sealed class AchieveMentObj : Component
{
    public AchieveMent achieveMent;
    public Text text = null!;
    public Text rewardtext = null!;
    public Picture rewardicon = null!;
    public Text btntext = null!;
    public Button btn = null!;
    public Picture[] StarImages = [];
    public SizeChangeButton size_btn = null!;
    public Sprite Star_On = null!;
    public Sprite Star_Off = null!;

    /// <summary>The all-done marker.</summary>
    public Node Clear = null!;

    /// <summary>Who announces what a claim pays.</summary>
    public NewItemPopUp? Announcement;

    /// <summary>An achievement's name, by <see cref="AchieveMent"/> value; empty for any other value.</summary>
    public static string GetStr(AchieveMent _achieveMent) => _achieveMent switch
    {
        AchieveMent.Monster => "몬스터 처치",
        AchieveMent.Stage => "스테이지 달성",
        AchieveMent.Spawn => "슬라임 소환",
        AchieveMent.Merge => "슬라임 합치기",
        AchieveMent.Level => "레벨 달성",
        AchieveMent.Spirit => "획득 정령",
        AchieveMent.Hero => "획득 영웅",
        AchieveMent.SlimeUpgrade => "슬라임 업그레이드",
        AchieveMent.HeroUpgarde => "영웅 슬라임 업그레이드",
        _ => string.Empty,
    };

    /// <summary>Shows the entry and arms its button; <paramref name="_act"/> runs after a claim.</summary>
    public void Setting(Action _act)
    {
        AchieveMentData data = DataManager.Find(DataManager.Instance.AchieveMentData, achieveMent);
        int step = PlayerData.GetAchieveMentIndex(achieveMent);
        int value = PlayerData.GetAchieveMentValue(achieveMent);
        // Steps count from 0, so at step 2 stars 0 and 1 are lit and the rest stay off.
        for (int i = 0; i < StarImages.Length; i++)
            StarImages[i].Sprite = i < step ? Star_On : Star_Off;

        // Setting runs again on the same button after a claim; with the old listener left in
        // place, one press would pay twice.
        btn.Clicked.RemoveAllListeners();
        // Past the last index no step is left to claim. This branch must return before step is
        // used as an index below, and it shows the last step's target and reward instead.
        if (step > AchieveMentData.MissionCount - 1)
        {
            QuestReward last = data.GetReward(AchieveMentData.MissionCount - 1);
            text.Value = QuestTexts.Progress(GetStr(achieveMent), value, data.Max[AchieveMentData.MissionCount - 1]);
            ShowReward(last);
            btn.Interactable = false;
            size_btn.On();
            btntext.Value = QuestTexts.Claimed;
            Clear.SetActive(true);
            return;
        }

        int target = data.Max[step];
        QuestReward reward = data.GetReward(step);
        text.Value = QuestTexts.Progress(GetStr(achieveMent), value, target);
        ShowReward(reward);
        btntext.Value = QuestTexts.Claim;
        Clear.SetActive(false);
        if (value < target)
        {
            btn.Interactable = false;
            size_btn.Off();
            return;
        }

        btn.Interactable = true;
        size_btn.On();
        btn.Clicked.AddListener(() =>
        {
            // The reward was captured when the row was set, so clearing the step first does not
            // change what is paid. The callback comes last so that the refresh reads the state
            // after the claim.
            PlayerData.ClearAchieveMent(achieveMent);
            QuestTexts.Pay(reward, Announcement);
            _act();
        });
    }

    private void ShowReward(QuestReward reward)
    {
        rewardtext.Value = QuestTexts.Amount(reward);
        rewardicon.Sprite = Assets.LoadSprite(reward.Type == RewardType.Gold ? UiSprites.Gold : UiSprites.Gem);
    }
}
