namespace Slimeguard.Engine.Raylib;

/// <summary>No window can be opened here: no display, no usable OpenGL, or the window library is missing.</summary>
public sealed class PlatformUnavailableException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>The process's exit code when no window can be opened (or the display goes away).</summary>
    public const int ExitCode = 2;
}
