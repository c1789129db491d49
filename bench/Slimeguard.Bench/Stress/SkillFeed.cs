using Slimeguard.Game.Battle;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Keeps a load's lasting skills running over the crowd: a blizzard on the middle of the map, a poison
/// fog and the slime booster, each cast again as soon as the last one has ended (the cool-downs are the
/// player's business, not the frame's). It runs before each frame, as a player's press would.
/// </summary>
public sealed class SkillFeed(StressLoad load, SkillManager skills)
{
    /// <summary>Casts before a frame; returns how many skills were cast.</summary>
    public int BeforeFrame()
    {
        if (!load.Skills || StageMap._mapData is null)
            return 0;
        int cast = 0;
        if (!skills.Blizard.Node.Active)
        {
            skills.Blizard.OnSkill(BattleLayout.MapCentre);
            cast++;
        }
        if (!skills.PoisonFog.Node.Active)
        {
            skills.PoisonFog.OnSkill();
            cast++;
        }
        if (!skills.SlimeBooster.Node.Active)
        {
            skills.SlimeBooster.OnSkill();
            cast++;
        }
        return cast;
    }
}
