/*
 * Checks that a throwing component does not stop the frame loop, that seeded random numbers
 * repeat, and that assets load by name and fail with a message naming the file. The tests work on
 * static state (the log switch, the random seed and the asset root), so the switch is restored in
 * a finally block and the seed is set before each run of draws. Thrower supplies the failure and
 * TinyPng the image bytes.
 */
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Engine.Tests;

public class ErrorAndRngTests
{
    [Fact]
    public void A_throwing_component_is_logged_once_with_its_path_and_the_loop_goes_on()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        Log.WriteToStandardError = false;
        try
        {
            Probe? healthy = null;
            host.Start(scene =>
            {
                var ui = new Node("UI", scene.Root);
                new Node("Broken", ui).AddComponent<Thrower>();
                healthy = new Node("Fine", scene.Root).AddComponent<Probe>();
            });

            // Thrower fails in each of these ten frames, yet one error is expected in total, while
            // the healthy probe must still count all ten updates.
            host.RunFrames(10);
            Assert.Equal(10, healthy!.Updates);
            Assert.Equal(1, log.Count(LogLevel.Error));
            Assert.True(log.Contains(LogLevel.Error, "Test/UI/Broken"));
            Assert.True(log.Contains(LogLevel.Error, "Thrower.Update"));
        }
        finally
        {
            Log.WriteToStandardError = true;
        }
    }

    [Fact]
    public void A_seeded_random_source_repeats()
    {
        // Mixes three kinds of draw, 60 values in all, so the comparison also fails if one kind
        // advances the sequence differently between runs.
        static List<float> Draw()
        {
            var values = new List<float>();
            for (var i = 0; i < 20; i++)
            {
                values.Add(Rng.Range(0, 100));
                values.Add(Rng.Value);
                values.Add(Rng.Range(-1f, 1f));
            }

            return values;
        }

        Rng.Seed(1234);
        var first = Draw();
        Rng.Seed(1234);
        Assert.Equal(first, Draw());
    }

    [Fact]
    public void Resources_load_by_name_and_missing_files_name_the_file()
    {
        var root = Directory.CreateTempSubdirectory("slimeguard-assets-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "Map"));
            Directory.CreateDirectory(Path.Combine(root.FullName, "Sprites"));
            File.WriteAllText(Path.Combine(root.FullName, "Map", "map_3.txt"), "SRRE");
            File.WriteAllBytes(Path.Combine(root.FullName, "Sprites", "Dot.png"), TinyPng(37, 21));

            using var host = new HeadlessHost();
            Assets.Root = root.FullName;
            Assert.Equal("SRRE", Assets.LoadText("Map/map_3"));
            var sprite = Assets.LoadSprite("Sprites/Dot");
            // Width and height differ so that swapping them would fail.
            Assert.Equal((37, 21), (sprite.Width, sprite.Height));
            Assert.Same(sprite, Assets.LoadSprite("Sprites/Dot"));

            // The caller passes no extension; the message must show the name with .txt added.
            var missing = Assert.Throws<AssetException>(() => Assets.LoadText("Map/map_99"));
            Assert.Contains("map_99.txt", missing.Message);
            var notPng = Assert.Throws<AssetException>(() => Assets.LoadSprite("Map/map_3.txt"));
            Assert.Contains("map_3.txt", notPng.Message);
            Assert.Throws<AssetException>(() => Assets.LoadText("../outside"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Builds just the 8-byte PNG signature and a 25-byte IHDR chunk. The checksum stays zero and
    /// no pixel data follows, so this only suits code that reads the size from the header.
    /// </summary>
    internal static byte[] TinyPng(int width, int height)
    {
        var bytes = new byte[33];
        byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes, 0);
        // Low byte of the big-endian chunk length: IHDR holds 13 bytes of data.
        bytes[11] = 13;
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken every frame");
    }
}
