using System.Buffers.Binary;

namespace Slimeguard.Engine.Resources;

/// <summary>Reads a PNG's pixel size from its header (signature and IHDR chunk) without decoding it.</summary>
public static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Throws <see cref="AssetException"/> naming the file when it is missing or not a PNG.</summary>
    public static (int Width, int Height) ReadSize(string path)
    {
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(path);
            stream.ReadExactly(head);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read the picture {path}: {e.Message}", e);
        }

        if (!head[..8].SequenceEqual(Signature) || !head.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            throw new AssetException($"{path} is not a PNG picture.");
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(head.Slice(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(head.Slice(20, 4));
        if (width <= 0 || height <= 0)
        {
            throw new AssetException($"{path} has an invalid size {width} x {height}.");
        }

        return (width, height);
    }
}
