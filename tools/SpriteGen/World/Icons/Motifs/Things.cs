/*
 * Draws treasure and utility objects as layered vector shapes on the caller's canvas. Pouch,
 * Chest, GiftBox, Book, Hourglass and WingedBoot use fixed coordinates that fill the 100-unit
 * square, so to move or resize them the caller must transform the canvas; Clock, Dice, Potion and
 * Crown take a centre and a size. Parts are painted back to front, with bands, plates and knots
 * placed late to cover seams. Pouch and Chest borrow coins from Currency, and Crown its gold
 * shades. Where contents are clipped to a vessel, the clip is undone before the outline is drawn.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons.Motifs;

/// <summary>Everyday treasure-screen objects in the 100-unit design square: pouch, chest, gift box, book, hourglass, boot, clock, dice, potion, crown.</summary>
internal static class Things
{
    /// <summary>A drawstring pouch; <paramref name="cloth"/> sets its colour, the coin sign is stitched on.</summary>
    public static void Pouch(SKCanvas c, SKColor cloth, SKColor tie, bool coinSign = true)
    {
        using var bag = new SKPath();
        // The bag's top edge is at y = 34 and the neck's lower edge at 36, so the two overlap
        // slightly. The tie drawn later covers y 31 to 40 and hides that seam; moving one of the
        // three means checking the others.
        bag.MoveTo(36, 34);
        bag.CubicTo(8, 48, 10, 92, 50, 92);
        bag.CubicTo(90, 92, 92, 48, 64, 34);
        bag.Close();
        Ink.Lit(c, bag, Tint.Light(cloth, 0.35f), cloth, Tint.Dark(cloth, 0.35f));

        using var neck = new SKPath();
        neck.MoveTo(38, 36);
        neck.LineTo(30, 14);
        neck.QuadTo(40, 20, 50, 14);
        neck.QuadTo(60, 20, 70, 14);
        neck.LineTo(62, 36);
        neck.Close();
        Ink.Vertical(c, neck, Tint.Light(cloth, 0.2f), Tint.Dark(cloth, 0.2f));

        using var band = Shapes.RoundRect(33, 31, 67, 40, 4);
        Ink.Vertical(c, band, Tint.Light(tie, 0.3f), Tint.Dark(tie, 0.2f), 3f);

        if (coinSign)
        {
            // At radius 15 the coin scales its own outline down to about a third, so it looks like
            // an emblem and not a separate object.
            Currency.Coin(c, 50, 66, 15);
        }

        Brush.Shine(c, 30, 56, 7, 4, 0.5f);
    }

    /// <summary>A treasure chest with its lid closed (or open with gold showing), banded in <paramref name="band"/>.</summary>
    public static void Chest(SKCanvas c, SKColor wood, SKColor band, bool open)
    {
        // The open lid, dark interior, glow and coins are all painted before the body, so the
        // chest's front hides their lower parts and the gold seems to lie inside.
        if (open)
        {
            using var lidOpen = Shapes.RoundRect(14, 14, 86, 40, 8);
            Ink.Vertical(c, lidOpen, Tint.Dark(wood, 0.1f), Tint.Dark(wood, 0.4f));
            using var inside = Shapes.Polygon(14, 40, 86, 40, 90, 52, 10, 52);
            Ink.Flat(c, inside, Tint.Dark(wood, 0.6f), 3);
            Ink.Glow(c, 50, 44, 40, Tint.Hex("#FFE27A"), 0.9f);
            // The seed is fixed, so the coins should be scattered alike on each call and the icon
            // doesn't change between runs.
            var rng = new Seeded(7);
            for (var k = 0; k < 7; k++)
            {
                // Seven coins step from x = 20 to 80, up to 2 units off either way, and alternate
                // between y = 46 and 42. The front panel starts at 46, so the lower ones show only
                // about their upper half.
                Currency.FlatCoin(c, 20 + k * 10 + rng.Range(-2f, 2f), 46 - (k % 2) * 4, 16);
            }
        }

        using var body = Shapes.RoundRect(10, 46, 90, 90, 7);
        Ink.Vertical(c, body, Tint.Light(wood, 0.15f), Tint.Dark(wood, 0.3f));
        // The closed lid goes on after the body, overlapping it from y = 46 to 50, so no gap shows
        // at the joint. Its curve peaks near y = 21, as the control points at 16 pull it only
        // three quarters of the way up from 36.
        if (!open)
        {
            using var lid = new SKPath();
            lid.MoveTo(10, 50);
            lid.LineTo(10, 36);
            lid.CubicTo(10, 16, 90, 16, 90, 36);
            lid.LineTo(90, 50);
            lid.Close();
            Ink.Vertical(c, lid, Tint.Light(wood, 0.3f), wood);
        }

        // One gradient serves the straps, rim and lock. It is laid out in canvas coordinates, so
        // pieces at the same height get the same shade. Only the rectangle's top and bottom matter
        // for a vertical gradient, hence the width of 1.
        using var bandPaint = Brush.Vertical(new SKRect(0, 20, 1, 90), Tint.Light(band, 0.35f), Tint.Dark(band, 0.2f));
        foreach (var x in new[] { 20f, 72f })
        {
            // With the lid closed the straps run up over it from y = 24; with it open they begin
            // at the body's top edge, 46.
            using var strap = Shapes.RoundRect(x, open ? 46 : 24, x + 8, 90, 2);
            Brush.Outlined(c, strap, bandPaint, 2.5f);
        }

        // Drawn after the straps so that it crosses over them; the lock plate follows for the same
        // reason, then the keyhole, a circle with a 2-unit slot hanging from its centre.
        using var rimBand = Shapes.RoundRect(8, 45, 92, 53, 3);
        Brush.Outlined(c, rimBand, bandPaint, 2.5f);
        using var lockPlate = Shapes.RoundRect(42, 48, 58, 66, 4);
        Brush.Outlined(c, lockPlate, bandPaint, 3f);
        using var hole = Brush.Solid(Palette.Outline);
        c.DrawCircle(50, 55, 2.6f, hole);
        c.DrawRect(49, 55, 2, 6, hole);
        // The highlight belongs on the uppermost front surface: the lid at y = 30 when closed, the
        // body at 60 when open.
        Brush.Shine(c, 24, open ? 60 : 30, 8, 3.5f, 0.5f, -10);
    }

    /// <summary>A wrapped present with a ribbon and bow.</summary>
    public static void GiftBox(SKCanvas c, SKColor paper, SKColor ribbon)
    {
        using var box = Shapes.RoundRect(14, 44, 86, 92, 5);
        Ink.Vertical(c, box, Tint.Light(paper, 0.2f), Tint.Dark(paper, 0.25f));
        // The lid is 5 units wider than the box on each side and overlaps its top from y = 44 to
        // 48, which gives the overhang.
        using var lid = Shapes.RoundRect(9, 32, 91, 48, 5);
        Ink.Vertical(c, lid, Tint.Light(paper, 0.35f), paper);
        // The band, both loops and the knot share this gradient, so the ribbon darkens evenly from
        // the bow down to the base.
        using var rib = Brush.Vertical(new SKRect(0, 30, 1, 92), Tint.Light(ribbon, 0.35f), Tint.Dark(ribbon, 0.15f));
        using var band = Shapes.RoundRect(43, 32, 57, 92, 2);
        Brush.Outlined(c, band, rib, 3f);

        // Bow: two loops and two tails.
        using var left = new SKPath();
        left.MoveTo(50, 32);
        left.CubicTo(30, 8, 14, 22, 26, 32);
        left.Close();
        using var right = new SKPath();
        right.MoveTo(50, 32);
        right.CubicTo(70, 8, 86, 22, 74, 32);
        right.Close();
        Brush.Outlined(c, left, rib, 3.5f);
        Brush.Outlined(c, right, rib, 3.5f);
        // Both loops start from the same point, (50, 32), and the knot is painted last to cover
        // where they meet.
        using var knot = Shapes.RoundRect(44, 26, 56, 36, 4);
        Brush.Outlined(c, knot, rib, 3f);
        Brush.Shine(c, 24, 52, 6, 3, 0.45f, -10);
    }

    /// <summary>A thick book seen a little from the side, with an emblem on its cover.</summary>
    public static void Book(SKCanvas c, SKColor cover, SKColor trim, Action<SKCanvas>? emblem = null)
    {
        // The page block reaches x = 84 to 86 while the cover ends at 74 to 76, so about 10 units
        // of paper stay visible on the right once the cover is drawn over it.
        using var pages = Shapes.Polygon(24, 18, 84, 14, 86, 80, 28, 88);
        Ink.Flat(c, pages, Tint.Hex("#FFF6E0"), 3.5f);
        using var pageLines = Brush.Line(Tint.Alpha(Tint.Hex("#C8B48A"), 0.9f), 1.4f);
        for (var k = 0; k < 4; k++)
        {
            c.DrawLine(80 + k, 20 + k * 1.5f, 82 + k, 78 - k, pageLines);
        }

        using var front = Shapes.RoundPolygon(4, new SKPoint(12, 22), new SKPoint(74, 16), new SKPoint(76, 84), new SKPoint(14, 92));
        Ink.Lit(c, front, Tint.Light(cover, 0.35f), cover, Tint.Dark(cover, 0.35f));
        using var spine = Brush.Line(Tint.Alpha(Tint.Dark(cover, 0.5f), 0.9f), 5);
        c.DrawLine(20, 22, 22, 90, spine);
        using var corner = Brush.Solid(trim);
        // Both trim triangles sit on the cover's right edge, this one at the top and the next at
        // the bottom, opposite the spine. Their outer points repeat the cover's corners (74, 16)
        // and (76, 84).
        using (var tl = Shapes.Polygon(60, 17, 74, 16, 74.3f, 30))
        {
            Brush.Outlined(c, tl, corner, 2.5f);
        }

        using (var br = Shapes.Polygon(75.6f, 70, 76, 84, 62, 85.5f))
        {
            Brush.Outlined(c, br, corner, 2.5f);
        }

        if (emblem is not null)
        {
            // The callback draws in the same coordinates as the book, where the cover's middle is
            // about (44, 54). The canvas isn't saved around the call, so a callback that
            // transforms or clips must restore it, or the shine below and the caller's later
            // drawing are affected. A null emblem leaves the cover plain.
            emblem(c);
        }

        Brush.Shine(c, 30, 30, 8, 4, 0.45f, -5);
    }

    /// <summary>An hourglass in a frame of <paramref name="frame"/> colour, sand running.</summary>
    public static void Hourglass(SKCanvas c, SKColor frame, SKColor sand)
    {
        using var glass = new SKPath();
        // The contour is mirrored about x = 50 and narrows from 44 units at the ends to 8 at the
        // neck, y = 50.
        glass.MoveTo(28, 18);
        glass.LineTo(72, 18);
        glass.CubicTo(72, 40, 54, 44, 54, 50);
        glass.CubicTo(54, 56, 72, 60, 72, 82);
        glass.LineTo(28, 82);
        glass.CubicTo(28, 60, 46, 56, 46, 50);
        glass.CubicTo(46, 44, 28, 40, 28, 18);
        glass.Close();
        using (var glassPaint = Brush.Solid(Tint.Alpha(Tint.Hex("#E8F8FF"), 0.9f)))
        {
            c.DrawPath(glass, glassPaint);
        }

        c.Save();
        // The clip lets the sand be plain rectangles wider than the glass: the upper one spans x
        // 20 to 80 and is trimmed to the funnel's curve.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var sandPaint = Brush.Vertical(new SKRect(0, 30, 1, 82), Tint.Light(sand, 0.3f), Tint.Dark(sand, 0.2f)))
        {
            c.DrawRect(20, 34, 60, 14, sandPaint);
            using var heap = new SKPath();
            // The control point at y = 58 pulls the heap's peak only halfway up from 82, to y =
            // 70. The falling stream runs from 46 to 76, so it ends inside the heap. DrawRect
            // takes width and height, unlike RoundRect, which takes the right and bottom edges.
            heap.MoveTo(28, 82);
            heap.QuadTo(50, 58, 72, 82);
            heap.Close();
            c.DrawPath(heap, sandPaint);
            c.DrawRect(48.5f, 46, 3, 30, sandPaint);
        }

        c.Restore();
        using (var line = Brush.Line(Palette.Outline, 3.5f))
        {
            // Stroked only after Restore; under the clip the outer half of the line would be cut
            // away.
            c.DrawPath(glass, line);
        }

        Brush.Shine(c, 36, 28, 3, 7, 0.8f, 20);
        // The plates come after the glass and hide its flat ends: the upper covers y 10 to 19, the
        // lower 82 to 91. The posts then join them on either side of the glass.
        foreach (var y in new[] { 10f, 82f })
        {
            using var plate = Shapes.RoundRect(18, y, 82, y + 9, 4);
            Ink.Vertical(c, plate, Tint.Light(frame, 0.3f), Tint.Dark(frame, 0.25f), 3.5f);
        }

        foreach (var x in new[] { 22f, 74f })
        {
            using var post = Shapes.RoundRect(x, 18, x + 5, 82, 2);
            Ink.Horizontal(c, post, Tint.Light(frame, 0.2f), Tint.Dark(frame, 0.3f), 3f);
        }
    }

    /// <summary>A boot with a small wing at the heel: quickness.</summary>
    public static void WingedBoot(SKCanvas c, SKColor leather, SKColor wing, SKColor trim)
    {
        // Wing feathers behind the boot.
        for (var k = 0; k < 3; k++)
        {
            using var feather = new SKPath();
            // Each feather starts 11 units lower and its tip lies 6 units further in: 96, 90, then
            // 84. Roots begin near x = 58 to 62, so the boot drawn afterwards largely covers them.
            var y = 30 + k * 11f;
            feather.MoveTo(58, y + 10);
            feather.QuadTo(80 + k * 2, y - 12 + k * 3, 96 - k * 6, y - 4 + k * 3);
            feather.QuadTo(86 - k * 4, y + 8, 62, y + 16);
            feather.Close();
            Ink.Vertical(c, feather, Tint.Light(wing, 0.4f), Tint.Dark(wing, 0.15f), 3.2f);
        }

        using var boot = new SKPath();
        boot.MoveTo(30, 14);
        boot.LineTo(62, 14);
        boot.LineTo(62, 62);
        boot.QuadTo(62, 70, 74, 72);
        boot.QuadTo(92, 76, 90, 88);
        boot.LineTo(18, 88);
        boot.QuadTo(14, 80, 22, 70);
        boot.QuadTo(30, 60, 30, 46);
        boot.Close();
        Ink.Lit(c, boot, Tint.Light(leather, 0.35f), leather, Tint.Dark(leather, 0.35f));
        // The cuff, y 10 to 24, covers the boot's straight top edge at 14, and the sole, y 84 to
        // 93, covers its bottom edge at 88.
        using var cuff = Shapes.RoundRect(26, 10, 66, 24, 5);
        Ink.Vertical(c, cuff, Tint.Light(trim, 0.35f), Tint.Dark(trim, 0.2f), 3.5f);
        using var sole = Shapes.RoundRect(16, 84, 92, 93, 4);
        Ink.Flat(c, sole, Tint.Dark(leather, 0.55f), 3.5f);
        using var lace = Brush.Line(Tint.Alpha(Tint.Light(trim, 0.2f), 0.95f), 2.5f);
        c.DrawLine(40, 34, 54, 38, lace);
        c.DrawLine(40, 44, 54, 48, lace);
        c.DrawLine(40, 54, 54, 58, lace);
        Brush.Shine(c, 38, 28, 4, 9, 0.5f, 0);
    }

    /// <summary>A round clock face with its hands at ten to two.</summary>
    public static void Clock(SKCanvas c, float cx, float cy, float r, SKColor rim)
    {
        using var body = Shapes.Circle(cx, cy, r);
        Ink.Lit(c, body, Tint.Light(rim, 0.4f), rim, Tint.Dark(rim, 0.35f), Ink.Line * r / 40);
        using var face = Shapes.Circle(cx, cy, r * 0.76f);
        using var facePaint = Brush.Radial(new SKPoint(cx - r * 0.2f, cy - r * 0.2f), r, SKColors.White, Tint.Hex("#E6ECF4"));
        Brush.Outlined(c, face, facePaint, Ink.Line * r / 60);
        using var tick = Brush.Line(Palette.Outline, r * 0.07f);
        for (var k = 0; k < 12; k++)
        {
            var a = k * 30f;
            // Each mark starts at 0.62 r and runs inwards. Every third one, at 0, 90, 180 and 270
            // degrees, ends at 0.48 r, the others at 0.55 r, so quarter marks are twice as long:
            // 5.6 against 2.8 for r = 40.
            c.DrawLine(Shapes.Polar(cx, cy, r * 0.62f, a), Shapes.Polar(cx, cy, r * (k % 3 == 0 ? 0.48f : 0.55f), a), tick);
        }

        using var hand = Brush.Line(Palette.Outline, r * 0.1f);
        // The longer hand points straight up. The shorter one goes right and slightly up, about 66
        // degrees clockwise from the top, close to the two o'clock mark. The pin is drawn last to
        // cover the joint.
        c.DrawLine(cx, cy, cx, cy - r * 0.5f, hand);
        c.DrawLine(cx, cy, cx + r * 0.36f, cy - r * 0.16f, hand);
        using var pin = Brush.Solid(Tint.Hex("#E84A4A"));
        c.DrawCircle(cx, cy, r * 0.1f, pin);
    }

    /// <summary>A die seen from a corner, showing five, three and two pips.</summary>
    public static void Dice(SKCanvas c, float cx, float cy, float s, SKColor body)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        // The three faces meet at (0, -4), the corner nearest the viewer, and share their other
        // edges in pairs, so a moved corner must change in each face that uses it. Light, plain
        // and dark tints set top, left and right apart.
        using var top = Shapes.RoundPolygon(4 * s, P(0, -40), P(36, -22), P(0, -4), P(-36, -22));
        using var left = Shapes.RoundPolygon(4 * s, P(-36, -22), P(0, -4), P(0, 40), P(-36, 20));
        using var right = Shapes.RoundPolygon(4 * s, P(36, -22), P(36, 20), P(0, 40), P(0, -4));
        Ink.Flat(c, top, Tint.Light(body, 0.35f), Ink.Line * s);
        Ink.Flat(c, left, body, Ink.Line * s);
        Ink.Flat(c, right, Tint.Dark(body, 0.2f), Ink.Line * s);
        using var pip = Brush.Solid(Palette.Outline);
        foreach (var (x, y) in new[] { (0f, -22f), (-14f, -29f), (14f, -15f), (-14f, -15f), (14f, -29f) })
        {
            // Pips on the top are wide and low, those on the sides narrow and tall, to match how
            // each face is foreshortened.
            using var dot = Shapes.Oval(cx + x * s, cy + y * s, 4 * s, 2.6f * s);
            c.DrawPath(dot, pip);
        }

        foreach (var (x, y) in new[] { (-27f, -6f), (-18f, 9f), (-9f, 24f) })
        {
            using var dot = Shapes.Oval(cx + x * s, cy + y * s, 3 * s, 4 * s);
            c.DrawPath(dot, pip);
        }

        foreach (var (x, y) in new[] { (27f, -6f), (9f, 24f) })
        {
            using var dot = Shapes.Oval(cx + x * s, cy + y * s, 3 * s, 4 * s);
            c.DrawPath(dot, pip);
        }
    }

    /// <summary>A round potion flask filled with <paramref name="liquid"/>.</summary>
    public static void Potion(SKCanvas c, float cx, float cy, float s, SKColor liquid)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        using var flask = new SKPath();
        flask.AddCircle(cx, cy + 10 * s, 30 * s);
        using var neck = Shapes.RoundRect(cx - 10 * s, cy - 36 * s, cx + 10 * s, cy - 10 * s, 3 * s);
        // The round body spans y -20 to 40 and the neck -36 to -10, so they overlap and the union
        // leaves one contour with no line across the throat.
        using var shape = flask.Op(neck, SKPathOp.Union);
        using (var glass = Brush.Solid(Tint.Alpha(Tint.Hex("#EAF6FF"), 0.95f)))
        {
            c.DrawPath(shape, glass);
        }

        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var juice = Brush.Ball(new SKRect(cx - 30 * s, cy - 10 * s, cx + 30 * s, cy + 40 * s), Tint.Light(liquid, 0.4f), liquid, Tint.Dark(liquid, 0.35f)))
        {
            // The rectangle is wider and deeper than the flask, so the clip shapes its sides and
            // bottom; only its top edge at y = -2 shows, as the level surface of the liquid. The
            // bubbles lie below that level.
            c.DrawRect(cx - 32 * s, cy - 2 * s, 64 * s, 50 * s, juice);
        }

        using (var bubble = Brush.Solid(Tint.Alpha(SKColors.White, 0.6f)))
        {
            c.DrawCircle(P(-8, 14), 3.5f * s, bubble);
            c.DrawCircle(P(8, 24), 2.5f * s, bubble);
            c.DrawCircle(P(2, 6), 2f * s, bubble);
        }

        c.Restore();
        using (var line = Brush.Line(Palette.Outline, Ink.Line * s))
        {
            c.DrawPath(shape, line);
        }

        // The cork reaches down to y = -33, 3 units past the neck's top edge, so it looks pushed
        // in and covers that edge.
        using var cork = Shapes.RoundRect(cx - 12 * s, cy - 44 * s, cx + 12 * s, cy - 33 * s, 3 * s);
        Ink.Vertical(c, cork, Tint.Hex("#D9A066"), Tint.Hex("#9A6436"), Ink.Line * s * 0.8f);
        Brush.Shine(c, cx - 14 * s, cy - 2 * s, 5 * s, 9 * s, 0.8f, 30);
    }

    /// <summary>A crown with three points and jewels.</summary>
    public static void Crown(SKCanvas c, float cx, float cy, float s)
    {
        SKPoint P(float x, float y) => new(cx + x * s, cy + y * s);
        // The peaks at (-44, -18), (0, -30) and (44, -18) appear again below as the centres of the
        // gold balls, so change both lists together.
        using var crown = Shapes.RoundPolygon(3 * s, P(-40, 24), P(-44, -18), P(-22, 2), P(0, -30), P(22, 2), P(44, -18), P(40, 24));
        Ink.Vertical(c, crown, Currency.GoldLight, Currency.GoldDark, Ink.Line * s);
        using var band = Shapes.RoundRect(cx - 41 * s, cy + 12 * s, cx + 41 * s, cy + 26 * s, 4 * s);
        Ink.Vertical(c, band, Currency.GoldMid, Currency.GoldDark, Ink.Line * s * 0.8f);
        // The jewels' y of 19 is the middle of the band, which runs from 12 to 26; at radius 4.5
        // they stay within it.
        foreach (var (x, y, col) in new[] { (-22f, 19f, Tint.Hex("#4EC8F0")), (0f, 19f, Palette.Gem), (22f, 19f, Tint.Hex("#5CD66A")) })
        {
            using var jewel = Shapes.Circle(cx + x * s, cy + y * s, 4.5f * s);
            Ink.Lit(c, jewel, Tint.Light(col, 0.5f), col, Tint.Dark(col, 0.3f), 2f * s);
        }

        foreach (var (x, y) in new[] { (-44f, -18f), (0f, -30f), (44f, -18f) })
        {
            using var ball = Shapes.Circle(cx + x * s, cy + y * s, 5 * s);
            Ink.Lit(c, ball, Currency.GoldLight, Currency.GoldMid, Currency.GoldDark, 2.5f * s);
        }

        Brush.Shine(c, cx - 24 * s, cy - 2 * s, 5 * s, 2.5f * s, 0.7f, -20);
    }
}
