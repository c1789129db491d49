using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>
/// The start screen's art: <c>Title/Logo</c> (1000 x 460, the game's name in jelly-green and gold letters
/// with a crowned slime on top) and <c>Title/Background</c> (1080 x 1920: slimes on a grassy wall before the
/// road the monsters come down, open sky above for the logo and the touch prompt).
/// </summary>
internal static class TitleArt
{
    /// <summary>The rounded bold face the logo is set in: the game's own font under assets/Fonts.</summary>
    public static string FontFile => Path.Combine(RepoPaths.Root(), "assets", "Fonts", "NanumSquareRoundB.ttf");

    public static void Generate(string output)
    {
        Ink.Sprite(output, "Title/Logo", 1000, 460, 1000, Logo, 6f);
        Ink.Sprite(output, "Title/Background", 1080, 1920, 1080, Background, 7f);
    }

    private static void Logo(Ink ink)
    {
        using var typeface = SKTypeface.FromFile(FontFile) ?? throw new FileNotFoundException("logo font missing", FontFile);
        using var font = new SKFont(typeface, 190f);
        const string word = "Slimeguard";
        var widths = word.Select(ch => font.MeasureText(ch.ToString())).ToArray();
        var tracking = -6f;
        var total = widths.Sum() + tracking * (word.Length - 1);
        var x = (1000f - total) / 2f;
        var slime = new SKPath();
        var guard = new SKPath();
        for (var i = 0; i < word.Length; i++)
        {
            var bounce = MathF.Sin(i * 0.9f) * 12f;
            var tilt = MathF.Sin(i * 1.7f + 0.5f) * 5f;
            using var glyph = font.GetTextPath(word[i].ToString(), new SKPoint(x, 330f + bounce));
            var centre = new SKPoint(x + widths[i] / 2f, 270f + bounce);
            glyph.Transform(SKMatrix.CreateRotationDegrees(tilt, centre.X, centre.Y));
            (i < 5 ? slime : guard).AddPath(glyph);
            x += widths[i] + tracking;
        }

        // Goo drips hanging from the slime letters belong to the letters themselves.
        foreach (var (dx, r) in new[] { (78f, 9f), (196f, 8f), (392f, 7f) })
        {
            using var drop = Geo.Drop(dx, 346f + r, r, r * 3.4f);
            using var dripped = Geo.Union(slime, drop);
            slime.Dispose();
            slime = new SKPath(dripped);
        }

        var letters = new SKPath(slime);
        letters.AddPath(guard);

        // Drop shadow, then the thick ink outline, then each half's fill.
        using var shadow = Geo.Translated(letters, 6, 16);
        ink.Soft(shadow, Tint.Hex("#1A1024", 0.45f), 8f);
        ink.Stroke(letters, Palette.Outline, 30f);
        Letters(ink, slime, Tint.Hex("#D4FA7A"), Tint.Hex("#3E9E3E"));
        Letters(ink, guard, Tint.Hex("#FFF0A0"), Tint.Hex("#E0801E"));

        // A crowned slime sits on the S, a little green one peeks over the d.
        Scenery.Slime(ink, 10, 0, 112, 214, 1.25f);
        Scenery.Slime(ink, 1, 0, 930, 204, 0.9f, mirrored: true);
        ink.Twinkle(60, 110, 18, SKColors.White);
        ink.Twinkle(955, 300, 14, Tint.Hex("#FFF6C0"));
        ink.Twinkle(560, 90, 11, SKColors.White);
        letters.Dispose();
        slime.Dispose();
        guard.Dispose();
    }

    private static void Letters(Ink ink, SKPath path, SKColor light, SKColor dark)
    {
        var b = path.Bounds;
        using var shader = Ink.Vertical(b.Top, b.Bottom, Tint.Lighter(light, 0.2f), dark);
        ink.Fill(path, shader);
        ink.Inside(path, () =>
        {
            using var lower = Geo.Translated(path, 0, -10);
            using var rim = Geo.Minus(path, lower);
            ink.Fill(rim, Tint.Alpha(Tint.Darker(dark, 0.3f), 0.5f));
            using var upper = Geo.Translated(path, 0, 8);
            using var top = Geo.Minus(path, upper);
            ink.Fill(top, Tint.Alpha(SKColors.White, 0.7f));
            using var gloss = Geo.RoundRect(b.Left, b.Top + b.Height * 0.12f, b.Width, b.Height * 0.2f, b.Height * 0.1f);
            ink.Fill(gloss, Tint.Alpha(SKColors.White, 0.28f));
        });
        ink.Stroke(path, Palette.Outline, 4f);
    }

    private static void Background(Ink ink)
    {
        const float w = 1080f;
        Scenery.Sky(ink, new SKRect(0, 0, w, 1000), Tint.Hex("#7CC8FF"), Tint.Hex("#E4F6FF"));
        Scenery.Sun(ink, 880, 250, 70);
        Scenery.Cloud(ink, 200, 220, 300);
        Scenery.Cloud(ink, 760, 480, 260, 0.95f);
        Scenery.Cloud(ink, 120, 640, 200, 0.9f);
        Scenery.Cloud(ink, 540, 760, 180, 0.85f);
        Scenery.Mountains(ink, -40, w + 40, 960, 190, Tint.Hex("#9AB8E0"), 3);
        Scenery.Hills(ink, -20, w + 20, 930, 1920, 50, 5, Tint.Hex("#B8E88A"), Tint.Hex("#7CC258"), 11);
        // A slime village on the far hill: where the slimes come from.
        Scenery.DomeHouse(ink, 150, 960, 90, Tint.Hex("#B8F59A"), Tint.Hex("#4FA64A"));
        Scenery.DomeHouse(ink, 250, 975, 70, Tint.Hex("#C8F1FF"), Tint.Hex("#4BA9E6"));
        Scenery.Tree(ink, 70, 990, 150);
        Scenery.Tree(ink, 990, 1000, 180, Tint.Hex("#6CBF4E"));
        Scenery.Hills(ink, -20, w + 20, 1060, 1920, 40, 4, Tint.Hex("#A6DE78"), Tint.Hex("#68B04A"), 12);

        // The road winds down from the horizon towards the wall.
        SKPoint[] spine = [new(600, 930), new(640, 1000), new(560, 1080), new(420, 1160), new(400, 1260), new(540, 1360), new(620, 1440)];
        Scenery.Road(ink, spine, 40, 300);
        Scenery.Monster(ink, 1, 0, 610, 1010, 0.75f);
        Scenery.Monster(ink, 2, 1, 520, 1060, 0.8f);
        Scenery.Monster(ink, 4, 0, 440, 1160, 1.0f);
        Scenery.Monster(ink, 3, 1, 470, 1280, 1.1f);
        Scenery.Bush(ink, 180, 1200, 140);
        Scenery.Bush(ink, 900, 1180, 120, Tint.Hex("#5CB048"));
        Scenery.Tree(ink, 860, 1250, 220);
        Scenery.Meadow(ink, new SKRect(20, 1100, 320, 1380), 14, 16, 5, 18);
        Scenery.Meadow(ink, new SKRect(720, 1280, 1060, 1420), 10, 12, 6, 18);

        // The grassy wall with the defenders on top.
        var top = Scenery.Wall(ink, new SKRect(-20, 1480, w + 20, 1700));
        Scenery.Slime(ink, 3, 0, 110, top + 8, 1.55f);
        Scenery.Slime(ink, 6, 1, 300, top + 8, 1.7f);
        Scenery.Hero(ink, 1, 0, 540, top + 14, 1.9f);
        Scenery.Slime(ink, 7, 0, 780, top + 8, 1.7f, mirrored: true);
        Scenery.Slime(ink, 5, 0, 970, top + 8, 1.55f, mirrored: true);
        Shot(ink, new SKPoint(160, 1400), new SKPoint(370, 1300), Tint.Hex("#FF9A2E"), child => ElementCues.Flame(child, 24, 36, 22, 30, 0.25f));
        Shot(ink, new SKPoint(760, 1410), new SKPoint(600, 1320), Tint.Hex("#B36BFF"), child => ElementCues.DarkOrb(child, 24, 24, 9));

        Scenery.Hills(ink, -20, w + 20, 1700, 1920, 20, 6, Tint.Hex("#9BD66A"), Tint.Hex("#5EA844"), 13);
        Scenery.Meadow(ink, new SKRect(0, 1720, w, 1910), 30, 30, 9, 24);
    }

    /// <summary>A shot in flight from a defender towards the road: a fading trail, then the missile at its head.</summary>
    private static void Shot(Ink ink, SKPoint from, SKPoint to, SKColor glow, Action<Ink> missile)
    {
        using var trail = Geo.Line(from.X, from.Y, to.X, to.Y);
        using var shader = SKShader.CreateLinearGradient(from, to, [Tint.Alpha(glow, 0f), Tint.Alpha(glow, 0.7f)], SKShaderTileMode.Clamp);
        using var paint = SpriteFile.Stroke(glow, 14f);
        paint.Shader = shader;
        ink.Canvas.DrawPath(trail, paint);
        ink.Place(to.X - 24 * 1.6f, to.Y - 24 * 1.6f, 1.6f, missile, 2.6f);
    }
}
