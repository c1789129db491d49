/*
 * Assembles the skill menu and passes the rows' equip and remove requests to the preset panel.
 * Create makes the nodes, the panel and the pop-ups and links them to the component; Build then
 * adds a row for each skill and subscribes to skill changes. An equip request goes straight to the
 * panel, while a remove request is first checked against the slot's cool-down. Update polls the
 * gem stones and rewrites the counter only when the number has changed.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The skill menu, the witch screen's second tab: the preset panel over the list of the seven skills,
/// and the player's gem stones, which buy the skills' levels.
/// </summary>
public sealed class SkillUpgradeManager : Component
{
    public const string RemoveWarning = "쿨타임 중인 스킬은 해제할 수 없습니다.";
    public static readonly Vector2 RowSize = new(1000f, 240f);

    public Node Parent = null!;
    public SettingScrollContent Content = null!;
    public Text GemStone_text = null!;
    public UISkillPreSet PreSet = null!;
    public WarningPopUp ShowCoolTimePopUp = null!;
    public Dictionary<Skill, SkillUpgradeObj> Objs = new();

    /// <summary>The pop-up that sells the gem slots.</summary>
    public SkillSlotPopUp SlotPopUp = null!;

    /// <summary>
    /// The number last written to the counter; -1 makes the first Update write it even when the
    /// player has 0 stones.
    /// </summary>
    private int _shownStones = -1;

    public void ObjUpdate()
    {
        foreach (SkillUpgradeObj row in Objs.Values)
            row.EquipChangeEvent();
    }

    public void EquipBtn(Skill _skill) => PreSet.EquipSkill(_skill);

    public void UnEquipBtn(Skill _skill)
    {
        int slot = PlayerData.GetSkillIndex(_skill);
        // A negative index skips the cool-down check and the request still goes to the panel. A
        // slot with time left only brings up the warning, and the skill stays equipped.
        if (slot >= 0 && PlayerData.GetSkillCoolTime(slot) > 0f)
        {
            ShowCoolTimePopUp.OpenPopUp(RemoveWarning);
            return;
        }
        PreSet.UnEquipSkill(_skill);
    }

    protected override void Update()
    {
        int stones = PlayerData.PlayerMoney.GemStone;
        if (stones != _shownStones)
        {
            _shownStones = stones;
            GemStone_text.Value = Zorv_StringControl.Func.PlusStrings(stones.ToString(CultureInfo.InvariantCulture), "개");
        }
    }

    protected override void OnDestroy() => PlayerData.ChangeSkillEvent -= ObjUpdate;

    private void Build()
    {
        // Relies on the order of the enum: the values from FireBall to BlackHole get a row, and a
        // skill declared outside that range would get none.
        for (Skill s = Skill.FireBall; s <= Skill.BlackHole; s++)
        {
            SkillUpgradeObj row = SkillUpgradeObj.Create(Parent, RowSize);
            row.Setting(s, EquipBtn, UnEquipBtn);
            Objs.Add(s, row);
        }
        Content.Setting(Objs.Count);
        PlayerData.ChangeSkillEvent += ObjUpdate;
    }

    /// <summary>Fills <paramref name="page"/> (the skill tab's content) with the menu; the slot pop-up goes on <paramref name="popUpLayer"/>.</summary>
    public static SkillUpgradeManager Create(Node page, Node popUpLayer)
    {
        Vector2 size = page.Size;
        float top = size.Y / 2f;
        SkillSlotPopUp slotPopUp = SkillSlotPopUp.Create(popUpLayer);

        var stoneRow = new Node("GemStones", page) { LocalPosition = new Vector2(size.X / 2f - 170f, top - 350f), Size = new Vector2(300f, 60f) };
        PopUpBuilder.Icon(stoneRow, "Icon", UiSprites.GemStone, new Vector2(-90f, 0f), new Vector2(56f, 56f));
        Text stones = PopUpBuilder.Label(stoneRow, "Count", "", UiStyle.BodySize, UiStyle.TextDark, new Vector2(40f, 0f), new Vector2(200f, 56f), alignment: HorizontalAlignment.Left);

        // The list takes what the header leaves. On a page 1600 high, top is 800, so the list runs
        // from 410 down to -800: 1210 high, centred at -195.
        float listTop = top - 390f;
        float listBottom = -top;
        (Node content, SettingScrollContent sizer) = ScrollList.Create(page, "SkillUpgradeList", new Vector2(0f, (listTop + listBottom) / 2f), new Vector2(size.X, listTop - listBottom), RowSize, 16f);

        // Drawn over the list and under the preset panel: the slots stay bright while one is chosen.
        var dimmer = new Node("AlphaPopUp", page) { Active = false, Size = GameScreen.Size * 2f };
        dimmer.AddComponent<Picture>(p => p.Color = UiStyle.Dimmer);
        WarningPopUp warning = WarningPopUp.Create(page);
        UISkillPreSet preSet = UISkillPreSet.Create(page, new Vector2(0f, top - 150f), dimmer, slotPopUp, warning);
        // The panel needs the warning when it is created, so the warning is made first and then
        // moved last, to be drawn over the panel.
        warning.Node.SetAsLastSibling();

        SkillUpgradeManager manager = page.AddComponent<SkillUpgradeManager>(m =>
        {
            m.Parent = content;
            m.Content = sizer;
            m.GemStone_text = stones;
            m.PreSet = preSet;
            m.ShowCoolTimePopUp = warning;
            m.SlotPopUp = slotPopUp;
        });
        // Picks out the slots that can be locked, so that a purchase refreshes them.
        slotPopUp.equip_btn = preSet.Skill_Btns.OfType<GemEquipSkillBtn>().ToArray();
        // Has to follow the assignments above, because Build creates its rows under Parent and
        // sizes Content.
        manager.Build();
        return manager;
    }
}
