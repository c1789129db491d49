/*
 * Checks the speed factors TimeManager derives from the bought choice and the remaining boost, and
 * how that boost runs down. The tests write the static boost times directly; the countdown test
 * also adds a TimeManager to the screen, so that frames reduce them.
 */
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.Tests.Shell;

namespace Slimeguard.Game.Tests.Battle;

/// <summary>
/// Classes of one xUnit collection do not run in parallel, which matters because the state used
/// here is static.
/// </summary>
[Collection(ShellStateCollection.Name)]
public sealed class TimeManagerTests
{
    /// <summary>
    /// The boost does not multiply the choice: the larger of the two counts, so 1 with a boost
    /// gives 2, and 4 stays 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1f)]
    [InlineData(2, 0f, 2f)]
    [InlineData(4, 0f, 4f)]
    [InlineData(1, 30f, 2f)]
    [InlineData(2, 30f, 2f)]
    [InlineData(4, 30f, 4f)]
    public void The_game_speed_is_the_bought_choice_raised_to_2_by_a_running_boost_but_never_past_4(int chosen, float boostLeft, float factor)
    {
        using var screen = new ShellScene(gameSpeed: chosen);
        TimeManager.Double_Game_Time = boostLeft;

        Assert.Equal(factor, TimeManager.GetGameTime());
        Assert.Equal(boostLeft > 0f, TimeManager.NowDoubleGameTime());
    }

    [Theory]
    [InlineData(1, 0f, 1f)]
    [InlineData(2, 0f, 2f)]
    [InlineData(1, 30f, 2f)]
    [InlineData(2, 30f, 2f)]
    public void The_spawn_speed_is_2_with_a_boost_or_the_bought_choice(int chosen, float boostLeft, float factor)
    {
        using var screen = new ShellScene();
        PlayerData.OptionData.On_SpawnSpeed_Double = chosen;
        TimeManager.Double_Spawn_Time = boostLeft;

        Assert.Equal(factor, TimeManager.GetSpawnTime());
        Assert.Equal(boostLeft > 0f, TimeManager.NowDoubleSpawnTime());
    }

    [Fact]
    public void A_boost_lasts_its_length_in_real_time_at_any_speed_and_stands_still_while_paused()
    {
        using var screen = new ShellScene(gameSpeed: 4);
        TimeManager.Create(screen.Root);
        TimeManager.PlusDoubleGameTime();
        TimeManager.PlusDoubleSpawnTime();

        screen.Run(100.0);
        // The boosts start at 300 and 180 seconds. If the x4 speed counted, 100 real seconds would
        // have ended both.
        Assert.Equal(200f, TimeManager.Double_Game_Time, 0.05f);
        Assert.Equal(80f, TimeManager.Double_Spawn_Time, 0.05f);

        Time.TimeScale = 0f;
        try
        {
            screen.Run(10.0);
            Assert.Equal(200f, TimeManager.Double_Game_Time, 0.05f);
        }
        finally
        {
            // TimeScale is static, so it must be restored even when an assertion fails, or later
            // tests would stand still.
            Time.TimeScale = 1f;
        }

        // Uneven frames still add up to real time.
        for (int i = 0; i < 100; i++)
        {
            // Fifty frames of 0.05 and fifty of 0.15 make 10 seconds, so 200 drops to 190.
            screen.Host.RunFrame(i % 2 == 0 ? 0.05 : 0.15);
        }

        Assert.Equal(190f, TimeManager.Double_Game_Time, 0.05f);
        // The spawn boost has 70 seconds left here, so 80.1 more run it out.
        screen.Run(80.1);
        Assert.False(TimeManager.NowDoubleSpawnTime());
        Assert.Equal(1f, TimeManager.GetSpawnTime());
    }

    [Fact]
    public void Starting_a_boost_again_sets_it_back_to_its_length_instead_of_adding()
    {
        using var screen = new ShellScene();
        // Adding would leave 30 seconds more than the full length.
        TimeManager.Double_Spawn_Time = 30f;
        TimeManager.Double_Game_Time = 30f;

        TimeManager.PlusDoubleSpawnTime();
        TimeManager.PlusDoubleGameTime();

        Assert.Equal(TimeManager.Double_Spawn_Time_Value, TimeManager.Double_Spawn_Time);
        Assert.Equal(TimeManager.Double_Game_Time_Value, TimeManager.Double_Game_Time);
    }
}
