namespace Slimeguard.Engine.Timing;

/// <summary>
/// The engine's clocks for one run. Engine time is unscaled time times <see cref="TimeScale"/>; fixed steps
/// consume engine time in steps of <see cref="FixedDeltaTime"/>, at most <see cref="MaxFixedStepsPerFrame"/>
/// per frame (a stall drops the backlog instead of spiralling).
/// </summary>
internal sealed class GameClock
{
    // Leaves room for float noise so that 0.02 s of accumulated frames counts as one full step.
    private const double StepTolerance = 1e-9;

    private double _fixedAccumulator;
    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Log.Warn($"A time scale of {value} is not allowed; keeping {_timeScale}.");
                return;
            }

            _timeScale = value;
        }
    }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public int MaxFixedStepsPerFrame { get; set; } = 8;

    /// <summary>
    /// Longest frame engine time sees: a longer gap (a stall, a dragged window) moves the game on by
    /// this much only. Unscaled time counts the whole gap (unscaled count-downs stay true).
    /// </summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(double realDelta)
    {
        var unscaled = (float)Math.Max(double.IsFinite(realDelta) ? realDelta : 0, 0);
        FrameCount++;
        UnscaledDeltaTime = unscaled;
        DeltaTime = MathF.Min(unscaled, MaxDeltaTime) * _timeScale;
        UnscaledTime += unscaled;
        Time += DeltaTime;
        _fixedAccumulator += DeltaTime;
    }

    /// <summary>How many fixed steps this frame owes; consumes them from the accumulator.</summary>
    public int TakeFixedSteps()
    {
        var step = (double)FixedDeltaTime;
        var steps = 0;
        while (_fixedAccumulator + StepTolerance >= step && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= step;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && _fixedAccumulator >= step)
        {
            _fixedAccumulator %= step;
        }

        if (_fixedAccumulator < 0)
        {
            _fixedAccumulator = 0;
        }

        return steps;
    }

    public void EnterFixedStep()
    {
        InFixedStep = true;
        FixedTime += FixedDeltaTime;
    }

    public void ExitFixedStep() => InFixedStep = false;
}
