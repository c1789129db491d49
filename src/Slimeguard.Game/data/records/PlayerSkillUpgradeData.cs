/*
 * Seeds each skill from FireBall through BlackHole at level 0, because the increment in
 * UpgradeSkill throws KeyNotFoundException for a missing key.
 */
namespace Slimeguard.Game.Data;

/// <summary>The level of every player skill.</summary>
[Serializable]
public class PlayerSkillUpgradeData
{
    public Dictionary<Skill, int> skill_data = new();

    public PlayerSkillUpgradeData()
    {
        for (Skill s = Skill.FireBall; s <= Skill.BlackHole; s++)
        {
            skill_data.Add(s, 0);
        }
    }

    public void UpgradeSkill(Skill t) => skill_data[t]++;
}
