/*
 * Shows one skill, sells its levels and passes equip requests on. Create builds the row and
 * connects its buttons; Setting then binds it to a skill, fills the texts and subscribes to
 * PlayerData's events. From then on gem-stone changes refresh the upgrade button, skill changes
 * refresh the equip label, and stage changes can lift the cover. The stage subscription lasts only
 * while the row is locked, and OnDestroy removes the subscriptions that remain.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// One skill in the skill menu: its picture, name, level, what it does, its cool-down, the gem-stone
/// price of the next level on the upgrade button (or "Max Level"), the equip or remove button, and a
/// cover naming the stage that unlocks it while the player has not reached that stage.
/// </summary>
public sealed class SkillUpgradeObj : Component
{
    public const string EquipLabel = "장착";
    public const string RemoveLabel = "해제";
    public const string MaxLevelText = "Max Level";
    /// <summary>
    /// Moves the price right of the button's centre to leave room for the gem-stone picture;
    /// without the picture the text goes back to 0.
    /// </summary>
    public const float PriceX = 33f;

    public Picture image = null!;
    /// <summary>
    /// True while the stage cover is up; once it is false, ChangeLevelEvent does nothing.
    /// </summary>
    public bool flag;
    public SkillData? data;
    public Skill skill = Skill.End;
    public Text Name_Text = null!;
    public Text Explain_Text = null!;
    public Text Equip_Text = null!;
    public Text Money_Text = null!;
    public Text Level_Text = null!;
    public Text CoolTime_Text = null!;
    public Node GemStoneImage = null!;
    public SizeChangeButton btn = null!;
    public Node UnLockObj = null!;
    public Text stageText = null!;
    /// <summary>
    /// The empty defaults let the equip button be pressed before Setting has supplied the real
    /// actions.
    /// </summary>
    public Action<Skill> EquipAct = _ => { };
    public Action<Skill> UnEquipAct = _ => { };

    /// <summary>
    /// Tells OnDestroy whether ChangeLevelEvent is still subscribed to MaxStageEvent.
    /// </summary>
    private bool _watchingStage;

    /// <summary>
    /// Meant to be called once for a row: a second call would subscribe the handlers again, and
    /// OnDestroy removes each of them only once.
    /// </summary>
    public void Setting(Skill _skill, Action<Skill> _equip, Action<Skill> _unequip)
    {
        skill = _skill;
        EquipAct = _equip;
        UnEquipAct = _unequip;
        data = DataManager.Instance.GetSkillData(_skill);
        image.Sprite = Assets.LoadSprite(data.OnImage);
        Name_Text.Value = data.Name;
        UpdateInfo();
        EquipChangeEvent();
        UpdateGemStone();
        if (PlayerData.StageData.MaxStageIndex < data.UnLockStage)
        {
            // Has to be set before the call below, which returns at once while flag is false. That
            // call shows the cover and writes the stage on it.
            flag = true;
            ChangeLevelEvent(PlayerData.StageData.MaxStageIndex);
            PlayerData.MaxStageEvent += ChangeLevelEvent;
            _watchingStage = true;
        }
        else
        {
            UnLockObj.SetActive(false);
            flag = false;
        }
        PlayerData.ChangeGemStoneEvent += UpdateGemStone;
        PlayerData.ChangeSkillEvent += EquipChangeEvent;
    }

    public void ChangeLevelEvent(int level)
    {
        if (!flag || data is null)
            return;
        // Reaching the stage itself is enough: with UnLockStage 10, level 9 keeps the cover and
        // level 10 lifts it. Lifting also ends the stage subscription, as the row has nothing more
        // to wait for.
        if (level >= data.UnLockStage)
        {
            UnLockObj.SetActive(false);
            flag = false;
            PlayerData.MaxStageEvent -= ChangeLevelEvent;
            _watchingStage = false;
            return;
        }
        UnLockObj.SetActive(true);
        stageText.Value = Zorv_StringControl.Func.PlusStrings("STAGE ", data.UnLockStage.ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateInfo()
    {
        if (data is null)
            return;
        int level = PlayerData.GetSkillLevel(skill);
        Name_Text.Value = data.Name;
        Explain_Text.Value = data.GetExplain();
        Level_Text.Value = Zorv_StringControl.Func.PlusStrings("LV.", level.ToString(CultureInfo.InvariantCulture));
        Node price = Money_Text.Node;
        if (level < SkillManager.MaxLevel)
        {
            price.LocalPosition = price.LocalPosition with { X = PriceX };
            GemStoneImage.SetActive(true);
            // The price is looked up by the current level, so it is the cost of the step from this
            // level to the next.
            Money_Text.Value = SkillManager.GetUpgradeNeedGemStone(level).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            price.LocalPosition = price.LocalPosition with { X = 0f };
            GemStoneImage.SetActive(false);
            Money_Text.Value = MaxLevelText;
        }
        CoolTime_Text.Value = Zorv_StringControl.Func.PlusStrings(FloatText.Format(data.GetCoolTime()), "초");
        // The button depends on the level as well as on the stones, so it is worked out again
        // after an upgrade has changed the level.
        UpdateGemStone();
    }

    /// <summary>
    /// The label names what the next press will do, from the same test that ClickEquipBtn makes.
    /// </summary>
    public void EquipChangeEvent() => Equip_Text.Value = PlayerData.GetEquipedSkill(skill) ? RemoveLabel : EquipLabel;

    /// <summary>
    /// Turns the button on only below the maximum level and with enough stones. Exactly the price
    /// is enough: 50 stones turn it on for a price of 50.
    /// </summary>
    public void UpdateGemStone()
    {
        int level = PlayerData.GetSkillLevel(skill);
        if (level < SkillManager.MaxLevel && PlayerData.PlayerMoney.GemStone >= SkillManager.GetUpgradeNeedGemStone(level))
            btn.On();
        else
            btn.Off();
    }

    /// <summary>The upgrade button: one more level for its gem stones.</summary>
    public void ClickBtn()
    {
        // The level is read before paying, so the price belongs to the level being left. At the
        // maximum level, or when UseGemStone returns false, the method ends with no sound and no
        // upgrade.
        int level = PlayerData.GetSkillLevel(skill);
        if (level >= SkillManager.MaxLevel)
            return;
        if (!PlayerData.UseGemStone(SkillManager.GetUpgradeNeedGemStone(level)))
            return;
        UiSound.Play(SoundManager.SFX.Upgrade);
        PlayerData.UpgradeSkill(skill);
        UpdateInfo();
    }

    /// <summary>The equip button: removes a skill of the current preset, equips any other.</summary>
    public void ClickEquipBtn()
    {
        // The row changes no preset itself: the callbacks do, and the label follows when
        // ChangeSkillEvent is raised.
        if (PlayerData.GetEquipedSkill(skill))
            UnEquipAct(skill);
        else
            EquipAct(skill);
    }

    /// <summary>
    /// Checks the stage again whenever the row is enabled. Before Setting has run, or once the
    /// skill is unlocked, flag is false and the call has no effect.
    /// </summary>
    protected override void OnEnable() => ChangeLevelEvent(PlayerData.StageData.MaxStageIndex);

    /// <summary>
    /// PlayerData's events are static and outlive the row; without this they would keep the
    /// destroyed row in memory and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerData.ChangeGemStoneEvent -= UpdateGemStone;
        PlayerData.ChangeSkillEvent -= EquipChangeEvent;
        if (_watchingStage)
            PlayerData.MaxStageEvent -= ChangeLevelEvent;
    }

    /// <summary>A row of <paramref name="size"/> under <paramref name="parent"/>, to be set up with <see cref="Setting"/>.</summary>
    public static SkillUpgradeObj Create(Node parent, Vector2 size)
    {
        var node = new Node("SkillUpgradeObj", parent) { Size = size };
        PopUpBuilder.Inset(node, "Back", size);
        // Positions count from the row's centre, so the pieces are placed from its edges: a width
        // of 1000 gives left = -500 and puts the icon at x = -410.
        float left = -size.X / 2f;
        float right = size.X / 2f;
        var iconNode = new Node("Icon", node) { Size = new Vector2(140f, 140f), LocalPosition = new Vector2(left + 90f, 12f) };
        Picture icon = iconNode.AddComponent<Picture>(p =>
        {
            p.PreserveAspect = true;
            p.RaycastTarget = false;
        });
        Text level = PopUpBuilder.Label(node, "Level", "", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(left + 90f, -82f), new Vector2(150f, 44f));
        Text name = PopUpBuilder.Label(node, "Name", "", UiStyle.BodySize, UiStyle.TextDark, new Vector2(left + 370f, 72f), new Vector2(360f, 56f), alignment: HorizontalAlignment.Left);
        Text cool = PopUpBuilder.Label(node, "CoolTime", "", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(left + 660f, 72f), new Vector2(180f, 50f), alignment: HorizontalAlignment.Right);
        Text explain = PopUpBuilder.Label(node, "Explain", "", 30f, UiStyle.TextDark, new Vector2(left + 460f, -30f), new Vector2(540f, 140f), alignment: HorizontalAlignment.Left);

        var buttonSize = new Vector2(210f, 96f);
        Button equip = PopUpBuilder.StandardButton(node, "EquipButton", EquipLabel, ButtonLook.Neutral, new Vector2(right - 130f, 52f), buttonSize);
        Text equipText = equip.Node.FindDeep("Label")!.GetComponent<Text>()!;
        Button upgrade = PopUpBuilder.StandardButton(node, "UpgradeButton", "", ButtonLook.Confirm, new Vector2(right - 130f, -56f), buttonSize);
        Picture stone = PopUpBuilder.Icon(upgrade.Node, "GemStone", UiSprites.GemStone, new Vector2(-58f, 5f), new Vector2(50f, 50f));
        Text money = PopUpBuilder.Label(upgrade.Node, "Money", "", 34f, UiStyle.TextLight, new Vector2(PriceX, 5f), new Vector2(190f, 56f), outlined: true);
        // Keeps "Max Level" on one line, although its space would allow a break.
        money.Wrap = false;

        // The stage lock covers the whole row and keeps the pointer off its buttons.
        var cover = new Node("UnLockObj", node) { Size = size };
        SlicedPicture.Create(cover, "Shade", UiSprites.PanelInner, UiSprites.PanelInnerBorder, size, tint: new Color(0x14, 0x0E, 0x1E, 190));
        PopUpBuilder.Icon(cover, "Lock", SkillSlotPictures.Lock, new Vector2(-120f, 0f), new Vector2(90f, 90f));
        Text stage = PopUpBuilder.Label(cover, "Stage", "", UiStyle.TitleSize, UiStyle.TextLight, new Vector2(80f, 0f), new Vector2(360f, 80f), outlined: true);

        SkillUpgradeObj row = node.AddComponent<SkillUpgradeObj>(o =>
        {
            o.image = icon;
            o.Level_Text = level;
            o.Name_Text = name;
            o.CoolTime_Text = cool;
            o.Explain_Text = explain;
            o.Equip_Text = equipText;
            o.Money_Text = money;
            o.GemStoneImage = stone.Node;
            o.btn = upgrade.Node.GetComponent<SizeChangeButton>()!;
            o.UnLockObj = cover;
            o.stageText = stage;
        });
        // The listeners are methods of the row, so they can be added only once the component
        // exists.
        upgrade.Clicked.AddListener(row.ClickBtn);
        equip.Clicked.AddListener(row.ClickEquipBtn);
        return row;
    }
}
