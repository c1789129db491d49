/*
 * Checks that a tab set shows exactly one content at a time and opens a content only when the
 * selection changes to it. TabSet builds three buttons, three contents and the manager joining
 * them; its AssertShown checks which content is active, while CountingContent counts the calls to
 * On. Both are needed, because a content opened twice looks the same as one opened once.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;

namespace Slimeguard.Game.Tests.Shell.Tabs;

public sealed class ToggleManagerTests
{
    [Fact]
    public void A_tab_set_opens_on_its_first_tab_and_a_press_switches_to_another()
    {
        using var screen = new PopUpScreen();
        var tabs = TabSet.Build(screen.Layer);

        // The first content was shown already: it is kept, not opened again.
        tabs.AssertShown(0);
        Assert.Equal(0, tabs.Contents[0].Opens);

        screen.Host.Click(tabs.Buttons[2].Node);
        tabs.AssertShown(2);
        Assert.Equal(1, tabs.Contents[2].Opens);
        // The look has to change on both sides: the pressed tab is highlighted and the one left
        // behind goes back to its plain look.
        Assert.Equal(ButtonLook.Highlight, tabs.Buttons[2].face!.Look);
        Assert.Equal(ButtonLook.Cancel, tabs.Buttons[0].face!.Look);
    }

    [Fact]
    public void Pressing_the_selected_tab_keeps_its_content_without_opening_it_again()
    {
        using var screen = new PopUpScreen();
        var tabs = TabSet.Build(screen.Layer);
        screen.Host.Click(tabs.Buttons[1].Node);

        // The first press, above, opened the content; these two find it selected already, so the
        // count stays at 1.
        screen.Host.Click(tabs.Buttons[1].Node);
        screen.Host.Click(tabs.Buttons[1].Node);

        tabs.AssertShown(1);
        Assert.Equal(1, tabs.Contents[1].Opens);
    }

    [Fact]
    public void A_tab_set_shown_again_returns_to_its_first_tab()
    {
        using var screen = new PopUpScreen();
        var tabs = TabSet.Build(screen.Layer);
        // Selects by number without a click, which moves the set off its first tab before it is
        // hidden.
        tabs.Manager.OpenContent(2);
        tabs.AssertShown(2);

        tabs.Manager.Node.SetActive(false);
        tabs.Manager.Node.SetActive(true);

        tabs.AssertShown(0);
        // One opening, and it comes from the return: the first display kept the content without
        // calling On.
        Assert.Equal(1, tabs.Contents[0].Opens);
    }

    [Fact]
    public void Opening_a_tab_that_does_not_exist_is_logged_and_changes_nothing()
    {
        using var screen = new PopUpScreen();
        var tabs = TabSet.Build(screen.Layer);
        // Captured only after the set is built, so the message found below comes from the call
        // under test.
        using var log = Engine.Log.Capture();

        // Three tabs are numbered 0 to 2, so 3 is the first number out of range.
        tabs.Manager.OpenContent(3);

        tabs.AssertShown(0);
        Assert.True(log.Contains(Engine.LogLevel.Error, "no tab 3"));
    }

    /// <summary>
    /// The call to the base method has to stay, as it does the opening itself; without it the count
    /// would rise but the tab would not behave like a real one.
    /// </summary>
    private sealed class CountingContent : ToggleContent
    {
        public int Opens { get; private set; }

        public override void On()
        {
            Opens++;
            base.On();
        }
    }

    private sealed record TabSet(ToggleManager Manager, ToggleButton[] Buttons, CountingContent[] Contents)
    {
        /// <summary>
        /// The buttons and contents come first because the manager receives both arrays while it is
        /// being added. Button and content share an index, and that pairing is what the tests rely
        /// on.
        /// </summary>
        public static TabSet Build(Node parent)
        {
            var node = new Node("Tabs", parent) { Size = new Vector2(1080f, 1400f) };
            var buttons = new ToggleButton[3];
            var contents = new CountingContent[3];
            for (var i = 0; i < 3; i++)
            {
                // Places the three tabs at x = -340, 0 and 340.
                var button = PopUpBuilder.StandardButton(node, $"Tab{i}", $"탭 {i}", ButtonLook.Cancel, new Vector2(-340f + 340f * i, 600f));
                buttons[i] = button.Node.AddComponent<ToggleButton>(t =>
                {
                    t.btn = button;
                    // The face is what carries the look, so the highlight check needs it set.
                    t.face = button.Node.GetComponent<ButtonFace>();
                });
                contents[i] = new Node($"Content{i}", node) { Size = new Vector2(900f, 900f) }.AddComponent<CountingContent>();
            }

            var manager = node.AddComponent<ToggleManager>(m =>
            {
                m.btns = buttons;
                m.contensts = contents;
            });
            return new TabSet(manager, buttons, contents);
        }

        /// <summary>
        /// Goes through all contents, so it fails when the right one is hidden and also when
        /// another is still visible.
        /// </summary>
        public void AssertShown(int index)
        {
            for (var i = 0; i < Contents.Length; i++)
            {
                Assert.Equal(i == index, Contents[i].Node.Active);
            }
        }
    }
}
