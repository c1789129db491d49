/*
 * Adds two buttons and two on/off rows at the foot of the option panel. The buttons open the key
 * list and the statistics; Switch builds each row, labels it from DesktopOptions.Current, and on a
 * click flips and saves the option through DesktopOptions.Toggle. Add reads the panel's height
 * once, so the panel needs its final size before the call.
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
    public const string MarkersLabel = "속성 모양 표시 (색각 보조)";
    public const string On = "켜짐";
    public const string Off = "꺼짐";

    /// <summary>How much taller the option panel is for these rows.</summary>
    public const float ExtraHeight = 440f;

    public static void Add(OptionPopUp options, KeyListPopUp keys, StatisticsPopUp statistics)
    {
        var panel = options.bg;
        // Positions count from the panel's centre, so a height of 1000 puts the lower edge at -500
        // and the buttons at -100.
        float bottom = -panel.Size.Y / 2f;
        PopUpBuilder.StandardButton(panel, "KeyListBtn", KeysLabel, ButtonLook.Neutral, new Vector2(-195f, bottom + 400f)).Clicked.AddListener(() => keys.Open(true));
        PopUpBuilder.StandardButton(panel, "StatisticsBtn", StatisticsLabel, ButtonLook.Neutral, new Vector2(195f, bottom + 400f)).Clicked.AddListener(() => statistics.Open(true));

        // Rows are 120 units tall: this one spans 200 to 320 above the lower edge, the next 60 to
        // 180.
        Switch(panel, "FocusPause", FocusPauseLabel, bottom + 260f, static s => s.PauseOnFocusLoss, static (s, on) => s.PauseOnFocusLoss = on, null);
        Switch(panel, "Markers", MarkersLabel, bottom + 120f, static s => s.ColourBlindMarkers, static (s, on) => s.ColourBlindMarkers = on, Battle.TowerObj.ShowElementMarks);
    }

    private static void Switch(Engine.Nodes.Node panel, string name, string label, float y, Func<Data.DesktopSettings, bool> get, Action<Data.DesktopSettings, bool> set, Action? changed)
    {
        var row = PopUpBuilder.Inset(panel, name + "Row", new Vector2(780f, 120f), new Vector2(0f, y));
        PopUpBuilder.Label(row, "Label", label, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(-150f, 0f), new Vector2(440f, 100f), alignment: HorizontalAlignment.Left);
        Button toggle = PopUpBuilder.StandardButton(row, name + "Toggle", Label(get(DesktopOptions.Current)), ButtonLook.Neutral, new Vector2(235f, 0f), new Vector2(240f, 96f));
        Text shown = toggle.Node.GetComponentInChildren<Text>()!;
        toggle.Clicked.AddListener(() =>
        {
            // The label takes the state Toggle returns after the flip; changed runs last, so it
            // can already read the new value.
            shown.Value = Label(DesktopOptions.Toggle(get, set));
            changed?.Invoke();
        });
    }

    private static string Label(bool on) => on ? On : Off;
}
