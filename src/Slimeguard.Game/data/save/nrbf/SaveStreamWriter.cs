namespace Slimeguard.Game.Data;

/// <summary>
/// Writes one record as a whole binary stream, the way the platform serialiser lays it out: the root
/// object first, then every referenced object in the order the references were written; structs and
/// enumerations in place with negative ids.
/// </summary>
internal sealed class SaveStreamWriter
{
    // One writer per thread, used again by every save of that thread: a save allocates nothing of its own.
    [ThreadStatic]
    private static SaveStreamWriter? t_reused;

    private readonly Queue<Pending> _pending = new();
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);

    private SaveStreamWriter()
    {
    }

    public NrbfWriter Out { get; } = new();

    /// <summary>
    /// The stream of <paramref name="record"/>, one of the player records or the cloud bundle. The
    /// returned buffer is this thread's and is overwritten by its next write: use it before then.
    /// </summary>
    public static NrbfWriter Write(object record)
    {
        RecordShape shape = SaveShapes.Record(record.GetType());
        SaveStreamWriter writer = t_reused ??= new SaveStreamWriter();
        writer.Out.Reset();
        int rootId = writer.Out.NextId();
        writer._ids.Add(record, rootId);
        writer.Out.WriteHeader(rootId);
        writer._pending.Enqueue(new Pending(shape, record, rootId));
        while (writer._pending.TryDequeue(out Pending next))
        {
            next.Shape.WriteObject(writer, next.Id, next.Value);
        }
        writer.Out.WriteMessageEnd();
        // The record and its parts are not kept alive by the reused writer.
        writer._ids.Clear();
        return writer.Out;
    }

    /// <summary>The id of a struct or enumeration written in place.</summary>
    public int NextInlineId() => -Out.NextId();

    /// <summary>
    /// Writes a reference to <paramref name="value"/> and schedules its record. With
    /// <paramref name="sharesIdentity"/> the same object referenced twice is written once.
    /// </summary>
    public void WriteReference(ObjectShape shape, object value, bool sharesIdentity)
    {
        if (sharesIdentity && _ids.TryGetValue(value, out int known))
        {
            Out.WriteReference(known);
            return;
        }
        int id = Out.NextId();
        if (sharesIdentity)
        {
            _ids.Add(value, id);
        }
        _pending.Enqueue(new Pending(shape, value, id));
        Out.WriteReference(id);
    }

    private readonly record struct Pending(ObjectShape Shape, object Value, int Id);
}
