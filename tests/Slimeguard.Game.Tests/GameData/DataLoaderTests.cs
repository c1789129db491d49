/*
 * Runs GameDataLoader over a temporary copy of the shipped JSON files, damages the copy and checks
 * the GameDataException that comes back. Each GameDataProblem has to locate its fault by file,
 * entry and field, or by line for a syntax error, and faults from several files must arrive
 * together in one exception. DataFixture.Load counts pictures and sounds as present, so those
 * tests judge the data alone. The last two tests call GameDataLoader.Load directly to exercise the
 * check for files on disk.
 */
using System.Text.Json.Nodes;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.GameData;

public class DataLoaderTests
{
    /// <summary>
    /// Demands exactly one problem, so a test also fails when one fault sets off follow-on reports.
    /// </summary>
    private static GameDataProblem Single(GameDataException e) => Assert.Single(e.Problems);

    [Fact]
    public void A_copy_of_the_shipped_data_loads()
    {
        using var fixture = new DataFixture();
        GameDataSet set = fixture.Load();
        // Entries of one file can load as different types: hero towers and dungeon monsters get
        // their own subclasses, which the loader has to choose by entry.
        Assert.IsType<HeroTowerData>(set.Data.GetTowerData(Tower.Hero_1));
        Assert.IsType<DungeonMonsterData>(set.Monsters[Monster.Dungeon_Hero_Mini]);
        Assert.Equal(Tower.Slime_4, set.Data.GetTowerData(Tower.Slime_4).tower);
    }

    /// <summary>
    /// Entry names must be spelled as in the data files, including Critial_1 and HeroUpgarde. With
    /// any other spelling Remove finds nothing, the load succeeds and LoadFails fails the test.
    /// </summary>
    [Theory]
    [InlineData("Towers.json", "Slime_4")]
    [InlineData("Monsters.json", "Big_2")]
    [InlineData("Witch.json", "Witch_HP_Heal")]
    [InlineData("Skills.json", "BlackHole")]
    [InlineData("Treasures.json", "Critial_1")]
    [InlineData("Quests.json", "DailyQuest")]
    [InlineData("AchieveMents.json", "HeroUpgarde")]
    [InlineData("Dungeons.json", "Wand_Hero")]
    [InlineData("Shop.json", "witch_gem_5")]
    [InlineData("StageMapImages.json", "Dungeon")]
    public void A_missing_entry_is_named_with_its_file(string file, string entry)
    {
        using var fixture = new DataFixture();
        fixture.Edit(file, root => root.Remove(entry));
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(file, problem.File);
        Assert.Equal(entry, problem.Entry);
        Assert.Contains("missing", problem.Detail);
    }

    [Fact]
    public void A_missing_sound_entry_is_named_with_its_section()
    {
        using var fixture = new DataFixture();
        // Sounds.json nests its entries one level deeper, under a section, so a problem names the
        // entry as section/name.
        fixture.Edit("Sounds.json", root => root["SFX"]!.AsObject().Remove("Merge"));
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(("Sounds.json", "SFX/Merge"), (problem.File, problem.Entry));
    }

    [Theory]
    [InlineData("Towers.json", "Hero_7", "UnLockLevel")]
    [InlineData("Towers.json", "Slime_2", "attackSpeed")]
    [InlineData("Monsters.json", "Monster_9", "speed")]
    [InlineData("Skills.json", "FireBall", "Up_Status")]
    [InlineData("Shop.json", "gold_ads", "GoldValue")]
    public void A_missing_field_names_file_entry_and_field(string file, string entry, string field)
    {
        using var fixture = new DataFixture();
        fixture.Edit(file, root => root[entry]!.AsObject().Remove(field));
        GameDataException e = fixture.LoadFails();
        GameDataProblem problem = Single(e);
        Assert.Equal((file, entry, field), (problem.File, problem.Entry, problem.Field));
        // The exception text must carry the location too, for a reader who sees only the message
        // and not the Problems list.
        Assert.Contains(file, e.Message);
        Assert.Contains(entry, e.Message);
        Assert.Contains(field, e.Message);
    }

    public static TheoryData<string, string, string, JsonNode?, string> BadValues => new()
    {
        { "Towers.json", "Slime_5", "Weapon", JsonValue.Create("Bow"), "is not a WeaponType" },
        { "Towers.json", "Slime_5", "Elemental", JsonValue.Create(2), "expected a TowerElemental name" },
        { "Towers.json", "Hero_2", "HeroSkill", JsonValue.Create("End"), "is not a HeroSkill" },
        { "Dungeons.json", "Hero", "Boss", JsonValue.Create("Dungeon_Heroo"), "is not a Monster" },
        { "Towers.json", "Slime_5", "damage", JsonValue.Create("lots"), "expected a number" },
        { "Witch.json", "Gold", "MaxLevel", JsonValue.Create(2.5), "expected a whole number" },
        { "Treasures.json", "Gold_0", "tresure_name", JsonValue.Create("  "), "is empty" },
        { "Skills.json", "Blizard", "Name", JsonValue.Create(3), "expected a text" },
        { "Monsters.json", "Monster_3", "images", JsonValue.Create("Sprites/Monsters/Monster_3_0"), "expected a list" },
        { "Skills.json", "FireBall", "Base_Status", new JsonArray(1), "needs 2 values" },
        { "AchieveMents.json", "Stage", "Max", new JsonArray(10, 30, 50), "needs 6 step targets" },
        { "Dungeons.json", "Hero", "Boss", JsonValue.Create("Big_1"), "must be a dungeon boss" },
        { "Sounds.json", "SFX/Hit", "volume", JsonValue.Create(1.5), "must lie in 0..1" },
        { "Witch.json", "Gold", "explain", JsonValue.Create("골드 {1}%"), "only {0}..{0} are filled" },
        { "Witch.json", "Stage_Max", "explain", JsonValue.Create("슬롯 {2}"), "only {0}..{1} are filled" },
        { "Shop.json", "witch_gem_1", "Explain", JsonValue.Create("{0}{1}{2}"), "more than two placeholders" },
        { "Treasures.json", "EXP_1", "explain", JsonValue.Create("경험치 {0%"), "not a {0}/{1} placeholder" },
        { "Towers.json", "Slime_1", "images", new JsonArray(), "at least one frame" },
        { "Towers.json", "Hero_9", "tower_name", JsonValue.Create("이름"), "still the stand-in \"이름\"" },
        { "Towers.json", "Slime_6", "explain", JsonValue.Create("설명"), "still the stand-in \"설명\"" },
        { "StageMapImages.json", "Ice", "HorizonRoad", JsonValue.Create("../secret"), "is not a picture name" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_names_file_entry_field_and_what_is_wrong(string file, string entry, string field, JsonNode? value, string detail)
    {
        using var fixture = new DataFixture();
        fixture.Edit(file, root =>
        {
            // The range [4..] drops the "SFX/" prefix, so "SFX/Hit" edits the Hit object inside
            // the SFX section. Other entries sit directly under the root.
            JsonObject target = entry.StartsWith("SFX/", StringComparison.Ordinal)
                ? root["SFX"]![entry[4..]]!.AsObject()
                : root[entry]!.AsObject();
            target[field] = value;
        });
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(file, problem.File);
        Assert.Equal(entry, problem.Entry);
        // Only the start is compared, because a problem inside a list adds an index to the field,
        // as in "images[1]".
        Assert.StartsWith(field, problem.Field);
        Assert.Contains(detail, problem.Detail);
    }

    [Fact]
    public void An_unknown_entry_name_is_refused()
    {
        using var fixture = new DataFixture();
        // The clone is required, since a node that already has a parent cannot be attached again.
        // Slime_10 stays in place and the copy has valid content, leaving the unknown name as the
        // only fault.
        fixture.Edit("Towers.json", root => root["Slime_11"] = root["Slime_10"]!.DeepClone());
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(("Towers.json", "Slime_11"), (problem.File, problem.Entry));
        Assert.Contains("not a Tower", problem.Detail);
    }

    [Fact]
    public void A_misspelt_field_is_reported_as_unknown_and_the_real_one_as_missing()
    {
        using var fixture = new DataFixture();
        fixture.Edit("Monsters.json", root =>
        {
            JsonObject entry = root["Monster_2"]!.AsObject();
            // The value has to be read before the field is removed. It then returns under a name
            // that differs only in the case of one letter, which shows that field names are
            // matched case-sensitively.
            JsonNode? value = entry["base_Gold"];
            entry.Remove("base_Gold");
            entry["base_gold"] = value?.DeepClone();
        });
        GameDataException e = fixture.LoadFails();
        // One misspelling yields two problems, so the reader sees both the name that is absent and
        // the name that was written in its place.
        Assert.Equal(2, e.Problems.Count);
        Assert.Contains(e.Problems, p => p is { Entry: "Monster_2", Field: "base_Gold" } && p.Detail == "missing");
        Assert.Contains(e.Problems, p => p is { Entry: "Monster_2", Field: "base_gold" } && p.Detail.Contains("unknown"));
    }

    [Fact]
    public void The_key_field_comes_from_the_entry_name_only()
    {
        using var fixture = new DataFixture();
        // The loader takes the tower kind from the entry name, so a "tower" field in the file is
        // itself reported, under the entry Slime_3 and not under the value Slime_4.
        fixture.Edit("Towers.json", root => root["Slime_3"]!["tower"] = "Slime_4");
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(("Slime_3", "tower"), (problem.Entry, problem.Field));
    }

    [Fact]
    public void A_json_syntax_error_names_the_file_and_line()
    {
        using var fixture = new DataFixture();
        fixture.Write("Quests.json", "{\n  \"Monster\": {\n    \"Max\": 100,,\n  }\n}");
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal(("Quests.json", 3), (problem.File, problem.Line));
        Assert.Contains("Quests.json line 3", problem.ToString());
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        using var fixture = new DataFixture();
        File.Delete(fixture.PathOf("Dungeons.json"));
        GameDataProblem problem = Single(fixture.LoadFails());
        Assert.Equal("Dungeons.json", problem.File);
        // An unreadable file becomes a problem like any other, so callers need to handle only
        // GameDataException.
        Assert.Contains("cannot read", problem.Detail);
    }

    [Fact]
    public void Every_fault_of_the_set_is_listed_in_one_error()
    {
        using var fixture = new DataFixture();
        // Three different kinds of fault in three files: a missing entry, a text where a number
        // belongs, and broken JSON. The broken file must not hide the faults in the other two.
        fixture.Edit("Towers.json", root => root.Remove("Hero_20"));
        fixture.Edit("Skills.json", root => root["HomeFix"]!["CoolTime"] = "soon");
        fixture.Write("Quests.json", "[");
        GameDataException e = fixture.LoadFails();
        // The comparison is ordered, so the problems have to come out in this sequence of files.
        Assert.Equal(["Towers.json", "Skills.json", "Quests.json"], e.Problems.Select(p => p.File));
        // Splitting gives one piece more than there are line breaks, so subtracting one counts the
        // breaks: three, one for each problem.
        Assert.Equal(3, e.Message.Split(Environment.NewLine).Length - 1);
    }

    [Fact]
    public void A_picture_or_sound_missing_on_disk_is_named_with_its_path()
    {
        using var fixture = new DataFixture();
        // These strings are compared exactly with the paths the loader asks about, so they must be
        // joined in the same way, from the root and a forward-slash relative path.
        string missingPicture = Path.Combine(fixture.Root, "Sprites/Slimes/Slime_3_1.png");
        string missingSound = Path.Combine(fixture.Root, "Sound/SFX/Hit.wav");
        var e = Assert.Throws<GameDataException>(() =>
            GameDataLoader.Load(fixture.Root, path => path != missingPicture && path != missingSound));
        Assert.Equal(2, e.Problems.Count);
        // Frame indexes start at zero, so Slime_3_1.png is reported as images[1].
        Assert.Contains(e.Problems, p => p is { File: "Towers.json", Entry: "Slime_3", Field: "images[1]" } && p.Detail.Contains(missingPicture));
        Assert.Contains(e.Problems, p => p is { File: "Sounds.json", Entry: "SFX/Hit", Field: "Audio" } && p.Detail.Contains(missingSound));
    }

    [Fact]
    public void Files_are_looked_for_under_the_assets_root()
    {
        using var fixture = new DataFixture();
        Directory.CreateDirectory(Path.Combine(fixture.Root, "Sprites/Icons/Shop"));
        // One zero byte is no real picture, yet it is enough here: the loader checks that the file
        // exists, not what it holds.
        File.WriteAllBytes(Path.Combine(fixture.Root, "Sprites/Icons/Shop/gem_ads.png"), [0]);
        // Without a predicate, Load looks at the disk under the given root. Only gem_ads.png was
        // created there, so gem_ads passes while witch_gem_1 is reported.
        var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load(fixture.Root));
        Assert.DoesNotContain(e.Problems, p => p.Entry == "gem_ads");
        Assert.Contains(e.Problems, p => p is { Entry: "witch_gem_1", Field: "Image" });
    }
}
