/*
 * Checks the look the pop-ups share, with a new PopUpScreen for each test. The first two tests
 * build one sliced picture, run a frame, then read its pieces or tap around it. The third fills
 * finished pop-ups with long values and measures their texts by font size and by height once
 * wrapped. LinesNeeded does the wrapping with the headless device's text widths, and itself fails
 * the test on a word wider than its box.
 */
using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

/// <summary>The shared look: sliced pictures that keep their corners, and texts readable in the smallest window.</summary>
public sealed class PopUpStyleTests
{
    /// <summary>
    /// The picture is 200 units a side. At 600 by 300 all three columns and rows remain, giving 9
    /// pieces. At a width of 80 the two side columns get 40 each, which is 50 * 0.8, and no room is
    /// left for a middle column: 2 columns * 3 rows = 6 pieces.
    /// </summary>
    [Theory]
    [InlineData(600f, 300f, 50f, 9, 1f)] // stretched both ways: corners at their own size
    [InlineData(200f, 200f, 50f, 1, 1f)] // the picture's own size: one piece
    [InlineData(80f, 300f, 50f, 6, 0.8f)] // narrower than both borders: the corners shrink to fit
    public void A_sliced_picture_tiles_its_box_exactly_with_corners_at_their_own_size(float width, float height, float border, int cells, float cornerScale)
    {
        using var screen = new PopUpScreen();
        var sliced = SlicedPicture.Create(screen.Layer, "Panel", UiSprites.Panel, border, new Vector2(width, height), new Vector2(100f, 50f));
        screen.Host.RunFrame();

        var pieces = new List<Picture>();
        sliced.Node.GetComponentsInChildren(pieces);
        Assert.Equal(cells, pieces.Count);
        Assert.All(pieces, p => Assert.Same(sliced.Sprite, p.Sprite));
        if (cells == 1)
        {
            Assert.Equal(sliced.Node.WorldBounds, pieces[0].Node.WorldBounds);
            return;
        }

        // The pieces cover the box without gaps or overlaps, and together show the whole picture once.
        var areas = pieces.Select(p => p.Node.WorldBounds).ToList();
        Assert.Equal(width * height, areas.Sum(a => a.Width * a.Height), 1);
        var box = sliced.Node.WorldBounds;
        Assert.All(areas, a => Assert.True(a.X >= box.X - 0.01f && a.Right <= box.Right + 0.01f && a.Y >= box.Y - 0.01f && a.Top <= box.Top + 0.01f));
        var shownWidth = cells == 9 ? 1f : 1f - 100f / 200f; // a skipped middle column hides the picture's middle
        // Texture rectangles are fractions of the picture, so their areas add up to 1 when all of
        // it shows. With six pieces only the two 50-unit borders of the 200-unit width remain,
        // which gives 0.5.
        Assert.Equal(shownWidth, pieces.Sum(p => p.TextureRect.Width * p.TextureRect.Height), 3);

        // The top left corner piece shows the picture's corner at the corner scale.
        var cornerPiece = pieces.Single(p => Near(p.Node.WorldBounds.X, box.X) && Near(p.Node.WorldBounds.Top, box.Top));
        var corner = cornerPiece.Node.WorldBounds;
        Assert.Equal(border * cornerScale, corner.Width, 2);
        // Only the width shrinks in the narrow case: the corner is 40 wide but still 50 high.
        Assert.Equal(border, corner.Height, 2);
        var part = cornerPiece.TextureRect;
        Assert.Equal(0f, part.X, 4);
        // The corner's share of the picture stays 50 / 200 = 0.25 even where the piece is drawn
        // narrower, so it is squeezed and not cropped.
        Assert.Equal(border / 200f, part.Width, 4);
        Assert.Equal(1f, part.Top, 4);
        Assert.Equal(border / 200f, part.Height, 4);
    }

    [Fact]
    public void A_sliced_picture_catches_the_pointer_only_inside_its_box()
    {
        using var screen = new PopUpScreen();
        var sliced = SlicedPicture.Create(screen.Layer, "Button", UiSprites.ButtonGreen, UiSprites.ButtonBorder, new Vector2(600f, 120f));
        var presses = 0;
        sliced.Node.AddComponent<Button>().Clicked.AddListener(() => presses++);
        screen.Host.RunFrame();

        // The box reaches 300 to either side of the centre and 60 up and down, so only the first
        // of the three taps lands inside.
        var centre = sliced.Node.WorldCenter;
        screen.Host.Tap(centre + new Vector2(250f, 0f));
        screen.Host.Tap(centre + new Vector2(0f, 200f)); // where the stretched middle piece reaches, outside its cell
        screen.Host.Tap(centre + new Vector2(400f, 0f));

        Assert.Equal(1, presses);
    }

    [Fact]
    public void Every_text_of_the_shell_pop_ups_is_readable_at_half_size_and_fits_its_box()
    {
        using var screen = new PopUpScreen();
        var option = OptionPopUp.Create(screen.Layer);
        var auto = AutoSetPopUp.Create(screen.Layer);
        var manager = screen.Manager;
        // Texts are measured with the value they hold at that moment, so the long values must be
        // in place before the check.
        manager.LevelUpPopUp!.LevelText.Value = "999";
        manager.LevelUpPopUp.GoldText.Value = "99.99A";
        manager.LevelUpPopUp.GemText.Value = "99999";
        manager.NewItemPopUp!.text.Value = "123.4A 골드";
        manager.WarningPopUp!.text.Value = "광고가 소진되었습니다";
        option.ClearConfirm.Question.Value = OptionPopUp.ClearQuestion;
        Node[] roots = [option.Node, option.ClearConfirm.Node, auto.Node, manager.GameQuitPopUp!.Node, manager.LevelUpPopUp.Node, manager.NewItemPopUp.Node, manager.WarningPopUp.Node];

        var texts = new List<Text>();
        foreach (var root in roots)
        {
            var found = new List<Text>();
            // None of these pop-ups is opened here, so the search has to include inactive nodes.
            root.GetComponentsInChildren(found, includeInactive: true);
            texts.AddRange(found);
        }

        // Assert.All passes on an empty list; this count keeps a failed search from looking like
        // success.
        Assert.True(texts.Count > 20);
        Assert.All(texts, text =>
        {
            var isTitle = text.Node.Parent?.Name == "Title";
            Assert.True(text.FontSize >= (isTitle ? 48f : 36f), $"{text.Node.Path}: {text.FontSize}");
            // A line takes 1.25 times the font size: two lines at 36 need 90 units of height, with
            // half a unit allowed for rounding.
            Assert.True(LinesNeeded(text) * text.FontSize * 1.25f <= text.Node.Size.Y + 0.5f, $"{text.Node.Path}: '{text.Value}' does not fit");
        });
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

    // Lines the text takes in its box, breaking between words where a line is too wide (the headless measure).
    private static int LinesNeeded(Text text)
    {
        var lines = 0;
        foreach (var paragraph in text.Value.Split('\n'))
        {
            // An empty paragraph still takes one line, so an empty text counts as 1.
            lines++;
            var width = 0f;
            foreach (var word in paragraph.Split(' '))
            {
                var w = HeadlessGraphicsDevice.WidthOf(width == 0f ? word : " " + word, text.FontSize);
                Assert.True(HeadlessGraphicsDevice.WidthOf(word, text.FontSize) <= text.Node.Size.X, $"{text.Node.Path}: '{word}' is wider than its box");
                // In a box 300 wide, three words of 120 with spaces of 10 fill 120, then 250; the
                // third would reach 380, so it starts a second line, measured again without its
                // space.
                if (width > 0f && width + w > text.Node.Size.X)
                {
                    lines++;
                    width = HeadlessGraphicsDevice.WidthOf(word, text.FontSize);
                }
                else
                {
                    width += w;
                }
            }
        }

        return lines;
    }
}
