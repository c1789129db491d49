namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// One picture of the gallery: a name that says what it shows (it becomes the file name, so lower case,
/// digits and dashes), what the player's state is (<see cref="Prepare"/>, run on a new player in a
/// folder of the gallery's own) and what is on screen (<see cref="Show"/>, which opens the screens and
/// pop-ups and runs the frames they need to settle).
/// </summary>
public sealed record GalleryCase(string Name, Action Prepare, Action<GalleryStage> Show)
{
    /// <summary>A case on a new player.</summary>
    public GalleryCase(string name, Action<GalleryStage> show)
        : this(name, static () => { }, show)
    {
    }
}
