using Slimeguard.Game.Battle;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The stage flow's moments (a won stage's banner, a boss's fall, a defeat), a small reward, and the room when it is full.</summary>
public static class FlowGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        ShellGalleryCases.OnBattle("battle-stage-clear-banner", stage =>
        {
            GalleryFind.Get<GameSystemManager>().NextStage();
            stage.RunSeconds(0.5f);
        }, stage: 7, best: 7),
        ShellGalleryCases.OnBattle("battle-boss-clear-banner", stage =>
        {
            GalleryFind.Get<GameSystemManager>().NextStage();
            stage.RunSeconds(0.5f);
        }, stage: 10, best: 10),
        ShellGalleryCases.OnBattle("battle-defeat", stage =>
        {
            GameSystemManager.Hp = 0f;
            stage.RunSeconds(1.25f);
        }, stage: 57, best: 57),
        // A reward whose picture is smaller than the gold's: shown at its own size in a box that fits it.
        ShellGalleryCases.OnBattle("popup-reward-slimes", stage =>
        {
            GalleryFind.Get<NewItemPopUp>().Slime_Open("3");
            stage.RunSeconds(0.5f);
        }),
        new("battle-room-full", () =>
        {
            GalleryWorld.Veteran(3, 3);
            for (int i = 0; i < 10; i++)
                PlayerData.AddTower(Tower.Slime_1 + i % 6);
        }, stage =>
        {
            stage.Battle();
            stage.RunSeconds(0.3f);
            GalleryFind.Get<TowerManager>().SpawnTowerButton(new Slimeguard.Engine.Input.PointerEventData());
            stage.RunSeconds(0.3f);
        }),
    ];
}
