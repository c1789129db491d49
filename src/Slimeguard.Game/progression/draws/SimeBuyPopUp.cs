using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The gem draw: one slime for <see cref="OnePrice"/> gems or eleven for <see cref="ElevenPrice"/>, each
/// of the upper kinds <c>Slime_6</c> to <c>Slime_9</c>. Paying closes it; its close opens the shaking box.
/// </summary>
public sealed class SimeBuyPopUp : SizePopUp
{
    public const string Title = "슬라임 뽑기";
    public const string Explain = "6단계부터 9단계까지의 슬라임이 나와요!";
    public const string OneLabel = "1회 뽑기";
    public const string ElevenLabel = "11회 뽑기";
    public const int OnePrice = 50;
    public const int ElevenPrice = 500;

    public SimeBuy_ShowPopUp ShowPopUp = null!;

    /// <summary>What runs once this has closed: the paid draw's box; none while nothing was bought.</summary>
    public Action? Act;

    /// <summary>Builds the hidden pop-up and its box under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static SimeBuyPopUp Create(Node parent, TowerManager towers, NewSlimePopUp reveal)
    {
        var popUp = PopUpBuilder.Modal<SimeBuyPopUp>(parent, nameof(SimeBuyPopUp), new Vector2(880f, 980f), Title);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(700f, 400f), new Vector2(0f, 160f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(420f, 420f)).Color = new Color(255, 255, 255, 160);
        PopUpBuilder.Icon(frame, "Box", CollectionPictures.SlimeBox, Vector2.Zero, new Vector2(330f, 330f));
        PopUpBuilder.Label(panel, "Explain", Explain, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -120f), new Vector2(780f, 80f));
        var size = new Vector2(340f, 170f);
        PricedButton.Create(panel, "BuyOne", OneLabel, CollectionPictures.Gem, OnePrice.ToString(CultureInfo.InvariantCulture), ButtonLook.Confirm, new Vector2(-190f, -300f), size, out _)
            .Clicked.AddListener(popUp.BuyBtn);
        PricedButton.Create(panel, "BuyEleven", ElevenLabel, CollectionPictures.Gem, ElevenPrice.ToString(CultureInfo.InvariantCulture), ButtonLook.Highlight, new Vector2(190f, -300f), size, out _)
            .Clicked.AddListener(popUp.tenBuyBtn);
        popUp.ShowPopUp = SimeBuy_ShowPopUp.Create(parent, towers, reveal);
        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        Act = null;
        base.Open(BackSpace);
    }

    public void BuyBtn() => Buy(OnePrice, ten: false);

    public void tenBuyBtn() => Buy(ElevenPrice, ten: true);

    public override void DisabeEvent()
    {
        Action? act = Act;
        Act = null;
        act?.Invoke();
    }

    private void Buy(int price, bool ten)
    {
        // Only one paid draw per opening: a second press while it shrinks away pays nothing.
        if (Act != null || !Opend || DisableFlag || !PlayerData.UseGem(price))
        {
            return;
        }

        Act = () => ShowPopUp.OpenPopUp(ten);
        Disable(true);
    }
}
