using System.Formats.Nrbf;

namespace Slimeguard.Game.Data;

/// <summary>Checks shared by the shapes that read a class record: its type, and which members it carries.</summary>
internal static class ClassRecords
{
    /// <summary>The decoded value as a class record of <paramref name="type"/>, or a fault naming what was found.</summary>
    public static ClassRecord Expect(object? raw, Type type, string where)
    {
        if (raw is not ClassRecord record)
        {
            throw new SaveFormatException($"{where}: expected a {type.Name}, found {Describe(raw)}");
        }
        if (!NrbfTypeNames.Matches(record.TypeName, type))
        {
            throw new SaveFormatException($"{where}: expected a {type.Name}, found the class {record.TypeName.FullName}");
        }
        return record;
    }

    /// <summary>
    /// Fails unless every member of the record is one of <paramref name="known"/> and every one of
    /// <paramref name="required"/> is present.
    /// </summary>
    public static void ExpectMembers(ClassRecord record, string where, IReadOnlyCollection<string> known, IEnumerable<string> required)
    {
        foreach (string member in record.MemberNames)
        {
            if (!known.Contains(member))
            {
                throw new SaveFormatException($"{where}: unexpected member '{member}' in {record.TypeName.FullName}");
            }
        }
        foreach (string member in required)
        {
            if (!record.HasMember(member))
            {
                throw new SaveFormatException($"{where}: member '{member}' missing from {record.TypeName.FullName}");
            }
        }
    }

    public static string Describe(object? raw) => raw switch
    {
        null => "nothing",
        SerializationRecord record => $"a {record.RecordType} record of {record.TypeName.FullName}",
        _ => $"a {raw.GetType().Name} value",
    };
}
