namespace Slimeguard.Game.Data;

/// <summary>
/// How one kind of value of the player records is written to a save stream and built back from it.
/// Reading builds only the value's own known type, whatever the stream names.
/// </summary>
internal abstract class SaveShape
{
    protected SaveShape(Type clrType)
    {
        ClrType = clrType;
    }

    public Type ClrType { get; }

    /// <summary>
    /// The most elements any array of a record may hold: far above what a player collects, and low
    /// enough that a damaged file claiming a billion entries is refused before anything is allocated.
    /// </summary>
    public const int MaxElements = 65_536;

    /// <summary>How a member or an array element of this type is declared in the stream.</summary>
    public abstract NrbfMemberType MemberType { get; }

    /// <summary>Writes the value where a member or an element of this type stands.</summary>
    public abstract void WriteValue(SaveStreamWriter writer, object? value);

    /// <summary>
    /// Builds the value from what the decoded stream holds at <paramref name="where"/>: a boxed primitive,
    /// a decoded record, or null.
    /// </summary>
    public abstract object? Read(object? raw, string where);

    protected static SaveFormatException Fault(string where, string problem) => new($"{where}: {problem}");

    protected static string Describe(object? raw) => ClassRecords.Describe(raw);

    protected static void CheckLength(int length, string where)
    {
        if (length > MaxElements)
        {
            throw Fault(where, $"an array of {length} elements is far larger than any record holds");
        }
    }
}
