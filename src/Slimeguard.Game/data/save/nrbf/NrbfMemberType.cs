namespace Slimeguard.Game.Data;

/// <summary>
/// The declared type of one member (or of an array's elements) as the stream states it: a primitive,
/// a class of the platform's own library, a class of another library, or an array of primitives.
/// </summary>
internal readonly record struct NrbfMemberType(NrbfBinaryKind Kind, NrbfPrimitive Primitive, string? ClassName, string? Library)
{
    public static NrbfMemberType Of(NrbfPrimitive primitive) => new(NrbfBinaryKind.Primitive, primitive, null, null);

    public static NrbfMemberType ArrayOf(NrbfPrimitive primitive) => new(NrbfBinaryKind.PrimitiveArray, primitive, null, null);

    /// <summary>A class or struct; <paramref name="library"/> null means the platform's own library.</summary>
    public static NrbfMemberType ClassOf(string className, string? library) =>
        library is null
            ? new(NrbfBinaryKind.SystemClass, default, className, null)
            : new(NrbfBinaryKind.Class, default, className, library);
}
