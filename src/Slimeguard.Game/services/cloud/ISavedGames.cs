namespace Slimeguard.Game.Services;

/// <summary>
/// The game-services sign-in and saved-games service, as the cloud copy uses it. Every answer comes
/// back through a callback, and only from <see cref="RunPending"/>, which the game calls once a frame
/// on its main loop: the callbacks may change the player state and the pop-ups.
/// </summary>
public interface ISavedGames
{
    /// <summary>Whether the local user is signed in.</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in user's account id (names the slot).</summary>
    string AccountId { get; }

    /// <summary>Asks to sign the local user in; the answer says whether it worked.</summary>
    void SignIn(Action<bool> done);

    /// <summary>
    /// Opens the slot <paramref name="name"/> (a new, empty one if it does not exist). Versions written by
    /// different devices are resolved at once in favour of the longest played time.
    /// </summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Writes <paramref name="bytes"/> into the opened slot with its new description; the answer carries the slot as written.</summary>
    void Commit(SavedGame slot, SavedGameUpdate update, byte[] bytes, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Reads the opened slot's bytes (none for a new slot).</summary>
    void Read(SavedGame slot, Action<SavedGameStatus, byte[]?> done);

    /// <summary>Keeps a copy of a slot's bytes the game could not read, for inspection, under a name of its own (never over an earlier copy).</summary>
    void KeepUnreadable(SavedGame slot, byte[] bytes);

    /// <summary>Delivers the answers that have arrived; called on the main loop.</summary>
    void RunPending();
}

/// <summary>How a request of the saved-games service ended; only <see cref="Success"/> counts as success.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    Failure,
}

/// <summary>An opened slot: its name and what its metadata says (no version yet for a new slot).</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description, DateTime? SavedAt)
{
    /// <summary>The device whose version was chosen; null for a new slot.</summary>
    public string? Device { get; init; }

    /// <summary>Every version seen when the slot was opened: a write supersedes them.</summary>
    public IReadOnlyList<string> SeenDevices { get; init; } = [];
}

/// <summary>The metadata a save writes with its bytes: the played time and the description.</summary>
public sealed record SavedGameUpdate(TimeSpan PlayedTime, string Description);
