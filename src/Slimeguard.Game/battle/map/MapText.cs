namespace Slimeguard.Game.Battle;

/// <summary>
/// Reads the map text format: tokens cut at " ", "\n" and "\r\n" (empty ones dropped), the first 56 in
/// reading order (token k is the cell (k mod 8, k div 8)), and only the first character of each counts.
/// </summary>
public static class MapText
{
    /// <summary>The token separators of a map text.</summary>
    public static readonly string[] seperate = [" ", "\n", "\r\n"];

    public const string UnknownTagMessage = "Unknwon Tag!! : ";

    /// <summary>Cuts the text into tokens, remembering the line of each.</summary>
    public static List<MapToken> Tokenize(string text)
    {
        var tokens = new List<MapToken>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            // Only "\r\n" separates; a carriage return elsewhere stays part of its token.
            if (i < lines.Length - 1 && line.EndsWith('\r'))
                line = line[..^1];
            foreach (string piece in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                tokens.Add(new MapToken(piece, i + 1));
        }
        return tokens;
    }

    /// <summary>
    /// Sets <paramref name="types"/> from the text. A token with an unknown first character is reported and
    /// leaves its cell as it was. Returns false, with a report, when the text has fewer than 56 cells.
    /// </summary>
    public static bool Read(string text, string name, TILE_TYPE[,] types, ICollection<string> errors)
    {
        List<MapToken> tokens = Tokenize(text);
        if (tokens.Count < MapGrid.CellCount)
        {
            errors.Add($"{name}: the map has {tokens.Count} cells, it needs {MapGrid.CellCount} (7 lines of 8)");
            return false;
        }
        for (int k = 0; k < MapGrid.CellCount; k++)
        {
            MapToken token = tokens[k];
            char tag = token.Text[0];
            if (TileTag.TryParse(tag, out TILE_TYPE type))
            {
                types[k % MapGrid.Width, k / MapGrid.Width] = type;
                continue;
            }
            errors.Add($"{name} line {token.Line}: cell ({k % MapGrid.Width}, {k / MapGrid.Width}) has the token \"{token.Text}\"");
            errors.Add(UnknownTagMessage + tag);
        }
        return true;
    }
}
