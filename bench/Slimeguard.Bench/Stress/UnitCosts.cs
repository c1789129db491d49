using System.Diagnostics;
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The cost of single game operations a battle frame is made of, measured by calling them directly on
/// the battle as it stands after a run: time and bytes per call. Multiplied by the counts per frame they
/// tell which subsystem a frame's time and allocations come from. The calls change the battle, so they
/// run after the measured frames. Effects and sounds are left out: called in a tight loop they would
/// only measure their pools growing; the allocation sampler covers them.
/// </summary>
public static class UnitCosts
{
    public readonly record struct Cost(string Operation, double MicrosecondsPerCall, double BytesPerCall);

    public static List<Cost> Measure(StressBattle battle)
    {
        Vector2 at = BattleLayout.FirstTile + new Vector2(270f, -270f);
        MonsterData monster = MonsterTable.Instance.GetMonsterData(Monster.Monster_16);
        int stage = battle.Load.Stage;
        using var cipher = new SaveCipher(new SaveSettings());
        byte[] plaintext = SaveStreamWriter.Write(PlayerData.PlayerMoney).WrittenSpan.ToArray();
        byte[] ciphertext = cipher.Encrypt(plaintext);
        string file = Path.Combine(DataSaveLoad.DataDirectory, "UnitCostProbe");
        var costs = new List<Cost>
        {
            Of($"  serialise PlayerMoney (NRBF, {plaintext.Length} B)", 2000, () => SaveStreamWriter.Write(PlayerData.PlayerMoney)),
            Of($"  encrypt it (AES-CBC)", 2000, () => cipher.Encrypt(plaintext)),
            Of($"  write a temporary file and rename it", 200, () => WriteAndRename(file, ciphertext)),
            Of("save one record file (PlayerMoney)", 200, () => DataSaveLoad.SaveFile(PlayerData.PlayerMoney)),
            Of("save one record file (PlayerQuestData)", 200, () => DataSaveLoad.SaveFile(PlayerData.QuestData)),
            Of("kill pay-out: PlusStageEXP + PlusStageGold", 200, () =>
            {
                PlayerData.PlusStageEXP(monster.GetEXP(stage));
                PlayerData.PlusStageGold(monster.GetGold(stage));
            }),
            Of("kill counters: 2 quests + achievement", 200, () =>
            {
                PlayerData.CountingQuest(Quest.Monster);
                PlayerData.CountingQuest(RepeatQuest.Monster);
                PlayerData.CountingAchieveMent(AchieveMent.Monster);
            }),
            Of("damage number text (N0)", 2000, () => EffectManager.DamageText(1234567.8f)),
            Of("nearest monster search (GetCloseMonster)", 2000, () => MonsterManager.GetCloseMonster(at)),
            Of("monster fixed step (60 move + sort)", 500, () => battle.Screen.Monsters.Step(0.02f)),
        };
        return costs;
    }

    // The file steps of a record write: a new temporary file, one unbuffered write, a rename over the record.
    private static void WriteAndRename(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            RandomAccess.Write(handle, bytes, fileOffset: 0);
        File.Move(temporary, path, overwrite: true);
    }

    private static Cost Of(string operation, int calls, Action call)
    {
        call();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < calls; i++)
            call();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new Cost(operation, seconds * 1e6 / calls, (double)bytes / calls);
    }
}
