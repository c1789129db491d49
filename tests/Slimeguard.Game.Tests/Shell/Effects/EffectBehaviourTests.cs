/*
 * Runs each small effect behaviour in a bare shell scene and steps time by hand, checking its
 * state shortly before and after each moment at which it should change. Pooled ones must end up
 * back under their pool, while the others are hidden and shown again to prove that they start
 * afresh. Most of those nodes are created inactive, so that SetActive(true) begins the run with
 * all fields already set.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Shell.Effects;

/// <summary>The spark, the self-hiding frame animation and the looping decorations, each on a node of its own.</summary>
public sealed class EffectBehaviourTests
{
    // Three distinct pictures that ship with the game, as animation frames.
    private static readonly string[] s_frameNames = ["Sprites/Slimes/Slime_1_0", "Sprites/Slimes/Slime_1_1", "Sprites/Slimes/Slime_2_0"];

    private static Sprite[] Frames() => [.. s_frameNames.Select(Engine.Resources.Assets.LoadSprite)];

    [Fact]
    public void A_spark_flies_on_an_arc_runs_its_arrival_action_once_and_goes_back_to_its_pool()
    {
        using var screen = new ShellScene();
        ObjectPool pool = new Node("ClickEffectObjectPool", screen.Root).AddComponent<ObjectPool>(p => p.template = ClickEffect.Template());
        var button = new Node("SpawnButton", screen.Root);
        var spark = pool.GetObj<ClickEffect>(button);
        // Round values make the flight easy to work out: after 0.1 of 0.2 seconds the spark is
        // half way, at x = (100 + 500) / 2 = 300 and at the top of its arc, y = 300 + 40 = 340.
        spark.Move_time = 0.2f;
        spark.Height = 40f;
        var from = new Vector2(100f, 300f);
        var to = new Vector2(500f, 300f);
        int arrivals = 0;

        spark.Move(from, to, () => arrivals++);
        Assert.Equal(from, spark.Node.WorldPosition);
        screen.Run(0.1);

        Assert.Equal(0, arrivals);
        Assert.Equal(300f, spark.Node.WorldPosition.X, 5f);
        Assert.Equal(340f, spark.Node.WorldPosition.Y, 2f);

        // 0.21 seconds in all, just past the move time.
        screen.Run(0.11);
        Assert.Equal(1, arrivals);
        Assert.False(spark.Node.Active);
        // The spark was taken out under the button, so this shows it was really handed back and
        // not just hidden.
        Assert.Same(pool.Node, spark.Node.Parent);
        Assert.Equal(to, spark.Node.WorldPosition);

        // Running on shows that the action is not repeated once the spark has arrived.
        screen.Run(0.2);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_spark_whose_arrival_action_fails_still_goes_back_to_its_pool()
    {
        using var screen = new ShellScene();
        ObjectPool pool = new Node("ClickEffectObjectPool", screen.Root).AddComponent<ObjectPool>(p => p.template = ClickEffect.Template());
        var spark = pool.GetObj<ClickEffect>(screen.Root);
        using LogCapture log = Log.Capture();

        // The exception must end up in the log and must not keep the spark from being returned.
        spark.Move(Vector2.Zero, Vector2.One, () => throw new InvalidOperationException("gauge gone"));
        screen.Run(1.0);

        Assert.Same(pool.Node, spark.Node.Parent);
        Assert.False(spark.Node.Active);
        Assert.Contains(log.Entries, e => e.Message.Contains("gauge gone", StringComparison.Ordinal));
    }

    [Fact]
    public void A_frame_animation_shows_each_frame_for_its_time_then_hides_and_restarts_when_shown_again()
    {
        using var screen = new ShellScene();
        Sprite[] frames = Frames();
        ObjectPool pool = new Node("SplashPool", screen.Root).AddComponent<ObjectPool>(p => p.template = node =>
            node.AddComponent<DisableAnimationObj>(a =>
            {
                a.image = node.AddComponent<Picture>();
                a.Images = frames;
                a.Ani_Time = 0.1f;
            }));

        var splash = pool.GetObj<DisableAnimationObj>();
        splash.Node.SetActive(true);
        Assert.Same(frames[0], splash.image.Sprite);
        // The looks fall at 0.05, 0.15, 0.26 and 0.38 seconds. With 0.1 seconds a frame, and up to
        // one screen frame more for each change, they land in the first, second and third picture
        // and then after the end.
        screen.Run(0.05);
        Assert.Same(frames[0], splash.image.Sprite);
        screen.Run(0.1);
        Assert.Same(frames[1], splash.image.Sprite);
        screen.Run(0.11);
        Assert.Same(frames[2], splash.image.Sprite);
        Assert.True(splash.Node.Active);

        screen.Run(0.12);
        Assert.False(splash.Node.Active);
        Assert.Same(pool.Node, splash.Node.Parent);

        splash.Node.SetActive(true);
        Assert.Same(frames[0], splash.image.Sprite);
        // Were the index not reset, a reused splash would begin on the picture it ended with.
        Assert.Equal(0, splash.aniindex);
    }

    /// <summary>
    /// The second value is an index into the three frames: a loop is back at 0, a one-shot stays at
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_looping_frame_animation_starts_over_and_a_one_shot_keeps_its_last_frame(bool loop, int frameAfterTheEnd)
    {
        using var screen = new ShellScene();
        Sprite[] frames = Frames();
        var node = new Node("Torch", screen.Root) { Active = false };
        AnimationObj animation = node.AddComponent<AnimationObj>(a =>
        {
            a.image = node.AddComponent<Picture>();
            a.Images = frames;
            a.Ani_Time = 0.1f;
            a.Loop = loop;
        });
        node.SetActive(true);

        // Each frame shows for a little over 0.1 s; after three frames' time the fourth step is due.
        screen.Run(0.345);
        Assert.Same(frames[frameAfterTheEnd], animation.image.Sprite);
        screen.Run(0.5);
        Assert.True(node.Active);
        // Where the loop stands by now depends on the length of the screen frames, so only the
        // one-shot is compared.
        if (!loop)
        {
            Assert.Same(frames[2], animation.image.Sprite);
        }

        node.SetActive(false);
        node.SetActive(true);
        Assert.Same(frames[0], animation.image.Sprite);
    }

    /// <summary>
    /// Without the wait the text is read before any time has passed. With it, one second is far
    /// more than the three steps of 0.1 need, so the last text must have stayed.
    /// </summary>
    [Theory]
    [InlineData(false, ".")]
    [InlineData(true, "...")]
    public void A_text_animation_without_loop_starts_on_its_first_text_and_stays_on_its_last(bool waitASecond, string expected)
    {
        using var screen = new ShellScene();
        var node = new Node("Loading", screen.Root) { Active = false };
        TextAnimaion animation = node.AddComponent<TextAnimaion>(a =>
        {
            a.text = node.AddComponent<Text>();
            a.texts = [".", "..", "..."];
            a.Ani_Time = 0.1f;
            a.Loop = false;
        });
        node.SetActive(true);
        Assert.Equal(".", animation.text.Value);

        if (waitASecond)
        {
            screen.Run(1.0);
        }

        Assert.Equal(expected, animation.text.Value);
    }

    [Theory]
    [InlineData(false, 0, 128)]
    [InlineData(true, 255, 128)]
    public void A_pulse_starts_clear_or_opaque_and_swings_between_the_two(bool reverse, int alphaAtStart, int alphaHalfWay)
    {
        using var screen = new ShellScene();
        var node = new Node("Blink", screen.Root) { Active = false };
        var tint = new Color(255, 220, 80);
        AlphaObj pulse = node.AddComponent<AlphaObj>(a =>
        {
            a.graphic = node.AddComponent<Picture>();
            a.color = tint;
            // Two swings a second make one swing last half a second, so a quarter of a second
            // brings the alpha to about 255 / 2 = 128 from either end.
            a.speed = 2f;
            a.Reverse = reverse;
        });

        node.SetActive(true);
        Assert.Equal(alphaAtStart, pulse.graphic.Color.A);

        screen.Run(0.25);
        Assert.InRange(pulse.graphic.Color.A, alphaHalfWay - 3, alphaHalfWay + 3);
        // Only the alpha may change; red, green and blue stay those of the tint.
        Assert.Equal(tint with { A = pulse.graphic.Color.A }, pulse.graphic.Color);

        // Half a second at two swings per second ends where it started, having turned at the far end.
        screen.Run(0.26);
        // The expected value is the opposite end: 255 for a start at 0, and 0 for a start at 255.
        // The run is 0.01 seconds past the turn, which at 510 alpha steps a second is about 5 and
        // so within the 6 allowed.
        Assert.InRange(pulse.graphic.Color.A, Math.Abs(255 - alphaAtStart) - 6, Math.Abs(255 - alphaAtStart) + 6);
        screen.Run(0.5);
        Assert.InRange(pulse.graphic.Color.A, alphaAtStart - 6, alphaAtStart + 6);
    }

    [Fact]
    public void A_spinner_turns_at_its_speed_wraps_at_360_and_starts_upright_when_shown_again()
    {
        using var screen = new ShellScene();
        var node = new Node("Halo", screen.Root) { Active = false };
        RotationObj spinner = node.AddComponent<RotationObj>(r => r.speed = 90f);
        node.SetActive(true);

        screen.Run(1.0);
        Assert.Equal(90f, node.LocalRotation, 0.5f);
        // 4.5 seconds at 90 degrees a second make 405 degrees, which wraps to 45.
        screen.Run(3.5);
        Assert.Equal(45f, spinner.rot, 0.5f);
        Assert.Equal(spinner.rot, node.LocalRotation);

        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(0f, node.LocalRotation);
    }

    [Fact]
    public void A_timed_hider_hides_after_its_time_and_Setting_shows_it_again_for_a_whole_time()
    {
        using var screen = new ShellScene();
        var node = new Node("Notice", screen.Root);
        DisableObj notice = node.AddComponent<DisableObj>(d => d.Live_Time = 0.5f);

        // This node is active from the beginning, so its half second is already running.
        screen.Run(0.45);
        Assert.True(node.Active);
        screen.Run(0.1);
        Assert.False(node.Active);

        notice.Setting();
        screen.Run(0.3);
        // Called again 0.3 seconds into the new run. A timer that was not restarted would hide the
        // node at 0.5, yet at 0.3 + 0.45 = 0.75 it must still be there.
        notice.Setting();
        screen.Run(0.45);
        Assert.True(node.Active);
        screen.Run(0.1);
        Assert.False(node.Active);
    }
}
