using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The thunder storm: one hit on every monster at the cast, then its bolts flash over the map one by
/// one, 0.03 to 0.05 s apart (engine time), and the storm clears <see cref="LingerTime"/> after the last.
/// </summary>
public sealed class ThunderStorm : Component
{
    public const float min_spawn_time = 0.03f;
    public const float max_spawn_time = 0.05f;

    /// <summary>Seconds the bolts stay after the last one has struck.</summary>
    public const float LingerTime = 0.25f;

    public Node[] Objs = [];
    public float time;
    public float Rantime;
    public int index;

    public void OnSkill()
    {
        Vector2 centre = Node.WorldPosition;
        foreach (Node bolt in Objs)
        {
            bolt.WorldPosition = centre + new Vector2(Rng.Range(-300, 300), Rng.Range(-250, 300));
            bolt.SetActive(false);
        }
        time = 0f;
        SetRanTime();
        index = 0;
        Node.SetActive(true);
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Thunder);
        MonsterManager.ThunderStormDamage();
    }

    public void SetRanTime() => Rantime = Rng.Range(min_spawn_time, max_spawn_time);

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (index < Objs.Length)
        {
            if (time >= Rantime)
            {
                Objs[index].SetActive(true);
                index++;
                time = 0f;
                SetRanTime();
            }
            return;
        }
        if (time >= LingerTime)
            Node.SetActive(false);
    }
}
