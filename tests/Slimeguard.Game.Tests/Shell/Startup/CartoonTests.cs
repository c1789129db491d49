/*
 * Runs the opening cartoon alone in a headless host at 60 frames a second and checks its paging,
 * fade, touch prompt and end. Start builds the scene from a list of panels and hands back its
 * manager; the tests then alternate between waiting for the current panel's ShowFlag and tapping.
 * The manager's index names the current panel, and it moves on only by a tap made after the fade.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Map;

namespace Slimeguard.Game.Tests.Shell.Startup;

public class CartoonTests
{
    /// <summary>
    /// The pictures repeat after four, so the fifth panel shows Panel_1 again: (5 - 1) % 4 + 1 = 1.
    /// The captions stay distinct.
    /// </summary>
    private static readonly CartoonPanel[] Five =
    [
        .. Enumerable.Range(1, 5).Select(i => new CartoonPanel($"Sprites/Cartoon/Panel_{(i - 1) % 4 + 1}", $"caption {i}")),
    ];

    [Fact]
    public void Five_panels_make_three_pages_shown_two_panels_at_a_time()
    {
        using var host = Start(Five, out CartoonManager cartoon);

        Assert.Equal(3, cartoon.CartoonIndex.Count);
        // Page of each panel as it is shown, and the panels of that page visible then.
        (int Page, int[] Visible)[] expected = [(0, [0]), (0, [0, 1]), (1, [2]), (1, [2, 3]), (2, [4])];
        // The page and the visible panels are checked before the fade has ended, so a panel must
        // count as visible from the moment its turn comes. Panel 3 is on page 1 beside panel 2,
        // while panel 4 starts page 2 alone.
        for (int panel = 0; panel < Five.Length; panel++)
        {
            Assert.Equal(panel, cartoon.index);
            Assert.Equal(expected[panel].Page, ShownPage(cartoon));
            Assert.Equal(expected[panel].Visible, Visible(cartoon));
            UntilShown(host, cartoon);
            Tap(host);
        }

        Assert.True(cartoon.Finished);
    }

    [Fact]
    public void A_touch_during_the_fade_does_nothing_and_the_prompt_waits_for_the_panel()
    {
        using var host = Start(Five, out CartoonManager cartoon);

        for (int i = 0; i < 20; i++)
        {
            Tap(host);
            Assert.Equal(0, cartoon.index);
            Assert.False(cartoon.TouchText.Active);
        }

        UntilShown(host, cartoon);
        // The prompt follows the panel's flag, so it gets one more frame before it is checked; the
        // same holds for hiding it after the tap.
        host.RunFrame();
        Assert.True(cartoon.TouchText.Active);
        Tap(host);
        Assert.Equal(1, cartoon.index);
        host.RunFrame();
        Assert.False(cartoon.TouchText.Active);
    }

    [Fact]
    public void A_panel_fades_in_over_about_one_and_a_half_seconds()
    {
        using var host = Start(Five, out CartoonManager cartoon);
        Cartoon panel = cartoon.Cartoons[0];

        int frames = 0;
        // Starts below the lowest alpha, so the first comparison passes even for a fully
        // transparent picture.
        int alpha = -1;
        // The limit of 500 frames turns a fade that never ends into a failed range check (500 / 60
        // is over 8 seconds) instead of an endless loop.
        while (!panel.ShowFlag && frames < 500)
        {
            // Picture and caption brighten together, a little every frame.
            Assert.True(panel.image.Color.A >= alpha);
            alpha = panel.image.Color.A;
            Assert.Equal(panel.image.Color, panel.text.Color);
            host.RunFrame();
            frames++;
        }

        // At 60 frames a second this allows 90 to 96 frames.
        Assert.InRange(frames / 60f, 1.5f, 1.6f);
        Assert.Equal(255, panel.image.Color.A);
    }

    [Fact]
    public void After_the_last_panel_the_start_screen_is_told_and_the_cartoon_reacts_no_more()
    {
        using var host = Start(Five[..1], out CartoonManager cartoon);
        // The flag is static and no start screen runs here, so the test raises it by hand to see
        // the cartoon lower it.
        IntroManager.CartoonFlag = true;

        UntilShown(host, cartoon);
        Tap(host);
        Assert.False(IntroManager.CartoonFlag);
        Assert.True(cartoon.Finished);

        Tap(host);
        // With one panel the index ends at 1, one past the last panel, and a further tap must not
        // raise it. UntilShown can't be used from here on, as it looks up the panel at that index.
        Assert.Equal(1, cartoon.index);
        Assert.False(cartoon.TouchText.Active);
    }

    /// <summary>
    /// The asset root has to be set before the scene is built. The manager goes through a local
    /// because a lambda can't assign an out parameter, and it is set by the time Start returns.
    /// </summary>
    private static HeadlessHost Start(CartoonPanel[] panels, out CartoonManager cartoon)
    {
        Slimeguard.Engine.Resources.Assets.Root = StageMapHarness.ShippedAssets;
        var host = new HeadlessHost(1.0 / 60.0);
        CartoonManager? built = null;
        host.Start(scene => built = CartoonScene.Build(scene.Root, panels));
        cartoon = built!;
        return host;
    }

    private static void Tap(HeadlessHost host) => host.Tap(new System.Numerics.Vector2(540f, 900f));

    /// <summary>
    /// 200 frames are about 3.3 seconds, twice the longest fade allowed above.
    /// </summary>
    private static void UntilShown(HeadlessHost host, CartoonManager cartoon) =>
        Assert.True(host.RunUntil(() => cartoon.Cartoons[cartoon.index].ShowFlag, 200));

    /// <summary>
    /// Gives the first active page, or -1 when none is active.
    /// </summary>
    private static int ShownPage(CartoonManager cartoon) => cartoon.CartoonIndex.FindIndex(page => page.Active);

    /// <summary>
    /// Asks for activity in the hierarchy, so a panel that is active itself but sits on a hidden
    /// page is left out.
    /// </summary>
    private static int[] Visible(CartoonManager cartoon) =>
        [.. cartoon.Cartoons.Select((panel, i) => (panel, i)).Where(p => p.panel.Node.ActiveInHierarchy).Select(p => p.i)];
}
