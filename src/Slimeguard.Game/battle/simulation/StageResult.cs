using System.Globalization;
using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>One stage of a simulated run: how it ended and what it took.</summary>
public sealed record StageResult(int Stage, bool Cleared, float GameSeconds, int Kills, int Leaked, BigInteger GoldEarned, float HpLeft, float MaxHp, int Casts = 0)
{
    public const string Header = "stage  result   game s  kills  leaked          gold    hp      casts";

    /// <summary>One line of the report, in the columns of <see cref="Header"/>.</summary>
    public string ToLine() => string.Format(
        CultureInfo.InvariantCulture,
        "{0,5}  {1,-7}  {2,6:F1}  {3,5}  {4,6}  {5,12}  {6,4:F1}/{7,-3:F0}  {8,5}",
        Stage,
        Cleared ? "cleared" : "lost",
        GameSeconds,
        Kills,
        Leaked,
        GoldEarned,
        HpLeft,
        MaxHp,
        Casts);
}
