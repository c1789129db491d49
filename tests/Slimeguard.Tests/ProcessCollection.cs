namespace Slimeguard.Tests;

/// <summary>
/// Tests that change the process itself (SLIMEGUARD_* environment variables, the standard error
/// stream) run alone, after the others: every other test reads those.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessCollection
{
    public const string Name = "Process-wide settings and streams";
}
