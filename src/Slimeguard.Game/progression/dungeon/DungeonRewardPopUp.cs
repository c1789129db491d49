using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The payout of a won dungeon run: the box of its difficulty, the gem stones and the gold, both paid
/// before it shows. A press once it is fully open closes it, and the box pop-up follows.
/// </summary>
public sealed class DungeonRewardPopUp : SizePopUp, IDungeonRewardPopUp, IPointerDownHandler
{
    public const string Title = "던전 클리어!";
    public const string Hint = "화면을 터치하면 상자를 열어요";

    public Picture BoxImage = null!;
    public DungeonRewardBoxPopUp BoxPopUp = null!;
    public Text gemStone_Text = null!;
    public Text gold_Text = null!;

    public Sprite Easy = null!;
    public Sprite Normal = null!;
    public Sprite Hard = null!;

    /// <summary>The difficulty of the run being paid.</summary>
    public DungeonDifficulty Diffi;

    /// <summary>The gem stones the last opening paid.</summary>
    public int PaidGemStones { get; private set; }

    public static DungeonRewardPopUp Create(Node parent, DungeonRewardBoxPopUp box)
    {
        var popUp = PopUpBuilder.Modal<DungeonRewardPopUp>(parent, nameof(DungeonRewardPopUp), new Vector2(820f, 940f), Title, closeButton: false);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(420f, 380f), new Vector2(0f, 140f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(400f, 400f)).Node
            .AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin);
        popUp.BoxImage = PopUpBuilder.Icon(frame, "Box", DungeonPictures.HardBox, Vector2.Zero, new Vector2(300f, 300f));
        popUp.gemStone_Text = Row(panel, "GemStone", UiSprites.GemStone, -130f);
        popUp.gold_Text = Row(panel, "Gold", UiSprites.Gold, -250f);
        PopUpBuilder.Label(panel, "Hint", Hint, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -380f), new Vector2(720f, 60f));
        popUp.Easy = Assets.LoadSprite(DungeonPictures.EasyBox);
        popUp.Normal = Assets.LoadSprite(DungeonPictures.NormalBox);
        popUp.Hard = Assets.LoadSprite(DungeonPictures.HardBox);
        popUp.BoxPopUp = box;
        return popUp;
    }

    /// <summary>Pays the run (gem stones of the difficulty and <paramref name="Gold"/>) and shows what it paid.</summary>
    public void OpenReward(BigInteger Gold, DungeonDifficulty _diffi)
    {
        Diffi = _diffi;
        BoxImage.Sprite = _diffi switch
        {
            DungeonDifficulty.Hard => Hard,
            DungeonDifficulty.Normal => Normal,
            _ => Easy,
        };
        int n = DungeonData.GetGemStone(_diffi);
        PaidGemStones = n;
        gemStone_Text.Value = n.ToString(CultureInfo.InvariantCulture);
        gold_Text.Value = MoneySystem.ChangeMoney(Gold);
        PlayerData.PlusGemStone(n);
        PlayerData.PlusGold(Gold);
        Open(false);
        UiSound.Play(SoundManager.SFX.Panpare);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Opend)
        {
            Disable(true);
        }
    }

    public override void DisabeEvent() => BoxPopUp.OpenReward(Diffi);

    // A reward line: the currency's picture and the amount beside it.
    private static Text Row(Node panel, string name, string icon, float y)
    {
        Node row = PopUpBuilder.Inset(panel, name, new Vector2(560f, 104f), new Vector2(0f, y));
        PopUpBuilder.Icon(row, "Icon", icon, new Vector2(-200f, 0f), new Vector2(80f, 80f));
        return PopUpBuilder.Label(row, "Amount", string.Empty, UiStyle.AmountSize, UiStyle.TextDark, new Vector2(50f, 0f), new Vector2(380f, 80f));
    }
}
