namespace Slimeguard.Game.Services;

/// <summary>The saved games of a run without a cloud (tools, the gallery): every sign-in fails, so the cloud copy says "네트워크 실패".</summary>
public sealed class NoSavedGames : ISavedGames
{
    private readonly Queue<Action> _answers = new();

    public bool IsSignedIn => false;

    public string AccountId => string.Empty;

    public void SignIn(Action<bool> done) => _answers.Enqueue(() => done(false));

    public void Open(string name, Action<SavedGameStatus, SavedGame?> done) => _answers.Enqueue(() => done(SavedGameStatus.NotSignedIn, null));

    public void Commit(SavedGame slot, SavedGameUpdate update, byte[] bytes, Action<SavedGameStatus, SavedGame?> done) =>
        _answers.Enqueue(() => done(SavedGameStatus.NotSignedIn, null));

    public void Read(SavedGame slot, Action<SavedGameStatus, byte[]?> done) => _answers.Enqueue(() => done(SavedGameStatus.NotSignedIn, null));

    public void KeepUnreadable(SavedGame slot, byte[] bytes)
    {
    }

    public void RunPending()
    {
        while (_answers.TryDequeue(out Action? answer))
        {
            answer();
        }
    }
}
