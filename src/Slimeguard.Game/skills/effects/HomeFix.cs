using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Skills;

/// <summary>The house repair: a burst of hearts over the house at the road's end, and the hit points healed by the skill's share of the maximum.</summary>
public sealed class HomeFix : Component
{
    public SkillFlash Obj = null!;

    /// <summary>The battle's map, whose road ends at the house.</summary>
    public StageMap Stage = null!;

    public void OnSkill()
    {
        List<Cell> road = StageMap.PathList;
        if (road.Count > 0)
            Obj.Node.WorldPosition = Stage.Node.WorldPosition + new Vector2(StageMap.TileSize * road[^1].X, -StageMap.TileSize * road[^1].Y);
        Node.SetActive(true);
        Obj.Play();
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Heal);
        GameSystemManager.Heal_HP();
    }
}
