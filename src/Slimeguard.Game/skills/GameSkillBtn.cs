/*
 * Runs one battle slot from press to release and mirrors its state on screen. Create builds the
 * node tree and then activates it; Awake reads the equipped skill and the lock and subscribes to
 * player data events, which later call Setting and CheckMaxLevel. A press goes to
 * SkillManager.OnSkill, a drag moves the aim marker, and the release calls UseSkill, with
 * UsedSkill linking the two ends. The cool-down itself lives in PlayerData under the slot index,
 * and Update polls it for the cover and the number.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// One of the battle's four skill buttons: it shows the skill of its slot in the current preset, its
/// cool-down as a cover that runs down, and a lock while the slot is shut. A press casts an at-once
/// skill; an aimed skill is dragged from the button onto the map and lands where the finger lets go.
/// </summary>
public sealed class GameSkillBtn : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>
    /// Slot number from zero, the key to both the equipped skill and the cool-down; slots 0 and 1
    /// open by stage, the later ones by GemLockCount.
    /// </summary>
    public int index;
    public Picture image = null!;
    public Picture fill_image = null!;
    public Node Lock = null!;

    /// <summary>The seconds left, over the cover.</summary>
    public Text CoolText = null!;

    public Skill NowSkill = Skill.End;
    /// <summary>
    /// Set by an accepted press; a press refused by the lock, the cool-down or the tutorial leaves
    /// it false, so its release casts nothing.
    /// </summary>
    public bool UsedSkill;

    public SkillManager Manager = null!;

    /// <summary>
    /// True while CheckMaxLevel is subscribed, so that a repeated LockSetting does not subscribe it
    /// twice.
    /// </summary>
    private bool _watchingStage;
    /// <summary>
    /// Starts at -1, which matches no real count, so the first Update writes the text even at 0.
    /// </summary>
    private int _shownSeconds = -1;

    public void Setting()
    {
        NowSkill = PlayerData.SkillData.EquipSkill[PlayerData.SkillData.NowFreeSetIndex][index];
        // An empty slot holds Skill.End and returns before the skill data is looked up.
        if (NowSkill == Skill.End)
        {
            image.Node.SetActive(false);
            return;
        }
        image.Sprite = Assets.LoadSprite(DataManager.Instance.GetSkillData(NowSkill).OnImage);
        image.Node.SetActive(true);
    }

    public void LockSetting()
    {
        if (index >= 2)
        {
            // With a GemLockCount of 1, slot 2 is open (0 >= 1 is false) and slot 3 is locked (1
            // >= 1).
            Lock.SetActive(index - 2 >= PlayerData.SkillData.GemLockCount);
            return;
        }
        bool locked = PlayerData.StageData.MaxStageIndex < SkillManager.UnlockStage;
        Lock.SetActive(locked);
        if (locked && !_watchingStage)
        {
            PlayerData.MaxStageEvent += CheckMaxLevel;
            _watchingStage = true;
        }
    }

    public void CheckMaxLevel(int _MaxIndex)
    {
        if (_MaxIndex < SkillManager.UnlockStage)
            return;
        Lock.SetActive(false);
        // The handler removes itself once the slot is open; the cleared flag tells OnDestroy that
        // nothing is left to remove.
        PlayerData.MaxStageEvent -= CheckMaxLevel;
        _watchingStage = false;
    }

    public bool CanSkill() => NowSkill != Skill.End && PlayerData.GetSkillCoolTime(index) <= 0f;

    public void OnPointerDown(PointerEventData eventData)
    {
        UsedSkill = false;
        if (Lock.Active || !CanSkill())
            return;
        // The first aimed press teaches the drag instead of casting.
        if (SkillManager.DragSkill(NowSkill) && PlayerData.GetDragSkillTutorialFlag() && Manager.PopUp?.OpenSkillTutorial(Node.WorldPosition) == true)
            return;
        // An at-once skill is cast here and its cool-down starts; an aimed one just shows the
        // marker and waits for the release.
        Manager.OnSkill(NowSkill, eventData.Position);
        UsedSkill = true;
    }

    public void OnDrag(PointerEventData eventData) => Manager.Drag(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        // After an at-once cast the running cool-down makes CanSkill false, so the release ends
        // here.
        if (!CanSkill() || !UsedSkill)
            return;
        UsedSkill = false;
        // Letting go off the map closes the aim without a cast or a cool-down, so the skill stays
        // ready.
        Manager.UseSkill(NowSkill, eventData.Position);
    }

    protected override void Awake()
    {
        Setting();
        LockSetting();
        PlayerData.ChangeSkillEvent += Setting;
    }

    protected override void Update()
    {
        float left = PlayerData.GetSkillCoolTime(index);
        // The share still to wait: 3 s left of 12 gives 0.25. An empty slot counts as 0 without a
        // data lookup.
        float cooling = NowSkill == Skill.End ? 0f : left / DataManager.Instance.GetSkillData(NowSkill).GetCoolTime();
        fill_image.FillAmount = Math.Clamp(cooling, 0f, 1f);
        // Rounds up, so 2.3 s reads 3 and the last fraction of a second reads 1 rather than 0.
        int seconds = cooling > 0f ? (int)MathF.Ceiling(left) : 0;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            CoolText.Value = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    protected override void OnDestroy()
    {
        // The events belong to PlayerData and would go on calling a destroyed button if it stayed
        // subscribed.
        PlayerData.ChangeSkillEvent -= Setting;
        if (_watchingStage)
            PlayerData.MaxStageEvent -= CheckMaxLevel;
    }

    /// <summary>The button of slot <paramref name="slot"/>, <paramref name="size"/> across, at <paramref name="position"/> of <paramref name="parent"/>.</summary>
    public static GameSkillBtn Create(Node parent, int slot, Vector2 position, float size, SkillManager manager)
    {
        // Stays inactive until the references below are set, because Awake already uses index,
        // image and Lock.
        var node = new Node("GameSkillBtn_" + slot) { Active = false, Size = new Vector2(size, size), LocalPosition = position };
        node.SetParent(parent, keepWorldPosition: false);
        node.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(SkillSlotPictures.Slot));
        Picture picture = Piece(node, "Skill", null, size * 0.86f);
        Picture cover = Piece(node, "CoolTime", SkillSlotPictures.CoolDownCover, size * 0.86f);
        cover.FillMethod = FillMethod.Radial360;
        cover.FillOrigin = FillOrigin.Top;
        cover.FillAmount = 0f;
        Text cool = HudText(node, size);
        var lockNode = new Node("Lock", node) { Size = new Vector2(size, size) };
        lockNode.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(SkillSlotPictures.CoolDownCover);
            p.RaycastTarget = false;
        });
        PopUpBuilder.Icon(lockNode, "Icon", SkillSlotPictures.Lock, Vector2.Zero, new Vector2(size * 0.5f, size * 0.5f));
        GameSkillBtn button = node.AddComponent<GameSkillBtn>(b =>
        {
            b.index = slot;
            b.image = picture;
            b.fill_image = cover;
            b.CoolText = cool;
            b.Lock = lockNode;
            b.Manager = manager;
        });
        node.SetActive(true);
        return button;
    }

    private static Picture Piece(Node parent, string name, string? sprite, float size)
    {
        var node = new Node(name, parent) { Size = new Vector2(size, size) };
        return node.AddComponent<Picture>(p =>
        {
            if (sprite is not null)
                p.Sprite = Assets.LoadSprite(sprite);
            // Lets the press through to the slot's own picture underneath.
            p.RaycastTarget = false;
        });
    }

    private static Text HudText(Node parent, float size)
    {
        var node = new Node("CoolText", parent) { Size = new Vector2(size, size * 0.5f) };
        return node.AddComponent<Text>(t =>
        {
            t.FontSize = size * 0.34f;
            t.Color = Color.White;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = 4f;
            t.Wrap = false;
        });
    }
}
