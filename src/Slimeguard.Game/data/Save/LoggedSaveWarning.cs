namespace Slimeguard.Game.Data;

/// <summary>The stand-in until the player sees a warning on screen: the save layer's own log lines are all there is.</summary>
public sealed class LoggedSaveWarning : ISaveWarning
{
    public void CannotSave(string record, string reason) =>
        Log.Info($"The cannot-save warning is not available yet; the player was not told that {record} could not be saved.");

    public void SavedAgain()
    {
    }
}
