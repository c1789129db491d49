/*
 * Sends the bat across the battle or opens one of its two offer pop-ups directly, with no need to
 * catch the bat first.
 */
namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The gold bat crossing the battle, and its gold and gem offers.</summary>
public static class GoldBatGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("gold-bat-in-flight", () => GalleryWorld.Veteran(12, 20), stage =>
        {
            stage.Battle();
            GalleryFind.Get<GoldBat>().Fly();
            stage.RunSeconds(2.6f);
        }),
        new("gold-bat-gold-offer", () => GalleryWorld.Veteran(50, 50), stage =>
        {
            stage.Battle();
            // Worked out from the multiplier and the quest gold, so the pictured amount follows
            // changes to either; the gem offer uses a fixed 3.
            GalleryFind.Get<GoldBatPopUp>().GoldOpen(GoldBatOffer.GoldTimes * QuestManager.GetGold());
            stage.RunSeconds(0.4f);
        }),
        new("gold-bat-gem-offer", () => GalleryWorld.Veteran(50, 50), stage =>
        {
            stage.Battle();
            GalleryFind.Get<GoldBatPopUp>().GemOpen(3);
            stage.RunSeconds(0.4f);
        }),
    ];
}
