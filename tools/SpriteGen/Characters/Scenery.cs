/*
 * Paints each piece of scenery straight onto the Ink it is given and keeps no state between calls,
 * so the order in which a scene calls these methods decides what covers what. Most shapes are
 * built from fractions of one size argument and therefore scale as a whole. Hills, mountains and
 * meadow take a seed, which makes a repeated call give the same shape. The methods at the end only
 * work out where a character's picture must start for its feet to land on the given point, then
 * leave the drawing to Ink.Place and the character's own art class.
 */
using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>
/// Landscape pieces for the title screen and the opening cartoon, in the same style as the cast: sky, sun,
/// clouds, hills, trees, flowers, the road, the grassy stone wall and the slimes' dome houses; plus helpers
/// that stand cast members in a scene by their feet.
/// </summary>
internal static class Scenery
{
    /// <summary>
    /// Fills the rectangle from edge to edge, so it has to come before everything else that shares
    /// the area. The gradient is tied to the area's own top and bottom, so a taller sky spreads the
    /// same two colours further.
    /// </summary>
    public static void Sky(Ink ink, SKRect area, SKColor top, SKColor bottom)
    {
        using var shader = Ink.Vertical(area.Top, area.Bottom, top, bottom);
        using var rect = new SKPath();
        rect.AddRect(area);
        ink.Fill(rect, shader);
    }

    /// <summary>
    /// Works from back to front in multiples of r. With r = 50 the glow gets a radius of 160, the
    /// rays run from 57.5 to 80 out from the centre, and the disc ends at 50, which leaves a gap of
    /// 7.5 before the rays.
    /// </summary>
    public static void Sun(Ink ink, float x, float y, float r)
    {
        ink.Glow(x, y, r * 3.2f, Tint.Hex("#FFF6C0", 0.55f));
        for (var i = 0; i < 12; i++)
        {
            // Each ray is built pointing straight up and then swung round the centre. Twelve steps
            // of 30 degrees close the circle, so the count and the angle have to change together.
            ink.Turn(i * 30f, x, y, () =>
            {
                using var ray = Geo.Poly(x - r * 0.16f, y - r * 1.15f, x, y - r * 1.6f, x + r * 0.16f, y - r * 1.15f);
                ink.Fill(ray, Tint.Hex("#FFE27A", 0.85f));
            });
        }

        using var disc = Geo.Circle(x, y, r);
        ink.Body(disc, Tint.Hex("#FFF8D0"), Tint.Hex("#FFC23A"), 0.8f, 0.4f);
    }

    /// <summary>A puffy cloud <paramref name="w"/> wide centred on (x, y).</summary>
    public static void Cloud(Ink ink, float x, float y, float w, float alpha = 1f)
    {
        // Offsets and radii are fractions of w, with negative Y above the centre. For w = 100 the
        // first puff sits 32 left and 6 below with radius 20, and all the puffs together reach
        // from 52 left to 53 right.
        var puffs = new (float X, float Y, float R)[] { (-0.32f, 0.06f, 0.2f), (-0.1f, -0.1f, 0.27f), (0.16f, -0.05f, 0.24f), (0.36f, 0.08f, 0.17f), (0f, 0.1f, 0.22f) };
        var cloud = new SKPath();
        foreach (var (px, py, pr) in puffs)
        {
            using var puff = Geo.Circle(x + px * w, y + py * w, pr * w);
            using var merged = Geo.Union(cloud, puff);
            cloud.Dispose();
            // The merged path is disposed at the end of each pass, so the growing outline has to
            // be a copy of it. The crown in Tree and the leaves in Bush grow the same way.
            cloud = new SKPath(merged);
        }

        // Each puff dips lower than 0.16 w below the centre, the lowest to 0.32 w, so cutting
        // there leaves one straight underside. The cutter is 2 w wide and clears the puffs on both
        // sides.
        using var flat = Geo.RoundRect(x - w, y + w * 0.16f, w * 2f, w, 0);
        using var shape = Geo.Minus(cloud, flat);
        ink.Faded(alpha, () =>
        {
            ink.Body(shape, Tint.Hex("#FFFFFF"), Tint.Hex("#C8DCF0"), 0.55f, 0.5f);
        });
        cloud.Dispose();
    }

    /// <summary>A rolling band of hills whose ridge wobbles around <paramref name="ridgeY"/>, filled down to <paramref name="bottom"/>.</summary>
    public static void Hills(Ink ink, float left, float right, float ridgeY, float bottom, float wave, int bumps, SKColor light, SKColor dark, int seed, float outline = 0.6f)
    {
        var rnd = new Random(seed);
        var p = new SKPath();
        p.MoveTo(left, bottom);
        p.LineTo(left, ridgeY);
        var step = (right - left) / bumps;
        for (var i = 0; i < bumps; i++)
        {
            var x0 = left + i * step;
            // Draws come in a fixed order, peak and then end, so one more draw here would reshape
            // all later bumps. With a wave of 40 the control points lie 16 to 40 above ridgeY and
            // each valley lands within 4 of it. The curve only bends towards its control points,
            // so a crest rises about three quarters of the way to peak.
            var peak = ridgeY - wave * (0.4f + 0.6f * (float)rnd.NextDouble());
            var end = ridgeY + wave * 0.2f * ((float)rnd.NextDouble() - 0.5f);
            p.CubicTo(x0 + step * 0.25f, peak, x0 + step * 0.75f, peak, x0 + step, end);
        }

        p.LineTo(right, bottom);
        p.Close();
        using var shader = Ink.Vertical(ridgeY - wave, bottom, light, dark);
        ink.Fill(p, shader);
        // The path is closed down both sides and along the bottom, so the line follows those edges
        // too, not just the ridge. Zero or less leaves the band without a line.
        if (outline > 0f)
        {
            ink.Outline(p, outline);
        }

        p.Dispose();
    }

    /// <summary>
    /// Needs a height above zero: each mountain's width is a multiple of it, and that width is what
    /// carries x on to the right edge and ends the loop.
    /// </summary>
    public static void Mountains(Ink ink, float left, float right, float baseY, float height, SKColor color, int seed)
    {
        var rnd = new Random(seed);
        var p = new SKPath();
        p.MoveTo(left, baseY);
        var x = left;
        while (x < right)
        {
            var w = height * (1.2f + (float)rnd.NextDouble());
            var h = height * (0.6f + 0.4f * (float)rnd.NextDouble());
            p.LineTo(x + w * 0.5f, baseY - h);
            p.LineTo(x + w, baseY);
            // Advancing by only 0.8 of the width makes neighbours overlap. The line still runs
            // rightwards, since the next peak is at least 0.6 height past the new x while the old
            // foot is at most 0.44 height past it.
            x += w * 0.8f;
        }

        // The last foot lies beyond the right edge, so this line runs back along the base, and the
        // range can overhang on that side.
        p.LineTo(right, baseY);
        p.Close();
        using var soft = Geo.Rounded(p, height * 0.12f);
        using var shader = Ink.Vertical(baseY - height, baseY, Tint.Lighter(color, 0.25f), color);
        ink.Fill(soft, shader);
        p.Dispose();
    }

    /// <summary>A round leafy tree standing on (x, groundY), <paramref name="size"/> tall.</summary>
    public static void Tree(Ink ink, float x, float groundY, float size, SKColor? leaves = null)
    {
        var green = leaves ?? Tint.Hex("#7CCB5A");
        ink.Shadow(x, groundY, size * 0.32f, size * 0.06f);
        // The trunk is painted before the crown because its flat top, at half the tree's size,
        // ends inside the middle puff and is hidden by it.
        using var trunk = Geo.Poly(x - size * 0.07f, groundY, x - size * 0.05f, groundY - size * 0.5f, x + size * 0.05f, groundY - size * 0.5f, x + size * 0.08f, groundY);
        ink.Body(trunk, Tint.Hex("#B07A4A"), Tint.Hex("#5A3418"));
        var crown = new SKPath();
        foreach (var (px, py, pr) in new[] { (0f, -0.72f, 0.26f), (-0.2f, -0.58f, 0.2f), (0.2f, -0.58f, 0.2f), (-0.1f, -0.85f, 0.18f), (0.12f, -0.86f, 0.17f) })
        {
            using var puff = Geo.Circle(x + px * size, groundY + py * size, pr * size);
            using var merged = Geo.Union(crown, puff);
            crown.Dispose();
            crown = new SKPath(merged);
        }

        ink.Body(crown, Tint.Lighter(green, 0.15f), Tint.Darker(green, 0.4f));
        foreach (var (px, py) in new[] { (-0.12f, -0.7f), (0.15f, -0.62f), (0.02f, -0.84f) })
        {
            using var fruit = Geo.Circle(x + px * size, groundY + py * size, size * 0.03f);
            ink.Body(fruit, Tint.Hex("#FF8A7A"), Tint.Hex("#C8303A"), 0.5f, 0f);
        }

        crown.Dispose();
    }

    public static void Bush(Ink ink, float x, float groundY, float w, SKColor? color = null)
    {
        var green = color ?? Tint.Hex("#6CBF4E");
        var bush = new SKPath();
        foreach (var (px, py, pr) in new[] { (-0.3f, -0.2f, 0.25f), (0f, -0.35f, 0.32f), (0.3f, -0.22f, 0.26f) })
        {
            using var puff = Geo.Circle(x + px * w, groundY + py * w, pr * w);
            using var merged = Geo.Union(bush, puff);
            bush.Dispose();
            bush = new SKPath(merged);
        }

        // The two side puffs sink slightly below the ground, by 5 and 4 for w = 100, and this
        // rectangle trims them so the bush sits flat on groundY.
        using var cut = Geo.RoundRect(x - w, groundY, w * 2, w, 0);
        using var shape = Geo.Minus(bush, cut);
        ink.Body(shape, Tint.Lighter(green, 0.15f), Tint.Darker(green, 0.4f));
        bush.Dispose();
    }

    /// <summary>Little five-petal flowers and grass tufts scattered over an area.</summary>
    public static void Meadow(Ink ink, SKRect area, int flowers, int tufts, int seed, float size)
    {
        // One random sequence serves both loops, tufts first. Each tuft uses three draws, so
        // changing the number of tufts also moves and recolours the flowers.
        var rnd = new Random(seed);
        for (var i = 0; i < tufts; i++)
        {
            var x = area.Left + (float)rnd.NextDouble() * area.Width;
            var y = area.Top + (float)rnd.NextDouble() * area.Height;
            var s = size * (0.8f + 0.6f * (float)rnd.NextDouble());
            // Here y is the foot of the blades and the tips rise up to s above it, so tufts near
            // the top edge stick out of the area.
            using var tuft = Geo.Line(x - s * 0.5f, y - s * 0.8f, x - s * 0.15f, y, x, y - s, x + s * 0.15f, y, x + s * 0.55f, y - s * 0.75f);
            ink.Stroke(tuft, Tint.Hex("#3E8A3A", 0.8f), s * 0.22f);
        }

        string[] petals = ["#FFFFFF", "#FFE45C", "#FF9AC0", "#B8A8FF"];
        for (var i = 0; i < flowers; i++)
        {
            var x = area.Left + (float)rnd.NextDouble() * area.Width;
            var y = area.Top + (float)rnd.NextDouble() * area.Height;
            var s = size * (0.7f + 0.5f * (float)rnd.NextDouble());
            var color = Tint.Hex(petals[rnd.Next(petals.Length)]);
            using var flower = Geo.SoftStar(x, y, s * 0.7f, s * 0.35f, 5, s * 0.25f, (float)rnd.NextDouble() * 70f);
            ink.Body(flower, color, Tint.Darker(color, 0.3f), 0.45f, 0f);
            using var heart = Geo.Circle(x, y, s * 0.2f);
            ink.Fill(heart, Tint.Hex("#FFB23A"));
        }
    }

    /// <summary>A dirt road following the centre line <paramref name="spine"/>, widening from <paramref name="farWidth"/> to <paramref name="nearWidth"/>.</summary>
    public static void Road(Ink ink, SKPoint[] spine, float farWidth, float nearWidth)
    {
        // The spine runs from the far end to the near end and needs at least two points, because
        // the width is spread over Length - 1 steps.
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Length; i++)
        {
            // The direction at a point is taken from its neighbours on both sides, or from the
            // point itself and one neighbour at the ends. The floor on len avoids a division by
            // zero when those two points coincide.
            var a = spine[Math.Max(0, i - 1)];
            var b = spine[Math.Min(spine.Length - 1, i + 1)];
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
            // Half the width at this point. Going from 20 to 100 over five points, index 2 gives
            // 20 + 80 * 2 / 4 = 60, so each edge lies 30 from the spine.
            var w = (farWidth + (nearWidth - farWidth) * i / (spine.Length - 1f)) / 2f;
            left.Add(new SKPoint(spine[i].X - dy / len * w, spine[i].Y + dx / len * w));
            right.Add(new SKPoint(spine[i].X + dy / len * w, spine[i].Y - dx / len * w));
        }

        // Reversed so that the outline goes down one side and comes back up the other; in the same
        // order the polygon would cross itself.
        right.Reverse();
        var road = new SKPath();
        road.AddPoly([.. left, .. right], true);
        using var smooth = Geo.Rounded(road, nearWidth * 0.5f);
        using var shader = Ink.Vertical(spine[0].Y, spine[^1].Y, Tint.Hex("#F0D8A8"), Tint.Hex("#D8AE70"));
        ink.Fill(smooth, shader);
        ink.Inside(smooth, () =>
        {
            var rnd = new Random(7);
            for (var i = 0; i < spine.Length * 3; i++)
            {
                var t = (float)rnd.NextDouble() * (spine.Length - 1);
                // The whole part of t picks the segment and the rest is the way along it: 1.25 is
                // a quarter of the way from point 1 to point 2. The cast to float can round t up
                // to the last index, which is why q is capped.
                var k = (int)t;
                var p = spine[k];
                var q = spine[Math.Min(spine.Length - 1, k + 1)];
                var f = t - k;
                // This is the full width, unlike in the loop above, so the pebbles spread sideways
                // over 80 percent of the road.
                var w = farWidth + (nearWidth - farWidth) * t / (spine.Length - 1f);
                var x = p.X + (q.X - p.X) * f + ((float)rnd.NextDouble() - 0.5f) * w * 0.8f;
                var y = p.Y + (q.Y - p.Y) * f;
                using var pebble = Geo.Ellipse(x, y, w * 0.025f, w * 0.015f);
                ink.Fill(pebble, Tint.Hex("#B8905A", 0.7f));
            }
        });
        ink.Outline(smooth, 0.7f);
        road.Dispose();
    }

    /// <summary>A stone wall with a grass top spanning <paramref name="area"/>; returns the y the slimes stand on.</summary>
    public static float Wall(Ink ink, SKRect area)
    {
        using var face = Geo.RoundRect(area.Left, area.Top, area.Width, area.Height, 6);
        ink.Body(face, Tint.Hex("#C8BCAA"), Tint.Hex("#6E6252"), 1f, 0.3f);
        var brickH = area.Height / 3.2f;
        var brickW = brickH * 1.7f;
        ink.Inside(face, () =>
        {
            var row = 0;
            // A brick is 1 / 3.2 of the wall's height and the first row starts 0.55 of a brick
            // down, so three rows fit and the clip cuts the third at the bottom. Odd rows start
            // half a brick further left to stagger the joints.
            for (var y = area.Top + brickH * 0.55f; y < area.Bottom; y += brickH, row++)
            {
                for (var x = area.Left - (row % 2) * brickW * 0.5f; x < area.Right; x += brickW)
                {
                    using var brick = Geo.RoundRect(x + 3, y + 3, brickW - 6, brickH - 6, 8);
                    ink.Body(brick, Tint.Hex("#D8CCBA"), Tint.Hex("#8A7C68"), 0.5f, 0.4f);
                }
            }
        });
        // For a wall 320 high, brickH is 100 and the grass covers 25 above to 50 below area.Top.
        // The returned line is 45 below, so feet stand just inside the lower edge of the grass.
        var top = area.Top + brickH * 0.45f;
        using var grass = Geo.RoundRect(area.Left - 6, area.Top - brickH * 0.25f, area.Width + 12, brickH * 0.75f, brickH * 0.35f);
        ink.Body(grass, Tint.Hex("#A8E27A"), Tint.Hex("#4E9A3A"));
        ink.Inside(grass, () =>
        {
            for (var x = area.Left; x < area.Right; x += brickH * 0.5f)
            {
                using var blade = Geo.Poly(x, area.Top + brickH * 0.5f, x + brickH * 0.15f, area.Top + brickH * 0.28f, x + brickH * 0.3f, area.Top + brickH * 0.5f);
                ink.Fill(blade, Tint.Hex("#3E8A34", 0.6f));
            }
        });
        return top;
    }

    /// <summary>A slime-village house: a jelly dome with a round door and window, a leaf on top.</summary>
    public static void DomeHouse(Ink ink, float x, float groundY, float w, SKColor light, SKColor dark)
    {
        ink.Shadow(x, groundY, w * 0.55f, w * 0.08f);
        var dome = new SlimeShape(x, groundY, w, w * 0.75f, 0.1f, SlimeRim.Smooth);
        ink.Body(dome.Path, light, dark);
        ink.Shine(x - w * 0.22f, groundY - w * 0.55f, w * 0.12f, w * 0.06f, -35f, 0.7f);
        using var door = Geo.RoundRect(x - w * 0.12f, groundY - w * 0.32f, w * 0.24f, w * 0.33f, w * 0.12f);
        ink.Body(door, Tint.Hex("#B07A4A"), Tint.Hex("#5A3418"), 0.8f, 0f);
        using var knob = Geo.Circle(x + w * 0.06f, groundY - w * 0.15f, w * 0.02f);
        ink.Fill(knob, HeroGear.GoldLight);
        using var window = Geo.Circle(x + w * 0.26f, groundY - w * 0.42f, w * 0.08f);
        ink.Body(window, Tint.Hex("#FFF6C0"), Tint.Hex("#FFC23A"), 0.7f, 0f);
        // The bar spans exactly the window's diameter, 0.16 w, so it has to move and scale with
        // the circle above.
        using var cross = Geo.Line(x + w * 0.18f, groundY - w * 0.42f, x + w * 0.34f, groundY - w * 0.42f);
        ink.Stroke(cross, Palette.Outline, ink.Line * 0.5f);
        Symbols.Leaf(ink, x + w * 0.05f, groundY - w * 0.8f, w * 0.1f, Tint.Hex("#9BE37A"), Tint.Hex("#2E7A3A"));
    }

    /// <summary>Stands slime <paramref name="number"/> with its feet on (x, y), scaled.</summary>
    public static void Slime(Ink ink, int number, int frame, float x, float y, float scale, bool mirrored = false, Expression? mood = null)
        => ink.Place(x + (mirrored ? 1 : -1) * SlimeArt.Feet.X * scale, y - SlimeArt.Feet.Y * scale, scale, child => SlimeArt.Draw(child, number, frame, mood), 3.6f, mirrored);

    /// <summary>
    /// Feet times scale is taken off y and, unmirrored, off x; mirrored, the x offset is added, as
    /// the flipped picture extends the other way. The same sum in Slime, with feet at (60, 108),
    /// scale 0.5 and target (200, 300), gives (170, 246), or (230, 246) mirrored.
    /// </summary>
    public static void Hero(Ink ink, int number, int frame, float x, float y, float scale, bool mirrored = false)
        => ink.Place(x + (mirrored ? 1 : -1) * HeroArt.Feet.X * scale, y - HeroArt.Feet.Y * scale, scale, child => HeroArt.Draw(child, number, frame), 3.6f, mirrored);

    /// <summary>Stands a monster (100-unit picture, feet at 50, 93) on (x, y).</summary>
    public static void Monster(Ink ink, int number, int frame, float x, float y, float scale, bool mirrored = false)
        => ink.Place(x + (mirrored ? 1 : -1) * 50f * scale, y - MonsterArt.Ground * scale, scale, child => MonsterArt.Draw(child, number, frame), 3.6f, mirrored);

    /// <summary>
    /// Borrows MonsterArt.Ground and a centre of 50, so boss pictures have to keep their feet where
    /// the monsters do, or they would float or sink.
    /// </summary>
    public static void Boss(Ink ink, int number, int frame, float x, float y, float scale, bool mirrored = false)
        => ink.Place(x + (mirrored ? 1 : -1) * 50f * scale, y - MonsterArt.Ground * scale, scale, child => BossArt.Draw(child, number, frame), 3f, mirrored);

    /// <summary>
    /// The figure draws itself, so the look comes from the caller's HumanFigure instead of a
    /// number. Its feet are taken to be at the same spot as a monster's.
    /// </summary>
    public static void Person(Ink ink, HumanFigure figure, int frame, float x, float y, float scale, bool mirrored = false)
        => ink.Place(x + (mirrored ? 1 : -1) * 50f * scale, y - MonsterArt.Ground * scale, scale, child => figure.Draw(child, frame), 3f, mirrored);
}
