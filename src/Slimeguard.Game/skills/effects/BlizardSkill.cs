using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// The blizzard: a snow cloud over the aimed point for the skill's time value in seconds of game
/// time, dropping an ice shard every 0.2 s and chilling every monster within reach with a hit every
/// 0.3 s; then the cloud thins away over two short frames.
/// </summary>
public sealed class BlizardSkill : Component
{
    public const float spawntime = 0.2f;
    public const float damagetime = 0.3f;
    public const float anichangetime = 0.15f;

    public ObjectPool BallPool_0 = null!;
    public ObjectPool BallPool_1 = null!;
    public Picture Fog_image = null!;
    public Sprite[] FogSprite = [];

    private readonly List<BlizardIce> _ices = [];
    private Vector2 _point;
    private float _duration;
    private float _t;
    private int _spawns;
    private int _hits;
    private int _frames;

    // 0 while the snow falls; then the engine seconds the cloud has been thinning.
    private bool _ending;
    private float _endTime;

    /// <summary>Hits dealt by the running blizzard (the first comes at 0.3 s).</summary>
    public int Hits => _hits - 1;

    public void OnSkill(Vector2 _pos)
    {
        _point = _pos;
        Fog_image.Node.WorldPosition = _pos;
        Fog_image.Sprite = FogSprite[0];
        Node.SetActive(true);
        SoundManager.Instance?.PlaySFX(SoundManager.SFX.Skill_Ice);
        _duration = DataManager.Instance.GetSkillData(Skill.Blizard).GetStatucValue(SkillStatus.Time);
        _t = 0f;
        _spawns = 0;
        _hits = 1;
        _frames = 0;
        _ending = false;
        _endTime = 0f;
        _ices.Clear();
    }

    protected override void Update()
    {
        if (_ending)
        {
            Thin();
            return;
        }
        if (_t >= _duration)
        {
            _ending = true;
            _endTime = 0f;
            Fog_image.Sprite = FogSprite[5];
            return;
        }

        _t += Time.DeltaTime * TimeManager.GetGameTime();
        if (_t >= _spawns * spawntime)
        {
            ObjectPool pool = _spawns % 2 == 1 ? BallPool_1 : BallPool_0;
            BlizardIce ice = pool.GetObj<BlizardIce>();
            ice.Move(_point + new Vector2(Rng.Range(50, 151), Rng.Range(50, 151)));
            _ices.Add(ice);
            _spawns++;
        }
        if (_t >= _hits * damagetime)
        {
            _hits++;
            MonsterManager.BlizardDamage(_point);
        }
        if (_t >= _frames * anichangetime)
        {
            _frames++;
            Fog_image.Sprite = FogSprite[_frames <= 4 ? _frames : 3 + _frames % 2];
        }
    }

    // The two closing frames wait engine seconds, whatever the game speed.
    private void Thin()
    {
        _endTime += Time.DeltaTime;
        if (_endTime < anichangetime)
            return;
        Fog_image.Sprite = FogSprite[6];
        if (_endTime < 2f * anichangetime)
            return;
        foreach (BlizardIce ice in _ices)
        {
            if (ice.Node.Active)
                ice.BackTrans();
        }
        _ices.Clear();
        _ending = false;
        Node.SetActive(false);
    }

    /// <summary>Ice shards in flight.</summary>
    public int FallingIce()
    {
        int n = 0;
        foreach (BlizardIce ice in _ices)
        {
            if (ice.Node.Active)
                n++;
        }
        return n;
    }

    /// <summary>Ice shards dropped by the running blizzard.</summary>
    public int Dropped => _spawns;

    internal static Func<Node, ObjectPoolObj> IceTemplate(string picture)
    {
        Sprite sprite = Assets.LoadSprite(picture);
        return node =>
        {
            // A little larger than drawn, so one falling shard reads against the cloud.
            node.Size = new Vector2(sprite.Width, sprite.Height) * 1.5f;
            node.AddComponent<Picture>(p =>
            {
                p.Sprite = sprite;
                p.RaycastTarget = false;
            });
            return node.AddComponent<BlizardIce>();
        };
    }
}
