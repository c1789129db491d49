using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Tests.Backend;

public class TextLayoutTests
{
    private static readonly TextLayout Layout = new(GameFont.Font);

    [Theory]
    [InlineData("Slimeguard", 40f)]
    [InlineData("슬라임 가드 — 슬라임을 합쳐 마을을 지켜라!", 52f)]
    [InlineData("x2", 100f)]
    public void Width_is_the_sum_of_the_advances_the_pen_makes(string text, float size)
    {
        float pen = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            pen += Layout.Advance(rune.Value, size);
        }

        Assert.Equal(pen, Layout.Measure(text, size), 2);
    }

    [Fact]
    public void Widths_add_up_and_scale_with_the_size()
    {
        float a = Layout.Measure("터치하여 ", 48f);
        float b = Layout.Measure("시작", 48f);

        Assert.Equal(a + b, Layout.Measure("터치하여 시작", 48f), 2);
        Assert.Equal(2 * (a + b), Layout.Measure("터치하여 시작", 96f), 2);
        Assert.Equal(0f, Layout.Measure(string.Empty, 48f));
    }

    [Fact]
    public void A_Hangul_syllable_is_about_one_em_wide_and_a_space_much_less()
    {
        Assert.InRange(Layout.Measure("가", 100f), 80f, 110f);
        Assert.InRange(Layout.Measure(" ", 100f), 15f, 45f);
    }

    [Fact]
    public void A_line_holds_the_ascender_to_descender_height_plus_the_gap()
    {
        var font = GameFont.Font;
        float size = 80f;
        float expected = (font.Ascender - font.Descender + font.LineGap) * size / font.UnitsPerEm;

        Assert.Equal(expected, Layout.LineHeight(size), 3);
        Assert.True(Layout.PixelHeight(size) < Layout.LineHeight(size) || font.LineGap == 0);
        Assert.Equal(Layout.LineHeight(size) - Layout.PixelHeight(size), 2 * Layout.AscenderLineOffset(size), 3);
    }

    [Fact]
    public void Code_points_the_font_lacks_take_no_room()
    {
        Assert.Equal(Layout.Measure("ab", 50f), Layout.Measure("a\U0001F600b", 50f), 3);
    }
}
