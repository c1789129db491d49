using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The daily roulette's offer: "하루 제한 (n/5)"; the first draw of the day is free ("무료 뽑기"), the
/// next ones follow a rewarded advertisement ("광고 뽑기", with the advertisement mark).
/// </summary>
public sealed class SimeAdsPopUp : SizePopUp
{
    public const string Title = "행운의 룰렛";
    public const string Explain = "룰렛을 돌려 슬라임을 받아요!";
    public const string FreeLabel = "무료 뽑기";
    public const string AdsLabel = "광고 뽑기";
    public const string LimitPrefix = "하루 제한 (";
    public const string LimitSuffix = "/5)";

    /// <summary>Roulette draws a day.</summary>
    public const int DailyLimit = 5;

    /// <summary>Where the label sits beside the advertisement mark, and without it.</summary>
    public const float LabelWithMark = 28f;
    public const float LabelY = -2.5f;

    public Node AdsImage = null!;
    public Text Text = null!;
    public Text LimitText = null!;
    public SimeAds_ShowPopUp ShowPopUp = null!;

    /// <summary>The slime screen's button that opens this; refreshed after each draw.</summary>
    public MakeGameAdsButton? btn;

    public static SimeAdsPopUp Create(Node parent, TowerManager towers, NewSlimePopUp reveal)
    {
        var popUp = PopUpBuilder.Modal<SimeAdsPopUp>(parent, nameof(SimeAdsPopUp), new Vector2(880f, 1000f), Title);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(460f, 460f), new Vector2(0f, 170f));
        PopUpBuilder.Icon(frame, "Wheel", CollectionPictures.Roulette, Vector2.Zero, new Vector2(420f, 420f));
        PopUpBuilder.Icon(frame, "Pointer", CollectionPictures.RoulettePointer, new Vector2(0f, 205f), new Vector2(72f, 90f));
        PopUpBuilder.Label(panel, "Explain", Explain, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -130f), new Vector2(780f, 70f));
        popUp.LimitText = PopUpBuilder.Label(panel, "Limit", string.Empty, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -200f), new Vector2(780f, 60f));

        Button button = PopUpBuilder.StandardButton(panel, "Draw", FreeLabel, ButtonLook.Highlight, new Vector2(0f, -340f), UiStyle.WideButtonSize);
        popUp.Text = button.Node.Find("Label")!.GetComponent<Text>()!;
        popUp.Text.Node.Size = new Vector2(360f, popUp.Text.Node.Size.Y);
        popUp.AdsImage = PopUpBuilder.Icon(button.Node, "Ads", CollectionPictures.Ads, new Vector2(-140f, 6f), new Vector2(72f, 72f)).Node;
        button.Clicked.AddListener(popUp.BtnClick);
        popUp.ShowPopUp = SimeAds_ShowPopUp.Create(parent, towers, reveal);
        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        int n = PlayerData.GetAdsSlimecount();
        LimitText.Value = Zorv_StringControl.Func.PlusStrings(LimitPrefix, n.ToString(CultureInfo.InvariantCulture), LimitSuffix);
        bool advert = n > 0;
        AdsImage.SetActive(advert);
        Text.Value = advert ? AdsLabel : FreeLabel;
        Text.Node.LocalPosition = new Vector2(advert ? LabelWithMark : 0f, LabelY);
        base.Open(BackSpace);
    }

    /// <summary>The draw: free for the day's first, after a watched advertisement for the others; nothing once the day's five are used.</summary>
    public void BtnClick()
    {
        int n = PlayerData.GetAdsSlimecount();
        if (n >= DailyLimit || !Opend || DisableFlag)
        {
            return;
        }

        if (n > 0)
        {
            AdsManager.ShowAds(AdsType.SlimeSpawn, Spin);
        }
        else
        {
            Spin();
        }
    }

    private void Spin()
    {
        // The wheel closes by itself once it has stopped; the back key does not cut the spin short.
        ShowPopUp.Open(false);
        PlayerData.PlusAdsSlimeCount();
        Disable(true);
        btn?.SettingButton();
    }
}
