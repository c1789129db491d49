/*
 * Shows one offer at a time and credits it through a single exit. GoldOpen and GemOpen both go
 * through Offer, which stores the amount and currency, clears the paid mark and opens the window.
 * The two buttons then lead to Pay, directly from Just or through the advertisement's callback
 * from Ads. Create has to run first, since it wires the buttons and fills the node fields that
 * Offer writes to.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The caught gold bat's offer: take the gold or gems, or ten times as much after a rewarded
/// advertisement. Closing it any other way pays nothing; it pays at most once per opening.
/// </summary>
public sealed class GoldBatPopUp : SizePopUp
{
    /// <summary>
    /// The trailing space matters, because the sentence is joined with nothing between its pieces:
    /// 2 gems read "보석 2개를 받으시겠어요?".
    /// </summary>
    public const string GoldWord = "골드 ";
    public const string GemWord = "보석 ";
    public const string Question = "개를 받으시겠어요?";
    public const string AdsLabel = "10배 받기";
    public const string TakeLabel = "받기";

    /// <summary>True: the offer is gold; false: gems.</summary>
    public bool goldflag;

    /// <summary>
    /// The plain offer, before any advertisement factor; its currency is held in goldflag, so the
    /// two must be set together.
    /// </summary>
    public BigInteger Value;
    public Text text = null!;
    public Text adstext = null!;
    public Node Gold = null!;
    public Node Gem = null!;
    public Button TakeButton = null!;
    public Button AdsButton = null!;

    /// <summary>
    /// Set only by Pay and cleared only by Offer, so one opening credits one reward whichever
    /// button gets there first.
    /// </summary>
    private bool _paid;

    public static GoldBatPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<GoldBatPopUp>(parent, nameof(GoldBatPopUp), new Vector2(860f, 820f), "황금 박쥐");
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(300f, 300f), new Vector2(0f, 150f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(300f, 300f));
        // Both icons sit on the same spot in the frame, so Offer must keep exactly one of them
        // active.
        popUp.Gold = PopUpBuilder.Icon(frame, "Gold", UiSprites.RewardGold, Vector2.Zero, new Vector2(220f, 220f)).Node;
        popUp.Gem = PopUpBuilder.Icon(frame, "Gem", UiSprites.RewardGem, Vector2.Zero, new Vector2(220f, 220f)).Node;
        PopUpBuilder.Icon(panel, "Bat", GoldBat.Frames[0], new Vector2(230f, 280f), new Vector2(140f, 110f));
        popUp.text = PopUpBuilder.Label(panel, "Text", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -70f), new Vector2(760f, 110f));
        popUp.TakeButton = PopUpBuilder.StandardButton(panel, "TakeButton", TakeLabel, ButtonLook.Highlight, new Vector2(-185f, -260f), new Vector2(330f, 130f));
        popUp.TakeButton.Clicked.AddListener(popUp.Just);
        popUp.AdsButton = PopUpBuilder.IconButton(panel, "AdsButton", AdsLabel, UiSprites.Ads, ButtonLook.Confirm, new Vector2(185f, -260f), new Vector2(330f, 130f));
        popUp.AdsButton.Clicked.AddListener(popUp.Ads);
        // Relies on the button having a child named "Label"; without it this line throws while the
        // pop-up is being built.
        popUp.adstext = popUp.AdsButton.Node.Find("Label")!.GetComponent<Text>()!;
        return popUp;
    }

    public void GoldOpen(BigInteger _Gold) => Offer(true, _Gold);

    public void GemOpen(BigInteger _Gem) => Offer(false, _Gem);

    /// <summary>Take it: the offer as it is.</summary>
    public void Just()
    {
        if (!Opend || DisableFlag)
        {
            return;
        }

        Pay(Value);
    }

    /// <summary>Ten times the offer, once the advertisement has been watched.</summary>
    public void Ads()
    {
        if (!Opend || DisableFlag || _paid)
        {
            return;
        }

        // Value is read when the callback runs, not when the button is pressed. An offer of 15000
        // gold pays 150000 here, and 3 gems pay 30.
        AdsManager.ShowAds(AdsType.Bat, () => Pay(GoldBatOffer.AdsTimes * Value));
    }

    private void Offer(bool gold, BigInteger value)
    {
        Gold.SetActive(gold);
        Gem.SetActive(!gold);
        Value = value;
        string amount = gold ? MoneySystem.ChangeMoney(value) : value.ToString(CultureInfo.InvariantCulture);
        text.Value = Zorv_StringControl.Func.PlusStrings(gold ? GoldWord : GemWord, amount, Question);
        adstext.Value = AdsLabel;
        goldflag = gold;
        _paid = false;
        Open(true);
    }

    private void Pay(BigInteger amount)
    {
        if (_paid)
        {
            return;
        }

        // Marked before anything is credited, so a second call arriving from here on returns at
        // the check above.
        _paid = true;
        // The announcement is optional: with no pop-up manager or item pop-up the reward is still
        // credited, just not announced.
        NewItemPopUp? announcer = PopUpManager.Instance?.NewItemPopUp;
        if (goldflag)
        {
            PlayerData.PlusGold(amount);
            announcer?.Gold_Open(MoneySystem.ChangeMoney(amount));
        }
        else
        {
            PlayerData.PlusGem(amount);
            announcer?.Gem_Open(amount.ToString(CultureInfo.InvariantCulture));
        }

        Disable(true);
    }
}
