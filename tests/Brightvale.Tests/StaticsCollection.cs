namespace Brightvale.Tests;

/// <summary>Tests that touch static state (the log sink, the sprite registry) run one at a time.</summary>
[CollectionDefinition("Statics", DisableParallelization = true)]
public sealed class StaticsCollection
{
}
