using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Builds a tutorial pop-up in the one look of the pop-ups: a dimmed screen that takes every press, a
/// tall panel with the tutorial's title, one page per <see cref="TutorialPage"/> (illustration above,
/// text below), the page counter and the hint to press on.
/// </summary>
public static class TutorialPopUpBuilder
{
    public const string Hint = "화면을 누르면 다음으로 넘어가요";

    public static readonly Vector2 PanelSize = new(960f, 1400f);
    public static readonly Vector2 PictureSize = new(840f, 600f);
    public static readonly Vector2 TextSize = new(840f, 360f);

    /// <summary>"2 / 3".</summary>
    public static string PageCount(int page, int pages) => Zorv_StringControl.Func.PlusStrings(
        page.ToString(CultureInfo.InvariantCulture), " / ", pages.ToString(CultureInfo.InvariantCulture));

    /// <summary>A hidden tutorial pop-up of kind <typeparamref name="T"/> under <paramref name="parent"/>.</summary>
    public static T Build<T>(Node parent, string name, string title, IReadOnlyList<TutorialPage> pages)
        where T : TutorialPopUp, new()
    {
        var popUp = PopUpBuilder.Root<T>(parent, name);
        PopUpBuilder.Dimmer(popUp.Node);
        Node panel = PopUpBuilder.Panel(popUp.Node, PanelSize);
        PopUpBuilder.Title(panel, title);
        for (var i = 0; i < pages.Count; i++)
            popUp.Objs.Add(Page(panel, i, pages[i]));

        float footer = -PanelSize.Y / 2f + 90f;
        popUp.PageText = PopUpBuilder.Label(panel, "PageCount", PageCount(1, pages.Count), UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(-340f, footer), new Vector2(160f, 60f));
        PopUpBuilder.Label(panel, "Hint", Hint, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(80f, footer), new Vector2(640f, 60f));
        return popUp;
    }

    private static Node Page(Node panel, int index, TutorialPage page)
    {
        var node = new Node("Page_" + (index + 1).ToString(CultureInfo.InvariantCulture), panel) { Active = index == 0 };
        Node frame = PopUpBuilder.Inset(node, "Frame", PictureSize + new Vector2(24f, 24f), new Vector2(0f, 260f));
        PopUpBuilder.Icon(frame, "Picture", page.Picture, Vector2.Zero, PictureSize);
        PopUpBuilder.Label(node, "Text", page.Text, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -270f), TextSize);
        return node;
    }
}
