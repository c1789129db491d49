using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The poison fog: a green fog over the whole map that hits every monster its time value + 1 times,
/// the first in the frame after the cast and then one every 0.1 s of game time (at most one a frame).
/// </summary>
public sealed class PoisonFog : Component
{
    public const float damagegap = 0.05f;

    public float time;
    public int index;
    public int count;

    public void OnSkill()
    {
        time = 0f;
        index = 0;
        count = (int)DataManager.Instance.GetSkillData(Skill.PoisonFog).GetStatucValue(SkillStatus.Time);
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Poison);
        Node.SetActive(true);
    }

    protected override void Update()
    {
        time += Time.DeltaTime * TimeManager.GetGameTime();
        if (time < index * damagegap)
            return;
        time -= damagegap;
        MonsterManager.PoisonFogDamage();
        index++;
        if (index > count)
            Node.SetActive(false);
    }
}
