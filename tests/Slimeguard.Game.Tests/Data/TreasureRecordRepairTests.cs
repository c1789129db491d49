/*
 * Saves treasure records with one bad value each, loads them back through PlayerData and checks
 * that the value is mended, a warning is logged and the other entries are kept. Each row of Faults
 * brings its own way to spoil the record, its check and a piece of the expected message, while the
 * test method supplies the sound values around it. RestoreDefaults has to come between saving and
 * loading, so that the values checked come from the file. A second test makes sure that a sound
 * record passes through unchanged and without a message.
 */
using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Data;

/// <summary>A treasure file with bad values loads with those values mended, logged, and the rest of the collection kept.</summary>
public sealed class TreasureRecordRepairTests : IDisposable
{
    private readonly PlayerStateScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// A row holds the label, the action that spoils the record, the check of the mended result and
    /// a part of the warning. Bad slots become Treasure.End without moving the others, and a short
    /// array is filled up with it. Of several slots with the same treasure the first keeps it:
    /// Gold_1 in slots 1, 3 and 4 stays in slot 1 alone. Negative levels and copy counts become 0,
    /// while a level stored for no treasure is removed.
    /// </summary>
    public static TheoryData<string, Action<TreasrueUpgradeData>, Action<TreasrueUpgradeData>, string> Faults => new()
    {
        {
            "a slot naming no treasure",
            r => r.Equip_Treasure = [Treasure.Gold_1, (Treasure)99, Treasure.End, Treasure.EXP_0, Treasure.End],
            r => Assert.Equal([Treasure.Gold_1, Treasure.End, Treasure.End, Treasure.EXP_0, Treasure.End], r.Equip_Treasure),
            "slot 1 holds 99"
        },
        {
            "a negative slot",
            r => r.Equip_Treasure = [(Treasure)(-1), Treasure.Gold_1, Treasure.End, Treasure.End, Treasure.End],
            r => Assert.Equal([Treasure.End, Treasure.Gold_1, Treasure.End, Treasure.End, Treasure.End], r.Equip_Treasure),
            "slot 0 holds -1"
        },
        {
            "the same treasure in two slots",
            r => r.Equip_Treasure = [Treasure.End, Treasure.Gold_1, Treasure.EXP_0, Treasure.Gold_1, Treasure.Gold_1],
            r => Assert.Equal([Treasure.End, Treasure.Gold_1, Treasure.EXP_0, Treasure.End, Treasure.End], r.Equip_Treasure),
            "slot 3 holds Gold_1 a second time"
        },
        {
            "a negative level",
            r => r.treasure_data[Treasure.Fire_Damage_2] = -4,
            r => Assert.Equal(0, r.treasure_data[Treasure.Fire_Damage_2]),
            "the level of Fire_Damage_2 is -4"
        },
        {
            "negative copies",
            r => r.treasure_ingredients[Treasure.Gold_1] = -2,
            r => Assert.Equal(0, r.treasure_ingredients[Treasure.Gold_1]),
            "the copy count of Gold_1 is -2"
        },
        {
            "a level kept for no treasure",
            r => r.treasure_data[(Treasure)40] = 3,
            r => Assert.DoesNotContain((Treasure)40, r.treasure_data.Keys),
            "the level of 40, which is no treasure"
        },
        {
            "too few slots",
            r => r.Equip_Treasure = [Treasure.Gold_1, Treasure.EXP_0],
            r => Assert.Equal([Treasure.Gold_1, Treasure.EXP_0, Treasure.End, Treasure.End, Treasure.End], r.Equip_Treasure),
            "2 equipment slots instead of 5"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_value_is_mended_on_loading_logged_and_the_rest_kept(string fault, Action<TreasrueUpgradeData> spoil, Action<TreasrueUpgradeData> mended, string logged)
    {
        // This is the live record, filled with sound values first and spoiled afterwards, so that
        // a fault can overwrite one of them: the negative copies replace the 3 set for Gold_1.
        TreasrueUpgradeData saved = PlayerData.TreasureData;
        saved.treasure_data[Treasure.Gold_1] = 7;
        saved.treasure_ingredients[Treasure.Gold_1] = 3;
        saved.treasure_data[Treasure.EXP_0] = 2;
        saved.UnLockSlot = true;
        spoil(saved);
        Assert.True(DataSaveLoad.SaveFile(saved), fault);

        PlayerData.RestoreDefaults();
        PlayerData.LoadData();

        // Fetched anew, because the variable from before the reload may refer to a record that is
        // no longer in use.
        TreasrueUpgradeData loaded = PlayerData.TreasureData;
        mended(loaded);
        Assert.Equal(TreasrueUpgradeData.SlotCount, loaded.Equip_Treasure.Length);
        Assert.Equal(7, loaded.treasure_data[Treasure.Gold_1]);
        Assert.Equal(2, loaded.treasure_data[Treasure.EXP_0]);
        Assert.True(loaded.UnLockSlot);
        Assert.Contains(_scope.Logged, e => e.Level == LogLevel.Warn && e.Message.Contains(logged, StringComparison.Ordinal));
        // A record that can be mended must not be set aside as a corrupt file, which would cost
        // the player the whole collection.
        Assert.Empty(Directory.GetFiles(_scope.Directory, "*.corrupt-*"));
    }

    [Fact]
    public void A_sound_record_loads_as_it_was_saved_and_nothing_is_logged()
    {
        PlayerData.NewTreasure(Treasure.Ice_Damage_1);
        PlayerData.Change_EquipTreasure(2, Treasure.Ice_Damage_1);
        // Slot 2 was filled before slot 0, so the expected array also shows that slots keep their
        // positions and gaps instead of closing up.
        PlayerData.Change_EquipTreasure(0, Treasure.All_Damage_0);

        PlayerData.RestoreDefaults();
        PlayerData.LoadData();

        Assert.Equal([Treasure.All_Damage_0, Treasure.End, Treasure.Ice_Damage_1, Treasure.End, Treasure.End], PlayerData.TreasureData.Equip_Treasure);
        Assert.Equal(1, PlayerData.GetTreasureLevel(Treasure.Ice_Damage_1));
        // Looks only for messages of the treasure repair, so other log entries do not fail the
        // test.
        Assert.DoesNotContain(_scope.Logged, e => e.Message.StartsWith("Treasure record", StringComparison.Ordinal));
    }
}
