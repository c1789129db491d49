/*
 * Fills the foot of the option panel in one call to Add, which places the controls up from the
 * panel's bottom edge and wires their clicks to the two pop-ups and to the saved focus-loss
 * setting.
 */
using System.Numerics;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>The desktop's rows at the foot of the option panel: the key list, the statistics, pausing on focus loss.</summary>
public static class DesktopOptionRows
{
    public const string KeysLabel = "단축키";
    public const string StatisticsLabel = "통계";
    public const string FocusPauseLabel = "창 비활성 시 일시 정지";
    public const string On = "켜짐";
    public const string Off = "꺼짐";

    /// <summary>How much taller the option panel is for these rows.</summary>
    public const float ExtraHeight = 300f;

    public static void Add(OptionPopUp options, KeyListPopUp keys, StatisticsPopUp statistics)
    {
        var panel = options.bg;
        // Offsets count from the panel's centre, so a height of 1000 gives -500 and puts the
        // buttons at -240. The height is read once here, so the panel must already have its final
        // size.
        float bottom = -panel.Size.Y / 2f;
        PopUpBuilder.StandardButton(panel, "KeyListBtn", KeysLabel, ButtonLook.Neutral, new Vector2(-195f, bottom + 260f)).Clicked.AddListener(() => keys.Open(true));
        PopUpBuilder.StandardButton(panel, "StatisticsBtn", StatisticsLabel, ButtonLook.Neutral, new Vector2(195f, bottom + 260f)).Clicked.AddListener(() => statistics.Open(true));

        // Centred 120 above the edge and 120 tall, the row covers 60 to 180, below the buttons'
        // centres at 260.
        var row = PopUpBuilder.Inset(panel, "FocusPauseRow", new Vector2(780f, 120f), new Vector2(0f, bottom + 120f));
        PopUpBuilder.Label(row, "Label", FocusPauseLabel, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(-150f, 0f), new Vector2(440f, 100f), alignment: HorizontalAlignment.Left);
        Button toggle = PopUpBuilder.StandardButton(row, "FocusPauseToggle", Label(DesktopOptions.Current.PauseOnFocusLoss), ButtonLook.Neutral, new Vector2(235f, 0f), new Vector2(240f, 96f));
        Text shown = toggle.Node.GetComponentInChildren<Text>()!;
        // The caption is set at build, then from Toggle's result at each click.
        toggle.Clicked.AddListener(() =>
            shown.Value = Label(DesktopOptions.Toggle(static s => s.PauseOnFocusLoss, static (s, on) => s.PauseOnFocusLoss = on)));
    }

    private static string Label(bool on) => on ? On : Off;
}
