using System.Collections;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.Timing;

/// <summary>
/// A running routine: an iterator that the engine resumes once per frame, after the per-frame updates.
/// Yield <c>null</c> for the next frame, a <see cref="WaitForSeconds"/> (scaled time),
/// a <see cref="WaitForSecondsRealtime"/>, a <see cref="WaitUntil"/>/<see cref="WaitWhile"/>, another
/// <see cref="Routine"/> (waits until it ends), any <see cref="IRoutineWait"/>, or an
/// <see cref="IEnumerator"/> (runs it as a nested routine, starting at once, and resumes when it ends).
/// </summary>
public sealed class Routine
{
    // Scaled waits resume once the clock is within this of the deadline, so float frame times add up.
    private const double WaitTolerance = 1e-6;

    private readonly List<IEnumerator> _stack = new(2);
    private WaitKind _wait;
    private double _until;
    private object? _waitOn;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Add(body);
    }

    private enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        Other,
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; }

    internal int LastStepFrame { get; private set; } = -1;

    /// <summary>Ends the routine; it is not resumed again.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _stack.Clear();
        _waitOn = null;
        Owner.ForgetRoutine(this);
    }

    internal void Begin(GameClock clock)
    {
        IsRunning = true;
        Advance(clock);
    }

    /// <summary>Resumes the routine if what it waits for has come; at most one step per frame.</summary>
    internal void Resume(GameClock clock)
    {
        if (!IsRunning || LastStepFrame == clock.FrameCount || !WaitIsOver(clock))
        {
            return;
        }

        Advance(clock);
    }

    private bool WaitIsOver(GameClock clock) => _wait switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledTime => clock.Time + WaitTolerance >= _until,
        WaitKind.RealTime => clock.UnscaledTime + WaitTolerance >= _until,
        _ => _waitOn switch
        {
            Routine other => !other.IsRunning,
            IRoutineWait custom => !KeepWaiting(custom),
            _ => true,
        },
    };

    private bool KeepWaiting(IRoutineWait wait)
    {
        try
        {
            return wait.KeepWaiting;
        }
        catch (Exception e)
        {
            ComponentErrors.Report(Owner, "routine wait", e);
            Stop();
            return true;
        }
    }

    private void Advance(GameClock clock)
    {
        LastStepFrame = clock.FrameCount;
        while (IsRunning)
        {
            var top = _stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                ComponentErrors.Report(Owner, "routine", e);
                Stop();
                return;
            }

            if (!IsRunning)
            {
                return;
            }

            if (!moved)
            {
                _stack.RemoveAt(_stack.Count - 1);
                if (_stack.Count == 0)
                {
                    Stop();
                    return;
                }

                continue;
            }

            _waitOn = null;
            switch (top.Current)
            {
                case WaitForSeconds w:
                    _wait = WaitKind.ScaledTime;
                    _until = clock.Time + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    _wait = WaitKind.RealTime;
                    _until = clock.UnscaledTime + w.Seconds;
                    return;
                case IEnumerator nested:
                    _stack.Add(nested);
                    continue;
                case Routine other:
                    _wait = WaitKind.Other;
                    _waitOn = other;
                    return;
                case IRoutineWait custom:
                    _wait = WaitKind.Other;
                    _waitOn = custom;
                    return;
                default:
                    _wait = WaitKind.NextFrame;
                    return;
            }
        }
    }
}
