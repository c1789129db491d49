namespace Slimeguard.Game.Battle;

/// <summary>A cell of the tile grid: <see cref="X"/> is the column (0 at the left), <see cref="Y"/> the row (0 at the top).</summary>
public readonly record struct Cell(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
