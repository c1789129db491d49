using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class WaveTableTests
{
    /// <summary>
    /// Joins twelve consecutive numbers, so FullLine(4) gives "4-5-…-15"; twelve kinds are enough
    /// to avoid a message about a short line.
    /// </summary>
    private static string FullLine(int first = 1) => string.Join('-', Enumerable.Range(first, 12));

    private static (Dictionary<int, List<Monster>> table, List<string> log) Parse(string text)
    {
        var log = new List<string>();
        return (WaveTable.Parse(text, log.Add), log);
    }

    [Fact]
    public void Each_line_becomes_its_kinds_in_order()
    {
        (var table, var log) = Parse("1-2-3-4-5-6-7-8-9-10-11-12\n16-15-14-13-12-11-10-9-8-7-6-5-17");
        // Two lines are fewer than WaveTable.LineCount, so that one complaint is expected; a
        // message about anything else fails here.
        Assert.DoesNotContain(log, l => !l.Contains("only 2 lines"));
        Assert.Equal(Enumerable.Range(1, 12).Select(v => (Monster)v), table[0]);
        Assert.Equal(13, table[1].Count);
        Assert.Equal(Monster.Big_1, table[1][12]);
    }

    [Fact]
    public void Carriage_returns_and_spaces_around_pieces_are_allowed()
    {
        (var table, _) = Parse(FullLine() + "\r\n" + " 3 - 4 -5-6-7-8-9-10-11-12-13-14 \r\n" + FullLine());
        Assert.Equal(3, table.Count);
        Assert.Equal(Monster.Monster_3, table[1][0]);
        Assert.Equal(Monster.Monster_14, table[1][^1]);
    }

    [Fact]
    public void A_piece_that_is_not_a_monster_is_logged_with_its_line_and_left_out()
    {
        (var table, var log) = Parse(FullLine() + "\n" + "1-2-x-3-0-4-32-5-6-7-8-9-10-11-12-13");
        // Of the sixteen pieces, "x", "0" and "32" drop out and the other thirteen close up in
        // their order. A number outside the accepted kinds is treated like text.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], table[1].Select(m => (int)m));
        Assert.Contains(log, l => l.Contains("line 2") && l.Contains("'x'"));
        Assert.Contains(log, l => l.Contains("line 2") && l.Contains("'0'"));
        Assert.Contains(log, l => l.Contains("line 2") && l.Contains("'32'"));
    }

    [Fact]
    public void An_empty_line_is_logged_and_gives_no_entry_while_later_lines_keep_their_number()
    {
        (var table, var log) = Parse(FullLine() + "\n\n" + FullLine(4));
        // The gap stays in the keys: the third line is still table[2], not table[1].
        Assert.False(table.ContainsKey(1));
        Assert.Equal(Monster.Monster_4, table[2][0]);
        Assert.Contains(log, l => l.Contains("line 2") && l.Contains("empty"));
    }

    [Fact]
    public void A_short_line_is_logged_and_keeps_the_kinds_it_has()
    {
        (var table, var log) = Parse(FullLine() + "\n5-6-7");
        Assert.Equal([Monster.Monster_5, Monster.Monster_6, Monster.Monster_7], table[1]);
        Assert.Contains(log, l => l.Contains("line 2") && l.Contains("only 3"));
    }

    [Fact]
    public void A_final_line_break_is_logged_as_an_empty_last_line()
    {
        (var table, var log) = Parse(FullLine() + "\n" + FullLine() + "\n");
        Assert.Equal(2, table.Count);
        Assert.Contains(log, l => l.Contains("line 3") && l.Contains("empty"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("-\n-\n-")]
    public void Nonsense_never_crashes(string text)
    {
        (var table, var log) = Parse(text);
        // A line without a single valid kind gets no entry at all, not an empty list.
        Assert.Empty(table);
        Assert.NotEmpty(log);
    }

    private static string ShippedText() => File.ReadAllText(Path.Combine(DataFixture.ShippedRoot, WaveTable.ResourceName + ".txt"));

    [Fact]
    public void The_shipped_table_has_fifty_full_lines_and_no_final_line_break()
    {
        string text = ShippedText();
        // Parse would log a final break as an empty last line, which the empty log below rules
        // out.
        Assert.False(text.EndsWith('\n'));
        (var table, var log) = Parse(text);
        Assert.Empty(log);
        Assert.Equal(Enumerable.Range(0, WaveTable.LineCount), table.Keys.Order());
        foreach (List<Monster> line in table.Values)
        {
            // Kinds outside Monster_1 to Monster_16 do not count towards the minimum.
            Assert.True(line.Count(m => m is >= Monster.Monster_1 and <= Monster.Monster_16) >= WaveTable.MinKindsPerLine);
        }
    }

    [Fact]
    public void The_shipped_table_brings_harder_kinds_in_later_lines()
    {
        (var table, _) = Parse(ShippedText());
        for (int k = 1; k < WaveTable.LineCount; k++)
        {
            Assert.True(table[k].Take(5).Max() >= table[k - 1].Take(5).Max(), $"line {k + 1} must not be easier than line {k}");
        }

        Assert.True(table[49].Take(12).Average(m => (int)m) > table[0].Take(12).Average(m => (int)m) + 3);
        Assert.All(table[0].Take(5), m => Assert.Equal(Monster.Monster_1, m));
    }
}
