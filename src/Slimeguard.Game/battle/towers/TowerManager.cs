using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The slimes of the battle screen: the spawn button and its charges, the two rooms below the map and
/// their switch, the room list and the map list of slimes, the drag registration, the hero draw and the
/// automatic spawn and merge (shown once the best stage passes 4). Built on the battle screen by
/// <see cref="Create"/> (TowerManager.Create.cs); its lists are static and shared by the battle.
/// </summary>
public sealed partial class TowerManager : Component
{
    /// <summary>
    /// The room rectangle, in screen units: where room slimes stand (their centres). It keeps every slime,
    /// heroes included, with its feet on the room's floor, inside the room's frame and below its windows
    /// and occupancy counter (see <see cref="TowerLayout"/>).
    /// </summary>
    public const float Limit_Min_X = 225f;
    public const float Limit_Max_X = 795f;
    public const float Limit_Min_Y = 272f;
    public const float Limit_Max_Y = 436f;

    /// <summary>Seconds for one spawn charge, before the witch's spawn-time upgrade.</summary>
    public const float Spawn_CoolTime = 7.5f;

    /// <summary>Seconds between automatic spawns and between automatic merges, before the witch's upgrades.</summary>
    public const float Auto_Spawn_CoolTime = 20f;
    public const float Auto_Merge_CoolTime = 15f;

    /// <summary>Seconds a tap on the spawn button without a charge takes off the wait for the next one.</summary>
    public const float ChargeTapTime = 0.35f;

    /// <summary>The room list: every slime waiting in a room, regular and hero, highest on the screen first after each sort.</summary>
    public static List<TowerObj> Spawned_TowerObjects => GameContext.Current.Battle.Spawned_TowerObjects;

    /// <summary>The map list: every slime standing on a wall tile.</summary>
    public static List<TowerObj> Stage_TowerObjects => GameContext.Current.Battle.Stage_TowerObjects;

    /// <summary>The slime being dragged, or null.</summary>
    public static TowerObj? DragTowerObj
    {
        get => GameContext.Current.Battle.DragTowerObj;
        set => GameContext.Current.Battle.DragTowerObj = value;
    }


    public ObjectPool HeroTowerObjectPool = null!;
    public ObjectPool MergeTowerObjectPool = null!;

    /// <summary>The puff at the spawn button after a spawn.</summary>
    public ObjectPool MakeEffectObjectPool = null!;

    /// <summary>The sparks that fly from a tap on the empty spawn button to its gauge.</summary>
    public ObjectPool ClickEffectObjectPool = null!;

    /// <summary>Container of the regular slimes in the room.</summary>
    public Node _MergeParent = null!;

    /// <summary>The slime room's view, shown or hidden as a whole.</summary>
    public Node _MergeSlimeParent = null!;

    /// <summary>The hero room's view and the container of its slimes.</summary>
    public Node _HeroParent = null!;

    /// <summary>Container of the slimes standing on tiles.</summary>
    public Node _TowerParent = null!;

    /// <summary>Container of the dragged slime, drawn over the rest.</summary>
    public Node DragParent = null!;

    public Node SpawnButton = null!;
    public Picture spawn_fill_image = null!;
    public Picture auto_spawn_fill_image = null!;
    public Picture auto_merge_fill_image = null!;
    public Node AutoSpawnObj = null!;
    public Node AutoMergeObj = null!;
    public Text Spawn_Count_text = null!;
    public Text Limit_Count_text = null!;

    /// <summary>Shown while at least one charge is left.</summary>
    public Node Cane_BlinkObj = null!;

    /// <summary>The room-full warning, hiding itself after a while.</summary>
    public DisableObj LimitMaxWarning = null!;

    /// <summary>The new-hero mark on the room switch.</summary>
    public Node NewHeroObj = null!;

    public Node RoomSwitch = null!;

    public float spawn_cool_time;
    public float auto_spawn_cool_time;
    public float auto_merge_cool_time;

    // The texts are rebuilt only when their numbers change.
    private (int Count, int Max) _shownCharges = (-1, -1);
    private (int Count, int Max) _shownRoom = (-1, -1);

    /// <summary>The manager of the battle screen (looked up there when none was created); null when it has none.</summary>
    public static TowerManager? Instance => GameContext.Current.Managers.Get<TowerManager>();

    /// <summary>The manager, for slimes (which only a manager makes).</summary>
    internal static TowerManager Required =>
        Instance ?? throw new InvalidOperationException("A slime was moved with no slime manager on the battle screen");

    /// <summary>Appends a slime to the room list; unless <paramref name="Load"/>, a room record is added for it (saved at once).</summary>
    public static void AddTowerObj(TowerObj _tower, bool Load)
    {
        if (!Load)
            PlayerData.AddTower(_tower.Kind);
        Spawned_TowerObjects.Add(_tower);
    }

    public static void RemoveTowerObj(TowerObj _tower) => Spawned_TowerObjects.Remove(_tower);

    public static void AddStageTowerObj(TowerObj _tower)
    {
        if (!Stage_TowerObjects.Contains(_tower))
            Stage_TowerObjects.Add(_tower);
    }

    public static void RemoveStageTowerObj(TowerObj _tower) => Stage_TowerObjects.Remove(_tower);

    /// <summary>
    /// Sorts the room list by height on the screen, highest first, and draws the lower slimes in front of
    /// the higher ones. The sort is stable, so slimes of equal height keep their order.
    /// </summary>
    public static void SpawnSort()
    {
        if (Spawned_TowerObjects.Count > 1)
        {
            TowerObj[] sorted = [.. Spawned_TowerObjects.OrderByDescending(t => t.Node.WorldPosition.Y)];
            Spawned_TowerObjects.Clear();
            Spawned_TowerObjects.AddRange(sorted);
        }
        foreach (TowerObj tower in Spawned_TowerObjects)
            tower.Node.SetAsLastSibling();
    }

    /// <summary>A random point of the room rectangle.</summary>
    public static Vector2 GetSpawnPos() =>
        new(Rng.Range(Limit_Min_X, Limit_Max_X), Rng.Range(Limit_Min_Y, Limit_Max_Y));

    /// <summary>Clamps the point into the room rectangle.</summary>
    public static void LimitPos(ref Vector2 _pos) =>
        _pos = new Vector2(Math.Clamp(_pos.X, Limit_Min_X, Limit_Max_X), Math.Clamp(_pos.Y, Limit_Min_Y, Limit_Max_Y));

    /// <summary>Seconds for one spawn charge: the witch's spawn-time upgrade takes its percentage off 7.5 s.</summary>
    public float GetSpawnCoolTime() => (100f - Witch(WitchUpgrade.Slime_Spawn_Time)) / 100f * Spawn_CoolTime;

    public float GetAutoSpawnCoolTime() => (1f - Witch(WitchUpgrade.Slime_Auto_Spawn) / 100f) * Auto_Spawn_CoolTime;

    public float GetAutoMergeCoolTime() => (1f - Witch(WitchUpgrade.Slime_Auto_Merge) / 100f) * Auto_Merge_CoolTime;

    /// <summary>The container a room slime of this kind waits in.</summary>
    public Node RoomOf(TowerObj tower) => tower.data.IsHero ? _HeroParent : _MergeParent;

    /// <summary>The room switch: the other room is shown and the new-hero mark is cleared.</summary>
    public void MoveOtherRoomBtn()
    {
        PlaySFX(SoundManager.SFX.Door);
        PlayerData.SettingHeroObj(false);
        bool slimeRoomShown = _MergeSlimeParent.Active;
        _HeroParent.SetActive(slimeRoomShown);
        _MergeSlimeParent.SetActive(!slimeRoomShown);
    }

    internal static void PlaySFX(SoundManager.SFX sfx) => SoundManager.Instance?.PlaySFX(sfx);

    protected override void Awake() => GameContext.Current.Managers.Set(this);

    protected override void OnEnable() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Application.FocusChanged -= OnFocusChanged;

    protected override void Start()
    {
        PlayerData.UpdateCount();
        PlayerData.LoadSpawnCount();
    }

    protected override void Update()
    {
        ShowRoomCount();
        CoolTimeUpdate();
        NewHeroObj.SetActive(PlayerData.NewIconData.NewHeroObj);
        bool automatic = PlayerData.StageData.MaxStageIndex > 4;
        AutoSpawnObj.SetActive(automatic);
        AutoMergeObj.SetActive(automatic);
        if (automatic)
        {
            AutoSpawnUpdate();
            AutoMergeUpdate();
        }
    }

    protected override void OnDestroy()
    {
        if (!GameContext.Current.Managers.Forget(this))
            return;
        // The slimes went with the screen; the shared lists must not keep them.
        ForgetSlimes();
    }

    /// <summary>Empties the shared lists: a battle screen starts without the slimes of an earlier one.</summary>
    private static void ForgetSlimes()
    {
        Spawned_TowerObjects.Clear();
        Stage_TowerObjects.Clear();
        DragTowerObj = null;
    }

    private static float Witch(WitchUpgrade upgrade) => DataManager.Instance.GetWitchData(upgrade).GetValue();

    // Back from the background: the charges refill for the time away.
    private void OnFocusChanged(bool focused)
    {
        if (focused)
            PlayerData.LoadSpawnCount();
    }

    private void ShowRoomCount()
    {
        (int, int) room = (PlayerData.MakeSlimeCount, PlayerData.GetLimitTowerCount());
        if (room == _shownRoom)
            return;
        _shownRoom = room;
        Limit_Count_text.Value = $"{room.Item1}/{room.Item2}";
    }

    /// <summary>The charge timer: runs while the charges are below their maximum, at the spawn speed.</summary>
    private void CoolTimeUpdate()
    {
        int count = PlayerData.SpawnData.CanSpawn_Cool_Count;
        (int, int) charges = (count, PlayerData.GetSpawnMaxCount());
        if (charges != _shownCharges)
        {
            _shownCharges = charges;
            Spawn_Count_text.Value = PlayerData.GetSpawnStr();
        }
        Cane_BlinkObj.SetActive(count > 0);

        if (!PlayerData.SpawnCoolTime())
        {
            spawn_cool_time = 0f;
            spawn_fill_image.FillAmount = 1f;
            return;
        }
        spawn_cool_time += Time.DeltaTime * TimeManager.GetSpawnTime();
        float cool = GetSpawnCoolTime();
        spawn_fill_image.FillAmount = spawn_cool_time / cool;
        if (spawn_cool_time > cool)
        {
            spawn_cool_time %= cool;
            PlayerData.AddSpawnCount();
        }
    }
}
