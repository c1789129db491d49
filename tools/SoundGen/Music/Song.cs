using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// A looping piece: tracks of notes over a whole number of beats, mixed to stereo.
/// Everything is rendered on a circle the length of the loop: a note that rings past the end
/// wraps into the start, and the reverb and echo run over the loop twice so their tails at the
/// start are the tails the loop's own end leaves behind. Played on repeat, the seam cannot be heard.
/// </summary>
internal sealed class Song
{
    private readonly List<Track> tracks = [];
    private readonly Dictionary<string, double> trackLevels = [];

    public Song(string name, int sampleRate, double bpm, int beats)
    {
        var samplesPerBeat = sampleRate * 60 / bpm;
        if (Math.Abs(samplesPerBeat - Math.Round(samplesPerBeat)) > 1e-9)
        {
            throw new ArgumentException($"{name}: {bpm} bpm does not give a whole number of samples per beat at {sampleRate} Hz");
        }

        Name = name;
        SampleRate = sampleRate;
        Bpm = bpm;
        Beats = beats;
        SamplesPerBeat = (int)Math.Round(samplesPerBeat);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public double Bpm { get; }

    public int Beats { get; }

    public int SamplesPerBeat { get; }

    public int LoopSamples => Beats * SamplesPerBeat;

    public double SecondsPerBeat => 60 / Bpm;

    /// <summary>Room size and damping of the shared reverb.</summary>
    public (double RoomSize, double Damping) Room { get; init; } = (0.6, 0.45);

    /// <summary>The shared echo: delay in beats and feedback.</summary>
    public (double Beats, float Feedback) EchoSetting { get; init; } = (0.75, 0.35f);

    /// <summary>After <see cref="Render"/>: how loud each track is in the final mix (RMS, dBFS), to judge the balance.</summary>
    public IReadOnlyDictionary<string, double> TrackLevelsDb => trackLevels;

    public Track Add(Track track)
    {
        tracks.Add(track);
        return track;
    }

    /// <summary>Mixes every track to a stereo loop, DC-free, its peak at -1 dBFS.</summary>
    public (float[] Left, float[] Right) Render()
    {
        var loop = LoopSamples;
        var left = new float[loop];
        var right = new float[loop];
        var reverbSend = new float[loop];
        var echoSend = new float[loop];

        var trackEnergy = new Dictionary<string, double>();
        foreach (var track in tracks)
        {
            double energy = 0;
            // Equal-power panning keeps a part equally loud wherever it sits.
            var angle = (track.Pan + 1) * Math.PI / 4;
            var leftGain = (float)(Math.Cos(angle) * Math.Sqrt(2)) * track.Gain;
            var rightGain = (float)(Math.Sin(angle) * Math.Sqrt(2)) * track.Gain;
            foreach (var note in track.Notes)
            {
                var sound = track.Voice(Pitch.Hz(note.Midi), note.Beats * SecondsPerBeat, note.Velocity);
                if (sound.Length >= loop)
                {
                    throw new InvalidOperationException($"{Name}/{track.Name}: a note rings longer than the whole loop");
                }

                var start = (int)Math.Round(note.Beat * SamplesPerBeat);
                for (var i = 0; i < sound.Length; i++)
                {
                    var at = ((start + i) % loop + loop) % loop;
                    var s = sound[i];
                    left[at] += s * leftGain;
                    right[at] += s * rightGain;
                    reverbSend[at] += s * track.Gain * track.ReverbSend;
                    echoSend[at] += s * track.Gain * track.EchoSend;
                    energy += s * s * track.Gain * track.Gain;
                }
            }

            trackEnergy[track.Name] = energy;
        }

        AddEcho(echoSend, left, right, reverbSend);
        AddReverb(reverbSend, left, right);
        Filters.DcBlockLoop(left, SampleRate);
        Filters.DcBlockLoop(right, SampleRate);

        var peak = Math.Max(Signal.Peak(left), Signal.Peak(right));
        var gain = (float)(Signal.FromDb(-1) / peak);
        Signal.Scale(left, gain);
        Signal.Scale(right, gain);
        foreach (var (name, energy) in trackEnergy)
        {
            trackLevels[name] = Signal.ToDb(Math.Sqrt(energy / loop) * gain);
        }

        return (left, right);
    }

    /// <summary>A ping-pong echo on the loop: repeats alternate left and right and feed the reverb a little.</summary>
    private void AddEcho(float[] send, float[] left, float[] right, float[] reverbSend)
    {
        var delay = (int)Math.Round(EchoSetting.Beats * SamplesPerBeat);
        var (feedback, loop) = (EchoSetting.Feedback, send.Length);
        var lineLeft = new float[delay];
        var lineRight = new float[delay];
        var tone = new Filters.OnePole(SampleRate, 3500);
        var index = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < loop; i++)
            {
                var outLeft = lineLeft[index];
                var outRight = lineRight[index];
                lineLeft[index] = tone.Next(send[i] + outRight * feedback);
                lineRight[index] = outLeft;
                index = (index + 1) % delay;
                if (pass == 1)
                {
                    left[i] += outLeft;
                    right[i] += outRight;
                    reverbSend[i] += 0.3f * (outLeft + outRight);
                }
            }
        }
    }

    /// <summary>The shared room, warmed up over one pass of the loop and recorded on the second.</summary>
    private void AddReverb(float[] send, float[] left, float[] right)
    {
        var reverb = new Reverb(SampleRate, Room.RoomSize, Room.Damping);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < send.Length; i++)
            {
                var (wetLeft, wetRight) = reverb.Next(send[i]);
                if (pass == 1)
                {
                    left[i] += wetLeft;
                    right[i] += wetRight;
                }
            }
        }
    }
}
