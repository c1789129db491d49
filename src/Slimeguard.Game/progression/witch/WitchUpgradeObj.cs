using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One witch upgrade in the list: its icon, name, what it does now, its level and the gem price of the
/// next level on the buy button, or the maximum marker once every level is bought.
/// </summary>
public sealed class WitchUpgradeObj : Component
{
    public Picture image = null!;
    public WitchData data = null!;
    public WitchUpgrade WItch;
    public Text Name_Text = null!;
    public Text Explain_Text = null!;
    public Text Money_Text = null!;
    public Text Level_Text = null!;

    /// <summary>Shown in place of the price once the upgrade is at its highest level.</summary>
    public Node MaxLevel = null!;

    /// <summary>The buy button: on while the gems cover the price and a level is left.</summary>
    public SizeChangeButton btn = null!;

    /// <summary>The price's own row on the button (gem icon and amount), hidden at the maximum.</summary>
    public Node PriceRow = null!;

    public void Setting(WitchUpgrade _witch)
    {
        WItch = _witch;
        data = DataManager.Instance.GetWitchData(_witch);
        image.Sprite = Slimeguard.Engine.Resources.Assets.LoadSprite(data.image);
        image.SetNativeSize();
        Name_Text.Value = data.witch_name;
        UpdateInfo();
        UpdateGem();
        PlayerData.ChangeGemEvent += UpdateGem;
    }

    public void UpdateInfo()
    {
        int level = PlayerData.GetWitchLevel(WItch);
        Explain_Text.Value = data.GetExplain();
        Level_Text.Value = Zorv_StringControl.Func.PlusStrings("LV.", level.ToString(CultureInfo.InvariantCulture));
        bool more = level < data.MaxLevel;
        PriceRow.SetActive(more);
        MaxLevel.SetActive(!more);
        if (more)
        {
            // Gems are few enough to read whole: plain digits, not the letter units of gold.
            Money_Text.Value = data.GetUpgardeMoney().ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UpdateGem()
    {
        bool can = PlayerData.GetWitchLevel(WItch) < data.MaxLevel && PlayerData.PlayerMoney.Gem >= data.GetUpgardeMoney();
        if (can)
            btn.On();
        else
            btn.Off();
    }

    /// <summary>The buy button: one more level for its gem price.</summary>
    public void ClickBtn()
    {
        if (PlayerData.GetWitchLevel(WItch) >= data.MaxLevel)
            return;
        if (!PlayerData.UseGem(data.GetUpgardeMoney()))
            return;
        EffectManager.Instance?.SlimeUpgradeEffect(btn.Node.WorldPosition, Node);
        PlayerData.UpgradeWitch(WItch);
        UiSound.Play(SoundManager.SFX.Upgrade);
        UpdateInfo();
        UpdateGem();
    }

    protected override void OnDestroy() => PlayerData.ChangeGemEvent -= UpdateGem;

    /// <summary>Builds one entry (hidden until <see cref="Setting"/>) of <paramref name="size"/> under <paramref name="parent"/>.</summary>
    public static WitchUpgradeObj Create(Node parent, Vector2 size)
    {
        var node = new Node("WitchUpgradeObj", parent) { Size = size };
        PopUpBuilder.Inset(node, "Back", size);
        float left = -size.X / 2f;
        var iconBox = new Node("IconBox", node) { Size = new Vector2(150f, 150f), LocalPosition = new Vector2(left + 95f, 0f) };
        Picture icon = iconBox.AddComponent<Picture>(p =>
        {
            p.PreserveAspect = true;
            p.RaycastTarget = false;
        });
        Text name = PopUpBuilder.Label(node, "Name", "", UiStyle.BodySize, UiStyle.TextDark, new Vector2(left + 390f, 52f), new Vector2(380f, 56f), alignment: HorizontalAlignment.Left);
        Text level = PopUpBuilder.Label(node, "Level", "", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(left + 640f, 52f), new Vector2(160f, 56f), alignment: HorizontalAlignment.Right);
        Text explain = PopUpBuilder.Label(node, "Explain", "", 32f, UiStyle.TextDark, new Vector2(left + 472f, -30f), new Vector2(540f, 110f), alignment: HorizontalAlignment.Left);

        var buttonSize = new Vector2(220f, 120f);
        Button button = PopUpBuilder.StandardButton(node, "BuyButton", "", ButtonLook.Confirm, new Vector2(size.X / 2f - 135f, 0f), buttonSize);
        var price = new Node("Price", button.Node) { Size = buttonSize };
        PopUpBuilder.Icon(price, "Gem", UiSprites.Gem, new Vector2(-66f, 6f), new Vector2(54f, 54f));
        Text money = PopUpBuilder.Label(price, "Money", "", UiStyle.BodySize, UiStyle.TextLight, new Vector2(26f, 6f), new Vector2(130f, 60f), outlined: true);
        Picture max = PopUpBuilder.Icon(button.Node, "MaxLevel", "Sprites/UI/MaxMark", new Vector2(0f, 6f), new Vector2(150f, 75f));

        WitchUpgradeObj obj = node.AddComponent<WitchUpgradeObj>(o =>
        {
            o.image = icon;
            o.Name_Text = name;
            o.Level_Text = level;
            o.Explain_Text = explain;
            o.Money_Text = money;
            o.PriceRow = price;
            o.MaxLevel = max.Node;
            o.btn = button.Node.GetComponent<SizeChangeButton>()!;
        });
        button.Clicked.AddListener(obj.ClickBtn);
        return obj;
    }
}
