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

    /// <summary>The elements; a null element is kept as null for the caller to judge.</summary>
    public override object? Read(object? raw, string where)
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
            items[i] = (T)_element.Read(records[i], $"{where}[{i}]")!;
        }
        return items;
    }
}
