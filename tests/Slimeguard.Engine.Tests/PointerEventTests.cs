/*
 * Checks how pointer input becomes events on nodes: which node is hit, who handles an event, and
 * in what order press, click, drag, drop, enter and exit arrive. Each test builds boxes in a
 * HeadlessHost, moves the pointer through the host or queues raw input, then reads the result from
 * RaycastAll, a listener's count or a journal. Recorder writes the events it receives as
 * "node.Event", and Dragger adds the drag events and moves its node with the pointer. Tests that
 * share one journal between nodes can therefore check the order across nodes, not just within one.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

public class PointerEventTests
{
    [Fact]
    public void The_pointer_finds_what_becomes_hittable_in_a_tree_it_had_nothing_to_hit_in()
    {
        using var host = new HeadlessHost();
        Node? crowd = null, elsewhere = null;
        host.Start(scene =>
        {
            crowd = new Node("Crowd", scene.Root);
            for (int i = 0; i < 3; i++)
                TestNodes.Box($"Monster{i}", crowd, 500, 500).GetComponent<Picture>()!.RaycastTarget = false;
            elsewhere = TestNodes.Box("Elsewhere", scene.Root, 100, 100);
        });
        var point = new Vector2(510, 510);
        // The boxes do cover this point, but none is a raycast target yet. This first empty answer
        // matters: the later checks show that the engine does not go on treating the crowd as
        // having nothing to hit.
        Assert.Empty(EventSystem.RaycastAll(point));

        // A graphic turned hittable, a new hittable child, a hittable node moved in: each is found.
        crowd!.GetChild(1).GetComponent<Picture>()!.RaycastTarget = true;
        Assert.Equal([crowd.GetChild(1)], EventSystem.RaycastAll(point));
        crowd.GetChild(1).GetComponent<Picture>()!.RaycastTarget = false;
        Assert.Empty(EventSystem.RaycastAll(point));

        // The new box sits at offset (0, 0) inside a child of the crowd, so it lands at that
        // child's centre, under the test point.
        var late = TestNodes.Box("Late", crowd.GetChild(0), 0, 0);
        Assert.Equal([late], EventSystem.RaycastAll(point));
        // Switched off again so that the next check can only be met by the node moved in.
        late.GetComponent<Picture>()!.RaycastTarget = false;

        elsewhere!.SetParent(crowd.GetChild(2), keepWorldPosition: false);
        // The parent change kept the old local offset, (100, 100); zeroing it centres the box on
        // its new parent, under the test point.
        elsewhere.LocalPosition = Vector2.Zero;
        Assert.Equal([elsewhere], EventSystem.RaycastAll(point));
    }

    [Fact]
    public void The_topmost_node_gets_the_press_and_raycast_lists_topmost_first()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? back = null, front = null;
        host.Start(scene =>
        {
            back = TestNodes.Box("Back", scene.Root, 500, 500);
            back.AddComponent<Recorder>(r => r.Journal = journal);
            // Front is centred 20 units from Back on both axes, so the point (510, 510) lies in
            // both, and as the later sibling Front is on top.
            front = TestNodes.Box("Front", scene.Root, 520, 520);
            front.AddComponent<Recorder>(r => r.Journal = journal);
        });

        host.Click(front!);
        Assert.Equal(["Front.Enter", "Front.Down", "Front.Up", "Front.Click"], journal);
        Assert.Equal([front!, back!], EventSystem.RaycastAll(new Vector2(510, 510)));

        // Bringing the back node to the front makes it the one hit.
        back!.SetAsLastSibling();
        journal.Clear();
        // The pointer was last over Front, so the tap must first send Front its exit before Back
        // gets enter and the press.
        host.Tap(new Vector2(510, 510));
        Assert.Equal(["Front.Exit", "Back.Enter", "Back.Down", "Back.Up", "Back.Click"], journal);
    }

    /// <summary>
    /// Each case takes Over out of hit testing in a different way. Over lies exactly on Under, so a
    /// click at its centre must reach Under instead.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("parent hidden")]
    [InlineData("not hit-testable")]
    [InlineData("picture disabled")]
    public void A_hidden_or_non_hit_testable_node_receives_nothing_and_lets_the_press_through(string how)
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? under = null, over = null, holder = null;
        host.Start(scene =>
        {
            under = TestNodes.Box("Under", scene.Root, 500, 500);
            under.AddComponent<Recorder>(r => r.Journal = journal);
            // A plain node with no picture, so hiding it tests inheritance from the parent and it
            // cannot take the press itself.
            holder = new Node("Holder", scene.Root);
            over = TestNodes.Box("Over", holder, 500, 500);
            over.AddComponent<Recorder>(r => r.Journal = journal);
        });

        switch (how)
        {
            case "hidden":
                over!.SetActive(false);
                break;
            case "parent hidden":
                holder!.SetActive(false);
                break;
            case "not hit-testable":
                over!.GetComponent<Picture>()!.RaycastTarget = false;
                break;
            default:
                over!.GetComponent<Picture>()!.Enabled = false;
                break;
        }

        host.Click(over!);
        Assert.DoesNotContain(journal, e => e.StartsWith("Over", StringComparison.Ordinal));
        Assert.Contains("Under.Click", journal);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_parent_that_handles_them()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? label = null;
        host.Start(scene =>
        {
            var button = TestNodes.Box("Button", scene.Root, 300, 300, 200);
            button.AddComponent<Recorder>(r => r.Journal = journal);
            // Label is hit first because it is drawn over its parent, but it has no handler, so
            // the click must climb to Button.
            label = TestNodes.Box("Label", button, 0, 0, 50);
        });

        host.Click(label!);
        Assert.Contains("Button.Click", journal);
    }

    [Fact]
    public void Press_and_release_within_one_frame_still_give_down_up_and_click()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var clicks = 0;
        Node? node = null;
        host.Start(scene =>
        {
            node = TestNodes.Box("B", scene.Root, 200, 200);
            node.AddComponent<Recorder>(r => r.Journal = journal);
            node.AddComponent<Button>().Clicked.AddListener(() => clicks++);
        });

        // Two complete presses are queued before a single frame runs. They must be played back one
        // by one: keeping only the last state of the frame would lose both clicks, and merging
        // them would lose one.
        host.Input.QueuePointer(Platform.PointerAction.Down, 200, 200);
        host.Input.QueuePointer(Platform.PointerAction.Up, 200, 200);
        host.Input.QueuePointer(Platform.PointerAction.Down, 200, 200);
        host.Input.QueuePointer(Platform.PointerAction.Up, 200, 200);
        host.RunFrame();

        // Enter appears once, since the pointer stays on the node between the two presses.
        Assert.Equal(["B.Enter", "B.Down", "B.Up", "B.Click", "B.Down", "B.Up", "B.Click"], journal);
        Assert.Equal(2, clicks);
        // Still true although the button is already up again by the end of the frame.
        Assert.True(GameInput.PointerDownThisFrame);
    }

    [Fact]
    public void A_drag_ends_with_drop_before_drag_end_and_no_click()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? slime = null, tile = null;
        host.Start(scene =>
        {
            tile = TestNodes.Box("Tile", scene.Root, 800, 800);
            tile.AddComponent<Recorder>(r => r.Journal = journal);
            // Slime is added after Tile, so it lies on top when dragged there; Tile can only get
            // the drop because Dragger stops Slime from being hit.
            slime = TestNodes.Box("Slime", scene.Root, 200, 200);
            slime.AddComponent<Dragger>(r => r.Journal = journal);
        });

        host.Drag(slime!, tile!);

        // Enter and exit depend on what the pointer crosses on the way, so they are left out
        // before checking the order.
        var events = journal.Where(e => !e.EndsWith("Enter", StringComparison.Ordinal) && !e.EndsWith("Exit", StringComparison.Ordinal)).ToList();
        Assert.Equal("Slime.Down", events[0]);
        Assert.Equal("Slime.BeginDrag", events[1]);
        // Two events lead and three close the list, so Count - 5 events lie between; with nine in
        // all, these are the four at indexes 2 to 5.
        Assert.All(events.Skip(2).Take(events.Count - 5), e => Assert.Equal("Slime.Drag", e));
        Assert.Equal(["Slime.Up", "Tile.Drop", "Slime.EndDrag"], events[^3..]);
        Assert.DoesNotContain("Slime.Click", journal);
    }

    [Fact]
    public void A_small_move_is_not_a_drag()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? slime = null;
        host.Start(scene =>
        {
            slime = TestNodes.Box("Slime", scene.Root, 200, 200);
            slime.AddComponent<Dragger>(r => r.Journal = journal);
        });

        // The pointer travels about 5.8 units, the length of (5, 3), which must stay under the
        // drag threshold, so the release still counts as a click.
        host.Drag(new Vector2(200, 200), new Vector2(205, 203), 3);
        Assert.DoesNotContain("Slime.BeginDrag", journal);
        Assert.Contains("Slime.Click", journal);
    }

    [Fact]
    public void A_forgotten_drag_sends_no_drop_or_end()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? slime = null, tile = null;
        Dragger? dragger = null;
        host.Start(scene =>
        {
            tile = TestNodes.Box("Tile", scene.Root, 800, 800);
            tile.AddComponent<Recorder>(r => r.Journal = journal);
            slime = TestNodes.Box("Slime", scene.Root, 200, 200);
            dragger = slime.AddComponent<Dragger>(r => r.Journal = journal);
        });

        host.PointerDown(slime!.WorldCenter);
        host.PointerMove(new Vector2(500, 500));
        // Last is the event object from the latest call to Dragger. Forgetting the drag through it
        // must affect the engine's own drag in progress, so the release over Tile sends neither
        // drop nor end.
        dragger!.Last!.ForgetDrag();
        host.PointerUp(tile!.WorldCenter);

        Assert.DoesNotContain("Tile.Drop", journal);
        Assert.DoesNotContain("Slime.EndDrag", journal);
    }

    [Fact]
    public void Enter_and_exit_come_in_pairs_as_the_pointer_crosses_nodes()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? a = null, b = null;
        host.Start(scene =>
        {
            var panel = TestNodes.Box("Panel", scene.Root, 500, 500, 600);
            panel.AddComponent<Recorder>(r => r.Journal = journal);
            a = TestNodes.Box("A", panel, -150, 0);
            a.AddComponent<Recorder>(r => r.Journal = journal);
            b = TestNodes.Box("B", panel, 150, 0);
            b.AddComponent<Recorder>(r => r.Journal = journal);
        });

        // Enter runs from the inner node outwards. Going from A to B stays inside Panel, so Panel
        // gets no event then; it gets its exit only when the pointer leaves for (50, 50), outside
        // its 200 to 800 range.
        host.PointerMove(a!.WorldCenter);
        host.PointerMove(b!.WorldCenter);
        host.PointerMove(new Vector2(500, 700)); // panel only
        host.PointerMove(new Vector2(50, 50)); // nothing

        Assert.Equal(["A.Enter", "Panel.Enter", "A.Exit", "B.Enter", "B.Exit", "Panel.Exit"], journal);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_later_events_still_arrive()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        Log.WriteToStandardError = false;
        try
        {
            var clicks = 0;
            Node? node = null;
            host.Start(scene =>
            {
                node = TestNodes.Box("Bad", scene.Root, 200, 200);
                var button = node.AddComponent<Button>();
                // Added first on purpose: the counting listener after it must still run on both
                // clicks, while the repeated failure is logged only once.
                button.Clicked.AddListener(() => throw new InvalidOperationException("boom"));
                button.Clicked.AddListener(() => clicks++);
            });

            host.Click(node!);
            host.Click(node!);
            Assert.Equal(2, clicks);
            Assert.Equal(1, log.Count(LogLevel.Error));
            Assert.True(log.Contains(LogLevel.Error, "Test/Bad"));
        }
        finally
        {
            Log.WriteToStandardError = true;
        }
    }

    /// <summary>
    /// Handles the plain pointer events but no drag interfaces, so a node carrying just this can
    /// receive a drop without being draggable.
    /// </summary>
    internal class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IDropHandler
    {
        public List<string> Journal { get; set; } = [];

        public PointerEventData? Last { get; private set; }

        public void OnPointerDown(PointerEventData e) => Note("Down", e);

        public void OnPointerUp(PointerEventData e) => Note("Up", e);

        public void OnPointerClick(PointerEventData e) => Note("Click", e);

        public void OnPointerEnter(PointerEventData e) => Note("Enter", e);

        public void OnPointerExit(PointerEventData e) => Note("Exit", e);

        public void OnDrop(PointerEventData e) => Note("Drop", e);

        /// <summary>
        /// Keeps a reference to the event object, not a copy, so a test can call methods on it
        /// later. The node's name is read at the time of the event.
        /// </summary>
        protected void Note(string what, PointerEventData e)
        {
            Last = e;
            Journal.Add($"{Node.Name}.{what}");
        }
    }

    internal sealed class Dragger : Recorder, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData e)
        {
            Note("BeginDrag", e);
            // The node follows the pointer, so while hittable it would cover whatever lies beneath
            // and the drop would not reach the target.
            Node.GetComponent<Picture>()!.RaycastTarget = false;
        }

        public void OnDrag(PointerEventData e)
        {
            Note("Drag", e);
            // Sets the world position, so the node's centre follows the pointer wherever its
            // parent sits.
            Node.WorldPosition = e.Position;
        }

        public void OnEndDrag(PointerEventData e)
        {
            Note("EndDrag", e);
            // Makes the node hittable again for the next press. This runs only if the drag ends
            // normally; after ForgetDrag the node stays out of hit testing.
            Node.GetComponent<Picture>()!.RaycastTarget = true;
        }
    }
}
