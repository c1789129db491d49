using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>A small hit picture on a monster that shows itself for half a second of game time when a slime's shot lands.</summary>
public class MonsterWeaponEffect : Component
{
    public const float Livetime = 0.5f;

    /// <summary>Seconds of game time left to show.</summary>
    public float time;

    public void On()
    {
        time = Livetime;
        Node.Active = true;
    }

    protected override void Update()
    {
        if (time > 0f)
            time -= Time.DeltaTime * TimeManager.GetGameTime();
        if (time <= 0f)
            Node.Active = false;
    }
}
