namespace Slimeguard.Game.Data;

/// <summary>
/// A value that the stream keeps as an object of its own: the member holds a reference (or null) and the
/// object's record follows later in the stream.
/// </summary>
internal abstract class ObjectShape : SaveShape
{
    protected ObjectShape(Type clrType)
        : base(clrType)
    {
    }

    /// <summary>Whether two members holding the same object share one record (true for the game's own objects).</summary>
    protected virtual bool SharesIdentity => true;

    public override void WriteValue(SaveStreamWriter writer, object? value)
    {
        if (value is null)
        {
            writer.Out.WriteNull();
        }
        else
        {
            writer.WriteReference(this, value, SharesIdentity);
        }
    }

    /// <summary>Writes the object's own record with the given id.</summary>
    public abstract void WriteObject(SaveStreamWriter writer, int id, object value);
}
