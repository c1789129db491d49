/*
 * Checks that static facades such as PlayerData, MonsterManager and Rng answer from whichever
 * GameContext is current. MakeCurrent selects a context, and an engine loop carries one, so making
 * a loop current or running a frame on its host brings that context back. The order in which
 * contexts and hosts are made is therefore part of each loop test. Other tests cover separate
 * state per thread, repeatable seeds, and the ports through which the game reaches cloud saves and
 * pop-ups.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests;

/// <summary>One run of the game per context: current with the engine's, carried by loops, apart from other flows.</summary>
public sealed class GameContextTests
{
    [Fact]
    public void The_facades_read_the_current_context()
    {
        var context = new GameContext(clock: new FixedClock(SampleRecords.Moment)).MakeCurrent();

        PlayerData.PlayerMoney.Gold = 42;
        MonsterManager.WaitMonsters.Enqueue(Monster.Monster_3);
        GameSystemManager.Hp = 2f;
        TimeManager.PlusDoubleGameTime();

        Assert.Same(context, GameContext.Current);
        Assert.Equal(42, (int)context.Player.PlayerMoney.Gold);
        Assert.Equal([Monster.Monster_3], context.Battle.WaitMonsters);
        Assert.Equal(2f, context.Battle.Hp);
        Assert.Equal(TimeManager.Double_Game_Time_Value, context.Battle.Double_Game_Time);
        Assert.Equal(SampleRecords.Moment, WallClock.Now);
        Assert.Same(context.Saves, GameContext.Current.Saves);
    }

    [Fact]
    public void A_new_records_daily_stamp_is_read_from_its_own_contexts_clock()
    {
        var earlier = new DateTime(2020, 1, 9, 8, 0, 0, DateTimeKind.Local);
        new GameContext(clock: new FixedClock(SampleRecords.Moment)).MakeCurrent();

        // Built while a context with a different clock is current and never made current itself,
        // so the stamp can only match if it is read from the clock passed in here.
        var other = new GameContext(clock: new FixedClock(earlier));

        Assert.Equal(new GameContext(clock: new FixedClock(earlier)).Player.AdsData.time.Date, other.Player.AdsData.time.Date);
        Assert.Equal(earlier.Date, other.Player.AdsData.time.Date);
    }

    [Fact]
    public void A_loop_made_after_the_context_carries_it_and_switching_loops_switches_both()
    {
        var first = new GameContext(seed: 1).MakeCurrent();
        using var firstHost = new HeadlessHost();
        using var secondHost = new HeadlessHost();
        // Both hosts were made under the first context. The second host's loop is the current one
        // at this point, so this call moves only that loop to the second context and leaves
        // firstHost with the first.
        var second = new GameContext(seed: 2).MakeCurrent();

        Assert.Same(second, GameContext.Current);
        firstHost.Loop.MakeCurrent();
        Assert.Same(first, GameContext.Current);
        Assert.Same(first.Random, Rng.Source);
        // Running a frame is enough to switch: it makes the host's loop current, and the context
        // and random source follow.
        secondHost.RunFrame();
        Assert.Same(second, GameContext.Current);
        Assert.Same(second.Random, Rng.Source);
    }

    [Fact]
    public void A_context_made_but_not_made_current_changes_nothing()
    {
        var mine = new GameContext().MakeCurrent();
        using var host = new HeadlessHost();

        var other = new GameContext(clock: new FixedClock(SampleRecords.Moment));
        // The frame re-enters the loop's own context, which must still be the one current when the
        // host was made.
        host.RunFrame();

        Assert.Same(mine, GameContext.Current);
        Assert.NotSame(other.Player, mine.Player);
    }

    [Fact]
    public void A_seed_repeats_the_runs_random_numbers()
    {
        new GameContext(seed: 9).MakeCurrent();
        int[] first = [.. Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1000))];
        // A new context with the same seed has to restart the sequence, so its eight draws equal
        // the first eight and do not continue after them.
        new GameContext(seed: 9).MakeCurrent();
        int[] second = [.. Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1000))];

        Assert.Equal(first, second);
    }

    [Fact]
    public void Runs_on_other_threads_have_their_own_state()
    {
        new GameContext().MakeCurrent();
        PlayerData.PlayerMoney.Gold = 5;
        // The participant count must equal the number of parallel bodies. With fewer bodies
        // running at once, SignalAndWait would block for good.
        using var start = new Barrier(4);

        int[] seen = new int[4];
        Parallel.For(0, 4, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            // Each thread starts from this test's run and makes a context of its own.
            var context = new GameContext().MakeCurrent();
            // Holds each body until all four contexts exist, so the loops below overlap and shared
            // state would show up as wrong totals.
            start.SignalAndWait();
            for (int n = 0; n < 1000; n++)
            {
                PlayerData.PlayerMoney.Gold += 1;
                MonsterManager.WaitMonsters.Enqueue(Monster.Monster_1);
            }
            // Nobody reads a total until all four bodies have finished writing.
            start.SignalAndWait();
            // 1000 gold plus 1000 queued monsters gives 2000, and -1 marks a body whose current
            // context is no longer its own.
            seen[i] = GameContext.Current == context ? (int)PlayerData.PlayerMoney.Gold + MonsterManager.WaitMonsters.Count : -1;
        });

        Assert.All(seen, total => Assert.Equal(2000, total));
        // Parallel.For may run a body on the calling thread, so this also proves that a
        // MakeCurrent inside a body does not leak back into the test's flow.
        Assert.Equal(5, (int)PlayerData.PlayerMoney.Gold);
    }

    [Fact]
    public void Every_port_has_a_stand_in_that_says_what_was_not_done()
    {
        new GameContext().MakeCurrent();
        using var log = Log.Capture();
        Log.WriteToStandardError = false;
        GamePorts ports = GameContext.Current.Ports;

        ports.CloudSave.SaveToCloud();
        ports.CloudSave.LoadFromCloud();
        ports.Reveals.OpenNewSlime([Tower.Slime_2]);
        ports.Reveals.OpenHero(Tower.Hero_1);
        ports.Tutorials.OpenAutoTutorial();
        Assert.False(ports.Tutorials.OpenBackTutorial());
        Assert.False(ports.Tutorials.OpenHeroTutorial());
        Assert.False(ports.Tutorials.OpenSkillUnlockTutorial());
        Assert.False(ports.Tutorials.OpenSkillTutorial(System.Numerics.Vector2.Zero));
        Assert.False(ports.Tutorials.OpenDungeonTutorial());
        Assert.False(ports.Tutorials.OpenTreasureTutorial());

        // One Info line for each call above: two cloud, two reveal and seven tutorial calls make
        // 11.
        Assert.Equal(11, log.Count(LogLevel.Info));
        Assert.IsType<NoCloudSave>(ports.CloudSave);
        Assert.IsType<NoRevealPopUps>(ports.Reveals);
        Assert.IsType<NoTutorialPopUps>(ports.Tutorials);
    }

    [Fact]
    public void Ports_given_to_the_context_are_the_ones_the_facades_reach()
    {
        var cloud = new CountingCloud();
        new GameContext(new GamePorts { CloudSave = cloud }).MakeCurrent();

        OptionPopUp.CloudSave.SaveToCloud();

        Assert.Equal(1, cloud.Saves);
    }

    private sealed class CountingCloud : ICloudSaveControls
    {
        public int Saves { get; private set; }

        public void SaveToCloud() => Saves++;

        public void LoadFromCloud()
        {
        }
    }
}
