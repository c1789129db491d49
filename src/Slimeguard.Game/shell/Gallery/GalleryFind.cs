using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>Finding what a case opens on the screen shown.</summary>
public static class GalleryFind
{
    /// <summary>The one <typeparamref name="T"/> of the screen, shown or hidden; a case that names a missing one is a broken case.</summary>
    public static T Get<T>()
        where T : Component =>
        SceneManager.FindComponent<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The screen has no {typeof(T).Name}.");
}
