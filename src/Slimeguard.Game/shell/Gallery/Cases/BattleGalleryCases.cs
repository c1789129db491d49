/*
 * Each case pairs a name with two delegates: one prepares the player's data, the other drives a
 * GalleryStage by opening the battle and running it for a fixed number of seconds.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The battle screen at a few stages: the first, a boss's warning, a later look with slimes on the walls.</summary>
public static class BattleGalleryCases
{
    /// <summary>
    /// Building this list only stores the lambdas, so reading it changes no player data; PlayerData
    /// is written when a case's set-up is invoked.
    /// </summary>
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("battle-stage-1", () => GalleryWorld.Veteran(1), stage =>
        {
            stage.Battle();
            stage.RunSeconds(5f);
        }),
        new("battle-stage-10-boss-warning", () => GalleryWorld.Veteran(10), stage =>
        {
            stage.Battle();
            stage.RunSeconds(1.2f);
        }),
        new("battle-stage-45-with-slimes", () =>
        {
            GalleryWorld.Veteran(45, 60);
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_5, true, 3, 4));
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_7, true, 4, 4));
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_3, false, 0, 0));
            PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_3, false, 0, 0));
        }, stage =>
        {
            stage.Battle();
            stage.RunSeconds(6f);
        }),
    ];
}
