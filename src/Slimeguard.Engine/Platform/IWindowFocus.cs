namespace Slimeguard.Engine.Platform;

/// <summary>
/// Optional for a platform: whether its window has the focus. When the platform implements it, the
/// main loop raises <see cref="Hosting.Application.FocusChanged"/> on every change (the desktop's form
/// of "the application went to / came back from the background").
/// </summary>
public interface IWindowFocus
{
    bool HasFocus { get; }
}
