using Slimeguard.Engine;
using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Tests.Backend;

public class TrueTypeFontTests
{
    [Fact]
    public void The_shipped_font_has_sane_metrics()
    {
        var font = GameFont.Font;

        Assert.Equal(1000, font.UnitsPerEm);
        Assert.InRange(font.Ascender, 700, 1000);
        Assert.InRange(font.Descender, -400, -100);
        Assert.True(font.LineGap >= 0);
    }

    [Fact]
    public void The_shipped_font_draws_every_Hangul_syllable_and_printable_ASCII()
    {
        var font = GameFont.Font;
        var missing = new List<int>();
        for (int cp = 0xAC00; cp <= 0xD7A3; cp++)
        {
            if (!font.HasGlyph(cp) || font.Advance(cp) <= 0)
            {
                missing.Add(cp);
            }
        }

        for (int cp = 0x20; cp < 0x7F; cp++)
        {
            if (!font.HasGlyph(cp) || font.Advance(cp) <= 0)
            {
                missing.Add(cp);
            }
        }

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(0x2014, true)] // em dash, used in texts
    [InlineData(0x00D7, true)] // multiplication sign of the speed buttons
    [InlineData(0x1F600, false)] // emoji: not in this font
    [InlineData(0x0E01, false)] // Thai
    public void Knows_which_code_points_it_lacks(int codepoint, bool expected)
    {
        Assert.Equal(expected, GameFont.Font.HasGlyph(codepoint));
        Assert.Equal(expected, GameFont.Font.Advance(codepoint) > 0);
    }

    [Fact]
    public void A_missing_font_file_is_named()
    {
        var path = Path.Combine(Path.GetTempPath(), $"no-such-font-{Guid.NewGuid():N}.ttf");

        var e = Assert.Throws<AssetException>(() => TrueTypeFont.Load(path));
        Assert.Contains(path, e.Message);
    }

    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "empty", [] },
        { "not a font", "this is a text file, not a font at all"u8.ToArray() },
        { "cut short", File.ReadAllBytes(GameFont.Path)[..300] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_is_no_usable_font_is_named(string what, byte[] bytes)
    {
        var e = Assert.Throws<AssetException>(() => TrueTypeFont.Parse("Broken.ttf", bytes));
        Assert.True(e.Message.Contains("Broken.ttf"), $"{what}: {e.Message}");
    }
}
