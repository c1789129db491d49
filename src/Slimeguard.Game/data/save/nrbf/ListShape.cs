namespace Slimeguard.Game.Data;

/// <summary>
/// The platform's generic list, in its own layout: the backing array "_items" (which may be longer than
/// the list), the element count "_size" and the change counter "_version".
/// </summary>
internal sealed class ListShape<T> : ObjectShape
{
    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";
    private static readonly string[] Members = [ItemsMember, SizeMember, VersionMember];

    private readonly ObjectShape _items;
    private readonly NrbfClassLayout _layout;

    public ListShape(ObjectShape items)
        : base(typeof(List<T>))
    {
        _items = items;
        MemberType = NrbfTypeNames.ClassMemberType(typeof(List<T>));
        _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, Members,
            [items.MemberType, NrbfMemberType.Of(NrbfPrimitive.Int32), NrbfMemberType.Of(NrbfPrimitive.Int32)]);
    }

    public override NrbfMemberType MemberType { get; }

    public override void WriteObject(SaveStreamWriter writer, int id, object value)
    {
        var list = (List<T>)value;
        NrbfWriter output = writer.Out;
        output.BeginClass(id, _layout);
        // The list itself stands in for its backing array: exactly its elements, no spare capacity.
        writer.WriteReference(_items, list, sharesIdentity: false);
        output.WriteInt32(list.Count);
        output.WriteInt32(list.Count);
    }

    public override object? Read(object? raw, string where)
    {
        if (raw is null)
        {
            return null;
        }
        var record = ClassRecords.Expect(raw, typeof(List<T>), where);
        ClassRecords.ExpectMembers(record, where, Members, Members);
        // Entries with a value the game does not know are left out; the rest of the list loads.
        var dropped = new Dictionary<int, UnknownSaveValueException>();
        object? backing = record.GetRawValue(ItemsMember);
        string itemsWhere = where + "." + ItemsMember;
        var items = (_items is ArrayShape<T> elements ? elements.ReadArray(backing, itemsWhere, dropped) : (T[]?)_items.Read(backing, itemsWhere))
            ?? throw Fault(where, "the list has no backing array");
        if (record.GetRawValue(SizeMember) is not int size || size < 0 || size > items.Length)
        {
            throw Fault(where, $"the list size does not fit its backing array of {items.Length}");
        }
        var list = new List<T>(size);
        for (int i = 0; i < size; i++)
        {
            if (dropped.TryGetValue(i, out UnknownSaveValueException? unknown))
            {
                unknown.LogTolerated("that entry is left out of the list");
                continue;
            }
            list.Add(items[i] ?? throw Fault($"{where}[{i}]", "the list holds an empty entry"));
        }
        return list;
    }
}
