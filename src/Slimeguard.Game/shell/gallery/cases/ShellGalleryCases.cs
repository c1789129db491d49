namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The shell's pop-ups over the battle: options, questions, the way back, the announcements and the banner.</summary>
public static class ShellGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        OnBattle("popup-options", stage => stage.Opened(GalleryFind.Get<OptionPopUp>())),
        OnBattle("popup-auto-arrange-question", stage => stage.Opened(GalleryFind.Get<AutoSetPopUp>())),
        OnBattle("popup-quit-question", stage => stage.Opened(GalleryFind.Get<GameQuitPopUp>())),
        OnBattle("popup-stage-back", stage => stage.Opened(GalleryFind.Get<StageBackPopUp>())),
        // A level a player can reach (a new player is at level 1, which no level-up announces).
        OnBattle("popup-level-up", stage =>
        {
            PlayerData.LevelData.Level = 7;
            stage.Opened(GalleryFind.Get<LevelUpPopUp>());
        }),
        OnBattle("popup-reward-gold", stage =>
        {
            GalleryFind.Get<NewItemPopUp>().Gold_Open(MoneySystem.ChangeMoney("1250000"));
            stage.RunSeconds(0.5f);
        }),
        OnBattle("popup-reward-gems", stage =>
        {
            GalleryFind.Get<NewItemPopUp>().Gem_Open("500");
            stage.RunSeconds(0.5f);
        }),
        OnBattle("banner-no-ads", stage =>
        {
            GalleryFind.Get<PopUpManager>().WarningPopUp!.OpenPopUp(AdsSystem.NoAdsText);
            stage.RunSeconds(0.3f);
        }),
    ];

    /// <summary>A case on the battle screen of a player at stage 12 (best 30), with <paramref name="open"/> done over it.</summary>
    public static GalleryCase OnBattle(string name, Action<GalleryStage> open, int stage = 12, int best = 30) =>
        new(name, () => GalleryWorld.Veteran(stage, best), s =>
        {
            s.Battle();
            open(s);
        });
}
