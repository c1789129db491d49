/*
 * Checks audio playback, sound loading errors, deferred destruction, focus events and RunUntil
 * against a HeadlessHost, which advances frames only when a test asks. Each test creates its own
 * host, starts a scene and then steps time by frames or seconds before asserting. The sound tests
 * write their files under a temporary folder and point Assets.Root at it before loading.
 */
using System.Buffers.Binary;
using Slimeguard.Engine.Audio;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Engine.Tests;

public sealed class AudioAndHostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder, and
    /// Dispose deletes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("slimeguard-audio-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void A_source_plays_for_the_clip_length_loops_on_request_and_stops_when_hidden()
    {
        Directory.CreateDirectory(Path.Combine(_root.FullName, "Sound"));
        File.WriteAllBytes(Path.Combine(_root.FullName, "Sound", "Hit.wav"), Wav(seconds: 0.5, sampleRate: 22050));
        using var host = new HeadlessHost();
        Assets.Root = _root.FullName;
        AudioSource? source = null;
        host.Start(scene => source = new Node("Sound", scene.Root).AddComponent<AudioSource>());

        source!.Clip = Assets.LoadClip("Sound/Hit");
        Assert.Equal(0.5f, source.Clip.LengthSeconds, 3);
        source.Play();
        host.RunSeconds(0.4);
        Assert.True(source.IsPlaying);
        // Brings the total to 0.6 s, past the 0.5 s clip; the check at 0.4 s was still inside it.
        host.RunSeconds(0.2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // Four clip lengths, so only looping can explain that it still plays.
        host.RunSeconds(2);
        Assert.True(source.IsPlaying);

        source.Node.SetActive(false);
        // No frame runs in between: hiding the node has to stop the sound at once.
        Assert.False(source.IsPlaying);
        // One entry for each Play call; the repeats of the looped clip add none.
        Assert.Equal(["Sound/Hit", "Sound/Hit"], host.Audio.Played);
    }

    [Fact]
    public void A_broken_sound_file_names_the_file()
    {
        Directory.CreateDirectory(Path.Combine(_root.FullName, "Sound"));
        File.WriteAllText(Path.Combine(_root.FullName, "Sound", "Bad.wav"), "not a wav at all");
        using var host = new HeadlessHost();
        Assets.Root = _root.FullName;
        var e = Assert.Throws<AssetException>(() => Assets.LoadClip("Sound/Bad"));
        Assert.Contains("Bad.wav", e.Message);
        // Clips are asked for without an extension, yet the message has to name the .wav file, for
        // a missing file as for a broken one.
        e = Assert.Throws<AssetException>(() => Assets.LoadClip("Sound/Missing"));
        Assert.Contains("Missing.wav", e.Message);
    }

    [Fact]
    public void Destroys_asked_for_during_updates_happen_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Node? victim = null;
        host.Start(scene =>
        {
            victim = new Node("Victim", scene.Root);
            victim.AddComponent<Probe>(p =>
            {
                // Set in the callback so that Awake, the first entry expected below, already
                // writes to this journal.
                p.Journal = journal;
                p.Label = "victim";
            });
            new Node("Killer", scene.Root).AddComponent<Killer>(k => k.Target = victim);
        });

        host.RunFrame();
        Assert.True(victim!.IsDestroyed);
        // Update comes before OnDisable and OnDestroy although all of it is over after one frame,
        // which shows that the destroy waited for the updates.
        Assert.Equal(["victim.Awake", "victim.OnEnable", "victim.Start", "victim.Update", "victim.OnDisable", "victim.OnDestroy"], journal);
    }

    [Fact]
    public void A_removed_component_leaves_its_node_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        Probe? probe = null;
        host.Start(scene => probe = new Node("N", scene.Root).AddComponent<Probe>());
        probe!.Node.RemoveComponent(probe);
        // Still found right after the removal, since no frame has ended yet.
        Assert.Same(probe, probe.Node.GetComponent<Probe>());
        host.RunFrame();
        Assert.Null(probe.Node.GetComponent<Probe>());
        Assert.Contains("probe.OnDestroy", probe.Journal);
    }

    [Fact]
    public void Focus_changes_reach_subscribers_once_per_change()
    {
        using var host = new HeadlessHost();
        host.Start(_ => { });
        var seen = new List<bool>();
        Application.FocusChanged += seen.Add;
        // A frame with the focus unchanged, which must raise nothing. The three unfocused frames
        // that follow must raise one event, not three.
        host.RunFrame();
        host.Platform.HasFocus = false;
        host.RunFrames(3);
        host.Platform.HasFocus = true;
        host.RunFrame();
        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void Run_until_reports_whether_the_condition_came()
    {
        using var host = new HeadlessHost();
        host.Start(_ => { });
        Assert.True(host.RunUntil(() => Timing.Time.FrameCount >= 10, 100));
        // The run stops on the frame that meets the condition, not at the limit of 100.
        Assert.Equal(10, Timing.Time.FrameCount);
        Assert.False(host.RunUntil(() => false, 5));
    }

    /// <summary>
    /// Builds a silent WAV file: a 44-byte header, then 16-bit mono samples left at zero. For 0.5 s
    /// at 22050 Hz that is 11025 samples, so 22050 data bytes and 22094 in all.
    /// </summary>
    private static byte[] Wav(double seconds, int sampleRate)
    {
        var dataBytes = (int)(seconds * sampleRate) * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes per second: two for each mono sample. It has to agree with the block size and bit
        // depth below.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        return bytes;
    }

    /// <summary>
    /// Asks for the destroy from inside an update, the case the test needs. It repeats the call on
    /// each update while Target is set, and does nothing when it is null.
    /// </summary>
    private sealed class Killer : Component
    {
        public Node? Target { get; set; }

        protected override void Update() => Target?.Destroy();
    }
}
