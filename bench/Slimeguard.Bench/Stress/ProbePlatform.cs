using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// A platform around another one that marks the frame's phases as the engine's loop calls it: input
/// polled, audio updated, drawing begun and ended. The game runs on it unchanged; the window backend and
/// the headless one both fit inside. A host that runs the frames itself brackets each with
/// <see cref="FrameMarks.Begin"/> and <see cref="FrameMarks.End"/>; under the engine's own paced loop
/// <see cref="RollsFrames"/> makes every input poll close the frame before and open the next.
/// </summary>
public sealed class ProbePlatform : IPlatform, IWindowFocus
{
    private readonly IPlatform _inner;
    private readonly ProbeInput _input;
    private readonly ProbeAudio _audio;
    private readonly List<PointerSample> _taps = [];

    public ProbePlatform(IPlatform inner, FrameMarks marks)
    {
        _inner = inner;
        Marks = marks;
        _input = new ProbeInput(inner.Input, this);
        _audio = new ProbeAudio(inner.Audio, marks);
    }

    public FrameMarks Marks { get; }

    /// <summary>Each input poll ends the frame before (raising <see cref="FrameEnded"/>) and begins a new one.</summary>
    public bool RollsFrames { get; init; }

    /// <summary>Raised with the marks of a frame just ended (when <see cref="RollsFrames"/>).</summary>
    public event Action<FrameMarks>? FrameEnded;

    public IPlatform Inner => _inner;

    public IGraphicsDevice Graphics => _inner.Graphics;

    public IInputDevice Input => _input;

    public IAudioDevice Audio => _audio;

    public bool CloseRequested => _inner.CloseRequested;

    public double Clock => _inner.Clock;

    public bool HasFocus => _inner is not IWindowFocus focus || focus.HasFocus;

    public void BeginFrame(Color clear)
    {
        Marks.Mark(FramePhase.Draw);
        _inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        Marks.Mark(FramePhase.Present);
        _inner.EndFrame();
        Marks.Mark(FramePhase.DrawEnd);
    }

    /// <summary>A press and release at a point (reference units), delivered with the next frame's input.</summary>
    public void QueueTap(Vector2 at)
    {
        _taps.Add(new PointerSample(PointerAction.Down, at.X, at.Y));
        _taps.Add(new PointerSample(PointerAction.Up, at.X, at.Y));
    }

    public void SaveScreenshot(string path) => _inner.SaveScreenshot(path);

    public void Dispose() => _inner.Dispose();

    private void BeginPolledFrame()
    {
        if (RollsFrames)
        {
            if (_framesBegun++ > 0)
            {
                Marks.End();
                FrameEnded?.Invoke(Marks);
            }
            Marks.Begin();
        }
        Marks.Mark(FramePhase.Input);
    }

    private int _framesBegun;

    private sealed class ProbeInput(IInputDevice inner, ProbePlatform platform) : IInputDevice
    {
        public void Poll(InputFrame frame)
        {
            platform.BeginPolledFrame();
            inner.Poll(frame);
            frame.Pointer.AddRange(platform._taps);
            platform._taps.Clear();
        }
    }

    private sealed class ProbeAudio(IAudioDevice inner, FrameMarks marks) : IAudioDevice
    {
        public bool Available => inner.Available;

        public IAudioClip LoadClip(string name, string path) => inner.LoadClip(name, path);

        public IAudioVoice CreateVoice() => inner.CreateVoice();

        public void Update()
        {
            marks.Mark(FramePhase.Audio);
            inner.Update();
        }
    }
}
