/*
 * Checks the save format by crossing two serialisers: SaveStreams writes and PlatformSerializer
 * reads, then the other way round, with RecordAssert comparing the values. The theories share the
 * rows of Records, which Make turns into objects. Equal values do not prove equal layouts, so
 * StreamNames also decodes the raw streams and compares the type, member and library names in
 * them. BareNamedTwins plays a reader with classes of its own, and the remaining tests cover
 * values with awkward inner forms: big numbers, times, emptied dictionaries and lists with spare
 * room.
 */
using System.Formats.Nrbf;
using System.Numerics;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// Our save streams against the platform's own binary serialiser: each reads what the other writes, and
/// both name the same classes, members and libraries.
/// </summary>
public class SaveStreamCompatibilityTests
{
    /// <summary>
    /// Gives two rows for each type, the 18 records and the cloud bundle, so 38 in all. With true
    /// the record is filled with sample values; with false it is as its constructor leaves it,
    /// which covers null and empty members.
    /// </summary>
    public static TheoryData<string, bool> Records()
    {
        var data = new TheoryData<string, bool>();
        foreach (Type type in SaveRecords.Types.Append(typeof(GoogleData)))
        {
            data.Add(type.Name, true);
            data.Add(type.Name, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void OurStreamReadsBackAsTheSameRecord(string recordName, bool sample)
    {
        object record = Make(recordName, sample);

        object read = SaveStreams.Deserialize(record.GetType(), SaveStreams.Serialize(record));

        RecordAssert.Equal(record, read);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void PlatformSerializerReadsOurStream(string recordName, bool sample)
    {
        object record = Make(recordName, sample);

        object read = PlatformSerializer.Deserialize(SaveStreams.Serialize(record));

        RecordAssert.Equal(record, read);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void WeReadThePlatformSerializersStream(string recordName, bool sample)
    {
        object record = Make(recordName, sample);

        // SaveStreams is told which type to expect, while the platform serialiser finds the type
        // from the names in the stream.
        object read = SaveStreams.Deserialize(record.GetType(), PlatformSerializer.Serialize(record));

        RecordAssert.Equal(record, read);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void OurStreamNamesTheClassesMembersAndLibrariesThePlatformSerializerNamesWithoutTheGamesNamespaces(string recordName, bool sample)
    {
        object record = Make(recordName, sample);

        var ours = StreamNames.Of(SaveStreams.Serialize(record));
        var platform = StreamNames.Of(PlatformSerializer.Serialize(record));

        // Taking the namespaces out can change the sort order, so the platform's names are sorted
        // again. Ours are compared as they come, already sorted by the same ordinal rule.
        Assert.Equal(platform.Select(WithoutGameNamespaces).Order(StringComparer.Ordinal), ours);
        Assert.DoesNotContain(ours, name => name.Contains("Slimeguard.Game.", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void AnotherReadersBareNamedClassesReadOurStreamWithEveryValue(string recordName, bool sample)
    {
        object record = Make(recordName, sample);

        object read = BareNamedTwins.Read(SaveStreams.Serialize(record));

        // Makes sure the twin classes were really used: had the reader handed back the game's own
        // class, the value comparison below would say nothing about other readers.
        Assert.Equal("OtherReader", read.GetType().Assembly.GetName().Name);
        Assert.Equal(record.GetType().Name, read.GetType().FullName);
        // The two objects are of different classes, so their descriptions are compared instead of
        // the objects.
        Assert.Equal(BareNamedTwins.Describe(record), BareNamedTwins.Describe(read));
    }

    /// <summary>
    /// BigInteger holds small values in one int and larger ones in an array of 32-bit words, so the
    /// numbers sit where the form changes: 2147483647 is the largest int, 4294967296 is the first
    /// to need two words and 18446744073709551616 the first to need three.
    /// </summary>
    public static TheoryData<string> BigNumbers() =>
    [
        "0", "1", "-1", "2147483647", "-2147483647", "-2147483648", "2147483648", "4294967295", "4294967296",
        "-4294967296", "18446744073709551615", "18446744073709551616", "-99999999999999999999999999999999999999",
    ];

    [Theory]
    [MemberData(nameof(BigNumbers))]
    public void BigMoneyTravelsBothWaysWithThePlatformLayout(string text)
    {
        // Gem takes the opposite sign, so each row tests both sides of an edge: 2147483648 in Gold
        // puts -2147483648 in Gem.
        var money = new PlayerMoney { Gold = BigInteger.Parse(text), Gem = -BigInteger.Parse(text) };

        RecordAssert.Equal(money, PlatformSerializer.Deserialize(SaveStreams.Serialize(money)));
        RecordAssert.Equal(money, SaveStreams.Deserialize<PlayerMoney>(PlatformSerializer.Serialize(money)));
        Assert.Equal(StreamNames.Of(PlatformSerializer.Serialize(money)).Select(WithoutGameNamespaces).Order(StringComparer.Ordinal),
            StreamNames.Of(SaveStreams.Serialize(money)));
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void DateTimesKeepTheirTicksAndKindBothWays(DateTimeKind kind)
    {
        // A millisecond is 10,000 ticks, so the last four digits, 6789, are a part of a
        // millisecond. They would be lost if either side stored the time more coarsely.
        var ads = new PlayerAdsData { time = new DateTime(638_000_000_123_456_789, kind) };

        RecordAssert.Equal(ads, PlatformSerializer.Deserialize(SaveStreams.Serialize(ads)));
        RecordAssert.Equal(ads, SaveStreams.Deserialize<PlayerAdsData>(PlatformSerializer.Serialize(ads)));
    }

    [Fact]
    public void ADictionaryEmptiedAfterUseReadsAsEmpty()
    {
        var dungeon = new PlayerDungeonData();
        // A dictionary that has held entries may be written with an empty array of pairs where an
        // unused one has no array at all, so the default record does not cover this case.
        dungeon.ClearDungeon(Dungeon.Hero);
        dungeon.Reset();

        Assert.Empty(SaveStreams.Deserialize<PlayerDungeonData>(PlatformSerializer.Serialize(dungeon)).ClearData);
        Assert.Empty(((PlayerDungeonData)PlatformSerializer.Deserialize(SaveStreams.Serialize(dungeon))).ClearData);
    }

    [Fact]
    public void AListWithSpareCapacityReadsOnlyItsElements()
    {
        // A List is serialised as its inner array plus a count. Here the array has 16 slots and
        // the count is 1, so a reader that trusted the array length would return 15 empty entries
        // too many.
        var spawn = new SpawnData { spawned_towers = new List<SpawnSlimeData>(16) { new(Tower.Slime_2, false, 0, 0) } };

        var read = SaveStreams.Deserialize<SpawnData>(PlatformSerializer.Serialize(spawn));

        RecordAssert.Equal(spawn, read);
    }

    // The platform serialiser names our types with their namespaces; the game writes their bare names.
    private static string WithoutGameNamespaces(string name) =>
        System.Text.RegularExpressions.Regex.Replace(name, @"Slimeguard\.Game\.[A-Za-z]+\.", "");

    /// <summary>
    /// Single throws when no type or more than one has the name, so a wrong row fails here and not
    /// in a comparison later. The default case needs a parameterless constructor on the record.
    /// </summary>
    private static object Make(string recordName, bool sample)
    {
        Type type = SaveRecords.Types.Append(typeof(GoogleData)).Single(t => t.Name == recordName);
        return sample ? SampleRecords.Create(type) : Activator.CreateInstance(type)!;
    }

    /// <summary>The class, member and library names of a stream, as one sorted list.</summary>
    private static class StreamNames
    {
        public static List<string> Of(byte[] stream)
        {
            // Only the map of all records is used, not the root that Decode returns, so nested
            // objects are covered too.
            NrbfDecoder.Decode(new MemoryStream(stream), out var records);
            // A set, so ten slimes of one class give one line: the list tells which types occur,
            // not how often.
            var names = new SortedSet<string>(StringComparer.Ordinal);
            foreach (SerializationRecord record in records.Values)
            {
                string library = record.TypeName.AssemblyName?.FullName ?? "";
                // Records that are neither a class nor an array, such as plain strings, add no
                // line.
                switch (record)
                {
                    case ClassRecord classRecord:
                        names.Add($"class {record.TypeName.FullName} | {library} | {string.Join(",", classRecord.MemberNames)}");
                        break;
                    case ArrayRecord:
                        names.Add($"array {record.TypeName.FullName} | {library}");
                        break;
                }
            }
            return names.ToList();
        }
    }
}
