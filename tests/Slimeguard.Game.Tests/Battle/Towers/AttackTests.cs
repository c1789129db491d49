/*
 * Tests how a wall tile finds a target for its slime and fires at it, frame by frame. Each test
 * places a slime through TowerHarness, puts monsters at an offset from the tile's centre, runs
 * frames and then looks at the tile's target, the monster's hit points and the missiles in flight.
 * Some tests change the slime's row in TowerTables first, since its attack rate decides how many
 * frames a shot takes.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>The attack step that a wall tile runs for its slime: the target, the attack rate with its carry-over, facing, weapons and hero skill shots.</summary>
public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// Large enough that the monster outlives each test's shots, yet small enough for a float to
    /// hold whole numbers exactly.
    /// </summary>
    private const float MonsterHp = 1_000_000f;

    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    private static Vector2 Tile(int x, int y) => TowerHarness.TileCentre(x, y);

    /// <summary>Shots fired at the monster so far: those that landed (each takes the kind's damage) and those still flying.</summary>
    private int Shots(MonsterObj monster, Tower kind) =>
        (int)MathF.Round((MonsterHp - monster.hp) / TowerTables.Of(kind).damage) + _h.Flying().Count(m => m.Target == monster);

    /// <summary>
    /// Frames of 1/64 s: the first finds the target, every later one adds frame time x game speed x
    /// booster x attack rate to the tile's accumulator, and each time it reaches 1 a shot goes and 1 is
    /// taken off. A rate of 0.75 only gives 3 shots in 257 frames if the remainder carries over.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, false, 192, 2)]
    [InlineData(1f, 1, false, 193, 3)]
    [InlineData(1f, 2, true, 129, 8)]
    [InlineData(1f, 4, false, 65, 4)]
    [InlineData(0.75f, 1, false, 256, 2)]
    [InlineData(0.75f, 1, false, 257, 3)]
    [InlineData(100f, 1, false, 11, 10)]
    public void A_slime_on_a_tile_shoots_at_its_attack_rate_with_the_remainder_carried_over(float rate, int gameSpeed, bool booster, int frames, int shots)
    {
        // With rate 1, 192 frames add 191/64 and give 2 shots; frame 193 makes it 192/64 = 3. With
        // rate 100 each frame adds more than 1, yet 10 adding frames give 10 shots, so a tile
        // fires at most once a frame.
        TowerTables.Of(Tower.Slime_1).attackSpeed = rate;
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        TowerObj slime = _h.Place(Tower.Slime_1, 2, 2);
        if (booster)
            slime.BoosterOn();
        MonsterObj monster = _h.Monster(Tile(2, 2) + new Vector2(150f, 0f), MonsterHp);

        _h.Host.RunFrames(frames);

        Assert.Equal(shots, Shots(monster, Tower.Slime_1));
        Assert.Same(monster, _h.Wall(2, 2).target);
    }

    [Theory]
    [InlineData(303.75f, true)]
    [InlineData(304f, false)]
    public void A_slime_reaches_303_75_units_from_its_tile(float distance, bool shoots)
    {
        _h.Place(Tower.Slime_1, 2, 2);
        MonsterObj monster = _h.Monster(Tile(2, 2) + new Vector2(distance, 0f), MonsterHp);

        // One frame finds the target and the other 69 are enough for exactly one shot.
        _h.Host.RunFrames(70);

        Assert.Equal(shoots ? 1 : 0, Shots(monster, Tower.Slime_1));
        // Beyond the reach the tile must not even take the monster as its target.
        Assert.Equal(shoots ? monster : null, _h.Wall(2, 2).target);
    }

    [Fact]
    public void The_target_is_the_earlier_of_equally_near_monsters_and_stays_while_a_nearer_one_comes()
    {
        _h.Place(Tower.Slime_1, 2, 2);
        // Both stand exactly 200 units away, so only the order in which they were added can
        // decide.
        MonsterObj first = _h.Monster(Tile(2, 2) + new Vector2(200f, 0f), MonsterHp);
        MonsterObj second = _h.Monster(Tile(2, 2) + new Vector2(-200f, 0f), MonsterHp);
        _h.Host.RunFrame();
        Assert.Same(first, _h.Wall(2, 2).target);

        // Far nearer than the current target, yet the tile must not switch while its target is
        // alive and within reach.
        MonsterObj nearer = _h.Monster(Tile(2, 2) + new Vector2(30f, 0f), MonsterHp);
        _h.Host.RunFrames(200);

        Assert.Same(first, _h.Wall(2, 2).target);
        Assert.Equal(0, Shots(second, Tower.Slime_1));
        Assert.Equal(0, Shots(nearer, Tower.Slime_1));
        Assert.True(Shots(first, Tower.Slime_1) >= 3);
    }

    [Fact]
    public void A_target_that_leaves_the_reach_is_dropped_and_the_next_frame_searches_again()
    {
        _h.Place(Tower.Slime_1, 2, 2);
        MonsterObj monster = _h.Monster(Tile(2, 2) + new Vector2(100f, 0f), MonsterHp);
        _h.Host.RunFrames(10);
        Assert.Same(monster, _h.Wall(2, 2).target);

        // 400 units is beyond the reach of 303.75. This frame only drops the target; a new search
        // waits for the next one.
        monster.Node.WorldPosition = Tile(2, 2) + new Vector2(400f, 0f);
        _h.Host.RunFrame();
        Assert.Null(_h.Wall(2, 2).target);

        MonsterObj other = _h.Monster(Tile(2, 2) + new Vector2(0f, -120f), MonsterHp);
        _h.Host.RunFrame();
        Assert.Same(other, _h.Wall(2, 2).target);
    }

    [Fact]
    public void A_dead_target_is_dropped_even_when_its_pooled_object_comes_back_as_a_new_monster()
    {
        // At half a shot per second no shot goes off in the few frames of this test, so missiles
        // play no part in it.
        TowerTables.Of(Tower.Slime_1).attackSpeed = 0.5f;
        _h.Place(Tower.Slime_1, 2, 2);
        MonsterObj monster = _h.Monster(Tile(2, 2) + new Vector2(100f, 0f), MonsterHp);
        _h.Host.RunFrame();
        Assert.Same(monster, _h.Wall(2, 2).target);

        // The monster dies and its object walks again at once, far away: the tile must not keep aiming at it.
        MonsterManager.MonsterClear();
        MonsterObj again;
        // The pool may hand out other objects first, so monsters are added until the same object
        // returns. The limit of 100 ends the loop if it never does, and the assertion after it
        // then fails.
        do
            again = _h.Monster(Tile(2, 2) + new Vector2(280f, 0f), MonsterHp);
        while (again != monster && MonsterManager.Monsters.Count < 100);
        Assert.Same(monster, again);
        // 280 units is still within the reach of 303.75, so distance alone would not drop the
        // target. The tile has to notice that the monster it aimed at has died.
        _h.Host.RunFrame();

        Assert.Null(_h.Wall(2, 2).target);
    }

    [Fact]
    public void A_slime_being_dragged_does_not_shoot()
    {
        TowerTables.Of(Tower.Slime_1).attackSpeed = 100f;
        _h.Place(Tower.Slime_1, 2, 2);
        MonsterObj monster = _h.Monster(Tile(2, 2) + new Vector2(100f, 0f), MonsterHp);
        // The first frame finds the target and the next two each fire, so the slime is known to be
        // shooting before the drag.
        _h.Host.RunFrames(3);
        int before = Shots(monster, Tower.Slime_1);

        // The press and the two moves start the drag, and the pointer is not released before the
        // count.
        _h.Host.PointerDown(Tile(2, 2));
        _h.Host.PointerMove(Tile(2, 2) + new Vector2(40f, 40f));
        _h.Host.PointerMove(Tile(2, 2) + new Vector2(60f, 40f));
        _h.Host.RunFrames(5);

        // At this rate five frames would normally give five shots; during the drag no more than
        // one may be added.
        Assert.Equal(before + 1, Shots(monster, Tower.Slime_1));
    }

    /// <summary>
    /// A slime facing left is mirrored by a scale of -1, which also mirrors its bow. A target up
    /// and to the left therefore still gives a local angle of 45, not 135. A target straight below
    /// counts as left.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 1f, 45f)]
    [InlineData(-100f, 100f, -1f, 45f)]
    [InlineData(0f, -100f, -1f, -90f)]
    [InlineData(100f, 0f, 1f, 0f)]
    public void A_slime_faces_its_target_and_its_bow_turns_to_it(float dx, float dy, float facing, float angle)
    {
        TowerObj slime = _h.Place(Tower.Slime_5, 2, 2);
        Assert.NotNull(slime.Weapon);
        _h.Monster(Tile(2, 2) + new Vector2(dx, dy), MonsterHp);

        // One frame to find the target and one to turn towards it.
        _h.Host.RunFrames(2);

        Assert.Equal(new Vector2(facing, 1f), slime.Node.LocalScale);
        Assert.Equal(angle, slime.Weapon!.Obj.LocalRotation, 0.01f);
    }

    [Fact]
    public void Only_bow_and_gun_kinds_carry_a_weapon_and_a_kind_change_gives_it_back()
    {
        TowerObj slime = _h.Give(Tower.Slime_4, new(400f, 400f));
        Assert.Null(slime.Weapon);

        slime.Setting(TowerTables.Of(Tower.Slime_5));
        Weapon bow = Assert.IsType<Weapon>(slime.Weapon);
        Assert.Same(slime.Node, bow.Node.Parent);
        Assert.True(bow.Node.ActiveInHierarchy);
        // The weapon remembers the pool it came from, which is where it goes back to.
        Assert.Same(_h.Missiles.arrowPool, bow._parent);

        slime.Setting(TowerTables.Of(Tower.Slime_8));
        Assert.Same(_h.Missiles.gunPool, slime.Weapon!._parent);
        // The change from bow to gun must switch the bow off and hang it under its pool again, not
        // leave it on the slime.
        Assert.False(bow.Node.Active);
        Assert.Same(_h.Missiles.arrowPool.Node, bow.Node.Parent);

        // Giving the slime back must release its weapon too.
        slime.BackTrans();
        Assert.Null(slime.Weapon);
    }

    [Fact]
    public void A_hero_s_20th_shot_is_its_skill_shot_and_a_move_to_another_tile_starts_the_count_again()
    {
        // At this rate the hero fires once in every frame after the first, so frames and shots can
        // be counted alike.
        TowerTables.Of(Tower.Hero_1).attackSpeed = 100f;
        TowerObj hero = _h.Place(Tower.Hero_1, 2, 2);
        _h.Monster(Tile(2, 2) + new Vector2(60f, -40f), MonsterHp);
        int SkillShots() => _h.Flying().Count(m => m.skillflag);

        // One frame to find the target, then 19 normal shots. The next frame fires the 20th, which
        // is the skill shot and sets the count back to zero.
        _h.Host.RunFrames(1 + 19);
        Assert.Equal(19, hero.skillcount);
        Assert.Equal(0, SkillShots());
        _h.Host.RunFrame();
        Assert.Equal(1, SkillShots());
        Assert.Equal(0, hero.skillcount);

        // Five more shots raise the count above zero, so the reset by the move can be seen.
        _h.Host.RunFrames(5);
        _h.Wall(3, 2).SettingTower(hero, false);
        Assert.Equal(0, hero.skillcount);
        // The new tile needs its own frame to find the target. The total stays at 1 because the
        // first skill shot is still flying; without the reset, the second would have come five
        // shots sooner.
        _h.Host.RunFrames(1 + 19);
        Assert.Equal(1, SkillShots());
        _h.Host.RunFrame();
        Assert.Equal(2, SkillShots());
    }
}
