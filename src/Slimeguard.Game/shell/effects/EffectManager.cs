using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Starts the battle screen's short visual effects at a world position, each taken from its pool:
/// bursts where slimes merge or appear, death puffs, coin and gem drops, damage numbers, splashes,
/// the hero skill flash and the upgrade flash. Every effect goes back to its pool by itself when it is
/// over; callers keep no reference. Effects "in the pool" stay under their pool while they play (so
/// the manager's place in the screen decides what they draw over); the others are put under a node
/// the caller names.
/// </summary>
public sealed partial class EffectManager : Component
{

    public ObjectPool MergeEffectObjectPool = null!;
    public ObjectPool MakeEffectObjectPool = null!;
    public ObjectPool DieEffectObjectPool = null!;
    public ObjectPool GoldEffectObjectPool = null!;
    public ObjectPool GemEffectObjectPool = null!;
    public ObjectPool GemStoneEffectObjectPool = null!;
    public ObjectPool DamageEffectObjectPool = null!;

    private readonly List<DamageNumberStack.NumberBox> _numbers = [];
    public ObjectPool SlimeUpgradeEffectObjectPool = null!;
    public ObjectPool LuckyEffectObjectPool = null!;
    public ObjectPool NormalSplashObjectPool = null!;
    public ObjectPool FireSplashObjectPool = null!;
    public ObjectPool IceSplashObjectPool = null!;
    public ObjectPool DarkSplashObjectPool = null!;
    public ObjectPool SlimeSkillObjectPool = null!;

    /// <summary>The node of the battle screen that holds the merge and spawn bursts.</summary>
    public Node _EffectParent = null!;

    /// <summary>The manager of the scene on screen (looked up there when none was created); null when it has none.</summary>
    public static EffectManager? Instance => GameContext.Current.Managers.Get<EffectManager>();

    /// <summary>A damage amount as the numbers show it: whole, with thousands separators ("N0": 12,345).</summary>
    public static string DamageText(double damage) => damage.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The burst of a slime spawned on the map.</summary>
    public void MakeEffect(Vector2 _pos) => MakeEffect(_pos, _EffectParent);

    /// <summary>The spawn burst under another node (the tutorial's click box).</summary>
    public void MakeEffect(Vector2 _pos, Node _Trans) => TakeOut<MergeEffect>(MakeEffectObjectPool, _Trans, _pos).Setting();

    /// <summary>The burst of two slimes merging.</summary>
    public void MergeEffect(Vector2 _pos) => MergeEffect(_pos, _EffectParent);

    /// <summary>The merge burst under another node (the merge tutorial).</summary>
    public void MergeEffect(Vector2 _pos, Node _Trans) => TakeOut<MergeEffect>(MergeEffectObjectPool, _Trans, _pos).Setting();

    /// <summary>The flash of a hero slime's skill shot.</summary>
    public void SkillEffect(Vector2 _pos) => ShowFrames(SlimeSkillObjectPool, _pos);

    /// <summary>The puff of a monster dying.</summary>
    public void DieEffect(Vector2 _pos) => TakeIn<DieEffect>(DieEffectObjectPool, _pos).Setting();

    /// <summary>The mark of a spawn that came out one level higher by luck.</summary>
    public void LuckyEffect(Vector2 _pos) => TakeIn<LuckyEffect>(LuckyEffectObjectPool, _pos).Setting();

    /// <summary><paramref name="_count"/> coins hopping apart from one spot.</summary>
    public void GoldEffect(Vector2 _pos, int _count) => Drops(GoldEffectObjectPool, _pos, _count);

    /// <summary><paramref name="_count"/> gems hopping apart from one spot.</summary>
    public void GemEffect(Vector2 _pos, int _count) => Drops(GemEffectObjectPool, _pos, _count);

    /// <summary>One gem stone hopping off a spot.</summary>
    public void GemStoneEffect(Vector2 _pos) => Drops(GemStoneEffectObjectPool, _pos, 1);

    /// <summary>A slime's hit: the number in black.</summary>
    public void DamageEffect(Vector2 _pos, string _str) => TakeNumber(_pos, _str).Setting(_str);

    /// <summary>A burn tick: the number in red.</summary>
    public void DamageEffectFire(Vector2 _pos, string _str) => TakeNumber(_pos, _str).SettingFire(_str);

    /// <summary>A critical hit: the number in yellow.</summary>
    public void DamageEffectCritical(Vector2 _pos, string _str) => TakeNumber(_pos, _str).SettingCritical(_str);

    /// <summary>The flash on an upgrade button, under the row that bought it.</summary>
    public void SlimeUpgradeEffect(Vector2 _pos, Node _trans) => TakeOut<SlimeUpgradeEffect>(SlimeUpgradeEffectObjectPool, _trans, _pos).Setting();

    /// <summary>The splash of a missile of an element landing; elements without a splash show nothing.</summary>
    public void SplashImageEffect(Vector2 _pos, TowerElemental _Elemental)
    {
        ObjectPool? pool = _Elemental switch
        {
            TowerElemental.Normal => NormalSplashObjectPool,
            TowerElemental.Fire => FireSplashObjectPool,
            TowerElemental.Ice => IceSplashObjectPool,
            TowerElemental.Dark => DarkSplashObjectPool,
            _ => null,
        };
        if (pool is not null)
        {
            ShowFrames(pool, _pos);
        }
    }

    protected override void Awake() => GameContext.Current.Managers.Offer(this);

    protected override void OnDestroy() => GameContext.Current.Managers.Forget(this);

    // A damage number starts a line above any number it would cover (DamageNumberStack).
    private DamageEffect TakeNumber(Vector2 position, string text)
    {
        _numbers.Clear();
        foreach (Node child in DamageEffectObjectPool.Node.Children)
        {
            if (child.Active && child.GetComponent<DamageEffect>() is { } shown)
                _numbers.Add(new DamageNumberStack.NumberBox(child.WorldPosition, DamageNumberStack.Width(shown.text.Value, shown.text.FontSize)));
        }

        DamageEffect number = DamageEffectObjectPool.GetObj<DamageEffect>();
        Vector2 start = DamageNumberStack.Place(position, DamageNumberStack.Width(text, number.text.FontSize), _numbers);
        number.Node.WorldPosition = start;
        return number;
    }

    private static T TakeOut<T>(ObjectPool pool, Node parent, Vector2 position)
        where T : ObjectPoolObj
    {
        T effect = pool.GetObj<T>(parent);
        effect.Node.WorldPosition = position;
        return effect;
    }

    private static T TakeIn<T>(ObjectPool pool, Vector2 position)
        where T : ObjectPoolObj
    {
        T effect = pool.GetObj<T>();
        effect.Node.WorldPosition = position;
        return effect;
    }

    private static void Drops(ObjectPool pool, Vector2 position, int count)
    {
        // Each copy is started before the next is taken: a started copy is shown, so the pool hands out another.
        for (int i = 0; i < count; i++)
        {
            TakeIn<GoldEffect>(pool, position).Setting();
        }
    }

    private static void ShowFrames(ObjectPool pool, Vector2 position)
    {
        Node node = TakeIn<DisableAnimationObj>(pool, position).Node;
        node.SetActive(true);
    }
}
