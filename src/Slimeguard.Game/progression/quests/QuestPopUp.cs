/*
 * Shows the daily quests as a fixed column of rows, without scrolling. Create builds a QuestObj
 * for each Quest value from Monster up to End, and Open fills them from PlayerData and resets the
 * flag before the base class shows the pop-up. Each row calls Setting back after a claim, so all
 * rows are read again, including any whose state depends on the others.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>The daily quests: five entries, each with its claim; opening it refreshes them all and clears the quest button's mark.</summary>
public sealed class QuestPopUp : SizePopUp
{
    public static readonly Vector2 PanelSize = new(1020f, 1320f);
    public static readonly Vector2 RowSize = new(950f, 200f);

    public Dictionary<Quest, QuestObj> questObjs = [];

    public static QuestPopUp Create(Node parent, NewItemPopUp? announcement)
    {
        var popUp = PopUpBuilder.Modal<QuestPopUp>(parent, nameof(QuestPopUp), PanelSize, QuestTexts.QuestTitle);
        // Centre of the first row: 660 - 150 - 100 = 410. Rows follow every 220 units, so the
        // fifth is centred at -470 and ends at -570, inside the panel's lower edge at -660. More
        // or taller rows need a new check of this sum.
        float top = PanelSize.Y / 2f - 150f - RowSize.Y / 2f;
        int i = 0;
        for (Quest quest = Quest.Monster; quest < Quest.End; quest++, i++)
        {
            Node row = PopUpBuilder.Inset(popUp.bg, "Quest_" + quest, RowSize, new Vector2(0f, top - i * (RowSize.Y + 20f)));
            PopUpBuilder.Icon(row, "Icon", HudPictures.QuestIcon, new Vector2(-405f, 0f), new Vector2(100f, 100f));
            var (icon, reward) = QuestRows.Reward(row, -335f, -38f);
            var (button, label, size, done) = QuestRows.Claim(row, 0f, 340f);
            Quest kind = quest;
            popUp.questObjs[quest] = row.AddComponent<QuestObj>(q =>
            {
                q.quest = kind;
                q.text = QuestRows.Name(row, new Vector2(-55f, 38f), 560f);
                q.rewardtext = reward;
                q.rewardicon = icon;
                q.btn = button;
                q.btntext = label;
                q.sizebtn = size;
                q.Cleared = done;
                q.Announcement = announcement;
            });
        }

        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        Setting();
        PlayerData.SettingQuestFlag(false);
        base.Open(BackSpace);
    }

    public void Setting()
    {
        foreach (QuestObj entry in questObjs.Values)
            entry.Setting(Setting);
    }
}
