namespace Quorvane.Client.Tests.Core;

/// <summary>Tests that use class-wide state (the shared random source, the log, the shared switches) run one at a time.</summary>
[CollectionDefinition("class-wide state", DisableParallelization = true)]
public sealed class ClassWideCollection;
