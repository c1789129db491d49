using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// The state a gallery case starts from: a new player whose records live in a folder of the gallery's
/// own (never the player's saves), the shipped tables, a seeded random source, no boost, no pop-up
/// left listed, the game unpaused, and the desktop's stand-in advertisements.
/// </summary>
public static class GalleryWorld
{
    public const int Seed = 20240;

    /// <summary>Makes a new run current (on the game loop made current last) whose saves live in <paramref name="saveFolder"/>.</summary>
    public static GameContext Begin(string saveFolder)
    {
        Directory.CreateDirectory(saveFolder);
        var ports = new GamePorts { Ads = StandInAds.Create(new AdsSettings()) };
        GameContext run = new GameContext(ports, saves: new SaveStore(new SaveSettings(), saveFolder), seed: Seed).MakeCurrent();
        _ = DataManager.Instance;
        MonsterManager.LoadData();
        TimeManager.Double_Game_Time = 0f;
        TimeManager.Double_Spawn_Time = 0f;
        StageMap.ForgetGrid();
        MonsterManager.GameOverClearMonster();
        GameSystemManager.Hp = GameSystemManager.Base_HP;
        StageBackPopUp.LastCoolTime = 0f;
        PopUpManager.OpenPopUps.Clear();
        IntroManager.CartoonFlag = false;
        Time.TimeScale = 1f;
        return run;
    }

    /// <summary>A player who has played: the first-run tutorial done and the given stage reached.</summary>
    public static void Veteran(int stage = 1, int? best = null)
    {
        PlayerData.PlayerLog.TutorialFlag = false;
        PlayerData.StageData.StageIndex = stage;
        PlayerData.StageData.MaxStageIndex = best ?? Math.Max(1, stage - 1);
    }
}
