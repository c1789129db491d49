namespace Slimeguard.Game.Data;

/// <summary>
/// The save folder must not be used by this start: another game holds it, or its files were written
/// with other cipher settings. The message is the one line the player reads; nothing was changed.
/// </summary>
public sealed class SaveFolderException(string message) : Exception(message);
