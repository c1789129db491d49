using System.Formats.Nrbf;

namespace Slimeguard.Game.Data;

/// <summary>
/// A single-dimension array of enumeration values or records (the equipment and skill slots, a list's
/// backing array), written from any list of them.
/// </summary>
internal sealed class ArrayShape<T> : ObjectShape
{
    private readonly SaveShape _element;

    public ArrayShape(SaveShape element)
        : base(typeof(T[]))
    {
        _element = element;
        MemberType = NrbfTypeNames.ClassMemberType(typeof(T[]));
    }

    public override NrbfMemberType MemberType { get; }

    public override void WriteObject(SaveStreamWriter writer, int id, object value)
    {
        var items = (IReadOnlyList<T>)value;
        writer.Out.BeginArray(id, items.Count, _element.MemberType);
        for (int i = 0; i < items.Count; i++)
        {
            _element.WriteValue(writer, items[i]);
        }
    }

    // The empty slot of an enumeration's slot array ("End"), which an unknown value becomes.
    private static readonly object? EmptySlot =
        typeof(T).IsEnum && Enum.IsDefined(typeof(T), "End") ? Enum.Parse(typeof(T), "End") : null;

    /// <summary>The elements; a null element is kept as null for the caller to judge. An unknown enumeration value empties its slot.</summary>
    public override object? Read(object? raw, string where) => ReadArray(raw, where, dropped: null);

    /// <summary>
    /// The elements. An element holding an unknown enumeration value is listed in
    /// <paramref name="dropped"/> when given (a list's backing array: the list leaves it out), else
    /// becomes the empty slot of a slot array; without either it fails the read.
    /// </summary>
    public T[]? ReadArray(object? raw, string where, Dictionary<int, UnknownSaveValueException>? dropped)
    {
        if (raw is null)
        {
            return null;
        }
        if (raw is not SZArrayRecord<SerializationRecord> array || !NrbfTypeNames.Matches(array.TypeName, typeof(T[])))
        {
            throw Fault(where, $"expected an array of {typeof(T).Name}, found {Describe(raw)}");
        }
        CheckLength(array.Length, where);
        SerializationRecord?[] records = array.GetArray(allowNulls: true);
        var items = new T[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            try
            {
                items[i] = (T)_element.Read(records[i], $"{where}[{i}]")!;
            }
            catch (UnknownSaveValueException unknown) when (dropped is not null || EmptySlot is not null)
            {
                if (dropped is not null)
                {
                    dropped[i] = unknown;
                    continue;
                }
                unknown.LogTolerated("that slot is left empty");
                items[i] = (T)EmptySlot!;
            }
        }
        return items;
    }
}
