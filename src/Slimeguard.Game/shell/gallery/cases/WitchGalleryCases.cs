using System.Numerics;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>
/// The witch's screen (upgrades, the shut skill tab, the skill menu, a slot being chosen, the slot
/// pop-up) and every skill's effect in the battle, caught in the middle of its run.
/// </summary>
public static class WitchGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        new("witch-upgrades", () => Player(60, gems: 6000), stage =>
        {
            stage.Battle();
            OpenWitch(stage);
        }),
        new("witch-skills-shut-notice", () => Player(30, gems: 400), stage =>
        {
            stage.Battle();
            WitchScreen witch = OpenWitch(stage);
            witch.Toggle.ClickBtn(witch.Toggle.btns[WitchToggleManager.SkillTab]);
            stage.RunSeconds(0.3f);
        }),
        new("skill-menu", () => Player(120, gems: 800, equipped: [Skill.FireBall, Skill.ThunderStorm, Skill.PoisonFog]), stage =>
        {
            stage.Battle();
            OpenSkills(stage);
        }),
        new("skill-preset-choosing-a-slot", () => Player(120, gems: 800, equipped: [Skill.FireBall]), stage =>
        {
            stage.Battle();
            OpenSkills(stage).Skills.EquipBtn(Skill.Blizard);
            stage.RunSeconds(0.4f);
        }),
        new("skill-slot-popup", () => Player(60, gems: 800), stage =>
        {
            stage.Battle();
            stage.Opened(OpenSkills(stage).Skills.SlotPopUp);
        }),
        Effect("skill-fireball-falling", Skill.FireBall, (skills, at) => skills.UseSkill(Skill.FireBall, at), 0.25f),
        Effect("skill-fireball-explosion", Skill.FireBall, (skills, at) => skills.UseSkill(Skill.FireBall, at), 0.62f),
        Effect("skill-blizzard", Skill.Blizard, (skills, at) => skills.UseSkill(Skill.Blizard, at), 0.9f),
        Effect("skill-black-hole", Skill.BlackHole, (skills, at) => skills.UseSkill(Skill.BlackHole, at), 0.3f),
        Effect("skill-thunder-storm", Skill.ThunderStorm, (skills, _) => skills.UseSkill(Skill.ThunderStorm), 0.25f),
        Effect("skill-poison-fog", Skill.PoisonFog, (skills, _) => skills.UseSkill(Skill.PoisonFog), 0.6f),
        Effect("skill-slime-booster", Skill.SlimeBooster, (skills, _) => skills.UseSkill(Skill.SlimeBooster), 1.0f),
        Effect("skill-house-repair", Skill.HomeFix, (skills, _) => skills.UseSkill(Skill.HomeFix), 0.3f),
    ];

    /// <summary>A player at stage <paramref name="best"/>, with slimes on the map and the skills in the current preset.</summary>
    private static void Player(int best, int gems, Skill[]? equipped = null)
    {
        GalleryWorld.Veteran(best, best);
        PlayerData.PlayerMoney.Gem = gems;
        PlayerData.PlayerMoney.GemStone = 37;
        PlayerData.SkillUpgradeData.skill_data[Skill.FireBall] = 7;
        PlayerData.SkillUpgradeData.skill_data[Skill.PoisonFog] = 3;
        PlayerData.SkillUpgradeData.skill_data[Skill.ThunderStorm] = SkillManager.MaxLevel;
        PlayerData.SkillData.GemLockCount = 1;
        PlayerData.PlayerLog.DragSkillTutorialFlag = false;
        Skill[] slots = PlayerData.SkillData.EquipSkill[0];
        for (int i = 0; i < (equipped?.Length ?? 0) && i < slots.Length; i++)
            slots[i] = equipped![i];
        for (Tower t = Tower.Slime_1; t <= Tower.Slime_10; t++)
            PlayerData.TowerUpgradeData.tower_data[t] = 30;
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_6, true, 3, 4));
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_7, true, 4, 4));
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_5, true, 2, 2));
    }

    private static WitchScreen OpenWitch(GalleryStage stage)
    {
        GalleryFind.Get<Bottom_UI>().Tabs.OpenContent(BottomTabs.Witch);
        stage.RunSeconds(0.3f);
        return GalleryFind.Get<WitchScreen>();
    }

    private static WitchScreen OpenSkills(GalleryStage stage)
    {
        WitchScreen witch = OpenWitch(stage);
        witch.Toggle.OpenContent(WitchToggleManager.SkillTab);
        stage.RunSeconds(0.3f);
        return witch;
    }

    // The battle at stage 120 a few seconds in (monsters on the road), the skill cast at the latest
    // monster's place, the picture taken <paramref name="after"/> seconds into the effect.
    private static GalleryCase Effect(string name, Skill skill, Action<SkillManager, Vector2> cast, float after) =>
        new(name, () => Player(120, gems: 0, equipped: [skill]), stage =>
        {
            stage.Battle();
            stage.RunSeconds(7f);
            SkillManager skills = GalleryFind.Get<SkillManager>();
            // Monsters that outlast the hit, so the picture shows the effect and not a level-up.
            foreach (MonsterObj monster in MonsterManager.Monsters)
                monster.hp = monster.maxhp = 1e12f;
            Vector2 at = MonsterManager.Monsters.Count > 0 ? MonsterManager.Monsters[^1].Position : BattleLayout.MapCentre;
            cast(skills, at);
            stage.RunSeconds(after);
        });
}
