using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>What the reader does with streams the game never wrote: older layouts load, anything damaged or foreign fails cleanly.</summary>
public class SaveStreamDamageTests
{
    [Fact]
    public void AnOlderRecordWithoutItsLaterFieldsLoadsThemWithTheirDefaults()
    {
        byte[] stream = CraftedStreams.WriteAs<TreasrueUpgradeData>(new OldTreasureRecord());

        var read = SaveStreams.Deserialize<TreasrueUpgradeData>(stream);

        // The levels have to survive while the fields after them are filled in: the ingredients
        // equal those of a new record, the five slots hold Treasure.End and the extra slot stays
        // locked.
        Assert.Equal(new Dictionary<Treasure, int> { [Treasure.Gold_2] = 4, [Treasure.All_Damage_0] = 1 }, read.treasure_data);
        RecordAssert.Equal(new TreasrueUpgradeData().treasure_ingredients, read.treasure_ingredients);
        Assert.Equal(Enumerable.Repeat(Treasure.End, 5), read.Equip_Treasure);
        Assert.False(read.UnLockSlot);
    }

    [Fact]
    public void ARecordNamedWithoutItsNamespaceInAnotherLibraryLoads()
    {
        var options = new OptionsWithoutGameSpeed { Sound = true };
        // The stream carries the bare name "OptionData" and a library other than the game's, so
        // the read succeeds only if the reader accepts a record without its namespace and its
        // usual library.
        byte[] stream = CraftedStreams.Write(options, (typeof(OptionsWithoutGameSpeed), nameof(OptionData), "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"));

        var read = SaveStreams.Deserialize<OptionData>(stream);

        Assert.True(read.Sound);
        Assert.Equal(2, read.On_SpawnSpeed_Double);
    }

    [Fact]
    public void AMissingNumberTakesTheNewRecordsValueSoTheGameSpeedStaysChangeable()
    {
        byte[] stream = CraftedStreams.WriteAs<OptionData>(new OptionsWithoutGameSpeed());

        var read = SaveStreams.Deserialize<OptionData>(stream);

        // A number absent from the stream must come out as the 1 of a new OptionData, not as 0,
        // the value an int has when nothing assigns it.
        Assert.Equal(1, read.On_GameSpeed_Double);
        Assert.Equal(2, read.On_SpawnSpeed_Double);
        Assert.False(read.Sound);
    }

    [Fact]
    public void ADictionaryStoredAsNullIsRepairedWithItsDefaultEntries()
    {
        byte[] stream = CraftedStreams.WriteAs<PlayerLog>(new LogWithNullDiscoveries());

        var read = SaveStreams.Deserialize<PlayerLog>(stream);

        Assert.False(read.TutorialFlag);
        // A null dictionary counts as a gap to fill, unlike the null entry inside a list in
        // DamagedStreams, which makes the whole stream fail. The flag checked above shows that the
        // rest of the record is still read.
        Assert.Equal(new Dictionary<Tower, bool> { [Tower.Slime_1] = true, [Tower.Slime_2] = true }, read.TowerFlag);
    }

    /// <summary>
    /// Pairs a label for the failure text with the record type to ask for and a factory for the
    /// stream. The cases range from no bytes at all, through a sound stream of the wrong record, to
    /// a right-looking record with one foreign, extra or missing part. All of them must fail alike,
    /// so a new kind of damage needs just another row here.
    /// </summary>
    public static TheoryData<string, Type, Func<byte[]>> DamagedStreams() => new()
    {
        { "a foreign root class", typeof(PlayerMoney), () => PlatformSerializer.Serialize(new ForeignGadget()) },
        { "a foreign object in place of a flag", typeof(PlayerShopData), () => CraftedStreams.WriteAs<PlayerShopData>(new ShopWithForeignMember()) },
        { "a list of foreign objects", typeof(SpawnData), () => CraftedStreams.WriteAs<SpawnData>(new SpawnWithForeignList()) },
        { "an extra member", typeof(PlayerShopData), () => CraftedStreams.WriteAs<PlayerShopData>(new ShopWithExtraFlag()) },
        {
            "a big number missing its words", typeof(PlayerMoney), () => CraftedStreams.Write(new MoneyWithDamagedGold(),
                (typeof(MoneyWithDamagedGold), typeof(PlayerMoney).FullName!, CraftedStreams.GameLibrary),
                (typeof(BigNumberWithoutWords), "System.Numerics.BigInteger", "System.Numerics, Version=4.0.0.0, PublicKeyToken=b77a5c561934e089"))
        },
        { "a dictionary keyed by another enumeration", typeof(PlayerLog), () => PlatformSerializer.Serialize(LogKeyedByMonsters()) },
        { "an empty entry in the owned slimes", typeof(SpawnData), () => PlatformSerializer.Serialize(new SpawnData { spawned_towers = { new SpawnSlimeData(), null! } }) },
        { "another record's stream", typeof(PlayerMoney), () => SaveStreams.Serialize(new PlayerLevelData()) },
        { "an empty stream", typeof(PlayerMoney), () => [] },
    };

    [Theory]
    [MemberData(nameof(DamagedStreams))]
    public void ADamagedOrForeignStreamFailsWithoutBuildingAnything(string damage, Type recordType, Func<byte[]> stream)
    {
        byte[] bytes = stream();
        // Read after the stream is made, because some factories create ForeignGadget objects
        // themselves. Taken one line earlier, the count would include those and blame the reader
        // for them.
        int builtBefore = ForeignGadget.Built;

        var failure = Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize(recordType, bytes));

        // The message has to begin with the name of the requested record type, also when the
        // stream holds a different record or nothing.
        Assert.StartsWith(recordType.Name, failure.Message);
        Assert.True(builtBefore == ForeignGadget.Built, $"{damage}: a foreign object was built");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(0.9)]
    [InlineData(-1)]
    public void ACutShortStreamFails(double cut)
    {
        byte[] whole = SaveStreams.Serialize(SampleRecords.Create(typeof(SpawnData)));
        // Turns the case into a number of bytes to keep: 17 keeps 17 bytes, and 0.25 keeps 250 of
        // 1,000. The -1 arm, which drops just the last byte, is needed because -1 would otherwise
        // reach the fraction arm and give a negative length.
        int length = cut switch
        {
            -1 => whole.Length - 1,
            >= 1 => (int)cut,
            _ => (int)(whole.Length * cut),
        };

        Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize<SpawnData>(whole[..length]));
    }

    [Theory]
    [InlineData(1, 16)]
    [InlineData(2, 400)]
    [InlineData(3, 4096)]
    public void RandomBytesFail(int seed, int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(seed).NextBytes(bytes);

        Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize<TowerUpgradeData>(bytes));
    }

    [Fact]
    public void BytesAfterTheEndOfTheStreamAreNotLookedAt()
    {
        byte[] stream = SaveStreams.Serialize(SampleRecords.Create(typeof(PlayerMoney)));
        // The tail includes 0x0B, the byte that closes a stream, so the reader must stop at the
        // first end mark and not search for the last one.
        byte[] withTail = [.. stream, .. new byte[] { 0xFF, 0x00, 0x13, 0x37, 0x0B, 0x0B }];

        RecordAssert.Equal(SampleRecords.Create(typeof(PlayerMoney)), SaveStreams.Deserialize<PlayerMoney>(withTail));
    }

    [Fact]
    public void AnArrayClaimingAHugeLengthFailsWithoutAllocatingIt()
    {
        // The owned-slime list's backing array claims a billion entries, all "null" in one five-byte record.
        byte[] empty = SaveStreams.Serialize(new SpawnData());
        byte[] arrayHeader = [0x07, 0x04, 0, 0, 0, 0x00, 0x01, 0, 0, 0, 0, 0, 0, 0];
        // Finds the header of the empty backing array: record type 7, id 4, a single-dimension
        // array of rank 1, then a length of 0 in the last four bytes.
        int at = empty.AsSpan().IndexOf(arrayHeader);
        // IndexOf gives -1 when the pattern is absent. Without this check the patch would then
        // land at offset 9 and damage something else, and the test could pass for the wrong
        // reason.
        Assert.True(at > 0);
        byte[] huge = [.. empty];
        // Offset 10 skips the record type (1 byte), the id (4), the array kind (1) and the rank
        // (4), which leaves the four length bytes.
        BitConverter.GetBytes(1_000_000_000).CopyTo(huge, at + 10);
        byte[] nulls = [0x0E, .. BitConverter.GetBytes(1_000_000_000)];
        // The closing 0x0B is taken off and put back behind the run of nulls, since bytes after
        // the end mark are not read. Length and content now agree on a billion entries, so the
        // reader cannot rely on the stream running out and has to refuse the length itself.
        huge = [.. huge[..^1], .. nulls, 0x0B];

        var failure = Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize<SpawnData>(huge));

        Assert.Contains("spawned_towers", failure.Message);
    }

    [Fact]
    public void APrimitiveArrayClaimingMoreThanTheStreamHoldsFails()
    {
        byte[] stream = SaveStreams.Serialize(new PlayerSkillData());
        // The cool-down list's float array: record 15, its id, then its length.
        byte[] floats = [0x0F, 0x07, 0, 0, 0, 0x04, 0, 0, 0, 0x0B];
        int at = stream.AsSpan().IndexOf(floats);
        Assert.True(at > 0);
        // Offset 5 skips the record type and the four-byte id, so the length changes from 4 to a
        // billion while the stream keeps its size and holds just the four floats.
        BitConverter.GetBytes(1_000_000_000).CopyTo(stream, at + 5);

        Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize<PlayerSkillData>(stream));
    }

    /// <summary>
    /// Rows sit on both sides of the limits that the reader keeps. One shifted left by 1023 has its
    /// top bit at position 1023 and so needs 1024 bits, the largest that loads here; shifting by
    /// 1024 needs one bit more and fails. For owned slimes the last count that loads is 1,024. The
    /// last value of a row says whether the record loads.
    /// </summary>
    public static TheoryData<string, Type, Func<object>, bool> Sizes() => new()
    {
        { "gold of 1024 bits", typeof(PlayerMoney), () => new PlayerMoney { Gold = BigInteger.One << 1023 }, true },
        { "gold of 1025 bits", typeof(PlayerMoney), () => new PlayerMoney { Gold = BigInteger.One << 1024 }, false },
        { "gems of 65,536 words", typeof(PlayerMoney), () => new PlayerMoney { Gem = -(BigInteger.One << (65_536 * 32 - 1)) }, false },
        { "1,024 owned slimes", typeof(SpawnData), () => SpawnWith(1024), true },
        { "1,025 owned slimes", typeof(SpawnData), () => SpawnWith(1025), false },
        { "10,000 owned slimes", typeof(SpawnData), () => SpawnWith(10_000), false },
        { "2,000 new-slime badges", typeof(PlayerNewIconData), () => new PlayerNewIconData { NewTowers = [.. Enumerable.Repeat(Tower.Slime_1, 2000)] }, false },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NumbersAndListsFarBeyondPlayAreDamageWhateverTheWriter(string _, Type recordType, Func<object> make, bool loads)
    {
        object record = make();

        // Both writers are tried because the limits belong to reading: neither writer refuses the
        // oversized record, and the reader must treat both streams alike.
        foreach (byte[] stream in new[] { SaveStreams.Serialize(record), PlatformSerializer.Serialize(record) })
        {
            if (loads)
            {
                RecordAssert.Equal(record, SaveStreams.Deserialize(recordType, stream));
            }
            else
            {
                Assert.Throws<SaveFormatException>(() => SaveStreams.Deserialize(recordType, stream));
            }
        }
    }

    /// <summary>
    /// Makes a separate object per slime, so the stream holds that many slimes and not repeated
    /// references to one.
    /// </summary>
    private static SpawnData SpawnWith(int slimes) =>
        new() { spawned_towers = [.. Enumerable.Range(0, slimes).Select(i => new SpawnSlimeData(Tower.Slime_10, false, 0, 0))] };

    /// <summary>
    /// Each place appears once per writer: true stores the record with PlatformSerializer, false
    /// with SaveStreams. The labels are the keys of the switch in WithUnknownValue, and a new place
    /// needs a case of its own there, since a label without one gets the repeat-quest record.
    /// </summary>
    public static TheoryData<string, bool> UnknownValues() => new()
    {
        { "discovery key", true }, { "discovery key", false },
        { "witch key", true }, { "witch key", false },
        { "skill slot", true }, { "skill slot", false },
        { "new slime badge", true }, { "new slime badge", false },
        { "owned slime", true }, { "owned slime", false },
        { "repeat quest", true }, { "repeat quest", false },
    };

    [Theory]
    [MemberData(nameof(UnknownValues))]
    public void OneUnknownEnumerationValueCostsOnlyItsEntrySlotOrFieldAndIsLoggedWithTheRecordAndTheValue(string place, bool platformStream)
    {
        var (stored, expected, value) = WithUnknownValue(place);
        byte[] stream = platformStream ? PlatformSerializer.Serialize(stored) : SaveStreams.Serialize(stored);
        // Capturing starts after WithUnknownValue has run, because its Copy also goes through the
        // reader. In the skill-slot case that copy already holds the unknown value, so its warning
        // would break the check for a single entry below.
        using var log = Log.Capture();

        object read = SaveStreams.Deserialize(stored.GetType(), stream);

        RecordAssert.Equal(expected, read);
        var (level, message) = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warn, level);
        Assert.StartsWith($"Save file {stored.GetType().Name}.", message);
        Assert.Contains($" {value} is not a ", message);
    }

    // A record holding one value that names no member, and the record that loading it gives.
    private static (object Stored, object Expected, int Value) WithUnknownValue(string place)
    {
        switch (place)
        {
            case "discovery key":
            {
                var log = new PlayerLog { TutorialFlag = false, DungeonTutorialFlag = false };
                log.TowerFlag[Tower.Hero_3] = true;
                // Copied before the bad key goes in, so the expected record has every good entry
                // and lacks key 31.
                var expected = Copy(log);
                log.TowerFlag[(Tower)31] = true;
                return (log, expected, 31);
            }
            case "witch key":
            {
                var witch = new WitchUpgradeData();
                witch.witch_data[WitchUpgrade.Gold] = 7;
                var expected = Copy(witch);
                witch.witch_data[(WitchUpgrade)99] = 3;
                return (witch, expected, 99);
            }
            case "skill slot":
            {
                var skills = new PlayerSkillData { GemLockCount = 2 };
                skills.EquipSkill[0][0] = Skill.FireBall;
                skills.EquipSkill[0][1] = (Skill)77;
                // Copied with the bad value already in place, then the slot is set to Skill.End by
                // hand, so the expectation does not rest on what the reader made of 77. A slot has
                // a fixed position and is emptied, whereas a list entry is removed.
                var expected = Copy(skills);
                expected.EquipSkill[0][1] = Skill.End;
                return (skills, expected, 77);
            }
            case "new slime badge":
            {
                var icons = new PlayerNewIconData { NewQuestFlag = true, NewTowers = [Tower.Slime_3, (Tower)55, Tower.Slime_4] };
                // The unknown badge disappears and its neighbours close up in their old order:
                // Slime_3, 55, Slime_4 becomes Slime_3, Slime_4.
                var expected = new PlayerNewIconData { NewQuestFlag = true, NewTowers = [Tower.Slime_3, Tower.Slime_4] };
                return (icons, expected, 55);
            }
            case "owned slime":
            {
                var spawn = new SpawnData { CanSpawn_Cool_Count = 4, LastTime = SampleRecords.Moment };
                spawn.spawned_towers.Add(new SpawnSlimeData(Tower.Slime_2, true, 3, 4));
                spawn.spawned_towers.Add(new SpawnSlimeData((Tower)40, false, 0, 0));
                spawn.spawned_towers.Add(new SpawnSlimeData(Tower.Hero_1, false, 0, 0));
                // A slime whose kind is unknown is dropped whole, together with its other values,
                // while the slimes before and after it and the fields of the record stay.
                var expected = new SpawnData { CanSpawn_Cool_Count = 4, LastTime = SampleRecords.Moment };
                expected.spawned_towers.Add(new SpawnSlimeData(Tower.Slime_2, true, 3, 4));
                expected.spawned_towers.Add(new SpawnSlimeData(Tower.Hero_1, false, 0, 0));
                return (spawn, expected, 40);
            }
            default:
            {
                var quest = new PlayerRepeatQuestData { Quest = (RepeatQuest)12, Rank = RepeatQuestRank.B, Value = 12 };
                // Quest is left unset here, so the field must come back with the value of a new
                // record while Rank and Value keep what was stored.
                var expected = new PlayerRepeatQuestData { Rank = RepeatQuestRank.B, Value = 12 };
                return (quest, expected, 12);
            }
        }
    }

    /// <summary>
    /// Makes an independent copy by writing and reading the record, so later changes to the
    /// original do not reach it. Values that the reader mends are already mended in the copy.
    /// </summary>
    private static T Copy<T>(T record)
        where T : class => SaveStreams.Deserialize<T>(SaveStreams.Serialize(record));

    private static LogKeyedByMonsters LogKeyedByMonsters() => new();
}
