namespace Slimeguard.Game.Data;

/// <summary>
/// A game enumeration: written in place as an object of the enumeration with its one member "value__".
/// A number that names no member is reported to the holder of the value (<see cref="UnknownSaveValueException"/>),
/// unless the records holding this enumeration mend such values themselves after loading: then the
/// number is kept as it is.
/// </summary>
internal sealed class EnumShape<TEnum> : SaveShape
    where TEnum : struct, Enum
{
    private const string ValueMember = "value__";
    private static readonly string[] Members = [ValueMember];

    private readonly NrbfClassLayout _layout;

    private readonly bool _keepsUnknownValues;

    public EnumShape(bool keepsUnknownValues)
        : base(typeof(TEnum))
    {
        _keepsUnknownValues = keepsUnknownValues;
        MemberType = NrbfTypeNames.ClassMemberType(typeof(TEnum));
        _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, Members, [NrbfMemberType.Of(NrbfPrimitive.Int32)]);
    }

    public override NrbfMemberType MemberType { get; }

    public override void WriteValue(SaveStreamWriter writer, object? value)
    {
        NrbfWriter output = writer.Out;
        output.BeginClass(writer.NextInlineId(), _layout);
        output.WriteInt32((int)value!);
    }

    public override object? Read(object? raw, string where)
    {
        var record = ClassRecords.Expect(raw, typeof(TEnum), where);
        ClassRecords.ExpectMembers(record, where, Members, Members);
        if (record.GetRawValue(ValueMember) is not int number)
        {
            throw Fault(where, $"the value of {typeof(TEnum).Name} is not a 32-bit integer");
        }
        var value = (TEnum)Enum.ToObject(typeof(TEnum), number);
        if (!_keepsUnknownValues && !Enum.IsDefined(value))
        {
            // The holder of the value decides what is lost: that entry, that slot, or that field.
            throw new UnknownSaveValueException(where, number, typeof(TEnum).Name);
        }
        return value;
    }
}
