using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Tests.Backend;

public class CodepointCollectorTests
{
    [Theory]
    [InlineData("", "", "")]
    [InlineData("가나가", "", "AC00 B098")] // each code point once, in order of first appearance
    [InlineData("가나다", "AC00 B2E4", "B098")] // only what the atlas lacks
    [InlineData("a\nb\tc", "", "61 62 63")] // control characters draw nothing
    [InlineData("x\U0001F600y", "", "78 1F600 79")] // a character outside the basic plane is one code point, not two halves
    [InlineData("Lv.10 ×2", "4C 76 2E 31 30 20", "D7 32")]
    public void Collects_the_code_points_the_atlas_lacks(string text, string known, string expected)
    {
        var knownSet = known.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(h => Convert.ToInt32(h, 16)).ToHashSet();
        var added = new List<int>();

        CodepointCollector.CollectNew(text, knownSet, added);

        Assert.Equal(expected, string.Join(' ', added.Select(cp => cp.ToString("X"))));
    }

    [Fact]
    public void Adds_to_what_an_earlier_text_already_brought()
    {
        var added = new List<int> { '가' };

        CodepointCollector.CollectNew("가나", new HashSet<int>(), added);

        Assert.Equal(new List<int> { '가', '나' }, added);
    }
}
