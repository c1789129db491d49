using System.Collections;
using Slimeguard.Engine.Audio;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The start screen's manager. It prepares the run (frame rate, advertisements, the wave table, every
/// player record), loads the battle screen in the background while the loading notice shows, then
/// shows the touch prompt and switches to the battle on a touch. On the first run the touch opens the
/// opening cartoon over the start screen, and the battle follows its last panel.
/// </summary>
public sealed class IntroManager : Component
{
    public const int TargetFrameRate = 60;

    /// <summary>
    /// Pictures of the battle screen loaded per frame while the notice shows. They are read ahead on
    /// worker threads, so a frame only hands them to the screen: a few milliseconds for this many.
    /// </summary>
    public const int PicturesPerFrame = 64;

    /// <summary>True while the opening cartoon plays; the cartoon clears it after its last panel.</summary>
    public static bool CartoonFlag
    {
        get => GameContext.Current.Shell.CartoonFlag;
        set => GameContext.Current.Shell.CartoonFlag = value;
    }

    /// <summary>The touch prompt, hidden until the battle screen is ready.</summary>
    public Node Touch_Text = null!;

    /// <summary>The loading notice, shown until the battle screen is ready.</summary>
    public Node Loading_Text = null!;

    /// <summary>The start screen's title, hidden at the touch.</summary>
    public Node Image = null!;

    /// <summary>The start screen's music.</summary>
    public AudioSource? audio;

    /// <summary>The battle screen's pictures, loaded while the notice shows; none to load when null.</summary>
    public BattlePreload? Preload;

    /// <summary>Builds the opening cartoon over the start screen (its root given).</summary>
    public Func<Node, CartoonManager> ShowCartoonOver = root => CartoonScene.Build(root);

    /// <summary>The cartoon shown over the start screen, once the first-run touch came.</summary>
    public CartoonManager? Cartoon { get; private set; }

    /// <summary>True once the touch prompt shows.</summary>
    public bool Ready { get; private set; }

    /// <summary>The background load of the battle screen, once asked for.</summary>
    public SceneLoadOperation? GameLoad { get; private set; }

    /// <summary>The stage wave table, and a check of every map (each problem in the log, before anyone plays the map).</summary>
    public static void LoadGameData()
    {
        MonsterManager.LoadData();
        StageMapFiles.CheckAndReport();
    }

    /// <summary>Every player record from its save file.</summary>
    public static void LoadPlayerData() => PlayerData.LoadData();

    protected override void Awake()
    {
        // A desktop window keeps the player's size; the reference screen is letterboxed into it.
        Application.TargetFrameRate = TargetFrameRate;
        AdsManager.Initial();
        LoadGameData();
        LoadPlayerData();
    }

    protected override void Start()
    {
        // Here rather than at waking, so the music player beside this manager is awake too.
        if (PlayerData.GetSoundFlag())
            audio?.Play();
        StartRoutine(LoadSceneAsync());
    }

    /// <summary>The loading routine: background load, prompt, touch, and on the first run the cartoon.</summary>
    public IEnumerator LoadSceneAsync()
    {
        CartoonFlag = false;
        // The cartoon goes with the first-run tutorial: only a player with no progress sees it. Clearing
        // stage 1 leaves the best stage at 1 and moves the stage on to 2, so both count.
        bool firstRun = GameSystemManager.PlaysTutorial(PlayerData.GetTutorialFlag(), PlayerData.StageData.StageIndex, PlayerData.StageData.MaxStageIndex);
        GameLoad = SceneManager.LoadSceneAsync(GameScene.SceneName, allowSceneActivation: false);
        if (firstRun)
            CartoonFlag = true;

        while (GameLoad.Progress < 0.9f || Preload is { Done: false })
        {
            Preload?.Step(PicturesPerFrame);
            yield return null;
        }

        Ready = true;
        Touch_Text.SetActive(true);
        Loading_Text.SetActive(false);
        // Only a touch after the prompt has been on screen counts.
        do
            yield return null;
        while (!GameInput.PointerDownThisFrame);

        Image.SetActive(false);
        if (firstRun)
        {
            Touch_Text.SetActive(false);
            Cartoon = ShowCartoonOver(Node.Scene!.Root);
            while (CartoonFlag)
                yield return null;
        }

        GameLoad.AllowSceneActivation = true;
    }
}
