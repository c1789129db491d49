using Slimeguard.Game.GameData;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// What a measured battle holds: the stage, the slimes on the map and in the rooms, how many monsters
/// are kept alive, the chosen game speed, the collection levels that decide how fast monsters fall, and
/// the player's level (which decides how often a level-up pop-up opens), and whether the lasting skills run.
/// </summary>
public sealed record StressLoad(
    string Name,
    int Stage,
    IReadOnlyList<Tower> MapSlimes,
    IReadOnlyList<Tower> RoomSlimes,
    int LiveMonsters,
    int GameSpeed,
    int SlimeLevel,
    int HeroLevel,
    int PlayerLevel,
    bool Skills = false)
{
    /// <summary>
    /// The stress battle: stage 250 (a boss stage of the tenth map cycle), 60 live monsters, twelve slimes
    /// on the map - the eight strongest regular kinds (every weapon among them) and four heroes, one per
    /// hero skill, at the level of their strong skill shots - and twenty in the rooms, no two regular kinds
    /// below the crown slime alike, so the automatic merge (open from stage 5) finds no pair and the
    /// crowd stays the same. Game speed x4. The player is at level 150, where a level takes minutes of
/// such a battle (at a new player's level the level-up pop-up would open every second or two).
    /// </summary>
    public static StressLoad Stress { get; } = new(
        "stress",
        Stage: 250,
        MapSlimes:
        [
            Tower.Hero_1, Tower.Hero_2, Tower.Hero_3, Tower.Hero_7,
            Tower.Slime_10, Tower.Slime_9, Tower.Slime_8, Tower.Slime_7,
            Tower.Slime_6, Tower.Slime_5, Tower.Slime_4, Tower.Slime_3,
        ],
        RoomSlimes:
        [
            Tower.Slime_1, Tower.Slime_2, Tower.Slime_3, Tower.Slime_4, Tower.Slime_5,
            Tower.Slime_6, Tower.Slime_7, Tower.Slime_8, Tower.Slime_9,
            Tower.Slime_10, Tower.Slime_10, Tower.Slime_10, Tower.Slime_10, Tower.Slime_10, Tower.Slime_10,
            Tower.Hero_4, Tower.Hero_5, Tower.Hero_6, Tower.Hero_8, Tower.Hero_9,
        ],
        LiveMonsters: 60,
        GameSpeed: 4,
        SlimeLevel: 120,
        HeroLevel: HeroTowerData.SkillStrongLevel,
        PlayerLevel: 150,
        Skills: true);

    /// <summary>A player's first stage: two green slimes on the map, the stage's own wave (the stage flow moves on when it is cleared), game speed x1.</summary>
    public static StressLoad StageOne { get; } = new(
        "stage1",
        Stage: 1,
        MapSlimes: [Tower.Slime_1, Tower.Slime_1],
        RoomSlimes: [],
        LiveMonsters: 0,
        GameSpeed: 1,
        SlimeLevel: 1,
        HeroLevel: 1,
        PlayerLevel: 1);

    /// <summary>
    /// The stress battle with a thousand slimes in the rooms (the twenty of the stress battle and 980
    /// more crowned slimes, which the automatic merge passes over): nothing the battle does per frame
    /// may grow faster than the number of slimes, so its frame costs about what the stress battle's
    /// does plus a share per slime.
    /// </summary>
    public static StressLoad Crowd { get; } = Stress with
    {
        Name = "crowd",
        RoomSlimes = [.. Stress.RoomSlimes, .. Enumerable.Repeat(Tower.Slime_10, 1000 - Stress.RoomSlimes.Count)],
    };

    public static StressLoad? Named(string name) => new[] { Stress, StageOne, Crowd }.FirstOrDefault(load => load.Name == name);

    /// <summary>True when the battle is topped up to <see cref="LiveMonsters"/>; otherwise the stage flow sends the stage's own wave.</summary>
    public bool KeepsMonstersAlive => LiveMonsters > 0;
}
