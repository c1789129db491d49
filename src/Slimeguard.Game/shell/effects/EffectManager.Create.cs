using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

public sealed partial class EffectManager
{
    /// <summary>
    /// Builds the effect manager and its fourteen pools under <paramref name="parent"/>. The battle
    /// screen's builder calls it once, e.g. <c>EffectManager.Create(battleLayer, slimeLayer)</c>: put
    /// <paramref name="parent"/> after the map, the monsters and the missiles in drawing order, so the
    /// numbers, drops and splashes show over them; <paramref name="effectParent"/> receives the merge and
    /// spawn bursts (the node of the slimes, so a burst shows with them). Call it while building the
    /// scene: the pools load their pictures here.
    /// </summary>
    public static EffectManager Create(Node parent, Node effectParent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(effectParent);
        var node = new Node(nameof(EffectManager)) { Active = false };
        EffectManager manager = node.AddComponent<EffectManager>(m => m._EffectParent = effectParent);

        // Child order is drawing order: splashes under the puffs, drops over them, numbers on top.
        manager.NormalSplashObjectPool = Pool(node, nameof(NormalSplashObjectPool), EffectTemplates.Splash(TowerElemental.Normal), 10);
        manager.FireSplashObjectPool = Pool(node, nameof(FireSplashObjectPool), EffectTemplates.Splash(TowerElemental.Fire), 10);
        manager.IceSplashObjectPool = Pool(node, nameof(IceSplashObjectPool), EffectTemplates.Splash(TowerElemental.Ice), 10);
        manager.DarkSplashObjectPool = Pool(node, nameof(DarkSplashObjectPool), EffectTemplates.Splash(TowerElemental.Dark), 10);
        manager.SlimeSkillObjectPool = Pool(node, nameof(SlimeSkillObjectPool), EffectTemplates.SlimeSkill(), 10);
        manager.DieEffectObjectPool = Pool(node, nameof(DieEffectObjectPool), EffectTemplates.Die(), 10);
        manager.GoldEffectObjectPool = Pool(node, nameof(GoldEffectObjectPool), EffectTemplates.Drop(EffectPictures.Gold), 20);
        manager.GemEffectObjectPool = Pool(node, nameof(GemEffectObjectPool), EffectTemplates.Drop(EffectPictures.Gem), 10);
        manager.GemStoneEffectObjectPool = Pool(node, nameof(GemStoneEffectObjectPool), EffectTemplates.Drop(EffectPictures.GemStone), 5);
        manager.LuckyEffectObjectPool = Pool(node, nameof(LuckyEffectObjectPool), EffectTemplates.Lucky(), 5);
        manager.DamageEffectObjectPool = Pool(node, nameof(DamageEffectObjectPool), EffectTemplates.Damage(), 20);

        // These hand their copies out to other parents; only their spares hang here.
        manager.MakeEffectObjectPool = Pool(node, nameof(MakeEffectObjectPool), EffectTemplates.Make(), 5);
        manager.MergeEffectObjectPool = Pool(node, nameof(MergeEffectObjectPool), EffectTemplates.Merge(), 5);
        manager.SlimeUpgradeEffectObjectPool = Pool(node, nameof(SlimeUpgradeEffectObjectPool), EffectTemplates.SlimeUpgrade(), 5);

        node.SetParent(parent, keepWorldPosition: false);
        node.SetActive(true);
        GameContext.Current.Managers.Set(manager);
        return manager;
    }

    private static ObjectPool Pool(Node manager, string name, Func<Node, ObjectPoolObj> template, int pluscount) =>
        new Node(name, manager).AddComponent<ObjectPool>(pool =>
        {
            pool.template = template;
            pool.pluscount = pluscount;
        });
}
