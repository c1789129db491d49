/*
 * Checks how the new-item pop-up words, draws and queues rewards and treasures. A test opens it
 * directly or hands it a list; the first entry shows at once and the rest wait until a tap closes
 * the one before, which TapThrough plays out while recording each text and picture. Treasure names
 * and pictures come from the shared DataManager, so tests that change them hold a TreasureLooks,
 * which restores them on dispose.
 */
using System.Numerics;
using Slimeguard.Engine.UI;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;

namespace Slimeguard.Game.Tests.Progression.Rewards;

public sealed class NewItemPopUpTests
{
    /// <summary>
    /// Kinds and numbers are interleaved, so an announcer that sorted or grouped the treasures
    /// would fail the draw-order test. No treasure appears twice, so a skipped or repeated one
    /// shows up as well.
    /// </summary>
    private static readonly Treasure[] TenTreasures =
    [
        Treasure.Gold_0, Treasure.EXP_1, Treasure.Critial_2, Treasure.Gold_1, Treasure.Attack_Speed_0,
        Treasure.EXP_0, Treasure.Gold_2, Treasure.Critial_0, Treasure.EXP_2, Treasure.Attack_Speed_1,
    ];

    [Theory]
    [InlineData(RewardType.Gold, "123456", "123.4A 골드", UiSprites.RewardGold)]
    [InlineData(RewardType.Gold, "999", "999 골드", UiSprites.RewardGold)]
    [InlineData(RewardType.Gem, "123456", "123456 보석", UiSprites.RewardGem)]
    [InlineData(RewardType.Slime, "3", "3 마리", UiSprites.Slime)]
    [InlineData(RewardType.GemStone, "1500", "1500 개", UiSprites.RewardGemStone)]
    public void Each_reward_kind_shows_its_picture_and_its_amount_in_its_form(RewardType type, string amount, string text, string picture)
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.NewItemPopUp!;

        popUp.OpenReward(new QuestReward(type, BigInteger.Parse(amount)));

        Assert.True(popUp.Node.Active);
        Assert.Equal(text, popUp.text.Value);
        Assert.Equal(picture, popUp.image.Sprite!.Name);
        Assert.Equal([popUp], PopUpManager.OpenPopUps);

        // The picture at its own size, never squeezed, in a box that fits it.
        var sprite = popUp.image.Sprite!;
        Assert.Equal(new Vector2(sprite.Width, sprite.Height), popUp.image.Node.Size);
        // The margin counts twice because it lies on both sides of the picture, in width as well
        // as in height.
        Assert.Equal(popUp.image.Node.Size + new Vector2(2f * NewItemPopUp.FrameMargin), popUp.frame.Size);
    }

    [Fact]
    public void A_smaller_picture_after_a_bigger_one_gets_its_own_size_and_a_smaller_box()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.NewItemPopUp!;

        popUp.Gold_Open("1");
        Vector2 goldBox = popUp.frame.Size;
        // Opened without closing the gold announcement first, so both the picture and the box have
        // to be measured again on an open that replaces a visible one.
        popUp.Slime_Open("1");

        Assert.Equal(new Vector2(popUp.Slime_Sprite.Width, popUp.Slime_Sprite.Height), popUp.image.Node.Size);
        Assert.True(popUp.frame.Size.X < goldBox.X && popUp.Slime_Sprite.Width < popUp.Gold_Sprite.Width);

        // The box is drawn at its new size, under the reward.
        screen.Host.RunFrame();
        var pieces = popUp.frame.Children.Where(n => n.Name == "Piece" && n.Active).ToList();
        Assert.NotEmpty(pieces);
        // Pieces stand by their bottom-left corners, in the box's own units (the pop-up may still be growing).
        float left = pieces.Min(n => n.LocalPosition.X), right = pieces.Max(n => n.LocalPosition.X + n.Size.X);
        float bottom = pieces.Min(n => n.LocalPosition.Y), top = pieces.Max(n => n.LocalPosition.Y + n.Size.Y);
        // The outer edges of the active pieces must span exactly the box's size; a piece left at
        // the gold box's place or size would make the span too wide or too high.
        Assert.Equal(popUp.frame.Size, new Vector2(right - left, top - bottom));
        Assert.True(pieces.Max(n => n.SiblingIndex) < popUp.image.Node.SiblingIndex, "the box is drawn under the reward");
    }

    [Fact]
    public void The_shine_turns_slowly_behind_the_reward_and_starts_upright_at_each_announcement()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.NewItemPopUp!;
        var shine = popUp.rays.Node;
        Assert.Same(popUp.image.Node.Parent, shine.Parent);
        Assert.True(shine.SiblingIndex < popUp.image.Node.SiblingIndex, "the shine is drawn under the reward");
        Assert.Equal(UiSprites.Rays, shine.GetComponent<Picture>()!.Sprite!.Name);

        popUp.Gold_Open("1");
        screen.Host.RunSeconds(1);
        // One second of turning should give about one RaysSpin; the tenth either way leaves room
        // for the frame steps.
        Assert.InRange(shine.LocalRotation, 0.9f * NewItemPopUp.RaysSpin, 1.1f * NewItemPopUp.RaysSpin);

        screen.TapScreen();
        screen.UntilHidden(popUp);
        popUp.Gem_Open("2");
        screen.Host.RunFrame();
        // A single frame after reopening the angle is still near 0, so the turn of the first
        // announcement was reset and not carried on.
        Assert.InRange(shine.LocalRotation, 0f, 1f);
    }

    [Fact]
    public void Several_rewards_show_one_after_another_each_after_the_previous_was_tapped_away()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.NewItemPopUp!;

        popUp.OpenRewards([new(RewardType.Gold, 500), new(RewardType.Gem, 20), new(RewardType.Slime, 2)]);

        Assert.Equal(["500 골드", "20 보석", "2 마리"], TapThrough(screen, popUp).Select(a => a.Text));
        Assert.False(popUp.Node.Active);
        Assert.Empty(PopUpManager.OpenPopUps);
    }

    [Fact]
    public void Ten_drawn_treasures_are_announced_in_draw_order()
    {
        using var screen = new PopUpScreen();
        using var looks = new TreasureLooks();
        // The names have to be set before the pop-up opens, since the expected texts are built
        // from the same pattern. On leaving the test, looks is disposed before screen, being
        // declared later.
        looks.NameAll();
        var popUp = screen.Manager.NewItemPopUp!;

        popUp.OpenTreasures(TenTreasures);

        var shown = TapThrough(screen, popUp);
        Assert.Equal(TenTreasures.Select(t => $"보물 {t}"), shown.Select(a => a.Text));
        Assert.Equal(TenTreasures.Select(t => $"Sprites/Icons/Treasure/{t}"), shown.Select(a => a.Picture));
    }

    [Fact]
    public void Queued_currency_rewards_come_before_queued_treasures()
    {
        using var screen = new PopUpScreen();
        using var looks = new TreasureLooks();
        looks.NameAll();
        var popUp = screen.Manager.NewItemPopUp!;

        // The 100 gold shows at once, which leaves 5 gems and 7 gem stones in the currency queue.
        // OpenTreasures then puts Gold_0 in place of the gold and queues EXP_0. Each close takes
        // from the currency queue first, so EXP_0 comes last and the gold text is never read by
        // TapThrough.
        popUp.OpenRewards([new(RewardType.Gold, 100), new(RewardType.Gem, 5), new(RewardType.GemStone, 7)]);
        // A direct open while it shows replaces what it shows; the queues keep their order.
        popUp.OpenTreasures([Treasure.Gold_0, Treasure.EXP_0]);

        Assert.Equal(["보물 Gold_0", "5 보석", "7 개", "보물 EXP_0"], TapThrough(screen, popUp).Select(a => a.Text));
    }

    [Fact]
    public void A_tap_while_it_grows_does_nothing_and_empty_lists_show_nothing()
    {
        using var screen = new PopUpScreen();
        var popUp = screen.Manager.NewItemPopUp!;
        popUp.OpenRewards([]);
        popUp.OpenTreasures([]);
        Assert.False(popUp.Node.Active);

        popUp.Gem_Open("9");
        screen.Host.RunFrames(3);
        // Three frames in, the pop-up is still growing. Had this tap been remembered, DisableFlag
        // would be up once the pop-up is fully open.
        screen.TapScreen();
        Assert.True(screen.Host.RunUntil(() => popUp.Opend, 100));
        Assert.False(popUp.DisableFlag);
        // Longer than the two and a half seconds after which the level-up pop-up closes itself;
        // this one has no such timer.
        screen.Host.RunSeconds(3);
        Assert.True(popUp.Node.Active); // it waits for the player

        screen.TapScreen();
        screen.UntilHidden(popUp);
    }

    [Fact]
    public void A_treasure_whose_picture_is_missing_is_still_announced_by_name_and_the_fault_logged()
    {
        using var screen = new PopUpScreen();
        // NameAll is not called here; the instance is held only so that the name and picture
        // changed below are put back.
        using var looks = new TreasureLooks();
        var data = DataManager.Instance.GetTreasureData(Treasure.Gold_0);
        data.tresure_name = "금화 주머니";
        data.image = "Sprites/Icons/Treasure/Nowhere";
        // Capturing has to begin before the open, because the error is logged while the missing
        // picture is looked up.
        using var log = Engine.Log.Capture();
        var popUp = screen.Manager.NewItemPopUp!;

        popUp.OpenTreasures([Treasure.Gold_0]);

        Assert.True(popUp.Node.Active);
        Assert.Equal("금화 주머니", popUp.text.Value);
        // The picture is left empty, while the name is shown all the same; the failed lookup must
        // not stop the announcement.
        Assert.Null(popUp.image.Sprite);
        Assert.True(log.Contains(Engine.LogLevel.Error, "Gold_0"));
    }

    // The texts and pictures shown, one per announcement, tapping each away once it is fully open.
    private static List<(string Text, string? Picture)> TapThrough(PopUpScreen screen, NewItemPopUp popUp)
    {
        var shown = new List<(string Text, string? Picture)>();
        // The limit of 20 ends the loop if the pop-up never stops reopening; the longest list used
        // here has ten entries.
        for (var i = 0; i < 20 && popUp.Node.Active; i++)
        {
            // A tap during growth is ignored, so tapping before Opend would leave the same
            // announcement standing.
            Assert.True(screen.Host.RunUntil(() => popUp.Opend, 100));
            shown.Add((popUp.text.Value, popUp.image.Sprite?.Name));
            screen.TapScreen();
            // The tap raises DisableFlag, and the close ends in one of two ways: the node is
            // hidden because nothing is queued, or the next announcement opens and the flag is
            // down again. Waiting for either keeps one announcement from being recorded twice; the
            // loop condition then tells the two apart.
            Assert.True(screen.Host.RunUntil(() => !popUp.Node.Active || !popUp.DisableFlag, 100));
        }

        return shown;
    }

    /// <summary>
    /// Lets a test rename the treasures of the shared game data and give them other pictures; every
    /// name and picture is put back on dispose, so no later test meets a treasure that lost its picture.
    /// </summary>
    private sealed class TreasureLooks : IDisposable
    {
        /// <summary>
        /// Filled when the object is created, so it must be created before a test changes a name.
        /// The list holds the old strings beside references to the shared data objects, which is
        /// what lets Dispose write them back.
        /// </summary>
        private readonly List<(TreasureData Data, string Name, string Image)> _saved =
            [.. DataManager.Instance.TreasureData.Values.Select(d => (d, d.tresure_name, d.image))];

        /// <summary>Names each treasure after its kind, with its shipped picture.</summary>
        public void NameAll()
        {
            foreach (var (data, _, _) in _saved)
            {
                data.tresure_name = $"보물 {data.treasure}";
                data.image = $"Sprites/Icons/Treasure/{data.treasure}";
            }
        }

        public void Dispose()
        {
            foreach (var (data, name, image) in _saved)
            {
                data.tresure_name = name;
                data.image = image;
            }
        }
    }
}
