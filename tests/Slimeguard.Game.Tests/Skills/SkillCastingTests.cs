/*
 * Drives skill casting through the battle's own buttons, from press or drag to effect, cool-down
 * and saved record. Most tests give a SkillBattle a setup callback that sets plain skill values
 * and equips a slot, then send pointer input to the button and read the monster's hit points, the
 * aiming marker or PlayerData. Cool-downs are kept per slot, so the slot passed to Equip, the
 * index into SkillButtons and the index passed to GetSkillCoolTime must agree.
 * RecordingSkillTutorials takes the place of the tutorial pop-ups where a test needs to know which
 * one was asked for.
 */
using System.Numerics;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Skills;

public sealed class SkillCastingTests
{
    [Fact]
    public void A_fire_ball_dragged_from_its_button_onto_the_map_falls_there_and_its_slot_cools_down()
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.FireBall, 500f, coolTime: 30f);
            SkillBattle.Equip(Skill.FireBall);
        });
        MonsterObj monster = battle.Held(SkillBattle.Centre);
        GameSkillBtn button = battle.Screen.SkillButtons[0];
        Assert.Equal(Skill.FireBall, button.NowSkill);
        Assert.True(button.image.Node.Active);

        battle.Game.Host.Drag(button.Node.WorldCenter, SkillBattle.Centre, steps: 8);
        // The marker has to be gone as soon as the finger lifts, before the ball has landed.
        Assert.False(battle.Skills.Obj.Active);
        // The ball falls for half a second, so 0.6 seconds takes it past the landing and the
        // damage.
        battle.RunSeconds(0.6f);

        Assert.Equal(1_000_000f - 500f, monster.hp);
        // The cool-down starts on release, not on landing: 30 - 0.6 = 29.4 seconds remain,
        // compared to one decimal place.
        Assert.Equal(30f - 0.6f, PlayerData.GetSkillCoolTime(0), 1);
        // The quest value is compared only while the repeat quest is the Skill one; for any other
        // quest the expression gives 1.
        Assert.Equal(1, PlayerData.RepeatQuestData.Quest == RepeatQuest.Skill ? PlayerData.RepeatQuestData.Value : 1);
        // One more frame lets the button redraw its fill; about 29.4 of 30 seconds is 0.98, inside
        // the range below.
        battle.Game.Host.RunFrame();
        Assert.InRange(button.fill_image.FillAmount, 0.9f, 1f);
        Assert.False(button.CanSkill());
    }

    [Fact]
    public void An_aimed_skill_shows_the_marker_under_the_finger_and_casts_nothing_when_let_go_outside_the_map()
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.FireBall, 500f);
            SkillBattle.Equip(Skill.FireBall);
        });
        GameSkillBtn button = battle.Screen.SkillButtons[0];
        var host = battle.Game.Host;
        // A point on the screen but off the map, where letting go must cancel the cast.
        Vector2 outside = new(540f, 300f);

        host.PointerDown(button.Node.WorldCenter);
        host.RunFrame();
        Assert.True(battle.Skills.Obj.Active);
        host.PointerMove(SkillBattle.Centre);
        host.RunFrame();
        // The second move is small and still on the map, so the marker must follow the finger and
        // not merely jump to the first point it reached.
        host.PointerMove(SkillBattle.Centre + new Vector2(10f, 10f));
        host.RunFrame();
        Assert.Equal(SkillBattle.Centre + new Vector2(10f, 10f), battle.Skills.Magic.WorldPosition);
        host.PointerMove(outside);
        host.RunFrame();
        host.PointerUp(outside);
        host.RunFrame();

        Assert.False(battle.Skills.Obj.Active);
        Assert.False(battle.Skills.Fireball.Node.Active);
        // A cancelled aim costs nothing: the slot has no cool-down and can be pressed again at
        // once.
        Assert.Equal(0f, PlayerData.GetSkillCoolTime(0));
        Assert.True(button.CanSkill());
    }

    [Fact]
    public void An_at_once_skill_casts_on_the_press_and_a_press_while_cooling_does_nothing()
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.ThunderStorm, 700f, coolTime: 20f);
            // Slot 1 is used here, so the button and the cool-down below are also read at index 1.
            SkillBattle.Equip(Skill.ThunderStorm, 1);
        });
        MonsterObj monster = battle.Held(SkillBattle.Centre);
        GameSkillBtn button = battle.Screen.SkillButtons[1];

        battle.Game.Host.Click(button.Node);
        battle.Game.Host.RunFrame();
        // One frame after the click the full 700 is already taken, with no drag or aiming in
        // between.
        Assert.Equal(1_000_000f - 700f, monster.hp);
        Assert.True(PlayerData.GetSkillCoolTime(1) > 19f);

        battle.Game.Host.Click(button.Node);
        // The slot still has more than 18 of its 20 seconds to go. Running 1.5 seconds gives a
        // wrongly accepted second storm time to strike, which would leave the monster 1400 down
        // instead of 700.
        battle.RunSeconds(1.5f);
        Assert.Equal(1_000_000f - 700f, monster.hp);
    }

    [Fact]
    public void The_first_aimed_press_with_the_drag_tutorial_pending_opens_it_and_casts_nothing()
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.Blizard, 100f, 1f);
            SkillBattle.Equip(Skill.Blizard);
            // SkillBattle turns this flag off before it invokes the callback, so setting it here
            // wins and leaves the tutorial pending.
            PlayerData.PlayerLog.DragSkillTutorialFlag = true;
        });
        var tutorials = new RecordingSkillTutorials();
        // The recorder must be in place before the drag, because the press is what asks for the
        // tutorial.
        battle.Skills.PopUp = tutorials;
        GameSkillBtn button = battle.Screen.SkillButtons[0];

        battle.Game.Host.Drag(button.Node.WorldCenter, SkillBattle.Centre);
        battle.Game.Host.RunFrame();

        // Exactly one request is expected, carrying the button's own position, although the drag
        // went on to the map.
        Assert.Equal([button.Node.WorldPosition], tutorials.DragTutorials);
        Assert.False(battle.Skills.Blizard.Node.Active);
        Assert.Equal(0f, PlayerData.GetSkillCoolTime(0));
    }

    /// <summary>
    /// The level takes one hundredth of the base time each: 30 × (1 - 0.01) = 29.7 at level 1, 30 ×
    /// (1 - 0.50) = 15 at level 50, and the full 30 at level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 30f, 29.7f)]
    [InlineData(50, 1f, 30f, 15f)]
    [InlineData(0, 1f, 30f, 30f)]
    public void A_cool_down_is_one_per_cent_shorter_per_level(int level, float _, float coolTime, float expected)
    {
        var data = new SkillData { Skill = Skill.FireBall, CoolTime = coolTime };
        Assert.Equal(expected, data.GetCoolTime(level), 3);
    }

    [Fact]
    public void At_game_speed_two_a_30_second_cool_down_is_over_after_15_seconds_and_is_saved_once_a_second()
    {
        using (var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.HomeFix, 10f, coolTime: 30f);
            SkillBattle.Equip(Skill.HomeFix, 1);
            TimeManager.PlusDoubleGameTime();
        }))
        {
            // UseSkill is given only the skill; the cool-down must land on slot 1, where that
            // skill is equipped.
            battle.Skills.UseSkill(Skill.HomeFix);
            battle.RunSeconds(10f);
            // Ten real seconds at double speed use up 20 of the 30, leaving 10.
            Assert.Equal(10f, PlayerData.GetSkillCoolTime(1), 1);
            var saved = GameSceneHarness.FromFile<PlayerSkillData>().Save_SkillCoolTime[1];
            // The file is written once a second and may trail the live value, so it can hold up to
            // about one second more than the 10 left.
            Assert.InRange(saved, 9.9f, 11.05f);
            // Another 5.02 real seconds are 10.04 game seconds, just enough to bring the remaining
            // 10 to zero or below.
            battle.RunSeconds(5.02f);
            Assert.True(PlayerData.GetSkillCoolTime(1) <= 0f);
        }
    }

    [Fact]
    public void Reaching_best_stage_50_in_a_battle_opens_slots_0_and_1_and_brings_up_the_skill_menu_with_its_tutorial()
    {
        // Built on the harness directly, since SkillBattle starts at best stage 60, where these
        // slots are already open. Here stage 50 is played with 49 as the best.
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(50, 49));
        var tutorials = new RecordingSkillTutorials();
        game.Screen.Skills.PopUp = tutorials;
        game.Host.RunFrames(2);
        Assert.True(game.Screen.SkillButtons[0].Lock.Active);
        Assert.True(game.Screen.SkillButtons[1].Lock.Active);

        game.ClearStage();
        game.Host.RunFrame();

        Assert.Equal(50, PlayerData.StageData.MaxStageIndex);
        Assert.False(game.Screen.SkillButtons[0].Lock.Active);
        Assert.False(game.Screen.SkillButtons[1].Lock.Active);
        // Slot 2 stays locked because the stage opens only the first two; the others are bought
        // with gems.
        Assert.True(game.Screen.SkillButtons[2].Lock.Active);
        Assert.True(game.Screen.Witch.Node.Active);
        Assert.True(game.Screen.Witch.SkillContent.Active);
        Assert.Equal(1, tutorials.SystemTutorials);
    }

    /// <summary>
    /// Notes the two skill tutorials the tests look at and answers true for them. The remaining
    /// requests do nothing or answer false.
    /// </summary>
    private sealed class RecordingSkillTutorials : ITutorialPopUps
    {
        public int SystemTutorials;
        public List<Vector2> DragTutorials { get; } = [];

        public bool OpenSkillUnlockTutorial()
        {
            SystemTutorials++;
            return true;
        }

        public bool OpenSkillTutorial(Vector2 buttonPosition)
        {
            DragTutorials.Add(buttonPosition);
            return true;
        }

        public void OpenAutoTutorial()
        {
        }

        public bool OpenBackTutorial() => false;

        public bool OpenHeroTutorial() => false;

        public bool OpenDungeonTutorial() => false;

        public bool OpenTreasureTutorial() => false;
    }
}
