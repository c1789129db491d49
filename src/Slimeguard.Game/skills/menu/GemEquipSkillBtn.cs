/*
 * Adds a gem lock to a preset slot. LockSetting compares the slot's index with the player's unlock
 * count and keeps the result in flag, which decides whether the lock is drawn, whether the arrow
 * may show and whether a press opens the pop-up. It runs when the component wakes and again when
 * the pop-up calls it after a purchase.
 */
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>Slot 2 or 3 of the preset panel: locked until bought with gems; a press on the lock offers the slot.</summary>
public sealed class GemEquipSkillBtn : EquipSkillBtn, IPointerClickHandler
{
    public Node Lock = null!;
    public SkillSlotPopUp popup = null!;

    /// <summary>True while the slot is locked.</summary>
    public bool flag;

    /// <summary>The panel, which says whether a skill is being equipped (then a press ends that instead).</summary>
    public UISkillPreSet? PreSet;

    public override void ArrowOn()
    {
        if (!flag)
            base.ArrowOn();
    }

    public void LockSetting()
    {
        // GemLockCount counts the opened gem slots, and index - 2 numbers them from 0. With a
        // count of 1, slot 2 is open (0 >= 1 fails) and slot 3 stays locked (1 >= 1).
        flag = index - 2 >= PlayerData.SkillData.GemLockCount;
        Lock.SetActive(flag);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // The pattern also matches a null PreSet, so a locked slot without a panel still opens the
        // pop-up.
        if (flag && PreSet is not { Change_SkillFlag: true })
            popup.Open(true);
    }

    protected override void Awake() => LockSetting();

    public static GemEquipSkillBtn Create(Node parent, int slot, Vector2 position, float size, SkillSlotPopUp popUp)
    {
        var node = new Node("GemEquipSkillBtn_" + slot, parent) { LocalPosition = position };
        GemEquipSkillBtn button = Build<GemEquipSkillBtn>(node, slot, size);
        var lockNode = new Node("Lock", node) { Size = new Vector2(size, size) };
        lockNode.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(SkillSlotPictures.CoolDownCover);
            p.RaycastTarget = false;
        });
        PopUpBuilder.Icon(lockNode, "Icon", SkillSlotPictures.Lock, new Vector2(0f, 8f), new Vector2(size * 0.45f, size * 0.45f));
        PopUpBuilder.Icon(lockNode, "Gem", UiSprites.Gem, new Vector2(-size * 0.16f, -size * 0.3f), new Vector2(size * 0.2f, size * 0.2f));
        PopUpBuilder.Label(lockNode, "Price", SkillSlotPopUp.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 30f, UiStyle.TextLight, new Vector2(size * 0.1f, -size * 0.3f), new Vector2(size * 0.5f, 40f), outlined: true);
        button.Lock = lockNode;
        button.popup = popUp;
        return button;
    }
}
