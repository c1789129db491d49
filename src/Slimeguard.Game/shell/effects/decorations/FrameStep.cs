using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>The timing shared by the frame animations: when the next frame is due, and which it is.</summary>
internal static class FrameStep
{
    /// <summary>
    /// Adds this frame's time to <paramref name="time"/>; true, with <paramref name="time"/> back to 0,
    /// once it has passed <paramref name="secondsPerFrame"/>.
    /// </summary>
    public static bool Due(ref float time, float secondsPerFrame)
    {
        time += Time.DeltaTime;
        if (time <= secondsPerFrame)
        {
            return false;
        }

        time = 0f;
        return true;
    }

    /// <summary>The frame after <paramref name="index"/>: back to 0 after the last when looping, else the last again.</summary>
    public static int Next(int index, int count, bool loop)
    {
        if (index + 1 < count)
        {
            return index + 1;
        }

        return loop ? 0 : Math.Max(count - 1, 0);
    }
}
