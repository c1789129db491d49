namespace Slimeguard.Engine.Timing;

/// <summary>Yield it from a routine to resume on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    public bool KeepWaiting => !condition();
}
