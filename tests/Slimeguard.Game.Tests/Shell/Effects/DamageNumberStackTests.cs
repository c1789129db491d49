/*
 * Checks where a new damage number starts when others are already on screen. The table and the
 * heap test call DamageNumberStack.Place directly with made-up boxes. The last test goes through
 * EffectManager, to show that hits at one point are really spread over lines and that the numbers
 * keep their distance while they rise and fade.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Shell;
using Box = Slimeguard.Game.Shell.DamageNumberStack.NumberBox;

namespace Slimeguard.Game.Tests.Shell.Effects;

public sealed class DamageNumberStackTests
{
    private const float Line = DamageNumberStack.LineHeight;
    private static readonly Vector2 At = new(300f, 700f);

    /// <summary>
    /// The new number is 60 wide and boxes are taken about their centres. At 200 apart two such
    /// numbers need only 30 + 30, so the place is free; at 100 apart the 160 wide one reaches 80 +
    /// 30 = 110 and is in the way. The new line is counted from the number met: one that has risen
    /// to 720 gives 720 + Line.
    /// </summary>
    public static TheoryData<string, Box[], float> Cases => new()
    {
        { "nothing shown: the number starts where it hit", [], 700f },
        { "a number right on top of a fresh one starts a line higher", [new(At, 60f)], 700f + Line },
        { "two stacked already: it goes above both", [new(At, 60f), new(At + new Vector2(0f, Line), 60f)], 700f + 2f * Line },
        { "one that has risen a little is still met: a line above it", [new(At + new Vector2(0f, 20f), 60f)], 720f + Line },
        { "a number a line higher leaves the place free", [new(At + new Vector2(0f, Line), 60f)], 700f },
        { "a number beside it, wide apart, is not in the way", [new(At + new Vector2(200f, 0f), 60f)], 700f },
        { "a wide number that reaches over is in the way", [new(At + new Vector2(100f, 10f), 160f)], 710f + Line },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_new_number_starts_clear_of_the_numbers_shown(string because, Box[] shown, float y)
    {
        Vector2 start = DamageNumberStack.Place(At, 60f, shown);

        // The message carries the case's own sentence, so a failure says which rule broke.
        Assert.True(start == new Vector2(At.X, y), $"{because}: expected y {y}, got {start}");
    }

    [Fact]
    public void A_tall_heap_lifts_a_number_no_more_than_a_few_lines()
    {
        // Ten numbers on ten neighbouring lines leave no gap, so without a limit the new one would
        // start ten lines up.
        Box[] heap = [.. Enumerable.Range(0, 10).Select(i => new Box(At + new Vector2(0f, i * Line), 60f))];

        Vector2 start = DamageNumberStack.Place(At, 60f, heap);

        Assert.InRange(start.Y - At.Y, 0f, DamageNumberStack.MaxLines * Line);
    }

    [Fact]
    public void Hits_landing_together_show_their_numbers_on_separate_lines_that_rise_and_fade_as_before()
    {
        using var screen = new ShellScene();
        EffectManager effects = EffectManager.Create(screen.Root, screen.Root);

        effects.DamageEffect(At, "208");
        effects.DamageEffectCritical(At, "20");
        effects.DamageEffectFire(At, "8");
        List<Node> numbers = [.. effects.DamageEffectObjectPool.Node.Children.Where(n => n.Active)];
        // Sorted, because the order of the pool's children need not be the order of the hits.
        float[] heights = [.. numbers.Select(n => n.WorldPosition.Y).Order()];
        Assert.Equal([700f, 700f + Line, 700f + 2f * Line], heights);

        // Each still rises its 50 units and fades away.
        screen.Run(0.5);
        // All three have risen by the same 50, so the spacing between the lines is kept. Rounding
        // absorbs small float errors.
        Assert.Equal([750f, 750f + Line, 750f + 2f * Line], numbers.Select(n => n.WorldPosition.Y).Order().Select(y => MathF.Round(y)));
        // This makes 1.1 seconds in all, after which no number may still be active under the pool.
        screen.Run(0.6);
        Assert.DoesNotContain(effects.DamageEffectObjectPool.Node.Children, n => n.Active);
    }
}
