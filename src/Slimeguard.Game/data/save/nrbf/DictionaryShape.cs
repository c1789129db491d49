/*
 * Converts dictionaries to and from the platform's class record for them, leaving keys and values
 * to the two shapes given at construction. Writing emits the counts in place and the comparer and
 * pair array as references, through two nested shapes that serve writing only; the pair array
 * shape calls back into the key and value shapes for each pair. Reading bypasses the nested
 * shapes: it checks the record's type, members and comparer, then decodes the pairs itself. A
 * malformed record fails the whole dictionary, while a pair holding an unknown enumeration value
 * is only skipped.
 */
using System.Formats.Nrbf;

namespace Slimeguard.Game.Data;

/// <summary>
/// The platform's generic dictionary, as its own custom serialisation writes it: "Version", the key
/// "Comparer", "HashSize" and, unless the dictionary is empty, "KeyValuePairs" (an array of pair
/// structures with the members "key" and "value").
/// </summary>
internal sealed class DictionaryShape<TKey, TValue> : ObjectShape
    where TKey : notnull
{
    private const string VersionMember = "Version";
    private const string ComparerMember = "Comparer";
    private const string HashSizeMember = "HashSize";
    private const string PairsMember = "KeyValuePairs";
    private const string KeyMember = "key";
    private const string ValueMember = "value";
    private static readonly string[] Members = [VersionMember, ComparerMember, HashSizeMember, PairsMember];
    /// <summary>
    /// Serves both as the member list of the empty layout and as the minimum a record must carry
    /// when read, so its order must match the types given to that layout.
    /// </summary>
    private static readonly string[] RequiredMembers = [VersionMember, ComparerMember, HashSizeMember];
    private static readonly string[] PairMembers = [KeyMember, ValueMember];

    // The comparers the platform writes for a dictionary's keys, by their generic definition.
    private static readonly HashSet<string> KnownComparers = new(StringComparer.Ordinal)
    {
        "System.Collections.Generic.EnumEqualityComparer`1",
        "System.Collections.Generic.GenericEqualityComparer`1",
        "System.Collections.Generic.ObjectEqualityComparer`1",
    };

    private readonly SaveShape _key;
    private readonly SaveShape _value;
    private readonly NrbfClassLayout _layout;
    /// <summary>
    /// A layout fixes its member count, so the form without pairs needs its own. NrbfWriter tells
    /// layouts apart by reference and writes full metadata for each at its first use in a stream.
    /// </summary>
    private readonly NrbfClassLayout _emptyLayout;
    private readonly NrbfClassLayout _pairLayout;
    private readonly NrbfMemberType _pairType;
    private readonly ComparerShape _comparer;
    private readonly PairArrayShape _pairs;

    public DictionaryShape(SaveShape key, SaveShape value)
        : base(typeof(Dictionary<TKey, TValue>))
    {
        _key = key;
        _value = value;
        MemberType = NrbfTypeNames.ClassMemberType(typeof(Dictionary<TKey, TValue>));
        _comparer = new ComparerShape(EqualityComparer<TKey>.Default.GetType());
        // The nested shape receives this object before the pair type and layout are set. That
        // works because its constructor only stores the reference; those fields are read when
        // writing.
        _pairs = new PairArrayShape(this);
        _pairType = NrbfTypeNames.ClassMemberType(typeof(KeyValuePair<TKey, TValue>));
        _pairLayout = new NrbfClassLayout(_pairType.ClassName!, _pairType.Library, PairMembers, [key.MemberType, value.MemberType]);
        var int32 = NrbfMemberType.Of(NrbfPrimitive.Int32);
        _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, Members,
            [int32, _comparer.MemberType, int32, _pairs.MemberType]);
        _emptyLayout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, RequiredMembers,
            [int32, _comparer.MemberType, int32]);
    }

    public override NrbfMemberType MemberType { get; }

    /// <summary>
    /// Values must follow in layout order. Three entries give 3, the comparer reference, 3 and the
    /// pair array reference; an empty dictionary gives 0, the comparer reference and 0.
    /// </summary>
    public override void WriteObject(SaveStreamWriter writer, int id, object value)
    {
        var dictionary = (Dictionary<TKey, TValue>)value;
        NrbfWriter output = writer.Out;
        int count = dictionary.Count;
        // An empty dictionary is written as one that never held anything: hash size 0 and no pairs.
        output.BeginClass(id, count > 0 ? _layout : _emptyLayout);
        // This is the version member: Read requires it to be present but does not look at its
        // value.
        output.WriteInt32(count);
        // The shape instance doubles as the object being written, so it is the identity under
        // which dictionaries of this shape share one comparer record.
        writer.WriteReference(_comparer, _comparer, sharesIdentity: true);
        output.WriteInt32(count);
        if (count > 0)
        {
            // The dictionary stands in for its pair array. Sharing must stay off, because the same
            // object already identifies the dictionary's own record.
            writer.WriteReference(_pairs, dictionary, sharesIdentity: false);
        }
    }

    public override object? Read(object? raw, string where)
    {
        if (raw is null)
        {
            return null;
        }
        var record = ClassRecords.Expect(raw, typeof(Dictionary<TKey, TValue>), where);
        ClassRecords.ExpectMembers(record, where, Members, RequiredMembers);
        CheckComparer(record.GetRawValue(ComparerMember), where + "." + ComparerMember);
        // The number only decides between empty and filled; the count of entries to read comes
        // from the pair array.
        if (record.GetRawValue(HashSizeMember) is not int hashSize)
        {
            throw Fault(where, "the hash size is not a 32-bit integer");
        }
        var dictionary = new Dictionary<TKey, TValue>();
        // As the platform reads it: a hash size of 0 means an empty dictionary, whatever follows.
        if (hashSize == 0)
        {
            return dictionary;
        }
        string pairsWhere = where + "." + PairsMember;
        if (!record.HasMember(PairsMember) || record.GetRawValue(PairsMember) is not SZArrayRecord<SerializationRecord> pairs
            || !NrbfTypeNames.Matches(pairs.TypeName, typeof(KeyValuePair<TKey, TValue>[])))
        {
            throw Fault(pairsWhere, "expected the array of key-value pairs");
        }
        // The length is checked before GetArray allocates. Nulls are let through so that Expect
        // can report an empty slot with its index.
        CheckLength(pairs.Length, pairsWhere);
        SerializationRecord?[] entries = pairs.GetArray(allowNulls: true);
        for (int i = 0; i < entries.Length; i++)
        {
            string entryWhere = $"{pairsWhere}[{i}]";
            var entry = ClassRecords.Expect(entries[i], typeof(KeyValuePair<TKey, TValue>), entryWhere);
            ClassRecords.ExpectMembers(entry, entryWhere, PairMembers, PairMembers);
            TKey key;
            object? item;
            // EnumShape throws UnknownSaveValueException for a number that names no member. If the
            // second of three pairs has such a key, the result holds the first and third. Both
            // halves are read before anything is added, so a skipped pair leaves no trace.
            try
            {
                key = (TKey)(_key.Read(entry.GetRawValue(KeyMember), entryWhere + ".key")
                    ?? throw Fault(entryWhere, "the key is empty"));
                item = _value.Read(entry.GetRawValue(ValueMember), entryWhere + ".value")
                    ?? throw Fault(entryWhere, "the value is empty");
            }
            catch (UnknownSaveValueException unknown)
            {
                unknown.LogTolerated("that entry is left out");
                continue;
            }
            // Skipped pairs do not get this far, so two pairs with the same unknown key do not
            // count as duplicates.
            if (!dictionary.TryAdd(key, (TValue)item))
            {
                throw Fault(entryWhere, $"the key {key} appears twice");
            }
        }
        return dictionary;
    }

    /// <summary>
    /// Validates only: the dictionary that Read builds uses the default comparer of its key type
    /// whatever the stream names, and a null comparer is accepted.
    /// </summary>
    private static void CheckComparer(object? raw, string where)
    {
        if (raw is null)
        {
            return;
        }
        // The order of the tests matters: the name must be a constructed generic before its
        // definition is asked for, and the known definitions take one argument, so index 0 exists.
        if (raw is not ClassRecord comparer || comparer.MemberNames.Any()
            || !comparer.TypeName.IsConstructedGenericType
            || !KnownComparers.Contains(comparer.TypeName.GetGenericTypeDefinition().FullName)
            || !NrbfTypeNames.Matches(comparer.TypeName.GetGenericArguments()[0], typeof(TKey)))
        {
            throw new SaveFormatException($"{where}: expected an equality comparer of {typeof(TKey).Name}, found {ClassRecords.Describe(raw)}");
        }
    }

    /// <summary>The key comparer object: no members, one per key type and stream.</summary>
    private sealed class ComparerShape : ObjectShape
    {
        private readonly NrbfClassLayout _layout;

        public ComparerShape(Type comparerType)
            : base(comparerType)
        {
            MemberType = NrbfTypeNames.ClassMemberType(comparerType);
            _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, [], []);
        }

        public override NrbfMemberType MemberType { get; }

        /// <summary>
        /// With no members to follow, the record is complete after BeginClass.
        /// </summary>
        public override void WriteObject(SaveStreamWriter writer, int id, object value) => writer.Out.BeginClass(id, _layout);

        // Never read on its own: the dictionary checks its comparer where it reads it.
        public override object? Read(object? raw, string where) => throw new NotSupportedException();
    }

    /// <summary>The array of key-value pairs, written straight from the dictionary.</summary>
    private sealed class PairArrayShape : ObjectShape
    {
        private readonly DictionaryShape<TKey, TValue> _owner;

        public PairArrayShape(DictionaryShape<TKey, TValue> owner)
            : base(typeof(KeyValuePair<TKey, TValue>[]))
        {
            _owner = owner;
            MemberType = NrbfTypeNames.ClassMemberType(typeof(KeyValuePair<TKey, TValue>[]));
        }

        public override NrbfMemberType MemberType { get; }

        /// <summary>
        /// The value is the dictionary itself, as the outer WriteObject passes it. Pairs are
        /// structures, so their records sit inside the array, key before value as the pair layout
        /// states. In a stream's first such array, three pairs give one record with full metadata
        /// and two short ones that refer to it.
        /// </summary>
        public override void WriteObject(SaveStreamWriter writer, int id, object value)
        {
            var dictionary = (Dictionary<TKey, TValue>)value;
            NrbfWriter output = writer.Out;
            output.BeginArray(id, dictionary.Count, _owner._pairType);
            foreach (KeyValuePair<TKey, TValue> pair in dictionary)
            {
                output.BeginClass(writer.NextInlineId(), _owner._pairLayout);
                _owner._key.WriteValue(writer, pair.Key);
                _owner._value.WriteValue(writer, pair.Value);
            }
        }

        // Never read on its own: the dictionary reads its pairs itself.
        public override object? Read(object? raw, string where) => throw new NotSupportedException();
    }
}
