namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The desktop's battle aids: the next-wave strip (a boss stage), the pause cover, the key list.</summary>
public static class DesktopGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        ShellGalleryCases.OnBattle("battle-wave-preview-boss", stage => stage.RunSeconds(1.5f), stage: 30, best: 30),
        ShellGalleryCases.OnBattle("battle-paused", stage =>
        {
            stage.RunSeconds(1.5f);
            GalleryFind.Get<BattlePause>().PauseBattle();
            stage.RunSeconds(0.2f);
        }, stage: 12, best: 12),
        ShellGalleryCases.OnBattle("popup-key-list", stage =>
        {
            GalleryFind.Get<KeyListPopUp>().Open(true);
            stage.RunSeconds(0.5f);
        }),
    ];
}
