/*
 * Renders a two-frame flying bat with a coin pouch into sprite files. Generate asks Ink.Sprite for
 * each frame and supplies Draw as the painter. Draw fixes the body height y for the pose and
 * paints from back to front: glow, pouch, legs, wings and ears, then body and face. Wing, Ear and
 * Pouch place their parts relative to that height, so the bat moves as one. Left and right parts
 * share code through a side factor of -1 or 1.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>
/// The gold bat that now and then flies across the battle screen: a round, friendly golden bat holding a
/// coin pouch in its feet. Two flight frames, <c>Effects/Bat_0</c> (wings up) and <c>Effects/Bat_1</c>
/// (wings down, body lifted by the stroke), 140 x 110, drawn in 140 design units across. It flies, so it
/// casts no ground shadow.
/// </summary>
internal static class GoldBatArt
{
    private const int Width = 140;
    private const int Height = 110;
    private const float Cx = Width / 2f;

    private static readonly SKColor FurLight = Tint.Hex("#FFD85A");
    private static readonly SKColor FurDark = Tint.Hex("#B8740E");
    private static readonly SKColor WingLight = Tint.Hex("#F2B05A");
    private static readonly SKColor WingDark = Tint.Hex("#8A4A1A");

    public static void Generate(string output)
    {
        for (var frame = 0; frame < 2; frame++)
        {
            // A for loop has one variable for all its passes, so the lambda captures this per-pass
            // copy and keeps its own frame number whenever it runs.
            var f = frame;
            Ink.Sprite(output, $"Effects/Bat_{frame}", Width, Height, Width, ink => Draw(ink, f));
        }
    }

    private static void Draw(Ink ink, int frame)
    {
        var up = frame == 0;
        // Smaller y is higher, so the wings-down frame lifts the body by 4. In the other frame the
        // pouch ends at 42 + 30 + 38 = 110, the full canvas height, which leaves no room to lower
        // the bat.
        var y = up ? 42f : 38f;
        ink.Glow(Cx, y + 20, 56, Tint.Hex("#FFF3A0", 0.35f));
        // Sways one unit to either side between frames. It is painted before the legs so the feet
        // lie over its neck.
        Pouch(ink, Cx + (up ? 1f : -1f), y + 30);
        foreach (var side in new[] { -1f, 1f })
        {
            // Starts inside the body, which later hides the joint, and ends one unit below the
            // pouch's top.
            using var leg = Geo.Curve(Cx + side * 7, y + 16, Cx + side * 9, y + 24, Cx + side * 6, y + 31);
            ink.Tube(leg, FurLight, FurDark, 3.4f, 0.7f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Wing(ink, side, y, up);
            Ear(ink, side, y);
        }

        using var body = Geo.Ellipse(Cx, y, 23, 21);
        ink.Body(body, FurLight, FurDark);
        using var belly = Geo.Ellipse(Cx + 1, y + 9, 12, 9);
        // Clipping keeps the blurred belly patch from spilling over the body's edge.
        ink.Inside(body, () => ink.Soft(belly, Tint.Hex("#FFF8D8", 0.7f), 3f));
        using var tuft = Geo.Poly(Cx - 7, y - 19, Cx - 2, y - 27, Cx, y - 19, Cx + 4, y - 26, Cx + 6, y - 19);
        ink.Body(tuft, FurLight, FurDark, 0.8f, 0f);
        ink.Shine(Cx - 10, y - 11, 7, 4, -30f, 0.65f);
        Face.Draw(ink, Cx, y - 2, 17, Eyes.Round, Mouth.Cat, blush: true);
        // The two twinkles swap sides between the frames, so they flicker when the frames
        // alternate.
        ink.Twinkle(Cx + (up ? 44 : -46), y + (up ? 30 : 36), 5, SKColors.White);
        ink.Twinkle(Cx + (up ? -40 : 40), y + (up ? 44 : 48), 3.5f, Tint.Hex("#FFF6C0"));
    }

    /// <summary>A wing of <paramref name="side"/> (-1 left, 1 right): raised high, or swept down past the body.</summary>
    private static void Wing(Ink ink, float side, float y, bool up)
    {
        // Shoulder and root both lie inside the body ellipse, so the body painted afterwards
        // covers the wing's inner edge.
        var shoulder = new SKPoint(Cx + side * 17, y - 6);
        var root = new SKPoint(Cx + side * 16, y + 9);
        var tip = new SKPoint(Cx + side * 66, up ? y - 36 : y + 22);
        // Serves as a control point: the leading edge bends towards it without touching it, and
        // the scallops below are pulled towards it too.
        var elbow = new SKPoint(Cx + side * 40, up ? y - 36 : y - 12);
        // Finger ends along the scalloped trailing edge, from the tip back to the body.
        SKPoint[] fingers = up
            ? [new(Cx + side * 52, y - 4), new(Cx + side * 33, y + 6)]
            : [new(Cx + side * 50, y + 32), new(Cx + side * 32, y + 28)];

        var wing = new SKPath();
        wing.MoveTo(shoulder);
        wing.QuadTo(elbow, tip);
        var from = tip;
        foreach (var to in fingers.Append(root))
        {
            // Each scallop bows in towards the elbow.
            var mid = new SKPoint((from.X + to.X) / 2f, (from.Y + to.Y) / 2f);
            // Moves the midpoint 22 percent of the way to the elbow. For the raised right wing,
            // tip (136, 6) and finger (122, 38) have their middle at (129, 22); with the elbow at
            // (110, 6) the control point becomes about (124.8, 18.5).
            var bow = new SKPoint(mid.X + (elbow.X - mid.X) * 0.22f, mid.Y + (elbow.Y - mid.Y) * 0.22f);
            wing.QuadTo(bow, to);
            from = to;
        }

        wing.Close();
        ink.Body(wing, WingLight, WingDark, 1f, 0.5f);
        var bones = new SKColor[] { Tint.Hex("#FFE0A8", 0.85f), Tint.Hex("#FFE0A8", 0.6f), Tint.Hex("#FFE0A8", 0.6f) };
        // Runs parallel to the bones colours, index by index. Both poses must supply two fingers,
        // and a further finger needs an entry in both arrays.
        var ends = new[] { tip, fingers[0], fingers[1] };
        for (var i = 0; i < ends.Length; i++)
        {
            // All three bones bend at this one point, so they look like fingers spreading from a
            // joint. The first, to the tip, is drawn thicker.
            var knuckle = new SKPoint(Cx + side * 34, up ? y - 24 : y - 4);
            using var bone = Geo.Line(shoulder.X, shoulder.Y + 2, knuckle.X, knuckle.Y, ends[i].X, ends[i].Y);
            ink.Stroke(bone, bones[i], ink.Line * (i == 0 ? 0.6f : 0.45f));
        }

        using var claw = Geo.Poly(tip.X, tip.Y, tip.X + side * 5, tip.Y - 4, tip.X + side * 1, tip.Y + 3);
        ink.Body(claw, Tint.Hex("#FFF6E0"), Tint.Hex("#B89A70"), 0.6f, 0f);
        wing.Dispose();
    }

    /// <summary>
    /// The ear's foot reaches down into the body, which is painted later and overlaps it.
    /// Geo.Rounded returns a new path, so the sharp and the rounded versions are each disposed.
    /// </summary>
    private static void Ear(Ink ink, float side, float y)
    {
        using var ear = Geo.Poly(Cx + side * 6, y - 15, Cx + side * 19, y - 38, Cx + side * 21, y - 10);
        using var soft = Geo.Rounded(ear, 3f);
        ink.Body(soft, FurLight, FurDark);
        using var inner = Geo.Poly(Cx + side * 10, y - 15, Cx + side * 18, y - 30, Cx + side * 18, y - 13);
        using var softInner = Geo.Rounded(inner, 2f);
        ink.Fill(softInner, Tint.Hex("#FF9DBA"));
    }

    /// <summary>The red coin pouch, its neck at (x, top), a few coins peeking out and a coin stitched on its front.</summary>
    private static void Pouch(Ink ink, float x, float top)
    {
        // Coins are painted before the ruffle, whose middle point then overlaps them, so they seem
        // to stick out of the bag. The last entry is the highest and lies in front of the other
        // two.
        foreach (var (dx, dy, r) in new[] { (-6f, -5f, 5.5f), (5f, -7f, 6f), (0f, -9f, 5f) })
        {
            using var coin = Geo.Ellipse(x + dx, top + dy, r, r * 0.7f);
            ink.Body(coin, Tint.Hex("#FFF0A0"), Tint.Hex("#D89A1A"), 0.7f, 0f);
        }

        var bag = new SKPath();
        bag.MoveTo(x - 8, top + 3);
        bag.CubicTo(x - 28, top + 10, x - 26, top + 38, x, top + 38);
        bag.CubicTo(x + 26, top + 38, x + 28, top + 10, x + 8, top + 3);
        bag.Close();
        ink.Body(bag, Tint.Hex("#FF7A6A"), Tint.Hex("#9A1E26"));
        using var ruffle = Geo.Poly(x - 8, top + 4, x - 13, top - 4, x - 5, top - 1, x, top - 5, x + 5, top - 1, x + 13, top - 4, x + 8, top + 4);
        using var softRuffle = Geo.Rounded(ruffle, 1.5f);
        ink.Body(softRuffle, Tint.Hex("#FF8A78"), Tint.Hex("#A82830"), 0.8f, 0f);
        // Spans top + 1 to top + 7 and so covers the seam where the bag starts at top + 3 and the
        // ruffle ends at top + 4.
        using var band = Geo.RoundRect(x - 10, top + 1, 20, 6, 3);
        ink.Body(band, Tint.Hex("#FFF0A0"), Tint.Hex("#C98A14"), 0.8f, 0f);

        using var coinFace = Geo.Circle(x, top + 22, 9);
        ink.Body(coinFace, Tint.Hex("#FFF0A0"), Tint.Hex("#D89A1A"), 0.8f, 0f);
        // Half a unit lower than the coin because a five-pointed star reaches 5 up from its centre
        // but only about 4 down; the shift evens out the space above and below.
        using var star = Geo.SoftStar(x, top + 22.5f, 5f, 2.3f, 5, 0.8f);
        ink.Body(star, Tint.Hex("#FFF6C8"), Tint.Hex("#E0A020"), 0.5f, 0f);
        ink.Shine(x - 12, top + 16, 4.5f, 2.5f, -35f, 0.6f);
        bag.Dispose();
    }
}
