namespace Slimeguard.Bench.Stress;

/// <summary>The points of a frame the probes mark, in the order the engine's loop reaches them.</summary>
public enum FramePhase
{
    /// <summary>Before the loop's frame: the host's clock moves.</summary>
    FrameStart,

    /// <summary>Input is polled, right after the clocks advanced.</summary>
    Input,

    /// <summary>The first fixed step begins (monsters walk, missiles fly); not reached in a frame without one.</summary>
    FixedSteps,

    /// <summary>Update begins: slimes attack, monsters burn and animate, effects play, the spawn gauges run.</summary>
    Update,

    /// <summary>LateUpdate begins, after the routines resumed.</summary>
    LateUpdate,

    /// <summary>The audio device updates; the deferred destroys follow.</summary>
    Audio,

    /// <summary>Drawing begins: the screen is drawn into the frame.</summary>
    Draw,

    /// <summary>The drawn frame is handed to the window (the window backend scales and presents it).</summary>
    Present,

    /// <summary>Drawing ended: the frame's work is done; under a paced loop the wait for the next frame follows.</summary>
    DrawEnd,

    /// <summary>The frame is over.</summary>
    FrameEnd,
}
