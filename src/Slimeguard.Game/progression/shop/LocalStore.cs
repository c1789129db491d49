using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The store of the desktop game, which has no platform store: the purchase is a question in the shop's
/// look showing the product's picture, name and price label. "구매" buys it (the grant runs once,
/// however often it is pressed), "취소" or the close button buy nothing.
/// </summary>
public sealed class LocalStore : SizePopUp, IStore
{
    public const string BuyLabel = "구매";
    public const string Title = "구매 확인";

    private Action? _onBought;

    public Picture image = null!;
    public Text Name_Text = null!;
    public Text Price_Text = null!;
    public Button BuyButton = null!;
    public Button CancelButton = null!;

    /// <summary>The product asked about, while the question is shown.</summary>
    public ShopProduct Product { get; private set; } = ShopProduct.End;

    public bool Busy => Node.Active;

    public static LocalStore Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<LocalStore>(parent, nameof(LocalStore), new Vector2(860f, 860f), Title);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(300f, 300f), new Vector2(0f, 160f));
        popUp.image = PopUpBuilder.Icon(frame, "Image", "Sprites/Icons/Shop/package_new", Vector2.Zero, new Vector2(240f, 240f));
        popUp.Name_Text = PopUpBuilder.Label(panel, "Name", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, -40f), new Vector2(760f, 80f));
        popUp.Price_Text = PopUpBuilder.Label(panel, "Price", string.Empty, UiStyle.BodySize, UiStyle.TextSoft, new Vector2(0f, -125f), new Vector2(760f, 70f));
        popUp.BuyButton = PopUpBuilder.StandardButton(panel, "Buy", BuyLabel, ButtonLook.Confirm, new Vector2(185f, -280f));
        popUp.BuyButton.Clicked.AddListener(popUp.Confirm);
        popUp.CancelButton = PopUpBuilder.StandardButton(panel, "Cancel", "취소", ButtonLook.Cancel, new Vector2(-185f, -280f));
        popUp.CancelButton.Clicked.AddListener(popUp.ExitPressed);
        return popUp;
    }

    public bool Buy(ShopProduct product, Action onBought)
    {
        if (Busy)
        {
            return false;
        }

        ShopData data = DataManager.Instance.GetShopData(product);
        try
        {
            image.Sprite = Assets.LoadSprite(data.Image);
        }
        catch (AssetException e)
        {
            Log.Error($"The picture of {product}: {e.Message}");
        }

        Name_Text.Value = data.Shop_Name;
        Price_Text.Value = data.Price;
        Product = product;
        _onBought = onBought;
        Open(true);
        return true;
    }

    /// <summary>"구매": closes the question, then the grant, once.</summary>
    public void Confirm()
    {
        if (!Opend || DisableFlag)
        {
            return;
        }

        Action? bought = _onBought;
        _onBought = null;
        Disable(true);
        bought?.Invoke();
    }

    public override void DisabeEvent()
    {
        // Cancelled or bought, the question forgets its grant.
        _onBought = null;
        Product = ShopProduct.End;
    }
}
