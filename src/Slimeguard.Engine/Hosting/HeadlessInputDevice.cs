/*
 * Collects scripted pointer, key, text and wheel input in a private InputFrame until Poll appends
 * it to the caller's frame, without clearing what that frame already holds, and then clears the
 * queue.
 */
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Hosting;

/// <summary>Scripted input: queued samples arrive together at the next frame, in the order queued.</summary>
public sealed class HeadlessInputDevice : IInputDevice
{
    private readonly InputFrame _queued = new();

    public void QueuePointer(PointerAction action, float x, float y) => _queued.Pointer.Add(new PointerSample(action, x, y));

    public void QueueKey(EngineKey key) => _queued.KeysPressed.Add(key);

    public void QueueText(string text) => _queued.Text.AddRange(text);

    /// <summary>
    /// Amounts add up: queueing 1 and then 2 before a poll delivers 3.
    /// </summary>
    public void QueueWheel(float amount) => _queued.Wheel += amount;

    public void Poll(InputFrame frame)
    {
        frame.Pointer.AddRange(_queued.Pointer);
        frame.KeysPressed.AddRange(_queued.KeysPressed);
        frame.Text.AddRange(_queued.Text);
        frame.Wheel += _queued.Wheel;
        _queued.Clear();
    }
}
