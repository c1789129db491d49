using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The one object of each manager on the screen (<c>GameSystemManager.Instance</c>,
/// <c>MonsterManager.Instance</c>, <c>SoundManager.Instance</c> ...) for one run: a manager puts itself
/// here when it wakes and takes itself out when it is destroyed; asked for one that is not here (or
/// already destroyed), the registry looks for it on the screen. One rule for all of them.
/// </summary>
public sealed class ScreenManagers
{
    private readonly Dictionary<Type, Component> _managers = new();

    /// <summary>The live manager of that kind, looked up on the screen (shown ones, or all with <paramref name="includeInactive"/>) when none is known.</summary>
    public T? Get<T>(bool includeInactive = false)
        where T : Component
    {
        if (_managers.TryGetValue(typeof(T), out Component? known) && !known.IsRemoved)
        {
            return (T)known;
        }
        T? found = SceneManager.FindComponent<T>(includeInactive);
        if (found is null)
        {
            _managers.Remove(typeof(T));
        }
        else
        {
            _managers[typeof(T)] = found;
        }
        return found;
    }

    /// <summary>Makes <paramref name="manager"/> the one of its kind.</summary>
    public void Set<T>(T manager)
        where T : Component => _managers[typeof(T)] = manager;

    /// <summary>Makes <paramref name="manager"/> the one of its kind unless a live one is already known.</summary>
    public void Offer<T>(T manager)
        where T : Component
    {
        if (!_managers.TryGetValue(typeof(T), out Component? known) || known.IsRemoved)
        {
            _managers[typeof(T)] = manager;
        }
    }

    /// <summary>Takes <paramref name="manager"/> out if it is the one of its kind; false when another one was.</summary>
    public bool Forget<T>(T manager)
        where T : Component
    {
        if (_managers.TryGetValue(typeof(T), out Component? known) && known == manager)
        {
            _managers.Remove(typeof(T));
            return true;
        }
        return false;
    }
}
