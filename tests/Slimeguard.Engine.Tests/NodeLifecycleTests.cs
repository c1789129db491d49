/*
 * Pins down how nodes and components live: the order of wake, start, update and destroy calls, how
 * visibility passes down the tree, and how transforms, lookups and sibling order behave. Tests of
 * engine calls build a scene in a HeadlessHost, step it frame by frame and compare the journal
 * that Probe components write. Tests of pure tree or transform behaviour use bare nodes with no
 * host. Waking happens when Start finishes building the scene, but Start and Update calls on
 * components need a frame to run.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Tests;

public class NodeLifecycleTests
{
    [Fact]
    public void Calls_come_in_the_documented_order()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? node = null;
        host.Start(scene =>
        {
            node = new Node("A", scene.Root);
            // The callback hands over the shared journal before the component wakes; set later,
            // the Awake entry would go to the probe's own default list.
            node.AddComponent<Probe>(p => p.Journal = journal);
            Assert.Empty(journal); // nothing wakes while the scene is being built
        });

        Assert.Equal(["probe.Awake", "probe.OnEnable"], journal);
        host.RunFrame();
        Assert.Equal(["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update"], journal);

        node!.Destroy();
        Assert.False(node.IsDestroyed); // deferred to the end of the frame
        host.RunFrame();
        Assert.True(node.IsDestroyed);
        // Disable must come before destroy, and both must be the last entries, so nothing else is
        // called on the component afterwards.
        Assert.Equal(["probe.OnDisable", "probe.OnDestroy"], journal[^2..]);
        Assert.Null(host.Scene!.Find("A"));
    }

    [Fact]
    public void Hiding_a_parent_hides_the_tree_and_every_reshow_enables_again()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? parent = null, child = null;
        host.Start(scene =>
        {
            parent = new Node("Parent", scene.Root);
            child = new Node("Child", parent);
            child.AddComponent<Probe>(p => p.Journal = journal);
        });
        // Drops the wake-up entries, so the comparison below sees only what the toggles cause and
        // would expose a repeated Awake.
        journal.Clear();

        for (var i = 0; i < 3; i++)
        {
            parent!.SetActive(false);
            // Active is the node's own flag and keeps its value; ActiveInHierarchy also takes the
            // parents into account.
            Assert.True(child!.Active);
            Assert.False(child.ActiveInHierarchy);
            parent.SetActive(true);
            Assert.True(child.ActiveInHierarchy);
        }

        Assert.Equal(
            ["probe.OnDisable", "probe.OnEnable", "probe.OnDisable", "probe.OnEnable", "probe.OnDisable", "probe.OnEnable"],
            journal);

        // A child hidden by itself stays hidden when its parent is shown again.
        child!.SetActive(false);
        parent!.SetActive(false);
        parent.SetActive(true);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_on_a_node_built_hidden_wakes_when_first_shown()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var scene = host.Start(_ => { });
        // The node is hidden before it gets a component or a parent, so at no point is the probe
        // both in the scene and visible until SetActive(true).
        var hidden = new Node("Pooled") { Active = false };
        hidden.AddComponent<Probe>(p => p.Journal = journal);
        hidden.SetParent(scene.Root);
        Assert.Empty(journal);

        hidden.SetActive(true);
        Assert.Equal(["probe.Awake", "probe.OnEnable"], journal);
        host.RunFrame();
        Assert.Contains("probe.Start", journal);
    }

    [Fact]
    public void Disabled_component_gets_no_updates_until_enabled()
    {
        using var host = new HeadlessHost();
        Probe? probe = null;
        host.Start(scene => probe = new Node("N", scene.Root).AddComponent<Probe>());
        host.RunFrames(2);
        probe!.Enabled = false;
        host.RunFrames(3);
        // Still the two updates from before disabling: the three frames in between add none, and
        // the frame after enabling brings the count to 3.
        Assert.Equal(2, probe.Updates);
        probe.Enabled = true;
        host.RunFrame();
        Assert.Equal(3, probe.Updates);
    }

    [Fact]
    public void World_position_follows_parent_scale_and_rotation_and_can_be_set()
    {
        var parent = new Node("P") { LocalPosition = new Vector2(100, 200), LocalScale = new Vector2(2, 2), LocalRotation = 90 };
        var child = new Node("C", parent) { LocalPosition = new Vector2(10, 0) };

        // The child's offset (10, 0) is scaled by 2 to (20, 0), turned 90 degrees
        // counter-clockwise to (0, 20), then added to (100, 200).
        AssertClose(new Vector2(100, 220), child.WorldPosition);

        child.WorldPosition = new Vector2(140, 200);
        // The inverse path: the offset from the parent is (40, 0), turned back to (0, -40) and
        // divided by 2.
        AssertClose(new Vector2(0, -20), child.LocalPosition);
        AssertClose(new Vector2(140, 200), child.WorldPosition);

        // Moving the parent moves the child (cached matrices are refreshed).
        parent.LocalPosition = new Vector2(0, 0);
        // The local position is still (0, -20), which scales to (0, -40) and turns to (40, 0).
        AssertClose(new Vector2(40, 0), child.WorldPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_screen_position_unless_told_otherwise()
    {
        var a = new Node("A") { LocalPosition = new Vector2(100, 100) };
        var b = new Node("B") { LocalPosition = new Vector2(300, 50) };
        var n = new Node("N", a) { LocalPosition = new Vector2(5, 5) };

        n.SetParent(b);
        AssertClose(new Vector2(105, 105), n.WorldPosition);

        n.SetParent(a, keepWorldPosition: false);
        // The move to B kept the world position by making the local one (105 - 300, 105 - 50) =
        // (-195, 55). Moving back without keeping it carries that local value over unchanged.
        AssertClose(new Vector2(-195, 55), n.LocalPosition);
        // N is a child of A here, so this would make a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(n));
    }

    [Fact]
    public void Find_walks_paths_and_sibling_order_can_change()
    {
        var root = new Node("Root");
        var panel = new Node("Panel", root);
        var ok = new Node("Ok", panel);
        var cancel = new Node("Cancel", panel);

        Assert.Same(ok, root.Find("Panel/Ok"));
        Assert.Null(root.Find("Panel/Missing"));
        // FindDeep takes a bare name and reaches a grandchild, whereas Find follows a path from
        // the node.
        Assert.Same(cancel, root.FindDeep("Cancel"));

        ok.SetAsLastSibling();
        Assert.Equal([cancel, ok], panel.Children);
        ok.SetSiblingIndex(0);
        Assert.Equal(0, ok.SiblingIndex);
        Assert.Equal("Root/Panel/Ok", ok.Path);
    }

    [Fact]
    public void Arranging_children_puts_the_listed_ones_first_in_list_order_and_keeps_the_rest_after_them()
    {
        var crowd = new Node("Crowd");
        var other = new Node("Elsewhere");
        // ToList matters: the query creates nodes, so walking it again without a list would add
        // another six to the crowd.
        var nodes = Enumerable.Range(0, 6).Select(i => new Node($"M{i}", crowd)).ToList();
        var stranger = new Node("Stranger", other).AddComponent<Probe>();
        var marks = nodes.Select(n => n.AddComponent<Probe>()).ToList();

        // M4, M1, M3 in that order (a stranger from another parent is left where it is), then M0, M2, M5 as they were.
        crowd.ArrangeChildren(new[] { marks[4], stranger, marks[1], marks[3], marks[4] });

        Assert.Equal(["M4", "M1", "M3", "M0", "M2", "M5"], crowd.Children.Select(n => n.Name));
        Assert.Same(other, stranger.Node.Parent);
        Assert.Single(other.Children);

        // Arranging again in the order they stand changes nothing.
        crowd.ArrangeChildren(new[] { marks[4], marks[1] });
        Assert.Equal(["M4", "M1", "M3", "M0", "M2", "M5"], crowd.Children.Select(n => n.Name));
        crowd.ArrangeChildren(marks);
        Assert.Equal(["M0", "M1", "M2", "M3", "M4", "M5"], crowd.Children.Select(n => n.Name));
    }

    [Fact]
    public void Components_are_found_on_the_node_its_children_and_its_parents()
    {
        using var host = new HeadlessHost();
        Probe? deep = null;
        Node? mid = null;
        var scene = host.Start(s =>
        {
            mid = new Node("Mid", s.Root);
            var leaf = new Node("Leaf", mid);
            deep = leaf.AddComponent<Probe>();
        });

        Assert.Same(deep, mid!.GetComponentInChildren<Probe>());
        Assert.Same(deep, scene.FindComponent<Probe>());
        Assert.Null(mid.GetComponent<Probe>());
        Assert.Same(deep, deep!.Node.GetComponentInParent<Probe>());

        // With the leaf hidden, the plain search skips its component and only includeInactive
        // still reaches it.
        deep.Node.SetActive(false);
        Assert.Null(mid.GetComponentInChildren<Probe>());
        Assert.Same(deep, mid.GetComponentInChildren<Probe>(includeInactive: true));
    }

    /// <summary>
    /// Compares by distance with a small tolerance, because rotation and scaling leave rounding
    /// errors that exact equality would reject.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
