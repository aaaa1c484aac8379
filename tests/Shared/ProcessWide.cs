namespace Ridgeguard.Tests;

/// <summary>
/// Tests that change or watch what the whole process shares (environment variables, the product's name, the font
/// and picture caches' records of what was asked, allocations of those caches) run here, alone, after the parallel
/// tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide";
}
