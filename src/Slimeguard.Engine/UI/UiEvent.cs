using Slimeguard.Engine.Nodes;

namespace Slimeguard.Engine.UI;

/// <summary>
/// A list of actions a widget runs (a button's click). Listeners added or removed while it runs take
/// effect the next time. A throwing listener is logged and the others still run.
/// </summary>
public sealed class UiEvent(Component owner, string name)
{
    private readonly List<Action> _listeners = [];
    private Action[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _dirty = true;
    }

    public void RemoveListener(Action listener)
    {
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

    public void Invoke()
    {
        if (_dirty)
        {
            _snapshot = [.. _listeners];
            _dirty = false;
        }

        foreach (var listener in _snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                ComponentErrors.Report(owner, owner.Node, $"{name} listener", e);
            }
        }
    }
}
