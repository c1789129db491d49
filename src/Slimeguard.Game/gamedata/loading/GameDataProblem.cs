namespace Slimeguard.Game.GameData;

/// <summary>One fault in the data files: the file, and where known the entry, the field and the line.</summary>
public sealed record GameDataProblem(string File, string? Entry, string? Field, int? Line, string Detail)
{
    public override string ToString()
    {
        string where = File;
        if (Line is int line)
        {
            where += $" line {line}";
        }

        if (Entry is not null)
        {
            where += $", entry '{Entry}'";
        }

        if (Field is not null)
        {
            where += $", field '{Field}'";
        }

        return $"{where}: {Detail}";
    }
}
