namespace Slimeguard.Engine.Timing;

/// <summary>Something a routine can yield to wait on; checked once per frame.</summary>
public interface IRoutineWait
{
    bool KeepWaiting { get; }
}
