using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The fire ball: a blazing ball falls from up and to the right onto the aimed point in
/// <see cref="Movetime"/> seconds of game time, explodes, and sets every monster within the skill's reach
/// burning after its hit.
/// </summary>
public sealed class FireBallSkill : Component
{
    /// <summary>Where the ball starts, from the aimed point.</summary>
    public static readonly Vector2 FallFrom = new(200f, 200f);

    public Node ball = null!;
    public SkillFlash Effect = null!;
    public float Movetime = 0.5f;

    private Vector2 _start;
    private Vector2 _target;
    private float _t;
    private bool _falling;

    public void OnSkill(Vector2 _pos)
    {
        _target = _pos;
        _start = _pos + FallFrom;
        _t = 0f;
        _falling = true;
        ball.WorldPosition = _start;
        ball.SetActive(true);
        Node.SetActive(true);
    }

    protected override void Update()
    {
        if (!_falling)
            return;
        if (_t >= 1f)
        {
            _falling = false;
            ball.SetActive(false);
            Effect.Node.WorldPosition = _target;
            Effect.Play();
            SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Fire);
            MonsterManager.FireBallDamage(_target);
            return;
        }
        _t += Time.DeltaTime / Movetime * TimeManager.GetGameTime();
        ball.WorldPosition = Vector2.Lerp(_start, _target, MathF.Min(_t, 1f));
    }
}
