/*
 * Checks what the renderer puts on screen: drawing order, partly filled pictures, texture
 * coordinates, aspect fitting, clipping and text layout. Each test turns on RecordDraws, builds a
 * small scene, runs a frame and inspects the recorded draws, so no window is needed. Positions are
 * rectangle centres and y grows upwards, which is the basis for the expected edges.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Tests;

public class RenderingTests
{
    [Fact]
    public void Child_order_is_drawing_order()
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        Node? a = null, b = null;
        host.Start(scene =>
        {
            a = TestNodes.Box("A", scene.Root, 100, 100);
            // The red channel serves as a tag, 1 to 3, by which the recorded draws are told apart.
            a.GetComponent<Picture>()!.Color = new Color(1, 0, 0);
            var aChild = TestNodes.Box("AChild", a, 10, 10);
            aChild.GetComponent<Picture>()!.Color = new Color(2, 0, 0);
            b = TestNodes.Box("B", scene.Root, 100, 100);
            b.GetComponent<Picture>()!.Color = new Color(3, 0, 0);
        });

        host.RunFrame();
        Assert.Equal([1, 2, 3], host.Graphics.Draws.Select(d => (int)d.Color.R));

        a!.SetAsLastSibling();
        b!.SetActive(false);
        host.RunFrame();
        // A now comes last and B is hidden, so just A and its child remain. This also shows that
        // the draws of the first frame are not carried over.
        Assert.Equal([1, 2], host.Graphics.Draws.Select(d => (int)d.Color.R));
    }

    /// <summary>
    /// The bar is 200 by 100, so an eighth of the sweep must end at a corner, not at a true 45
    /// degrees. An amount of 0.125 from the bottom covers the triangle from the centre to the
    /// edge's midpoint and corner: 100 * 50 / 2 = 2500 of 20000. With no fill method the amount is
    /// ignored and the share is 1.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, 0.625f, 0.625f)] // the sweep is by angle: whole octants are exact shares
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.7f, 0.7f)]
    [InlineData(FillMethod.None, FillOrigin.Left, 0.1f, 1f)]
    public void Fill_covers_its_share_of_the_rectangle(FillMethod method, FillOrigin origin, float amount, float share)
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        host.Start(scene =>
        {
            var n = new Node("Bar", scene.Root) { LocalPosition = new Vector2(300, 300), Size = new Vector2(200, 100) };
            n.AddComponent<Picture>(p =>
            {
                p.FillMethod = method;
                p.FillOrigin = origin;
                p.FillAmount = amount;
            });
        });

        host.RunFrame();
        var area = host.Graphics.Draws.Sum(d => d.Area);
        Assert.Equal(200 * 100 * share, area, 1);
    }

    [Fact]
    public void Radial_quarter_from_the_top_clockwise_covers_the_top_right_quarter()
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        host.Start(scene =>
        {
            var n = new Node("Cover", scene.Root) { LocalPosition = new Vector2(100, 100), Size = new Vector2(100, 100) };
            n.AddComponent<Picture>(p =>
            {
                p.FillMethod = FillMethod.Radial360;
                p.FillOrigin = FillOrigin.Top;
                p.FillAmount = 0.25f;
            });
        });

        host.RunFrame();
        var vertices = host.Graphics.Draws.Single().Vertices!;
        // The rectangle runs from 50 to 150 on both axes, so its top-right quarter starts at 100.
        // The small tolerance allows for rounding in the sweep's vertices.
        Assert.All(vertices, v => Assert.True(v.X >= 100 - 1e-3 && v.Y >= 100 - 1e-3, $"{v} outside the top-right quarter"));
    }

    [Theory]
    [InlineData(FillMethod.None, 1f)]
    [InlineData(FillMethod.Horizontal, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.3f)]
    public void A_picture_showing_part_of_its_sprite_maps_its_rectangle_onto_that_part(FillMethod method, float amount)
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        // Values are shares of the sprite: the middle half across, and the band from 0.5 to 0.75
        // up from the bottom.
        var part = new Platform.RectF(0.25f, 0.5f, 0.5f, 0.25f);
        host.Start(scene =>
        {
            var n = new Node("Slice", scene.Root) { LocalPosition = new Vector2(100, 100), Size = new Vector2(100, 100) };
            n.AddComponent<Picture>(p =>
            {
                p.TextureRect = part;
                p.FillMethod = method;
                p.FillAmount = amount;
            });
        });

        host.RunFrame();
        var vertices = host.Graphics.Draws.Single().Vertices!;
        // Needed because the check on all vertices below would pass on an empty list.
        Assert.NotEmpty(vertices);
        Assert.All(vertices, v =>
        {
            // Rectangle 50..150 on both axes; v counts from the top of the sprite.
            Assert.Equal(part.X + (v.X - 50f) / 100f * part.Width, v.U, 4);
            // A vertex on the top edge, y = 150, gives 1 - (0.5 + 0.25) = 0.25, and one on the
            // bottom edge gives 0.5. The mapping follows the full rectangle, so a partial fill
            // crops the sprite and does not squeeze it: x = 100 has U = 0.5 in every case.
            Assert.Equal(1f - (part.Y + (v.Y - 50f) / 100f * part.Height), v.V, 4);
        });
    }

    [Fact]
    public void A_picture_keeping_its_aspect_fits_centred_in_its_rectangle()
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        host.Start(scene =>
        {
            var n = new Node("Icon", scene.Root) { LocalPosition = new Vector2(300, 300), Size = new Vector2(200, 200) };
            n.AddComponent<Picture>(p =>
            {
                // The sprite is twice as wide as high, so in a 200 by 200 rectangle it is drawn
                // 200 by 100, centred on y = 300 from 250 to 350.
                p.Sprite = new Resources.Sprite(new FakeTexture("Wide", 100, 50));
                p.PreserveAspect = true;
            });
        });

        host.RunFrame();
        var draw = host.Graphics.Draws.Single();
        Assert.Equal("Wide", draw.Texture);
        Assert.Equal(200 * 100, draw.Area, 1);
        Assert.Equal(250f, draw.Vertices!.Min(v => v.Y), 3);
        Assert.Equal(350f, draw.Vertices!.Max(v => v.Y), 3);
    }

    [Fact]
    public void Clipping_parents_clip_their_children_and_the_hit_test()
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        Node? inside = null;
        host.Start(scene =>
        {
            var view = new Node("View", scene.Root) { LocalPosition = new Vector2(500, 500), Size = new Vector2(200, 200), ClipChildren = true };
            inside = TestNodes.Box("Item", view, 0, 100, 100); // half above the view's top edge
        });

        host.RunFrame();
        var draw = host.Graphics.Draws.Single();
        Assert.Equal(new Platform.RectF(400, 400, 200, 200), draw.Clip);
        // The item spans y from 550 to 650 and the view ends at 600: 620 lies in the item but is
        // clipped away, while 580 lies in both.
        Assert.Empty(Input.EventSystem.RaycastAll(new Vector2(500, 620)));
        Assert.Single(Input.EventSystem.RaycastAll(new Vector2(500, 580)));
    }

    [Fact]
    public void Text_wraps_to_the_width_and_aligns()
    {
        using var host = new HeadlessHost();
        host.Graphics.RecordDraws = true;
        host.Start(scene =>
        {
            var n = new Node("Label", scene.Root) { LocalPosition = new Vector2(500, 500), Size = new Vector2(100, 300) };
            n.AddComponent<Text>(t =>
            {
                // At 10 units a letter, "aaaa bbbb" takes 90 of the 100 units. Adding " cccc"
                // would need 140, so that word wraps, and the line break starts the third line.
                t.Value = "aaaa bbbb cccc\nd";
                t.FontSize = 20; // 10 units per letter in the headless measure
                t.Alignment = HorizontalAlignment.Left;
                t.VerticalAlignment = VerticalAlignment.Top;
            });
        });

        host.RunFrame();
        var lines = host.Graphics.Draws.Where(d => d.IsText).ToList();
        Assert.Equal(["aaaa bbbb", "cccc", "d"], lines.Select(l => l.Text));
        Assert.All(lines, l => Assert.Equal(450f, l.X));
        // The first line starts at the rectangle's top, 500 + 150 = 650, and each next one is 25
        // lower at font size 20.
        Assert.Equal([650f, 625f, 600f], lines.Select(l => l.Top));
    }

    /// <summary>
    /// Carries only a name and a size: the name identifies the draw and the size sets the aspect,
    /// with no pixels behind them.
    /// </summary>
    private sealed record FakeTexture(string Name, int Width, int Height) : Platform.ITexture;
}
