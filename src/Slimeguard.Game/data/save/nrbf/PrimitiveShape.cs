/*
 * Moves a single primitive between memory and the save stream, with the write delegate supplying
 * the encoding and a type test guarding the read.
 */
namespace Slimeguard.Game.Data;

/// <summary>A number, flag or date-time written in place as a raw primitive.</summary>
internal sealed class PrimitiveShape<T> : SaveShape
    where T : struct
{
    private readonly Action<NrbfWriter, T> _write;

    public PrimitiveShape(NrbfPrimitive primitive, Action<NrbfWriter, T> write)
        : base(typeof(T))
    {
        MemberType = NrbfMemberType.Of(primitive);
        _write = write;
    }

    public override NrbfMemberType MemberType { get; }

    public override void WriteValue(SaveStreamWriter writer, object? value) => _write(writer.Out, (T)value!);

    /// <summary>
    /// No conversion takes place: where T is int, a float or a null is a fault.
    /// </summary>
    public override object? Read(object? raw, string where) =>
        raw is T value ? value : throw Fault(where, $"expected a {typeof(T).Name}, found {Describe(raw)}");
}
