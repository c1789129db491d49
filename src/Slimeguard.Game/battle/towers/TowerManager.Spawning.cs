using System.Numerics;
using Slimeguard.Engine.Input;

namespace Slimeguard.Game.Battle;

// New slimes: the charged spawn (now and then a lucky Slime_2), granted and reloaded slimes, the hero draw
// and the spawn button.
public sealed partial class TowerManager
{
    /// <summary>
    /// The charged spawn: takes one charge (refused while the slime room is full or no charge is left) and
    /// puts a new <see cref="Tower.Slime_1"/> at a random spot of the slime room, or by luck (the witch's
    /// lucky-spawn upgrade) a <see cref="Tower.Slime_2"/>. The slime gets its record and counts for the
    /// spawn quests.
    /// </summary>
    public bool SpawnTower()
    {
        if (!PlayerData.CanSpawn())
            return false;

        var slime = MergeTowerObjectPool.GetObj<MergeTowerObj>(_MergeParent);
        Vector2 at = GetSpawnPos();
        slime.Node.WorldPosition = at;
        EffectManager.Instance?.MakeEffect(at);
        Tower kind = Tower.Slime_1;
        if (Rng.Value < Witch(WitchUpgrade.Slime_Level_Ran) / 100f)
        {
            kind = Tower.Slime_2;
            EffectManager.Instance?.LuckyEffect(at);
        }
        slime.Setting(DataManager.Instance.GetTowerData(kind));
        AddTowerObj(slime, false);
        slime.Node.Active = true;

        PlayerData.CountingQuest(Quest.Spawn);
        PlayerData.CountingQuest(RepeatQuest.Spawn);
        PlayerData.CountingAchieveMent(AchieveMent.Spawn);
        SpawnSort();
        return true;
    }

    /// <summary>
    /// A granted slime (<paramref name="Load"/> false: a new record is added) or a saved one put back
    /// (true: its record exists) into its room at a random spot. Neither the room limit nor the charges
    /// apply.
    /// </summary>
    public TowerObj SpawnTower(Tower _tower, bool Load)
    {
        // A kind without data fails here, before a pooled object is taken out.
        TowerData data = DataManager.Instance.GetTowerData(_tower);
        TowerObj slime = TakeSlime(_tower);
        Vector2 at = GetSpawnPos();
        slime.Node.WorldPosition = at;
        EffectManager.Instance?.MakeEffect(at);
        slime.Setting(data);
        AddTowerObj(slime, Load);
        slime.Node.Active = true;
        if (!slime.data.IsHero)
            SpawnSort();
        return slime;
    }

    /// <summary>A saved map slime put back on its tile; its record stays as it is and it never enters the room list.</summary>
    public TowerObj SpawnTower(WallTile _tile, Tower _tower)
    {
        TowerData data = DataManager.Instance.GetTowerData(_tower);
        TowerObj slime = TakeSlime(_tower);
        slime.Node.WorldPosition = GetSpawnPos();
        slime.Setting(data);
        _tile.SettingTower(slime, true);
        slime.Node.Active = true;
        SpawnSort();
        return slime;
    }

    /// <summary>
    /// The hero draw (two <see cref="Tower.Slime_10"/> merged): a hero unlocked by the best stage, chosen
    /// at random. A new hero joins the hero room (true); a hero the player owns already gains a hero
    /// level instead and no slime is added (false). Both are revealed.
    /// </summary>
    public bool SpawnHero()
    {
        Tower hero = GetRanHero();
        if (hero == Tower.End)
            return false;

        if (PlayerData.GetTowerFlag(hero))
        {
            PlayerData.CountingQuest(RepeatQuest.Hero);
            SlimeRevealPopUps.OpenHero(hero);
            PlayerData.UpgradeHero(hero);
            return false;
        }

        var slime = HeroTowerObjectPool.GetObj<HeroTowerObj>(_HeroParent);
        slime.Node.WorldPosition = GetSpawnPos();
        PlayerData.NewTowerFlag(hero);
        SlimeRevealPopUps.OpenHero(hero);
        PlayerData.CountingQuest(RepeatQuest.Hero);
        slime.Setting(DataManager.Instance.GetTowerData(hero));
        AddTowerObj(slime, false);
        slime.Node.Active = true;
        PlayerData.SettingHeroObj(true);
        return true;
    }

    /// <summary>
    /// A hero chosen uniformly among those whose unlock stage the best stage has reached;
    /// <see cref="Tower.End"/> (logged) when the data unlocks none.
    /// </summary>
    public static Tower GetRanHero()
    {
        List<Tower> heroes = UnlockedHeroes();
        if (heroes.Count == 0)
        {
            Log.Error($"No hero is unlocked at stage {PlayerData.StageData.MaxStageIndex}; the hero draw gives nothing");
            return Tower.End;
        }
        return MathSystem.GetRandom(heroes);
    }

    /// <summary>Whether a hero draw can give anything (the data unlocks a hero at the best stage).</summary>
    public static bool CanDrawHero() => UnlockedHeroes().Count > 0;

    /// <summary>
    /// A press of the spawn button. With a charge: the charged spawn, or the room-full warning when the
    /// room is full. Without one: a spark flies from the press to the gauge and shortens the wait for the
    /// next charge when it arrives.
    /// </summary>
    public void SpawnTowerButton(PointerEventData eventData)
    {
        if (PlayerData.SpawnData.CanSpawn_Cool_Count > 0)
        {
            if (!SpawnTower())
            {
                LimitMaxWarning.Setting();
                return;
            }
            var puff = MakeEffectObjectPool.GetObj<MergeEffect>();
            puff.Node.WorldPosition = SpawnButton.WorldPosition;
            puff.Setting();
            PlaySFX(SoundManager.SFX.Spawn);
            return;
        }

        var spark = ClickEffectObjectPool.GetObj<ClickEffect>();
        Vector2 from = eventData.Position + new Vector2(Rng.Range(-10, 10), Rng.Range(-10, 10));
        spark.Move(from, spawn_fill_image.Node.WorldCenter, ChargeTapArrived);
    }

    private void ChargeTapArrived()
    {
        spawn_cool_time += ChargeTapTime;
        PlaySFX(SoundManager.SFX.Charging);
    }

    private static List<Tower> UnlockedHeroes()
    {
        var heroes = new List<Tower>();
        int best = PlayerData.StageData.MaxStageIndex;
        for (Tower hero = Tower.Hero_1; hero <= Tower.Hero_20; hero++)
        {
            if (DataManager.Instance.TowerData.TryGetValue(hero, out TowerData? data) && data is HeroTowerData { } h && h.UnLockLevel <= best)
                heroes.Add(hero);
        }
        return heroes;
    }

    private TowerObj TakeSlime(Tower kind) =>
        kind >= Tower.Hero_1
            ? HeroTowerObjectPool.GetObj<HeroTowerObj>(_HeroParent)
            : MergeTowerObjectPool.GetObj<MergeTowerObj>(_MergeParent);
}
