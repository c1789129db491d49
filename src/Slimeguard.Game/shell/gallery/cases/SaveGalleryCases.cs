namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The warning that progress cannot be saved, over the battle.</summary>
public static class SaveGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        ShellGalleryCases.OnBattle("popup-save-problem", stage =>
        {
            GalleryFind.Get<PopUpManager>().OpenSaveProblem("/home/player/.local/share/Slimeguard/Data");
            stage.RunSeconds(0.5f);
        }),
    ];
}
