using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Tests.Backend;

public class LetterboxLayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)] // the default window: exactly half
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1000, 960, 230, 0, 540, 960)] // too wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)] // too tall: bars above and below
    [InlineData(1920, 1080, 656, 0, 607.5, 1080)] // landscape monitor
    [InlineData(301, 300, 66, 0, 168.75, 300)] // odd widths keep whole-pixel offsets
    public void Fits_the_reference_screen_centred_with_bars(int windowW, int windowH, float x, float y, float w, float h)
    {
        var layout = LetterboxLayout.Fit(windowW, windowH);

        Assert.Equal(x, layout.X, 3);
        Assert.Equal(y, layout.Y, 3);
        Assert.Equal(w, layout.Width, 3);
        Assert.Equal(h, layout.Height, 3);
        Assert.True(layout.X + layout.Width <= windowW + 0.001f && layout.Y + layout.Height <= windowH + 0.001f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 960)]
    [InlineData(540, 1200)]
    [InlineData(1920, 1080)]
    public void Window_corners_of_the_picture_map_to_reference_corners_with_y_up(int windowW, int windowH)
    {
        var layout = LetterboxLayout.Fit(windowW, windowH);

        // Window top-left of the picture is the reference top-left: x 0, y 1920.
        AssertPoint((0, 1920), layout.WindowToReference(layout.X, layout.Y));
        AssertPoint((1080, 0), layout.WindowToReference(layout.X + layout.Width, layout.Y + layout.Height));
        AssertPoint((540, 960), layout.WindowToReference(layout.X + layout.Width / 2, layout.Y + layout.Height / 2));
    }

    [Theory]
    [InlineData(1000, 960, 100, 480)] // in the left bar
    [InlineData(540, 1200, 270, 50)] // in the top bar
    public void Points_in_the_bars_fall_outside_the_reference_screen(int windowW, int windowH, float mx, float my)
    {
        var (x, y) = LetterboxLayout.Fit(windowW, windowH).WindowToReference(mx, my);

        Assert.True(x < 0 || x > 1080 || y < 0 || y > 1920, $"({x}, {y}) should be off the screen");
    }

    [Theory]
    [InlineData(540, 960, 135, 1000)]
    [InlineData(1920, 1080, 12.5f, 1919)]
    [InlineData(777, 1333, 1080, 0)]
    public void Mapping_to_the_window_and_back_returns_the_point(int windowW, int windowH, float rx, float ry)
    {
        var layout = LetterboxLayout.Fit(windowW, windowH);
        var (wx, wy) = layout.ReferenceToWindow(rx, ry);

        AssertPoint((rx, ry), layout.WindowToReference(wx, wy));
    }

    [Fact]
    public void A_minimised_window_still_maps_to_finite_numbers()
    {
        var (x, y) = LetterboxLayout.Fit(0, 0).WindowToReference(0, 0);

        Assert.True(float.IsFinite(x) && float.IsFinite(y));
    }

    private static void AssertPoint((float X, float Y) expected, (float X, float Y) actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
