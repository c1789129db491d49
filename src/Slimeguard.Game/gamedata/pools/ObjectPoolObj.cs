using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.GameData;

/// <summary>
/// The base of everything the battle takes from a pool and gives back instead of destroying it: tiles,
/// monsters, slimes, missiles, effects. While spare it hangs hidden under its pool.
/// </summary>
public class ObjectPoolObj : Component
{
    /// <summary>The pool this object returns to.</summary>
    public ObjectPool? _parent;

    public void Setting(ObjectPool parent) => _parent = parent;

    /// <summary>Gives the object back: hidden, and a spare child of its pool again (the last one).</summary>
    public virtual void BackTrans()
    {
        Node.Active = false;
        if (_parent is null)
        {
            Log.Error($"{Node.Path}: {GetType().Name} has no pool to go back to; it stays hidden where it is");
            return;
        }
        Node.SetParent(_parent.Node, keepWorldPosition: false);
    }
}
