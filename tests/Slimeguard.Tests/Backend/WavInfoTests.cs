using System.Buffers.Binary;
using Slimeguard.Engine;
using Slimeguard.Engine.Raylib.Audio;

namespace Slimeguard.Tests.Backend;

public class WavInfoTests
{
    [Theory]
    [InlineData(44100, 1, 16, 44100 * 2, 1.0f)]
    [InlineData(22050, 2, 16, 22050 * 4 * 6, 6.0f)]
    [InlineData(48000, 2, 32, 48000 * 8 / 2, 0.5f)]
    public void Length_comes_from_the_format_and_the_sample_bytes(int rate, int channels, int bits, int dataBytes, float seconds)
    {
        var info = Parse(Wav(rate, channels, bits, dataBytes));

        Assert.Equal(rate, info.SampleRate);
        Assert.Equal(channels, info.Channels);
        Assert.Equal(seconds, info.LengthSeconds, 4);
    }

    [Fact]
    public void Chunks_other_than_format_and_samples_are_skipped_odd_sizes_included()
    {
        var info = Parse(Wav(8000, 1, 8, 8000, extraChunk: 3));

        Assert.Equal(1f, info.LengthSeconds, 4);
    }

    [Fact]
    public void A_file_cut_short_plays_what_it_has()
    {
        var bytes = Wav(8000, 1, 8, 8000);

        Assert.Equal(0.5f, Parse(bytes[..^4000]).LengthSeconds, 4);
    }

    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not RIFF", "OggS and nothing else"u8.ToArray() },
        { "compressed", Wav(8000, 1, 8, 100, encoding: 2) },
        { "no samples", Wav(8000, 1, 8, 100)[..36] },
        { "samples before the format", DataFirst() },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void An_unplayable_file_is_named(string what, byte[] bytes)
    {
        var e = Assert.Throws<AssetException>(() => WavInfo.Parse(new MemoryStream(bytes), "Sound/SFX/Hit.wav"));
        Assert.True(e.Message.Contains("Sound/SFX/Hit.wav"), $"{what}: {e.Message}");
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        var path = Path.Combine(Path.GetTempPath(), $"missing-{Guid.NewGuid():N}.wav");

        Assert.Contains(path, Assert.Throws<AssetException>(() => WavInfo.Read(path)).Message);
    }

    private static WavInfo Parse(byte[] bytes) => WavInfo.Parse(new MemoryStream(bytes), "test.wav");

    private static byte[] Wav(int rate, int channels, int bits, int dataBytes, int extraChunk = -1, int encoding = 1)
    {
        var stream = new MemoryStream();
        var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)encoding);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (extraChunk >= 0)
        {
            w.Write("LIST"u8);
            w.Write(extraChunk);
            w.Write(new byte[extraChunk + (extraChunk & 1)]);
        }

        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
        var bytes = stream.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static byte[] DataFirst()
    {
        var stream = new MemoryStream();
        var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("data"u8);
        w.Write(4);
        w.Write(0);
        return stream.ToArray();
    }
}
