using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>Finding what a case opens on the screen shown.</summary>
public static class GalleryFind
{
    /// <summary>
    /// The one <typeparamref name="T"/> of the screen, shown or hidden. A case that names a missing one,
    /// or one the screen has several of (it would show whichever came first), is a broken case.
    /// </summary>
    public static T Get<T>()
        where T : Component
    {
        var found = new List<T>();
        SceneManager.FindComponents(found, includeInactive: true);
        return found.Count switch
        {
            1 => found[0],
            0 => throw new InvalidOperationException($"The screen has no {typeof(T).Name}."),
            _ => throw new InvalidOperationException($"The screen has {found.Count} of {typeof(T).Name}; find the one meant through its owner."),
        };
    }
}
