/*
 * Turns float samples into a 16-bit PCM file. Both public methods wrap their channels in an array
 * and hand it to one private writer, which emits the header and then the samples, interleaved
 * frame by frame through ToPcm.
 */
namespace SoundGen.Wav;

/// <summary>Writes 16-bit PCM WAV files (RIFF, one fmt and one data chunk), mono or interleaved stereo.</summary>
internal static class WavWriter
{
    public static void WriteMono(string path, float[] samples, int sampleRate)
    {
        Write(path, [samples], sampleRate);
    }

    public static void WriteStereo(string path, float[] left, float[] right, int sampleRate)
    {
        // Write takes its frame count from the first channel, so a shorter right channel would be
        // read past its end and a longer one cut off.
        if (left.Length != right.Length)
        {
            throw new ArgumentException("stereo channels differ in length");
        }

        Write(path, [left, right], sampleRate);
    }

    private static void Write(string path, float[][] channels, int sampleRate)
    {
        const short bitsPerSample = 16;
        var channelCount = (short)channels.Length;
        var frames = channels[0].Length;
        var blockAlign = (short)(channelCount * bitsPerSample / 8);
        var dataBytes = frames * blockAlign;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // This size counts the bytes after the field itself: 36 of header plus the data. One
        // second of stereo at 44100 Hz has 176400 data bytes, so 176436 is written.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write(channelCount);
        writer.Write(sampleRate);
        writer.Write(sampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < frames; i++)
        {
            foreach (var channel in channels)
            {
                writer.Write(ToPcm(channel[i]));
            }
        }
    }

    /// <summary>Rounds to 16 bits, holding one step back from full scale so nothing reads as clipped.</summary>
    private static short ToPcm(float sample)
    {
        // A sample of 1.0 scales to 32767 and is held at 32766; -1.0 ends at -32766.
        var scaled = Math.Round(sample * 32767.0);
        return (short)Math.Clamp(scaled, -32766, 32766);
    }
}
