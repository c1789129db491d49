using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>One daily quest on the quest screen: its progress, its reward and its claim button.</summary>
public sealed class QuestObj : Component
{
    public Quest quest;
    public Text text = null!;
    public Text rewardtext = null!;
    public Picture rewardicon = null!;
    public Text btntext = null!;
    public Button btn = null!;
    public SizeChangeButton sizebtn = null!;

    /// <summary>The taken marker.</summary>
    public Node Cleared = null!;

    /// <summary>Who announces what a claim pays.</summary>
    public NewItemPopUp? Announcement;

    /// <summary>Shows the entry and arms its button; <paramref name="_act"/> runs after a claim.</summary>
    public void Setting(Action _act)
    {
        int target = DataManager.Find(DataManager.Instance.QuestData, quest).Max;
        int value = PlayerData.GetQuestValue(quest);
        bool taken = PlayerData.GetQuestClear(quest);
        QuestReward reward = QuestManager.RewardQuest(quest);

        text.Value = QuestTexts.Progress(QuestTexts.QuestName(quest), taken ? target : value, target);
        rewardtext.Value = QuestTexts.Amount(reward);
        rewardicon.Sprite = Engine.Resources.Assets.LoadSprite(reward.Type == RewardType.Gold ? UiSprites.Gold : UiSprites.Gem);
        btn.Clicked.RemoveAllListeners();
        btntext.Value = taken ? QuestTexts.Claimed : QuestTexts.Claim;
        Cleared.SetActive(taken);
        if (taken || value < target)
        {
            btn.Interactable = false;
            sizebtn.Off();
            return;
        }

        btn.Interactable = true;
        sizebtn.On();
        btn.Clicked.AddListener(() =>
        {
            PlayerData.ClearQuest(quest);
            QuestTexts.Pay(reward, Announcement);
            _act();
        });
    }
}
