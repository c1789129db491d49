using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The slime draws of the slime screen: the gem draw's button and the advertisement button (the daily
/// roulette, then the gem offer), with their pop-ups on the battle screen's pop-up layer.
/// </summary>
public sealed class SlimeDraws
{
    public const string GemDrawLabel = "뽑기";

    public required SimeBuyPopUp GemDraw { get; init; }
    public required SimeAdsPopUp Roulette { get; init; }
    public required GemAdsPopUp GemOffer { get; init; }
    public required MakeGameAdsButton AdsButton { get; init; }

    /// <summary>Builds the two buttons in <paramref name="strip"/> and the pop-ups under <paramref name="popUpLayer"/>.</summary>
    public static SlimeDraws Create(Node strip, Node popUpLayer, TowerManager towers, NewSlimePopUp reveal)
    {
        SimeBuyPopUp gemDraw = SimeBuyPopUp.Create(popUpLayer, towers, reveal);
        SimeAdsPopUp roulette = SimeAdsPopUp.Create(popUpLayer, towers, reveal);
        GemAdsPopUp gemOffer = GemAdsPopUp.Create(popUpLayer);

        var size = new Vector2(230f, 110f);
        float x = strip.Size.X / 2f - size.X / 2f;
        PopUpBuilder.IconButton(strip, "GemDraw", GemDrawLabel, CollectionPictures.Gem, ButtonLook.Confirm, new Vector2(-x, 0f), size)
            .Clicked.AddListener(() => gemDraw.Open(true));

        Button ads = PopUpBuilder.IconButton(strip, "AdsDraw", MakeGameAdsButton.RouletteLabel, CollectionPictures.Roulette, ButtonLook.Highlight, new Vector2(x, 0f), size);
        Picture icon = ads.Node.Find("Icon")!.GetComponent<Picture>()!;
        PopUpBuilder.Icon(icon.Node, "AdsMark", CollectionPictures.Ads, new Vector2(icon.Node.Size.X * 0.35f, -icon.Node.Size.Y * 0.3f), icon.Node.Size * 0.55f);
        MakeGameAdsButton button = ads.Node.AddComponent<MakeGameAdsButton>(b =>
        {
            b.Slime_PopUp = roulette;
            b.GemAds_PopUp = gemOffer;
            b.image = icon;
            b.label = ads.Node.Find("Label")!.GetComponent<Text>()!;
            b.SlimeAdsImage = Assets.LoadSprite(CollectionPictures.Roulette);
            b.GemAdsImage = Assets.LoadSprite(UiSprites.RewardGem);
        });
        ads.Clicked.AddListener(button.ClickBtn);
        roulette.btn = button;
        button.SettingButton();

        return new SlimeDraws { GemDraw = gemDraw, Roulette = roulette, GemOffer = gemOffer, AdsButton = button };
    }
}
