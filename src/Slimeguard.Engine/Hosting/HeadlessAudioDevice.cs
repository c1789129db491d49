using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Engine.Hosting;

/// <summary>
/// A sound device that plays nothing: clips take their length from the WAV header, and a voice reports
/// playing for that long in host time (forever when looping). Every Play is listed in <see cref="Played"/>.
/// </summary>
public sealed class HeadlessAudioDevice(Func<double> clock) : IAudioDevice
{
    private readonly List<string> _played = [];

    public bool Available => true;

    /// <summary>Clip names in the order they were started.</summary>
    public IReadOnlyList<string> Played => _played;

    public IAudioClip LoadClip(string name, string path)
    {
        var info = WavHeader.Read(path);
        return new HeadlessClip(name, info.LengthSeconds);
    }

    public IAudioVoice CreateVoice() => new HeadlessVoice(this);

    public void Update()
    {
    }

    public void ClearPlayed() => _played.Clear();

    private sealed record HeadlessClip(string Name, float LengthSeconds) : IAudioClip;

    private sealed class HeadlessVoice(HeadlessAudioDevice device) : IAudioVoice
    {
        private bool _playing;
        private double _startedAt;

        public IAudioClip? Clip { get; set; }

        public float Volume { get; set; } = 1f;

        public bool Loop { get; set; }

        public bool IsPlaying =>
            _playing && Clip != null && (Loop || device.Now - _startedAt < Clip.LengthSeconds);

        public void Play()
        {
            if (Clip == null)
            {
                return;
            }

            _playing = true;
            _startedAt = device.Now;
            device._played.Add(Clip.Name);
        }

        public void Stop() => _playing = false;

        public void Rewind() => _startedAt = device.Now;
    }

    private double Now => clock();
}
