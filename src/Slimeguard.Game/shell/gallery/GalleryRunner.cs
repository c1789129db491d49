using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Scenes;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// Plays gallery cases one after the other on a game loop (the window's or a headless one): each on a
/// new player in its own folder under a temporary folder of the gallery's, which is removed at the end.
/// After each case has settled <c>taken</c> is called with the screen as it stands (take the picture,
/// check its texts).
/// </summary>
public static class GalleryRunner
{
    public static void Run(IEnumerable<GalleryCase> cases, GameLoop loop, Action<int> runFrames, Action<GalleryCase, GalleryStage> taken)
    {
        string work = Path.Combine(Path.GetTempPath(), "slimeguard-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (GalleryCase galleryCase in cases)
            {
                loop.MakeCurrent();
                GalleryWorld.Begin(Path.Combine(work, galleryCase.Name));
                galleryCase.Prepare();
                var stage = new GalleryStage(galleryCase.Name, (name, build) =>
                {
                    SceneManager.Register(name, build);
                    loop.Start(name);
                }, runFrames);
                galleryCase.Show(stage);
                taken(galleryCase, stage);
            }
        }
        finally
        {
            loop.Stop();
            PopUpManager.OpenPopUps.Clear();
            Engine.Timing.Time.TimeScale = 1f;
            try
            {
                Directory.Delete(work, recursive: true);
            }
            catch (DirectoryNotFoundException)
            {
            }
        }
    }
}
