namespace Revoduvev.Game.Tests.Support;

/// <summary>Tests that touch the engine's process-wide state (scenes, time, singletons, hubs) run one at a time.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
