namespace Karvelon.Tests;

/// <summary>
/// The tests that count what their own thread allocates. Beside other tests, a few kilobytes that such a test never made now and
/// then show on its thread; run on their own, they do not. Each test project takes this file in.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CountsAllocations
{
    public const string Name = "Counts allocations";
}
