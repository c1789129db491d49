using System.Collections;
using System.Globalization;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Services;

/// <summary>
/// The cloud copy of the player's progress, started by the option pop-up's Save and Load. Both routines
/// first wait for the sign-in (up to five attempts, 2 s apart), then open the slot "{account}_DATA".
/// Save writes one <see cref="GoogleData"/> of the current records; Load reads it back, hands it to the
/// player state (which rewrites every local file) and ends the game a second later. A press while a
/// routine runs is ignored, so a load can never interleave with a save; a slot that cannot be read
/// changes nothing, says "네트워크 실패" and is kept aside. The service's answers arrive on the main loop.
/// </summary>
public sealed class GoogleManager : Component, ICloudSaveControls
{
    public const string SlotFormat = "{0}_DATA";
    public const int LoginAttempts = 5;
    public const float LoginWait = 2f;
    public const string DescriptionPrefix = "Saved at ";

    private GameContext _context = null!;
    private ICloudSaveControls? _before;

    public NetworkPopUp NetworkPopUp = null!;

    public ISavedGames Service = null!;

    /// <summary>True from a press of Save or Load until its status pop-up has closed.</summary>
    public bool Running { get; private set; }

    /// <summary>How many sign-in attempts the last routine made.</summary>
    public int LoginCount { get; private set; }

    /// <summary>Ends the application; the window's quit by default.</summary>
    public Action Quit = Application.Quit;

    public static GoogleManager? Instance() => GameContext.Current.Managers.Get<GoogleManager>();

    public static GoogleManager Create(Node parent, NetworkPopUp popUp, ISavedGames service)
    {
        var manager = new Node(nameof(GoogleManager), parent).AddComponent<GoogleManager>(g =>
        {
            g.NetworkPopUp = popUp;
            g.Service = service;
        });
        popUp.Ended = manager.RoutineEnded;
        return manager;
    }

    /// <summary>Whether the local user is signed in.</summary>
    public bool CheckLogin() => Service.IsSignedIn;

    /// <summary>Asks for a sign-in; the answer only reaches the log.</summary>
    public void Login() => Service.SignIn(ok => Log.Info(ok ? "Signed in to the saved games." : "Signing in to the saved games failed."));

    public void SaveToCloud() => Begin(save: true);

    public void LoadFromCloud() => Begin(save: false);

    public void OpenSavedGame(string _fileName, bool _saved)
    {
        if (_saved)
            Service.Open(_fileName, OnSavedGameOpenedToSave);
        else
            Service.Open(_fileName, OnSavedGameOpenedToRead);
    }

    public void OnSavedGameOpenedToSave(SavedGameStatus status, SavedGame? metadata)
    {
        if (status != SavedGameStatus.Success || metadata is null)
        {
            NetworkPopUp.FailNetwork();
            return;
        }

        byte[] bytes = SaveStreams.Serialize(new GoogleData());
        SaveGame(metadata, bytes, WallClock.Now.TimeOfDay);
    }

    public void SaveGame(SavedGame metadata, byte[] _byte, TimeSpan _playTime)
    {
        NetworkPopUp.SaveStart();
        string description = DescriptionPrefix + WallClock.Now.ToString("G", CultureInfo.CurrentCulture);
        Service.Commit(metadata, new SavedGameUpdate(_playTime, description), _byte, OnSavedGameWritten);
    }

    public void OnSavedGameWritten(SavedGameStatus status, SavedGame? metadata)
    {
        if (status == SavedGameStatus.Success)
            NetworkPopUp.FinishSave();
        else
            NetworkPopUp.FailNetwork();
    }

    public void OnSavedGameOpenedToRead(SavedGameStatus status, SavedGame? metadata)
    {
        if (status == SavedGameStatus.Success && metadata is not null)
            LoadGameData(metadata);
        else
            NetworkPopUp.FailNetwork();
    }

    public void LoadGameData(SavedGame metadata)
    {
        NetworkPopUp.LoadStart();
        Service.Read(metadata, (status, bytes) => OnSavedGameDataRead(metadata, status, bytes));
    }

    public void OnSavedGameDataRead(SavedGame metadata, SavedGameStatus status, byte[]? _byte)
    {
        if (status != SavedGameStatus.Success || _byte is null)
        {
            NetworkPopUp.FailNetwork();
            return;
        }

        GoogleData data;
        try
        {
            if (_byte.Length == 0)
                throw new SaveFormatException("the slot is empty (nothing was saved to it yet)");
            data = SaveStreams.Deserialize<GoogleData>(_byte);
        }
        catch (SaveFormatException e)
        {
            // Nothing local changes; the slot's bytes are kept for a look at what went wrong.
            Log.Error($"The cloud slot {metadata.Name} cannot be loaded: {e.Message}. The local progress is unchanged.");
            if (_byte.Length > 0)
                Service.KeepUnreadable(metadata, _byte);
            NetworkPopUp.FailNetwork();
            return;
        }

        // A slot written before a record existed lacks it: the player state starts that one from its defaults.
        PlayerData.SaveFromCloud(data);
        // The battle on screen still belongs to the records just replaced: stopped here, none of its
        // kills, merges or spawns can write into the loaded ones in the second before the game ends.
        Time.TimeScale = 0f;
        Log.Info($"Loaded the cloud slot {metadata.Name} ({metadata.Description}); the game ends to start again with it.");
        NetworkPopUp.FinishLoad();
    }

    protected override void Awake()
    {
        _context = GameContext.Current;
        _context.Managers.Set(this);
        _before = _context.Ports.CloudSave;
        _context.Ports.CloudSave = this;
    }

    protected override void OnDestroy()
    {
        _context.Managers.Forget(this);
        if (ReferenceEquals(_context.Ports.CloudSave, this))
            _context.Ports.CloudSave = _before ?? new NoCloudSave();
    }

    protected override void Update() => Service.RunPending();

    private void Begin(bool save)
    {
        if (Running)
        {
            Log.Info("The cloud copy is already busy; the press was ignored.");
            return;
        }

        Running = true;
        NetworkPopUp.LoginStart();
        StartRoutine(Routine(save));
    }

    private IEnumerator Routine(bool save)
    {
        int count = 0;
        var wait = new WaitForSeconds(LoginWait);
        while (!CheckLogin())
        {
            count += 1;
            if (count > LoginAttempts)
                break;
            Login();
            yield return wait;
        }

        LoginCount = Math.Min(count, LoginAttempts);
        string slot = string.Format(CultureInfo.InvariantCulture, SlotFormat, Service.AccountId);
        if (count > LoginAttempts)
        {
            NetworkPopUp.FailNetwork();
            yield break;
        }

        OpenSavedGame(slot, save);
    }

    private void RoutineEnded(bool quit)
    {
        Running = false;
        if (quit)
            Quit();
    }
}
