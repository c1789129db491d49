/*
 * Presses the game speed and spawn speed buttons in a battle scene and checks their labels, offers
 * and saved choices. Each test builds a GameSceneHarness, passing a callback when something has to
 * be set up for the scene, such as a bought package or fake advertisements. The remaining boost
 * time lives in static TimeManager fields, and a frame has to run before the buttons show a
 * change.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Services;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;
using Slimeguard.Game.Tests.Services;

namespace Slimeguard.Game.Tests.Battle.Speed;

public sealed class SpeedButtonTests
{
    /// <summary>
    /// Fractions are cut off, not rounded: 61.5 gives 1 minute and 1 second, and 299.9 stays at
    /// 04:59.
    /// </summary>
    [Theory]
    [InlineData(61.5f, "01:01")]
    [InlineData(299.9f, "04:59")]
    [InlineData(300f, "05:00")]
    [InlineData(0.4f, "00:00")]
    [InlineData(9f, "00:09")]
    public void A_running_boost_shows_whole_minutes_and_seconds(float left, string shown) =>
        Assert.Equal(shown, BoostClock.Format(left));

    /// <summary>
    /// Finds the node by name in the scene tree; a renamed node would fail here with a null
    /// reference.
    /// </summary>
    private static GameSpeedButton GameButton(GameSceneHarness battle) => battle.Screen.Root.FindDeep("GameSpeedButton")!.GetComponent<GameSpeedButton>()!;

    private static SpawnSpeedButton SpawnButton(GameSceneHarness battle) => battle.Screen.Root.FindDeep("SpawnSpeedButton")!.GetComponent<SpawnSpeedButton>()!;

    [Fact]
    public void With_61_5_seconds_of_boost_left_the_game_button_shows_01_01_and_its_fill_at_0_205()
    {
        using var battle = new GameSceneHarness();
        // The frame takes one step off the boost before the button shows it, so one step is added
        // to leave exactly 61.5. The fill is then 61.5 / 300 = 0.205.
        TimeManager.Double_Game_Time = 61.5f + GameSceneHarness.Step;
        battle.Host.RunFrame();
        GameSpeedButton button = GameButton(battle);
        Assert.Equal("01:01", button.Last_DoubleGameTime_Text.Value);
        Assert.True(button.Last_DoubleGameTime_Text.Node.Active);
        Assert.Equal(0.205f, button.game_speed_fill.FillAmount, 3);

        // A press while it runs opens nothing.
        battle.Host.Click(button.Node);
        battle.Host.RunFrame();
        Assert.False(battle.Screen.PopUps.GameSpeedPopUp!.Node.Active);
    }

    [Fact]
    public void Without_a_boost_or_the_package_the_press_opens_the_offer_and_its_shop_control_opens_the_shop()
    {
        using var battle = new GameSceneHarness();
        battle.Host.RunFrame();
        Assert.False(GameButton(battle).label.Node.Active);
        Assert.Equal(0f, GameButton(battle).game_speed_fill.FillAmount);

        battle.Host.Click(SpawnButton(battle).Node);
        SpawnSpeedPopUp offer = battle.Screen.PopUps.SpawnSpeedPopUp!;
        // The offer takes several frames to open and to close, so the test waits, at most one
        // second each time, before going on.
        battle.RunUntil(() => offer.Opend, 1f, "the offer open");
        Assert.Contains(offer, PopUpManager.OpenPopUps);
        offer.GoShopBtn();
        battle.RunUntil(() => !offer.Node.Active, 1f, "the offer closed");
        Assert.True(battle.Screen.Bottom.Tabs.contensts[BottomTabs.Shop].Node.Active);
    }

    [Fact]
    public void A_watched_advertisement_doubles_the_game_speed_for_300_seconds_and_closes_the_offer()
    {
        var fake = new FakeRewardedAds();
        using var battle = new GameSceneHarness(() =>
        {
            // The fake replaces the advertisement service, so an advertisement counts as watched
            // only when the test says so.
            AdsManager.Current = new AdsSystem(new AdsSettings(), fake, new FakeRewardedVideo());
            AdsManager.Initial();
        });
        battle.Host.RunFrame();
        battle.Host.Click(GameButton(battle).Node);
        GameSpeedPopUp offer = battle.Screen.PopUps.GameSpeedPopUp!;
        battle.RunUntil(() => offer.Opend, 1f, "the offer open");
        offer.UpSpeedByAdsBtn();
        // Asking for the advertisement must not grant the boost; the speed changes only after
        // Watched.
        Assert.Equal(1f, TimeManager.GetGameTime());
        fake.Ads[new AdsSettings().UnitId(AdsType.GameSpeed)].Watched();
        battle.Host.RunFrame();
        Assert.Equal(2f, TimeManager.GetGameTime());
        battle.RunUntil(() => !offer.Node.Active, 1f, "the offer closed");
        // The boost starts at 300 seconds, and the frames run since then bring the display just
        // under 05:00.
        Assert.Equal("04:59", GameButton(battle).Last_DoubleGameTime_Text.Value);
    }

    [Fact]
    public void The_bought_game_speed_button_cycles_x1_x2_x4_x1_and_saves_each()
    {
        // With the package bought, a press changes the speed itself and the offer stays closed.
        using var battle = new GameSceneHarness(PlayerData.BuyGameSpeedPakcage);
        battle.Host.RunFrame();
        GameSpeedButton button = GameButton(battle);
        var shown = new List<string> { button.label.Value };
        var saved = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            battle.Host.Click(button.Node);
            battle.Host.RunFrame();
            shown.Add(button.label.Value);
            // Read back from the save file, which shows that each press wrote the choice and did
            // not just change it in memory.
            saved.Add(GameSceneHarness.FromFile<OptionData>().On_GameSpeed_Double);
        }

        Assert.Equal(["X1", "X2", "X4", "X1"], shown);
        Assert.Equal([2, 4, 1], saved);
        Assert.False(battle.Screen.PopUps.GameSpeedPopUp!.Node.Active);
    }

    [Fact]
    public void A_bought_x1_with_a_boost_from_before_shows_X1_while_the_factor_stays_2()
    {
        using var battle = new GameSceneHarness(PlayerData.BuySpawnSpeedPakcage);
        // The label follows the bought choice of 1, while the running boost still raises the
        // factor to 2. The press then moves the choice to X2.
        TimeManager.Double_Spawn_Time = 100f;
        battle.Host.RunFrame();
        Assert.Equal("X1", SpawnButton(battle).Last_DoubleSpawnTime_Text.Value);
        Assert.Equal(2f, TimeManager.GetSpawnTime());
        battle.Host.Click(SpawnButton(battle).Node);
        battle.Host.RunFrame();
        Assert.Equal("X2", SpawnButton(battle).label.Value);
    }
}
