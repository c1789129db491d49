namespace Slimeguard.Game.Data;

/// <summary>
/// A stored enumeration number that names no member (a value of a later version of the game, or one
/// flipped bit). Not damage of the whole record: the dictionary or list that holds it leaves that entry
/// out, a slot array empties that slot, and a record field takes a new record's value.
/// </summary>
internal sealed class UnknownSaveValueException(string where, int value, string enumeration)
    : Exception($"{where}: {value} is not a {enumeration}")
{
    public string Where { get; } = where;

    public int Value { get; } = value;

    public string Enumeration { get; } = enumeration;

    /// <summary>Logs what was done about the value, naming the record, the place and the value.</summary>
    public void LogTolerated(string consequence) =>
        Log.Warn($"Save file {Where}: {Value} is not a {Enumeration}; {consequence}, and the rest of the record loads.");
}
