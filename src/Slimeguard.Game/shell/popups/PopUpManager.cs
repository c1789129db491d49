using System.Collections;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The battle screen's registry of pop-ups: the list of those the back key (Escape) may close, the
/// double press that asks before quitting, and the shared pop-ups other screens open through it
/// (see PopUpManager.Shared.cs). It also opens the pop-ups the player state service asks for.
/// </summary>
public sealed partial class PopUpManager : Component, IPlayerPopUps, ITutorialPopUps
{
    /// <summary>Seconds within which a second back press (with nothing to close) opens the quit question.</summary>
    public const float DoubleClickTime = 1f;

    private readonly WaitForSeconds _doubleClickWait = new(DoubleClickTime);
    private bool _resetPending;

    /// <summary>Back presses counted towards the quit question.</summary>
    public int clickcount;

    /// <summary>The pop-ups the back key may close, in the order they were opened; the last is on top.</summary>
    public static List<PopUp> OpenPopUps => GameContext.Current.Shell.OpenPopUps;

    /// <summary>The manager of the loaded battle screen, looked up there the first time it is asked for.</summary>
    public static PopUpManager? Instance => GameContext.Current.Managers.Get<PopUpManager>(includeInactive: true);

    /// <summary>
    /// Builds the manager under <paramref name="parent"/> and, under <paramref name="popUpLayer"/> (the
    /// screen-wide layer drawn over the battle and its menus), the shared pop-ups of the shell: the
    /// level-up and reward announcements, the quit question and the warning banner. The battle screen's
    /// builder places the other shared pop-ups and sets their properties when their screens exist.
    /// </summary>
    public static PopUpManager Create(Node parent, Node popUpLayer)
    {
        var manager = new Node("PopUpManager", parent).AddComponent<PopUpManager>();
        manager.LevelUpPopUp = LevelUpPopUp.Create(popUpLayer);
        manager.NewItemPopUp = NewItemPopUp.Create(popUpLayer);
        manager.GameQuitPopUp = GameQuitPopUp.Create(popUpLayer);
        manager.WarningPopUp = WarningPopUp.Create(popUpLayer);
        manager.AdPopUp = AdPopUp.Create(popUpLayer);
        manager.SaveProblemPopUp = SaveProblemPopUp.Create(popUpLayer);
        return manager;
    }

    /// <summary>
    /// Lists a pop-up for the back key. One already listed moves to the end instead of being listed
    /// twice: a second entry would outlive the pop-up's close and leave the back key stuck on it.
    /// </summary>
    public static void OpenPopUp(PopUp popUp)
    {
        OpenPopUps.Remove(popUp);
        OpenPopUps.Add(popUp);
    }

    /// <summary>Takes a pop-up off the back-key list; one that is not listed is ignored.</summary>
    public static void DisablePopUp(PopUp popUp) => OpenPopUps.Remove(popUp);

    /// <summary>Hides every listed pop-up at once, without animation, top first (the tutorials do this before they open).</summary>
    public static void CloseOpendPopUps()
    {
        var count = OpenPopUps.Count;
        for (var i = 0; i < count && OpenPopUps.Count > 0; i++)
        {
            OpenPopUps[^1].DisableImmediate(true);
        }
    }

    /// <summary>Asks the top listed pop-up to close; false when none is listed. The press counts as used even when the pop-up is still animating and ignores it.</summary>
    public bool BackSpaceInput()
    {
        if (OpenPopUps.Count == 0)
        {
            return false;
        }

        OpenPopUps[^1].Disable(true);
        return true;
    }

    public void OpenLevelUp()
    {
        if (LevelUpPopUp == null)
        {
            Log.Warn("A level was gained but the battle screen has no level-up pop-up.");
            return;
        }

        LevelUpPopUp.Open(true);
    }

    public void OpenSaveProblem(string folder)
    {
        if (SaveProblemPopUp == null)
        {
            Log.Warn($"Progress cannot be saved in {folder}, but the battle screen has no pop-up to say so.");
            return;
        }

        SaveProblemPopUp.Show(folder);
    }

    protected override void Awake()
    {
        GameContext.Current.Managers.Set(this);
        PlayerData.PopUps = this;
        Game.GameContext.Current.Ports.Tutorials = this;
    }

    protected override void Update()
    {
        PlayerData.ShowSaveProblem();
        if (!GameInput.KeyPressedThisFrame(EngineKey.Escape) || BackSpaceInput())
        {
            return;
        }

        clickcount++;
        if (clickcount >= 2)
        {
            clickcount = 0;
            OpenQuitQuestion();
        }
        else if (!_resetPending)
        {
            _resetPending = true;
            StartRoutine(DoubleClick());
        }
    }

    protected override void OnDisable()
    {
        // Hiding the manager stops its routines, the pending reset with them.
        _resetPending = false;
        clickcount = 0;
    }

    protected override void OnDestroy()
    {
        GameContext.Current.Managers.Forget(this);

        if (PlayerData.PopUps == this)
        {
            PlayerData.PopUps = null;
        }

        if (Game.GameContext.Current.Ports.Tutorials == this)
        {
            Game.GameContext.Current.Ports.Tutorials = new NoTutorialPopUps();
        }
    }

    private void OpenQuitQuestion()
    {
        if (GameQuitPopUp == null)
        {
            Log.Warn("The back key asked to quit but the battle screen has no quit question.");
            return;
        }

        GameQuitPopUp.Open(true);
    }

    private IEnumerator DoubleClick()
    {
        yield return _doubleClickWait;
        clickcount = 0;
        _resetPending = false;
    }
}
