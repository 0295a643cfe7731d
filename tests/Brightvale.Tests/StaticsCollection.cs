namespace Brightvale.Tests;

/// <summary>Tests that touch static services (the log, the device holder) run one at a time.</summary>
[CollectionDefinition("Statics", DisableParallelization = true)]
public sealed class StaticsCollection;
