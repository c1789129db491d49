using System.Diagnostics;
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.Shell;

namespace Slimeguard;

/// <summary>
/// Writes to the log how long the launch took: once when the start screen is ready for the touch and
/// once when the battle screen shows its first frame, in seconds since the process started. A slow
/// start on a player's machine can then be told from a slow battle.
/// </summary>
internal sealed class LaunchTimer : Component
{
    private static readonly DateTime s_processStart = Process.GetCurrentProcess().StartTime;

    /// <summary>The start screen's manager to watch; null on the battle screen.</summary>
    public IntroManager? Intro;

    private bool _written;

    public static double SecondsSinceLaunch => (DateTime.Now - s_processStart).TotalSeconds;

    protected override void Update()
    {
        if (_written || (Intro is { Ready: false }))
        {
            return;
        }

        _written = true;
        Log.Info(Intro is null
            ? $"The battle screen is up, {SecondsSinceLaunch:0.00} s after launch"
            : $"The start screen is ready for the touch, {SecondsSinceLaunch:0.00} s after launch");
    }
}
