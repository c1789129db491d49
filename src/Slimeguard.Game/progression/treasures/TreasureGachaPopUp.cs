using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The treasure draw offer: one draw for <see cref="Price"/> gems, or the day's free draw after a
/// rewarded advertisement, its label counting the free draws taken today ("무료(0/1)"). Too few gems,
/// or the free draw already taken, does nothing.
/// </summary>
public sealed class TreasureGachaPopUp : SizePopUp
{
    public const int Price = 100;

    /// <summary>Free draws a day.</summary>
    public const int FreeDraws = 1;

    /// <summary>The free draw's label.</summary>
    public Text ads_text = null!;

    public Button JustBtn = null!;
    public Button AdsBtn = null!;

    /// <summary>Shows the result of the draw.</summary>
    public GachaTreasurePopUp Gacha = null!;

    /// <summary>Shows a rewarded advertisement of a kind and runs the action only when it was watched to the end.</summary>
    public Action<AdsType, Action>? ShowAds;

    public static TreasureGachaPopUp Create(Node parent, GachaTreasurePopUp gacha)
    {
        var popUp = PopUpBuilder.Modal<TreasureGachaPopUp>(parent, "TreasureGachaPopUp", new Vector2(880f, 1000f), "보물 뽑기");
        popUp.Gacha = gacha;
        var panel = popUp.bg;
        var frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(380f, 340f), new Vector2(0f, 200f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(340f, 340f)).Node.AddComponent<RotationObj>(r => r.speed = 12f);
        PopUpBuilder.Icon(frame, "Chest", TreasurePictures.Chest, new Vector2(0f, -10f), new Vector2(260f, 260f));

        var odds = PopUpBuilder.Inset(panel, "Odds", new Vector2(760f, 110f), new Vector2(0f, -50f));
        float x = -240f;
        foreach ((Rank rank, string chance) in new[] { (Rank.S, "5%"), (Rank.A, "20%"), (Rank.B, "75%") })
        {
            PopUpBuilder.Icon(odds, "Rank_" + rank, TreasurePictures.RankPicture(rank), new Vector2(x - 45f, 0f), new Vector2(64f, 64f));
            PopUpBuilder.Label(odds, "Chance_" + rank, chance, UiStyle.BodySize, UiStyle.TextDark, new Vector2(x + 35f, 0f), new Vector2(130f, 70f));
            x += 240f;
        }

        PopUpBuilder.Label(panel, "Explain", "같은 보물을 다시 얻으면 레벨이 올라요", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -150f), new Vector2(780f, 60f));
        popUp.AdsBtn = PopUpBuilder.IconButton(panel, "AdsBtn", TreasureTexts.Free(0), TreasurePictures.Ads, ButtonLook.Highlight, new Vector2(-195f, -310f), new Vector2(350f, 130f));
        popUp.ads_text = popUp.AdsBtn.Node.Find("Label")!.GetComponent<Text>()!;
        popUp.AdsBtn.Clicked.AddListener(popUp.Ads);
        popUp.JustBtn = PopUpBuilder.IconButton(panel, "JustBtn", Price.ToString(System.Globalization.CultureInfo.InvariantCulture), TreasurePictures.Gem, ButtonLook.Confirm, new Vector2(195f, -310f), new Vector2(350f, 130f));
        popUp.JustBtn.Clicked.AddListener(popUp.Just);
        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        int free = PlayerData.GetAdsTreasureCount();
        ads_text.Value = TreasureTexts.Free(free);
        // A control that cannot be used now wears the grey look.
        AdsBtn.Node.GetComponent<ButtonFace>()?.SetLook(free >= FreeDraws ? ButtonLook.Cancel : ButtonLook.Highlight);
        JustBtn.Node.GetComponent<ButtonFace>()?.SetLook(PlayerData.PlayerMoney.Gem >= Price ? ButtonLook.Confirm : ButtonLook.Cancel);
        base.Open(BackSpace);
    }

    /// <summary>One draw for gems.</summary>
    public void Just()
    {
        if (!PlayerData.UseGem(Price))
        {
            return;
        }

        Disable(true);
        Gacha.Open(1);
    }

    /// <summary>The day's free draw, after an advertisement watched to the end.</summary>
    public void Ads()
    {
        if (PlayerData.GetAdsTreasureCount() >= FreeDraws)
        {
            return;
        }

        if (ShowAds == null)
        {
            Log.Warn("The free treasure draw needs the rewarded advertisements, which the battle screen does not have.");
            return;
        }

        ShowAds(AdsType.SpritSpawn, () =>
        {
            PlayerData.PlusAdsTreasureCount();
            Disable(true);
            Gacha.Open(1);
        });
    }
}
