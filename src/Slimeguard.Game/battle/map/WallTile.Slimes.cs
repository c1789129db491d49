using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

// The battle's part of a wall tile: the slime standing on it, that slime's attack, and the drops and hover
// of a dragged slime.
public partial class WallTile : IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The slime standing on the tile, or null.</summary>
    public TowerObj? tower;

    /// <summary>The monster the slime shoots at, or null.</summary>
    public MonsterObj? target;

    /// <summary>
    /// The attack accumulator: it grows with game time times the attack rate, and a shot takes 1 off it.
    /// It belongs to the tile and is never reset, not by a new target nor by a new slime.
    /// </summary>
    public float attack_cool;

    /// <summary>The highlight shown while a dragged slime hovers over the tile and may be dropped there (made on first use).</summary>
    public Node? Choice;

    // The life of the pooled monster when it became the target: a later life is another monster.
    private int _targetLife;

    /// <summary>Puts the slime on the tile, releasing the one standing there first.</summary>
    public void SettingTower(TowerObj _tower, bool load)
    {
        if (tower is not null)
            UnLockTower();
        tower = _tower;
        _tower.SetOnTile(this, load);
    }

    /// <summary>Sends the slime standing on the tile back to its room; the tile forgets its target.</summary>
    public void UnLockTower()
    {
        if (tower is not null)
        {
            TowerObj leaving = tower;
            tower = null;
            leaving.SetOffTile();
        }
        target = null;
    }

    /// <summary>The nearest monster within a slime's reach of the tile becomes the target (or none).</summary>
    public void FindTarget()
    {
        target = MonsterManager.GetCloseMonster(Node.WorldPosition);
        _targetLife = target?.Life ?? 0;
    }

    /// <summary>A dragged slime released over the tile: an empty tile takes it within the map limit (a move from another tile always fits).</summary>
    public void OnDrop(PointerEventData eventData)
    {
        TowerObj? dragged = TowerManager.DragTowerObj;
        if (dragged is null)
            return;
        HideChoice();
        if (tower is not null)
            return;
        int onMap = PlayerData.GetSlimes(true).Count;
        int limit = PlayerData.GetMaxStageSpawnCount();
        bool move = dragged._linekdTile is not null;
        if (onMap < limit || (onMap == limit && move))
        {
            SettingTower(dragged, false);
            TowerManager.PlaySFX(SoundManager.SFX.Slime_Set);
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => ShowChoiceIfAllowed();

    public void OnPointerExit(PointerEventData eventData) => HideChoice();

    /// <summary>During a drag, shows the highlight when a drop here would be taken: below the map limit, or at it for a move or a swap.</summary>
    public void ShowChoiceIfAllowed()
    {
        TowerObj? dragged = TowerManager.DragTowerObj;
        if (dragged is null)
            return;
        int onMap = PlayerData.GetSlimes(true).Count;
        int limit = PlayerData.GetMaxStageSpawnCount();
        if (onMap < limit || (onMap == limit && (dragged._linekdTile is not null || tower is not null)))
            TakeChoice().SetActive(true);
    }

    public void HideChoice() => Choice?.SetActive(false);

    /// <summary>
    /// The attack step of the slime standing here: keep the target while it lives, is in reach and is
    /// listed, else search again next frame; shoot whenever the accumulator reaches 1 (one shot a frame
    /// at most, the rest carries over).
    /// </summary>
    protected override void Update()
    {
        if (tower is null || tower.DragFlag)
            return;
        if (target is null)
        {
            FindTarget();
            return;
        }

        float reach = MonsterManager.GetMissileDistance();
        if (target.hp > 0f && target.Life == _targetLife
            && Vector2.DistanceSquared(target.Position, Node.WorldPosition) <= reach * reach
            && MonsterManager.Monsters.Contains(target))
        {
            tower.LookEnemy(target.Position);
            attack_cool += Time.DeltaTime * TimeManager.GetGameTime() * tower.GetTower_AttackSpeed() * tower.data.GetAttackSpeed(true);
            if (attack_cool >= 1f)
            {
                tower.Shoot(target);
                attack_cool %= 1f;
            }
        }
        else
        {
            target = null;
        }
    }

    protected override void OnDisable() => HideChoice();

    private Node TakeChoice()
    {
        if (Choice is not null)
            return Choice;
        Choice = new Node("Choice") { Active = false, Size = new Vector2(StageMap.TileSize, StageMap.TileSize) };
        Picture glow = Choice.AddComponent<Picture>(p => p.RaycastTarget = false);
        TowerPictures.Show(glow, TowerPictures.Load(TowerPictures.TileHighlight));
        Choice.SetParent(Node, keepWorldPosition: false);
        return Choice;
    }
}
