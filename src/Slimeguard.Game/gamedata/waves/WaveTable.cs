using System.Globalization;

namespace Slimeguard.Game.GameData;

/// <summary>
/// The stage wave table "MonsterData": one line per stage of a 50-stage cycle (line k serves the stages s
/// with (s - 1) mod 50 = k), each a list of monster kinds joined by "-". A malformed table never stops the
/// game: a piece that is not a monster kind is logged and left out; an empty line, or one with no kind
/// left, is logged and gives no entry; a line shorter than <see cref="MinKindsPerLine"/> is logged and
/// kept with the kinds it has.
/// </summary>
public static class WaveTable
{
    public const string ResourceName = "MonsterData";
    public const char Seperate = '-';
    public const int LineCount = 50;
    public const int MinKindsPerLine = 12;

    /// <summary>Line number (from 0) to its monster kinds, in line order. Faults go to <paramref name="log"/> (default: the game log).</summary>
    public static Dictionary<int, List<Monster>> Parse(string text, Action<string>? log = null)
    {
        log ??= Log.Warn;
        var table = new Dictionary<int, List<Monster>>();
        string[] lines = text.Split('\n');
        for (int k = 0; k < lines.Length; k++)
        {
            string where = $"{ResourceName}.txt line {k + 1}";
            if (string.IsNullOrWhiteSpace(lines[k]))
            {
                log($"{where}: empty line, skipped");
                continue;
            }

            var kinds = new List<Monster>();
            foreach (string piece in lines[k].Split(Seperate))
            {
                if (TryReadKind(piece, out Monster kind))
                {
                    kinds.Add(kind);
                }
                else
                {
                    log($"{where}: '{piece.Trim()}' is not a monster kind, skipped");
                }
            }

            if (kinds.Count == 0)
            {
                log($"{where}: no monster kind in the line, skipped");
                continue;
            }

            if (kinds.Count < MinKindsPerLine)
            {
                log($"{where}: only {kinds.Count} monster kinds (a line holds at least {MinKindsPerLine}); stages of this line get fewer monsters");
            }

            table[k] = kinds;
        }

        if (table.Keys.Any(k => k >= LineCount))
        {
            log($"{ResourceName}.txt: lines after line {LineCount} never serve a stage");
        }

        if (lines.Length < LineCount)
        {
            log($"{ResourceName}.txt: only {lines.Length} lines (a table has {LineCount}); stages of the missing lines get no monsters");
        }

        return table;
    }

    private static bool TryReadKind(string piece, out Monster kind)
    {
        bool ok = int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
                  && Enum.IsDefined((Monster)value);
        kind = (Monster)value;
        return ok;
    }
}
