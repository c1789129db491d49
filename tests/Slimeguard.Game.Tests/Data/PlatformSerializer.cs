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

    public static object Deserialize(byte[] bytes)
    {
        return new BinaryFormatter().Deserialize(new MemoryStream(bytes));
    }
#pragma warning restore SYSLIB0011
}
