using Slimeguard.Engine;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Shell.PopUps;

/// <summary>
/// The option panel's data reset in a running battle: the game goes on for the frames before it ends,
/// over a new player's records in memory, and none of that may reach the save folder.
/// </summary>
public sealed class ClearDataInBattleTests
{
    [Fact]
    public void After_the_reset_the_ending_battle_writes_no_record_and_the_next_start_is_a_first_run()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(30);
            PlayerData.PlusGold(5000);
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_5, true, 1, 1));
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_4, false, 0, 0));
        });
        battle.RunSeconds(1f);
        Statistics.Current.PlaySeconds = 7200;
        Statistics.Current.BossKills = 12;
        Assert.True(Statistics.Save());
        OptionPopUp options = battle.Screen.Root.FindDeep(nameof(OptionPopUp))!.GetComponent<OptionPopUp>()!;

        int logged = battle.LogEntries.Count;
        options.ClearData();
        battle.RunSeconds(1f);
        battle.Context.Saves.Flush();

        // The ending game plays no more battle over the new records: no tutorial, no stage reload.
        Assert.DoesNotContain(battle.LogEntries.Skip(logged), e => e.Level >= LogLevel.Warn);
        Assert.Equal(1, PlayerData.StageData.StageIndex);
        Assert.True(PlayerData.GetTutorialFlag());

        string[] left = Directory.GetFiles(battle.Context.Saves.DataDirectory).Select(Path.GetFileName).Where(n => SaveRecords.IsRecordFile(n!)).ToArray()!;
        Assert.Empty(left);
        // The statistics page starts over with the player: no hours played nor bosses killed of the old one.
        PlayStatistics counts = PlayStatistics.Load(battle.Context.Saves.DataDirectory);
        Assert.Equal(0, counts.BossKills);
        Assert.InRange(counts.PlaySeconds, 0, 5);
        PlayerData.RestoreDefaults(); // the next process start
        PlayerData.LoadData();
        Assert.True(PlayerData.GetTutorialFlag());
        Assert.Empty(PlayerData.SpawnData.spawned_towers);
        Assert.Equal(1, PlayerData.StageData.StageIndex);
    }
}
