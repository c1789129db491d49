using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One product of a shop list: its picture, name, description (its gold figures follow the best stage)
/// and the buy control, which shows the price label, "광고보기" for the advertised products, or the
/// sold-out mark of a once-only package that is owned.
/// </summary>
public sealed class ShopObj : Component
{
    public const string AdsLabel = "광고보기";

    public Picture image = null!;
    public Text Name_Text = null!;
    public Text Explain_Text = null!;

    /// <summary>The label of the buy control.</summary>
    public Text Money_Text = null!;

    public SizeChangeButton btn = null!;

    /// <summary>The advertisement mark on the buy control of the two advertised products.</summary>
    public Node AdsMark = null!;

    public Node SoldOutObj = null!;
    public ShopProduct p = ShopProduct.End;
    public ShopData? data;

    /// <summary>Where the bought products are paid for.</summary>
    public IStore? Store;

    /// <summary>True while something the shop opened must finish first (the package box).</summary>
    public Func<bool> Waiting = static () => false;

    private bool _subscribed;

    public void Setting(ShopProduct _p)
    {
        p = _p;
        Money_Text.Node.SetActive(true);
        SoldOutObj.SetActive(false);
        data = DataManager.Instance.GetShopData(_p);
        try
        {
            image.Sprite = Assets.LoadSprite(data.Image);
        }
        catch (AssetException e)
        {
            Log.Error($"The picture of {_p}: {e.Message}");
        }

        Name_Text.Value = data.Shop_Name;
        Explain_Text.Value = data.GetExplain();
        bool advertised = ShopGrants.IsAdvertised(_p);
        Money_Text.Value = advertised ? AdsLabel : data.Price;
        AdsMark.SetActive(advertised);
        btn.On();
        if (ShopGrants.IsOnceOnly(_p))
        {
            UpdateSoldOut();
        }

        if (data.GoldValue > 0 && !_subscribed)
        {
            PlayerData.MaxStageEvent += StageEvent;
            _subscribed = true;
        }
    }

    /// <summary>True when <paramref name="_p"/> is a once-only package the player owns.</summary>
    public static bool CheckSoldOut(ShopProduct _p) => _p switch
    {
        ShopProduct.package_new => PlayerData.ShopData.NewPackage_Flag,
        ShopProduct.package_old => PlayerData.ShopData.OldPackage_Flag,
        ShopProduct.package_spawntime_witch => PlayerData.ShopData.SpawnSpeed_Flag,
        ShopProduct.package_gametime_witch => PlayerData.ShopData.GameSpeed_Flag,
        _ => false,
    };

    public void UpdateSoldOut()
    {
        bool sold = CheckSoldOut(p);
        Money_Text.Node.SetActive(!sold);
        SoldOutObj.SetActive(sold);
    }

    /// <summary>A new best stage: the gold figures of a shown description follow it.</summary>
    public void StageEvent(int _level)
    {
        if (Node.ActiveInHierarchy && data != null)
        {
            Explain_Text.Value = data.GetExplain();
        }
    }

    /// <summary>
    /// The buy control. The advertised products ask for their advertisement; the others are bought
    /// through the store, a sold-out package not at all. Nothing starts while a purchase or the package
    /// box of the last one is still open.
    /// </summary>
    public void BuyProductBtn()
    {
        if (data is null || Waiting() || Store is { Busy: true })
        {
            return;
        }

        Action? grant = ShopManager.GetProductAction(p);
        if (grant is null)
        {
            return;
        }

        switch (p)
        {
            case ShopProduct.gold_ads:
                AdsManager.ShowAds(AdsType.Gold, grant);
                return;
            case ShopProduct.gem_ads:
                AdsManager.ShowAds(AdsType.Gem, grant);
                return;
        }

        if (CheckSoldOut(p))
        {
            return;
        }

        if (Store is null)
        {
            Log.Error($"The shop has no store to buy {p} from.");
            return;
        }

        Store.Buy(p, () =>
        {
            grant();
            UpdateSoldOut();
        });
    }

    protected override void OnEnable()
    {
        if (data != null)
        {
            Explain_Text.Value = data.GetExplain();
            if (ShopGrants.IsOnceOnly(p))
            {
                UpdateSoldOut();
            }
        }
    }

    // A package can be sold out by a grant that did not come through this entry (a purchase arriving
    // late): the mark follows the flag.
    protected override void Update()
    {
        if (ShopGrants.IsOnceOnly(p) && SoldOutObj.Active != CheckSoldOut(p))
        {
            UpdateSoldOut();
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            PlayerData.MaxStageEvent -= StageEvent;
        }
    }

    /// <summary>Builds one entry of <paramref name="size"/> under <paramref name="parent"/>, to be set with <see cref="Setting"/>.</summary>
    public static ShopObj Create(Node parent, Vector2 size)
    {
        var node = new Node("ShopObj", parent) { Size = size };
        PopUpBuilder.Inset(node, "Back", size);
        float left = -size.X / 2f;
        Picture icon = PopUpBuilder.Icon(node, "Image", "Sprites/Icons/Shop/package_new", new Vector2(left + 110f, 0f), new Vector2(180f, 180f));
        Text name = PopUpBuilder.Label(node, "Name", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(left + 450f, 58f), new Vector2(460f, 60f), alignment: HorizontalAlignment.Left);
        Text explain = PopUpBuilder.Label(node, "Explain", string.Empty, 30f, UiStyle.TextSoft, new Vector2(left + 450f, -30f), new Vector2(460f, 120f), alignment: HorizontalAlignment.Left);

        var buttonSize = new Vector2(250f, 120f);
        var buttonAt = new Vector2(size.X / 2f - 150f, 0f);
        Button button = PopUpBuilder.StandardButton(node, "BuyButton", string.Empty, ButtonLook.Confirm, buttonAt, buttonSize);
        Text money = button.Node.Find("Label")!.GetComponent<Text>()!;
        Node adsMark = PopUpBuilder.Icon(button.Node, "AdsMark", UiSprites.Ads, new Vector2(-buttonSize.X / 2f + 14f, buttonSize.Y / 2f - 14f), new Vector2(56f, 56f)).Node;
        Node soldOut = PopUpBuilder.Icon(node, "SoldOut", "Sprites/UI/SoldOut", buttonAt + new Vector2(0f, 4f), new Vector2(250f, 120f)).Node;
        ShopObj obj = node.AddComponent<ShopObj>(o =>
        {
            o.image = icon;
            o.Name_Text = name;
            o.Explain_Text = explain;
            o.Money_Text = money;
            o.AdsMark = adsMark;
            o.SoldOutObj = soldOut;
            o.btn = button.Node.GetComponent<SizeChangeButton>()!;
        });
        button.Clicked.AddListener(obj.BuyProductBtn);
        return obj;
    }
}
