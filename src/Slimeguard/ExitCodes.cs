namespace Slimeguard;

/// <summary>What the process returns, so scripts can tell a broken install from a machine without a display.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Bad settings or options, a missing or unreadable asset (the message names it), a file that could not be written.</summary>
    public const int Failure = 1;

    /// <summary>No window could be opened: no display, no OpenGL, no window library.</summary>
    public const int NoDisplay = Slimeguard.Engine.Raylib.PlatformUnavailableException.ExitCode;
}
