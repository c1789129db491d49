namespace Slimeguard.Game.Data;

/// <summary>The record kinds of the binary stream that our writer emits.</summary>
internal enum NrbfRecordKind : byte
{
    SerializedStreamHeader = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    BinaryArray = 7,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ArraySinglePrimitive = 15,
}

/// <summary>How a class member or an array element is typed in the stream.</summary>
internal enum NrbfBinaryKind : byte
{
    Primitive = 0,
    SystemClass = 3,
    Class = 4,
    PrimitiveArray = 7,
}

/// <summary>The primitive value kinds the records use.</summary>
internal enum NrbfPrimitive : byte
{
    Boolean = 1,
    Int32 = 8,
    Single = 11,
    DateTime = 13,
    UInt32 = 15,
}
