using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>The list of the battle's keys ("?" or the option panel), one row per entry of <see cref="BattleKeys.All"/>.</summary>
public sealed class KeyListPopUp : SizePopUp
{
    public const string TitleText = "단축키";

    private const float RowHeight = 74f;

    public static KeyListPopUp Create(Node parent)
    {
        // Alt+Enter and F11 do the same: one row for both.
        var rows = BattleKeys.All.GroupBy(k => k.What).Select(g => (Keys: string.Join(" / ", g.Select(k => k.KeyName)), What: g.Key)).ToList();
        float height = rows.Count * RowHeight + 260f;
        var popUp = PopUpBuilder.Modal<KeyListPopUp>(parent, "KeyListPopUp", new Vector2(940f, height), TitleText);
        float top = height / 2f - 170f;
        for (int i = 0; i < rows.Count; i++)
        {
            float y = top - i * RowHeight;
            PopUpBuilder.Label(popUp.bg, "Key" + i, rows[i].Keys, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(-270f, y), new Vector2(300f, RowHeight), alignment: HorizontalAlignment.Right);
            PopUpBuilder.Label(popUp.bg, "What" + i, rows[i].What, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(160f, y), new Vector2(520f, RowHeight), alignment: HorizontalAlignment.Left);
        }

        return popUp;
    }
}
