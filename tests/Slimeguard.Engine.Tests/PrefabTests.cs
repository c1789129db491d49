/*
 * Checks that a prefab runs its recipe before the copy wakes, that a copy made inactive stays
 * asleep under its parent, and that asking for a component type the copy lacks throws.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

public class PrefabTests
{
    [Fact]
    public void A_copy_wakes_after_its_recipe_set_its_fields_and_a_hidden_copy_does_not_wake()
    {
        using var host = new HeadlessHost();
        var scene = host.Start(_ => { });
        var journal = new List<string>();
        var prefab = new Prefab("Monster", node => node.AddComponent<Probe>(p =>
        {
            // If the recipe ran after waking, the Awake entry would miss this journal and carry
            // the default label.
            p.Journal = journal;
            p.Label = "monster";
        }));

        var spare = prefab.Instantiate(scene.Root, active: false);
        Assert.Empty(journal);
        Assert.Same(scene.Root, spare.Parent);

        var probe = prefab.Instantiate<Probe>(scene.Root);
        Assert.Equal(["monster.Awake", "monster.OnEnable"], journal);
        Assert.Equal("Monster", probe.Node.Name);
        Assert.Throws<InvalidOperationException>(() => prefab.Instantiate<Text>(scene.Root));
    }
}
