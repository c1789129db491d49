namespace Slimeguard.Game.Data;

/// <summary>Tells the player that progress cannot be saved, and that it is saved again.</summary>
public interface ISaveWarning
{
    /// <summary>A record could not be written; <paramref name="reason"/> says why (the file system's message).</summary>
    void CannotSave(string record, string reason);

    /// <summary>Every record that failed before is in its file again.</summary>
    void SavedAgain();
}
