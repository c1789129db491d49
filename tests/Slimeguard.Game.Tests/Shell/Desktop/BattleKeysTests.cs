/*
 * Checks the battle screen's keyboard control against what taps and presses do. Outcome writes the
 * state that the button keys can change into one string, so results from separately started
 * battles can be compared. Battle starts such a game, and ButtonOf finds the button belonging to a
 * key. The skill and pause tests use SkillBattle instead, where damage, cool-down and slot are set
 * beforehand, and the remaining tests cover the key list, the window and a tutorial's pause.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Skills;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Skills;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class BattleKeysTests
{
    /// <summary>
    /// A key added here also needs an arm in ButtonOf, which throws for unknown keys, and an effect
    /// that Outcome reports, or the tap will seem to change nothing.
    /// </summary>
    public static TheoryData<EngineKey> ButtonKeys => [EngineKey.Space, EngineKey.Tab, EngineKey.A, EngineKey.F, EngineKey.G, EngineKey.D];

    // What a press of each key's button changes on the battle screen.
    private static string Outcome(GameSceneHarness game)
    {
        var popUps = string.Join(",", PopUpManager.OpenPopUps.Select(p => p.Node.Name));
        var heroRoom = game.Screen.Towers._HeroParent.Active;
        return $"slimes {PlayerData.MakeSlimeCount}, hero room {heroRoom}, pop-ups [{popUps}], speed {TimeManager.GetGameTime()}, meter {game.Screen.DamageMeter.Open}";
    }

    private static Node ButtonOf(BattleScreen screen, EngineKey key) => key switch
    {
        EngineKey.Space => screen.Towers.SpawnButton,
        EngineKey.Tab => screen.Towers.RoomSwitch,
        EngineKey.A => screen.Root.FindDeep("AutoSetButton")!,
        EngineKey.F => screen.Root.FindDeep("GameSpeedButton")!,
        EngineKey.G => screen.Root.FindDeep("SpawnSpeedButton")!,
        EngineKey.D => screen.Root.FindDeep("DamageMeterButton")!,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    private static GameSceneHarness Battle()
    {
        var game = new GameSceneHarness(() => GameSceneHarness.AtStage(12));
        // Bringing each battle to the same point, the end of the scene change, is what makes their
        // Outcome strings comparable.
        game.RunUntil(() => !game.GameSystem.ChangeScene, 10f, "the battle running");
        // The door to the hero room, as for a player who owns a hero.
        game.Screen.Towers.RoomSwitch.SetActive(true);
        return game;
    }

    [Theory]
    [MemberData(nameof(ButtonKeys))]
    public void Each_key_does_what_a_tap_on_its_button_does_and_nothing_under_a_pop_up(EngineKey key)
    {
        string tapped;
        // Tap, key and pop-up cases each get a new battle, because a press changes static player
        // data that would spill into the next case.
        using (var game = Battle())
        {
            string before = Outcome(game);
            game.Host.Click(ButtonOf(game.Screen, key));
            game.Host.RunFrame();
            tapped = Outcome(game);
            // Without this check, a button that does nothing would let the key comparison pass for
            // nothing.
            Assert.NotEqual(before, tapped);
        }

        using (var game = Battle())
        {
            game.Host.PressKey(key);
            game.Host.RunFrame();
            Assert.Equal(tapped, Outcome(game));
        }

        using (var game = Battle())
        {
            game.Host.Click(game.Screen.Root.FindDeep("Option") ?? throw new InvalidOperationException("no option button"));
            game.Host.RunFrame();
            // Taken after the option pop-up opened, so the pop-up itself is part of the baseline
            // and only the key's effect could make a difference.
            string underPopUp = Outcome(game);
            game.Host.PressKey(key);
            game.Host.RunFrame();
            Assert.Equal(underPopUp, Outcome(game));
        }
    }

    [Fact]
    public void An_aimed_skill_by_key_lands_at_the_pointer_over_the_map_and_does_nothing_with_the_pointer_elsewhere()
    {
        using var battle = new SkillBattle(() =>
        {
            // FireBall gets 500 damage and a cool-down of 30 seconds in slot 0, the slot that
            // Digit1 casts.
            SkillBattle.Values(Skill.FireBall, 500f, coolTime: 30f);
            SkillBattle.Equip(Skill.FireBall, 0);
        });
        MonsterObj monster = battle.Held(SkillBattle.Centre);
        var host = battle.Game.Host;

        // This point lies off the map. The press must leave the monster's health alone and also
        // not start the cool-down.
        host.PointerMove(new Vector2(540f, 300f));
        host.PressKey(EngineKey.Digit1);
        battle.RunSeconds(0.6f);
        Assert.Equal(1_000_000f, monster.hp);
        Assert.Equal(0f, PlayerData.GetSkillCoolTime(0));
        Assert.False(battle.Skills.Obj.Active);

        host.PointerMove(SkillBattle.Centre);
        host.PressKey(EngineKey.Digit1);
        battle.RunSeconds(0.6f);
        Assert.Equal(1_000_000f - 500f, monster.hp);
        // The 0.6 seconds run above leave about 29.4 of the 30, so a value over 29 shows that the
        // cool-down began with this press.
        Assert.True(PlayerData.GetSkillCoolTime(0) > 29f);
        Assert.False(battle.Skills.Obj.Active);
    }

    [Fact]
    public void An_at_once_skill_by_key_casts_as_its_press_does()
    {
        using var battle = new SkillBattle(() =>
        {
            SkillBattle.Values(Skill.ThunderStorm, 700f, coolTime: 20f);
            SkillBattle.Equip(Skill.ThunderStorm, 1);
        });
        MonsterObj monster = battle.Held(SkillBattle.Centre);

        // The same point stopped the aimed skill, but this one needs no target, so its 700 damage
        // must be there after a single frame.
        battle.Game.Host.PointerMove(new Vector2(540f, 300f));
        battle.Game.Host.PressKey(EngineKey.Digit2);
        battle.Game.Host.RunFrame();
        Assert.Equal(1_000_000f - 700f, monster.hp);
        Assert.True(PlayerData.GetSkillCoolTime(1) > 19f);
    }

    [Fact]
    public void The_pause_stops_monsters_timers_and_cool_downs_and_resumes_them()
    {
        using var battle = new SkillBattle(() =>
        {
            // The damage is only 1 because the cast is there to start a cool-down, not to kill the
            // monster that the test follows.
            SkillBattle.Values(Skill.ThunderStorm, 1f, coolTime: 20f);
            SkillBattle.Equip(Skill.ThunderStorm, 1);
        });
        var game = battle.Game;
        game.RunUntil(() => MonsterManager.Monsters.Count > 0 && MonsterManager.Monsters[0].Node.Active, 30f, "a monster on the road");
        // Cast before the pause, so there is a running cool-down that the pause can freeze.
        game.Host.PressKey(EngineKey.Digit2);
        MonsterObj walker = MonsterManager.Monsters[0];

        game.Host.PressKey(EngineKey.P);
        Assert.True(game.Screen.Pause.Paused);
        Assert.True(game.Screen.Pause.Cover.ActiveInHierarchy);
        // One frame passes before the readings, so they are taken with the pause already in
        // effect.
        game.Host.RunFrame();
        float cool = PlayerData.GetSkillCoolTime(1);
        float waveTimer = game.GameSystem.time;
        Vector2 at = walker.Node.WorldPosition;
        game.RunSeconds(3f);
        // Exact equality is meant: over three seconds, position, cool-down and wave timer may not
        // move at all.
        Assert.Equal(at, walker.Node.WorldPosition);
        Assert.Equal(cool, PlayerData.GetSkillCoolTime(1));
        Assert.Equal(waveTimer, game.GameSystem.time);

        // While paused, the battle's other keys wait.
        int slimes = PlayerData.MakeSlimeCount;
        game.Host.PressKey(EngineKey.Space);
        Assert.Equal(slimes, PlayerData.MakeSlimeCount);

        game.Host.PressKey(EngineKey.P);
        Assert.False(game.Screen.Pause.Paused);
        Assert.False(game.Screen.Pause.Cover.ActiveInHierarchy);
        game.RunSeconds(1f);
        Assert.NotEqual(at, walker.Node.WorldPosition);
        // One second has passed since resuming; asking for a drop of more than 0.5 leaves room for
        // frame timing.
        Assert.True(PlayerData.GetSkillCoolTime(1) < cool - 0.5f);
    }

    [Fact]
    public void The_pause_key_leaves_a_tutorials_own_pause_alone()
    {
        using var game = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(12);
            PlayerData.PlayerLog.DragSkillTutorialFlag = true;
        });
        game.RunUntil(() => !game.GameSystem.ChangeScene, 10f, "the battle running");
        game.Screen.PopUps.OpenSkillTutorial(game.Screen.SkillButtons[0].Node.WorldPosition);
        game.Host.RunFrame();
        Assert.Equal(0f, Time.TimeScale);

        game.Host.PressKey(EngineKey.P);
        // The second press matters: had the first one taken over the tutorial's pause, this one
        // would resume the game and TimeScale would no longer be 0.
        game.Host.PressKey(EngineKey.P);
        Assert.False(game.Screen.Pause.Paused);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_question_key_lists_every_key_of_the_table()
    {
        using var game = Battle();
        game.Host.PressKey(EngineKey.Question);
        game.Host.RunFrame();
        var list = game.Screen.Root.FindDeep("KeyListPopUp")!;
        Assert.True(list.ActiveInHierarchy);
        var shown = new List<Slimeguard.Engine.UI.Text>();
        list.GetComponentsInChildren(shown);
        // Walking the table itself means that a key added there but missing from the pop-up fails
        // the test.
        foreach (BattleKey key in BattleKeys.All)
        {
            Assert.Contains(shown, t => t.Value.Contains(key.KeyName, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_full_screen_keys_switch_the_window()
    {
        using var game = Battle();
        game.Host.PressKey(EngineKey.F11);
        Assert.True(game.Host.Platform.Placement.FullScreen);
        // F11 switched full screen on and the other key switches it off, so both act on the same
        // window state.
        game.Host.PressKey(EngineKey.AltEnter);
        Assert.False(game.Host.Platform.Placement.FullScreen);
    }
}
