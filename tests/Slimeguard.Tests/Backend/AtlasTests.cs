using Slimeguard.Engine;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib;
using Slimeguard.Engine.Raylib.Rendering;

namespace Slimeguard.Tests.Backend;

public class AtlasTests
{
    [Fact]
    public void Packed_rectangles_of_mixed_sizes_stay_on_the_page_never_overlap_and_fill_most_of_it()
    {
        var packer = new SkylinePacker(64, 64);
        var placed = new List<(int X, int Y, int W, int H)>();
        var random = new Random(7);
        for (int failures = 0; failures < 20;)
        {
            int w = random.Next(1, 12), h = random.Next(1, 12);
            if (packer.TryPlace(w, h, out int x, out int y))
            {
                placed.Add((x, y, w, h));
            }
            else
            {
                failures++;
            }
        }

        Assert.All(placed, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 64 && r.Y + r.H <= 64));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                bool apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }

        Assert.True(placed.Sum(r => r.W * r.H) > 0.7 * 64 * 64, "the skyline wastes too much of the page");
    }

    [Theory]
    [InlineData(5, 1)] // wider than the page
    [InlineData(1, 5)] // taller than the page
    [InlineData(0, 1)]
    public void A_rectangle_that_cannot_fit_is_refused(int w, int h) =>
        Assert.False(new SkylinePacker(4, 4).TryPlace(w, h, out _, out _));

    [Fact]
    public void A_full_page_refuses_more_and_a_new_rectangle_rests_on_the_lowest_part()
    {
        var packer = new SkylinePacker(4, 4);
        Assert.True(packer.TryPlace(2, 3, out int x1, out int y1));
        Assert.True(packer.TryPlace(2, 1, out int x2, out int y2));
        Assert.True(packer.TryPlace(2, 1, out int x3, out int y3));
        Assert.Equal((0, 0), (x1, y1));
        Assert.Equal((2, 0), (x2, y2));
        Assert.Equal((2, 1), (x3, y3));
        Assert.True(packer.TryPlace(4, 1, out _, out int y4));
        Assert.Equal(3, y4);
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }

    [Fact]
    public void A_slot_repeats_the_pictures_edge_pixels_into_its_border_or_leaves_it_empty()
    {
        // A 2 x 1 picture: a red pixel and a blue one.
        byte[] picture = [255, 0, 0, 255, 0, 0, 255, 255];
        int side = 2 + 2 * TextureAtlas.Padding;
        byte[] repeated = TextureAtlas.BuildSlot(picture, 2, 1, side, side, repeatEdges: true);
        byte[] empty = TextureAtlas.BuildSlot(picture, 2, 1, side, side, repeatEdges: false);

        byte[] Pixel(byte[] slot, int x, int y) => slot.AsSpan((y * side + x) * 4, 4).ToArray();
        int p = TextureAtlas.Padding;
        Assert.Equal(picture[..4], Pixel(repeated, p, p));
        Assert.Equal(picture[4..], Pixel(repeated, p + 1, p));
        Assert.Equal(picture[..4], Pixel(repeated, 0, 0)); // top-left corner: the red pixel
        Assert.Equal(picture[4..], Pixel(repeated, side - 1, side - 1)); // bottom-right corner: the blue one
        Assert.Equal(picture[..4], Pixel(empty, p, p));
        Assert.Equal(new byte[4], Pixel(empty, 0, 0));
        Assert.Equal(new byte[4], Pixel(empty, p + 2, p));
    }

    [Fact]
    public void A_mipmap_level_averages_each_two_by_two_block_rounding_to_nearest()
    {
        byte[] level = new byte[4 * 2 * 4];
        // Left block: 0, 1, 2, 3 in every channel (mean 1.5 -> 2); right block: all 200.
        byte[] values = [0, 1, 200, 200, 2, 3, 200, 200];
        for (int i = 0; i < 8; i++)
        {
            level.AsSpan(i * 4, 4).Fill(values[i]);
        }

        byte[] half = AtlasPage.Halve(level, 4, 2);

        Assert.Equal(new byte[] { 2, 2, 2, 2, 200, 200, 200, 200 }, half);
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("SwiftShader Device (Subzero)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void Software_rasterisers_are_told_by_their_names(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderers.Matches(renderer));
}

public class DrawListTests
{
    private static readonly Vertex[] Quad =
    [
        new(0, 0, 0, 1, Color.White), new(10, 0, 1, 1, Color.White), new(10, 10, 1, 0, Color.White),
    ];

    private static DrawList Frame(float x = 0, string text = "STAGE 001", RectF? clip = null, byte alpha = 255)
    {
        var list = new DrawList();
        var moved = Quad.Select(v => v with { X = v.X + x, Color = v.Color with { A = alpha } }).ToArray();
        list.AddClip(clip);
        list.AddTriangles(null, moved);
        list.AddText(text, 5, 100, 40, Color.White);
        list.AddClip(null);
        return list;
    }

    [Fact]
    public void Frames_asking_for_the_same_drawing_are_the_same() => Assert.True(Frame().SameAs(Frame()));

    [Theory]
    [InlineData(0.5f, "STAGE 001", false, 255)] // a picture moved half a unit
    [InlineData(0f, "STAGE 002", false, 255)] // a text changed
    [InlineData(0f, "STAGE 001", true, 255)] // a clip appeared
    [InlineData(0f, "STAGE 001", false, 254)] // a fade began
    public void Any_change_in_a_frame_makes_it_differ(float x, string text, bool clipped, byte alpha) =>
        Assert.False(Frame().SameAs(Frame(x, text, clipped ? new RectF(0, 0, 50, 50) : null, alpha)));

    [Fact]
    public void A_frame_with_one_more_draw_differs_and_a_cleared_list_matches_an_empty_one()
    {
        var longer = Frame();
        longer.AddTriangles(null, Quad);
        Assert.False(Frame().SameAs(longer));

        longer.Clear();
        Assert.True(longer.SameAs(new DrawList()));
    }
}
