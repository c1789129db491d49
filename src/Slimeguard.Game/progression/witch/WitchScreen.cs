using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The witch's screen, tab 2 of the bottom menu: its own tab bar over the witch upgrades and the skill
/// menu. It fills the rectangle between the top bar and the bottom menu.
/// </summary>
public sealed class WitchScreen : Component
{
    public const string TabLabel = "마녀";
    public const string UpgradeTabLabel = "마녀 강화";
    public const string SkillTabLabel = "스킬";

    /// <summary>What the skill tab says while it is shut.</summary>
    public const string SkillLockedNotice = "STAGE 50을 달성하면 스킬이 열립니다.";

    /// <summary>Seconds the notice stays.</summary>
    public const float NoticeTime = 1.5f;

    private static readonly Vector2 TabSize = new(500f, 112f);

    public WitchToggleManager Toggle = null!;
    public WitchUpgradeManager Upgrades = null!;
    public SkillUpgradeManager Skills = null!;

    /// <summary>The skill tab's content, filled by the skill menu.</summary>
    public Node SkillContent = null!;

    /// <summary>The lock shown on the skill tab while the skills are shut.</summary>
    public Node SkillTabLock = null!;

    /// <summary>Builds the screen (hidden) to fill <paramref name="screens"/>, the rectangle between the bars.</summary>
    public static WitchScreen Create(Node screens, Node popUpLayer)
    {
        Vector2 size = screens.Size;
        var root = new Node("WitchScreen") { Active = false, Size = size };
        root.SetParent(screens, keepWorldPosition: false);
        root.AddComponent<Picture>(p => p.Color = HudStyle.Backdrop);
        Node panel = PopUpBuilder.Panel(root, size - new Vector2(24f, 24f));

        float top = size.Y / 2f;
        float tabY = top - 100f;
        ToggleButton upgradeTab = Tab(panel, "UpgradeTab", UpgradeTabLabel, new Vector2(-TabSize.X / 2f - 8f, tabY));
        ToggleButton skillTab = Tab(panel, "SkillTab", SkillTabLabel, new Vector2(TabSize.X / 2f + 8f, tabY));
        Picture tabLock = PopUpBuilder.Icon(skillTab.Node, "Lock", "Sprites/UI/Lock", new Vector2(TabSize.X / 2f - 60f, 10f), new Vector2(70f, 70f));

        float listTop = tabY - TabSize.Y / 2f - 20f;
        float listBottom = -top + 40f;
        var contentSize = new Vector2(size.X - 60f, listTop - listBottom);
        var contentCentre = new Vector2(0f, (listTop + listBottom) / 2f);
        var upgradePage = new Node("UpgradePage", panel) { Size = contentSize, LocalPosition = contentCentre };
        var skillPage = new Node("SkillPage", panel) { Size = contentSize, LocalPosition = contentCentre };
        WitchUpgradeManager upgrades = WitchUpgradeManager.Create(upgradePage, Vector2.Zero, contentSize);
        SkillUpgradeManager skills = SkillUpgradeManager.Create(skillPage, popUpLayer);

        DisableObj notice = Notice(panel, new Vector2(0f, tabY - 150f));
        WitchToggleManager toggle = panel.AddComponent<WitchToggleManager>(t =>
        {
            t.btns = [upgradeTab, skillTab];
            t.contensts = [upgradePage.AddComponent<ToggleContent>(), skillPage.AddComponent<ToggleContent>()];
            t.Obj = notice;
        });
        return root.AddComponent<WitchScreen>(w =>
        {
            w.Toggle = toggle;
            w.Upgrades = upgrades;
            w.Skills = skills;
            w.SkillContent = skillPage;
            w.SkillTabLock = tabLock.Node;
        });
    }

    protected override void Update() =>
        SkillTabLock.SetActive(PlayerData.StageData.MaxStageIndex < WitchToggleManager.SkillUnlockStage);

    private static ToggleButton Tab(Node parent, string name, string label, Vector2 position) =>
        ToggleButton.Standard(parent, name, label, position, TabSize);

    private static DisableObj Notice(Node parent, Vector2 position)
    {
        var size = new Vector2(820f, 120f);
        var node = new Node("SkillLockedNotice", parent) { Active = false, Size = size, LocalPosition = position };
        SlicedPicture.Create(node, "Banner", UiSprites.PanelInner, UiSprites.PanelInnerBorder, size, tint: UiStyle.Banner, catchPointer: false);
        PopUpBuilder.Label(node, "Text", SkillLockedNotice, UiStyle.BodySize, UiStyle.TextLight, Vector2.Zero, size - new Vector2(40f, 20f), outlined: true);
        return node.AddComponent<DisableObj>(d => d.Live_Time = NoticeTime);
    }
}
