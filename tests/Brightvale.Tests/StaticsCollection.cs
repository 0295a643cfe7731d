namespace Brightvale.Tests;

/// <summary>Tests that touch the game's static services run one at a time.</summary>
[CollectionDefinition("Statics", DisableParallelization = true)]
public sealed class StaticsCollection
{
}
