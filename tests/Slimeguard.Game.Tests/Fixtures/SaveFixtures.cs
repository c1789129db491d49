using System.Reflection;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Fixtures;

/// <summary>
/// The committed save folders of a player further into the game, for tests and for trying the game
/// in a window (<c>--data-dir</c> on a copy). <see cref="WriteStage60"/> is how the folder was made:
/// set <c>SLIMEGUARD_WRITE_FIXTURES</c> to a folder and run the fixture's test to write it again.
/// </summary>
internal static class SaveFixtures
{
    /// <summary>A player at stage 60 (best 60): skills open, gems and gem stones to spend, strong slimes.</summary>
    public static readonly string Stage60 = Path.Combine(Root, "Stage60");

    private static string Root => Path.Combine(Path.GetDirectoryName(Assembly.GetExecutingAssembly().Location)!, "Fixtures", "Saves");

    /// <summary>Fills the player records in memory with the stage-60 player and writes every record file.</summary>
    public static void WriteStage60()
    {
        PlayerData.RestoreDefaults();
        PlayerData.PlayerLog.TutorialFlag = false;
        PlayerData.PlayerLog.BackTutorialFlag = false;
        PlayerData.PlayerLog.AutoTutorialFlag = false;
        PlayerData.StageData.StageIndex = 60;
        PlayerData.StageData.MaxStageIndex = 60;
        PlayerData.PlayerMoney.Gold = 5_000_000;
        PlayerData.PlayerMoney.Gem = 6000;
        PlayerData.PlayerMoney.GemStone = 120;
        for (Tower t = Tower.Slime_1; t <= Tower.Slime_10; t++)
        {
            PlayerData.TowerUpgradeData.tower_data[t] = 40;
            // Every regular kind seen before: no reveal pop-up interrupts the battle.
            PlayerData.PlayerLog.TowerFlag[t] = true;
        }
        // Five strong slimes on the best walls of the stage's map, three more waiting in the room.
        Tower[] onMap = [Tower.Slime_8, Tower.Slime_8, Tower.Slime_7, Tower.Slime_7, Tower.Slime_7];
        IReadOnlyList<Cell> walls = BestWalls(60, onMap.Length);
        for (int i = 0; i < onMap.Length; i++)
            PlayerData.SpawnData.spawned_towers.Add(new SpawnSlimeData(onMap[i], true, walls[i].X, walls[i].Y));
        foreach (Tower kind in new[] { Tower.Slime_6, Tower.Slime_6, Tower.Slime_5 })
            PlayerData.SpawnData.spawned_towers.Add(new SpawnSlimeData(kind, false, 0, 0));
        PlayerData.SpawnData.CanSpawn_Cool_Count = 10;
        foreach (object record in Records())
            Assert.True(DataSaveLoad.SaveFile(record), $"{record.GetType().Name} was not written");
    }

    private static IReadOnlyList<Cell> BestWalls(int stage, int count)
    {
        string name = GameSystemManager.StageMapPrefix + GameSystemManager.GetStageMapValue(stage).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var errors = new List<string>();
        StageMapLayout layout = StageMapLayout.Build(Slimeguard.Engine.Resources.Assets.LoadText(name), name, new TILE_TYPE[MapGrid.Width, MapGrid.Height], errors)
            ?? throw new InvalidOperationException($"{name} does not load: {string.Join("; ", errors)}");
        return [.. layout.Walls.Take(count).Select(w => w.Cell)];
    }

    private static IEnumerable<object> Records() =>
    [
        PlayerData.NewIconData, PlayerData.AdsData, PlayerData.OptionData, PlayerData.PlayerLog, PlayerData.TreasureData,
        PlayerData.LevelData, PlayerData.PlayerMoney, PlayerData.StageData, PlayerData.TowerUpgradeData,
        PlayerData.WitchUpgradeData, PlayerData.SkillUpgradeData, PlayerData.QuestData, PlayerData.RepeatQuestData,
        PlayerData.AhieveMentData, PlayerData.SpawnData, PlayerData.ShopData, PlayerData.SkillData, PlayerData.DungeonData,
    ];
}
