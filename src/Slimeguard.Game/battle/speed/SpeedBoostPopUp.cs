using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The offer of a speed button: double speed for a while after a rewarded advertisement, or the way to
/// the shop, whose package makes the choice of speed permanent. Without an advertisement it stays open.
/// </summary>
public abstract class SpeedBoostPopUp : SizePopUp
{
    public const string AdsLabel = "광고 보기";
    public const string ShopLabel = "상점 가기";

    /// <summary>The bottom menu, to open the shop.</summary>
    public ToggleManager? toggle;

    protected abstract AdsType Ads { get; }

    protected abstract void Boost();

    /// <summary>The advertisement control: the boost once it has been watched, and the offer closes.</summary>
    public void UpSpeedByAdsBtn() => AdsManager.ShowAds(Ads, () =>
    {
        Boost();
        Disable(true);
    });

    /// <summary>The shop control: the offer closes and the bottom menu shows the shop.</summary>
    public void GoShopBtn()
    {
        Disable(true);
        toggle?.OpenContent(BottomTabs.Shop);
    }

    protected static T Build<T>(Node parent, string title, string icon, string offer)
        where T : SpeedBoostPopUp, new()
    {
        var popUp = PopUpBuilder.Modal<T>(parent, typeof(T).Name, new Vector2(860f, 820f), title);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(260f, 260f), new Vector2(0f, 170f));
        PopUpBuilder.Icon(frame, "Icon", icon, Vector2.Zero, new Vector2(200f, 200f));
        PopUpBuilder.Label(panel, "Offer", offer, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -60f), new Vector2(760f, 150f));
        Button ads = PopUpBuilder.IconButton(panel, "AdsButton", AdsLabel, UiSprites.Ads, ButtonLook.Confirm, new Vector2(185f, -270f), new Vector2(330f, 130f));
        ads.Clicked.AddListener(popUp.UpSpeedByAdsBtn);
        Button shop = PopUpBuilder.StandardButton(panel, "ShopButton", ShopLabel, ButtonLook.Highlight, new Vector2(-185f, -270f), new Vector2(330f, 130f));
        shop.Clicked.AddListener(popUp.GoShopBtn);
        return popUp;
    }
}

/// <summary>The game-speed button's offer: 300 s of double game speed.</summary>
public sealed class GameSpeedPopUp : SpeedBoostPopUp
{
    public const string Title = "게임 속도 2배";
    public const string Offer = "광고를 보면 5분 동안 게임 속도 2배!\n시간의 마녀 패키지로 영구 적용!";

    protected override AdsType Ads => AdsType.GameSpeed;

    public static GameSpeedPopUp Create(Node parent) => Build<GameSpeedPopUp>(parent, Title, SpeedButtons.GamePicture, Offer);

    protected override void Boost() => TimeManager.PlusDoubleGameTime();
}

/// <summary>The spawn-speed button's offer: 180 s of double spawn speed.</summary>
public sealed class SpawnSpeedPopUp : SpeedBoostPopUp
{
    public const string Title = "소환 속도 2배";
    public const string Offer = "광고를 보면 3분 동안 소환 속도 2배!\n소환의 마녀 패키지로 영구 적용!";

    protected override AdsType Ads => AdsType.SpawnSpeed;

    public static SpawnSpeedPopUp Create(Node parent) => Build<SpawnSpeedPopUp>(parent, Title, SpeedButtons.SpawnPicture, Offer);

    protected override void Boost() => TimeManager.PlusDoubleSpawnTime();
}
