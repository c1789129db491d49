/*
 * Pictures the slime screen, its pop-ups and draws, and the reveals. OnCollection prepares a
 * player with a part-filled collection, and each case then calls Open to reach the wanted list, or
 * stage.Battle alone when the reveal lies over the battle. Both return the BattleScreen, through
 * which the cases reach the pop-ups and draws. The seconds run afterwards choose which moment of
 * an animation is pictured.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The slime screen: both collection lists, the two detail pop-ups, the draws, the roulette and the reveals.</summary>
public static class SlimeGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        OnCollection("slimes-collection", stage => Open(stage, 0)),
        OnCollection("slimes-heroes", stage => Open(stage, 1)),
        OnCollection("popup-slime-details", stage =>
        {
            BattleScreen screen = Open(stage, 0);
            screen.PopUps.ClickSlimePopUp!.Open(DataManager.Instance.GetTowerData(Tower.Slime_3));
            stage.RunSeconds(0.4f);
        }),
        OnCollection("popup-hero-details", stage =>
        {
            BattleScreen screen = Open(stage, 1);
            screen.PopUps.ClickSlimePopUp!.Open(DataManager.Instance.GetTowerData(Tower.Hero_2));
            stage.RunSeconds(0.4f);
        }),
        OnCollection("popup-gem-draw", stage => stage.Opened(Open(stage, 0).Collection.Draws!.GemDraw)),
        OnCollection("gem-draw-box", stage =>
        {
            Open(stage, 0).Collection.Draws!.GemDraw.ShowPopUp.OpenPopUp(true);
            stage.RunSeconds(0.5f);
        }),
        OnCollection("popup-roulette-free", stage => stage.Opened(Open(stage, 0).Collection.Draws!.Roulette)),
        OnCollection("popup-roulette-advert", stage =>
        {
            // Counted before the roulette opens, and the only difference from the free case, so
            // this one count turns the free spin into the advertisement one.
            PlayerData.PlusAdsSlimeCount();
            stage.Opened(Open(stage, 0).Collection.Draws!.Roulette);
        }),
        OnCollection("roulette-spinning", stage =>
        {
            Open(stage, 0).Collection.Draws!.Roulette.ShowPopUp.Open(true);
            stage.RunSeconds(0.9f);
        }),
        OnCollection("roulette-stopped", stage =>
        {
            Open(stage, 0).Collection.Draws!.Roulette.ShowPopUp.Open(true);
            // 276 frames against 54 in the spinning case: the same opening, pictured after the
            // wheel has come to rest.
            stage.RunSeconds(4.6f);
        }),
        OnCollection("popup-gem-offer", stage =>
        {
            // Uses up the whole daily allowance by its constant, so the case still reaches the gem
            // offer if the limit changes.
            for (int i = 0; i < SimeAdsPopUp.DailyLimit; i++)
            {
                PlayerData.PlusAdsSlimeCount();
            }

            Open(stage, 0).Collection.Draws!.AdsButton.ClickBtn();
            stage.RunSeconds(0.4f);
        }),
        OnCollection("reveal-new-slime", stage =>
        {
            BattleScreen screen = stage.Battle();
            // Slime_6 is outside the five slimes that OnCollection gives, so it is new to this
            // player.
            PlayerData.NewTowerFlag(Tower.Slime_6);
            screen.PopUps.NewSlimePopUp!.Open([Tower.Slime_6]);
            stage.RunSeconds(0.5f);
        }),
        OnCollection("reveal-hero", stage =>
        {
            BattleScreen screen = stage.Battle();
            screen.PopUps.NewSlimePopUp!.Open([Tower.Hero_2]);
            stage.RunSeconds(0.5f);
        }),
        new("hero-box", () => GalleryWorld.Veteran(12, 30), stage =>
        {
            // Opens on a plain veteran without the prepared collection, since the box is shown
            // over the battle alone.
            stage.Battle().PopUps.HeroSlimePopUp!.Open(Tower.Hero_3);
            stage.RunSeconds(1.1f);
        }),
    ];

    /// <summary>A player at stage 12 (best 30) who owns the first five slimes at a few levels and two heroes, one drawn again.</summary>
    private static GalleryCase OnCollection(string name, Action<GalleryStage> show) =>
        new(name, () =>
        {
            GalleryWorld.Veteran(12, 30);
            PlayerData.PlusGold(25_000);
            PlayerData.PlusGem(800);
            // Falls by 6 for each kind: 31, 25, 19, 13 and 7 for Slime_1 to Slime_5.
            int level = 31;
            for (Tower kind = Tower.Slime_1; kind <= Tower.Slime_5; kind++, level -= 6)
            {
                PlayerData.NewTowerFlag(kind);
                // Starts at 1, so a slime gets level - 1 upgrades: 30 for Slime_1, 6 for Slime_5.
                for (int i = 1; i < level; i++)
                {
                    PlayerData.UpgradeTower(kind);
                }
            }

            PlayerData.NewTowerFlag(Tower.Hero_1);
            PlayerData.NewTowerFlag(Tower.Hero_2);
            PlayerData.UpgradeHero(Tower.Hero_2);
        }, show);

    // The battle screen with the slime screen shown on its regular (0) or hero (1) list.
    private static BattleScreen Open(GalleryStage stage, int list)
    {
        // The battle must come first, as it builds the tabs used next; the slime tab is opened
        // before its inner list is chosen.
        BattleScreen screen = stage.Battle();
        screen.Bottom.Tabs.OpenContent(BottomTabs.Slime);
        screen.Collection.Tabs.OpenContent(list);
        stage.RunSeconds(0.3f);
        return screen;
    }
}
