namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The cloud copy's status pop-up over the battle, one picture per status.</summary>
public static class CloudGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        Status("cloud-signing-in", popUp => { }),
        Status("cloud-saving", popUp => popUp.SaveStart()),
        Status("cloud-loading", popUp => popUp.LoadStart()),
        Status("cloud-saved", popUp => popUp.FinishSave()),
        Status("cloud-loaded-game-ends", popUp => popUp.FinishLoad()),
        Status("cloud-network-failure", popUp => popUp.FailNetwork()),
    ];

    private static GalleryCase Status(string name, Action<NetworkPopUp> step) =>
        ShellGalleryCases.OnBattle(name, stage =>
        {
            // The picture is taken before the end states close; nothing may end the gallery meanwhile.
            GalleryFind.Get<GoogleManager>().Quit = () => { };
            NetworkPopUp popUp = GalleryFind.Get<NetworkPopUp>();
            popUp.LoginStart();
            step(popUp);
            stage.RunSeconds(0.4f);
        });
}
