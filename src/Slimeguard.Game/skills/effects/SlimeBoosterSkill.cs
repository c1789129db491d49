using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The slime booster: for the skill's damage value in seconds of game time every slime on a wall tile
/// shoots twice as fast, with a glow under it. It follows the map's slime list live: a slime placed
/// during the booster is boosted from the next frame, one taken off loses its boost and its glow.
/// </summary>
public sealed class SlimeBoosterSkill : Component
{
    /// <summary>The booster's mark over the map while it runs.</summary>
    public Node Image = null!;

    public ObjectPool EffectPool = null!;
    public Node OnEffectParent = null!;
    public List<ObjectPoolObj> EffectObjs = [];

    /// <summary>The slimes on the map: the battle's map list itself.</summary>
    public List<TowerObj> SlimeObjs = [];

    public float time;
    public float boostertime;

    public void OnSkill()
    {
        Image.SetActive(true);
        SlimeObjs = TowerManager.Stage_TowerObjects;
        ReturnGlows();
        for (int i = 0; i < SlimeObjs.Count; i++)
            AddEffect();
        time = 0f;
        boostertime = DataManager.Instance.GetSkillData(Skill.SlimeBooster).GetStatucValue(SkillStatus.Damage);
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Buff);
        Node.SetActive(true);
    }

    public void AddEffect()
    {
        ObjectPoolObj glow = EffectPool.GetObj(OnEffectParent);
        glow.Node.SetActive(true);
        EffectObjs.Add(glow);
    }

    public void OffSkill()
    {
        ReturnGlows();
        foreach (TowerObj slime in SlimeObjs)
            slime.BoosterOff();
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (time >= boostertime)
        {
            OffSkill();
            return;
        }
        time += Time.DeltaTime * TimeManager.GetGameTime();
        while (EffectObjs.Count < SlimeObjs.Count)
            AddEffect();
        while (EffectObjs.Count > SlimeObjs.Count)
        {
            EffectObjs[^1].BackTrans();
            EffectObjs.RemoveAt(EffectObjs.Count - 1);
        }
        for (int i = 0; i < SlimeObjs.Count; i++)
        {
            EffectObjs[i].Node.WorldPosition = SlimeObjs[i].Node.WorldPosition;
            SlimeObjs[i].BoosterOn();
        }
    }

    private void ReturnGlows()
    {
        foreach (ObjectPoolObj glow in EffectObjs)
            glow.BackTrans();
        EffectObjs.Clear();
    }
}
