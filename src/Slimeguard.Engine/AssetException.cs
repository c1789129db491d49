namespace Slimeguard.Engine;

/// <summary>A game asset that is missing or unreadable. The message names the file.</summary>
public sealed class AssetException(string message, Exception? inner = null) : Exception(message, inner);
