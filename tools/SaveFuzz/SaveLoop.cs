using Slimeguard.Game;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.SaveFuzz;

/// <summary>
/// The crash test's victim: starts as the game does on a save folder (the folder lock, the key check,
/// the start-up load) and then changes and saves the player's records as fast as it can, through the
/// player state service and the background writer the game's window uses, until it is killed.
/// </summary>
public static class SaveLoop
{
    public static int Run(string folder)
    {
        new GameContext(saves: new SaveStore(new SaveSettings(), folder)).MakeCurrent();
        using SaveFolderLock? folderLock = SaveFolderLock.Acquire(folder);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"The save folder {folder} cannot be used.");
            return 1;
        }
        DataSaveLoad.CheckKey();
        PlayerData.LoadData();
        DataSaveLoad.WriteBehind = true;
        Console.WriteLine("saving");
        for (long round = 0; ; round++)
        {
            PlayerData.PlusGold(1);
            PlayerData.PlusGem(1);
            PlayerData.PlusStageEXP(1f);
            PlayerData.ChangeStage(1 + (int)(round % 50));
            if (round % 2 == 0)
            {
                PlayerData.AddTower(Tower.Slime_1);
            }
            else
            {
                PlayerData.RemoveTower(Tower.Slime_1);
            }
            if (round % 16 == 0)
            {
                // Every record now and then, so that a kill can meet any file in the middle of its write.
                foreach (SaveRecords.Record record in SaveRecords.All)
                {
                    DataSaveLoad.SaveFile(record.Get(GameContext.Current.Player));
                }
            }
        }
    }
}
