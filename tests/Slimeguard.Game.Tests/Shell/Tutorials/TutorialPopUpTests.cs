/*
 * Checks the paged tutorial pop-ups: their one-second guard against quick presses, the pause while
 * they are open, their place above other pop-ups and the flags that let them open only once. Build
 * makes a three-page tutorial on the shared screen, and the tests open it, wait in real seconds
 * and tap. The guard has to run on real time because the open tutorial sets the time scale to 0.
 * The last tests go through the pop-up manager's openers, which also read and lower the saved
 * flags.
 */
using System.Numerics;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Data;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;

namespace Slimeguard.Game.Tests.Shell.Tutorials;

public sealed class TutorialPopUpTests : IDisposable
{
    private static readonly TutorialPage[] ThreePages =
    [
        new("Sprites/UI/Gold", "하나"),
        new("Sprites/UI/Gem", "둘"),
        new("Sprites/UI/GemStone", "셋"),
    ];

    /// <summary>
    /// The test framework makes a new instance for each test, so no screen is shared between them.
    /// </summary>
    private readonly PopUpScreen _screen = new();

    public void Dispose()
    {
        // The time scale is static, and a test that ends with its tutorial open leaves it at 0,
        // which would freeze the tests after it.
        Time.TimeScale = 1f;
        _screen.Dispose();
    }

    private T Build<T>(string name = "Tutorial")
        where T : TutorialPopUp, new() =>
        TutorialPopUpBuilder.Build<T>(_screen.Layer, name, "튜토리얼", ThreePages);

    /// <summary>Real seconds pass; the page guard counts them although the game is paused.</summary>
    private void Wait(double seconds) => _screen.Host.RunSeconds(seconds);

    [Fact]
    public void A_second_press_within_a_second_of_the_page_does_nothing()
    {
        var tutorial = Build<TutorialPopUp>();
        tutorial.Open(true);
        _screen.Host.RunFrame();

        // The first page is guarded too, so a press right after opening is ignored.
        _screen.TapScreen();
        Assert.Equal(0, tutorial.index);

        Wait(1.05);
        _screen.TapScreen();
        Assert.Equal(1, tutorial.index);
        // The guard starts again with each page: the second page is only half a second old, so
        // this press is ignored although more than a second has passed since the opening.
        Wait(0.5);
        _screen.TapScreen();
        Assert.Equal(1, tutorial.index);
        Assert.True(tutorial.Objs[1].Active);
        Assert.False(tutorial.Objs[0].Active);
        // The index counts from 0 and the label from 1.
        Assert.Equal("2 / 3", tutorial.PageText!.Value);
    }

    [Fact]
    public void Three_pages_close_on_the_third_accepted_press_and_the_game_stands_still_until_then()
    {
        var tutorial = Build<TutorialPopUp>();
        _screen.Host.RunFrames(3);
        tutorial.Open(true);
        _screen.Host.RunFrame();
        // Taken once the tutorial is open; the paused game clock must still show this exact value
        // after each wait.
        float gameTime = Time.TimeSinceStart;

        // The first two presses turn the page and the third closes the tutorial, so it must still
        // be open, and the game paused, at the start of each round.
        for (var press = 1; press <= 3; press++)
        {
            Assert.True(tutorial.Node.Active);
            Assert.Equal(0f, Time.TimeScale);
            Wait(1.1);
            Assert.Equal(gameTime, Time.TimeSinceStart);
            _screen.TapScreen();
        }

        Assert.False(tutorial.Node.Active);
        Assert.Equal(1f, Time.TimeScale);
        _screen.Host.RunFrames(2);
        Assert.True(Time.TimeSinceStart > gameTime);
    }

    [Fact]
    public void Opening_it_closes_the_listed_pop_ups_at_once_without_their_animation()
    {
        var first = _screen.AddPopUp("First");
        var second = _screen.AddPopUp("Second");
        // Opened fully, so both are listed as open and past their opening animation.
        _screen.OpenFully(first);
        _screen.OpenFully(second);
        var tutorial = Build<TutorialPopUp>();

        tutorial.Open(true);

        // No frame has run since Open, so the closing must happen inside that call. Each pop-up is
        // still told of its closing once.
        Assert.False(first.Node.Active);
        Assert.False(second.Node.Active);
        Assert.Equal(1, first.Closes);
        Assert.Equal(1, second.Closes);
        Assert.Empty(PopUpManager.OpenPopUps);
        Assert.True(tutorial.Node.Active);
    }

    [Fact]
    public void It_stays_drawn_over_a_pop_up_opened_after_it_and_the_back_key_does_not_close_it()
    {
        var tutorial = Build<TutorialPopUp>();
        var later = _screen.AddPopUp("Later");
        tutorial.Open(true);
        later.Open(true);
        _screen.Host.RunFrame();

        // The last child is drawn on top, so the tutorial must hold that place although the other
        // pop-up opened later.
        Assert.Equal(_screen.Layer.ChildCount - 1, tutorial.Node.SiblingIndex);
        _screen.PressBack();
        Assert.True(tutorial.Node.Active);
    }

    [Fact]
    public void The_automatic_play_tutorial_brings_the_battle_tab_forward_and_the_hero_tutorial_does_so_at_each_page()
    {
        var menu = ToggleSpy.Create();
        var auto = Build<AutoTutorialPopUp>("Auto");
        auto.toggle = menu;
        auto.Open(true);
        Assert.Equal([BottomTabs.Battle], menu.Opened);

        var hero = Build<NewHeroTutorialPopUp>("Hero");
        hero.toggle = menu;
        hero.Open(true);
        Wait(1.1);
        _screen.TapScreen();
        // The list still holds the entry from the automatic tutorial, so the hero tutorial's
        // opening and its page turn add one between them.
        Assert.Equal([BottomTabs.Battle, BottomTabs.Battle], menu.Opened);
    }

    /// <summary>
    /// The hand waits for the first second, moves during the next and then stays: at 1.5 it is
    /// halfway, at (370, 595) between (200, 300) and (540, 890).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2.5f, 1f)]
    public void The_skill_tutorial_hand_rests_then_drags_to_the_map_then_rests(float t, float share)
    {
        var from = new Vector2(200f, 300f);

        Vector2 at = SkillSystemTutorialPopUp.HandAt(from, t);

        Assert.Equal(Vector2.Lerp(from, SkillSystemTutorialPopUp.DragEnd, share), at);
        Assert.Equal(new Vector2(540f, 890f), SkillSystemTutorialPopUp.DragEnd);
    }

    [Fact]
    public void The_skill_tutorial_opens_at_the_button_loops_its_hand_on_the_third_page_and_clears_its_flag()
    {
        var tutorial = Build<SkillSystemTutorialPopUp>("Skill");
        // Opening moves these nodes to the button or the middle of the screen, so they must be set
        // before it.
        tutorial.Block = new Engine.Nodes.Node("Block", tutorial.Node);
        tutorial.Hand = new Engine.Nodes.Node("Hand", tutorial.Node);
        tutorial.BG = new Engine.Nodes.Node("BG", tutorial.Node);
        _screen.Manager.SkillTutorial = tutorial;
        var button = new Vector2(180f, 420f);

        Assert.True(_screen.Manager.OpenSkillTutorial(button));
        Assert.Equal(button, tutorial.Block.WorldPosition);
        Assert.Equal(PopUpBuilder.ScreenSize / 2f, tutorial.BG.WorldPosition);
        // Two accepted presses lead to the third page, where the hand begins to move.
        for (var page = 0; page < 2; page++)
        {
            Wait(1.1);
            _screen.TapScreen();
        }

        // After 1.5 seconds the hand is on its way. At 3.5 it is back at the button, so a new
        // round has begun.
        Wait(1.5);
        Assert.NotEqual(button, tutorial.Hand.WorldPosition);
        Wait(2.0);
        Assert.Equal(button, tutorial.Hand.WorldPosition);
        // The skill flag stays up until the last page is closed, unlike the flags in the next
        // test, which fall on opening.
        Assert.True(PlayerData.GetDragSkillTutorialFlag());

        _screen.TapScreen();
        Assert.False(tutorial.Node.Active);
        Assert.False(PlayerData.GetDragSkillTutorialFlag());
        Assert.False(_screen.Manager.OpenSkillTutorial(button));
    }

    public static TheoryData<string> FlaggedOpeners => ["Back", "Dungeon", "Treasure"];

    [Theory]
    [MemberData(nameof(FlaggedOpeners))]
    public void A_flagged_tutorial_opens_once_and_a_missing_one_keeps_its_flag(string which)
    {
        var manager = _screen.Manager;
        // The three switches must agree on each name; the last arm of each stands for "Treasure".
        Func<bool> open = which switch
        {
            "Back" => manager.OpenBackTutorial,
            "Dungeon" => manager.OpenDungeonTutorial,
            _ => manager.OpenTreasureTutorial,
        };
        Func<PlayerLog, bool> flag = which switch
        {
            "Back" => log => log.BackTutorialFlag,
            "Dungeon" => log => log.DungeonTutorialFlag,
            _ => log => log.TreasureTutorialFlag,
        };
        Action<TutorialPopUp> place = which switch
        {
            "Back" => t => manager.BackTutorialPopUp = t,
            "Dungeon" => t => manager.DungeonTutorialPopUp = t,
            _ => t => manager.TreasureTutorialPopUp = t,
        };
        // Reads the current record at each call, so it sees changes made by the opener.
        bool due() => flag(PlayerData.PlayerLog);

        // With no pop-up placed the opener reports false and keeps the flag, so the tutorial can
        // still come later.
        Assert.False(open());
        Assert.True(due());

        var tutorial = Build<TutorialPopUp>(which);
        place(tutorial);
        Assert.True(open());
        Assert.True(tutorial.Node.Active);
        Assert.False(due());
        Assert.False(flag(_screen.State.FromFile<PlayerLog>()));

        // Closed first, so the refusal below comes from the lowered flag and not from a tutorial
        // already open.
        tutorial.DisableImmediate(true);
        Assert.False(open());
    }

    /// <summary>
    /// Stands in for the bottom menu and notes the number of each tab asked for. It doesn't call
    /// the base method, so the buttons need no contents or faces.
    /// </summary>
    private sealed class ToggleSpy : ToggleManager
    {
        public List<int> Opened { get; } = [];

        public static ToggleSpy Create()
        {
            var tabs = Enumerable.Range(0, 3).Select(i => new Engine.Nodes.Node("Tab" + i).AddComponent<ToggleButton>()).ToArray();
            return new Engine.Nodes.Node("Menu").AddComponent<ToggleSpy>(t => t.btns = tabs);
        }

        /// <summary>
        /// A button that is not in the menu is noted as -1, which fails the comparison with the
        /// battle tab.
        /// </summary>
        public override void ClickBtn(ToggleButton _btn) => Opened.Add(Array.IndexOf(btns, _btn));
    }
}
