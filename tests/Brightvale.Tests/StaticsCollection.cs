namespace Brightvale.Tests;

/// <summary>Tests that change static state (the log sink, services) run one at a time in this collection.</summary>
[CollectionDefinition("Statics", DisableParallelization = true)]
public sealed class StaticsCollection
{
}
