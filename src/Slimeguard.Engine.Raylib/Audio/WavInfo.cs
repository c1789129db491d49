/*
 * Walks the RIFF chunks of a WAV stream far enough to learn its sample format and how many bytes
 * of samples it holds, without reading the samples. Read opens the file and hands the stream to
 * Parse, which checks the RIFF/WAVE header, takes the format from the "fmt " chunk, passes over
 * other chunks with Skip and returns at the first "data" chunk. The format chunk must come before
 * the samples. LengthSeconds is then worked out from the stored values.
 */
using System.Buffers.Binary;

namespace Slimeguard.Engine.Raylib.Audio;

/// <summary>
/// The format and length of a WAV file, read from its header. The length decides how a clip is played
/// (short effects from memory, music streamed), and lets a silent device still report clip lengths.
/// </summary>
public readonly record struct WavInfo(int SampleRate, int Channels, int BitsPerSample, long DataBytes)
{
    /// <summary>
    /// Bytes of samples divided by bytes per second: 44100 Hz, 2 channels and 16 bits give 176400
    /// bytes a second, so 352800 bytes last 2 seconds. The cast to long keeps the product from
    /// overflowing an int.
    /// </summary>
    public float LengthSeconds => DataBytes / (float)((long)SampleRate * Channels * (BitsPerSample / 8));

    /// <summary>Reads the header of a WAV file. Throws <see cref="AssetException"/> naming the file when it is missing or not a playable WAV.</summary>
    public static WavInfo Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new AssetException($"Missing sound file: {path}");
        }

        try
        {
            using var stream = File.OpenRead(path);
            return Parse(stream, path);
        }
        catch (IOException e)
        {
            throw new AssetException($"Unreadable sound file {path}: {e.Message}", e);
        }
    }

    public static WavInfo Parse(Stream stream, string name)
    {
        Span<byte> header = stackalloc byte[12];
        if (stream.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12
            || !header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
        {
            throw new AssetException($"Unreadable sound file {name}: not a RIFF WAVE file");
        }

        int sampleRate = 0, channels = 0, bits = 0;
        bool haveFormat = false;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        // Fewer than 8 bytes left means no further chunk header, so the loop ends and the file is
        // reported as having no samples.
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || stream.ReadAtLeast(format, 16, throwOnEndOfStream: false) < 16)
                {
                    throw new AssetException($"Unreadable sound file {name}: short format chunk");
                }

                int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
                sampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
                // 1 integer PCM, 3 float PCM, 0xFFFE extensible (PCM inside).
                if (encoding is not (1 or 3 or 0xFFFE) || channels == 0 || sampleRate == 0 || bits is not (8 or 16 or 24 or 32))
                {
                    throw new AssetException($"Unreadable sound file {name}: unsupported format (encoding {encoding}, {channels} channels, {bits} bits)");
                }

                haveFormat = true;
                // The format chunk may be longer than the 16 bytes read, and an odd-sized chunk is
                // followed by a pad byte: size 18 skips 2 more bytes, size 16 none. The size check
                // above keeps this unsigned subtraction from wrapping.
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (!haveFormat)
                {
                    throw new AssetException($"Unreadable sound file {name}: samples before the format chunk");
                }

                // A truncated file plays what it has.
                long available = stream.CanSeek ? Math.Min(size, stream.Length - stream.Position) : size;
                return new WavInfo(sampleRate, channels, bits, available);
            }
            else
            {
                Skip(stream, size + (size & 1));
            }
        }

        throw new AssetException($"Unreadable sound file {name}: no samples");
    }

    private static void Skip(Stream stream, long bytes)
    {
        if (stream.CanSeek)
        {
            // Seeking may land past the end; the next header read then comes up short and ends
            // Parse's loop.
            stream.Seek(bytes, SeekOrigin.Current);
            return;
        }

        Span<byte> scratch = stackalloc byte[256];
        while (bytes > 0)
        {
            int read = stream.Read(scratch[..(int)Math.Min(bytes, scratch.Length)]);
            if (read == 0)
            {
                return;
            }

            // A read may return fewer bytes than asked for, so only what arrived is counted.
            bytes -= read;
        }
    }
}
