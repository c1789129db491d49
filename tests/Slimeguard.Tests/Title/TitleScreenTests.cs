/*
 * Starts the title scene on a HeadlessHost and checks what a player would meet: its texts, their
 * glyphs, the pictures drawn and the leap of a tapped slime. StartTitle registers the scene,
 * starts it and runs one frame, so each test begins with a screen that has already been updated
 * once. The host it returns belongs to the test, which disposes it.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Tests.Backend;
using Slimeguard.Title;

namespace Slimeguard.Tests.Title;

public class TitleScreenTests
{
    [Fact]
    public void Shows_the_name_in_both_languages_the_tagline_and_the_touch_prompt()
    {
        using var host = StartTitle();

        var texts = Texts(host.Scene!.Root).Select(t => t.Value).ToList();

        Assert.Contains(TitleScreen.Name, texts);
        Assert.Contains("슬라임 가드", texts);
        Assert.Contains("슬라임을 합쳐 마을을 지켜라!", texts);
        Assert.Contains("터치하여 시작", texts);
    }

    [Fact]
    public void Every_character_on_the_screen_is_in_the_shipped_font()
    {
        using var host = StartTitle();

        var missing = Texts(host.Scene!.Root)
            .SelectMany(t => t.Value.EnumerateRunes())
            .Where(r => !GameFont.Font.HasGlyph(r.Value))
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Its_slimes_and_monsters_are_drawn_from_the_shipped_pictures()
    {
        using var host = StartTitle();
        // Recording is switched on after the frame that StartTitle ran, so one more frame is
        // needed to have any draws to look at.
        host.Graphics.RecordDraws = true;
        host.RunFrame();

        // OfType drops the draws that have no texture name, and the set folds repeated ones.
        var drawn = host.Graphics.Draws.Select(d => d.Texture).OfType<string>().ToHashSet();
        foreach (var kind in TitleScreen.RowKinds.Concat(TitleScreen.MergeKinds))
        {
            // The underscore ends the kind's name, so a kind cannot be satisfied by the picture of
            // another whose name merely begins the same way.
            Assert.Contains(drawn, name => name.StartsWith($"Sprites/Slimes/{kind}_", StringComparison.Ordinal));
        }

        foreach (var kind in TitleScreen.MarchKinds)
        {
            Assert.Contains(drawn, name => name.StartsWith($"Sprites/Monsters/{kind}_", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_tapped_slime_leaps_and_lands_while_its_neighbours_only_bob()
    {
        using var host = StartTitle();
        var slimes = host.Scene!.Find("Slimes")!.Children.Select(n => n.GetComponent<HoppingSlime>()!).ToList();
        var tapped = slimes[2];

        host.Click(tapped.Node);
        // Both figures keep the maximum over the frames, so a short leap by a neighbour is noticed
        // even if it has landed by the end.
        float highest = 0;
        float neighbours = 0;
        for (int i = 0; i < 60; i++)
        {
            host.RunFrame();
            highest = Math.Max(highest, tapped.LeapHeight);
            neighbours = Math.Max(neighbours, slimes.Where(s => s != tapped).Max(s => s.LeapHeight));
        }

        // Within the 60 frames the slime has to rise above 150 and be back at exactly 0, so a
        // slower or longer leap needs more frames here.
        Assert.True(highest > 150, $"the slime leapt only {highest}");
        Assert.Equal(0f, tapped.LeapHeight);
        // The neighbours' bobbing does not count towards LeapHeight, so theirs stays at exactly 0.
        Assert.Equal(0f, neighbours);
    }

    private static HeadlessHost StartTitle()
    {
        var host = new HeadlessHost();
        // The scene is started by its name, so it has to be registered first.
        TitleScreen.Register();
        host.Start(TitleScreen.SceneName);
        host.RunFrame();
        return host;
    }

    private static IEnumerable<Text> Texts(Node node)
    {
        var texts = new List<Text>();
        node.GetComponentsInChildren(texts, includeInactive: true);
        return texts;
    }
}
