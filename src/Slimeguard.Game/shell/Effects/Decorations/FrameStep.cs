namespace Slimeguard.Game.Shell;

/// <summary>The step from one frame of a looping or one-shot animation to the next.</summary>
internal static class FrameStep
{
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
