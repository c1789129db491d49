using System.Reflection;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

/// <summary>
/// The one list of player records: every record class is in it once, and it reaches the right record
/// in the player state, the facade and the cloud bundle, so the loops over it (load, defaults, clear,
/// save show, the bundle, the cloud load) cover every record.
/// </summary>
public sealed class SaveRecordsTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    // A record class: a serialisable class of the player data with a file of its own (not the bundle, not a slime entry).
    private static readonly Type[] RecordClasses = typeof(PlayerData).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(PlayerData).Namespace && t.IsClass && !t.IsNested && t.IsDefined(typeof(SerializableAttribute), inherit: false) && t != typeof(GoogleData) && t != typeof(SpawnSlimeData))
        .ToArray();

    [Fact]
    public void Every_record_class_is_in_the_list_once()
    {
        Assert.Equal(18, RecordClasses.Length);
        Assert.Equal(RecordClasses.OrderBy(t => t.Name), SaveRecords.Types.OrderBy(t => t.Name));
        Assert.Equal(SaveRecords.Types.Count, SaveRecords.Types.Distinct().Count());
        // The player state holds one of each, and nothing else of a record class.
        Assert.Equal(
            SaveRecords.Types.OrderBy(t => t.Name),
            typeof(PlayerState).GetFields().Select(f => f.FieldType).Where(RecordClasses.Contains).OrderBy(t => t.Name));
    }

    [Fact]
    public void Each_entry_reaches_its_own_record_in_the_state_and_through_the_facade()
    {
        PlayerState player = _scope.Context.Player;
        foreach (SaveRecords.Record entry in SaveRecords.All)
        {
            object sample = SampleRecords.Create(entry.Type);
            entry.Set(player, sample);

            Assert.Same(sample, entry.Get(player));
            FieldInfo field = typeof(PlayerState).GetFields().Single(f => f.FieldType == entry.Type);
            Assert.Same(sample, field.GetValue(player));
            PropertyInfo facade = typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Static).Single(p => p.PropertyType == entry.Type);
            Assert.Same(sample, facade.GetValue(null));
        }
    }

    [Fact]
    public void The_cloud_bundle_carries_exactly_the_entries_marked_for_it()
    {
        FieldInfo[] bundleFields = typeof(GoogleData).GetFields();
        var bundle = new GoogleData();

        Assert.Equal(15, SaveRecords.All.Count(r => r.InCloudBundle));
        Assert.Equal(
            bundleFields.Select(f => f.FieldType).OrderBy(t => t.Name),
            SaveRecords.All.Where(r => r.InCloudBundle).Select(r => r.Type).OrderBy(t => t.Name));
        foreach (SaveRecords.Record entry in SaveRecords.All.Where(r => r.InCloudBundle))
        {
            FieldInfo field = bundleFields.Single(f => f.FieldType == entry.Type);
            Assert.Same(entry.Get(_scope.Context.Player), field.GetValue(bundle));
            object sample = SampleRecords.Create(entry.Type);
            field.SetValue(bundle, sample);
            Assert.Same(sample, entry.FromCloud(bundle));
            field.SetValue(bundle, null);
            Assert.IsType(entry.Type, entry.FromCloud(bundle));
        }
        Assert.All(SaveRecords.All.Where(r => !r.InCloudBundle), r => Assert.Null(r.FromCloud(bundle)));
    }

    [Fact]
    public void A_cloud_load_writes_every_record_of_the_bundle_into_its_file()
    {
        var bundle = GoogleData.CreateEmpty();
        foreach (FieldInfo field in typeof(GoogleData).GetFields())
        {
            field.SetValue(bundle, SampleRecords.Create(field.FieldType));
        }

        PlayerData.SaveFromCloud(bundle);

        foreach (FieldInfo field in typeof(GoogleData).GetFields())
        {
            object onFile = typeof(PlayerStateScope).GetMethod(nameof(PlayerStateScope.FromFile))!.MakeGenericMethod(field.FieldType).Invoke(_scope, null)!;
            RecordAssert.Equal(field.GetValue(bundle), onFile);
        }
        // The device-only records are written as the device has them, except the skill levels.
        Assert.Equal(SaveRecords.All.Where(r => r.WrittenByCloudLoad).Select(r => r.Name), _scope.Writes);
        Assert.Equal([typeof(PlayerSkillUpgradeData)], SaveRecords.All.Where(r => !r.WrittenByCloudLoad).Select(r => r.Type));
    }

    [Fact]
    public void Defaults_put_back_a_new_record_of_every_class()
    {
        PlayerState player = _scope.Context.Player;
        foreach (SaveRecords.Record entry in SaveRecords.All)
        {
            entry.Set(player, SampleRecords.Create(entry.Type));
        }

        player.RestoreDefaults();

        Assert.All(SaveRecords.All, entry => RecordAssert.Equal(Activator.CreateInstance(entry.Type), entry.Get(player)));
    }
}
