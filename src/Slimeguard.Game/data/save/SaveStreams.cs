namespace Slimeguard.Game.Data;

/// <summary>
/// The plain binary stream of a player record or of the cloud bundle, without the file cipher: what the
/// save files hold once decrypted and what the cloud slot holds as it is.
/// </summary>
public static class SaveStreams
{
    /// <summary>The stream of <paramref name="record"/>: one of the eighteen records, or a <see cref="GoogleData"/>.</summary>
    public static byte[] Serialize(object record) => SaveStreamWriter.Write(record).WrittenSpan.ToArray();

    /// <summary>Reads a record of class <typeparamref name="T"/>; fails with <see cref="SaveFormatException"/>.</summary>
    public static T Deserialize<T>(byte[] bytes)
        where T : class => (T)Deserialize(typeof(T), bytes);

    /// <summary>Reads a record of class <paramref name="recordType"/>; fails with <see cref="SaveFormatException"/>.</summary>
    public static object Deserialize(Type recordType, byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return SaveStreamReader.Read(recordType, stream);
    }
}
