using System.Reflection;

namespace Slimeguard.Game.Data;

/// <summary>
/// A player record (or an owned-slime entry, or the cloud bundle): a class record of the record's own
/// class whose members are its public fields in declaration order.
/// </summary>
internal sealed class RecordShape : ObjectShape
{
    private readonly Func<object> _create;
    private Field[] _fields = [];
    private HashSet<string> _memberNames = [];
    private NrbfClassLayout? _layout;

    private readonly bool _isListEntry;

    /// <param name="create">Makes the object that a read fills; what the stream lacks keeps this object's value.</param>
    /// <param name="isListEntry">
    /// Whether the record is an entry of a list (an owned slime): a field with an unknown value then
    /// costs the whole entry, which the list leaves out, rather than becoming a value nobody had.
    /// </param>
    public RecordShape(Type type, Func<object> create, bool isListEntry = false)
        : base(type)
    {
        _create = create;
        _isListEntry = isListEntry;
        MemberType = NrbfTypeNames.ClassMemberType(type);
    }

    public override NrbfMemberType MemberType { get; }

    public NrbfClassLayout Layout => _layout ?? throw new InvalidOperationException("The record's fields are not set up yet.");

    /// <summary>The record's fields with their shapes, in declaration order (set once, after construction, so records may nest).</summary>
    public void SetFields(IReadOnlyList<(FieldInfo Field, SaveShape Shape)> fields)
    {
        _fields = fields.Select(f => new Field(f.Field, f.Shape)).ToArray();
        _memberNames = _fields.Select(f => f.Info.Name).ToHashSet(StringComparer.Ordinal);
        _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library,
            _fields.Select(f => f.Info.Name).ToArray(), _fields.Select(f => f.Shape.MemberType).ToArray());
    }

    public override void WriteObject(SaveStreamWriter writer, int id, object value)
    {
        writer.Out.BeginClass(id, Layout);
        Field[] fields = _fields;
        for (int i = 0; i < fields.Length; i++)
        {
            fields[i].Shape.WriteValue(writer, fields[i].Info.GetValue(value));
        }
    }

    /// <summary>
    /// Builds the record: every member the stream holds must be one of the record's fields; a field the
    /// stream lacks, or holds as null, keeps the value of a newly made record, so that a file of an older
    /// record class loads with the defaults of what it did not have yet.
    /// </summary>
    public override object? Read(object? raw, string where)
    {
        if (raw is null)
        {
            return null;
        }
        var record = ClassRecords.Expect(raw, ClrType, where);
        ClassRecords.ExpectMembers(record, where, _memberNames, []);
        object result = _create();
        foreach (Field field in _fields)
        {
            string name = field.Info.Name;
            if (!record.HasMember(name))
            {
                continue;
            }
            object? value;
            try
            {
                value = field.Shape.Read(record.GetRawValue(name), where + "." + name);
            }
            catch (UnknownSaveValueException unknown) when (!_isListEntry)
            {
                unknown.LogTolerated($"{name} keeps a new record's value ({field.Info.GetValue(result)})");
                continue;
            }
            if (value is not null)
            {
                field.Info.SetValue(result, value);
            }
        }
        return result;
    }

    private readonly record struct Field(FieldInfo Info, SaveShape Shape);
}
