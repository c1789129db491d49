/*
 * Starts a rewarded advertisement over the battle with a reward callback that does nothing, then
 * runs frames to a chosen moment.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The desktop's rewarded advertisement: counting down for a bonus.</summary>
public static class AdGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        ShellGalleryCases.OnBattle("ad-game-speed-counting-down", stage =>
        {
            AdsManager.ShowAds(AdsType.GameSpeed, static () => { });
            stage.RunSeconds(1.6f);
        }),
        ShellGalleryCases.OnBattle("ad-free-treasure-draw-started", stage =>
        {
            AdsManager.ShowAds(AdsType.SpritSpawn, static () => { });
            // Six frames, against 96 in the countdown case, so the picture catches the start.
            stage.RunSeconds(0.1f);
        }),
    ];
}
