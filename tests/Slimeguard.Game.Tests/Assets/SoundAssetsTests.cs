using System.Buffers.Binary;
using Slimeguard.Game.Shell;

namespace Slimeguard.Game.Tests.Assets;

/// <summary>
/// Every sound id the game can ask for has a playable file under assets/Sound: 16-bit PCM,
/// a sensible length, nothing at full scale, no click at either end of an effect, and music
/// loops whose last sample runs smoothly into the first.
/// </summary>
public class SoundAssetsTests
{
    public static TheoryData<string> EffectNames() => new(Enum.GetNames<SoundManager.SFX>());

    public static TheoryData<string> MusicNames() => new(Enum.GetNames<SoundManager.BGM>());

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effect_is_a_short_clean_pcm_sound(string name)
    {
        var wav = PcmWav.Load(SoundPath("SFX", name));

        Assert.InRange(wav.Seconds, 0.05, 3.0);
        AssertNotClipped(wav);
        // An effect must start and stop at silence, or every play of it begins or ends with a click.
        foreach (var channel in wav.Channels)
        {
            Assert.InRange(Math.Abs((int)channel[0]), 0, 330);
            Assert.InRange(Math.Abs((int)channel[^1]), 0, 330);
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_is_a_long_seamless_loop(string name)
    {
        var wav = PcmWav.Load(SoundPath("BGM", name));

        Assert.True(wav.Seconds >= 30, $"{name} lasts {wav.Seconds:0.0} s");
        AssertNotClipped(wav);
        foreach (var channel in wav.Channels)
        {
            // Looping jumps from the last sample to the first. That jump must look like the music's
            // own steps in the 20 ms on each side of it (the two steps touching the ends left out,
            // so a spike on an end sample cannot excuse itself), or the seam clicks.
            var window = wav.SampleRate / 50;
            var nearby = new List<int>();
            for (var i = 2; i < window; i++)
            {
                nearby.Add(Math.Abs(channel[i] - channel[i - 1]));
                nearby.Add(Math.Abs(channel[^i] - channel[^(i + 1)]));
            }

            nearby.Sort();
            var usualStep = nearby[(int)(nearby.Count * 0.9)];
            var seam = Math.Abs(channel[0] - channel[^1]);
            Assert.True(seam <= 2 * usualStep + 16, $"{name}: loop seam jumps {seam}; the music around it steps about {usualStep}");

            // A loop that sits on a DC offset thumps where the player starts and stops it.
            var mean = channel.Average(s => (double)s);
            Assert.InRange(mean, -100, 100);
        }
    }

    private static void AssertNotClipped(PcmWav wav)
    {
        foreach (var channel in wav.Channels)
        {
            var peak = channel.Max(s => Math.Abs((int)s));
            Assert.True(peak < 32767, $"{wav.Path} reaches full scale ({peak})");
            Assert.True(peak > 3000, $"{wav.Path} is nearly silent (peak {peak})");
        }
    }

    private static string SoundPath(string folder, string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Sound", folder, name + ".wav");
        Assert.True(File.Exists(path), $"missing sound file {path}");
        return path;
    }

    /// <summary>A 16-bit PCM WAV read back into its channels, checking the header on the way.</summary>
    private sealed record PcmWav(string Path, int SampleRate, short[][] Channels)
    {
        public double Seconds => (double)Channels[0].Length / SampleRate;

        public static PcmWav Load(string path)
        {
            var bytes = File.ReadAllBytes(path);
            Assert.True(bytes.Length >= 44 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{path} is not a RIFF WAVE file");

            int? channels = null, sampleRate = null;
            ReadOnlySpan<byte> data = default;
            for (var at = 12; at + 8 <= bytes.Length;)
            {
                var id = bytes.AsSpan(at, 4);
                var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4, 4));
                Assert.True(size >= 0 && at + 8 + size <= bytes.Length, $"{path}: chunk runs past the end of the file");
                var body = bytes.AsSpan(at + 8, size);
                if (id.SequenceEqual("fmt "u8))
                {
                    Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(body));
                    channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                    sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                    Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
                }
                else if (id.SequenceEqual("data"u8))
                {
                    data = body;
                }

                at += 8 + size + (size & 1);
            }

            Assert.True(channels is 1 or 2, $"{path}: {channels} channels");
            Assert.Contains(sampleRate ?? 0, new[] { 22050, 32000, 44100, 48000 });
            Assert.True(data.Length > 0 && data.Length % (2 * channels!.Value) == 0, $"{path}: data chunk missing or cut short");

            var frames = data.Length / (2 * channels.Value);
            var result = new short[channels.Value][];
            for (var c = 0; c < channels.Value; c++)
            {
                result[c] = new short[frames];
            }

            for (var f = 0; f < frames; f++)
            {
                for (var c = 0; c < channels.Value; c++)
                {
                    result[c][f] = BinaryPrimitives.ReadInt16LittleEndian(data.Slice((f * channels.Value + c) * 2, 2));
                }
            }

            return new PcmWav(path, sampleRate!.Value, result);
        }
    }
}
