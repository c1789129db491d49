namespace Slimeguard;

/// <summary>A setting that cannot be used; the message names the setting (or the settings file) and the value.</summary>
internal sealed class SettingsException(string message, Exception? inner = null) : Exception(message, inner);
