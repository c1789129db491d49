using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The ten slimes in merge order, 120 x 120, two frames each (<c>Slimes/Slime_N_0</c> rests,
/// <c>Slimes/Slime_N_1</c> squashes). Each grows a little with its rank and wears its own cue:
/// plain drop, crystal tip, flame, stones, hood and quiver, ice crown, horns and orb, goggles, spark crest, crown.
/// </summary>
internal static class SlimeArt
{
    private const int Size = 120;
    private const float Ground = 108f;

    /// <summary>Where a slime's feet are in its 120-unit picture (for placing slimes in scenes).</summary>
    public static readonly SKPoint Feet = new(60f, Ground);

    private static readonly Action<Ink, int, Expression?>[] Slimes = [Slime1, Slime2, Slime3, Slime4, Slime5, Slime6, Slime7, Slime8, Slime9, Slime10];

    public static void Generate(string output)
    {
        for (var i = 0; i < Slimes.Length; i++)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                var n = i + 1;
                var f = frame;
                Ink.Sprite(output, $"Slimes/Slime_{n}_{frame}", Size, Size, ink => Draw(ink, n, f));
            }
        }
    }

    /// <summary>Draws slime <paramref name="number"/> (1..10) in its 120-unit square; <paramref name="mood"/> swaps its usual face (for story scenes).</summary>
    public static void Draw(Ink ink, int number, int frame, Expression? mood = null) => Slimes[number - 1](ink, frame, mood);

    /// <summary>The shared jelly body: lit fill, inner glow of the gel, gloss (round or, for ice, angular).</summary>
    public static void Jelly(Ink ink, SlimeShape s, SKColor light, SKColor dark, bool angular = false)
    {
        ink.Body(s.Path, light, dark);
        ink.Inside(s.Path, () =>
        {
            using var core = Geo.Ellipse(s.Cx + s.Width * 0.05f, s.BaseY - s.Height * 0.12f, s.Width * 0.34f, s.Height * 0.16f);
            ink.Soft(core, Tint.Alpha(Tint.Lighter(light, 0.5f), 0.45f), s.Height * 0.08f);
        });
        if (angular)
        {
            ElementCues.AngularShine(ink, s.Cx - s.Width * 0.2f, s.Top + s.Height * 0.38f, s.Height * 0.26f);
        }
        else
        {
            ink.Shine(s.Cx - s.Width * 0.22f, s.Top + s.Height * 0.25f, s.Width * 0.12f, s.Height * 0.075f, -38f);
            ink.Sparkle(s.Cx - s.Width * 0.34f, s.Top + s.Height * 0.42f, s.Width * 0.025f);
        }
    }

    private static void Standing(Ink ink, SlimeShape s) => ink.Shadow(s.Cx, Ground, s.Width * 0.47f, 6.5f);

    private static void Slime1(Ink ink, int frame, Expression? mood)
    {
        // The smallest: a plain round green drop with a goo drip.
        var s = SlimeShape.Frame(frame, 60, 104, 74, 60);
        Standing(ink, s);
        using var puddle = Geo.Ellipse(s.Left + 4 - frame * 2, s.BaseY + 1, 12 + frame * 2, 4f);
        ink.Body(puddle, Tint.Hex("#B9F59A"), Tint.Hex("#4FA64A"), 0.7f, 0f);
        Jelly(ink, s, Tint.Hex("#A6EC7F"), Tint.Hex("#46A044"));
        using var bubble = Geo.Circle(s.Right + 4 + frame * 3, s.Top + 14 - frame * 4, 4f);
        ink.Body(bubble, Tint.Hex("#D4FFC0"), Tint.Hex("#5DB85A"), 0.6f, 0f);
        ink.Sparkle(s.Right + 3 + frame * 3, s.Top + 13 - frame * 4, 1.2f);
        Face.Draw(ink, s.Cx, s.FaceY, s.Width * 0.36f, mood?.Eyes ?? Eyes.Round, mood?.Mouth ?? Mouth.Open);
    }

    private static void Slime2(Ink ink, int frame, Expression? mood)
    {
        // A pointed water drop with a little crystal on its tip.
        var s = SlimeShape.Frame(frame, 60, 105, 78, 70, tip: 1f);
        Standing(ink, s);
        ElementCues.Crystal(ink, s.Cx + 1, s.Top + 8, 15, 22, 8f);
        Jelly(ink, s, Tint.Hex("#D6F6FF"), Tint.Hex("#4DA8E8"), angular: true);
        Face.Draw(ink, s.Cx, s.FaceY + 3, s.Width * 0.34f, mood?.Eyes ?? Eyes.Round, mood?.Mouth ?? Mouth.Cat);
        ElementCues.Frost(ink, new SKRect(14, 30, 106, 60), 3, 2, 2.6f);
    }

    private static void Slime3(Ink ink, int frame, Expression? mood)
    {
        // Orange with a flame on its head and embers around.
        var s = SlimeShape.Frame(frame, 60, 105, 82, 66);
        Standing(ink, s);
        ElementCues.Flame(ink, s.Cx + 2, s.Top + 12, 38, 42 - frame * 5, frame == 0 ? 0.08f : -0.1f);
        Jelly(ink, s, Tint.Hex("#FFC27A"), Tint.Hex("#EA6A28"));
        Face.Draw(ink, s.Cx, s.FaceY, s.Width * 0.34f, mood?.Eyes ?? Eyes.Determined, mood?.Mouth ?? Mouth.Open);
        ElementCues.Embers(ink, new SKRect(10, 20, 110, 70), 4, 3 + frame, 2.2f);
    }

    private static void Slime4(Ink ink, int frame, Expression? mood)
    {
        // Grey-brown and lumpy, with stone patches and a pebble on its head.
        var s = SlimeShape.Frame(frame, 60, 105, 92, 68);
        Standing(ink, s);
        Jelly(ink, s, Tint.Hex("#C9B9A2"), Tint.Hex("#76624F"));
        ink.Inside(s.Path, () =>
        {
            var stones = new (float X, float Y, float R, float Turn)[]
            {
                (-0.62f, 0.35f, 9f, 10f), (0.6f, 0.52f, 8f, -20f), (0.35f, 0.15f, 7f, 30f), (-0.2f, 0.86f, 7f, 0f), (0.78f, 0.22f, 6f, 45f),
            };
            foreach (var (x, y, r, turn) in stones)
            {
                var p = s.At(x, y);
                using var stone = Geo.SoftStar(p.X, p.Y, r, r * 0.78f, 5, 2.5f, turn);
                ink.Body(stone, Tint.Hex("#A8998A"), Tint.Hex("#5E4F43"), 0.6f, 0.4f);
            }
        });
        var top = s.At(0.18f, 1f);
        using var pebble = Geo.Ellipse(top.X, top.Y - 3, 10, 7.5f);
        ink.Body(pebble, Tint.Hex("#B8B2AA"), Tint.Hex("#6A625A"));
        ink.Sparkle(top.X - 4, top.Y - 6, 1.8f);
        Face.Draw(ink, s.Cx, s.FaceY + 2, s.Width * 0.32f, mood?.Eyes ?? Eyes.Stern, mood?.Mouth ?? Mouth.Flat, blush: false);
    }

    private static void Slime5(Ink ink, int frame, Expression? mood)
    {
        // Leaf-green archer: a pointed leaf hood and a quiver of arrows on its back.
        var s = SlimeShape.Frame(frame, 58, 105, 86, 70);
        Standing(ink, s);
        Gear.Quiver(ink, s.Right - 12, s.Top + 24, frame);
        Jelly(ink, s, Tint.Hex("#C8EE7A"), Tint.Hex("#4E9A34"));
        Gear.Hood(ink, s, Tint.Hex("#5DAE4E"), Tint.Hex("#2C6A34"), frame);
        Face.Draw(ink, s.Cx, s.FaceY + 4, s.Width * 0.33f, mood?.Eyes ?? Eyes.Determined, mood?.Mouth ?? Mouth.Smile);
    }

    private static void Slime6(Ink ink, int frame, Expression? mood)
    {
        // Cyan with a crown of ice crystals; cool half-lidded eyes.
        var s = SlimeShape.Frame(frame, 60, 105, 90, 72);
        Standing(ink, s);
        ElementCues.CrystalCrown(ink, s.Cx, s.Top + 12, 52, 30 - frame * 2, 5);
        Jelly(ink, s, Tint.Hex("#B8F6FF"), Tint.Hex("#1FA3CF"), angular: true);
        Face.Draw(ink, s.Cx, s.FaceY + 2, s.Width * 0.33f, mood?.Eyes ?? Eyes.Sly, mood?.Mouth ?? Mouth.Cat);
        ElementCues.Frost(ink, new SKRect(8, 40, 112, 90), 4, 6 + frame, 3f);
    }

    private static void Slime7(Ink ink, int frame, Expression? mood)
    {
        // Purple with horns, a drippy spiked rim and a dark orb floating at its side.
        var s = SlimeShape.Frame(frame, 56, 104, 86, 74, rim: SlimeRim.Spiky);
        Standing(ink, s);
        ElementCues.Horns(ink, s.Cx, s.Top + 10, s.Width * 0.46f, 16);
        Jelly(ink, s, Tint.Hex("#C39BF0"), Tint.Hex("#512884"));
        Face.Draw(ink, s.Cx, s.FaceY + 2, s.Width * 0.34f, mood?.Eyes ?? Eyes.Sly, mood?.Mouth ?? Mouth.Fang, blush: false);
        ElementCues.DarkOrb(ink, 101, 42 - frame * 5, 10);
    }

    private static void Slime8(Ink ink, int frame, Expression? mood)
    {
        // Red gunner: goggles pushed up, flame tuft and a bullet belt.
        var s = SlimeShape.Frame(frame, 60, 105, 94, 74);
        Standing(ink, s);
        ElementCues.Flame(ink, s.Cx + 6, s.Top + 8, 26, 28 - frame * 3, 0.15f);
        Jelly(ink, s, Tint.Hex("#FF9A7A"), Tint.Hex("#C22B26"));
        Bandolier(ink, s);
        Gear.Goggles(ink, s.Cx, s.Top + s.Height * 0.24f, s.Width * 0.5f, s);
        Face.Draw(ink, s.Cx, s.FaceY + 6, s.Width * 0.32f, mood?.Eyes ?? Eyes.Determined, mood?.Mouth ?? Mouth.Grin);
        ElementCues.Embers(ink, new SKRect(10, 22, 110, 60), 3, 8 + frame, 2f);
    }

    private static void Bandolier(Ink ink, SlimeShape s)
    {
        ink.Inside(s.Path, () =>
        {
            using var belt = Geo.Line(s.Left, s.BaseY - s.Height * 0.22f, s.Right, s.BaseY - s.Height * 0.04f);
            ink.Tube(belt, Tint.Hex("#8A5A3C"), Tint.Hex("#4A2C1A"), 8f, 0.6f);
            for (var i = 0; i < 4; i++)
            {
                var t = 0.56f + i * 0.1f;
                var x = s.Left + s.Width * t;
                var y = s.BaseY - s.Height * 0.22f + s.Height * 0.18f * t;
                ink.Turn(10f, x, y, () =>
                {
                    using var shell = Geo.RoundRect(x - 2.5f, y - 6, 5, 10, 2);
                    ink.Body(shell, Tint.Hex("#FFE08A"), Tint.Hex("#C98A14"), 0.5f, 0f);
                });
            }
        });
    }

    private static void Slime9(Ink ink, int frame, Expression? mood)
    {
        // Indigo storm slime: lightning crest, horns, spiked rim, crackling sparks.
        var s = SlimeShape.Frame(frame, 60, 104, 96, 76, rim: SlimeRim.Spiky);
        Standing(ink, s);
        ElementCues.Horns(ink, s.Cx, s.Top + 12, s.Width * 0.62f, 15, Tint.Hex("#E8E0FF"), Tint.Hex("#7D6CB8"));
        using var bolt = Geo.Bolt(s.Cx + 1, s.Top - 22 + frame * 4, 30, 42);
        ink.Soft(bolt, Tint.Hex("#FFF27A", 0.6f), 4f);
        ink.Body(bolt, Tint.Hex("#FFF6A0"), Tint.Hex("#F0B21E"));
        Jelly(ink, s, Tint.Hex("#9C9CF5"), Tint.Hex("#2B2375"));
        Face.Draw(ink, s.Cx, s.FaceY + 2, s.Width * 0.34f, mood?.Eyes ?? Eyes.Fierce, mood?.Mouth ?? Mouth.Fang, Tint.Hex("#FFF27A"), blush: false);
        ElementCues.Spark(ink, 8, 52 + frame * 4, 20, 72, 9 + frame, Tint.Hex("#FFF27A"));
        ElementCues.Spark(ink, 112, 40 - frame * 3, 100, 62, 19 + frame, Tint.Hex("#FFF27A"));
    }

    private static void Slime10(Ink ink, int frame, Expression? mood)
    {
        // Golden king of the slimes: jewelled crown, proud smile, twinkles.
        var s = SlimeShape.Frame(frame, 60, 105, 100, 78);
        Standing(ink, s);
        Jelly(ink, s, Tint.Hex("#FFEB9A"), Tint.Hex("#D08A12"));
        Gear.Crown(ink, s.Cx + 2, s.Top + 10, 44, 26, -6f);
        Face.Draw(ink, s.Cx, s.FaceY + 4, s.Width * 0.32f, mood?.Eyes ?? Eyes.Happy, mood?.Mouth ?? Mouth.Open);
        ink.Twinkle(14, 30 + frame * 6, 6, SKColors.White);
        ink.Twinkle(106, 52 - frame * 6, 5, Tint.Hex("#FFF6C8"));
        ink.Twinkle(98, 22, 3.5f, SKColors.White);
    }
}
