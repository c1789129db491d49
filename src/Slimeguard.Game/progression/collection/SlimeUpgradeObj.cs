using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One row of the slime collection: an owned kind shows its picture, level, damage, attack rate,
/// critical chance and the gold price of its next level on the upgrade button; a kind never owned
/// shows a silhouette and "???". A tap on the button buys one level; holding it buys one more after
/// <see cref="UpgradeclikeTime"/> and then one every <see cref="UpgradeDelay"/>, at most one a frame.
/// A tap on the row opens the kind's details.
/// </summary>
public class SlimeUpgradeObj : Component
{
    public const string Unknown = "???";
    public const string NotOwned = "미획득";
    public const string LevelPrefix = "Lv.";

    /// <summary>Where the price sits on the upgrade button, beside the gold icon; "미획득" alone sits in the middle.</summary>
    public static readonly Vector2 PricePlace = new(18f, -22f);

    /// <summary>Seconds the upgrade button is held before it starts to repeat.</summary>
    public const float UpgradeclikeTime = 1.0f;

    /// <summary>Seconds between repeated upgrades while it is held.</summary>
    public const float UpgradeDelay = 0.1f;

    public TowerData? data;
    public Node NewObj = null!;
    public Picture slime_image = null!;
    public Text Name_Text = null!;
    public Text Speed_Text = null!;
    public Text Critical_Text = null!;
    public Text Level_Text = null!;
    public Text Damage_Text = null!;
    public Text Money_Text = null!;
    public Button btn = null!;
    public Sprite MissImage = null!;
    public SizeChangeButton size_btn = null!;

    /// <summary>The gold icon beside the price.</summary>
    public Node GoldText = null!;

    /// <summary>The wash over a row whose kind was never owned.</summary>
    public Node NoTower = null!;

    /// <summary>True while the row shows an owned kind.</summary>
    public bool TowerSet;

    public float clicktime;
    public int clickindex;
    public bool clicked;

    private bool _watchingGold;

    // A release that ends a hold which already bought levels is not a tap as well.
    private bool _holdRepeated;

    /// <summary>The kind this row shows.</summary>
    public Tower Kind => data?.tower ?? Tower.End;

    /// <summary>Binds the row's controls; the builder calls it once the row's pieces exist.</summary>
    internal void Wire(Button row)
    {
        row.Clicked.AddListener(GoPopUp);
        btn.Clicked.AddListener(Tapped);
        btn.Pressed.AddListener(BtnMouseDown);
        btn.Released.AddListener(BtnMouseUp);
    }

    public virtual void Setting(Tower _tower)
    {
        data = DataManager.Instance.GetTowerData(_tower);
        if (PlayerData.GetTowerFlag(_tower))
        {
            SettingTower();
            TowerSet = true;
        }
        else
        {
            NewObj.SetActive(false);
            SettingNull();
            TowerSet = false;
        }

        WatchGold();
    }

    public void SettingNull()
    {
        GoldText.SetActive(false);
        NoTower.SetActive(true);
        ShowPicture(MissImage);
        Name_Text.Value = Unknown;
        Speed_Text.Value = Unknown;
        Critical_Text.Value = Unknown;
        Damage_Text.Value = Unknown;
        Level_Text.Value = string.Empty;
        Money_Text.Value = NotOwned;
        Money_Text.Node.LocalPosition = Vector2.Zero;
        size_btn.On();
    }

    public void SettingTower()
    {
        if (data is null)
        {
            return;
        }

        GoldText.SetActive(true);
        NoTower.SetActive(false);
        ShowPicture(Assets.LoadSprite(data.images[0]));
        SettingName();
        SettingInfo();
        BigInteger price = data.GetUpgardeMoney();
        Money_Text.Value = MoneySystem.ChangeMoney(price.ToString(CultureInfo.InvariantCulture));
        Money_Text.Node.LocalPosition = PricePlace;
        ShowAffordable(price);
    }

    public void SettingName()
    {
        if (data is null)
        {
            return;
        }

        int heroLevel = data.IsHero ? PlayerData.GetHeroUpgradeLevel(data.tower) : 0;
        Name_Text.Value = heroLevel > 0
            ? Zorv_StringControl.Func.PlusStrings(data.tower_name, " +", heroLevel.ToString(CultureInfo.InvariantCulture))
            : data.tower_name;
        PlayerNewIconData icons = PlayerData.NewIconData;
        NewObj.SetActive(data.IsHero ? icons.NewHeroTowers.Contains(data.tower) : icons.NewTowers.Contains(data.tower));
    }

    public void SettingInfo()
    {
        if (data is null)
        {
            return;
        }

        Speed_Text.Value = data.GetAttackSpeed(false).ToString(CultureInfo.InvariantCulture);
        Critical_Text.Value = Zorv_StringControl.Func.PlusStrings(data.critical.ToString(CultureInfo.InvariantCulture), "%");
        Level_Text.Value = Zorv_StringControl.Func.PlusStrings(LevelPrefix, PlayerData.GetTowerLevel(data.tower).ToString(CultureInfo.InvariantCulture));
        Damage_Text.Value = data.GetDamage(false).ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>When a list is shown: the rows whose ownership changed (or a hero whose hero level may have) are drawn again.</summary>
    public void SettingUpdate()
    {
        if (data is null)
        {
            return;
        }

        bool owned = PlayerData.GetTowerFlag(data.tower);
        if (owned && !TowerSet)
        {
            SettingTower();
            TowerSet = true;
        }
        else if (owned && data.IsHero)
        {
            SettingName();
            SettingInfo();
        }
        else if (owned)
        {
            // A NEW mark shows for the one showing of the list that follows the discovery.
            SettingName();
        }
        else if (!owned && TowerSet)
        {
            SettingNull();
            TowerSet = false;
        }
    }

    /// <summary>The gold watch: the upgrade button takes its enabled look while the price is affordable.</summary>
    public void ChangeMoneyEvent()
    {
        if (!Node.ActiveInHierarchy || data is null || !TowerSet)
        {
            return;
        }

        ShowAffordable(data.GetUpgardeMoney());
    }

    /// <summary>A tap on the row: the details of an owned kind.</summary>
    public void GoPopUp()
    {
        if (data is null || !PlayerData.GetTowerFlag(data.tower))
        {
            return;
        }

        NewObj.SetActive(false);
        if (PopUpManager.Instance?.ClickSlimePopUp is ClickSlimePopUp popUp)
        {
            popUp.Open(data);
        }
    }

    /// <summary>Buys one level of an owned kind with gold; does nothing without the gold.</summary>
    public void UpgradeBtn()
    {
        if (data is null || !PlayerData.GetTowerFlag(data.tower))
        {
            return;
        }

        if (!PlayerData.UseGold(data.GetUpgardeMoney()))
        {
            return;
        }

        PlayerData.CountingAchieveMent(data.IsHero ? AchieveMent.HeroUpgarde : AchieveMent.SlimeUpgrade);
        EffectManager.Instance?.SlimeUpgradeEffect(btn.Node.WorldPosition, Node);
        PlayerData.UpgradeTower(data.tower);
        UiSound.Play(SoundManager.SFX.Upgrade);
        SettingTower();
    }

    public void BtnMouseDown()
    {
        _holdRepeated = false;
        clicked = true;
        clicktime = 0f;
        clickindex = 0;
    }

    public void BtnMouseUp()
    {
        _holdRepeated = clicked && clickindex > 0;
        clicked = false;
        clicktime = 0f;
        clickindex = 0;
    }

    private void Tapped()
    {
        if (_holdRepeated)
        {
            _holdRepeated = false;
            return;
        }

        UpgradeBtn();
    }

    /// <summary>Each time the row is shown.</summary>
    protected virtual void EnableEvent() => ChangeMoneyEvent();

    protected override void OnEnable() => EnableEvent();

    protected override void OnDisable()
    {
        BtnMouseUp();
        _holdRepeated = false;
    }

    protected override void Update()
    {
        // A kind discovered while the list is on screen (a merge or a draw behind it) shows at once.
        if (!TowerSet && data is not null && PlayerData.GetTowerFlag(data.tower))
        {
            SettingUpdate();
        }

        if (!clicked)
        {
            return;
        }

        clicktime += Time.DeltaTime;
        if (clicktime >= UpgradeclikeTime + clickindex * UpgradeDelay)
        {
            clickindex++;
            UpgradeBtn();
        }
    }

    protected override void OnDestroy()
    {
        if (_watchingGold)
        {
            PlayerData.ChangeGoldEvent -= ChangeMoneyEvent;
            _watchingGold = false;
        }
    }

    private void WatchGold()
    {
        if (!_watchingGold)
        {
            PlayerData.ChangeGoldEvent += ChangeMoneyEvent;
            _watchingGold = true;
        }
    }

    private void ShowAffordable(BigInteger price)
    {
        if (price <= PlayerData.PlayerMoney.Gold)
        {
            size_btn.On();
        }
        else
        {
            size_btn.Off();
        }
    }

    private void ShowPicture(Sprite sprite)
    {
        slime_image.Sprite = sprite;
        slime_image.Color = Color.White;
    }
}
