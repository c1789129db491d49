using System.Numerics;

namespace Slimeguard.Game.Data;

/// <summary>
/// Big money, in the platform's own layout: a value that fits a 32-bit integer (other than its minimum)
/// lives in "_sign" with "_bits" null; a larger one has the sign in "_sign" and the magnitude in "_bits",
/// least significant word first.
/// </summary>
internal sealed class BigIntegerShape : SaveShape
{
    private const string SignMember = "_sign";
    private const string BitsMember = "_bits";
    private static readonly string[] Members = [SignMember, BitsMember];

    /// <summary>
    /// The most 32-bit words a stored big number may have: 1024 bits, about 10^308. The largest
    /// amount the game shows with a unit, 999.99Z, is below 10^81 (nine words); no play reaches the
    /// bound, and a file beyond it is damaged or crafted (showing such a number would cost seconds).
    /// </summary>
    public const int MaxWords = 32;

    private readonly NrbfClassLayout _layout;
    private readonly PrimitiveArrayShape<uint> _bits = new(NrbfPrimitive.UInt32, static (w, v) => w.WriteUInt32(v));

    public BigIntegerShape()
        : base(typeof(BigInteger))
    {
        MemberType = NrbfTypeNames.ClassMemberType(typeof(BigInteger));
        _layout = new NrbfClassLayout(MemberType.ClassName!, MemberType.Library, Members,
            [NrbfMemberType.Of(NrbfPrimitive.Int32), _bits.MemberType]);
    }

    public override NrbfMemberType MemberType { get; }

    public override void WriteValue(SaveStreamWriter writer, object? value)
    {
        var number = (BigInteger)value!;
        NrbfWriter output = writer.Out;
        output.BeginClass(writer.NextInlineId(), _layout);
        if (number > int.MinValue && number <= int.MaxValue)
        {
            output.WriteInt32((int)number);
            output.WriteNull();
            return;
        }
        output.WriteInt32(number.Sign);
        _bits.WriteValue(writer, MagnitudeWords(number));
    }

    public override object? Read(object? raw, string where)
    {
        var record = ClassRecords.Expect(raw, typeof(BigInteger), where);
        ClassRecords.ExpectMembers(record, where, Members, Members);
        if (record.GetRawValue(SignMember) is not int sign)
        {
            throw Fault(where, "the sign of a big number is not a 32-bit integer");
        }
        var words = (uint[]?)_bits.Read(record.GetRawValue(BitsMember), where + "." + BitsMember);
        if (words is null)
        {
            return new BigInteger(sign);
        }
        if (sign is not (1 or -1))
        {
            throw Fault(where, $"a big number with words has the sign {sign}");
        }
        if (words.Length > MaxWords)
        {
            throw Fault(where, $"a big number of {words.Length} words is far beyond any amount of play (at most {MaxWords})");
        }
        var bytes = new byte[words.Length * sizeof(uint)];
        for (int i = 0; i < words.Length; i++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)), words[i]);
        }
        var magnitude = new BigInteger(bytes, isUnsigned: true, isBigEndian: false);
        return sign < 0 ? -magnitude : magnitude;
    }

    private static uint[] MagnitudeWords(BigInteger number)
    {
        BigInteger magnitude = BigInteger.Abs(number);
        int byteCount = magnitude.GetByteCount(isUnsigned: true);
        var bytes = new byte[(byteCount + 3) / 4 * 4];
        magnitude.TryWriteBytes(bytes, out _, isUnsigned: true, isBigEndian: false);
        var words = new uint[bytes.Length / 4];
        for (int i = 0; i < words.Length; i++)
        {
            words[i] = System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        }
        return words;
    }
}
