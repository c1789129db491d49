/*
 * Builds and refreshes the scrolling achievement list. Create makes one row per AchieveMent value
 * from Monster up to End, wires its pieces into an AchieveMentObj and keeps it in a dictionary,
 * but leaves progress unread. Open fills the rows, sizes the scroll content and resets the flag
 * before the base class shows the pop-up. Each row gets this class's Setting as its callback, so a
 * claim in one row refreshes them all.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>The achievements: a scrolling list of nine, six stars each; opening it refreshes them and clears the achievement button's mark.</summary>
public sealed class AchieveMentPopUp : SizePopUp
{
    public static readonly Vector2 PanelSize = new(980f, 1500f);
    public static readonly Vector2 RowSize = new(880f, 230f);

    public Dictionary<AchieveMent, AchieveMentObj> achiveMentObjs = [];

    /// <summary>The list, sized to its entries.</summary>
    public SettingScrollContent content = null!;

    public static AchieveMentPopUp Create(Node parent, NewItemPopUp? announcement)
    {
        var popUp = PopUpBuilder.Modal<AchieveMentPopUp>(parent, nameof(AchieveMentPopUp), PanelSize, QuestTexts.AchieveMentTitle);
        Node frame = PopUpBuilder.Inset(popUp.bg, "ListFrame", new Vector2(PanelSize.X - 60f, PanelSize.Y - 200f), new Vector2(0f, -50f));
        // The view is 904 units wide (980 - 60 - 16), which holds an 880 row plus the grid's 8 of
        // padding on each side; widening RowSize by more than 8 breaks the fit.
        var view = new Node("List", frame) { Size = frame.Size - new Vector2(16f, 16f) };
        view.AddComponent<ScrollView>();
        var list = new Node("Content", view) { Size = view.Size };
        GridLayout grid = list.AddComponent<GridLayout>(g =>
        {
            g.CellSize = RowSize;
            g.Spacing = new Vector2(0f, 16f);
            g.Columns = 1;
            g.Padding = new Padding(8f, 8f, 8f, 8f);
            g.ChildAlignment = HorizontalAlignment.Center;
        });
        popUp.content = list.AddComponent<SettingScrollContent>(s => s.layout = grid);

        Sprite on = Assets.LoadSprite(UiSprites.Star);
        Sprite off = Assets.LoadSprite(UiSprites.StarOff);
        for (AchieveMent kind = AchieveMent.Monster; kind < AchieveMent.End; kind++)
        {
            Node row = PopUpBuilder.Inset(list, "AchieveMent_" + kind, RowSize);
            var stars = new Picture[AchieveMentData.MissionCount];
            for (int i = 0; i < stars.Length; i++)
                stars[i] = PopUpBuilder.Icon(row, "Star_" + i, off, new Vector2(-390f + i * 64f, 0f), new Vector2(56f, 56f));
            var (icon, reward) = QuestRows.Reward(row, -420f, -70f);
            var (button, label, size, done) = QuestRows.Claim(row, -10f);
            // The loop has a single kind variable that changes on each pass, so the lambda
            // captures a copy that belongs to this row alone.
            AchieveMent achieveMent = kind;
            popUp.achiveMentObjs[kind] = row.AddComponent<AchieveMentObj>(a =>
            {
                a.achieveMent = achieveMent;
                a.text = QuestRows.Name(row, new Vector2(-120f, 70f), 600f);
                a.rewardtext = reward;
                a.rewardicon = icon;
                a.btn = button;
                a.btntext = label;
                a.size_btn = size;
                a.StarImages = stars;
                a.Star_On = on;
                a.Star_Off = off;
                a.Clear = done;
                a.Announcement = announcement;
            });
        }

        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        Setting();
        // The grid's height follows the number of rows, which is fixed once Create has run, so
        // sizing here is enough and a claim's refresh leaves it alone.
        content.Setting(achiveMentObjs.Count);
        PlayerData.SettingAchieveMentFlag(false);
        base.Open(BackSpace);
    }

    public void Setting()
    {
        foreach (AchieveMentObj entry in achiveMentObjs.Values)
            entry.Setting(Setting);
    }
}
