using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Bench.Stress;

/// <summary>
/// Drives a measured window run from inside the screen: feeds the monsters and taps pop-ups away at
/// the start of every frame's Update (it sits right after the probe, ahead of the game's objects; a tap
/// arrives with the next frame's input) and ends the game once the frames to run are done.
/// </summary>
public sealed class WindowDriver : Component
{
    public MonsterFeed? Feed { get; set; }

    public PopUpCloser? Closer { get; set; }

    public int FramesToRun { get; set; }

    public int FramesRun { get; private set; }

    protected override void Update()
    {
        Feed?.BeforeFrame();
        Closer?.BeforeFrame();
        if (++FramesRun >= FramesToRun)
            Application.Quit();
    }
}
