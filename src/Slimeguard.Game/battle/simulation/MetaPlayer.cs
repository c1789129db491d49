using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The automatic player's meta-game, for the greedy policy: after each stage it spends its gems on the
/// witch upgrades and the skill slots and its gem stones on the skills it carries, through the witch
/// screen as a player would; during the battle it casts every ready skill (an aimed one at the point
/// where the most monsters stand within a skill's reach), catches the gold bat and claims the repeat
/// quest's gems.
/// </summary>
internal sealed class MetaPlayer(Shell.BattleScreen screen)
{
    /// <summary>The witch upgrades in the order a greedy player values them: the first affordable one is bought.</summary>
    private static readonly WitchUpgrade[] WitchOrder =
    [
        WitchUpgrade.Damage, WitchUpgrade.Witch_Max_HP, WitchUpgrade.Witch_HP_Heal, WitchUpgrade.Gold, WitchUpgrade.Speed,
        WitchUpgrade.Critical, WitchUpgrade.Slime_Level_Ran, WitchUpgrade.Slime_Spawn_Time, WitchUpgrade.Slime_Auto_Merge,
        WitchUpgrade.Slime_Auto_Spawn, WitchUpgrade.Slime_Spawn_Max, WitchUpgrade.Slime_Room_Max,
    ];

    /// <summary>The skills in the order a greedy player equips them.</summary>
    private static readonly Skill[] SkillOrder =
    [
        Skill.ThunderStorm, Skill.HomeFix, Skill.FireBall, Skill.BlackHole, Skill.Blizard, Skill.PoisonFog, Skill.SlimeBooster,
    ];

    // The gold bat that flies over the battle now and then; catching it is a repeat quest too.
    private readonly GoldBat? _bat = Engine.Scenes.SceneManager.FindComponent<GoldBat>(includeInactive: true);

    /// <summary>Skills cast since the count was last taken.</summary>
    public int Casts { get; private set; }

    public int TakeCasts()
    {
        int casts = Casts;
        Casts = 0;
        return casts;
    }

    /// <summary>Between stages: gems, then the skills.</summary>
    public void Spend()
    {
        BuyWitchLevels();
        EquipSkills();
        UpgradeSkills();
    }

    /// <summary>During the battle: the gold bat, the repeat quest and every ready skill.</summary>
    public void Play()
    {
        // Caught, and its offer taken as it is once it is open (the automatic player watches no advertisements).
        if (_bat is { AniImage.Active: true })
            _bat.Catch();
        if (_bat?.PopUp is { Opend: true, DisableFlag: false } offer && offer.Node.Active)
            offer.Just();
        screen.Middle.ClickRepeatQuest();
        if (MonsterManager.Monsters.Count == 0)
            return;
        foreach (GameSkillBtn button in screen.SkillButtons)
        {
            if (button.Lock.Active || !button.CanSkill() || !WorthCasting(button.NowSkill))
                continue;
            Skill skill = button.NowSkill;
            if (SkillManager.DragSkill(skill))
            {
                Vector2 at = BestPoint();
                screen.Skills.OnSkill(skill, at);
                screen.Skills.UseSkill(skill, at);
            }
            else
            {
                screen.Skills.UseSkill(skill);
            }
            if (!button.CanSkill())
                Casts++;
        }
    }

    private static bool WorthCasting(Skill skill) => skill switch
    {
        Skill.HomeFix => GameSystemManager.Hp < GameSystemManager.GetMaxHP() * 0.6f,
        Skill.SlimeBooster => TowerManager.Stage_TowerObjects.Count > 0,
        _ => true,
    };

    /// <summary>The monster's place with the most monsters within a skill's reach of it.</summary>
    private static Vector2 BestPoint()
    {
        List<MonsterObj> monsters = MonsterManager.Monsters;
        Vector2 best = monsters[0].Position;
        int bestCount = 0;
        foreach (MonsterObj centre in monsters)
        {
            int count = 0;
            foreach (MonsterObj other in monsters)
            {
                if (MathSystem.CheckDotInCircle(other.Position, centre.Position, SkillManager.SkillRange))
                    count++;
            }
            if (count > bestCount)
            {
                bestCount = count;
                best = centre.Position;
            }
        }
        return best;
    }

    // Gems go first to the map's room for more slimes (the strongest upgrade), saved up for when
    // needed; then to a skill slot, when they reach its price while more skills are unlocked than
    // slots are open; then to the other upgrades, the first affordable in the order above.
    private void BuyWitchLevels()
    {
        WitchUpgradeObj room = screen.Witch.Upgrades.Objs[WitchUpgrade.Stage_Max];
        while (PlayerData.GetWitchLevel(WitchUpgrade.Stage_Max) < room.data.MaxLevel)
        {
            if (PlayerData.PlayerMoney.Gem < room.data.GetUpgardeMoney())
                return;
            room.ClickBtn();
        }

        if (WantsSlot() && PlayerData.PlayerMoney.Gem >= SkillSlotPopUp.Price)
            screen.Witch.Skills.SlotPopUp.Buy();

        bool bought = true;
        while (bought)
        {
            bought = false;
            foreach (WitchUpgrade upgrade in WitchOrder)
            {
                WitchUpgradeObj entry = screen.Witch.Upgrades.Objs[upgrade];
                if (PlayerData.GetWitchLevel(upgrade) >= entry.data.MaxLevel || PlayerData.PlayerMoney.Gem < entry.data.GetUpgardeMoney())
                    continue;
                entry.ClickBtn();
                bought = true;
                break;
            }
        }
    }

    private static bool WantsSlot() =>
        PlayerData.SkillData.GemLockCount < 2 && UnlockedSkills().Count() > 2 + PlayerData.SkillData.GemLockCount;
    private void EquipSkills()
    {
        if (PlayerData.StageData.MaxStageIndex < SkillManager.UnlockStage)
            return;
        int open = 2 + PlayerData.SkillData.GemLockCount;
        int slot = 0;
        foreach (Skill skill in UnlockedSkills().Take(open))
        {
            if (PlayerData.GetSkillIndex(skill) < 0)
            {
                while (slot < open && IsKept(slot))
                    slot++;
                if (slot >= open)
                    return;
                if (PlayerData.GetSkillCoolTime(slot) <= 0f)
                    PlayerData.ChangeSkill(slot, skill);
                slot++;
            }
        }

        bool IsKept(int s)
        {
            Skill held = PlayerData.SkillData.EquipSkill[PlayerData.SkillData.NowFreeSetIndex][s];
            return held != Skill.End && UnlockedSkills().Take(open).Contains(held);
        }
    }

    private void UpgradeSkills()
    {
        while (true)
        {
            SkillUpgradeObj? cheapest = null;
            int price = int.MaxValue;
            foreach (Skill skill in SkillOrder)
            {
                if (PlayerData.GetSkillIndex(skill) < 0)
                    continue;
                int level = PlayerData.GetSkillLevel(skill);
                int cost = SkillManager.GetUpgradeNeedGemStone(level);
                if (level < SkillManager.MaxLevel && cost < price)
                {
                    price = cost;
                    cheapest = screen.Witch.Skills.Objs[skill];
                }
            }
            if (cheapest is null || PlayerData.PlayerMoney.GemStone < price)
                return;
            cheapest.ClickBtn();
        }
    }

    private static IEnumerable<Skill> UnlockedSkills()
    {
        int best = PlayerData.StageData.MaxStageIndex;
        return SkillOrder.Where(s => best >= SkillManager.UnlockStage && best >= DataManager.Instance.GetSkillData(s).UnLockStage);
    }
}
