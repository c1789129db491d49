using Slimeguard.Engine;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// A platform around another one that marks the frame's phases as the engine's loop calls it: input
/// polled, audio updated, drawing begun and ended. The game runs on it unchanged; the window backend and
/// the headless one both fit inside.
/// </summary>
public sealed class ProbePlatform : IPlatform, IWindowFocus
{
    private readonly IPlatform _inner;
    private readonly ProbeInput _input;
    private readonly ProbeAudio _audio;

    public ProbePlatform(IPlatform inner, FrameMarks marks)
    {
        _inner = inner;
        Marks = marks;
        _input = new ProbeInput(inner.Input, marks);
        _audio = new ProbeAudio(inner.Audio, marks);
    }

    public FrameMarks Marks { get; }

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
        _inner.EndFrame();
        Marks.Mark(FramePhase.DrawEnd);
    }

    public void SaveScreenshot(string path) => _inner.SaveScreenshot(path);

    public void Dispose() => _inner.Dispose();

    private sealed class ProbeInput(IInputDevice inner, FrameMarks marks) : IInputDevice
    {
        public void Poll(InputFrame frame)
        {
            marks.Mark(FramePhase.Input);
            inner.Poll(frame);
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
