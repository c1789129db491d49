using Slimeguard.Game.Shell;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Plays the player who taps a pop-up away: once a pop-up (a level-up, a reward) has been open for a
/// second, a tap on the middle of the screen comes with the next frame's input, as a finger would.
/// </summary>
public sealed class PopUpCloser(ProbePlatform platform)
{
    /// <summary>Frames a pop-up stays before the tap: the player reads it for a second.</summary>
    public const int ReadingFrames = 60;

    private int _open;

    /// <summary>Taps closed so far.</summary>
    public int Taps { get; private set; }

    public void BeforeFrame()
    {
        if (PopUpManager.OpenPopUps.Count == 0)
        {
            _open = 0;
            return;
        }
        if (++_open < ReadingFrames)
            return;
        _open = 0;
        Taps++;
        platform.QueueTap(GameScreen.Centre);
    }
}
