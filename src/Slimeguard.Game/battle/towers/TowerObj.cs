using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// One slime on the battle screen: waiting in a room or standing on a wall tile, where its tile runs its
/// attack. The player moves it by dragging (see TowerObj.Drag.cs). Regular slimes are
/// <see cref="MergeTowerObj"/>, heroes <see cref="HeroTowerObj"/>. Every slime has one saved record:
/// a room record (found by kind) while it waits, a map record (found by cell) while it stands on a tile.
/// </summary>
public abstract partial class TowerObj : ObjectPoolObj
{
    /// <summary>A hero's every 20th shot is its skill shot.</summary>
    public const int SkillActiveCount = 20;

    /// <summary>Seconds per animation frame.</summary>
    public const float _flametime = 0.5f;

    /// <summary>The kind's data (a <see cref="HeroTowerData"/> for a hero).</summary>
    public TowerData data = null!;

    /// <summary>The wall tile it stands on; null while it waits in a room.</summary>
    public WallTile? _linekdTile;

    /// <summary>The picture that shows the current frame; its rectangle is the slime's hit and merge area.</summary>
    public Picture image = null!;

    /// <summary>The frames of its kind, loaded by <see cref="Setting"/>.</summary>
    public Sprite?[] images = [null];

    /// <summary>The bow or gun it carries (kinds of <see cref="WeaponType.Arrow"/> and <see cref="WeaponType.Gun"/> only).</summary>
    public Weapon? Weapon;

    public int ani_index;
    public float ani_time;

    /// <summary>Shots since the last skill shot (heroes only).</summary>
    public int skillcount;

    /// <summary>Set while the slime-booster skill works on it: it shoots twice as fast.</summary>
    public bool Booster;

    /// <summary>The slime's on-screen rectangle: its position and size are the merge hit area.</summary>
    public Node rect => Node;

    /// <summary>The pointer hit-test switch; off during its own drag, so the pointer reaches what lies under it.</summary>
    public bool raycast
    {
        get => image.RaycastTarget;
        set => image.RaycastTarget = value;
    }

    public Tower Kind => data.tower;

    /// <summary>Becomes a slime of that kind: its frames (the first one shown) and its weapon. The animation goes on where it was.</summary>
    public void Setting(TowerData _data)
    {
        data = _data;
        ForgetStageCount();
        ShowElementMark();
        images = TowerPictures.Frames(_data);
        TowerPictures.Show(image, images[0]);
        Node.Size = _data.IsHero ? TowerPictures.HeroSize : TowerPictures.SlimeSize;

        ReturnWeapon();
        Weapon = MissileManager.TakeWeapon(_data.Weapon, Node);
        if (Weapon is not null)
        {
            Weapon.Node.LocalPosition = Vector2.Zero;
            Weapon.Obj.LocalRotation = 0f;
            Weapon.Node.Active = true;
        }
    }

    /// <summary>Damage per hit with the player's bonuses: what ranks slimes for the automatic placement.</summary>
    public float GetDamage() => data.GetDamage(true);

    public void BoosterOn() => Booster = true;

    public void BoosterOff() => Booster = false;

    /// <summary>The booster's factor on the attack rate.</summary>
    public int GetTower_AttackSpeed() => Booster ? 2 : 1;

    /// <summary>Clamps its position into the room rectangle.</summary>
    public void LimitPos()
    {
        Vector2 p = Node.WorldPosition;
        TowerManager.LimitPos(ref p);
        Node.WorldPosition = p;
    }

    /// <summary>
    /// Stands on the tile (called through <see cref="WallTile.SettingTower"/>). Unless it is a saved slime
    /// being put back (<paramref name="load"/>), it leaves the room list and a room record of its kind
    /// becomes the tile's map record.
    /// </summary>
    public void SetOnTile(WallTile tile, bool load)
    {
        TowerManager manager = TowerManager.Required;
        skillcount = 0;
        if (_linekdTile is not null && _linekdTile != tile)
            _linekdTile.UnLockTower();
        _linekdTile = tile;
        Node.SetParent(manager._TowerParent);
        Node.WorldPosition = tile.Node.WorldPosition;
        TowerManager.EndDragTowerItem(this);
        if (!load)
        {
            TowerManager.RemoveTowerObj(this);
            PlayerData.MakeToStage(Kind, tile.x, tile.y);
        }
        TowerManager.AddStageTowerObj(this);
    }

    /// <summary>
    /// Leaves its tile for its room (called through <see cref="WallTile.UnLockTower"/>): it stays where it
    /// is, clamped into the room rectangle, and the tile's map record becomes a room record.
    /// </summary>
    public void SetOffTile()
    {
        TowerManager manager = TowerManager.Required;
        skillcount = 0;
        Node.LocalScale = Vector2.One;
        LimitPos();
        Node.SetParent(manager.RoomOf(this));
        if (_linekdTile is { } tile)
            PlayerData.StageToMake(tile.x, tile.y);
        TowerManager.RemoveStageTowerObj(this);
        if (!TowerManager.Spawned_TowerObjects.Contains(this))
            TowerManager.AddTowerObj(this, true);
        _linekdTile = null;
        raycast = true;
        // A slime that lands in the hidden room gets no more pointer events: its drag ends here.
        if (!Node.ActiveInHierarchy)
            DragEnd(new PointerEventData());
        Booster = false;
    }

    /// <summary>Faces the point; a carried weapon turns to it (mirrored with the slime when the point lies to the left).</summary>
    public void LookEnemy(Vector2 p)
    {
        Vector2 me = Node.WorldPosition;
        bool left = p.X <= me.X;
        Node.LocalScale = new Vector2(left ? -1f : 1f, 1f);
        if (Weapon is null)
            return;
        Vector2 aim = left ? new Vector2(MathSystem.GetMirrorPos(me.X, p.X), p.Y) : p;
        Weapon.Obj.LocalRotation = MathSystem.GetAngle(me, aim);
    }

    /// <summary>One shot at the target; a hero's 20th shot is its skill shot.</summary>
    public void Shoot(MonsterObj target)
    {
        HeroTowerData? hero = data as HeroTowerData;
        if (data.IsHero)
            skillcount++;
        Vector2 start = Weapon is not null ? Weapon.GetPos() : Node.WorldPosition;
        if (hero is null || skillcount < SkillActiveCount)
        {
            MissileManager.Shoot(data, start, target, this);
            return;
        }
        MissileManager.ShootSkill(hero, start, target, this);
        EffectManager.Instance?.SkillEffect(Node.WorldPosition);
        skillcount = 0;
    }

    /// <summary>Goes back to its pool: its weapon to the weapon pool, and it leaves the room list.</summary>
    public override void BackTrans()
    {
        ReturnWeapon();
        TowerManager.RemoveTowerObj(this);
        DragFlag = false;
        dargpointer = null;
        raycast = true;
        base.BackTrans();
    }

    /// <summary>Another slime of its kind is being dragged (a merge slime shows its marker).</summary>
    public virtual void DragSameSlime()
    {
    }

    /// <summary>The drag of another slime of its kind ended.</summary>
    public virtual void DropSameSlime()
    {
    }

    /// <summary>Each time it is shown: the animation and the shot count start again.</summary>
    protected virtual void EnableFunc()
    {
        ani_index = 0;
        ani_time = 0f;
        skillcount = 0;
        TowerPictures.Show(image, images[0]);
    }

    protected override void OnEnable() => EnableFunc();

    private void ReturnWeapon()
    {
        if (Weapon is null)
            return;
        if (!Weapon.Node.IsDestroyPending)
            Weapon.BackTrans();
        Weapon = null;
    }
}
