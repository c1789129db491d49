/*
 * Turns the JSON tables under the assets root into one GameDataSet, or throws once with the faults
 * collected on the way. Load creates the empty holders and one shared problem list, then runs its
 * local Read once per file; ReadTable does the work for each table, and ReadSounds calls it once
 * per section. For each entry ReadTable creates the record, sets its key, has RecordReader fill
 * the fields and only then lets RecordChecks compare values. Faults are added to the list instead
 * of stopping the run, so the list must be tested before the set is handed out.
 */
using System.Reflection;
using System.Text.Json;

namespace Slimeguard.Game.GameData;

/// <summary>
/// Reads every designer table from assets/Data and checks the whole set at once: every key present,
/// every field present and well typed, no empty text, every picture and sound on disk. Any fault makes
/// the load fail with one <see cref="GameDataException"/> that lists them all.
/// </summary>
public static class GameDataLoader
{
    public const string DataFolder = "Data";

    public static GameDataSet Load(string assetsRoot) => Load(assetsRoot, File.Exists);

    /// <summary>
    /// The file test is a parameter, so a caller inside the assembly can load tables without the
    /// real pictures and sounds on disk.
    /// </summary>
    internal static GameDataSet Load(string assetsRoot, Func<string, bool> fileExists)
    {
        var problems = new List<GameDataProblem>();
        var data = new DataManager();
        var monsters = new MonsterTable();
        var sounds = new SoundTable();
        var maps = new StageMapImageTable();

        // Opens one file and passes its root element on. The document is disposed as soon as read
        // returns, so a reader must copy values out and never keep a JsonElement. When Open yields
        // null the table is skipped, which avoids listing each of its entries as missing.
        void Read(string fileName, Action<DataFile, JsonElement> read)
        {
            var file = new DataFile(fileName, assetsRoot, fileExists, problems);
            using JsonDocument? document = file.Open();
            if (document is not null)
            {
                read(file, document.RootElement);
            }
        }

        // The record class follows from the key: Hero_1 and the members with higher values get the
        // hero record with its extra fields. The comparison is numeric, so the order of the Tower
        // members matters here.
        Read("Towers.json", (f, root) => ReadTable(f, root, data.towerdata, t => t >= Tower.Hero_1 ? new HeroTowerData() : new TowerData()));
        Read("Monsters.json", (f, root) => ReadTable(f, root, monsters.monsterdata, m => MonsterTable.IsDungeonKind(m) ? new DungeonMonsterData() : new MonsterData()));
        Read("Witch.json", (f, root) => ReadTable(f, root, data.witchdata, _ => new WitchData()));
        Read("Skills.json", (f, root) => ReadTable(f, root, data.skillData, _ => new SkillData()));
        Read("Treasures.json", (f, root) => ReadTable(f, root, data.treasuredata, _ => new TreasureData()));
        Read("Quests.json", (f, root) => ReadTable(f, root, data.questdata, _ => new QuestData()));
        Read("AchieveMents.json", (f, root) => ReadTable(f, root, data.achievementData, _ => new AchieveMentData()));
        Read("Dungeons.json", (f, root) => ReadTable(f, root, data.dungeonData, _ => new DungeonData()));
        Read("Shop.json", (f, root) => ReadTable(f, root, data.shopdata, _ => new ShopData()));
        Read("Sounds.json", (f, root) => ReadSounds(f, root, sounds));
        Read("StageMapImages.json", (f, root) => ReadTable(f, root, maps.stageMapinfo, _ => new StageMapImage()));

        // Tested only after the last file, so one run reports the faults of all tables together.
        if (problems.Count > 0)
        {
            throw new GameDataException(problems);
        }

        return new GameDataSet(data, monsters, sounds, maps);
    }

    private static void ReadSounds(DataFile file, JsonElement root, SoundTable sounds)
    {
        const string Effects = "SFX";
        const string Music = "BGM";
        if (root.ValueKind != JsonValueKind.Object)
        {
            file.Problem(null, null, $"expected an object with the sections {Effects} and {Music}");
            return;
        }

        // An unknown section is reported but does not end the method; the two known ones are still
        // read, so a misspelled name gives both an unknown and a missing fault.
        foreach (JsonProperty section in root.EnumerateObject())
        {
            if (section.Name is not (Effects or Music))
            {
                file.Problem(section.Name, null, $"unknown section (expected {Effects} or {Music})");
            }
        }

        if (root.TryGetProperty(Effects, out JsonElement effects))
        {
            // Passing the section name makes faults read as SFX/name, which tells apart entries of
            // the same name in the two sections.
            ReadTable(file, effects, sounds.sfxData, _ => new SoundData(), Effects);
        }
        else
        {
            file.Problem(Effects, null, "section missing");
        }

        if (root.TryGetProperty(Music, out JsonElement music))
        {
            ReadTable(file, music, sounds.bgmData, _ => new SoundData(), Music);
        }
        else
        {
            file.Problem(Music, null, "section missing");
        }
    }

    /// <summary>Reads an object whose entries are named by the key's members, one record each; every member must be there.</summary>
    private static void ReadTable<TKey, TRecord>(DataFile file, JsonElement root, Dictionary<TKey, TRecord> table, Func<TKey, TRecord> create, string? section = null)
        where TKey : struct, Enum
        where TRecord : class
    {
        string Label(string name) => section is null ? name : $"{section}/{name}";

        if (root.ValueKind != JsonValueKind.Object)
        {
            file.Problem(section, null, $"expected an object of entries named by {typeof(TKey).Name}");
            return;
        }

        // Walks the entries in file order. A faulty entry is reported and skipped with continue,
        // so the ones after it are still examined.
        foreach (JsonProperty property in root.EnumerateObject())
        {
            string entry = Label(property.Name);
            if (!EnumNames.TryParse(property.Name, out TKey key))
            {
                file.Problem(entry, null, $"not a {typeof(TKey).Name} ({EnumNames.List(typeof(TKey))})");
                continue;
            }

            // The enumeration yields repeated JSON names one by one, so the second one arrives
            // here with its key already in the table. The first record is kept.
            if (table.ContainsKey(key))
            {
                file.Problem(entry, null, "given twice");
                continue;
            }

            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                file.Problem(entry, null, "expected an object of fields");
                continue;
            }

            TRecord record = create(key);
            // Must come before the checks, which may depend on the key, and cannot be left to
            // Fill, which skips the key field.
            SetKey(record, key);
            if (RecordReader.Fill(record, property.Value, file, entry))
            {
                // Rules between values only make sense once every value could be read.
                RecordChecks.Check(record, file, entry);
            }

            // Stored even when the record has faults. Otherwise the pass below would also call the
            // entry missing, and a repeat of it would go unnoticed. Such a record never leaves
            // Load, because its fault is already in the list.
            table[key] = record;
        }

        // Goes the other way, from the enum to the table, so adding a member to the key enum
        // obliges the data file to gain an entry.
        foreach (TKey key in EnumNames.Members<TKey>())
        {
            if (!table.ContainsKey(key))
            {
                file.Problem(Label(key.ToString()), null, "entry missing");
            }
        }
    }

    /// <summary>
    /// Finds the field by its EntryKey attribute, not by name, since the field is called something
    /// different in each record class. A record without such a field is left as it is.
    /// </summary>
    private static void SetKey(object record, object key)
    {
        FieldInfo? keyField = record.GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(f => f.IsDefined(typeof(EntryKeyAttribute)));
        keyField?.SetValue(record, key);
    }
}
