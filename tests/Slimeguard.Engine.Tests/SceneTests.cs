/*
 * Exercises scene switching on a headless host, with no window and frames run by hand. Scenes are
 * registered by name as builder callbacks, one is started, and the static SceneManager takes the
 * load requests. A request changes nothing on show until a frame is run, so the tests look at the
 * state on both sides of RunFrame. Probe components write their lifecycle calls to a journal list
 * under a label, which is how teardown is observed.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void A_background_load_holds_at_point_nine_until_allowed_then_switches_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        host.Register("Intro", scene => new Node("IntroThing", scene.Root).AddComponent<Probe>(p =>
        {
            p.Journal = journal;
            p.Label = "intro";
        }));
        host.Register("Game", scene => new Node("GameThing", scene.Root));
        host.Start("Intro");

        var op = SceneManager.LoadSceneAsync("Game", allowSceneActivation: false);
        Assert.Equal(0f, op.Progress);
        host.RunFrames(5);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal("Intro", SceneManager.ActiveScene!.Name);

        // Permission alone does not switch. The frame run next does, and only then do IsDone and a
        // progress of 1 appear.
        op.AllowSceneActivation = true;
        host.RunFrame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Game", SceneManager.ActiveScene!.Name);
        Assert.NotNull(SceneManager.ActiveScene.Find("GameThing"));
        // Only the last two entries are compared, because the journal may also hold calls from the
        // frames before the switch.
        Assert.Equal(["intro.OnDisable", "intro.OnDestroy"], journal[^2..]);
    }

    [Fact]
    public void Closing_the_host_closes_the_scene_on_show_so_its_managers_stop_answering()
    {
        // Declared outside the using block so that it can still be read once the host has been
        // disposed.
        var journal = new List<string>();
        using (var host = new HeadlessHost())
        {
            host.Register("Game", scene => new Node("Manager", scene.Root).AddComponent<Probe>(p =>
            {
                p.Journal = journal;
                p.Label = "manager";
            }));
            host.Start("Game");
            host.RunFrame();
        }

        Assert.Equal(["manager.OnDisable", "manager.OnDestroy"], journal[^2..]);
    }

    [Fact]
    public void Kept_nodes_survive_a_switch_and_the_old_scene_is_gone()
    {
        using var host = new HeadlessHost();
        Node? keeper = null, plain = null;
        host.Register("A", scene =>
        {
            keeper = new Node("Sound", scene.Root);
            plain = new Node("Plain", scene.Root);
        });
        host.Register("B", _ => { });
        host.Start("A");
        // Marked before the load is requested; plain is left unmarked as the control that must die
        // with scene A.
        SceneManager.DontDestroyOnLoad(keeper!);

        SceneManager.LoadScene("B");
        Assert.Equal("A", SceneManager.ActiveScene!.Name); // not before the end of the frame
        host.RunFrame();

        Assert.Equal("B", SceneManager.ActiveScene!.Name);
        Assert.True(plain!.IsDestroyed);
        Assert.False(keeper!.IsDestroyed);
        Assert.True(keeper.ActiveInHierarchy);
        Assert.Same(SceneManager.PersistentScene, keeper.Scene);
    }

    [Fact]
    public void Loading_an_unknown_scene_names_it()
    {
        using var host = new HeadlessHost();
        host.Start(_ => { });
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }
}
