/*
 * Carries the objects that one run of GameScene.Build made, so a caller can reach them without
 * searching the node tree. It holds no logic: Build fills it in its closing return, after the
 * parts have been linked to each other. Each property is required, so adding one here stops Build
 * from compiling until it is set there too.
 */
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>What <see cref="GameScene.Build"/> made: the battle screen's managers and bands, for the screen's own users (tests, the simulation).</summary>
public sealed class BattleScreen
{
    /// <summary>
    /// The node the caller passed to Build, not a new one.
    /// </summary>
    public required Node Root { get; init; }
    public required StageMap Map { get; init; }
    public required MonsterManager Monsters { get; init; }
    public required MissileManager Missiles { get; init; }
    public required TowerManager Towers { get; init; }
    public required EffectManager Effects { get; init; }
    public required SoundManager Sound { get; init; }
    public required PopUpManager PopUps { get; init; }
    public required GameSystemManager GameSystem { get; init; }
    public required StageBackPopUp StageBack { get; init; }
    public required TOP_UI Top { get; init; }
    public required Middle_UI Middle { get; init; }
    public required Bottom_UI Bottom { get; init; }
    public required SlimeUpgradeManager Collection { get; init; }
    public required WitchScreen Witch { get; init; }
    public required SkillManager Skills { get; init; }
    /// <summary>
    /// Build hands this same array to the witch screen's slot pop-up and to the keyboard targets.
    /// </summary>
    public required GameSkillBtn[] SkillButtons { get; init; }
    public required KeyboardControls Keys { get; init; }
    public required BattlePause Pause { get; init; }
    public required WavePreview WavePreview { get; init; }
    public required DamageMeter DamageMeter { get; init; }
    public required HoverCard HoverCard { get; init; }
    public required DungeonScreen.Parts Dungeon { get; init; }
}
