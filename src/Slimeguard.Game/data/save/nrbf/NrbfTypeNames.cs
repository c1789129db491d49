using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Slimeguard.Game.Data;

/// <summary>
/// The type and library names that the platform's binary serialiser writes for a type, and the check
/// that a name read from a stream stands for a type we expect.
/// </summary>
internal static class NrbfTypeNames
{
    /// <summary>The platform's own library, whose classes the stream marks as system classes.</summary>
    public const string PlatformLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Assembly GameAssembly = typeof(NrbfTypeNames).Assembly;

    /// <summary>
    /// The type's name as written: the game's own classes and enumerations by their bare names (the
    /// records' files carry no namespace of ours), the platform's types with their namespaces; generic
    /// arguments with their libraries, "[]" for arrays.
    /// </summary>
    public static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }
        if (type.IsConstructedGenericType)
        {
            IEnumerable<string> arguments = type.GetGenericArguments()
                .Select(argument => "[" + NameOf(argument) + ", " + LibraryOf(argument) + "]");
            return type.GetGenericTypeDefinition().FullName + "[" + string.Join(",", arguments) + "]";
        }
        return type.Assembly == GameAssembly ? type.Name : type.FullName!;
    }

    /// <summary>
    /// The library the serialiser names for the type: the one a type says it was forwarded from (the
    /// platform's types keep their old library names), else its own assembly's name.
    /// </summary>
    public static string LibraryOf(Type type)
    {
        if (type.IsArray)
        {
            return LibraryOf(type.GetElementType()!);
        }
        if (type.IsConstructedGenericType)
        {
            type = type.GetGenericTypeDefinition();
        }
        return type.GetCustomAttribute<TypeForwardedFromAttribute>()?.AssemblyFullName ?? type.Assembly.FullName!;
    }

    /// <summary>The member type under which a member of a class or struct type is declared.</summary>
    public static NrbfMemberType ClassMemberType(Type type)
    {
        string library = LibraryOf(type);
        return NrbfMemberType.ClassOf(NameOf(type), library == PlatformLibrary ? null : library);
    }

    /// <summary>
    /// Whether a name read from a stream stands for <paramref name="type"/>. Library names are not
    /// compared (nothing is ever loaded from them), and the game's own types may appear with or without
    /// their namespace: bare, as the game writes them and as other writers of these files do, or with
    /// the namespace that earlier versions of the game wrote.
    /// </summary>
    public static bool Matches(TypeName name, Type type)
    {
        if (type.IsArray)
        {
            return name.IsSZArray && Matches(name.GetElementType(), type.GetElementType()!);
        }
        if (type.IsConstructedGenericType)
        {
            if (!name.IsConstructedGenericType
                || name.GetGenericTypeDefinition().FullName != type.GetGenericTypeDefinition().FullName)
            {
                return false;
            }
            var nameArguments = name.GetGenericArguments();
            Type[] typeArguments = type.GetGenericArguments();
            if (nameArguments.Length != typeArguments.Length)
            {
                return false;
            }
            for (int i = 0; i < typeArguments.Length; i++)
            {
                if (!Matches(nameArguments[i], typeArguments[i]))
                {
                    return false;
                }
            }
            return true;
        }
        if (!name.IsSimple)
        {
            return false;
        }
        return name.FullName == type.FullName || (type.Assembly == GameAssembly && name.FullName == type.Name);
    }
}
