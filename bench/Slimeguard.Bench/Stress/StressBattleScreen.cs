using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Scenes;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// The battle screen put together from the managers' own factories, in the drawing order of the game's
/// battle screen: the map, the slimes on it, monsters and missiles, the rooms, the controls, the effects
/// and the dragged slime on top; the sound manager and the speed count-down beside them.
/// <see cref="StartStage"/> then does what the stage flow does when the battle opens: the stage's map
/// and look, its wave, and the saved slimes put back.
/// </summary>
public sealed class StressBattleScreen
{
    /// <summary>Tile (0, 0) sits here: the map's left edge on the screen's, its bottom row above the rooms.</summary>
    public static readonly Vector2 FirstTile = new(StageMapBuilder.FirstTileX, 1500f);

    private StressBattleScreen(Node root)
    {
        Map = StageMapBuilder.Build(root, FirstTile, StageMapImageTable.Instance.stageMapinfo);
        var mapSlimes = new Node("MapSlimes", root);
        var battle = new Node("Battle", root);
        Monsters = MonsterManager.Create(battle);
        Missiles = MissileManager.Create(battle);
        var rooms = new Node("Rooms", root);
        var controls = new Node("Controls", root);
        var effects = new Node("Effects", root);
        var drag = new Node("Drag", root);
        Effects = EffectManager.Create(effects, rooms);
        Sounds = SoundManager.Create(root);
        TimeManager.Create(root);
        Towers = TowerManager.Create(rooms, mapSlimes, drag, controls);
    }

    public StageMap Map { get; }

    public MonsterManager Monsters { get; }

    public MissileManager Missiles { get; }

    public EffectManager Effects { get; }

    public SoundManager Sounds { get; }

    public TowerManager Towers { get; }

    public static StressBattleScreen Build(Scene scene) => new(scene.Root);

    /// <summary>The stage map a stage is played on: ten stages per map, the twenty maps in turn.</summary>
    public static string StageMapName(int stage)
    {
        int map = ((stage - 1) / 10 + 1) % 20;
        return "Map/map_" + (map == 0 ? 20 : map).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The look of a stage: thirty stages per look, grass, dust, ice and flowers in turn.</summary>
    public static StageMapInfo StageLook(int stage)
    {
        int b = stage % 120;
        if (b == 0)
            b = 120;
        return b <= 30 ? StageMapInfo.Grass : b <= 60 ? StageMapInfo.Dust : b <= 90 ? StageMapInfo.Ice : StageMapInfo.Flower;
    }

    /// <summary>Loads the stage's map and wave and puts the saved slimes back, as the battle does when it opens.</summary>
    public void StartStage(int stage)
    {
        string map = StageMapName(stage);
        if (!Map.MapLoad(map, StageLook(stage)))
            throw new InvalidOperationException($"{map} did not load");
        Monsters.SettingMonstersByStage(stage);
        Map.LoadStageData();
    }
}
