/*
 * Checks the effects that EffectManager plays: which pool a copy comes from, where it is put, how
 * it moves and fades, and when it goes back. A test creates a shell scene and a manager, plays an
 * effect, finds the visible copies with ShownCopies and then steps time to just before and just
 * after the moments that matter. A table of operations runs the common life cycle for each entry,
 * and the other tests take single effects, pool growth, game speed, pausing and hidden parents.
 * Two clocks matter throughout: some animations run faster with the game speed, but the time until
 * a copy goes back does not.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Shell.Effects;

public sealed class EffectManagerTests
{
    private static readonly Vector2 At = new(300f, 700f);

    /// <summary>How each operation is called, the pool it draws from, and the node its copy is put under (null: stays under the pool).</summary>
    private sealed record Case(Action<EffectManager, Node> Play, Func<EffectManager, ObjectPool> Pool, bool UnderCaller);

    /// <summary>
    /// The keys are more than names: the life cycle test reads their endings, "under a node" and
    /// "splash", to choose the expected parent and type. Renaming an entry can therefore change
    /// what is expected of it.
    /// </summary>
    private static readonly Dictionary<string, Case> s_cases = new()
    {
        ["MakeEffect"] = new((m, _) => m.MakeEffect(At), m => m.MakeEffectObjectPool, true),
        ["MakeEffect under a node"] = new((m, n) => m.MakeEffect(At, n), m => m.MakeEffectObjectPool, true),
        ["MergeEffect"] = new((m, _) => m.MergeEffect(At), m => m.MergeEffectObjectPool, true),
        ["MergeEffect under a node"] = new((m, n) => m.MergeEffect(At, n), m => m.MergeEffectObjectPool, true),
        ["SlimeUpgradeEffect"] = new((m, n) => m.SlimeUpgradeEffect(At, n), m => m.SlimeUpgradeEffectObjectPool, true),
        ["SkillEffect"] = new((m, _) => m.SkillEffect(At), m => m.SlimeSkillObjectPool, false),
        ["DieEffect"] = new((m, _) => m.DieEffect(At), m => m.DieEffectObjectPool, false),
        ["LuckyEffect"] = new((m, _) => m.LuckyEffect(At), m => m.LuckyEffectObjectPool, false),
        ["GoldEffect"] = new((m, _) => m.GoldEffect(At, 1), m => m.GoldEffectObjectPool, false),
        ["GemEffect"] = new((m, _) => m.GemEffect(At, 1), m => m.GemEffectObjectPool, false),
        ["GemStoneEffect"] = new((m, _) => m.GemStoneEffect(At), m => m.GemStoneEffectObjectPool, false),
        ["DamageEffect"] = new((m, _) => m.DamageEffect(At, "12"), m => m.DamageEffectObjectPool, false),
        ["DamageEffectFire"] = new((m, _) => m.DamageEffectFire(At, "12"), m => m.DamageEffectObjectPool, false),
        ["DamageEffectCritical"] = new((m, _) => m.DamageEffectCritical(At, "12"), m => m.DamageEffectObjectPool, false),
        ["Normal splash"] = new((m, _) => m.SplashImageEffect(At, TowerElemental.Normal), m => m.NormalSplashObjectPool, false),
        ["Fire splash"] = new((m, _) => m.SplashImageEffect(At, TowerElemental.Fire), m => m.FireSplashObjectPool, false),
        ["Ice splash"] = new((m, _) => m.SplashImageEffect(At, TowerElemental.Ice), m => m.IceSplashObjectPool, false),
        ["Dark splash"] = new((m, _) => m.SplashImageEffect(At, TowerElemental.Dark), m => m.DarkSplashObjectPool, false),
    };

    /// <summary>
    /// Only the keys are handed to xUnit, and the test looks up the delegates by key, so each case
    /// shows up under a readable name.
    /// </summary>
    public static TheoryData<string> Operations() => new(s_cases.Keys);

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_shows_one_copy_of_its_pool_where_asked_and_the_copy_goes_back_when_its_time_is_over(string operation)
    {
        Case c = s_cases[operation];
        using var screen = new ShellScene();
        // The effect parent and the caller are separate nodes, so that a copy put under the wrong
        // one is noticed.
        var effectParent = new Node("Slimes", screen.Root);
        var caller = new Node("Row", screen.Root);
        EffectManager effects = EffectManager.Create(screen.Root, effectParent);
        ObjectPool pool = c.Pool(effects);
        int made = pool.MadeCount;

        c.Play(effects, caller);

        ObjectPoolObj copy = Assert.Single(ShownCopies(effects));
        // Copies that don't leave the pool have the pool as parent. The others go under the node
        // passed in, if the operation takes one, and otherwise under the manager's effect parent.
        Node expectedParent = !c.UnderCaller ? pool.Node : operation.EndsWith("under a node", StringComparison.Ordinal) || operation == "SlimeUpgradeEffect" ? caller : effectParent;
        Assert.Same(expectedParent, copy.Node.Parent);
        // The copy has to remember its pool even while it hangs under another node, because that
        // is where it must return.
        Assert.Same(pool, copy._parent);
        if (operation.EndsWith("splash", StringComparison.Ordinal))
        {
            Assert.IsType<SplashEffect>(copy);
        }

        // Coins start lower than the point asked for, by GoldEffect.Drop.
        Vector2 expectedAt = copy is GoldEffect ? At - new Vector2(0f, GoldEffect.Drop) : At;
        Assert.True(Vector2.Distance(expectedAt, copy.Node.WorldPosition) < 0.01f, $"shown at {copy.Node.WorldPosition}");
        // One call has to be served from the spares made in advance, without growing the pool.
        Assert.Equal(made, pool.MadeCount);

        float lifetime = Lifetime(copy, screen.FrameTime);
        // Looks 0.03 seconds before the end of the lifetime and, after the next run, 0.03 seconds
        // behind it, so going back too early and too late both fail.
        screen.Run(lifetime - 0.03);
        Assert.True(copy.Node.ActiveInHierarchy, "gone before its time");

        screen.Run(0.06);
        Assert.False(copy.Node.Active);
        Assert.Same(pool.Node, copy.Node.Parent);
        Assert.Empty(ShownCopies(effects));
    }

    [Fact]
    public void Effects_drawn_while_others_play_come_from_the_spares_and_the_pool_grows_only_when_all_are_out()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        ObjectPool pool = effects.DamageEffectObjectPool;
        // The number of copies the pool makes at a time. It holds one such batch at the start, so
        // the loop below uses up exactly what is there.
        int batch = pool.pluscount;

        for (int i = 0; i < batch; i++)
        {
            effects.DamageEffect(At, "1");
        }

        Assert.Equal(batch, pool.MadeCount);
        effects.DamageEffect(At, "1");
        // A single copy too many adds a whole batch, not just the one that was missing.
        Assert.Equal(2 * batch, pool.MadeCount);
        Assert.Equal(batch + 1, ShownCopies(effects).Count);

        // Once they are back, a new round reuses them.
        screen.Run(2.0);
        for (int i = 0; i < batch + 1; i++)
        {
            effects.DamageEffect(At, "1");
        }

        Assert.Equal(2 * batch, pool.MadeCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_game_speed_does_not_shorten_the_time_before_an_effect_goes_back(int gameSpeed)
    {
        using var screen = new ShellScene(gameSpeed: gameSpeed);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.DamageEffect(At, "5");
        effects.LuckyEffect(At);
        effects.GoldEffect(At, 1);
        List<ObjectPoolObj_Disabe> copies = [.. ShownCopies(effects).Cast<ObjectPoolObj_Disabe>()];
        // The shortest lifetime of the three, so that all of them must still be out just before it
        // ends.
        float liveTime = copies.Min(c => c.LiveTime);

        // If the lifetime were divided by the game speed, at speed 4 the copies would be gone
        // after a quarter of this time.
        screen.Run(liveTime - 0.03);

        Assert.All(copies, c => Assert.True(c.Node.ActiveInHierarchy));
    }

    [Fact]
    public void While_the_game_is_paused_effects_neither_move_nor_go_back()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.DamageEffect(At, "5");
        ObjectPoolObj copy = Assert.Single(ShownCopies(effects));
        // Runs a little first, so the copy is caught in the middle of its rise and any further
        // movement would show.
        screen.Run(0.1);
        Vector2 before = copy.Node.LocalPosition;

        Time.TimeScale = 0f;
        try
        {
            screen.Run(5.0);
            Assert.True(copy.Node.ActiveInHierarchy);
            Assert.Equal(before, copy.Node.LocalPosition);
        }
        finally
        {
            // TimeScale is static and would stay at zero for later tests, so it is put back even
            // when an assertion fails.
            Time.TimeScale = 1f;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_damage_number_rises_50_units_and_fades_at_the_game_speed(int gameSpeed)
    {
        using var screen = new ShellScene(gameSpeed: gameSpeed);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.DamageEffect(At, "5");
        var number = (DamageEffect)Assert.Single(ShownCopies(effects));
        float start = number.Node.LocalPosition.Y;
        // The rise fills the lifetime except for the fade, and both are divided by the game speed;
        // at speed 4 they take a quarter of the time. LiveTime itself is not divided.
        float rise = (number.LiveTime - RiseAndFadeEffect.FadeSeconds) / gameSpeed;
        float fade = RiseAndFadeEffect.FadeSeconds / gameSpeed;

        // Just before the end of the rise the number is still moving and fully opaque, so the fade
        // cannot have begun early.
        screen.Run(rise - 0.03);
        Assert.InRange(number.Node.LocalPosition.Y, start + 1f, start + 49.9f);
        Assert.Equal(255, number.text.Color.A);

        // Now 0.03 seconds past the rise: the height is final and the fade has begun but is not
        // over.
        screen.Run(0.06);
        Assert.Equal(start + RiseAndFadeEffect.RiseHeight, number.Node.LocalPosition.Y, 0.01f);
        Assert.InRange(number.text.Color.A, 1, 254);

        screen.Run(fade);
        Assert.Equal(0, number.text.Color.A);
        // Fading changes the alpha alone, so the colour underneath is still black.
        Assert.Equal(Color.Black with { A = 0 }, number.text.Color);
        // At speed 1 rise and fade together last the whole lifetime, so the copy may already be
        // back. At higher speeds they finish early and the copy waits, invisible, until its time
        // is over.
        Assert.True(number.Node.ActiveInHierarchy || gameSpeed == 1);
    }

    [Fact]
    public void The_lucky_mark_rises_and_fades_as_the_damage_numbers_do()
    {
        using var screen = new ShellScene(gameSpeed: 2);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.LuckyEffect(At);
        var mark = (LuckyEffect)Assert.Single(ShownCopies(effects));
        float start = mark.Node.LocalPosition.Y;
        Assert.Equal(Color.White, mark.image.Color);

        // At speed 2 the rise takes half of the lifetime less 0.5, the fade takes 0.5 / 2 = 0.25,
        // and 0.02 is margin.
        screen.Run((mark.LiveTime - 0.5) / 2 + 0.25 + 0.02);

        Assert.Equal(start + 50f, mark.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(0, mark.image.Color.A);
        // Only about half of the lifetime has passed, so the mark has faded but is not yet back in
        // its pool.
        Assert.True(mark.Node.ActiveInHierarchy);
    }

    public static TheoryData<string, Color> DamageKinds() => new()
    {
        { "hit", Color.Black },
        { "burn", Color.Red },
        { "critical", Color.Yellow },
    };

    [Theory]
    [MemberData(nameof(DamageKinds))]
    public void Damage_numbers_show_their_text_in_the_colour_of_their_kind(string kind, Color colour)
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        // The fraction .6 rounds up, which gives the 1,234,568 expected below.
        string text = EffectManager.DamageText(1234567.6);
        Action<Vector2, string> play = kind switch
        {
            "hit" => effects.DamageEffect,
            "burn" => effects.DamageEffectFire,
            _ => effects.DamageEffectCritical,
        };

        // A copy reused after another kind must not keep the older colour.
        effects.DamageEffectCritical(At, "0");
        effects.DamageEffectFire(At, "0");
        // Long enough for both earlier numbers to go back, so that the one played next is the only
        // one shown.
        screen.Run(1.1);
        play(At, text);

        var number = (DamageEffect)Assert.Single(ShownCopies(effects));
        Assert.Equal("1,234,568", number.text.Value);
        Assert.Equal(colour, number.text.Color);
    }

    /// <summary>
    /// Rounding comes before grouping: 999.6 becomes 1000 and so gains a separator.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(7.4, "7")]
    [InlineData(999.6, "1,000")]
    [InlineData(12345.0, "12,345")]
    [InlineData(1e12, "1,000,000,000,000")]
    public void Damage_amounts_read_as_whole_numbers_with_thousands_separators(double damage, string text)
    {
        Assert.Equal(text, EffectManager.DamageText(damage));
    }

    [Fact]
    public void No_coin_is_taken_for_a_count_of_zero()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);

        effects.GoldEffect(At, 0);
        // A negative count is treated like zero and must not fail or take a coin.
        effects.GemEffect(At, -1);

        Assert.Empty(ShownCopies(effects));
    }

    [Fact]
    public void Five_coins_start_at_one_spot_and_hop_to_independent_whole_sideways_offsets()
    {
        // The fixed seed makes the random offsets the same on each run.
        using var screen = new ShellScene(seed: 12345);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);

        effects.GoldEffect(At, 5);

        List<GoldEffect> coins = [.. ShownCopies(effects).Cast<GoldEffect>()];
        Assert.Equal(5, coins.Count);
        var start = new Vector2(At.X, At.Y - GoldEffect.Drop);
        List<float> offsets = [];
        foreach (GoldEffect coin in coins)
        {
            Assert.Equal(start, coin.Hop.Start);
            // The coins land at the height they started from; only the sideways place differs.
            Assert.Equal(start.Y, coin.Hop.End.Y);
            float offset = coin.Hop.End.X - At.X;
            // Whole numbers from -50 to 49, a hundred possible places with the upper end left out.
            Assert.InRange(offset, -50f, 49f);
            Assert.Equal(MathF.Round(offset), offset);
            Assert.Equal(GoldEffect.DropScale, coin.Node.LocalScale);
            offsets.Add(offset);
        }

        // Five separate draws may coincide once by chance, so four different values are enough.
        // One draw shared by all the coins would give a single value.
        Assert.True(offsets.Distinct().Count() >= 4, $"offsets {string.Join(", ", offsets)}");

        // Half way the coins are above the line between start and end; after the hop they stand at its end.
        float hop = coins[0].LiveTime - GoldEffect.FadeSeconds;
        screen.Run(hop / 2);
        Assert.All(coins, c => Assert.True(c.Node.WorldPosition.Y > start.Y + 1f));
        screen.Run(hop / 2 + 0.02);
        Assert.All(coins, c => Assert.True(Vector2.Distance(c.Hop.End, c.Node.WorldPosition) < 0.01f));
        // The check comes 0.02 seconds after the hop, when the fade has only just started.
        Assert.All(coins, c => Assert.InRange(c.image.Color.A, 200, 254));
    }

    [Fact]
    public void A_death_puff_rises_and_fades_only_after_its_first_tenth_of_a_second()
    {
        // A game speed of 4 shows that the opening delay is not scaled: 0.08 seconds would
        // otherwise count as 0.32 and the fade would have begun.
        using var screen = new ShellScene(gameSpeed: 4);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.DieEffect(At);
        var puff = (DieEffect)Assert.Single(ShownCopies(effects));

        screen.Run(0.08);
        Assert.Equal(255, puff.image.Color.A);

        screen.Run(0.1);
        Assert.InRange(puff.image.Color.A, 1, 254);

        // Together with the 0.08 and 0.1 already run, this adds up to exactly one lifetime.
        screen.Run(puff.LiveTime - 0.18);
        Assert.InRange(puff.image.Color.A, 0, 10);
        Assert.Equal(At.Y + DieEffect.RiseHeight, puff.Node.WorldPosition.Y, 0.5f);
    }

    [Fact]
    public void A_merge_burst_scales_along_its_curve_and_ends_at_full_size()
    {
        using var screen = new ShellScene();
        var slimes = new Node("Slimes", screen.Root);
        EffectManager effects = EffectManager.Create(screen.Root, slimes);
        effects.MergeEffect(At);
        var burst = (MergeEffect)Assert.Single(ShownCopies(effects));
        // The first scale is set when the effect is played, before any frame runs, so the burst is
        // not seen at full size first.
        Assert.Equal(burst.curve.Evaluate(0f), burst.Node.LocalScale.X, 0.001f);

        screen.Run(0.1);
        // The curve is read at the share of the lifetime that has passed, from 0 to 1, and not at
        // the seconds.
        float t = 0.1f / burst.LiveTime;
        Assert.Equal(burst.curve.Evaluate(t), burst.Node.LocalScale.X, 0.01f);
        Assert.Equal(burst.Node.LocalScale.X, burst.Node.LocalScale.Y);

        screen.Run(burst.LiveTime - 0.1);
        Assert.Equal(Vector2.One, burst.Node.LocalScale);
    }

    [Fact]
    public void An_upgrade_flash_swells_along_its_curve_then_fades_in_half_a_second()
    {
        using var screen = new ShellScene(gameSpeed: 4);
        var row = new Node("Row", screen.Root);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.SlimeUpgradeEffect(At, row);
        var flash = (SlimeUpgradeEffect)Assert.Single(ShownCopies(effects));
        // The swell lasts for the lifetime less the fade. Neither is divided by the game speed of
        // 4, as the exact times below show.
        float swell = flash.LiveTime - SlimeUpgradeEffect.FadeSeconds;

        screen.Run(swell + 0.01);
        Assert.Equal(flash.curve.Evaluate(1f), flash.Node.LocalScale.X, 0.001f);
        // Only 0.01 seconds into a fade of 0.5, so about 5 of 255 are gone.
        Assert.InRange(flash.image.Color.A, 240, 255);

        screen.Run(0.25);
        // About half of the fade has passed, so the alpha is near 128; the next quarter second
        // takes it to zero.
        Assert.InRange(flash.image.Color.A, 100, 155);
        screen.Run(0.25);
        Assert.Equal(0, flash.image.Color.A);
    }

    [Fact]
    public void An_effect_sent_under_a_hidden_node_goes_straight_back_to_its_pool()
    {
        using var screen = new ShellScene();
        var closed = new Node("ClosedPopUp", screen.Root) { Active = false };
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        // Counted before playing, so that a copy lost to the closed node would show as one child
        // fewer.
        int spares = effects.MergeEffectObjectPool.Node.ChildCount;

        effects.MergeEffect(At, closed);
        effects.SlimeUpgradeEffect(At, closed);

        Assert.Equal(0, closed.ChildCount);
        Assert.Equal(spares, effects.MergeEffectObjectPool.Node.ChildCount);
        Assert.All(effects.MergeEffectObjectPool.Node.Children, n => Assert.False(n.Active));
    }

    [Fact]
    public void An_effect_whose_parent_closes_mid_run_stays_unseen_when_shown_again_and_still_goes_back()
    {
        using var screen = new ShellScene();
        var row = new Node("Row", screen.Root);
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        effects.SlimeUpgradeEffect(At, row);
        var flash = (SlimeUpgradeEffect)Assert.Single(ShownCopies(effects));
        screen.Run(0.2);

        // Closes the row in the middle of the flash, which hides the flash without its own run
        // having ended.
        row.SetActive(false);
        screen.Run(0.1);
        row.SetActive(true);
        screen.Run(0.1);

        // Once shown again, the flash must neither carry on from where it stopped nor stay on
        // screen half faded.
        Assert.Equal(0, flash.image.Color.A);
        // A full lifetime more is enough for the unseen copy to be returned, so closing a row
        // costs the pool nothing.
        screen.Run(flash.LiveTime + 0.02);
        Assert.Same(effects.SlimeUpgradeEffectObjectPool.Node, flash.Node.Parent);
    }

    [Fact]
    public void A_splash_of_an_element_without_one_shows_nothing()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);

        // The cast gives an element value that has no splash. The call has to pass quietly,
        // without a copy or an exception.
        effects.SplashImageEffect(At, (TowerElemental)4);

        Assert.Empty(ShownCopies(effects));
    }

    [Fact]
    public void Effects_never_catch_the_pointer()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        List<Graphic> graphics = [];

        // Inactive nodes are included because the copies waiting in the pools are hidden, and they
        // are the ones checked here.
        effects.Node.GetComponentsInChildren(graphics, includeInactive: true);

        // With an empty list the check below would pass without having looked at anything.
        Assert.NotEmpty(graphics);
        Assert.All(graphics, g => Assert.False(g.RaycastTarget));
    }

    [Fact]
    public void Instance_is_the_manager_made_last_and_is_forgotten_with_its_screen()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);
        Assert.Same(effects, EffectManager.Instance);

        screen.Host.Register("Other", _ => { });
        Engine.Scenes.SceneManager.LoadScene("Other");
        // The frame carries out the scene change, which takes down the old screen together with
        // its manager.
        screen.Host.RunFrame();

        Assert.Null(EffectManager.Instance);
    }

    /// <summary>
    /// Searches from the scene's root and not from the manager, because some copies are moved under
    /// other nodes while they play. Spares are dropped by asking for nodes that are active together
    /// with all their parents.
    /// </summary>
    private static List<ObjectPoolObj> ShownCopies(EffectManager effects)
    {
        List<ObjectPoolObj> all = [];
        effects.Node.Scene!.Root.GetComponentsInChildren(all);
        return [.. all.Where(o => o.Node.ActiveInHierarchy)];
    }

    /// <summary>
    /// Timed copies carry their lifetime. A frame animation changes picture only on a screen frame
    /// after the time is up, so each picture may cost one frame more: three pictures of 0.1 seconds
    /// at a frame time of 0.02 give 3 * 0.12 = 0.36. A copy of another type throws, so a new sort
    /// of effect has to be added here before its case can pass.
    /// </summary>
    private static float Lifetime(ObjectPoolObj copy, float frameTime) => copy switch
    {
        ObjectPoolObj_Disabe timed => timed.LiveTime,
        DisableAnimationObj frames => frames.Images.Length * (frames.Ani_Time + frameTime),
        _ => throw new InvalidOperationException($"no lifetime for {copy.GetType().Name}"),
    };
}
