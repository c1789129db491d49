/*
 * Follows one wave from the moment it is queued until it is empty, and checks that the preview
 * strip shows the head of MonsterManager.WaitMonsters in order, frames the bosses and disappears
 * at the end. The queue is static and changes as the game runs, so each comparison comes after one
 * more frame that lets the strip catch up.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Shell.Desktop;

public sealed class WavePreviewTests
{
    [Fact]
    public void The_strip_shows_the_queue_in_order_with_the_boss_framed_and_follows_it_as_monsters_come_out()
    {
        using var game = new GameSceneHarness(() => GameSceneHarness.AtStage(10));
        game.RunUntil(() => MonsterManager.WaitMonsters.Count > 0, 10f, "the stage's wave queued");
        game.Host.RunFrame();
        WavePreview preview = game.Screen.WavePreview;

        // The expected list is taken afresh on each call, so the same check serves before and
        // after monsters leave.
        void ShowsTheQueue()
        {
            var expected = MonsterManager.WaitMonsters.Take(WavePreview.Shown).ToList();
            Assert.Equal(expected, preview.ShownKinds().ToList());
            for (int i = 0; i < expected.Count; i++)
            {
                Assert.Equal(WavePreview.IsBoss(expected[i]), preview.BossFrames[i].Active);
            }
        }

        ShowsTheQueue();
        // Without a boss in the queue, the frame comparison would never meet an entry that has to
        // be framed.
        Assert.Contains(MonsterManager.WaitMonsters, WavePreview.IsBoss);
        int before = MonsterManager.WaitMonsters.Count;
        game.RunUntil(() => MonsterManager.WaitMonsters.Count <= before - 2, 60f, "two monsters out");
        game.Host.RunFrame();
        ShowsTheQueue();

        game.RunUntil(() => MonsterManager.WaitMonsters.Count == 0, 200f, "the whole wave out");
        game.Host.RunFrame();
        Assert.False(preview.Strip.Active);
    }
}
