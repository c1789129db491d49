namespace Slimeguard.Game.GameData;

/// <summary>The data files are malformed or incomplete. The message lists every fault found, one per line.</summary>
public sealed class GameDataException(IReadOnlyList<GameDataProblem> problems)
    : Exception(BuildMessage(problems))
{
    public IReadOnlyList<GameDataProblem> Problems { get; } = problems;

    private static string BuildMessage(IReadOnlyList<GameDataProblem> problems) =>
        problems.Count == 1
            ? "Broken game data: " + problems[0]
            : $"Broken game data ({problems.Count} faults):{Environment.NewLine}"
              + string.Join(Environment.NewLine, problems.Select(p => "  " + p));
}
