/*
 * Checks the UI widgets and animation curves by their visible results. The widget tests build a
 * small node tree in a headless host, feed it clicks, drags, wheel turns and keys through that
 * host, then read back offsets, positions, tints or event lists. Layout is settled by running a
 * frame, so position checks come after RunFrame. Coordinates have y pointing up, which gives the
 * signs of the expected numbers. The curve tests need no host and evaluate the curves directly.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_its_disabled_tint()
    {
        using var host = new HeadlessHost();
        Button? button = null;
        var clicks = 0;
        host.Start(scene =>
        {
            var node = TestNodes.Box("Buy", scene.Root, 300, 300);
            button = node.AddComponent<Button>();
            button.Clicked.AddListener(() => clicks++);
        });

        // The same button is clicked in both states, so the single click counted at the end must
        // come from the enabled one.
        button!.Interactable = false;
        host.Click(button.Node);
        Assert.Equal(0, clicks);
        Assert.Equal(button.DisabledTint, button.Node.GetComponent<Picture>()!.DrawColor);

        button.Interactable = true;
        host.Click(button.Node);
        Assert.Equal(1, clicks);
        Assert.Equal(Color.White, button.Node.GetComponent<Picture>()!.DrawColor);
    }

    [Fact]
    public void A_scroll_view_moves_its_content_by_drag_and_wheel_within_bounds_and_a_drag_cancels_the_click()
    {
        using var host = new HeadlessHost();
        ScrollView? scroll = null;
        Node? entry = null;
        var clicks = 0;
        host.Start(scene =>
        {
            var view = new Node("View", scene.Root) { LocalPosition = new Vector2(540, 960), Size = new Vector2(600, 400) };
            var content = new Node("Content", view) { Size = new Vector2(600, 1000) };
            entry = TestNodes.Box("Entry", content, 0, -100, 80);
            entry.AddComponent<Button>().Clicked.AddListener(() => clicks++);
            // With a rate of 0 no glide is meant to follow the release, so the offsets below come
            // from the pointer's movement alone.
            scroll = view.AddComponent<ScrollView>(s => s.DecelerationRate = 0f);
        });
        host.RunFrame();

        var top = scroll!.Content!.WorldPosition;
        // The view is 400 high and centred at 960, so its top edge is 960 + 200 = 1160. The
        // content's position is thus its top edge, not its middle.
        Assert.Equal(new Vector2(540, 1160), top); // pinned to the view's top edge
        Assert.Equal(1f, scroll.NormalizedPosition);

        // The drag starts on the button itself, so a click would be counted if dragging did not
        // cancel it. Moving up by 150 raises the content by the same amount.
        host.Drag(entry!.WorldCenter, entry.WorldCenter + new Vector2(0, 150), 5);
        Assert.Equal(0, clicks);
        Assert.Equal(150f, scroll.Offset, 3);

        // Asks for 150 + 1000 = 1150, far past the end, to reach the lower limit of the content.
        host.Drag(new Vector2(540, 900), new Vector2(540, 1900), 5);
        Assert.Equal(600f, scroll.Offset, 3); // 1000 of content in a 400 view
        Assert.Equal(0f, scroll.NormalizedPosition);

        // Two wheel units take 240 off the 600, so one unit is worth 120.
        host.Scroll(new Vector2(540, 960), -2);
        Assert.Equal(360f, scroll.Offset, 3);

        // Brings the entry back to where it began, inside the view, so the click after it can
        // land. It also shows that the cancelled drag does not block later clicks.
        scroll.ScrollToTop();
        Assert.Equal(top, scroll.Content.WorldPosition);
        host.Click(entry);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_grid_places_shown_children_row_by_row_from_the_top_left()
    {
        using var host = new HeadlessHost();
        GridLayout? grid = null;
        Node[] cells = [];
        host.Start(scene =>
        {
            // The pivot at the top left makes child positions count right and down from that
            // corner, hence the negative y values below.
            var content = new Node("Content", scene.Root) { Size = new Vector2(500, 800), Pivot = new Vector2(0, 1) };
            cells = Enumerable.Range(0, 5).Select(i => new Node($"C{i}", content)).ToArray();
            grid = content.AddComponent<GridLayout>(g =>
            {
                g.CellSize = new Vector2(100, 50);
                g.Spacing = new Vector2(10, 20);
                g.Columns = 2;
                // The order is left, right, top, bottom: the 5 shifts the columns and the 30
                // shifts the rows.
                g.Padding = new Padding(5, 0, 30, 20);
            });
        });

        // A hidden child takes up no slot, so C2 moves into the second column of the first row and
        // C4 closes the second row.
        cells[1].SetActive(false);
        host.RunFrame();

        // Cell centres, relative to the content's top-left pivot.
        Assert.Equal(new Vector2(55, -55), cells[0].LocalPosition);
        // The second column's centre is 5 + 100 + 10 + 50 = 165; the first row's is 30 + 25 = 55
        // down.
        Assert.Equal(new Vector2(165, -55), cells[2].LocalPosition);
        // One row further down adds the cell height and the gap: 55 + 50 + 20 = 125.
        Assert.Equal(new Vector2(55, -125), cells[3].LocalPosition);
        Assert.Equal(new Vector2(165, -125), cells[4].LocalPosition);
        Assert.Equal(new Vector2(100, 50), cells[0].Size);

        // 7 entries in one column, cells 200 high with 10 between and margins 20 + 20.
        grid!.Columns = 1;
        grid.CellSize = new Vector2(100, 200);
        grid.Spacing = new Vector2(0, 10);
        grid.Padding = new Padding(0, 0, 20, 20);
        // 1400 + 60 + 40 = 1500. The height follows the count passed in, not the five children
        // present.
        Assert.Equal(200 * 7 + 6 * 10 + 40, grid.PreferredHeight(7));
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_on_press_and_filters_what_is_typed()
    {
        using var host = new HeadlessHost();
        TextInput? field = null;
        Node? elsewhere = null;
        var changes = new List<string>();
        var submitted = new List<string>();
        host.Start(scene =>
        {
            var node = TestNodes.Box("Stage", scene.Root, 300, 300);
            node.AddComponent<Text>();
            field = node.AddComponent<TextInput>(f =>
            {
                f.DigitsOnly = true;
                f.MaxLength = 3;
            });
            field.ValueChanged.AddListener(changes.Add);
            field.Submitted.AddListener(submitted.Add);
            elsewhere = TestNodes.Box("Elsewhere", scene.Root, 800, 800);
        });

        host.Type("12");
        Assert.Equal(string.Empty, field!.Value); // not focused yet

        host.Click(field.Node);
        Assert.True(field.IsFocused);
        // The letter and the space are dropped by DigitsOnly, and the 4 is refused because three
        // digits are already there.
        host.Type("1a2 34");
        Assert.Equal("123", field.Value);
        host.PressKey(EngineKey.Backspace);
        Assert.Equal("12", field.Value);
        host.PressKey(EngineKey.Enter);
        // One change is raised per accepted edit, backspace included. Refused characters and Enter
        // raise none.
        Assert.Equal(["1", "12", "123", "12"], changes);
        Assert.Equal(["12"], submitted);
        // Only the start is compared, leaving room for anything the field shows after its value
        // while editing. Once focus has gone, the text must match exactly.
        Assert.StartsWith("12", field.Node.GetComponent<Text>()!.Value);

        host.Click(elsewhere!);
        Assert.False(field.IsFocused);
        Assert.Null(EventSystem.Focused);
        host.Type("9");
        Assert.Equal("12", field.Value);
        Assert.Equal("12", field.Node.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Halfway up the first leg 0.25 gives 0.5, and halfway down the second 0.75 gives 0.5 again.
    /// Times of -1 and 2 lie outside the points and take the value of the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(2f, 0f)]
    public void A_linear_curve_is_straight_between_points_and_holds_its_ends(float t, float expected)
    {
        var curve = AnimationCurve.Linear((0f, 0f), (0.5f, 1f), (1f, 0f));
        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void A_smooth_curve_eases_in_and_out_through_its_points()
    {
        var curve = AnimationCurve.Smooth((0f, 0f), (1f, 1f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        Assert.True(curve.Evaluate(0.1f) < 0.1f); // slow start
        Assert.True(curve.Evaluate(0.9f) > 0.9f); // slow finish
        // The middle point lies above the final value, so this shows that results are not clamped
        // to 1.
        var overshoot = AnimationCurve.Smooth((0f, 0f), (0.7f, 1.2f), (1f, 1f));
        Assert.Equal(1.2f, overshoot.Evaluate(0.7f), 5);
        Assert.Equal(1f, overshoot.Evaluate(1f), 5);
    }
}
