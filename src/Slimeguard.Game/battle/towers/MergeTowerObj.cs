using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Battle;

/// <summary>
/// A regular slime (<see cref="Tower.Slime_1"/> to <see cref="Tower.Slime_10"/>): it cycles its frames,
/// shows a marker while a slime of its kind is dragged, and merges with one of its kind into the next
/// kind; two <see cref="Tower.Slime_10"/> draw a hero.
/// </summary>
public sealed class MergeTowerObj : TowerObj
{
    /// <summary>The marker shown while another slime of its kind is being dragged (a merge partner).</summary>
    public Node NoticeLevelUp = null!;

    public override void DragSameSlime() => NoticeLevelUp.SetActive(true);

    public override void DropSameSlime() => NoticeLevelUp.SetActive(false);

    /// <summary>
    /// The merge result: the next kind, with the records changed to match (one record of this kind less,
    /// one of the next more). A kind made for the first time is discovered and revealed. Two
    /// <see cref="Tower.Slime_10"/> leave no slime behind and draw a hero instead.
    /// </summary>
    public void LevelUP()
    {
        TowerManager.PlaySFX(SoundManager.SFX.Merge);
        Tower kind = Kind;
        if (kind < Tower.Slime_10)
        {
            Tower next = kind + 1;
            PlayerData.RemoveTower(kind);
            Setting(DataManager.Instance.GetTowerData(next));
            if (!PlayerData.GetTowerFlag(next))
            {
                PlayerData.NewTowerFlag(next);
                SlimeRevealPopUps.OpenNewSlime(next);
            }
            PlayerData.AddTower(next);
            DropSameSlime();
        }
        else if (kind == Tower.Slime_10)
        {
            PlayerData.RemoveTower(kind);
            BackTrans();
            TowerManager.Instance?.SpawnHero();
        }
    }

    protected override void EnableFunc()
    {
        NoticeLevelUp.SetActive(false);
        base.EnableFunc();
    }

    /// <summary>Drops on a slime of its kind in the room merge the two: the partner levels up, this one goes back to its pool.</summary>
    protected override bool MergeOnRelease(Vector2 position)
    {
        MergeTowerObj? partner = TowerManager.CheckCanMerge(this, position);
        if (partner is null)
            return false;

        _linekdTile?.UnLockTower();
        EffectManager.Instance?.MergeEffect(partner.Node.WorldPosition);
        Tower kind = Kind;
        partner.LevelUP();
        PlayerData.CountingQuest(Quest.Merge);
        PlayerData.CountingQuest(RepeatQuest.Merge);
        PlayerData.CountingAchieveMent(AchieveMent.Merge);
        BackTrans();
        PlayerData.RemoveTower(kind);
        return true;
    }

    /// <summary>One frame step per half second: game time on a tile, plain frame time in a room.</summary>
    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_linekdTile is not null)
            dt *= TimeManager.GetGameTime();
        ani_time += dt;
        if (ani_time <= _flametime)
            return;
        ani_time %= _flametime;
        ani_index++;
        if (ani_index >= images.Length)
            ani_index = 0;
        TowerPictures.Show(image, images[ani_index]);
    }
}
