using System.Formats.Nrbf;

namespace Slimeguard.Game.Data;

/// <summary>
/// An array of primitives (a list's backing array of floats, the words of a big number), written from
/// any list of them.
/// </summary>
internal sealed class PrimitiveArrayShape<T> : ObjectShape
    where T : unmanaged
{
    private readonly NrbfPrimitive _element;
    private readonly Action<NrbfWriter, T> _write;

    public PrimitiveArrayShape(NrbfPrimitive element, Action<NrbfWriter, T> write)
        : base(typeof(T[]))
    {
        _element = element;
        _write = write;
        MemberType = NrbfMemberType.ArrayOf(element);
    }

    public override NrbfMemberType MemberType { get; }

    // The written array is built from a list's contents: never shared with another member.
    protected override bool SharesIdentity => false;

    public override void WriteObject(SaveStreamWriter writer, int id, object value)
    {
        var items = (IReadOnlyList<T>)value;
        NrbfWriter output = writer.Out;
        output.BeginPrimitiveArray(id, items.Count, _element);
        for (int i = 0; i < items.Count; i++)
        {
            _write(output, items[i]);
        }
    }

    public override object? Read(object? raw, string where)
    {
        if (raw is null)
        {
            return null;
        }
        if (raw is not SZArrayRecord<T> array)
        {
            throw Fault(where, $"expected an array of {typeof(T).Name}, found {Describe(raw)}");
        }
        CheckLength(array.Length, where);
        return array.GetArray();
    }
}
