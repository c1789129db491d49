/*
 * Paints the two waiting-room pictures and the dungeon reward boxes, handing each to Ui.Write
 * under its output name. Both rooms go through Room, which draws the shell (wall, floor, skirting,
 * frame) and calls back twice: once for what hangs on the wall, once for what lies on the floor.
 * Later paint covers earlier paint, so the order of steps in Room decides what stays visible. The
 * boxes bypass Room and draw one chest motif in different colours.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Interface;

/// <summary>
/// The two rooms below the map where spawned slimes wait (720 x 380; the walking area is the 660 x 315
/// middle), and the dungeon reward boxes.
/// </summary>
internal static class UiRooms
{
    /// <summary>
    /// Room derives its rectangles from Width and Height, but the rug, carpet and shield are placed
    /// around a fixed x of 360, half of 720, so a new width would leave them off centre.
    /// </summary>
    public const int Width = 720;
    public const int Height = 380;

    public static void Generate(string output)
    {
        Ui.Write(output, "Room_Slime", Width, Height, SlimeRoom);
        Ui.Write(output, "Room_Hero", Width, Height, HeroRoom);
        Ui.Write(output, "Box_Easy", 200, 200, c => Ui.Motif(c, 200, 10, d => Things.Chest(d, Tint.Hex("#B0703A"), Tint.Hex("#C47E46"), false)));
        Ui.Write(output, "Box_Normal", 200, 200, c => Ui.Motif(c, 200, 10, d => Things.Chest(d, Tint.Hex("#3E6AA8"), Tint.Hex("#C8D2E0"), false)));
        Ui.Write(output, "Box_Hard", 200, 200, c => Ui.Motif(c, 200, 10, d =>
        {
            // Rays come first so they shine from behind the chest, and the twinkles last so they
            // lie on top of it.
            Ink.Rays(d, 50, 50, 52, Tint.Hex("#FFF2A0"), 14, 0.5f);
            Things.Chest(d, Tint.Hex("#7A3EC8"), Palette.Gold, false);
            Ink.Twinkles(d, SKColors.White, (14, 20, 6), (88, 28, 5));
        }));
    }

    /// <summary>A cosy slime room: wallpapered back wall with windows, a wooden floor and a round rug.</summary>
    private static void SlimeRoom(SKCanvas c)
    {
        Room(c, Tint.Hex("#8ED0A8"), Tint.Hex("#5FA884"), Tint.Hex("#D9A066"), Tint.Hex("#A8703E"), (canvas, wall) =>
        {
            // Windows with a sky view.
            foreach (var x in new[] { 150f, 530f })
            {
                using var window = Shapes.RoundRect(x, wall.Top + 12, x + 80, wall.Top + 60, 8);
                using var sky = Brush.Vertical(window.Bounds, Tint.Hex("#BEE8FF"), Tint.Hex("#7ACBF5"));
                Brush.Outlined(canvas, window, sky, 4, Tint.Hex("#6A4428"));
                using var bar = Brush.Line(Tint.Hex("#6A4428"), 4);
                // The bars cross in the middle of the pane: it is 80 wide and 48 high, hence x +
                // 40 and 12 + 24 = 36 below the wall top.
                canvas.DrawLine(x + 40, wall.Top + 12, x + 40, wall.Top + 60, bar);
                canvas.DrawLine(x, wall.Top + 36, x + 80, wall.Top + 36, bar);
            }

            Symbols.Slime(canvas, 360, wall.Top + 40, 20, Palette.NormalLight);
        }, canvas =>
        {
            using var rug = Shapes.Oval(360, 250, 230, 80);
            // The gradient is circular with the rug's half-width as radius, so the darker end
            // colour is reached only at the left and right tips.
            using var rugPaint = Brush.Radial(new SKPoint(360, 250), 230, Tint.Hex("#F6B8C8"), Tint.Hex("#E88AA8"));
            canvas.DrawPath(rug, rugPaint);
            using var ring = Brush.Line(Tint.Alpha(SKColors.White, 0.6f), 4);
            ring.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            using var inner = Shapes.Oval(360, 250, 200, 64);
            canvas.DrawPath(inner, ring);
        });
    }

    /// <summary>The hero room: stone walls with banners, a marble floor and a red carpet with golden trim.</summary>
    private static void HeroRoom(SKCanvas c)
    {
        Room(c, Tint.Hex("#9A9EB8"), Tint.Hex("#6A6E88"), Tint.Hex("#D8D4E4"), Tint.Hex("#A8A4BC"), (canvas, wall) =>
        {
            foreach (var x in new[] { 120f, 600f })
            {
                // The bottom middle point lies 16 above the two lower corners, which cuts the
                // swallowtail notch.
                using var banner = Shapes.Polygon(x - 30, wall.Top + 6, x + 30, wall.Top + 6, x + 30, wall.Bottom - 6, x, wall.Bottom - 22, x - 30, wall.Bottom - 6);
                using var red = Brush.Vertical(banner.Bounds, Tint.Hex("#E8485A"), Tint.Hex("#A01E30"));
                Brush.Outlined(canvas, banner, red, 4);
                using (new DesignSpace(canvas, DesignSpace.Box(x, wall.Top + 34, 40)))
                {
                    Things.Crown(canvas, 50, 50, 0.9f);
                }
            }

            using (new DesignSpace(canvas, DesignSpace.Box(360, wall.Top + 38, 60)))
            {
                Weapons.Shield(canvas, 50, 50, 0.9f, Tint.Hex("#3E6AD0"), Palette.Gold);
            }
        }, canvas =>
        {
            // The top edge, at the foot of the wall, is later covered by the skirting, and the
            // bottom edges of carpet and trim at 372 by the rim, so the carpet seems to run on out
            // of the room.
            using var carpet = Shapes.RoundRect(250, 100, 470, 372, 10);
            using var red = Brush.Vertical(carpet.Bounds, Tint.Hex("#C8444E"), Tint.Hex("#8A1E2C"));
            canvas.DrawPath(carpet, red);
            using var gold = Brush.Line(Tint.Hex("#F2C65A"), 5);
            using var trim = Shapes.RoundRect(262, 110, 458, 372, 6);
            canvas.DrawPath(trim, gold);
        });
    }

    /// <summary>
    /// Draws a complete room from back to front. The wall callback receives the wall rectangle (4,
    /// 4 to 716, 100) to hang things from; the floor callback gets only the canvas and works in
    /// picture coordinates.
    /// </summary>
    private static void Room(SKCanvas c, SKColor wallTop, SKColor wallBottom, SKColor floorLight, SKColor floorDark, Action<SKCanvas, SKRect> wallDecor, Action<SKCanvas> floorDecor)
    {
        var outer = new SKRect(4, 4, Width - 4, Height - 6);
        using var frame = Shapes.RoundRect(outer, 30);
        Brush.Shadow(c, frame, 0, 3, 2, 0.4f);
        c.Save();
        // Everything up to the matching Restore is cut to the rounded frame, so the plain
        // rectangles below need no rounded corners of their own.
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        var wall = new SKRect(outer.Left, outer.Top, outer.Right, outer.Top + 96);
        using (var wallPaint = Brush.Vertical(wall, wallTop, wallBottom))
        {
            c.DrawRect(wall, wallPaint);
        }

        using (var stripe = Brush.Solid(Tint.Alpha(SKColors.White, 0.1f)))
        {
            for (var x = outer.Left; x < outer.Right; x += 36)
            {
                c.DrawRect(x, wall.Top, 16, wall.Height, stripe);
            }
        }

        wallDecor(c, wall);
        // The floor is painted after the wall decoration, so anything hanging below y = 100 is
        // covered.
        var floor = new SKRect(outer.Left, wall.Bottom, outer.Right, outer.Bottom);
        using (var floorPaint = Brush.Vertical(floor, floorLight, floorDark))
        {
            c.DrawRect(floor, floorPaint);
        }

        using (var board = Brush.Line(Tint.Alpha(Tint.Dark(floorDark, 0.4f), 0.45f), 2.5f))
        {
            var row = 0;
            // Each pass draws the seam below a row and then that row's joints, going 34 back up.
            // With the floor from 100 to 374 the seams fall at 134, 168 and so on to 372.
            for (var y = floor.Top + 34; y < floor.Bottom; y += 34, row++)
            {
                c.DrawLine(floor.Left, y, floor.Right, y, board);
                // Odd rows start 60 further right, half a board, so joints never line up between
                // neighbouring rows: 64, 184, ... against 124, 244, ...
                for (var x = floor.Left + (row % 2 == 0 ? 60 : 120); x < floor.Right; x += 120)
                {
                    c.DrawLine(x, y - 34, x, y, board);
                }
            }
        }

        floorDecor(c);

        // Skirting board and a soft shadow where the wall meets the floor.
        using (var skirt = Brush.Vertical(new SKRect(0, wall.Bottom - 6, 1, wall.Bottom + 8), Tint.Hex("#F6E2B8"), Tint.Hex("#B8864E")))
        {
            c.DrawRect(outer.Left, wall.Bottom - 6, outer.Width, 14, skirt);
        }

        // Vertical reads only the middle x, top and bottom of its rectangle, so a width of 1 is
        // enough. The gradient ends exactly where the drawn strip does, leaving no visible edge.
        using (var shade = Brush.Vertical(new SKRect(0, wall.Bottom + 8, 1, wall.Bottom + 40), Tint.Alpha(SKColors.Black, 0.22f), Tint.Alpha(SKColors.Black, 0)))
        {
            c.DrawRect(outer.Left, wall.Bottom + 8, outer.Width, 32, shade);
        }

        // The clip has to end before the frame is stroked, or the outer half of both lines would
        // be cut away.
        c.Restore();
        using var rim = Brush.Line(Tint.Hex("#B8864E"), 10);
        c.DrawPath(frame, rim);
        using var outline = Brush.Line(Palette.Outline, 4);
        c.DrawPath(frame, outline);
    }
}
