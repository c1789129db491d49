using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>
/// Casts the player's skills in the battle: an at-once skill on the press of its button, an aimed one
/// where the finger lets go over the map after dragging from the button; starts each slot's cool-down
/// and runs the cool-downs at game speed. When the best stage reaches 50 it opens the skill menu with
/// its tutorial.
/// </summary>
public sealed class SkillManager : Component
{
    /// <summary>The reach of the fire ball, blizzard and black hole.</summary>
    public const float SkillRange = MonsterManager.SkillRange;

    /// <summary>The highest skill level.</summary>
    public const int MaxLevel = 50;

    /// <summary>The best stage that opens the skills.</summary>
    public const int UnlockStage = 50;

    /// <summary>The aim overlay, shown while an aimed skill is dragged.</summary>
    public Node Obj = null!;

    /// <summary>The aim marker under the finger.</summary>
    public Node Magic = null!;

    public FireBallSkill Fireball = null!;
    public BlizardSkill Blizard = null!;
    public BlackHole BlackHole = null!;
    public SlimeBoosterSkill SlimeBooster = null!;
    public HomeFix HomeFix = null!;
    public ThunderStorm ThunderStorm = null!;
    public PoisonFog PoisonFog = null!;

    /// <summary>The tutorial pop-ups: the skill unlock's, and the drag tutorial at the first aimed press.</summary>
    public ITutorialPopUps? PopUp;

    public ToggleManager? BottomToggle;
    public ToggleManager? WitchToggle;

    /// <summary>The witch screen's content in the bottom menu, to find its tab.</summary>
    public ToggleContent? WitchContent;

    public StageMap Stage = null!;

    private bool _watchingUnlock;

    /// <summary>The skill manager of the battle on screen.</summary>
    public static SkillManager? Instance => SceneManager.FindComponent<SkillManager>();

    public static bool DragSkill(Skill _skill) => _skill is Skill.FireBall or Skill.Blizard or Skill.BlackHole or Skill.End;

    /// <summary>Gem stones one skill upgrade costs at <paramref name="level"/>.</summary>
    public static int GetUpgradeNeedGemStone(int level) => level switch
    {
        < 3 => 1,
        < 6 => 2,
        < 10 => 3,
        < 20 => 5,
        < 35 => 10,
        _ => 20,
    };

    public bool CheckPos(Vector2 _pos) => Stage.CheckInPos(_pos);

    /// <summary>The press on a skill button: an at-once skill is cast, an aimed one starts aiming.</summary>
    public void OnSkill(Skill _skill, Vector2 _pos)
    {
        if (!DragSkill(_skill))
        {
            UseSkill(_skill);
            return;
        }
        Magic.WorldPosition = _pos;
        Obj.SetActive(true);
    }

    public void Drag(Vector2 _pos) => Magic.WorldPosition = _pos;

    /// <summary>Casts an at-once skill and starts its cool-down.</summary>
    public void UseSkill(Skill _skill)
    {
        switch (_skill)
        {
            case Skill.PoisonFog:
                PoisonFog.OnSkill();
                break;
            case Skill.SlimeBooster:
                SlimeBooster.OnSkill();
                break;
            case Skill.HomeFix:
                HomeFix.OnSkill();
                break;
            case Skill.ThunderStorm:
                ThunderStorm.OnSkill();
                break;
            default:
                return;
        }
        StartCoolTime(_skill);
    }

    /// <summary>Ends the aiming; casts the aimed skill at <paramref name="_pos"/> if it lies on the map.</summary>
    public void UseSkill(Skill _skill, Vector2 _pos)
    {
        Obj.SetActive(false);
        if (!CheckPos(_pos))
            return;
        switch (_skill)
        {
            case Skill.BlackHole:
                BlackHole.OnSkill(_pos);
                break;
            case Skill.Blizard:
                Blizard.OnSkill(_pos);
                break;
            case Skill.FireBall:
                Fireball.OnSkill(_pos);
                break;
            default:
                return;
        }
        StartCoolTime(_skill);
    }

    protected override void Start()
    {
        if (PlayerData.StageData.MaxStageIndex < UnlockStage)
        {
            PlayerData.MaxStageEvent += CheckTutorial;
            _watchingUnlock = true;
        }
    }

    protected override void Update() => PlayerData.SkillCoolTime(Time.DeltaTime * TimeManager.GetGameTime());

    protected override void OnDestroy()
    {
        if (_watchingUnlock)
            PlayerData.MaxStageEvent -= CheckTutorial;
    }

    private static void StartCoolTime(Skill skill)
    {
        int slot = PlayerData.GetSkillIndex(skill);
        if (slot < 0)
        {
            Log.Error($"{skill} was cast from no slot of the current preset; no cool-down started.");
            return;
        }
        PlayerData.UseSkill(slot, DataManager.Instance.GetSkillData(skill).GetCoolTime());
    }

    // The skills open: the witch screen's skill tab comes up with the skill tutorial over it.
    private void CheckTutorial(int _MaxIndex)
    {
        if (_MaxIndex < UnlockStage)
            return;
        PlayerData.MaxStageEvent -= CheckTutorial;
        _watchingUnlock = false;
        if (BottomToggle is not null && WitchContent is not null)
            BottomToggle.OpenContent(Array.IndexOf(BottomToggle.contensts, WitchContent));
        WitchToggle?.OpenContent(WitchToggleManager.SkillTab);
        PopUp?.OpenSkillUnlockTutorial();
    }
}
