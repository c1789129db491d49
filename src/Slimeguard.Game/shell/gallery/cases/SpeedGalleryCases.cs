/*
 * Builds the gallery's pictures of the speed buttons and their two offers, one entry per state.
 * Every entry starts from the same player, set up by GalleryWorld.Veteran(12, 20), and then opens
 * the battle screen. The bought states change PlayerData in the setup step, while running boosts
 * and opened offers are applied once the battle is up.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The two speed buttons in each of their states, and their offers.</summary>
public static class SpeedGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("speed-buttons-offer", () => GalleryWorld.Veteran(12, 20), stage => stage.Battle()),
        new("speed-buttons-boosts-running", () => GalleryWorld.Veteran(12, 20), stage =>
        {
            stage.Battle();
            // Written straight to TimeManager, with no offer taken; the two frames then let
            // per-frame code see the new values.
            TimeManager.Double_Game_Time = 61.5f;
            TimeManager.Double_Spawn_Time = 150f;
            stage.RunFrames(2);
        }),
        new("speed-buttons-bought-x2-x2", () =>
        {
            GalleryWorld.Veteran(12, 20);
            PlayerData.BuyGameSpeedPakcage();
            PlayerData.BuySpawnSpeedPakcage();
            PlayerData.ChangeGameSpeedDouble();
            PlayerData.ChangeSpawnSpeedDouble();
        }, stage => stage.Battle()),
        new("speed-buttons-bought-x4-x1", () =>
        {
            GalleryWorld.Veteran(12, 20);
            PlayerData.BuyGameSpeedPakcage();
            PlayerData.BuySpawnSpeedPakcage();
            // Two steps for the game speed and none for the spawn speed give x4 and x1; one step
            // each gives the x2 and x2 above.
            PlayerData.ChangeGameSpeedDouble();
            PlayerData.ChangeGameSpeedDouble();
        }, stage => stage.Battle()),
        new("speed-game-offer", () => GalleryWorld.Veteran(12, 20), stage =>
        {
            stage.Battle();
            stage.Opened(GalleryFind.Get<GameSpeedPopUp>());
        }),
        new("speed-spawn-offer", () => GalleryWorld.Veteran(12, 20), stage =>
        {
            stage.Battle();
            stage.Opened(GalleryFind.Get<SpawnSpeedPopUp>());
        }),
    ];
}
