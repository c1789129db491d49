/*
 * Builds, at run time, a second assembly whose enumerations and record classes mirror the game's
 * under their bare names, so that BinaryFormatter can load a save stream without touching the
 * game's own types. Build runs once, when the static fields are set, and fills ByName; Read then
 * deserialises through LibraryOnlyBinder, which looks names up in that table. Describe turns any
 * value into text, so a twin and the game's own record can be compared although their types
 * differ. SaveShapes.DeclaredFields supplies the fields both for defining the twins and for
 * describing them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Serialization;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// Another program's copy of the game's record classes and enumerations: types of the same bare names
/// (no namespace) and fields, in an assembly of their own, as any other reader of the save files would
/// declare them. The platform serialiser reads our streams into them through a binder that changes only
/// the library, never a type name.
/// </summary>
internal static class BareNamedTwins
{
    private static readonly Assembly Game = typeof(PlayerMoney).Assembly;
    private static readonly ModuleBuilder Module = AssemblyBuilder
        .DefineDynamicAssembly(new AssemblyName("OtherReader"), AssemblyBuilderAccess.Run)
        .DefineDynamicModule("OtherReader");
    /// <summary>
    /// Must stay below Game and Module: static fields are set in the order they are written, and
    /// Build uses both.
    /// </summary>
    private static readonly Dictionary<string, Type> ByName = Build();

    /// <summary>The platform serialiser's reading of <paramref name="stream"/> into the twins.</summary>
    public static object Read(byte[] stream)
    {
#pragma warning disable SYSLIB0011 // the platform's own serialiser is exactly the other reader
        // The binder decides which type each name in the stream becomes; without it the formatter
        // would look for the types in the game's library.
        var formatter = new System.Runtime.Serialization.Formatters.Binary.BinaryFormatter { Binder = new LibraryOnlyBinder() };
        return formatter.Deserialize(new MemoryStream(stream));
#pragma warning restore SYSLIB0011
    }

    /// <summary>A record's values as one text, whichever assembly its types come from: enumerations as numbers, keys sorted.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        Enum member => Convert.ToInt64(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        DateTime time => $"{time.Ticks}/{time.Kind}",
        BigInteger number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        bool or int => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        IDictionary dictionary => "{" + string.Join(",", Entries(dictionary).Order(StringComparer.Ordinal)) + "}",
        IEnumerable sequence => "[" + string.Join(",", sequence.Cast<object?>().Select(Describe)) + "]",
        _ => value.GetType().Name + "(" + string.Join(",", SaveShapes.DeclaredFields(value.GetType())
            .Select(f => f.Name + "=" + Describe(f.GetValue(value)))) + ")",
    };

    private static IEnumerable<string> Entries(IDictionary dictionary)
    {
        // Gives one "key:value" text per entry, such as "3:True" for an enumeration key of 3.
        // Describe sorts these texts, so the order in which a dictionary was filled does not
        // matter.
        foreach (DictionaryEntry entry in dictionary)
        {
            yield return Describe(entry.Key) + ":" + Describe(entry.Value);
        }
    }

    private static Dictionary<string, Type> Build()
    {
        var built = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (Type type in Game.GetTypes().Where(t => t.IsEnum && t.IsPublic))
        {
            // The twin is based on int, and the cast below unboxes each member to int, so a game
            // enumeration based on another type would throw here.
            EnumBuilder twin = Module.DefineEnum(type.Name, TypeAttributes.Public, typeof(int));
            foreach (object member in Enum.GetValues(type))
            {
                twin.DefineLiteral(member.ToString()!, (int)member);
            }
            // Enumerations are finished before any record is started, because Twin looks them up
            // in this table when it meets a field of such a type.
            built[type.Name] = twin.CreateType();
        }
        var records = SaveRecords.Types.Append(typeof(SpawnSlimeData)).Append(typeof(GoogleData)).ToList();
#pragma warning disable SYSLIB0050 // the twins are read by the formatter-based serialiser
        // Defines every record empty before any gets its fields, so records can refer to one
        // another in any order. The Serializable attribute is what makes BinaryFormatter accept
        // them; two records of the same bare name would make ToDictionary throw.
        var builders = records.ToDictionary(t => t.Name, t => Module.DefineType(t.Name, TypeAttributes.Public | TypeAttributes.Class | TypeAttributes.Serializable));
#pragma warning restore SYSLIB0050
        foreach (Type record in records)
        {
            TypeBuilder twin = builders[record.Name];
            twin.DefineDefaultConstructor(MethodAttributes.Public);
            foreach (FieldInfo field in SaveShapes.DeclaredFields(record))
            {
                twin.DefineField(field.Name, Twin(field.FieldType, built, builders), FieldAttributes.Public);
            }
        }
        foreach (var (name, twin) in builders)
        {
            // Replaces the builder by the finished type; the formatter can create objects only of
            // finished types.
            built[name] = twin.CreateType();
        }
        return built;
    }

    /// <summary>
    /// Maps a field's type to its twin by taking it apart: a Dictionary from Tower to bool becomes
    /// the same platform Dictionary from the twin Tower to bool. Arrays and generics come before
    /// the library test because a generic belongs to the library of its definition, which would
    /// hide a game type among its arguments.
    /// </summary>
    private static Type Twin(Type type, Dictionary<string, Type> built, Dictionary<string, TypeBuilder> records)
    {
        if (type.IsArray)
        {
            return Twin(type.GetElementType()!, built, records).MakeArrayType();
        }
        if (type.IsConstructedGenericType)
        {
            return type.GetGenericTypeDefinition().MakeGenericType([.. type.GetGenericArguments().Select(a => Twin(a, built, records))]);
        }
        if (type.Assembly != Game)
        {
            return type;
        }
        // A record is still an unfinished builder at this point, while an enumeration is already
        // in the built table. A game type that is neither makes the lookup throw.
        return records.TryGetValue(type.Name, out TypeBuilder? record) ? record : built[type.Name];
    }

    /// <summary>Finds a named type in the twins' library when the stream names the game's library; every name as it stands.</summary>
    private sealed class LibraryOnlyBinder : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) =>
            Resolve(System.Reflection.Metadata.TypeName.Parse(typeName), assemblyName);

        private static Type Resolve(System.Reflection.Metadata.TypeName name, string? library)
        {
            // A library written inside the type name wins over the one handed in, which serves
            // names that carry none.
            library = name.AssemblyName?.FullName ?? library;
            if (name.IsSZArray)
            {
                return Resolve(name.GetElementType(), library).MakeArrayType();
            }
            if (name.IsConstructedGenericType)
            {
                Type definition = Resolve(name.GetGenericTypeDefinition(), library);
                // The arguments inherit no library, since a platform List may hold a game class;
                // each has to name its own.
                return definition.MakeGenericType([.. name.GetGenericArguments().Select(a => Resolve(a, null))]);
            }
            // Compares the simple name alone, so a different version in the stream still counts as
            // the game's library.
            if (library is not null && new AssemblyName(library).Name == Game.GetName().Name)
            {
                // The table is keyed by bare names, so "PlayerMoney" is found, but the same name
                // with a namespace in front is not and throws. This is how a stream with the wrong
                // kind of name shows up.
                return ByName.TryGetValue(name.FullName, out Type? twin)
                    ? twin
                    : throw new SerializationException($"the twins have no type named '{name.FullName}'");
            }
            return Type.GetType($"{name.FullName}, {library}", throwOnError: true)!;
        }
    }
}
