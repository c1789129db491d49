using System.Globalization;
using Slimeguard.Engine;
using Slimeguard.Engine.Resources;
using Slimeguard.Game;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Writes the player of a measured battle into a fresh save folder, through the player-state service as
/// the game itself would: the stage reached, the player's level, every witch upgrade bought to its end, the collection
/// levels, the heroes found, the chosen game speed and the slime records, map slimes on the best walls
/// of the stage's map. The folder is removed on dispose.
/// </summary>
public sealed class StressPlayer : IDisposable
{
    private StressPlayer(string folder) => Folder = folder;

    public string Folder { get; }

    public static StressPlayer Write(StressLoad load)
    {
        string folder = Path.Combine(Path.GetTempPath(), "slimeguard-stress-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The battle's own run of the game, saving into the empty folder.
        new GameContext(saves: new SaveStore(new SaveSettings(), folder)).MakeCurrent();
        // An empty folder: every record keeps a new player's defaults.
        PlayerData.LoadData();

        // A returning player: the first-run tutorial is behind them.
        PlayerData.ClearTutorialFlag();
        if (load.Stage > 1)
        {
            // Standing on the stage before and winning it: the best stage is the one before.
            PlayerData.ChangeStage(load.Stage - 1);
            PlayerData.ClearStage(load.Stage - 1);
            PlayerData.ClearBackTutorialFlag();
            PlayerData.ClearAutoTutorialFlag();
            BuyEveryWitchUpgrade();
        }
        PlayerData.ChangeStage(load.Stage);
        while (PlayerData.GetLevel() < load.PlayerLevel)
            PlayerData.PlusStageEXP(PlayerLevelData.GetMaxEXP(PlayerData.GetLevel()));
        while (PlayerData.OptionData.On_GameSpeed_Double != load.GameSpeed)
            PlayerData.ChangeGameSpeedDouble();

        foreach (Tower kind in load.MapSlimes.Concat(load.RoomSlimes).Distinct())
        {
            bool hero = kind >= Tower.Hero_1;
            Upgrade(kind, hero ? load.HeroLevel : load.SlimeLevel);
            if (!PlayerData.GetTowerFlag(kind))
                PlayerData.NewTowerFlag(kind);
        }

        IReadOnlyList<Cell> walls = BestWalls(load.Stage, load.MapSlimes.Count);
        for (int i = 0; i < load.MapSlimes.Count; i++)
            PlayerData.AddTower(new SpawnSlimeData(load.MapSlimes[i], true, walls[i].X, walls[i].Y));
        foreach (Tower kind in load.RoomSlimes)
            PlayerData.AddTower(kind);
        // The battle saves as the game's window does: record files written behind, off the frame.
        DataSaveLoad.WriteBehind = true;
        return new StressPlayer(folder);
    }

    /// <summary>The best-ranked wall cells of the map the stage is played on, as many as asked.</summary>
    public static IReadOnlyList<Cell> BestWalls(int stage, int count)
    {
        string name = GameSystemManager.StageMapPrefix + GameSystemManager.GetStageMapValue(stage).ToString(CultureInfo.InvariantCulture);
        var errors = new List<string>();
        StageMapLayout layout = StageMapLayout.Build(Assets.LoadText(name), name, new TILE_TYPE[MapGrid.Width, MapGrid.Height], errors)
            ?? throw new InvalidOperationException($"{name} does not load: {string.Join("; ", errors)}");
        if (layout.Walls.Count < count)
            throw new InvalidOperationException($"{name} has {layout.Walls.Count} walls, fewer than the {count} slimes of the load");
        return [.. layout.Walls.Take(count).Select(w => w.Cell)];
    }

    public void Dispose()
    {
        // Turning it off writes what still waits, so nothing lands in the folder after it is gone.
        DataSaveLoad.WriteBehind = false;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warn($"The stress save folder {Folder} was left behind: {e.Message}");
        }
    }

    private static void BuyEveryWitchUpgrade()
    {
        foreach ((WitchUpgrade upgrade, WitchData data) in DataManager.Instance.WitchData)
        {
            while (PlayerData.GetWitchLevel(upgrade) < data.MaxLevel)
                PlayerData.UpgradeWitch(upgrade);
        }
    }

    private static void Upgrade(Tower kind, int level)
    {
        while (PlayerData.GetTowerLevel(kind) < level)
            PlayerData.UpgradeTower(kind);
    }
}
