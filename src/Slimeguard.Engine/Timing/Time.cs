using Slimeguard.Engine.Hosting;

namespace Slimeguard.Engine.Timing;

/// <summary>
/// The engine's clocks. <see cref="DeltaTime"/> is the scaled frame time (inside a fixed step it is the
/// fixed step's length); it is 0 while <see cref="TimeScale"/> is 0, which pauses fixed steps and scaled
/// waits too. The unscaled clocks run on regardless.
/// </summary>
public static class Time
{
    private static GameClock Clock => EngineContext.Current.Clock;

    /// <summary>Seconds of engine time this frame: its length times the time scale (or <see cref="FixedDeltaTime"/> during a fixed step).</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    /// <summary>Seconds of unscaled time this frame: its whole length, whatever the time scale.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Length of a fixed simulation step: 0.02 s unless changed.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set
        {
            if (value is > 0f and < 1f)
            {
                Clock.FixedDeltaTime = value;
            }
            else
            {
                Log.Warn($"A fixed step of {value} s is not allowed; keeping {Clock.FixedDeltaTime}.");
            }
        }
    }

    /// <summary>Engine seconds since the start.</summary>
    public static float TimeSinceStart => (float)Clock.Time;

    /// <summary>Engine seconds since the start, in double precision.</summary>
    public static double TimeSinceStartPrecise => Clock.Time;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float UnscaledTime => (float)Clock.UnscaledTime;

    /// <summary>1 runs at normal speed; 0 stops engine time and fixed steps (unscaled time runs on).</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Frames run so far (the first frame is 1).</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>True while the engine runs fixed steps.</summary>
    public static bool InFixedStep => Clock.InFixedStep;
}
