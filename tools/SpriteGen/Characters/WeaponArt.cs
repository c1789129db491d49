using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The weapons carried by Arrow and Gun slimes, 80 x 80 (<c>Weapons/Bow</c>, <c>Weapons/Gun</c>). Both point
/// right; the grip sits on the picture's centre, which is the pivot the weapon turns about, and the muzzle
/// (where shots leave) is at the right edge on the centre line: (76, 40) for the bow's arrow tip, (78, 36) for the gun.
/// </summary>
internal static class WeaponArt
{
    public static void Generate(string output)
    {
        Ink.Sprite(output, "Weapons/Bow", 80, 80, Bow, 3.2f);
        Ink.Sprite(output, "Weapons/Gun", 80, 80, Gun, 3.2f);
    }

    private static void Bow(Ink ink)
    {
        // The limbs bow out towards the target (right), the string on the left, an arrow nocked through the grip.
        var limb = new SKPath();
        limb.MoveTo(30, 6);
        limb.CubicTo(52, 14, 54, 30, 50, 40);
        limb.CubicTo(54, 50, 52, 66, 30, 74);
        using var str = Geo.Line(30, 6, 22, 40, 30, 74);
        ink.Stroke(str, Tint.Hex("#2B2235"), 3.2f);
        ink.Stroke(str, Tint.Hex("#FFF6E0"), 1.4f);
        ink.Tube(limb, Tint.Hex("#D8A060"), Tint.Hex("#6A3A18"), 6f);
        foreach (var y in new[] { 6f, 74f })
        {
            using var tip = Geo.Circle(30, y, 3.2f);
            ink.Body(tip, Tint.Hex("#FFE08A"), Tint.Hex("#A8731C"), 0.8f, 0f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var vane = Geo.Poly(22, 40, 14, 40 + side * 6, 8, 40 + side * 6, 14, 40);
            ink.Body(vane, Tint.Hex("#9BE37A"), Tint.Hex("#2E7A3A"), 0.8f, 0f);
        }

        using var shaft = Geo.Line(12, 40, 68, 40);
        ink.Tube(shaft, Tint.Hex("#F0D09A"), Tint.Hex("#8A5A2C"), 3f, 0.8f);
        using var head = Geo.Poly(76, 40, 66, 34, 68, 40, 66, 46);
        ink.Body(head, Tint.Hex("#E6EAF2"), Tint.Hex("#646C88"), 0.9f, 0f);
        using var grip = Geo.RoundRect(45, 33, 10, 14, 3);
        ink.Body(grip, Tint.Hex("#8A5A3C"), Tint.Hex("#3A2214"), 0.9f, 0f);
        limb.Dispose();
    }

    private static void Gun(Ink ink)
    {
        // A stubby blunderbuss: wooden stock on the left, brass barrel flaring at the muzzle on the right.
        var stock = new SKPath();
        stock.MoveTo(40, 34);
        stock.LineTo(14, 36);
        stock.QuadTo(6, 38, 6, 46);
        stock.LineTo(8, 52);
        stock.QuadTo(22, 50, 36, 44);
        stock.Close();
        ink.Body(stock, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"));
        using var grip = Geo.Rounded(Geo.Poly(36, 40, 46, 40, 44, 56, 36, 56), 3f);
        ink.Body(grip, Tint.Hex("#B07A48"), Tint.Hex("#4A2810"));
        using var guard = Geo.Curve(44, 44, 50, 52, 54, 44);
        ink.Stroke(guard, Tint.Hex("#2B2235"), 3.4f);
        ink.Stroke(guard, Tint.Hex("#C98A14"), 1.6f);
        var barrel = new SKPath();
        barrel.MoveTo(34, 31);
        barrel.LineTo(68, 32);
        barrel.LineTo(78, 27);
        barrel.LineTo(78, 45);
        barrel.LineTo(68, 40);
        barrel.LineTo(34, 42);
        barrel.Close();
        ink.Body(barrel, Tint.Hex("#FFE08A"), Tint.Hex("#A8731C"));
        foreach (var x in new[] { 42f, 58f })
        {
            using var band = Geo.RoundRect(x, 30, 4, 13, 1.5f);
            ink.Body(band, Tint.Hex("#8A8EA0"), Tint.Hex("#2A2E3A"), 0.7f, 0f);
        }

        using var bore = Geo.Ellipse(77, 36, 2, 6);
        ink.Fill(bore, Tint.Hex("#2B2235"));
        using var hammer = Geo.Poly(36, 31, 34, 24, 39, 24, 40, 31);
        ink.Body(hammer, Tint.Hex("#8A8EA0"), Tint.Hex("#2A2E3A"), 0.8f, 0f);
        ink.Shine(56, 33, 9, 1.6f, 0f, 0.8f);
        stock.Dispose();
        barrel.Dispose();
    }
}
