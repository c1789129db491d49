/*
 * Checks normal missiles from launch to hit, and the weapons that slimes carry. A test places
 * monsters through BattleHarness, fires with MissileManager.Shoot, runs a known number of fixed
 * steps of 0.02 s and then compares the missile's time, place and rotation and the monster's hit
 * points. At game speed 1 a flight takes 20 steps and the hit falls on the step after, and the
 * step counts in the tests are derived from that. The game speed is shared static state, so a test
 * that needs another one sets it before it shoots.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Tests.Battle.Monsters;

namespace Slimeguard.Game.Tests.Battle.Missiles;

/// <summary>Normal missiles: their timed flight, their path and turning, and their hit.</summary>
public sealed class MissileTests : IDisposable
{
    private static readonly Vector2 From = new(300f, 800f);

    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// The monster is held by a long stun, so the end point of a flight stays where the test put
    /// it.
    /// </summary>
    private MonsterObj Target(Vector2 at, float hp = 1000f) => _battle.Held(at, hp);

    /// <summary>
    /// Steps times game speed is 20 in each row: 20 steps of 0.02 s are 0.4 s, and at speed 4 the
    /// flight is over after 5 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    [InlineData(4, 5)]
    public void A_flight_takes_0_4_seconds_at_game_speed_1_whatever_the_distance_and_hits_on_the_next_step(int gameSpeed, int steps)
    {
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        foreach (float distance in new[] { 60f, 900f })
        {
            MonsterObj monster = Target(From + new Vector2(distance, 0f));
            Missile missile = MissileManager.Shoot(BattleHarness.Slime(damage: 30f), From, monster)!;
            Assert.Equal(From, missile.Node.WorldPosition);

            // Arrival and hit are two separate steps: here the missile is already on the monster
            // with time at 1, yet the hit points are untouched until one more step has run.
            _battle.RunSteps(steps);
            Assert.Equal(1f, missile.time);
            Assert.Equal(monster.Position, missile.Node.WorldPosition);
            Assert.Equal(1000f, monster.hp);

            _battle.RunSteps(1);
            Assert.Equal(970f, monster.hp);
            Assert.False(missile.Node.Active);
            Assert.Same(_battle.Missiles.pool.Node, missile.Node.Parent);
        }
    }

    [Fact]
    public void A_missile_follows_a_walking_monster_and_ends_on_it()
    {
        // Spawned without a stun, so it walks during the flight. The missile can end on it only by
        // following its current position, not the one it had at launch.
        MonsterObj monster = _battle.Spawn(Monster.Monster_1);
        Missile missile = MissileManager.Shoot(BattleHarness.Slime(), From, monster)!;
        Vector2 start = monster.Position;

        _battle.RunSteps(20);

        Assert.NotEqual(start, monster.Position);
        Assert.Equal(monster.Position, missile.Node.WorldPosition);
    }

    [Fact]
    public void An_arrow_flies_an_arc_150_high_at_mid_flight_and_points_along_its_path()
    {
        MonsterObj monster = Target(From + new Vector2(400f, 0f));
        Missile missile = MissileManager.Shoot(BattleHarness.Slime(weapon: WeaponType.Arrow), From, monster)!;
        // At launch it points up and to the right, along the first bit of the arc.
        Assert.InRange(missile.Node.LocalRotation, -89f, -1f);

        // Ten of 20 steps are half the flight: 200 of the 400 units across, and the full 150 of
        // the arc on top of the start height, which gives (500, 950).
        _battle.RunSteps(10);

        Assert.Equal(From.Y + 150f, missile.Node.WorldPosition.Y, 2);
        Assert.Equal(From.X + 200f, missile.Node.WorldPosition.X, 2);
        // Near the top of the arc it travels almost flat to the right (the picture turned by about -90),
        // and past the top it points down a little.
        Assert.InRange(missile.Node.LocalRotation, -90f, -80f);
        _battle.RunSteps(1);
        Assert.InRange(missile.Node.LocalRotation, -100f, -90f);
    }

    /// <summary>
    /// Rotations are in degrees, counter-clockwise, for a picture that points up when unturned:
    /// flying right is -90, up is 0 and left is 90. Static and None stay at 0 whichever way they
    /// fly.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Gun, 0f, 0f, -90f)]
    [InlineData(WeaponType.Look, 0f, 300f, 0f)]
    [InlineData(WeaponType.Look, -300f, 0f, 90f)]
    [InlineData(WeaponType.Static, -300f, 0f, 0f)]
    [InlineData(WeaponType.None, 0f, -300f, 0f)]
    public void A_straight_missile_turns_to_its_travel_direction_by_its_weapon_type(WeaponType weapon, float dx, float dy, float rotation)
    {
        // A row with dx and dy both 0 aims 300 to the right, so the Gun row is a shot to the right
        // and expects -90.
        Vector2 to = From + (dx == 0f && dy == 0f ? new Vector2(300f, 0f) : new Vector2(dx, dy));
        MonsterObj monster = Target(to);
        Missile missile = MissileManager.Shoot(BattleHarness.Slime(weapon: weapon), From, monster)!;
        Assert.Equal(rotation, missile.Node.LocalRotation, 3);

        _battle.RunSteps(5);

        Assert.Equal(rotation, missile.Node.LocalRotation, 3);
        // Five of 20 steps are a quarter of the way: with dx = -300 the missile is at x = 300 - 75
        // = 225.
        Assert.Equal(Vector2.Lerp(From, to, 0.25f).X, missile.Node.WorldPosition.X, 2);
        Assert.Equal(Vector2.Lerp(From, to, 0.25f).Y, missile.Node.WorldPosition.Y, 2);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(4, 5)]
    public void A_spinning_missile_turns_three_times_a_second_whatever_the_game_speed(int gameSpeed, int steps)
    {
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        MonsterObj monster = Target(From + new Vector2(200f, 50f));
        Missile missile = MissileManager.Shoot(BattleHarness.Slime(weapon: WeaponType.Rotate), From, monster)!;

        _battle.RunSteps(steps);

        // Three turns are 1080 degrees a second, so 10 steps give 0.2 x 1080 = 216 and 5 steps
        // give 108. Game speed 4 shortens the flight to 5 steps but must not speed up the spin.
        Assert.Equal(steps * 0.02f * 1080f, missile.Node.LocalRotation, 2);
    }

    [Fact]
    public void A_missile_whose_target_died_on_the_way_does_no_damage_and_never_hits_the_next_monster_from_the_pool()
    {
        MonsterObj monster = Target(From + new Vector2(200f, 0f), hp: 50f);
        Missile late = MissileManager.Shoot(BattleHarness.Slime(damage: 30f), From, monster)!;
        _battle.RunSteps(5);
        Vector2 lastSeen = monster.Position;

        monster.Damaged(100f);
        Assert.False(monster.IsLive);
        // The pool hands the same object out again as a new monster before the missile lands.
        MonsterObj newcomer;
        // Spawns until the pool hands back the dead monster's own object, so the test does not
        // depend on the order in which the pool gives objects out. From here on newcomer and
        // monster are the same reference.
        do
            newcomer = Target(From + new Vector2(-250f, 0f));
        while (newcomer != monster);

        // Five steps have been flown, so 30 more are ample for the remaining 15 and the landing.
        _battle.RunSteps(30);

        Assert.Equal(1000f, newcomer.hp);
        Assert.False(late.Node.Active);
        Assert.Equal(lastSeen, late.Node.WorldPosition);
    }

    [Fact]
    public void A_normal_hit_rolls_the_kinds_critical_and_may_start_its_element()
    {
        MonsterObj monster = Target(From + new Vector2(100f, 0f));
        TowerData slime = BattleHarness.Slime(damage: 25f, critical: 100f, element: TowerElemental.Ice);

        // Whether a hit starts the element is left to chance, so the test shoots until the ice
        // shows, at most 30 times. The 21 steps let each missile land before the next one is
        // fired.
        for (int i = 0; i < 30 && monster.Last_Ice_Time <= 0f; i++)
        {
            MissileManager.Shoot(slime, From, monster);
            _battle.RunSteps(21);
        }

        Assert.True(monster.Last_Ice_Time > 0f);
        // A critical chance of 100 doubles each hit from 25 to 50, so the loss must be a multiple
        // of 50; a single plain hit would leave a remainder of 25.
        Assert.Equal(0f, (1000f - monster.hp) % 50f);
    }

    [Theory]
    [InlineData(WeaponType.Arrow, "BowPool")]
    [InlineData(WeaponType.Gun, "GunPool")]
    public void A_slime_with_a_bow_or_gun_carries_one_from_its_pool_and_shoots_from_its_muzzle(WeaponType type, string pool)
    {
        var slime = new Slimeguard.Engine.Nodes.Node("Slime", _battle.Monsters.Node.Parent) { LocalPosition = new Vector2(400f, 900f) };
        Weapon weapon = MissileManager.TakeWeapon(type, slime)!;

        Assert.Same(slime, weapon.Node.Parent);
        Assert.Equal(pool, weapon._parent!.Node.Name);
        Assert.Equal(new Vector2(434f, 900f), weapon.GetPos());
        // The muzzle is 34 to the right of the slime. A quarter turn counter-clockwise moves that
        // offset from (34, 0) to (0, 34), so GetPos must follow the rotation of Obj.
        weapon.Obj.LocalRotation = 90f;
        Assert.Equal(400f, weapon.GetPos().X, 3);
        Assert.Equal(934f, weapon.GetPos().Y, 3);

        weapon.BackTrans();
        Assert.Same(weapon._parent.Node, weapon.Node.Parent);
    }

    [Theory]
    [InlineData(WeaponType.None)]
    [InlineData(WeaponType.Static)]
    [InlineData(WeaponType.Rotate)]
    [InlineData(WeaponType.Look)]
    public void The_other_weapon_types_carry_nothing(WeaponType type) =>
        Assert.Null(MissileManager.TakeWeapon(type, _battle.Monsters.Node));
}
