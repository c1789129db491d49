/*
 * Shows one slot of the current preset and builds its nodes. Create makes the root node and Build
 * hangs the picture, the cool-down cover and the arrow on it. The preset panel calls Setting or
 * None when the slot's skill changes, and Update redraws the cover from the cool-down that
 * PlayerData keeps for the slot's index. The component holds only what is displayed, so a caller
 * that changes a slot has to change PlayerData as well.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// One slot of the preset panel: the skill it holds in the current preset with its cool-down cover,
/// and, while a skill is being equipped, an arrow that invites the player to put it there.
/// </summary>
public class EquipSkillBtn : Component
{
    public int index;
    public Node Arrow = null!;
    public Picture skill_image = null!;
    public Picture fill_image = null!;
    public Skill NowSkill = Skill.End;

    public virtual void ArrowOn() => Arrow.SetActive(true);

    public void ArrowOff() => Arrow.SetActive(false);

    public void Setting(Skill _skill)
    {
        // Skill.End stands for an empty slot, so it goes to None and no skill data is looked up
        // for it.
        if (_skill == Skill.End)
        {
            None();
            return;
        }
        NowSkill = _skill;
        skill_image.Sprite = Assets.LoadSprite(DataManager.Instance.GetSkillData(_skill).OnImage);
        skill_image.Node.SetActive(true);
    }

    public void None()
    {
        NowSkill = Skill.End;
        skill_image.Node.SetActive(false);
    }

    protected override void Update()
    {
        // The time left is read by slot, the full time by skill: 3 s left of 12 s covers 0.25 of
        // the picture. An empty slot gives 0 without any lookup.
        float fill = NowSkill == Skill.End ? 0f : PlayerData.GetSkillCoolTime(index) / DataManager.Instance.GetSkillData(NowSkill).GetCoolTime();
        fill_image.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    /// <summary>Builds the slot's pieces on <paramref name="node"/> (<paramref name="size"/> across) and returns the component <typeparamref name="T"/>.</summary>
    protected static T Build<T>(Node node, int slot, float size)
        where T : EquipSkillBtn, new()
    {
        node.Size = new Vector2(size, size);
        node.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(SkillSlotPictures.EmptySlot));
        var skillNode = new Node("Skill", node) { Active = false, Size = new Vector2(size * 0.86f, size * 0.86f) };
        // The component sits on the slot's root node, so the pictures above it let the pointer
        // through to that node.
        Picture picture = skillNode.AddComponent<Picture>(p => p.RaycastTarget = false);
        var coverNode = new Node("CoolTime", node) { Size = new Vector2(size * 0.86f, size * 0.86f) };
        Picture cover = coverNode.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(SkillSlotPictures.CoolDownCover);
            p.RaycastTarget = false;
            p.FillMethod = FillMethod.Radial360;
            p.FillOrigin = FillOrigin.Top;
            p.FillAmount = 0f;
        });
        // The arrow's centre lies 28 above the slot's top edge; a slot of 150 puts it at y = 103.
        var arrow = new Node("Arrow", node) { Active = false, Size = new Vector2(64f, 64f), LocalPosition = new Vector2(0f, size / 2f + 28f) };
        arrow.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(SkillSlotPictures.Arrow);
            p.RaycastTarget = false;
        });
        arrow.AddComponent<Bobbing>();
        return node.AddComponent<T>(b =>
        {
            b.index = slot;
            b.Arrow = arrow;
            b.skill_image = picture;
            b.fill_image = cover;
        });
    }

    public static EquipSkillBtn Create(Node parent, int slot, Vector2 position, float size)
    {
        var node = new Node("EquipSkillBtn_" + slot, parent) { LocalPosition = position };
        return Build<EquipSkillBtn>(node, slot, size);
    }
}
