using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Skills;

/// <summary>The black hole: a swirl opens on the aimed point and stuns every monster within reach after its one hit.</summary>
public sealed class BlackHole : Component
{
    /// <summary>The swirl, which turns a few times and closes by itself.</summary>
    public SkillFlash Swirl = null!;

    public void OnSkill(Vector2 _pos)
    {
        Node.SetActive(true);
        Swirl.Node.WorldPosition = _pos;
        Swirl.Play();
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Dark);
        MonsterManager.BlackHoleDamage(_pos);
    }
}
