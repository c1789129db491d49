/*
 * Copies one JSON object into the public instance fields of a record by reflection, so the field
 * names and types of the record class are the file format. Fill makes two passes: over the fields,
 * to find missing or unreadable ones, and over the JSON properties, to find unknown or repeated
 * ones. TryConvert turns a value into the field's type and calls itself for list elements;
 * CheckResources then looks up the named pictures and sounds. Faults go to the DataFile, and the
 * returned flag tells the caller whether the values can be compared with each other.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Slimeguard.Game.GameData;

/// <summary>
/// Fills a record's public fields from one JSON entry. Every field is required and must have its type;
/// texts must not be empty; enum members are written by name; unknown fields are faults (usually typos).
/// </summary>
internal static class RecordReader
{
    /// <summary>False when a field is missing or could not be read; the record then holds defaults there.</summary>
    public static bool Fill(object record, JsonElement entry, DataFile file, string entryName)
    {
        // Cleared only when a field has no usable value. Unknown or repeated fields and missing
        // resources are filed as faults but leave it true, so RecordChecks still runs on the
        // record.
        bool complete = true;
        FieldInfo[] fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (FieldInfo field in fields)
        {
            // Added before the key test, so a key written into the entry gets only the message
            // below and is not called unknown as well.
            known.Add(field.Name);
            bool present = entry.TryGetProperty(field.Name, out JsonElement value);
            // The key was set from the entry's name before this call. Skipping the field keeps
            // that value and stops its absence from counting as a fault.
            if (field.IsDefined(typeof(EntryKeyAttribute)))
            {
                if (present)
                {
                    file.Problem(entryName, field.Name, "is given by the entry's name; leave it out");
                }

                continue;
            }

            if (!present)
            {
                file.Problem(entryName, field.Name, "missing");
                complete = false;
                continue;
            }

            if (TryConvert(value, field.FieldType, file, entryName, field.Name, out object? converted))
            {
                // Reached only after a full conversion; on failure the field keeps the value its
                // initializer gave it.
                field.SetValue(record, converted);
                CheckResources(field, converted, file, entryName);
            }
            else
            {
                complete = false;
            }
        }

        // The lookup by name above returns a single value even if the name occurs twice, so
        // repeats and typos show up only by walking the properties themselves.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JsonProperty property in entry.EnumerateObject())
        {
            if (!known.Contains(property.Name))
            {
                file.Problem(entryName, property.Name, $"unknown field of {record.GetType().Name}");
            }
            else if (!seen.Add(property.Name))
            {
                file.Problem(entryName, property.Name, "given twice");
            }
        }

        return complete;
    }

    /// <summary>
    /// Converts one value to the given type and files a fault itself whenever it returns false, so
    /// callers must not report again. The result is meant for use only when true is returned: a
    /// list with a bad element comes out shortened.
    /// </summary>
    private static bool TryConvert(JsonElement value, Type type, DataFile file, string entry, string field, out object? result)
    {
        result = null;
        if (type == typeof(string))
        {
            if (value.ValueKind != JsonValueKind.String)
            {
                return Fail(file, entry, field, "a text", value);
            }

            string text = value.GetString()!;
            if (string.IsNullOrWhiteSpace(text))
            {
                file.Problem(entry, field, "is empty");
                return false;
            }

            result = text;
            return true;
        }

        if (type == typeof(int))
        {
            // The kind is tested first because TryGetInt32 throws on a value that is not a number.
            // Fractions such as 2.5 and values beyond the int range such as 3000000000 make it
            // return false.
            if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int number))
            {
                return Fail(file, entry, field, "a whole number", value);
            }

            result = number;
            return true;
        }

        if (type == typeof(float))
        {
            // A number too large for a float, such as 1e40, can be parsed as infinity, so the
            // finite test is needed to reject it.
            if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out float number) || !float.IsFinite(number))
            {
                return Fail(file, entry, field, "a number", value);
            }

            result = number;
            return true;
        }

        if (type.IsEnum)
        {
            if (value.ValueKind != JsonValueKind.String)
            {
                return Fail(file, entry, field, $"a {type.Name} name", value);
            }

            string name = value.GetString()!;
            if (!EnumNames.TryParse(type, name, out object member))
            {
                // The message lists the accepted names, so a misspelling can be corrected from the
                // report alone.
                file.Problem(entry, field, $"'{name}' is not a {type.Name} ({EnumNames.List(type)})");
                return false;
            }

            result = member;
            return true;
        }

        // An empty array converts to an empty list without a fault; minimum lengths are left to
        // RecordChecks.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (value.ValueKind != JsonValueKind.Array)
            {
                return Fail(file, entry, field, "a list", value);
            }

            Type elementType = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            bool ok = true;
            int index = 0;
            // Continues after a bad element so that each one is reported. The index counts
            // positions in the file, not in the list: if element 1 of 3 is bad, the next is still
            // named field[2].
            foreach (JsonElement element in value.EnumerateArray())
            {
                if (TryConvert(element, elementType, file, entry, $"{field}[{index}]", out object? item))
                {
                    list.Add(item);
                }
                else
                {
                    ok = false;
                }

                index++;
            }

            result = list;
            return ok;
        }

        // An unsupported field type is an error in the record class, not in the data, so it throws
        // at once instead of joining the fault list. A new field type needs a branch above.
        throw new InvalidOperationException($"Data field {field} has a type the data files cannot hold: {type.Name}");
    }

    /// <summary>
    /// Returns false in each case, so a caller can file the fault and leave TryConvert in one
    /// statement.
    /// </summary>
    private static bool Fail(DataFile file, string entry, string field, string expected, JsonElement found)
    {
        file.Problem(entry, field, $"expected {expected}, found {Describe(found)}");
        return false;
    }

    /// <summary>
    /// Puts the offending value into the message. Numbers use the raw text, which shows them as
    /// written in the file even when they fit no .NET type.
    /// </summary>
    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{value.GetString()}\"",
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "null",
    };

    private static void CheckResources(FieldInfo field, object? value, DataFile file, string entry)
    {
        (string extension, string kind)? resource =
            field.IsDefined(typeof(PictureAttribute)) ? (".png", "picture")
            : field.IsDefined(typeof(SoundAttribute)) ? (".wav", "sound")
            : null;
        // A field with neither attribute holds no resource name and needs no lookup.
        if (resource is not { } r)
        {
            return;
        }

        switch (value)
        {
            case string name:
                file.CheckResource(entry, field.Name, name, r.extension, r.kind);
                break;
            case List<string> names:
                // Only complete lists get here, so i matches the position in the file and the
                // fault points at the right element.
                for (int i = 0; i < names.Count; i++)
                {
                    file.CheckResource(entry, $"{field.Name}[{i}]", names[i], r.extension, r.kind);
                }

                break;
        }
    }
}
