/*
 * Draws weapons, a shield and headgear as layered vector shapes on the caller's Skia canvas. The
 * long weapons share one scheme: save the canvas, rotate it about (cx, cy), place points through a
 * local P that maps a 100-unit square onto the canvas, then restore. The shield, helmet and hat do
 * no turning and measure from their own centre, with s as a direct scale. Drawing order is depth
 * order, so later shapes cover parts of earlier ones. P scales positions only, so radii and line
 * widths must be multiplied by s separately.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons.Motifs;

/// <summary>Colours of a blade: its steel (or crystal, or shadow) and the hilt fittings.</summary>
internal sealed record BladeColors(SKColor Light, SKColor Mid, SKColor Dark, SKColor Guard, SKColor Grip, SKColor? Gem = null)
{
    /// <summary>
    /// Gem is left null here, which makes Sword skip the jewel. Dagger and Spear do not read Gem.
    /// </summary>
    public static readonly BladeColors Steel = new(Tint.Hex("#FFFFFF"), Tint.Hex("#C8D2E0"), Tint.Hex("#7A869A"), Tint.Hex("#8A5A3C"), Tint.Hex("#5A3A2A"));
    public static readonly BladeColors Golden = new(Tint.Hex("#FFF8D0"), Tint.Hex("#FFD24A"), Tint.Hex("#C98A14"), Tint.Hex("#E84A5A"), Tint.Hex("#6A2A8A"), Tint.Hex("#4EC8F0"));
}

/// <summary>Weapons and armour in the 100-unit design square. Each is drawn upright and turned by <c>degrees</c> about (cx, cy).</summary>
internal static class Weapons
{
    /// <summary>A sword, tip up before turning; <paramref name="length"/> 100 fills the square.</summary>
    public static void Sword(SKCanvas c, float cx, float cy, float length, float degrees, BladeColors col, float width = 1f)
    {
        c.Save();
        // Turning the canvas rather than the points keeps the coordinates below upright. The pivot
        // (cx, cy) is also where P puts design point (50, 50), so the weapon spins about its
        // middle.
        c.RotateDegrees(degrees, cx, cy);
        var s = length / 100f;
        // Design point (50, 50) lands on (cx, cy) and s stretches the rest around it. With length
        // 50 and a centre of (50, 50), s is 0.5 and the tip P(50, 3) becomes (50, 26.5).
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        // Half the blade's width, 8 units by default, giving a blade from 42 to 58. Only the blade
        // and its shine follow width; the guard stays 26 to 74, so at width 3 the blade is as wide
        // as the guard.
        var hw = 8 * width;
        // The blade runs down to 66 although the guard starts at 64, so the guard painted later
        // hides the blade's lower edge.
        using var blade = Shapes.Polygon(P(50 - hw, 66), P(50 - hw, 18), P(50, 3), P(50 + hw, 18), P(50 + hw, 66));
        // Both points have the same y, so the gradient runs across the blade from its left edge to
        // its right and not along it.
        using (var paint = Brush.Linear(P(50 - hw, 0), P(50 + hw, 0), col.Light, col.Mid, col.Dark))
        {
            Brush.Outlined(c, blade, paint, Ink.Line * s);
        }

        using (var fuller = Brush.Line(Tint.Alpha(col.Dark, 0.7f), 2.2f * s))
        {
            c.DrawLine(P(50, 18), P(50, 62), fuller);
        }

        // Shine takes x and y apart, so one P call supplies each. P works out X and Y
        // independently, which makes the unused coordinate mere filler, here and in the similar
        // calls below.
        Brush.Shine(c, P(50 - hw * 0.5f, 30).X, P(0, 30).Y, 1.8f * s, 9 * s, 0.9f, 0);
        using var guard = Shapes.RoundRect(P(26, 64).X, P(0, 64).Y, P(74, 0).X, P(0, 73).Y, 4 * s);
        Ink.Vertical(c, guard, Tint.Light(col.Guard, 0.35f), Tint.Dark(col.Guard, 0.3f), Ink.Line * s);
        using var grip = Shapes.RoundRect(P(45, 0).X, P(0, 72).Y, P(55, 0).X, P(0, 90).Y, 3 * s);
        Ink.Horizontal(c, grip, Tint.Light(col.Grip, 0.3f), Tint.Dark(col.Grip, 0.3f), Ink.Line * s);
        using (var wrap = Brush.Line(Tint.Alpha(Tint.Light(col.Grip, 0.4f), 0.8f), 1.6f * s))
        {
            // Gives three slanted wraps, at y 76, 80.5 and 85; the next value, 89.5, fails the
            // test. That keeps them inside the grip, which ends at 90.
            for (var y = 76f; y < 89; y += 4.5f)
            {
                c.DrawLine(P(45.5f, y), P(54.5f, y - 2), wrap);
            }
        }

        // Centred at 94 with radius 6, the pommel spans 88 to 100: it covers the grip's end and
        // touches the bottom of the design square.
        using var pommel = Shapes.Circle(P(50, 0).X, P(0, 94).Y, 6 * s);
        Ink.Lit(c, pommel, Tint.Light(col.Guard, 0.5f), col.Guard, Tint.Dark(col.Guard, 0.3f), Ink.Line * s * 0.8f);
        // The jewel sits at 68.5, halfway down the guard (64 to 73). Its radius of 4.2 keeps its
        // edge just within that height, and it must follow the guard to be seen.
        if (col.Gem is { } gem)
        {
            using var jewel = Shapes.Circle(P(50, 0).X, P(0, 68.5f).Y, 4.2f * s);
            Ink.Lit(c, jewel, Tint.Light(gem, 0.5f), gem, Tint.Dark(gem, 0.3f), 2f * s);
        }

        // Undoes the rotation, so whatever the caller draws next is not turned as well.
        c.Restore();
    }

    /// <summary>A short dagger with a curved guard.</summary>
    public static void Dagger(SKCanvas c, float cx, float cy, float length, float degrees, BladeColors col)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        var s = length / 100f;
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        // The blade is deliberately uneven: the left side bends towards the tip from y 26 and the
        // right side from y 30. Keep the two QuadTo calls meeting at (50, 2), or the point shifts.
        using var blade = new SKPath();
        blade.MoveTo(P(40, 60));
        blade.LineTo(P(40, 26));
        blade.QuadTo(P(42, 10), P(50, 2));
        blade.QuadTo(P(60, 14), P(60, 30));
        blade.LineTo(P(60, 60));
        blade.Close();
        using (var paint = Brush.Linear(P(40, 0), P(60, 0), col.Light, col.Mid, col.Dark))
        {
            Brush.Outlined(c, blade, paint, Ink.Line * s);
        }

        using (var edge = Brush.Line(Tint.Alpha(SKColors.White, 0.8f), 2f * s))
        {
            c.DrawLine(P(44, 56), P(44, 24), edge);
        }

        // A quadratic curve passes halfway between its control point and the middle of its ends.
        // The upper edge therefore dips to y 63 at the centre and the lower one to 71, not to the
        // control values 70 and 78.
        using var guard = new SKPath();
        guard.MoveTo(P(24, 56));
        guard.QuadTo(P(50, 70), P(76, 56));
        guard.LineTo(P(78, 64));
        guard.QuadTo(P(50, 78), P(22, 64));
        guard.Close();
        Ink.Vertical(c, guard, Tint.Light(col.Guard, 0.35f), Tint.Dark(col.Guard, 0.3f), Ink.Line * s);
        // Starts at 70, one unit above the guard's lowest edge at the centre, so the grip joins
        // the guard without a gap.
        using var grip = Shapes.RoundRect(P(44, 0).X, P(0, 70).Y, P(56, 0).X, P(0, 90).Y, 3 * s);
        Ink.Horizontal(c, grip, Tint.Light(col.Grip, 0.3f), Tint.Dark(col.Grip, 0.3f), Ink.Line * s);
        using var pommel = Shapes.Circle(P(50, 0).X, P(0, 94).Y, 6 * s);
        Ink.Lit(c, pommel, Tint.Light(col.Guard, 0.5f), col.Guard, Tint.Dark(col.Guard, 0.3f), Ink.Line * s * 0.8f);
        c.Restore();
    }

    /// <summary>A big two-faced war hammer.</summary>
    public static void Hammer(SKCanvas c, float cx, float cy, float length, float degrees, SKColor head, SKColor handle)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        var s = length / 100f;
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        // The shaft goes in first and starts at 24, inside the head's 6 to 36, so the head painted
        // over it looks mounted on the handle.
        using var shaft = Shapes.RoundRect(P(45, 0).X, P(0, 24).Y, P(55, 0).X, P(0, 96).Y, 4 * s);
        Ink.Horizontal(c, shaft, Tint.Light(handle, 0.3f), Tint.Dark(handle, 0.35f), Ink.Line * s);
        using (var wrap = Brush.Line(Tint.Alpha(Tint.Dark(handle, 0.5f), 0.8f), 2f * s))
        {
            // Draws four wraps, at y 72, 77, 82 and 87; 92 ends the loop, clear of the shaft's end
            // at 96.
            for (var y = 72f; y < 92; y += 5)
            {
                c.DrawLine(P(45.5f, y), P(54.5f, y - 2.5f), wrap);
            }
        }

        using var block = Shapes.RoundRect(P(14, 0).X, P(0, 6).Y, P(86, 0).X, P(0, 36).Y, 6 * s);
        Ink.Vertical(c, block, Tint.Light(head, 0.4f), Tint.Dark(head, 0.3f), Ink.Line * s);
        // Each x is the left edge of an 8-unit striking face. The faces span 10 to 18 and 82 to 90
        // while the block spans 14 to 86, so each overlaps it by 4 units and stands out by 4. They
        // also rise 3 units above and below it.
        foreach (var x in new[] { 10f, 82f })
        {
            using var face = Shapes.RoundRect(P(x, 0).X, P(0, 3).Y, P(x + 8, 0).X, P(0, 39).Y, 3 * s);
            Ink.Vertical(c, face, Tint.Light(head, 0.2f), Tint.Dark(head, 0.45f), Ink.Line * s);
        }

        // Only the top and bottom of this rectangle matter to a vertical gradient, so its 0 to 1
        // width is filler. The gold is fixed and does not follow the head colour.
        using var bandPaint = Brush.Vertical(new SKRect(0, P(0, 6).Y, 1, P(0, 36).Y), Tint.Hex("#FFE27A"), Tint.Hex("#C98A14"));
        using var band = Shapes.RoundRect(P(42, 0).X, P(0, 6).Y, P(58, 0).X, P(0, 36).Y, 2 * s);
        Brush.Outlined(c, band, bandPaint, Ink.Line * s * 0.7f);
        Brush.Shine(c, P(28, 0).X, P(0, 14).Y, 8 * s, 3 * s, 0.6f, 0);
        c.Restore();
    }

    /// <summary>A spear with a leaf-shaped head and a tassel.</summary>
    public static void Spear(SKCanvas c, float cx, float cy, float length, float degrees, BladeColors col)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        var s = length / 100f;
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        // The wood takes the Grip colour, and the tassel further down takes Guard, so a
        // BladeColors made for a sword also dresses a spear. The shaft's top at 26 is hidden by
        // the head, which reaches 32 at the centre.
        using var shaft = Shapes.RoundRect(P(46.5f, 0).X, P(0, 26).Y, P(53.5f, 0).X, P(0, 98).Y, 3 * s);
        Ink.Horizontal(c, shaft, Tint.Light(col.Grip, 0.35f), Tint.Dark(col.Grip, 0.3f), Ink.Line * s);
        using var head = new SKPath();
        head.MoveTo(P(50, 0));
        head.QuadTo(P(64, 14), P(60, 26));
        head.LineTo(P(50, 32));
        head.LineTo(P(40, 26));
        head.QuadTo(P(36, 14), P(50, 0));
        head.Close();
        // The gradient runs from 38 to 62 because the curved sides swell to about 61 and 39, a
        // little past the corners at 60 and 40.
        using (var paint = Brush.Linear(P(38, 0), P(62, 0), col.Light, col.Mid, col.Dark))
        {
            Brush.Outlined(c, head, paint, Ink.Line * s);
        }

        using (var rib = Brush.Line(Tint.Alpha(col.Dark, 0.8f), 1.8f * s))
        {
            c.DrawLine(P(50, 6), P(50, 28), rib);
        }

        // Three tails hang at x 38, 50 and 62, parted by notches at y 44. The path's flat top at
        // 32 is left for the collar to cover.
        using var tassel = new SKPath();
        tassel.MoveTo(P(46, 32));
        tassel.QuadTo(P(36, 42), P(38, 50));
        tassel.LineTo(P(46, 44));
        tassel.LineTo(P(50, 52));
        tassel.LineTo(P(54, 44));
        tassel.LineTo(P(62, 50));
        tassel.QuadTo(P(64, 42), P(54, 32));
        tassel.Close();
        Ink.Vertical(c, tassel, Tint.Light(col.Guard, 0.3f), Tint.Dark(col.Guard, 0.3f), Ink.Line * s * 0.8f);
        // Drawn last because it spans 29 to 35 and so hides both the head's lower point and the
        // tassel's top, which meet at 32.
        using var collar = Shapes.RoundRect(P(43, 0).X, P(0, 29).Y, P(57, 0).X, P(0, 35).Y, 2 * s);
        Ink.Flat(c, collar, Palette.Gold, Ink.Line * s * 0.7f);
        c.Restore();
    }

    /// <summary>A magic wand: a wooden rod with a glowing star at its tip.</summary>
    public static void Wand(SKCanvas c, float cx, float cy, float length, float degrees, SKColor star, SKColor rod)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        var s = length / 100f;
        SKPoint P(float x, float y) => new(cx + (x - 50) * s, cy + (y - 50) * s);
        using var stick = Shapes.RoundRect(P(46, 0).X, P(0, 30).Y, P(54, 0).X, P(0, 96).Y, 4 * s);
        Ink.Horizontal(c, stick, Tint.Light(rod, 0.35f), Tint.Dark(rod, 0.35f), Ink.Line * s);
        using var ring = Shapes.RoundRect(P(44, 0).X, P(0, 78).Y, P(56, 0).X, P(0, 84).Y, 2 * s);
        Ink.Flat(c, ring, Palette.Gold, Ink.Line * s * 0.7f);
        // The glow comes after the rod and before the star: it tints the top of the wood but stays
        // behind the star's face.
        Ink.Glow(c, P(50, 0).X, P(0, 18).Y, 30 * s, star, 0.8f);
        using var tip = Shapes.SoftStar(P(50, 0).X, P(0, 18).Y, 19 * s, 8.5f * s, 5, 0, 2 * s);
        Ink.Vertical(c, tip, Tint.Light(star, 0.6f), Tint.Dark(star, 0.1f), Ink.Line * s);
        Ink.Twinkles(c, SKColors.White, (P(30, 0).X, P(0, 8).Y, 5 * s), (P(70, 0).X, P(0, 30).Y, 4 * s));
        c.Restore();
    }

    /// <summary>A heater shield with a coloured field and a golden rim.</summary>
    public static void Shield(SKCanvas c, float cx, float cy, float s, SKColor field, SKColor rim)
    {
        // Unlike the weapons above, this P measures from the centre and s is the scale itself, not
        // a length over 100. At s 1 the shield is 80 wide and 88 high, from -40 to 48; at s 0.5
        // with centre (50, 50), P(-40, -40) is (30, 30).
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        using var shield = new SKPath();
        shield.MoveTo(P(-40, -40));
        shield.LineTo(P(40, -40));
        shield.LineTo(P(40, 0));
        shield.CubicTo(P(40, 26), P(14, 40), P(0, 48));
        shield.CubicTo(P(-14, 40), P(-40, 26), P(-40, 0));
        shield.Close();
        // The rim colour fills the whole shield. What remains visible as the rim is the border
        // that the smaller field leaves uncovered: 9 units at the sides, 8 at the top and 10 at
        // the bottom point.
        Ink.Lit(c, shield, Tint.Light(rim, 0.4f), rim, Tint.Dark(rim, 0.3f), Ink.Line * s);
        using var inner = new SKPath();
        inner.MoveTo(P(-31, -32));
        inner.LineTo(P(31, -32));
        inner.LineTo(P(31, 0));
        inner.CubicTo(P(31, 20), P(11, 32), P(0, 38));
        inner.CubicTo(P(-11, 32), P(-31, 20), P(-31, 0));
        inner.Close();
        Ink.Lit(c, inner, Tint.Light(field, 0.35f), field, Tint.Dark(field, 0.35f), Ink.Line * s * 0.7f);
        // The cross reuses the rim colour, and its arms stop short of the field's edge: 29 against
        // 31 at the sides, and 34 against 38 at the foot.
        using var cross = Brush.Line(Tint.Alpha(rim, 0.95f), 7 * s);
        c.DrawLine(P(0, -30), P(0, 34), cross);
        c.DrawLine(P(-29, -6), P(29, -6), cross);
        Brush.Shine(c, P(-18, 0).X, P(0, -20).Y, 8 * s, 4 * s, 0.55f, -10);
    }

    /// <summary>A round helmet with a crest: the spearman's.</summary>
    public static void Helmet(SKCanvas c, float cx, float cy, float s, SKColor metal, SKColor crest)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        using var plume = new SKPath();
        plume.MoveTo(P(-6, -30));
        plume.CubicTo(P(-10, -56), P(30, -58), P(40, -36));
        plume.CubicTo(P(26, -44), P(12, -40), P(6, -30));
        plume.Close();
        Ink.Vertical(c, plume, Tint.Light(crest, 0.35f), Tint.Dark(crest, 0.25f), Ink.Line * s);
        // The crown peaks at y -27.5, not at the controls' -40, since a cubic reaches three
        // quarters of the way to them at its middle. The path then steps round the face opening,
        // 28 wide and 22 high, so nothing is painted there and the background shows through.
        using var dome = new SKPath();
        dome.MoveTo(P(-34, 10));
        dome.CubicTo(P(-36, -40), P(36, -40), P(34, 10));
        dome.LineTo(P(34, 26));
        dome.LineTo(P(14, 26));
        dome.LineTo(P(14, 4));
        dome.LineTo(P(-14, 4));
        dome.LineTo(P(-14, 26));
        dome.LineTo(P(-34, 26));
        dome.Close();
        Ink.Lit(c, dome, Tint.Light(metal, 0.5f), metal, Tint.Dark(metal, 0.35f), Ink.Line * s);
        using var band = Brush.Line(Palette.Gold, 4 * s);
        // At y -4 the dome's sides are about 32 units from the centre, so this line runs from edge
        // to edge. Changing the dome's curve means changing these ends too.
        c.DrawLine(P(-32, -4), P(32, -4), band);
        Brush.Shine(c, P(-14, 0).X, P(0, -20).Y, 8 * s, 4 * s, 0.7f, -20);
    }

    /// <summary>A wizard's pointed hat with a star on its band.</summary>
    public static void PointedHat(SKCanvas c, float cx, float cy, float s, SKColor cloth, SKColor band)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        // The brim spans y 12 to 36 and is painted first, so the cone, whose foot is at 22, seems
        // to rise from its middle.
        using var brim = Shapes.Oval(cx, cy + 24 * s, 44 * s, 12 * s);
        Ink.Vertical(c, brim, Tint.Light(cloth, 0.25f), Tint.Dark(cloth, 0.35f), Ink.Line * s);
        using var cone = new SKPath();
        cone.MoveTo(P(-30, 22));
        cone.CubicTo(P(-18, -4), P(-8, -26), P(2, -38));
        cone.QuadTo(P(16, -50), P(30, -40));
        cone.QuadTo(P(18, -36), P(12, -26));
        cone.CubicTo(P(16, -6), P(24, 8), P(30, 22));
        cone.Close();
        Ink.Lit(c, cone, Tint.Light(cloth, 0.4f), cloth, Tint.Dark(cloth, 0.35f), Ink.Line * s);
        // Both edges sag by 3 units at the centre, to 17 and 27, to suggest a round hat. The lower
        // edge stays below the cone's straight foot at 22 and so hides it between the band's ends.
        using var bandPath = new SKPath();
        bandPath.MoveTo(P(-26, 14));
        bandPath.QuadTo(P(0, 20), P(26, 14));
        bandPath.LineTo(P(28, 24));
        bandPath.QuadTo(P(0, 30), P(-28, 24));
        bandPath.Close();
        Ink.Vertical(c, bandPath, Tint.Light(band, 0.3f), Tint.Dark(band, 0.2f), Ink.Line * s * 0.8f);
        // The star gets a plain gold fill and no outline, and comes last so that it lies on the
        // band.
        using var star = Shapes.SoftStar(cx, cy + 20 * s, 6 * s, 2.6f * s, 5, 0, 0.8f * s);
        using var gold = Brush.Solid(Palette.Gold);
        c.DrawPath(star, gold);
    }
}
