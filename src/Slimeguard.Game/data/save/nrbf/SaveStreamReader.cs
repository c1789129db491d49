using System.Formats.Nrbf;

namespace Slimeguard.Game.Data;

/// <summary>
/// Reads one record from a binary stream. The decoder turns the bytes into plain records without
/// building any type; the record's shape then builds the record class and its known field types only.
/// Whatever follows the stream's end record is never looked at.
/// </summary>
internal static class SaveStreamReader
{
    public static object Read(Type recordType, Stream stream)
    {
        RecordShape shape = SaveShapes.Record(recordType);
        try
        {
            ClassRecord root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
            return shape.Read(root, recordType.Name)!;
        }
        catch (SaveFormatException)
        {
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damage in several ways (format, end of stream, member type); all mean
            // the same here: this stream is not a record.
            throw new SaveFormatException($"{recordType.Name}: not a readable record stream ({e.Message})", e);
        }
    }
}
