/*
 * Switches presets and puts a chosen skill in a slot. Awake connects the preset buttons and shows
 * the stored preset through ClickBtn. EquipSkill starts the choosing by setting the dimmer, the
 * arrows and the flag together; Update then waits for a press in a later frame and writes the
 * skill both to PlayerData and to the slot's display. DisabeChangeSkill undoes the choosing state,
 * after that press or when the panel is disabled.
 */
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The preset panel of the skill menu: three presets of four slots. Equipping a skill dims the screen
/// and points arrows at the usable slots; the next press puts the skill in the slot pressed (unless it
/// is cooling down) and ends the choosing, wherever it lands. A preset can only be switched while no
/// slot is cooling down.
/// </summary>
public sealed class UISkillPreSet : Component
{
    public const string CoolingWarning = "쿨타임 중인 슬롯은 바꿀 수 없습니다.";

    public WarningPopUp ShowCoolTime = null!;
    public Node AlphaPopUp = null!;
    public SkillPresetBtn[] Preset_Btns = [];
    public EquipSkillBtn[] Skill_Btns = [];
    public bool Change_SkillFlag;
    public Skill Change_Skill = Skill.End;

    private readonly List<Node> _underPress = [];
    /// <summary>
    /// The frame in which EquipSkill last ran, or -1 before the first time; Update ignores a press
    /// in that same frame.
    /// </summary>
    private int _choosingSince = -1;

    public void ClickBtn(int _index, bool load)
    {
        // Awake passes load as true to show the stored preset whatever the cool-downs are. For a
        // button press the check runs before any change, so a refused switch leaves the preset as
        // it was.
        if (!load)
        {
            for (int slot = 0; slot < PlayerSkillData.EquipSkillCount; slot++)
            {
                if (PlayerData.GetSkillCoolTime(slot) > 0f)
                {
                    ShowCoolTime.OpenPopUp(CoolingWarning);
                    return;
                }
            }
        }
        PlayerData.ChangeSkillPreSet(_index);
        // Slot buttons and stored skills share an index, so a preset needs at least as many
        // entries as there are buttons.
        Skill[] slots = PlayerData.SkillData.EquipSkill[_index];
        for (int i = 0; i < Skill_Btns.Length; i++)
            Skill_Btns[i].Setting(slots[i]);
        for (int i = 0; i < Preset_Btns.Length; i++)
        {
            if (i == _index)
                Preset_Btns[i].On();
            else
                Preset_Btns[i].Off();
        }
    }

    public void EquipSkill(Skill _skill)
    {
        AlphaPopUp.SetActive(true);
        foreach (EquipSkillBtn slot in Skill_Btns)
            slot.ArrowOn();
        Change_Skill = _skill;
        Change_SkillFlag = true;
        _choosingSince = Time.FrameCount;
    }

    public void UnEquipSkill(Skill _skill)
    {
        // Each successful call reports one slot to empty on screen. The loop goes on until a call
        // returns false, so several slots can be emptied, up to the number of slots.
        for (int i = 0; i < PlayerSkillData.EquipSkillCount; i++)
        {
            if (!PlayerData.UnEquipSkill(_skill, out int slot))
                break;
            Skill_Btns[slot].None();
        }
    }

    public void DisabeChangeSkill()
    {
        AlphaPopUp.SetActive(false);
        foreach (EquipSkillBtn slot in Skill_Btns)
            slot.ArrowOff();
        // Change_Skill keeps its last value, so only this flag tells whether a choice is running.
        Change_SkillFlag = false;
    }

    protected override void Awake()
    {
        for (int i = 0; i < Preset_Btns.Length; i++)
        {
            // Each listener needs its own copy: i is shared by the whole loop and would equal
            // Preset_Btns.Length by the time a button is pressed.
            int preset = i;
            Preset_Btns[i].Setting(() => ClickBtn(preset, false));
        }
        ClickBtn(PlayerData.SkillData.NowFreeSetIndex, true);
    }

    protected override void OnDisable()
    {
        if (Change_SkillFlag)
            DisabeChangeSkill();
    }

    protected override void Update()
    {
        // The press that started the choosing is not the one that ends it.
        if (!Change_SkillFlag || Time.FrameCount == _choosingSince || !GameInput.PointerDownThisFrame)
            return;
        EventSystem.RaycastAll(GameInput.PointerPosition, _underPress);
        foreach (Node node in _underPress)
        {
            if (node.GetComponent<EquipSkillBtn>() is not { } slot)
                continue;
            // The opposite of the lock test in GemEquipSkillBtn, with slots 0 and 1 open from the
            // start.
            bool usable = slot.index < 2 || slot.index - 2 < PlayerData.SkillData.GemLockCount;
            // A slot that already holds the skill is passed over before the cool-down check, so it
            // brings up no warning.
            if (!usable || slot.NowSkill == Change_Skill)
                continue;
            if (PlayerData.GetSkillCoolTime(slot.index) > 0f)
            {
                ShowCoolTime.OpenPopUp(CoolingWarning);
                continue;
            }
            PlayerData.ChangeSkill(slot.index, Change_Skill);
            slot.Setting(Change_Skill);
        }
        DisabeChangeSkill();
    }

    /// <summary>The panel at <paramref name="position"/> of <paramref name="parent"/>; <paramref name="dimmer"/> is the screen's cover shown while choosing.</summary>
    public static UISkillPreSet Create(Node parent, Vector2 position, Node dimmer, SkillSlotPopUp slotPopUp, WarningPopUp warning)
    {
        var panel = new Node("UISkillPreSet", parent) { LocalPosition = position, Size = new Vector2(1000f, 300f) };
        var presets = new SkillPresetBtn[PlayerSkillData.PreSetCount];
        for (int i = 0; i < presets.Length; i++)
            presets[i] = SkillPresetBtn.Create(panel, "프리셋 " + (i + 1), new Vector2(-330f + 330f * i, 115f), new Vector2(300f, 96f));
        const float slotSize = 150f;
        var slots = new EquipSkillBtn[PlayerSkillData.EquipSkillCount];
        for (int i = 0; i < slots.Length; i++)
        {
            // Four slots have their centres at -345, -115, 115 and 345, evenly spread about the
            // panel's middle.
            var at = new Vector2(-345f + 230f * i, -75f);
            slots[i] = i < 2 ? EquipSkillBtn.Create(panel, i, at, slotSize) : GemEquipSkillBtn.Create(panel, i, at, slotSize, slotPopUp);
        }
        UISkillPreSet preSet = panel.AddComponent<UISkillPreSet>(p =>
        {
            p.ShowCoolTime = warning;
            p.AlphaPopUp = dimmer;
            p.Preset_Btns = presets;
            p.Skill_Btns = slots;
        });
        // The gem slots ask the panel whether a choice is running, but the panel is built from the
        // slots, so the link back is made last.
        foreach (EquipSkillBtn slot in slots)
        {
            if (slot is GemEquipSkillBtn gem)
                gem.PreSet = preSet;
        }
        return preSet;
    }
}
