/*
 * Offers gems in exchange for watching an advertisement. Create builds the pop-up and wires its
 * button to BtnClick, which passes Pay to AdsManager as the callback. Pay then draws the amount,
 * credits it, shows it and closes the offer.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>The slime screen's offer once the day's roulettes are used: 15 to 30 gems after a rewarded advertisement.</summary>
public sealed class GemAdsPopUp : SizePopUp
{
    public const string Title = "보석 받기";
    /// <summary>
    /// The range is written out here, so this text must change together with Least and Most.
    /// </summary>
    public const string Explain = "광고를 보고 보석 15~30개를 받아요!";
    public const string Label = "광고 보기";
    public const int Least = 15;
    public const int Most = 30;

    /// <summary>The gems paid last.</summary>
    public int gem;

    public static GemAdsPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<GemAdsPopUp>(parent, nameof(GemAdsPopUp), new Vector2(860f, 820f), Title);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(340f, 340f), new Vector2(0f, 120f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(330f, 330f));
        PopUpBuilder.Icon(frame, "Gems", UiSprites.RewardGem, Vector2.Zero, new Vector2(240f, 240f));
        PopUpBuilder.Label(panel, "Explain", Explain, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -130f), new Vector2(780f, 80f));
        PopUpBuilder.IconButton(panel, "Watch", Label, CollectionPictures.Ads, ButtonLook.Highlight, new Vector2(0f, -270f), UiStyle.WideButtonSize)
            .Clicked.AddListener(popUp.BtnClick);
        return popUp;
    }

    public void BtnClick()
    {
        if (!Opend || DisableFlag)
        {
            return;
        }

        AdsManager.ShowAds(AdsType.SlimeSpawn, Pay);
    }

    private void Pay()
    {
        // The upper bound of Range is exclusive, so Most + 1 passes 31 and lets 30 be drawn.
        gem = Rng.Range(Least, Most + 1);
        PlayerData.PlusGem(gem);
        // Only the display depends on the pop-up manager; the gems are already credited if it is
        // null.
        PopUpManager.Instance?.NewItemPopUp?.Gem_Open(gem.ToString(CultureInfo.InvariantCulture));
        Disable(true);
    }
}
