/*
 * Turns save data into readable JSON and returns a result code. Run first lets waiting writes
 * finish, then goes through the record classes in SaveRecords and reads the file named after each
 * one, while RunBundle reads a single bundle file. Both pass what they read to WriteValue, which
 * picks a JSON form by run-time type and calls itself for the contents of dictionaries, sequences
 * and objects. The JSON is built in memory and reaches the output only once it is complete, so a
 * missing directory or an unreadable bundle gives one plain text line instead of a document.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Slimeguard.Game.Data;

/// <summary>
/// Prints the player records of a save directory as one indented JSON document, for support and
/// debugging: every record file that reads, which record files are missing, and every file that could
/// not be read with the reason. Big numbers are decimal texts, dates ISO 8601 texts, enumerations their
/// names. Nothing in the directory is changed.
/// </summary>
public static class SaveInspector
{
    public const int Success = 0;
    /// <summary>
    /// A missing record file does not lead to this code: with 16 records read and 2 missing, Run
    /// still returns Success.
    /// </summary>
    public const int UnreadableFile = 1;
    public const int NoDirectory = 2;

    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Writes the document to <paramref name="output"/>; 1 when some record file could not be read, 2 when there is no such directory.</summary>
    public static int Run(string dir, TextWriter output)
    {
        // The files as they stand once every change already made is written.
        DataSaveLoad.Flush();
        string directory = Path.GetFullPath(dir);
        if (!Directory.Exists(directory))
        {
            output.WriteLine($"No save directory at {directory}.");
            return NoDirectory;
        }

        // The JSON writer only moves forward and "records" is still open during the loop, so both
        // lists are gathered here and written after it.
        var missing = new List<string>();
        var unreadable = new List<(string Name, string Reason)>();
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            json.WriteString("directory", directory);
            json.WriteStartObject("records");
            foreach (Type type in SaveRecords.Types)
            {
                string path = Path.Combine(directory, type.Name);
                // A folder bearing the record's name also counts as missing, because File.Exists
                // is false for directories.
                if (!File.Exists(path))
                {
                    missing.Add(type.Name);
                    continue;
                }
                object record;
                try
                {
                    // The read finishes before the property name is written; a failure therefore
                    // leaves no name without a value in the document.
                    record = Zorv_FileIO.Func.Read(type, path);
                }
                catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
                {
                    unreadable.Add((type.Name, e.Message));
                    continue;
                }
                json.WritePropertyName(type.Name);
                WriteValue(json, record);
            }
            json.WriteEndObject();

            json.WriteStartArray("missing");
            missing.ForEach(json.WriteStringValue);
            json.WriteEndArray();

            json.WriteStartObject("unreadable");
            foreach (var (name, reason) in unreadable)
            {
                json.WriteString(name, reason);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // Must stay after the inner using block: disposing the writer flushes its last bytes into
        // the stream.
        output.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
        return unreadable.Count == 0 ? Success : UnreadableFile;
    }

    /// <summary>Writes the bundle file <paramref name="file"/> (an export, a cloud slot) as JSON; 1 when it cannot be read.</summary>
    public static int RunBundle(string file, TextWriter output)
    {
        string path = Path.GetFullPath(file);
        GoogleData bundle;
        try
        {
            bundle = SaveTransfer.Read(path);
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"{path} cannot be read: {e.Message}");
            return UnreadableFile;
        }

        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            json.WriteString("file", path);
            json.WritePropertyName("bundle");
            WriteValue(json, bundle);
            json.WriteEndObject();
        }
        output.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
        return Success;
    }

    /// <summary>
    /// The caller must have written a property name or opened an array first, since exactly one
    /// JSON value is written here.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case uint number:
                json.WriteNumberValue(number);
                break;
            // JSON has no number for NaN or the infinities and the writer throws on them, so those
            // fall to the next case and become texts such as "NaN".
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case float number:
                json.WriteStringValue(number.ToString(CultureInfo.InvariantCulture));
                break;
            // As text, the digits survive readers that parse JSON numbers as doubles, which are
            // exact only up to 2^53.
            case BigInteger big:
                json.WriteStringValue(big.ToString(CultureInfo.InvariantCulture));
                break;
            case DateTime time:
                json.WriteStringValue(time.ToString("O", CultureInfo.InvariantCulture));
                break;
            case Enum member:
                json.WriteStringValue(member.ToString());
                break;
            // Must come before the IEnumerable case, which a dictionary matches too; it would then
            // be written as an array of entries.
            case IDictionary dictionary:
                json.WriteStartObject();
                foreach (DictionaryEntry entry in dictionary)
                {
                    // JSON names are texts, so a key of 7 becomes "7", whatever the machine's
                    // culture.
                    json.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
                    WriteValue(json, entry.Value);
                }
                json.WriteEndObject();
                break;
            case IEnumerable sequence:
                json.WriteStartArray();
                foreach (object? item in sequence)
                {
                    WriteValue(json, item);
                }
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                // Goes by the run-time type, not the declared one, and recurses into whatever each
                // field holds; null fields are written as null by the first case.
                foreach (var field in SaveShapes.DeclaredFields(value.GetType()))
                {
                    json.WritePropertyName(field.Name);
                    WriteValue(json, field.GetValue(value));
                }
                json.WriteEndObject();
                break;
        }
    }
}
