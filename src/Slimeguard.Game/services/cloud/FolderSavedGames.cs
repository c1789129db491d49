using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Slimeguard.Game.Services;

/// <summary>
/// The desktop's saved games: each slot is a folder of its own in <see cref="Folder"/>, holding one
/// version per device that wrote it (<c>DEVICE.slot</c>, the bytes, and beside it <c>DEVICE.meta.json</c>,
/// the played time, the description, the moment and a checksum of the bytes). Writes go through a
/// temporary file that is flushed to disk and renamed, so a crash leaves the old version or the new
/// one. Opening a slot with versions of several devices (two computers wrote while a sync tool kept
/// the folder in step) picks the longest played time; the next write from this device then moves the
/// versions it saw aside into <c>superseded/</c>, so nothing is ever deleted. The files are read and
/// written off the main loop; the answers wait in a queue for <see cref="RunPending"/>.
/// </summary>
public sealed class FolderSavedGames : ISavedGames
{
    public const string DataExtension = ".slot";
    public const string MetaExtension = ".meta.json";
    public const string SupersededFolder = "superseded";
    public const string UnreadableFolder = "unreadable";

    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    private readonly ConcurrentQueue<Action> _answers = new();
    private readonly bool _available;
    private readonly string _device;
    private int _pending;

    public FolderSavedGames(CloudSettings settings, string? device = null)
    {
        Folder = settings.ResolvedFolder;
        AccountId = settings.ResolvedAccount;
        _available = settings.Available;
        _device = SafeName(device ?? Environment.MachineName);
    }

    public string Folder { get; }

    public string AccountId { get; }

    public bool IsSignedIn { get; private set; }

    /// <summary>Requests whose answer has not been delivered yet.</summary>
    public bool Busy => Volatile.Read(ref _pending) > 0;

    /// <summary>The folder of the slot named <paramref name="name"/>: the name with every character a file name cannot safely hold spelled out.</summary>
    public string SlotFolder(string name) => Path.Combine(Folder, SafeName(name));

    public void SignIn(Action<bool> done)
    {
        bool ok = _available;
        Answer(() =>
        {
            IsSignedIn = ok;
            done(ok);
        });
    }

    public void Open(string name, Action<SavedGameStatus, SavedGame?> done)
    {
        if (!Ready(done))
        {
            return;
        }

        Work(() =>
        {
            SavedGame slot = OpenNow(name);
            return () => done(SavedGameStatus.Success, slot);
        }, reason => () => done(SavedGameStatus.Failure, null), $"open the cloud slot {name}");
    }

    public void Commit(SavedGame slot, SavedGameUpdate update, byte[] bytes, Action<SavedGameStatus, SavedGame?> done)
    {
        if (!Ready(done))
        {
            return;
        }

        byte[] copy = bytes.ToArray();
        Work(() =>
        {
            SavedGame written = CommitNow(slot, update, copy);
            return () => done(SavedGameStatus.Success, written);
        }, reason => () => done(SavedGameStatus.Failure, null), $"write the cloud slot {slot.Name}");
    }

    public void Read(SavedGame slot, Action<SavedGameStatus, byte[]?> done)
    {
        if (!IsSignedIn)
        {
            Answer(() => done(SavedGameStatus.NotSignedIn, null));
            return;
        }

        Work(() =>
        {
            byte[] bytes = ReadNow(slot);
            return () => done(SavedGameStatus.Success, bytes);
        }, reason => () => done(SavedGameStatus.Failure, null), $"read the cloud slot {slot.Name}");
    }

    public void KeepUnreadable(SavedGame slot, byte[] bytes)
    {
        byte[] copy = bytes.ToArray();
        Work(() =>
        {
            string folder = Path.Combine(Folder, UnreadableFolder);
            Directory.CreateDirectory(folder);
            string path = UniquePath(folder, SafeName(slot.Name) + "-" + (slot.Device ?? "none"), DataExtension);
            Zorv_FileIO.Func.ReplaceOrThrow(path, copy);
            Log.Warn($"The cloud slot {slot.Name} could not be read; a copy was kept at {path}.");
            return () => { };
        }, reason => () => { }, $"keep a copy of the unreadable cloud slot {slot.Name}");
    }

    public void RunPending()
    {
        while (_answers.TryDequeue(out Action? answer))
        {
            Interlocked.Decrement(ref _pending);
            answer();
        }
    }

    /// <summary>Waits until every request has its answer queued (tools and tests that need the files written).</summary>
    public void WaitIdle(TimeSpan timeout)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (_answers.Count < Volatile.Read(ref _pending) && watch.Elapsed < timeout)
        {
            Thread.Sleep(5);
        }
    }

    /// <summary>A file-safe form of a name: letters, digits, '-' and '_' stay, every other character becomes "~" and its code in hex.</summary>
    public static string SafeName(string name)
    {
        var text = new StringBuilder(name.Length);
        foreach (char c in name)
        {
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            {
                text.Append(c);
            }
            else
            {
                text.Append('~').Append(((int)c).ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return text.Length == 0 ? "~" : text.ToString();
    }

    private bool Ready(Action<SavedGameStatus, SavedGame?> done)
    {
        if (IsSignedIn)
        {
            return true;
        }

        Answer(() => done(SavedGameStatus.NotSignedIn, null));
        return false;
    }

    private void Answer(Action answer)
    {
        Interlocked.Increment(ref _pending);
        _answers.Enqueue(answer);
    }

    // The file work runs on a worker; its answer (or the failure's) waits for the main loop.
    private void Work(Func<Action> work, Func<string, Action> failed, string what)
    {
        Interlocked.Increment(ref _pending);
        Task.Run(() =>
        {
            Action answer;
            try
            {
                answer = work();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
            {
                Log.Error($"Could not {what}: {e.Message}");
                answer = failed(e.Message);
            }

            _answers.Enqueue(answer);
        });
    }

    private SavedGame OpenNow(string name)
    {
        string folder = SlotFolder(name);
        var versions = new List<(string Device, Meta Meta)>();
        if (Directory.Exists(folder))
        {
            foreach (string path in Directory.EnumerateFiles(folder, "*" + MetaExtension))
            {
                string device = Path.GetFileName(path)[..^MetaExtension.Length];
                try
                {
                    Meta meta = JsonSerializer.Deserialize<Meta>(File.ReadAllBytes(path), JsonOptions)
                        ?? throw new InvalidDataException("empty");
                    versions.Add((device, meta));
                }
                catch (JsonException e)
                {
                    Log.Warn($"The cloud slot {name}: the version of {device} has unreadable metadata ({e.Message}); it is left out.");
                }
            }
        }

        if (versions.Count == 0)
        {
            return new SavedGame(name, TimeSpan.Zero, string.Empty, null);
        }

        // Several devices wrote: the longest played time wins (ties: the later write).
        var (winner, chosen) = versions.OrderByDescending(v => v.Meta.PlayedTimeTicks).ThenByDescending(v => v.Meta.SavedAt).First();
        if (versions.Count > 1)
        {
            Log.Info($"The cloud slot {name} has versions of {versions.Count} devices; the one of {winner} (played time {TimeSpan.FromTicks(chosen.PlayedTimeTicks)}) is used.");
        }

        return new SavedGame(name, TimeSpan.FromTicks(chosen.PlayedTimeTicks), chosen.Description, chosen.SavedAt)
        {
            Device = winner,
            SeenDevices = versions.Select(v => v.Device).ToArray(),
        };
    }

    private SavedGame CommitNow(SavedGame slot, SavedGameUpdate update, byte[] bytes)
    {
        string folder = SlotFolder(slot.Name);
        Directory.CreateDirectory(folder);
        var meta = new Meta
        {
            PlayedTimeTicks = update.PlayedTime.Ticks,
            Description = update.Description,
            SavedAt = DateTime.UtcNow,
            Length = bytes.Length,
            Sha256 = Convert.ToHexString(SHA256.HashData(bytes)),
        };
        // The bytes first, then the metadata that vouches for them: a reader that finds the two out of
        // step (a crash between them, a sync tool halfway) sees the checksum fail, never wrong data.
        Zorv_FileIO.Func.ReplaceOrThrow(Path.Combine(folder, _device + DataExtension), bytes);
        Zorv_FileIO.Func.ReplaceOrThrow(Path.Combine(folder, _device + MetaExtension), JsonSerializer.SerializeToUtf8Bytes(meta, JsonOptions));

        foreach (string other in slot.SeenDevices.Where(d => d != _device))
        {
            Supersede(folder, other);
        }

        return new SavedGame(slot.Name, update.PlayedTime, update.Description, meta.SavedAt) { Device = _device, SeenDevices = [_device] };
    }

    private byte[] ReadNow(SavedGame slot)
    {
        if (slot.Device is null)
        {
            return [];
        }

        string folder = SlotFolder(slot.Name);
        Meta meta = JsonSerializer.Deserialize<Meta>(File.ReadAllBytes(Path.Combine(folder, slot.Device + MetaExtension)), JsonOptions)
            ?? throw new InvalidDataException("the slot's metadata is empty");
        byte[] bytes = File.ReadAllBytes(Path.Combine(folder, slot.Device + DataExtension));
        if (bytes.Length != meta.Length || !string.Equals(Convert.ToHexString(SHA256.HashData(bytes)), meta.Sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException($"the bytes of {slot.Device}'s version do not match its metadata (still being copied by a sync tool?)");
        }

        return bytes;
    }

    private static void Supersede(string folder, string device)
    {
        string aside = Path.Combine(folder, SupersededFolder);
        Directory.CreateDirectory(aside);
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        foreach (string extension in new[] { DataExtension, MetaExtension })
        {
            string path = Path.Combine(folder, device + extension);
            if (File.Exists(path))
            {
                File.Move(path, UniquePath(aside, device + "-" + stamp, extension));
            }
        }
    }

    private static string UniquePath(string folder, string stem, string extension)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, stem + "-" + stamp + extension);
        for (int i = 2; File.Exists(path); i++)
        {
            path = Path.Combine(folder, stem + "-" + stamp + "-" + i + extension);
        }

        return path;
    }

    private sealed class Meta
    {
        public long PlayedTimeTicks { get; set; }

        public string Description { get; set; } = "";

        public DateTime SavedAt { get; set; }

        public long Length { get; set; }

        public string Sha256 { get; set; } = "";
    }
}
