using System.Buffers.Binary;
using System.Text;

namespace Slimeguard.Game.Data;

/// <summary>
/// Emits the records of one binary stream into a growing buffer: header, libraries, class records
/// (the full metadata the first time a class appears, a short reference to it afterwards), arrays and
/// raw member values. Object and library ids come from one counter, as the platform serialiser does it.
/// </summary>
internal sealed class NrbfWriter
{
    private readonly Dictionary<string, int> _libraries = new(StringComparer.Ordinal);
    private readonly Dictionary<NrbfClassLayout, int> _layouts = new(ReferenceEqualityComparer.Instance);
    private byte[] _buffer;
    private int _length;
    private int _lastId;

    public NrbfWriter(int capacity = 2048)
    {
        _buffer = new byte[capacity];
    }

    public int Length => _length;

    public ReadOnlySpan<byte> WrittenSpan => _buffer.AsSpan(0, _length);

    /// <summary>Empties the writer for a new stream, keeping its buffer.</summary>
    public void Reset()
    {
        _libraries.Clear();
        _layouts.Clear();
        _length = 0;
        _lastId = 0;
    }

    /// <summary>The next id of the stream's counter.</summary>
    public int NextId() => ++_lastId;

    public void WriteHeader(int rootId)
    {
        WriteByte((byte)NrbfRecordKind.SerializedStreamHeader);
        WriteInt32(rootId);
        WriteInt32(-1);
        WriteInt32(1);
        WriteInt32(0);
    }

    public void WriteMessageEnd() => WriteByte((byte)NrbfRecordKind.MessageEnd);

    /// <summary>
    /// Starts the record of one object of <paramref name="layout"/>; the caller then writes its member
    /// values in layout order.
    /// </summary>
    public void BeginClass(int objectId, NrbfClassLayout layout)
    {
        if (_layouts.TryGetValue(layout, out int metadataId))
        {
            WriteByte((byte)NrbfRecordKind.ClassWithId);
            WriteInt32(objectId);
            WriteInt32(metadataId);
            return;
        }

        int libraryId = layout.Library is null ? 0 : EnsureLibrary(layout.Library);
        IReadOnlyList<string> names = layout.MemberNames;
        IReadOnlyList<NrbfMemberType> types = layout.MemberTypes;
        for (int i = 0; i < types.Count; i++)
        {
            if (types[i].Library is { } library)
            {
                EnsureLibrary(library);
            }
        }

        WriteByte((byte)(layout.Library is null
            ? NrbfRecordKind.SystemClassWithMembersAndTypes
            : NrbfRecordKind.ClassWithMembersAndTypes));
        WriteInt32(objectId);
        WriteString(layout.Name);
        WriteInt32(names.Count);
        for (int i = 0; i < names.Count; i++)
        {
            WriteString(names[i]);
        }
        for (int i = 0; i < types.Count; i++)
        {
            WriteByte((byte)types[i].Kind);
        }
        for (int i = 0; i < types.Count; i++)
        {
            WriteTypeInfo(types[i]);
        }
        if (layout.Library is not null)
        {
            WriteInt32(libraryId);
        }
        _layouts.Add(layout, objectId);
    }

    /// <summary>Starts a single-dimension array whose elements the caller then writes one by one.</summary>
    public void BeginArray(int objectId, int length, NrbfMemberType elementType)
    {
        if (elementType.Library is not null)
        {
            EnsureLibrary(elementType.Library);
        }
        WriteByte((byte)NrbfRecordKind.BinaryArray);
        WriteInt32(objectId);
        WriteByte(0); // a single-dimension, zero-based array
        WriteInt32(1);
        WriteInt32(length);
        WriteByte((byte)elementType.Kind);
        WriteTypeInfo(elementType);
    }

    /// <summary>Starts an array of primitives whose raw values the caller then writes.</summary>
    public void BeginPrimitiveArray(int objectId, int length, NrbfPrimitive elementType)
    {
        WriteByte((byte)NrbfRecordKind.ArraySinglePrimitive);
        WriteInt32(objectId);
        WriteInt32(length);
        WriteByte((byte)elementType);
    }

    public void WriteReference(int objectId)
    {
        WriteByte((byte)NrbfRecordKind.MemberReference);
        WriteInt32(objectId);
    }

    public void WriteNull() => WriteByte((byte)NrbfRecordKind.ObjectNull);

    public void WriteBoolean(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Grow(4), value);
    }

    public void WriteUInt32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Grow(4), value);
    }

    public void WriteSingle(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Grow(4), value);
    }

    /// <summary>A date-time: the ticks in the low 62 bits and the kind in the top two.</summary>
    public void WriteDateTime(DateTime value)
    {
        ulong data = (ulong)value.Ticks | ((ulong)value.Kind << 62);
        BinaryPrimitives.WriteUInt64LittleEndian(Grow(8), data);
    }

    private int EnsureLibrary(string library)
    {
        if (_libraries.TryGetValue(library, out int id))
        {
            return id;
        }
        id = NextId();
        _libraries.Add(library, id);
        WriteByte((byte)NrbfRecordKind.BinaryLibrary);
        WriteInt32(id);
        WriteString(library);
        return id;
    }

    private void WriteTypeInfo(NrbfMemberType type)
    {
        switch (type.Kind)
        {
            case NrbfBinaryKind.Primitive:
            case NrbfBinaryKind.PrimitiveArray:
                WriteByte((byte)type.Primitive);
                break;
            case NrbfBinaryKind.SystemClass:
                WriteString(type.ClassName!);
                break;
            case NrbfBinaryKind.Class:
                WriteString(type.ClassName!);
                WriteInt32(_libraries[type.Library!]);
                break;
        }
    }

    private void WriteByte(byte value) => Grow(1)[0] = value;

    // A length-prefixed UTF-8 text: the byte count in 7-bit groups, low group first.
    private void WriteString(string text)
    {
        int byteCount = Encoding.UTF8.GetByteCount(text);
        uint remaining = (uint)byteCount;
        while (remaining >= 0x80)
        {
            WriteByte((byte)(remaining | 0x80));
            remaining >>= 7;
        }
        WriteByte((byte)remaining);
        Encoding.UTF8.GetBytes(text, Grow(byteCount));
    }

    private Span<byte> Grow(int count)
    {
        if (_length + count > _buffer.Length)
        {
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + count));
        }
        Span<byte> span = _buffer.AsSpan(_length, count);
        _length += count;
        return span;
    }
}
