namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The battle screen at a few stages: the first, a boss's warning, a later look with slimes on the walls.</summary>
public static class BattleGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("battle-stage-1", () => GalleryWorld.Veteran(1), stage =>
        {
            stage.Battle();
            stage.RunSeconds(5f);
        }),
        // The warning follows the arrival from stage 9, once the change of stage has ended.
        new("battle-stage-10-boss-warning", () => GalleryWorld.Veteran(9), stage =>
        {
            BattleScreen battle = stage.Battle();
            stage.RunSeconds(0.5f);
            battle.GameSystem.NextStage();
            for (int frame = 0; frame < 10 * GalleryStage.FramesPerSecond && !battle.GameSystem.StageWarning.Node.Active; frame++)
                stage.RunFrames(1);
            stage.RunSeconds(0.3f);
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
