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
    /// The most elements any array of a record may hold. Play never comes near it: the largest
    /// dictionaries have thirty entries, and the owned slimes are bounded by the rooms and the map's
    /// walls (well under two hundred). A file claiming more is damaged or crafted: refused before
    /// anything is allocated, so that it can never slow the battle or the load down.
    /// </summary>
    public const int MaxElements = 1024;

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
