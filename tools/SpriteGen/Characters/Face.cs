/*
 * Draws cartoon faces from a few proportions. Draw turns the distance between the eyes into one
 * radius, then calls Cheeks, EyePair and MouthAt, which place their parts as multiples of the
 * radius they receive, so a face scales as a whole. EyePair calls Eye once per side, and Eye
 * passes the Round, Determined and Worried looks on to GlossyEye. Nothing is remembered between
 * calls. Later fills and strokes cover earlier ones, so the order inside each look matters.
 */
using SkiaSharp;
using SpriteGen.Common;

namespace SpriteGen.Characters;

/// <summary>Faces: eyes, mouth and cheeks, sized from the distance between the eyes.</summary>
internal static class Face
{
    /// <summary>Draws a face centred at (cx, eyeY); <paramref name="span"/> is the distance between eye centres.</summary>
    public static void Draw(Ink ink, float cx, float eyeY, float span, Eyes eyes, Mouth mouth, SKColor? glow = null, bool blush = true)
    {
        // All other sizes follow from this. A span of 40 gives r = 9.8, cheeks 26 either side of
        // cx and about 15 below the eyes, and a mouth about 17 below them.
        var r = span * 0.245f;
        if (blush)
        {
            // Cheeks go first so that eyes and mouth stay crisp on top of the blush.
            Cheeks(ink, cx, eyeY + r * 1.55f, span * 1.3f, r);
        }

        // The glow colour matters only to the Fierce and Glow looks; the others ignore it. Null
        // falls back to yellow.
        EyePair(ink, cx, eyeY, span, r, eyes, glow ?? SKColor.Parse("#FFE45C"));
        MouthAt(ink, cx, eyeY + r * 1.75f, r * 1.1f, mouth);
    }

    /// <summary>
    /// Here span is the distance between cheek centres, which Draw makes 1.3 times the eye distance
    /// so the blush sits outside the eyes.
    /// </summary>
    public static void Cheeks(Ink ink, float cx, float y, float span, float r)
    {
        foreach (var x in new[] { cx - span / 2f, cx + span / 2f })
        {
            using var p = Geo.Ellipse(x, y, r * 0.85f, r * 0.5f);
            ink.Soft(p, Tint.Hex("#FF6F8E", 0.55f), r * 0.3f);
        }
    }

    /// <summary>
    /// Y is the line of the eye centres. The side passed on, -1 or 1, lets Eye mirror brows and
    /// pupils about the nose.
    /// </summary>
    public static void EyePair(Ink ink, float cx, float y, float span, float r, Eyes eyes, SKColor glow)
    {
        Eye(ink, cx - span / 2f, y, r, eyes, glow, -1);
        Eye(ink, cx + span / 2f, y, r, eyes, glow, 1);
    }

    /// <summary>One eye; <paramref name="side"/> is -1 for the left eye and 1 for the right (brows slant inwards).</summary>
    public static void Eye(Ink ink, float x, float y, float r, Eyes eyes, SKColor glow, int side)
    {
        var dark = Palette.Outline;
        // There is no default branch, so a value without a case draws nothing. The braces give
        // each case its own scope, which lets names such as eye and brow be reused and frees the
        // paths when the case ends.
        switch (eyes)
        {
            case Eyes.Round:
                GlossyEye(ink, x, y, r);
                break;
            case Eyes.Happy:
            {
                // A quadratic curve rises only halfway to its control point, so this arc peaks
                // near y - 0.43 r, not y - 1.1 r.
                using var arc = Geo.Curve(x - r * 0.9f, y + r * 0.25f, x, y - r * 1.1f, x + r * 0.9f, y + r * 0.25f);
                ink.Stroke(arc, dark, r * 0.55f);
                break;
            }

            case Eyes.Determined:
            {
                // The eye is slightly smaller and lower to make room for the brow.
                GlossyEye(ink, x, y + r * 0.1f, r * 0.92f);
                // Multiplying by side puts the first point towards the nose on both eyes. That end
                // is the lower one, at 1.2 r above y against 1.75 r outside, which gives the
                // frown.
                using var brow = Geo.Line(x - r * 1.0f * side, y - r * 1.2f, x + r * 0.9f * side, y - r * 1.75f);
                ink.Stroke(brow, dark, r * 0.45f);
                break;
            }

            case Eyes.Worried:
            {
                GlossyEye(ink, x, y + r * 0.1f, r * 0.95f);
                // Same brow as Determined with the two heights swapped: the end towards the nose
                // is now the higher one.
                using var brow = Geo.Line(x - r * 1.0f * side, y - r * 1.75f, x + r * 0.9f * side, y - r * 1.2f);
                ink.Stroke(brow, dark, r * 0.4f);
                break;
            }

            case Eyes.Sly:
            {
                using var eye = Geo.Ellipse(x, y, r * 0.95f, r * 1.15f);
                // The lid is never painted. It is a cutter whose lower edge lies at -1.8 r + 1.55
                // r = -0.25 r, so Geo.Minus leaves the eye flat-topped there.
                using var lid = Geo.RoundRect(x - r * 1.4f, y - r * 1.8f, r * 2.8f, r * 1.55f, 0);
                using var visible = Geo.Minus(eye, lid);
                ink.Fill(visible, dark);
                ink.Sparkle(x - r * 0.3f + side * r * 0.1f, y + r * 0.3f, r * 0.28f);
                // Lies exactly on the cut edge and covers it. If the lid's size changes, this
                // height must follow.
                using var lash = Geo.Line(x - r * 1.05f, y - r * 0.25f, x + r * 1.05f, y - r * 0.25f);
                ink.Stroke(lash, dark, r * 0.4f);
                break;
            }

            case Eyes.Stern:
            {
                using var eye = Geo.Ellipse(x, y + r * 0.2f, r * 0.62f, r * 0.78f);
                ink.Fill(eye, dark);
                ink.Sparkle(x - r * 0.2f, y - r * 0.05f, r * 0.22f);
                using var brow = Geo.Poly(x - r * 1.2f, y - r * 0.95f, x + r * 1.2f, y - r * 0.95f + side * r * 0.25f, x + r * 1.2f, y - r * 0.55f + side * r * 0.25f, x - r * 1.2f, y - r * 0.55f);
                ink.Fill(brow, dark);
                break;
            }

            case Eyes.Fierce:
            {
                // The slanted top edge does the work of an angry brow. On the right eye (side = 1)
                // the corner by the nose is at y + 0.15 r and the outer one at y - 0.55 r; side =
                // -1 mirrors this.
                using var eye = Geo.Poly(x - r * 1.05f, y - r * 0.35f * side * -1f - r * 0.2f, x + r * 1.05f, y + r * 0.35f * side * -1f - r * 0.2f, x + r * 0.7f, y + r * 0.65f, x - r * 0.7f, y + r * 0.65f);
                ink.Soft(eye, Tint.Alpha(glow, 0.7f), r * 0.45f);
                ink.Fill(eye, glow);
                ink.Outline(eye, 0.7f);
                // Shifted 0.15 r towards the nose on both sides, so the stare converges.
                using var pupil = Geo.Ellipse(x + side * -r * 0.15f, y + r * 0.2f, r * 0.22f, r * 0.4f);
                ink.Fill(pupil, dark);
                break;
            }

            case Eyes.Glow:
            {
                using var eye = Geo.Ellipse(x, y, r * 0.8f, r * 0.95f);
                ink.Soft(eye, Tint.Alpha(glow, 0.8f), r * 0.6f);
                // Filled with a lighter tone than the halo and left without outline or pupil, so
                // the eye looks like a light source.
                ink.Fill(eye, Tint.Lighter(glow, 0.5f));
                break;
            }
        }
    }

    /// <summary>The big cute eye: dark oval, gradient iris glow at the bottom, two white catch-lights.</summary>
    public static void GlossyEye(Ink ink, float x, float y, float r)
    {
        using var eye = Geo.Ellipse(x, y, r * 0.82f, r * 1.05f);
        ink.Fill(eye, Palette.Outline);
        // Runs from fully transparent at the top to violet at the bottom. The lower ellipse starts
        // at y - 0.2 r, already 40 percent along, so the iris fades in without a hard upper edge.
        using var iris = SKShader.CreateLinearGradient(new SKPoint(x, y - r), new SKPoint(x, y + r), [Tint.Hex("#2B2235", 0f), SKColor.Parse("#6B5A9A")], SKShaderTileMode.Clamp);
        using var lower = Geo.Ellipse(x, y + r * 0.35f, r * 0.6f, r * 0.55f);
        ink.Fill(lower, iris);
        // No side is passed in, so both eyes carry the large catch-light on the left, as if lit
        // from one direction.
        ink.Sparkle(x - r * 0.28f, y - r * 0.42f, r * 0.36f);
        ink.Sparkle(x + r * 0.3f, y + r * 0.45f, r * 0.15f, 0.8f);
    }

    /// <summary>
    /// The r here is the mouth's own scale, which Draw sets to 1.1 times the eye radius. As in Eye,
    /// a value without a case draws nothing.
    /// </summary>
    public static void MouthAt(Ink ink, float x, float y, float r, Mouth mouth)
    {
        var dark = Palette.Outline;
        switch (mouth)
        {
            case Mouth.Smile:
            {
                using var p = Geo.Curve(x - r * 0.75f, y - r * 0.15f, x, y + r * 0.75f, x + r * 0.75f, y - r * 0.15f);
                ink.Stroke(p, dark, r * 0.32f);
                break;
            }

            case Mouth.Open:
            {
                // Built by hand because Geo has no builder for this shape. The path must live
                // until the clip and the outline have used it, so it is disposed at the end of the
                // case.
                var p = new SKPath();
                p.MoveTo(x - r * 0.8f, y - r * 0.25f);
                p.QuadTo(x, y - r * 0.05f, x + r * 0.8f, y - r * 0.25f);
                p.QuadTo(x + r * 0.7f, y + r * 0.95f, x, y + r * 0.95f);
                p.QuadTo(x - r * 0.7f, y + r * 0.95f, x - r * 0.8f, y - r * 0.25f);
                p.Close();
                ink.Fill(p, SKColor.Parse("#7A2E45"));
                using var tongue = Geo.Ellipse(x + r * 0.05f, y + r * 0.72f, r * 0.45f, r * 0.28f);
                // The tongue reaches down to y + r but the mouth ends at y + 0.95 r, so it is
                // clipped to the mouth.
                ink.Inside(p, () => ink.Fill(tongue, SKColor.Parse("#FF7F9B")));
                ink.Outline(p, 0.6f);
                p.Dispose();
                break;
            }

            case Mouth.Cat:
            {
                var p = new SKPath();
                p.MoveTo(x - r * 0.8f, y);
                p.QuadTo(x - r * 0.4f, y + r * 0.55f, x, y);
                // Continues from the middle point without closing, which gives two dips, each
                // about 0.28 r deep.
                p.QuadTo(x + r * 0.4f, y + r * 0.55f, x + r * 0.8f, y);
                ink.Stroke(p, dark, r * 0.3f);
                p.Dispose();
                break;
            }

            case Mouth.Flat:
            {
                using var p = Geo.Curve(x - r * 0.55f, y + r * 0.1f, x, y + r * 0.3f, x + r * 0.55f, y + r * 0.05f);
                ink.Stroke(p, dark, r * 0.3f);
                break;
            }

            case Mouth.Fang:
            {
                using var p = Geo.Curve(x - r * 0.8f, y - r * 0.1f, x, y + r * 0.6f, x + r * 0.8f, y - r * 0.1f);
                using var fang = Geo.Poly(x + r * 0.22f, y + r * 0.2f, x + r * 0.58f, y + r * 0.1f, x + r * 0.42f, y + r * 0.68f);
                ink.Fill(fang, SKColors.White);
                ink.Outline(fang, 0.45f);
                // The lip is stroked after the tooth to hide its root: above the tooth the curve
                // runs near y + 0.16 r, between the tooth's two upper corners.
                ink.Stroke(p, dark, r * 0.3f);
                break;
            }

            case Mouth.Grin:
            {
                var p = new SKPath();
                p.MoveTo(x - r * 0.9f, y - r * 0.2f);
                // The right corner ends 0.1 r higher than the left, which makes the grin lopsided.
                p.QuadTo(x, y + r * 0.1f, x + r * 0.9f, y - r * 0.3f);
                p.QuadTo(x + r * 0.6f, y + r * 0.85f, x, y + r * 0.8f);
                p.QuadTo(x - r * 0.65f, y + r * 0.75f, x - r * 0.9f, y - r * 0.2f);
                p.Close();
                ink.Fill(p, SKColor.Parse("#7A2E45"));
                // A plain rectangle larger than the mouth on three sides. Clipping gives it the
                // shape of the lip, and its lower edge at y + 0.12 r becomes the line under the
                // teeth.
                using var teeth = Geo.RoundRect(x - r, y - r * 0.5f, r * 2f, r * 0.62f, 0);
                ink.Inside(p, () => ink.Fill(teeth, SKColors.White));
                ink.Outline(p, 0.6f);
                p.Dispose();
                break;
            }

            case Mouth.Frown:
            {
                // The control point lies above the ends, so the middle rises to about y + 0.1 r
                // while the corners stay at y + 0.45 r.
                using var p = Geo.Curve(x - r * 0.6f, y + r * 0.45f, x, y - r * 0.25f, x + r * 0.6f, y + r * 0.45f);
                ink.Stroke(p, dark, r * 0.3f);
                break;
            }

            case Mouth.Oh:
            {
                using var p = Geo.Ellipse(x, y + r * 0.25f, r * 0.38f, r * 0.45f);
                ink.Fill(p, SKColor.Parse("#7A2E45"));
                ink.Outline(p, 0.6f);
                break;
            }

            case Mouth.Snarl:
            {
                var p = new SKPath();
                p.MoveTo(x - r, y);
                p.QuadTo(x, y - r * 0.35f, x + r, y);
                p.QuadTo(x, y + r * 1.0f, x - r, y);
                p.Close();
                ink.Fill(p, SKColor.Parse("#5A1E30"));
                using var f1 = Geo.Poly(x - r * 0.72f, y - r * 0.05f, x - r * 0.38f, y - r * 0.15f, x - r * 0.55f, y + r * 0.5f);
                using var f2 = Geo.Poly(x + r * 0.72f, y - r * 0.05f, x + r * 0.38f, y - r * 0.15f, x + r * 0.55f, y + r * 0.5f);
                // The fang tips reach y + 0.5 r, but the lower lip is only about 0.35 r down at
                // that spot, so the clip trims them to the mouth.
                ink.Inside(p, () =>
                {
                    ink.Fill(f1, SKColors.White);
                    ink.Fill(f2, SKColors.White);
                });
                ink.Outline(p, 0.6f);
                p.Dispose();
                break;
            }
        }
    }
}
