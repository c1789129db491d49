/*
 * Plays the first-run tutorial on the real battle scene by taps and drags, and checks who gets it
 * and what it leaves in the save. NewPlayer writes a save with the tutorial flag up, the battle
 * harness starts from it, and Press and Drag move the TutorialManager from step to step, with a
 * few frames between input and check. The later tests cover the automatic-play tutorial after
 * stage 5 and the way-back tutorial after a defeat; these use the same harness with other flags
 * and stages.
 */
using System.Numerics;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

using Step = Slimeguard.Game.GameData.Tutorial;

namespace Slimeguard.Game.Tests.Shell.Tutorials;

public sealed class FirstRunTutorialTests
{
    /// <summary>
    /// Screen points for the spawn box and the two slimes. A drag starts at them, so they have to
    /// stay over those nodes if the layout moves.
    /// </summary>
    private static readonly Vector2 Box = new(975f, 410f);
    private static readonly Vector2 Left = new(430f, 372f);
    private static readonly Vector2 Right = new(715f, 372f);

    /// <summary>
    /// The extra action runs after the flag is raised, so it can add progress to the save or
    /// overrule the flag.
    /// </summary>
    private static GameSceneHarness NewPlayer(Action? more = null) => new(() =>
    {
        PlayerData.PlayerLog.TutorialFlag = true;
        more?.Invoke();
    });

    private static TutorialManager Manager(GameSceneHarness battle) => (TutorialManager)battle.GameSystem.TutorialManager!;

    /// <summary>
    /// The two frames let the step react before the caller reads it.
    /// </summary>
    private static void Press(GameSceneHarness battle, Vector2 at)
    {
        battle.Host.Tap(at);
        battle.Host.RunFrames(2);
    }

    [Fact]
    public void A_new_player_plays_the_eight_steps_gets_500_gems_once_and_then_stage_1_starts()
    {
        using var battle = NewPlayer();
        battle.Host.RunFrames(3);
        TutorialManager tutorial = Manager(battle);
        // Read before any step, as the gift is checked as a difference and not as a total.
        var gems = PlayerData.PlayerMoney.Gem;
        Assert.True(tutorial.Node.ActiveInHierarchy);
        Assert.Equal(Step.Zero, tutorial.index);
        Assert.Equal(FirstRunTutorial.Captions[0], tutorial.CaptionText.Value);

        // Steps Zero and One each take a press anywhere, so two presses lead to Tow.
        Press(battle, new Vector2(540f, 1000f));
        Press(battle, new Vector2(540f, 1000f));
        Assert.Equal(Step.Tow, tutorial.index);
        Assert.False(tutorial.RightSlime.Active);

        // Pressing elsewhere does not spawn; the box does, with the spawn effect.
        Press(battle, new Vector2(540f, 1000f));
        Assert.Equal(Step.Tow, tutorial.index);
        Press(battle, Box);
        Assert.True(tutorial.RightSlime.Active);
        Assert.Equal(Step.Three, tutorial.index);
        Press(battle, new Vector2(540f, 1000f));
        Assert.Equal(Step.Four, tutorial.index);

        // A drop away from the left slime sends the right one back; a drop on it merges them.
        battle.Host.Drag(Right, new Vector2(600f, 1200f));
        battle.Host.RunFrames(2);
        Assert.Equal(Step.Four, tutorial.index);
        Assert.Equal(MergeSlimeTutorial.RightHome, tutorial.RightSlime.WorldPosition);
        battle.Host.Drag(Right, Left);
        battle.Host.RunFrames(2);
        Assert.Equal(Step.Five, tutorial.index);
        Assert.False(tutorial.RightSlime.Active);
        Assert.Equal("Sprites/Slimes/Slime_2_0", tutorial.LeftSlime.GetComponent<Picture>()!.Sprite!.Name);
        Press(battle, new Vector2(540f, 1000f));
        Assert.Equal(Step.Six, tutorial.index);

        // A drop off the wall sends the slime home and leaves the step unfinished, as with the
        // merge above.
        battle.Host.Drag(Left, new Vector2(300f, 1500f));
        battle.Host.RunFrames(2);
        Assert.Equal(BatchTutorial.LeftHome, tutorial.LeftSlime.WorldPosition);
        battle.Host.Drag(Left, FirstRunTutorial.Wall);
        battle.Host.RunFrames(2);
        Assert.Equal(Step.Seven, tutorial.index);
        // Placing the slime pays nothing yet and no monster has come: both wait for the press that
        // ends the last step.
        Assert.Equal(gems, PlayerData.PlayerMoney.Gem);
        Assert.Empty(MonsterManager.Monsters);

        Press(battle, new Vector2(540f, 1000f));
        battle.Host.RunFrames(5);

        Assert.Equal(gems + TutorialManager.Gems, PlayerData.PlayerMoney.Gem);
        // The literal text pins the amount at 500, while the balance above is checked against the
        // constant.
        Assert.Equal("500 보석", PopUpManager.Instance!.NewItemPopUp!.text.Value);
        Assert.True(PopUpManager.Instance.NewItemPopUp.Node.Active);
        Assert.False(tutorial.Node.Active);
        Assert.False(PlayerData.GetTutorialFlag());
        // Reads the file, since a flag lowered only in memory would bring the tutorial back at the
        // next start.
        Assert.False(GameSceneHarness.FromFile<PlayerLog>().TutorialFlag);
        // The merged slime from the tutorial has to become a real one: first as a saved record on
        // the wall cell, then, two frames later, as a tower on the map.
        Assert.Contains(PlayerData.SpawnData.spawned_towers, s => s.tower == Tower.Slime_2 && s.Stage && s.x == FirstRunTutorial.WallX && s.y == FirstRunTutorial.WallY);
        battle.Host.RunFrames(2);
        Assert.Equal(Tower.Slime_2, StageMap.WallList.Single(w => w.x == FirstRunTutorial.WallX && w.y == FirstRunTutorial.WallY).tower?.Kind);
        Assert.Equal(1, GameSceneHarness.Stage);

        // The gift is given once: the battle runs on and nothing more is paid.
        battle.RunSeconds(5f);
        Assert.Equal(gems + TutorialManager.Gems, PlayerData.PlayerMoney.Gem);
        Assert.NotEmpty(MonsterManager.Monsters);
    }

    [Fact]
    public void Every_step_shows_the_hand_and_the_steps_any_press_continues_say_so()
    {
        using var battle = NewPlayer();
        battle.Host.RunFrames(3);
        TutorialManager tutorial = Manager(battle);
        var shown = new List<(Step Step, bool Hand, bool Hint)>();
        // The loop ends only when the step reaches End, so the switch below must finish each step.
        // A new step that a press anywhere doesn't complete needs its own case, or the loop never
        // stops.
        while (tutorial.index != Step.End)
        {
            Step step = tutorial.index;
            bool pressAnywhere = tutorial.Tutorials[(int)step] is ClickTutorial;
            // Recorded before the input, while the step is still showing its own hand and hint.
            shown.Add((step, tutorial.Hand.Node.ActiveInHierarchy, tutorial.PressHint!.ActiveInHierarchy));
            if (pressAnywhere)
                Assert.Equal(FirstRunTutorial.PressAnywhere, tutorial.Hand.Node.WorldPosition, new Vector2Comparer(20f));
            switch (step)
            {
                case Step.Tow:
                    Press(battle, Box);
                    break;
                case Step.Four:
                    battle.Host.Drag(Right, Left);
                    break;
                case Step.Six:
                    battle.Host.Drag(Left, FirstRunTutorial.Wall);
                    break;
                default:
                    Press(battle, new Vector2(540f, 1000f));
                    break;
            }

            battle.Host.RunFrames(2);
        }

        // The position is the number of the step: Tow, Four and Six (2, 4 and 6) ask for a special
        // action and show no hint, but the hand is expected at all eight.
        bool[] anyPress = [true, true, false, true, false, true, false, true];
        Assert.Equal(anyPress.Select((hint, i) => ((Step)i, true, hint)), shown);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// The flag, the stage and the best stage must all agree. Each of the second, third and last
    /// rows breaks just one of them: stage 2, best stage 4 with the player back at stage 1, and the
    /// flag already down.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, true)]
    [InlineData(true, 2, 1, false)]
    [InlineData(true, 1, 4, false)]
    [InlineData(true, 30, 30, false)]
    [InlineData(false, 1, 1, false)]
    public void Only_a_player_with_no_progress_plays_the_tutorial(bool flag, int stage, int best, bool plays) =>
        Assert.Equal(plays, GameSystemManager.PlaysTutorial(flag, stage, best));

    [Fact]
    public void A_player_from_before_the_tutorial_keeps_the_stage_and_loses_only_the_flag()
    {
        // The save has both the raised flag and stage 30, and the progress has to win.
        using var battle = NewPlayer(() => GameSceneHarness.AtStage(30, 30));
        battle.Host.RunFrames(3);

        Assert.Equal(30, GameSceneHarness.Stage);
        Assert.False(Manager(battle).Node.Active);
        Assert.False(PlayerData.GetTutorialFlag());
        Assert.False(GameSceneHarness.FromFile<PlayerLog>().TutorialFlag);
        Assert.Equal(30, GameSceneHarness.FromFile<StageData>().StageIndex);
        // The monsters show that the battle runs on normally without the tutorial.
        battle.RunSeconds(3f);
        Assert.NotEmpty(MonsterManager.Monsters);
    }

    [Fact]
    public void Clearing_stage_5_opens_the_automatic_play_tutorial_and_pauses_the_game()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(5, 4);
            PlayerData.PlayerLog.AutoTutorialFlag = true;
        });
        battle.ClearStage();
        battle.Host.RunFrames(2);

        Assert.True(PopUpManager.Instance!.AutoTutorialPopUp!.Node.Active);
        Assert.Equal(0f, Time.TimeScale);
        // The flag is lowered on opening, while the pop-up is still on the screen.
        Assert.False(PlayerData.GetAutoTutorialFlag());
    }

    [Fact]
    public void The_first_defeat_ends_with_the_way_back_tutorial_and_the_next_one_without()
    {
        using var battle = new GameSceneHarness(() =>
        {
            GameSceneHarness.AtStage(12, 12);
            PlayerData.PlayerLog.BackTutorialFlag = true;
        });
        battle.RunSeconds(0.1f);
        TutorialPopUp back = PopUpManager.Instance!.BackTutorialPopUp!;

        // Health is static and can be set from here; zero brings on the defeat without a fight.
        GameSystemManager.Hp = 0f;
        battle.RunUntil(() => back.Node.Active, 10f, "the way-back tutorial");
        // The defeat takes the player five stages back, 12 to 7, and the second one goes from 7 to
        // 2.
        Assert.Equal(7, GameSceneHarness.Stage);
        Assert.False(PlayerData.GetBackTutorialFlag());
        // Closing it restores the time scale, which the second battle needs in order to run.
        back.DisableImmediate(true);
        Assert.Equal(1f, Time.TimeScale);

        // Waits for the change of stage to finish, so the next zero falls in a running battle and
        // counts as a second defeat.
        battle.RunUntil(() => !battle.GameSystem.ChangeScene, 5f, "the battle running again");
        GameSystemManager.Hp = 0f;
        // Stage 2 alone is not enough: the change must be over too, so that a tutorial opened
        // during it would be seen.
        battle.RunUntil(() => GameSceneHarness.Stage == 2 && !battle.GameSystem.ChangeScene, 10f, "the second defeat");
        Assert.False(back.Node.Active);
    }
}
