using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Slimeguard.Game.Tests.Data;

/// <summary>The platform's own binary serialiser, used only to check that our save streams travel both ways.</summary>
internal static class PlatformSerializer
{
#pragma warning disable SYSLIB0011 // the obsolete serialiser is exactly what these tests compare against
    public static byte[] Serialize(object graph, SerializationBinder? binder = null)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// Reads a stream into the game's own classes. The game writes its classes by their bare names,
    /// which the platform does not look up by itself; the binder finds them in the game's library.
    /// </summary>
    public static object Deserialize(byte[] bytes)
    {
        return new BinaryFormatter { Binder = new GameClassBinder() }.Deserialize(new MemoryStream(bytes));
    }
#pragma warning restore SYSLIB0011

    private sealed class GameClassBinder : SerializationBinder
    {
        private static readonly System.Reflection.Assembly Game = typeof(Slimeguard.Game.Data.PlayerMoney).Assembly;
        private static readonly Dictionary<string, Type> ByName = Game.GetTypes().Where(t => t.IsPublic)
            .ToDictionary(t => t.Name, StringComparer.Ordinal);

        public override Type? BindToType(string assemblyName, string typeName) =>
            Resolve(System.Reflection.Metadata.TypeName.Parse(typeName), assemblyName);

        private static Type Resolve(System.Reflection.Metadata.TypeName name, string? library)
        {
            library = name.AssemblyName?.FullName ?? library;
            if (name.IsSZArray)
            {
                return Resolve(name.GetElementType(), library).MakeArrayType();
            }
            if (name.IsConstructedGenericType)
            {
                return Resolve(name.GetGenericTypeDefinition(), library)
                    .MakeGenericType([.. name.GetGenericArguments().Select(a => Resolve(a, null))]);
            }
            if (library is not null && new System.Reflection.AssemblyName(library).Name == Game.GetName().Name
                && ByName.TryGetValue(name.FullName, out Type? bare))
            {
                return bare;
            }
            return Type.GetType($"{name.FullName}, {library}", throwOnError: true)!;
        }
    }
}
