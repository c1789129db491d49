using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>
/// The pictures of the slime draws and reveals:
/// Roulette (720 x 720), the daily roulette's wheel: twelve 30-degree sectors, sector k running clockwise
/// from 30k to 30k + 30 degrees off the top, each showing the slime kind the wheel grants there (the wheel
/// is turned counter-clockwise by the stop angle, which brings that angle under the pointer at the top);
/// Roulette_Pointer (120 x 150), the golden pin over the wheel's top, pointing down;
/// HeroFrame (400 x 400), the golden laurel ring round a revealed hero;
/// HeroBox (360 x 360), the purple and gold box a drawn hero comes in;
/// SlimeBox (360 x 360), the green box of the gem draw, with a slime drop on its lid.
/// </summary>
internal static class UiDraws
{
    /// <summary>The kind of each sector, by its lower bound 0, 30, ... 330 (slime numbers 1 to 10).</summary>
    public static readonly int[] Sectors = [4, 10, 5, 4, 5, 4, 6, 8, 7, 6, 5, 9];

    private const int WheelSize = 720;

    private static readonly SKColor SectorLight = SKColor.Parse("#FFF4DE");
    private static readonly SKColor SectorWarm = SKColor.Parse("#FFD9A0");
    private static readonly SKColor Jackpot = SKColor.Parse("#FFE27A");
    private static readonly SKColor Rim = SKColor.Parse("#8A5A3C");
    private static readonly SKColor RimLight = SKColor.Parse("#C98A5A");
    private static readonly SKColor Purple = SKColor.Parse("#7A4FC0");
    private static readonly SKColor PurpleDark = SKColor.Parse("#4A2A80");
    private static readonly SKColor PurpleLight = SKColor.Parse("#B58CE8");

    public static void Generate(string output)
    {
        Ui.Write(output, "Roulette", WheelSize, WheelSize, c => Wheel(c, output));
        Ui.Write(output, "Roulette_Pointer", 120, 150, Pointer);
        Ui.Write(output, "HeroFrame", 400, 400, HeroFrame);
        Ui.Write(output, "HeroBox", 360, 360, c => Box(c, PurpleLight, Purple, PurpleDark, Star));
        Ui.Write(output, "SlimeBox", 360, 360, c => Box(c, Palette.NormalLight, Palette.NormalDark, SKColor.Parse("#2E6E34"), Drop));
    }

    private static SKPoint Clockwise(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(cx + r * MathF.Sin(a), cy - r * MathF.Cos(a));
    }

    private static void Wheel(SKCanvas c, string output)
    {
        const float cx = WheelSize / 2f, cy = WheelSize / 2f;
        const float outer = 350f, face = 318f;
        using var rim = new SKPath();
        rim.AddCircle(cx, cy, outer);
        Brush.Outlined(c, rim, Brush.Ball(rim.Bounds, RimLight, Rim, SKColor.Parse("#5A3A28")), 6f);

        var oval = new SKRect(cx - face, cy - face, cx + face, cy + face);
        for (var k = 0; k < Sectors.Length; k++)
        {
            using var sector = new SKPath();
            sector.MoveTo(cx, cy);
            // Skia's arcs start at 3 o'clock and run clockwise: the top is -90.
            sector.ArcTo(oval, -90f + 30f * k, 30f, false);
            sector.Close();
            var fill = Sectors[k] == 10 ? Jackpot : k % 2 == 0 ? SectorLight : SectorWarm;
            using var paint = Brush.Radial(new SKPoint(cx, cy), face, [Tint.Light(fill, 0.3f), fill, Tint.Dark(fill, 0.12f)], [0f, 0.7f, 1f]);
            Brush.Outlined(c, sector, paint, 4f, Rim);
        }

        for (var k = 0; k < Sectors.Length; k++)
        {
            Slime(c, output, Sectors[k], cx, cy, 30f * k + 15f, 228f, 118f);
        }

        // Studs on the rim between the sectors, and a hub.
        for (var k = 0; k < Sectors.Length; k++)
        {
            var p = Clockwise(cx, cy, (outer + face) / 2f, 30f * k);
            using var stud = new SKPath();
            stud.AddCircle(p.X, p.Y, 9f);
            Brush.Outlined(c, stud, Brush.Ball(stud.Bounds, SKColors.White, Palette.Gold, Palette.GoldDark), 2.5f);
        }

        using var hub = new SKPath();
        hub.AddCircle(cx, cy, 46f);
        Brush.Outlined(c, hub, Brush.Ball(hub.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 5f);
        Ink.Twinkles(c, SKColors.White, (cx - 12f, cy - 12f, 10f));
    }

    // The slime's picture in its sector, its top towards the rim so it reads upright under the pointer.
    private static void Slime(SKCanvas c, string output, int number, float cx, float cy, float degrees, float radius, float size)
    {
        var path = Path.Combine(output, "Slimes", $"Slime_{number}_0.png");
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidOperationException($"the wheel needs {path}: draw the slimes first");
        var at = Clockwise(cx, cy, radius, degrees);
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        using var glow = Brush.Radial(new SKPoint(0, 0), size * 0.62f, Tint.Alpha(SKColors.White, 0.75f), Tint.Alpha(SKColors.White, 0));
        c.DrawCircle(0, 0, size * 0.62f, glow);
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, new SKRect(-size / 2f, -size / 2f, size / 2f, size / 2f), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        c.Restore();
    }

    private static void Pointer(SKCanvas c)
    {
        using var pin = new SKPath();
        pin.MoveTo(60, 142);
        pin.CubicTo(40, 110, 14, 80, 14, 54);
        pin.ArcTo(new SKRect(14, 8, 106, 100), 180, 180, false);
        pin.CubicTo(106, 80, 80, 110, 60, 142);
        pin.Close();
        Brush.Shadow(c, pin, 0, 5, 4, 0.35f);
        Brush.Outlined(c, pin, Brush.Ball(pin.Bounds, SKColor.Parse("#FFB0A0"), Palette.ButtonRed, SKColor.Parse("#A83232")), 6f);
        Brush.Gloss(c, pin, 0.45f, 0.5f);
        using var jewel = new SKPath();
        jewel.AddCircle(60, 54, 20);
        Brush.Outlined(c, jewel, Brush.Ball(jewel.Bounds, SKColors.White, Palette.Gold, Palette.GoldDark), 4f);
    }

    private static void HeroFrame(SKCanvas c)
    {
        const float cx = 200, cy = 206;
        using var ring = new SKPath();
        ring.AddCircle(cx, cy, 170);
        ring.AddCircle(cx, cy, 150);
        ring.FillType = SKPathFillType.EvenOdd;
        Brush.Outlined(c, ring, Brush.Ball(ring.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 5f);

        // Laurel leaves climbing both sides of the ring.
        var leaf = SKColor.Parse("#6FC25A");
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 7; i++)
            {
                var deg = 180f - side * (30f + i * 19f);
                var p = Clockwise(cx, cy, 170, deg);
                c.Save();
                c.Translate(p.X, p.Y);
                c.RotateDegrees(deg + side * 55f);
                using var l = new SKPath();
                l.AddOval(new SKRect(-11, -24, 11, 24));
                Brush.Outlined(c, l, Brush.Ball(l.Bounds, SKColor.Parse("#B8F0A0"), leaf, SKColor.Parse("#3E8A3A")), 3f);
                c.Restore();
            }
        }

        // A crown at the top.
        using var crown = new SKPath();
        crown.MoveTo(140, 62);
        crown.LineTo(130, 10);
        crown.LineTo(165, 38);
        crown.LineTo(200, 2);
        crown.LineTo(235, 38);
        crown.LineTo(270, 10);
        crown.LineTo(260, 62);
        crown.Close();
        Brush.Outlined(c, crown, Brush.Ball(crown.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 5f);
        using var gem = new SKPath();
        gem.AddCircle(200, 44, 11);
        Brush.Outlined(c, gem, Brush.Ball(gem.Bounds, SKColors.White, Palette.Gem, SKColor.Parse("#B02860")), 3f);
        Ink.Twinkles(c, SKColors.White, (60, 120, 10), (340, 300, 9), (330, 110, 7));
    }

    private static void Box(SKCanvas c, SKColor light, SKColor mid, SKColor dark, Action<SKCanvas> emblem)
    {
        Ink.Glow(c, 180, 190, 175, Palette.Gold, 0.55f);
        Brush.GroundShadow(c, 180, 318, 130, 16, 0.35f);
        var body = SKRect.Create(58, 170, 244, 140);
        using var box = new SKPath();
        box.AddRoundRect(body, 18, 18);
        Brush.Outlined(c, box, Brush.Ball(body, light, mid, dark), 6f);
        using var lid = new SKPath();
        lid.AddRoundRect(SKRect.Create(42, 118, 276, 66), 20, 20);
        Brush.Outlined(c, lid, Brush.Ball(lid.Bounds, light, mid, dark), 6f);
        Brush.Gloss(c, lid, 0.4f, 0.6f);

        // Gold bands across lid and body, and a star seal in the middle.
        foreach (var x in new[] { 96f, 264f })
        {
            using var band = new SKPath();
            band.AddRect(SKRect.Create(x - 14, 118, 28, 192));
            Brush.Outlined(c, band, Brush.Ball(band.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 4f);
        }

        emblem(c);
        Ink.Twinkles(c, SKColors.White, (60, 100, 14), (306, 150, 11), (290, 70, 8), (170, 196, 7));
    }

    private static void Star(SKCanvas c)
    {
        using var seal = Shapes.Star(180, 206, 52, 24, 5);
        Brush.Outlined(c, seal, Brush.Ball(seal.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 5f);
    }

    // A round slime drop with two eyes, on a gold seal.
    private static void Drop(SKCanvas c)
    {
        using var seal = new SKPath();
        seal.AddCircle(180, 210, 54);
        Brush.Outlined(c, seal, Brush.Ball(seal.Bounds, SKColor.Parse("#FFF6C8"), Palette.Gold, Palette.GoldDark), 5f);
        using var drop = new SKPath();
        drop.MoveTo(180, 168);
        drop.CubicTo(196, 190, 214, 204, 214, 222);
        drop.ArcTo(new SKRect(146, 188, 214, 256), 0, 180, false);
        drop.CubicTo(146, 204, 164, 190, 180, 168);
        drop.Close();
        Brush.Outlined(c, drop, Brush.Ball(drop.Bounds, Palette.NormalLight, Palette.NormalDark, SKColor.Parse("#2E6E34")), 4f);
        using var eye = Brush.Solid(Palette.Outline);
        c.DrawCircle(168, 224, 5, eye);
        c.DrawCircle(192, 224, 5, eye);
        Brush.Shine(c, 166, 200, 8, 5);
    }
}
