namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// Every case of the gallery, in the order of the contact sheet. A feature adds its cases in a file of
/// its own under Cases/ (a static class with an <c>All</c> list) and one line here.
/// </summary>
public static class GalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        .. StartGalleryCases.All,
        .. FirstRunGalleryCases.All,
        .. BattleGalleryCases.All,
        .. ShellGalleryCases.All,
        .. SaveGalleryCases.All,
        .. FlowGalleryCases.All,
        .. AdGalleryCases.All,
        .. SlimeGalleryCases.All,
        .. TutorialGalleryCases.All,
        .. QuestGalleryCases.All,
        .. WitchGalleryCases.All,
        .. TreasureGalleryCases.All,
        .. ShopGalleryCases.All,
        .. SpeedGalleryCases.All,
        .. GoldBatGalleryCases.All,
        .. DungeonGalleryCases.All,
        .. DesktopGalleryCases.All,
        .. CloudGalleryCases.All,
    ];
}
