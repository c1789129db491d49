using System.Buffers;

namespace Slimeguard.Game.Data;

/// <summary>
/// Writes record files on one background thread, so that a kill's save never stalls a frame. The main
/// thread hands over the finished ciphertext of a record (the state at that moment); per file only the
/// newest bytes wait, so an older version never lands over a newer one. A write that fails is logged,
/// kept, and tried again after the next write that succeeds. <see cref="Flush"/> waits until nothing
/// waits any more.
/// </summary>
internal sealed class SaveFileWriter
{
    // A monitor, not a Lock: Flush and the writer wait on it for each other.
    private readonly object _lock = new();

    // Files waiting to be written, oldest first; each path is queued once and holds its newest bytes.
    private readonly Queue<string> _order = new();
    private readonly Dictionary<string, Pending> _pending = new(StringComparer.Ordinal);

    // Files whose last write failed, with the bytes of that write; a newer hand-over replaces them.
    private readonly Dictionary<string, Pending> _failed = new(StringComparer.Ordinal);

    private readonly Func<string, ReadOnlySpan<byte>, bool> _replace;
    private Thread? _thread;
    private bool _busy;

    /// <param name="replace">The crash-safe replace of one file; false (and logged) when it failed.</param>
    public SaveFileWriter(Func<string, ReadOnlySpan<byte>, bool> replace)
    {
        _replace = replace;
    }

    /// <summary>
    /// Takes <paramref name="bytes"/> (rented from the shared pool; the writer returns them) as the new
    /// content of <paramref name="path"/>. Whatever still waited for that file is dropped.
    /// </summary>
    public void Enqueue(string path, byte[] bytes, int length)
    {
        lock (_lock)
        {
            if (_pending.TryGetValue(path, out Pending older))
            {
                ArrayPool<byte>.Shared.Return(older.Bytes);
            }
            else
            {
                _order.Enqueue(path);
            }
            _pending[path] = new Pending(bytes, length);
            if (_failed.Remove(path, out Pending failed))
            {
                ArrayPool<byte>.Shared.Return(failed.Bytes);
            }
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Save file writer" };
                _thread.Start();
            }
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Blocks until every handed-over file has been written (or has failed and waits for a retry).</summary>
    public void Flush()
    {
        lock (_lock)
        {
            while (_order.Count > 0 || _busy)
            {
                Monitor.Wait(_lock);
            }
        }
    }

    /// <summary>
    /// Waits for the writes in progress, then forgets every file that failed: the player starts over, or
    /// the save folder changes, and none of it may be written later.
    /// </summary>
    public void FlushAndForgetFailed()
    {
        lock (_lock)
        {
            while (_order.Count > 0 || _busy)
            {
                Monitor.Wait(_lock);
            }
            foreach (Pending failed in _failed.Values)
            {
                ArrayPool<byte>.Shared.Return(failed.Bytes);
            }
            _failed.Clear();
        }
    }

    private void Run()
    {
        while (true)
        {
            string path;
            Pending next;
            lock (_lock)
            {
                while (_order.Count == 0)
                {
                    Monitor.Wait(_lock);
                }
                path = _order.Dequeue();
                _pending.Remove(path, out next);
                _busy = true;
            }

            bool written = Write(path, next);
            if (written)
            {
                WriteFailed();
            }

            lock (_lock)
            {
                _busy = false;
                Monitor.PulseAll(_lock);
            }
        }
    }

    // Writes one file; a failure is kept for a retry unless newer bytes for the file are already waiting.
    private bool Write(string path, Pending pending)
    {
        bool written;
        try
        {
            written = _replace(path, pending.Bytes.AsSpan(0, pending.Length));
        }
        catch (Exception e)
        {
            // Nothing may end the writer: the record stays in memory and is tried again later.
            Log.Error($"Could not save {Path.GetFileName(path)} ({e.Message}); the game writes it again later.");
            written = false;
        }
        lock (_lock)
        {
            if (written || _pending.ContainsKey(path))
            {
                ArrayPool<byte>.Shared.Return(pending.Bytes);
            }
            else
            {
                _failed[path] = pending;
            }
        }
        return written;
    }

    // After a write that succeeded (the disk has room again), the files that failed before.
    private void WriteFailed()
    {
        while (true)
        {
            string path;
            Pending failed;
            lock (_lock)
            {
                if (_failed.Count == 0)
                {
                    return;
                }
                var first = _failed.First();
                path = first.Key;
                failed = first.Value;
                _failed.Remove(path);
            }
            if (!Write(path, failed))
            {
                // Still failing: the next write that succeeds tries again.
                return;
            }
            Log.Info($"{Path.GetFileName(path)}, which could not be saved before, is saved now.");
        }
    }

    private readonly record struct Pending(byte[] Bytes, int Length);
}
