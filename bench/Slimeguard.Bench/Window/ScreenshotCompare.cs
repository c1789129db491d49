/*
 * Compares two image files and says through its exit code whether they show the same picture. Run
 * reads the options and has Load turn each file into a Picture with four bytes per pixel, whatever
 * format the file had. Difference.Of then does the counting, and Run holds its result against the
 * allowed share and the expected size. WriteMarks goes over the pixels a second time to paint the
 * differing ones, and relies on both pictures having the same size.
 */
using System.Globalization;
using Raylib_cs;

namespace Slimeguard.Bench.Window;

/// <summary>
/// The <c>compare</c> command: two screenshots of the same frame, say from before and after a change to
/// the renderer, pixel by pixel. A pixel differs when one of its channels is off by more than the
/// tolerance; the pictures count as the same when they are both 1080 x 1920 and under the allowed share
/// of pixels differ. Exit code 0 when they are the same, 1 when not, 2 on bad input.
/// </summary>
public static class ScreenshotCompare
{
    public const string Usage =
        "compare BEFORE.png AFTER.png [--tolerance N] [--share P] [--marks FILE.png]\n" +
        "  --tolerance  largest channel difference (0-255) still counted as equal (default 24)\n" +
        "  --share      largest share of differing pixels, in per cent, for the pictures to count as the same (default 0.1)\n" +
        "  --marks      writes AFTER with every differing pixel painted red, to see where they are";

    /// <summary>
    /// The two paths come first and the options follow in pairs of name and value. Exit code 2 also
    /// covers a picture that is missing or cannot be read.
    /// </summary>
    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count < 2)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        int tolerance = 24;
        double share = 0.1;
        string? marks = null;
        for (int i = 2; i < args.Count; i += 2)
        {
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            // A missing value is null, which every case refuses. Digits alone are allowed for the
            // tolerance, so it cannot be negative; at 255 no pixel can differ any more.
            bool ok = args[i] switch
            {
                "--tolerance" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out tolerance) && tolerance <= 255,
                "--share" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out share) && share >= 0,
                "--marks" => (marks = value) is not null && marks.EndsWith(".png", StringComparison.OrdinalIgnoreCase),
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine($"Cannot use '{args[i]} {value}'.");
                Console.Error.WriteLine(Usage);
                return 2;
            }
        }

        // The second picture is not loaded when the first one fails, so only one error is printed.
        if (Load(args[0]) is not { } before || Load(args[1]) is not { } after)
            return 2;
        var result = Difference.Of(before, after, tolerance);
        // DifferingShare is a fraction and share is in per cent. Of the 2,073,600 pixels, 0.1%
        // allows 2073 to differ, while 2074 are too many. Two equal pictures of another size still
        // count as different. Checking the size of one is enough, since SameSize covers the other.
        bool same = result.SameSize && result.DifferingShare * 100 <= share && before.Width == 1080 && before.Height == 1920;
        Console.WriteLine($"{args[0]} ({before.Width} x {before.Height}) against {args[1]} ({after.Width} x {after.Height}):");
        // Leaves before the marks are written, because WriteMarks reads both pictures at the same
        // index.
        if (!result.SameSize)
        {
            Console.WriteLine("  the sizes differ");
            return 1;
        }

        Console.WriteLine($"  mean channel difference {result.MeanDifference:0.000}, largest {result.LargestDifference}; " +
            $"pixels off by more than {tolerance}: {result.Differing} ({result.DifferingShare * 100:0.000}%, allowed {share}%)");
        Console.WriteLine(same ? "  the same picture" : "  DIFFERENT pictures");
        if (marks is not null)
            WriteMarks(before, after, tolerance, marks);
        return same ? 0 : 1;
    }

    /// <summary>
    /// Needs two pictures of the same size. A failed write is only reported and does not change the
    /// exit code.
    /// </summary>
    private static void WriteMarks(Picture before, Picture after, int tolerance, string path)
    {
        // Painted on a copy, so the loaded picture keeps its pixels.
        byte[] pixels = (byte[])after.Pixels.Clone();
        for (int p = 0; p < before.Width * before.Height; p++)
        {
            // The same rule as in Difference.Of: the worst of the three colour channels decides.
            // The two must be changed together, or the red pixels no longer match the printed
            // count.
            int worst = 0;
            for (int c = 0; c < 3; c++)
                worst = Math.Max(worst, Math.Abs(before.Pixels[p * 4 + c] - after.Pixels[p * 4 + c]));
            if (worst > tolerance)
            {
                pixels[p * 4] = 255;
                pixels[p * 4 + 1] = 0;
                pixels[p * 4 + 2] = 0;
                pixels[p * 4 + 3] = 255;
            }
        }

        unsafe
        {
            // Raylib reads the pixels through a bare pointer, so the array must stay pinned until
            // the export has returned.
            fixed (byte* data = pixels)
            {
                var image = new Image { Data = data, Width = before.Width, Height = before.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                if (!Raylib.ExportImage(image, path))
                    Console.Error.WriteLine($"Could not write {path}");
            }
        }
    }

    /// <summary>
    /// Returns null after printing the reason; Run turns that into exit code 2.
    /// </summary>
    private static Picture? Load(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"No such picture: {path}");
            return null;
        }

        // Keeps Raylib's information lines out of the command's output.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Image image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            Console.Error.WriteLine($"Unreadable picture: {path}");
            return null;
        }

        try
        {
            // A PNG may come without alpha or in grey. After this each pixel takes four bytes,
            // which the copy below and the p * 4 indexing count on.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[image.Width * image.Height * 4];
            unsafe
            {
                // Copied into managed memory because the image is unloaded in the finally block.
                new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            }

            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

/// <summary>An RGBA picture, rows from the top.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels);

/// <summary>How two pictures differ.</summary>
public readonly record struct Difference(bool SameSize, double MeanDifference, int LargestDifference, long Differing, double DifferingShare)
{
    /// <summary>Compares the colour channels (alpha is left out: screenshots are opaque).</summary>
    public static Difference Of(Picture a, Picture b, int tolerance)
    {
        // A share of 1 marks everything as differing, so a caller who looks only at the share does
        // not take the pictures for equal.
        if (a.Width != b.Width || a.Height != b.Height)
            return new Difference(false, 0, 0, 0, 1);
        long sum = 0;
        int largest = 0;
        long differing = 0;
        int count = a.Width * a.Height;
        for (int p = 0; p < count; p++)
        {
            int worst = 0;
            for (int c = 0; c < 3; c++)
            {
                int d = Math.Abs(a.Pixels[p * 4 + c] - b.Pixels[p * 4 + c]);
                sum += d;
                worst = Math.Max(worst, d);
            }

            largest = Math.Max(largest, worst);
            // The tolerance itself still counts as equal: at 24, a pixel off by 24 passes and one
            // off by 25 is counted.
            if (worst > tolerance)
                differing++;
        }

        // The mean is taken over three channels per pixel: one pixel off by 10, 20 and 30 gives a
        // mean of 20 and a largest difference of 30. Max keeps an empty picture from dividing by
        // zero.
        return new Difference(true, sum / (3.0 * Math.Max(1, count)), largest, differing, differing / (double)Math.Max(1, count));
    }
}
