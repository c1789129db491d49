using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Tests.Backend;

public class ShelfPackerTests
{
    [Fact]
    public void Placed_rectangles_stay_on_the_page_and_never_overlap()
    {
        var packer = new ShelfPacker(512, 512);
        var placed = new List<(int X, int Y, int W, int H)>();
        var random = new Random(7);
        while (true)
        {
            int w = random.Next(20, 120), h = random.Next(60, 110);
            if (!packer.TryPlace(w, h, out int x, out int y))
            {
                break;
            }

            placed.Add((x, y, w, h));
        }

        Assert.True(placed.Count > 20);
        Assert.All(placed, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 512 && r.Y + r.H <= 512));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                bool overlap = a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
                Assert.False(overlap, $"{a} overlaps {b}");
            }
        }
    }

    [Fact]
    public void A_full_page_says_so_and_a_rectangle_larger_than_the_page_never_fits()
    {
        var packer = new ShelfPacker(100, 100);

        Assert.False(packer.TryPlace(101, 10, out _, out _));
        Assert.True(packer.TryPlace(100, 60, out _, out _));
        Assert.False(packer.TryPlace(10, 50, out _, out _));
        Assert.True(packer.TryPlace(10, 40, out int x, out int y));
        Assert.Equal((0, 60), (x, y));
    }
}
