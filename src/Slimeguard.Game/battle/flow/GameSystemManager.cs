using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Runs the battle from stage to stage: starts it when the battle screen opens, regenerates the house's
/// hit points, sends out the waiting monsters one every 2 s of game time, and decides a stage's clear
/// and its loss. The changes of stage are in GameSystemManager.Stages.cs, the house's health in
/// GameSystemManager.Health.cs.
/// <para>
/// Building it on the battle screen: <c>GameSystemManager.Create(parent, map, monsters, change,
/// gameOver, warning, hpFill)</c> once the map, the monster manager and the three flow screens exist;
/// it starts the battle on its first frame, after every other object of the screen has woken.
/// </para>
/// </summary>
public partial class GameSystemManager : Component
{
    /// <summary>Seconds of game time between two monsters.</summary>
    public const float SpawnTime = 2.0f;

    /// <summary>Seconds of game time for one hit point to come back at the base regeneration.</summary>
    public const float HealTime = 30.0f;

    /// <summary>
    /// The wall tile the first-run tutorial's slime stands on when the battle begins: the one the
    /// tutorial marks. It is a wall of stage 1's map next to the road (the cell 3, 4 is road there).
    /// </summary>
    public const int TutorialSlimeX = 4;
    public const int TutorialSlimeY = 3;

    /// <summary>Stages lost at a game over.</summary>
    public const int backStage = 5;

    /// <summary>Stages played on one map.</summary>
    public const int MapChangeGap = 10;

    /// <summary>The number of stage maps.</summary>
    public const int StageMapCount = 20;

    /// <summary>Stages played in one look.</summary>
    public const int ChangeStageImage = 30;

    /// <summary>The stage maps are "Map/map_1" to "Map/map_20".</summary>
    public const string StageMapPrefix = "Map/map_";

    public const string DungeonMap = "Map/Dungeon";

    public StageMap stagemap = null!;
    public MonsterManager monsterManager = null!;
    public StageChange StageChange = null!;
    public StageGameOver StageGameOver = null!;
    public StageWarning StageWarning = null!;

    /// <summary>The first-run tutorial; none until the tutorials exist.</summary>
    public IBattleTutorial? TutorialManager;

    /// <summary>The fill of the hit-point bar on the house.</summary>
    public Picture? HPBar_Fill;

    /// <summary>Seconds of game time since the last monster came out.</summary>
    public float time;

    /// <summary>True while a change of stage runs; the battle then stands still.</summary>
    public bool ChangeScene;

    /// <summary>True while a dungeon run is on.</summary>
    public bool DungeonFlag;

    /// <summary>What a won dungeon run pays (set when the run starts).</summary>
    public Action? DungeonClear;

    /// <summary>The map number of the last stage loaded; -1 before the first.</summary>
    public int beforeStageMap = -1;

    /// <summary>The look of the last stage map loaded.</summary>
    public StageMapInfo beforeStageInfo;

    /// <summary>The manager of the battle screen, looked up there when not yet known.</summary>
    public static GameSystemManager? Instance => GameContext.Current.Managers.Get<GameSystemManager>();

    /// <summary>The stage being played.</summary>
    public static int StageIndex => PlayerData.StageData.StageIndex;

    /// <summary>True while the first-run tutorial drives the battle.</summary>
    public bool TutorialRunning => TutorialManager is not null && PlayerData.GetTutorialFlag();

    public static GameSystemManager Create(Node parent, StageMap map, MonsterManager monsters, StageChange change,
        StageGameOver gameOver, StageWarning warning, Picture? hpFill) =>
        new Node(nameof(GameSystemManager), parent).AddComponent<GameSystemManager>(g =>
        {
            g.stagemap = map;
            g.monsterManager = monsters;
            g.StageChange = change;
            g.StageGameOver = gameOver;
            g.StageWarning = warning;
            g.HPBar_Fill = hpFill;
        });

    /// <summary>The map number of stage <paramref name="_stage"/>: ten stages per map, the twenty maps in turn.</summary>
    public static int GetStageMapValue(int _stage)
    {
        int a = ((_stage - 1) / MapChangeGap + 1) % StageMapCount;
        return a == 0 ? StageMapCount : a;
    }

    /// <summary>The look of stage <paramref name="_stage"/>: thirty stages per look, the four looks in turn.</summary>
    public static StageMapInfo GetStageMapInfo(int _stage)
    {
        int cycle = ChangeStageImage * 4;
        int b = _stage % cycle;
        if (b == 0)
            b = cycle;
        return b <= ChangeStageImage ? StageMapInfo.Grass
            : b <= ChangeStageImage * 2 ? StageMapInfo.Dust
            : b <= ChangeStageImage * 3 ? StageMapInfo.Ice
            : StageMapInfo.Flower;
    }

    /// <summary>The regeneration factor: the witch's <see cref="WitchUpgrade.Witch_HP_Heal"/> value / 100 + 1.</summary>
    public static float GetHPHealTime() =>
        DataManager.Instance.GetWitchData(WitchUpgrade.Witch_HP_Heal).GetValue() / 100f + 1f;

    /// <summary>The first run's start: stage 1 and the tutorial's first page.</summary>
    public void StartTutorial()
    {
        PlayerData.ChangeStage(1);
        TutorialManager?.TutorialStart();
    }

    /// <summary>Loads the saved stage with full hit points and puts the saved slimes back.</summary>
    public void StartGame()
    {
        LoadStage(StageIndex, false);
        Hp = GetMaxHP();
        ChangeScene = false;
        LoadStageData();
    }

    /// <summary>
    /// Loads stage <paramref name="_stage"/>: its map when it differs from the one shown (or when
    /// <paramref name="Must_Load"/>), its monsters, and saves it as the current stage.
    /// </summary>
    public void LoadStage(int _stage, bool Must_Load)
    {
        if (_stage < 1)
        {
            Log.Error($"Stage {_stage} does not exist; stage 1 is loaded instead");
            _stage = 1;
        }

        time = 0f;
        // A new stage: the slimes' stage counts start again.
        GameContext.Current.Battle.StageRun++;
        int map = GetStageMapValue(_stage);
        StageMapInfo look = GetStageMapInfo(_stage);
        if (Must_Load || map != beforeStageMap || look != beforeStageInfo)
        {
            TowerManager.CancelDragTower();
            stagemap.MapLoad(StageMapPrefix + map.ToString(System.Globalization.CultureInfo.InvariantCulture), look);
            beforeStageInfo = look;
        }

        monsterManager.SettingMonstersByStage(_stage);
        PlayerData.ChangeStage(_stage);
        beforeStageMap = map;
    }

    /// <summary>Loads a dungeon run: the dungeon map and the run's monsters. The last stage's map number and look are kept.</summary>
    public void LoadDungeon(DungeonData _data, DungeonDifficulty _difficulty)
    {
        time = 0f;
        GameContext.Current.Battle.StageRun++;
        TowerManager.CancelDragTower();
        stagemap.MapLoad(DungeonMap, StageMapInfo.Dungeon);
        monsterManager.SettingDungeon(_data, _difficulty);
        DungeonFlag = true;
    }

    /// <summary>Puts the saved slimes back on the map and in the rooms.</summary>
    public void LoadStageData() => stagemap.LoadStageData();

    protected override void Awake() => GameContext.Current.Managers.Set(this);

    protected override void OnDestroy() => GameContext.Current.Managers.Forget(this);

    /// <summary>
    /// Whether a player plays the first-run tutorial: only with its flag set and no progress yet (the first
    /// stage, none cleared). The tutorial starts again from stage 1, so a player who began before the
    /// tutorial existed, and still has the flag, must not lose the stage reached.
    /// </summary>
    public static bool PlaysTutorial(bool flag, int stage, int best) => flag && stage <= 1 && best <= 1;

    protected override void Start()
    {
        if (TutorialManager is not null && PlayerData.GetTutorialFlag()
            && !PlaysTutorial(true, PlayerData.StageData.StageIndex, PlayerData.StageData.MaxStageIndex))
        {
            Log.Info($"The first-run tutorial is skipped for a player already at stage {PlayerData.StageData.StageIndex} (best {PlayerData.StageData.MaxStageIndex}).");
            PlayerData.ClearTutorialFlag();
        }

        if (TutorialRunning)
            StartTutorial();
        else
            TutorialManager?.Node.SetActive(false);
        StartGame();
    }

    protected override void Update()
    {
        // A game that is ending plays no more battle: after a data reset the records in memory are a new
        // player's, whose first-run tutorial would start and reload stage 1 under the old map's slimes.
        if (Application.QuitRequested)
            return;

        float dt = Time.DeltaTime;
        if (TutorialRunning)
        {
            if (TutorialManager!.TutorialUpdate())
                EndTutorial();
        }
        else if (!ChangeScene)
        {
            BattleStep(dt);
        }

        // The way-back cool-down runs in engine time, whatever the game speed.
        if (StageBackPopUp.LastCoolTime > 0f)
            StageBackPopUp.LastCoolTime -= dt;
    }

    /// <summary>One frame of the battle: the hit-point bar, regeneration, the next monster, clear and defeat.</summary>
    internal void BattleStep(float dt)
    {
        float max = GetMaxHP();
        if (HPBar_Fill != null)
            HPBar_Fill.FillAmount = max > 0f ? Hp / max : 0f;

        if (Hp > 0f)
        {
            float speed = TimeManager.GetGameTime();
            if (Hp < max)
                Hp = MathF.Min(Hp + dt / HealTime * GetHPHealTime() * speed, max);

            time += dt * speed;
            if (time > SpawnTime && MonsterManager.WaitMonsters.Count > 0)
            {
                time = 0f;
                monsterManager.SpawnMonster(MonsterManager.WaitMonsters.Dequeue());
            }
            else if (MonsterManager.WaitMonsters.Count == 0 && MonsterManager.Monsters.Count == 0 && Hp > 0f)
            {
                StageCleared();
            }
        }

        if (Hp <= 0f)
            CheckGameOver();
    }

    private void StageCleared()
    {
        if (DungeonFlag)
        {
            DungeonFlag = false;
            DungeonToNowStage();
            // The reward opens while the screen fades.
            DungeonClear?.Invoke();
        }
        else
        {
            NextStage();
        }
    }

    private void EndTutorial()
    {
        PlayerData.ClearTutorialFlag();
        TutorialManager!.Node.SetActive(false);
        PlayerData.AddTower(new SpawnSlimeData(Tower.Slime_2, true, TutorialSlimeX, TutorialSlimeY));
        StartGame();
    }
}
