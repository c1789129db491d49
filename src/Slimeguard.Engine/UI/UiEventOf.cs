/*
 * Runs its listeners from an array that is recopied from the list only on the first invoke after a
 * change, so repeated invokes reuse it.
 */
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.UI;

/// <summary>A <see cref="UiEvent"/> whose actions take a value (a text field's new text).</summary>
public sealed class UiEvent<T>(Component owner, string name)
{
    private readonly List<Action<T>> _listeners = [];
    private Action<T>[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _dirty = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Takes out the first equal entry only: a listener added twice still runs once after one
        // removal.
        if (_listeners.Remove(listener))
        {
            _dirty = true;
        }
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    public void Invoke(T value)
    {
        if (_dirty)
        {
            // Builds a new array instead of refilling the old one, so a listener that invokes this
            // event again leaves the outer loop's array intact.
            _snapshot = [.. _listeners];
            _dirty = false;
        }

        foreach (var listener in _snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                ComponentErrors.Report(owner, owner.Node, $"{name} listener", e);
            }
        }
    }
}
