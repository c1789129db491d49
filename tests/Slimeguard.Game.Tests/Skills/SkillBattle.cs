using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Skills;

/// <summary>
/// The real battle screen at best stage 60 with no wave coming: monsters are placed by hand and held
/// still, skills are given plain numbers, and equipped in the current preset.
/// </summary>
internal sealed class SkillBattle : IDisposable
{
    public SkillBattle(Action? player = null)
    {
        Game = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(60);
            PlayerData.PlayerLog.DragSkillTutorialFlag = false;
            player?.Invoke();
        });
        // The stage's own wave keeps coming (an empty road would clear the stage); it starts far from the
        // monsters the tests hold.
        Game.Host.RunFrames(2);
    }

    public GameSceneHarness Game { get; }

    public BattleScreen Screen => Game.Screen;

    public SkillManager Skills => Screen.Skills;

    /// <summary>The middle of the map.</summary>
    public static Vector2 Centre => BattleLayout.MapCentre;

    /// <summary>Gives a skill a damage and a time value at every level, and a cool-down.</summary>
    public static void Values(Skill skill, float damage, float time = 0f, float coolTime = 30f) =>
        DataManager.Instance.skillData[skill] = new SkillData
        {
            Skill = skill,
            Name = skill.ToString(),
            OnImage = "Sprites/Icons/Skill/" + skill + "_On",
            OffImage = "Sprites/Icons/Skill/" + skill + "_Off",
            CoolTime = coolTime,
            Base_Status = [damage, time],
            Up_Status = [0f, 0f],
        };

    /// <summary>Puts the skill in a slot of the current preset (as the skill menu would).</summary>
    public static void Equip(Skill skill, int slot = 0) => PlayerData.ChangeSkill(slot, skill);

    /// <summary>A monster with plenty of hit points held at a point.</summary>
    public MonsterObj Held(Vector2 at, float hp = 1_000_000f)
    {
        MonsterObj monster = Screen.Monsters.SpawnMonster(Monster.Monster_1)!;
        monster.Node.WorldPosition = at;
        monster.hp = monster.maxhp = hp;
        monster.Last_Stun_Time = 1000f;
        return monster;
    }

    public void RunSeconds(float seconds) => Game.RunSeconds(seconds);

    public void Dispose() => Game.Dispose();
}
