/*
 * Walks the chunks in file order, holding the format fields until the data chunk supplies the byte
 * count, so a usable format chunk has to come before the data. The result carries the raw numbers,
 * and the playing time is worked out from them when asked for.
 */
using System.Buffers.Binary;

namespace Slimeguard.Engine.Resources;

/// <summary>Reads the format and length of a RIFF WAV file from its chunks without loading the samples.</summary>
public static class WavHeader
{
    public readonly record struct Info(int Channels, int SampleRate, int BitsPerSample, long DataBytes)
    {
        /// <summary>
        /// Divides the data bytes by the bytes per second: 176400 bytes at 44100 Hz, 2 channels and
        /// 16 bits is 176400 / (44100 * 2 * 2) = 1 second. The Max keeps a sample size below 8 bits
        /// from making the divisor zero.
        /// </summary>
        public float LengthSeconds => (float)(DataBytes / (double)(SampleRate * Channels * Math.Max(1, BitsPerSample / 8)));
    }

    /// <summary>Throws <see cref="AssetException"/> naming the file when it is missing or not a WAV.</summary>
    public static Info Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            Span<byte> head = stackalloc byte[12];
            stream.ReadExactly(head);
            if (!head[..4].SequenceEqual("RIFF"u8) || !head.Slice(8, 4).SequenceEqual("WAVE"u8))
            {
                throw new AssetException($"{path} is not a WAV sound.");
            }

            Span<byte> chunk = stackalloc byte[8];
            Span<byte> fmt = stackalloc byte[16];
            int channels = 0, rate = 0, bits = 0;
            // Fewer than 8 bytes left means no further chunk header; the loop ends and the throw
            // after it reports the file.
            while (stream.Read(chunk) == 8)
            {
                var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                if (chunk[..4].SequenceEqual("fmt "u8))
                {
                    if (size < 16)
                    {
                        break;
                    }

                    stream.ReadExactly(fmt);
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                    rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                    bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                    // Skips what follows the 16 bytes just read, plus the pad byte after an
                    // odd-sized chunk: size 18 skips 2, size 19 skips 3 + 1.
                    stream.Seek(size - 16 + (size & 1), SeekOrigin.Current);
                }
                else if (chunk[..4].SequenceEqual("data"u8))
                {
                    // Still zero when no format chunk came earlier.
                    if (channels <= 0 || rate <= 0 || bits <= 0)
                    {
                        break;
                    }

                    var available = stream.Length - stream.Position;
                    // A stated size beyond the end of the file is cut to the bytes present: 1000
                    // stated with 600 left gives 600.
                    return new Info(channels, rate, bits, Math.Min(size, available));
                }
                else
                {
                    stream.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }

            throw new AssetException($"{path} has no usable format and data chunks.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read the sound {path}: {e.Message}", e);
        }
    }
}
