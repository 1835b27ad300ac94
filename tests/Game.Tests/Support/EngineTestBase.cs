using Revoduvev.TestSupport;

namespace Revoduvev.Game.Tests.Support;

/// <summary>An engine test: starts from an empty engine and runs in the serial "Engine" collection.</summary>
[Collection("Engine")]
public abstract class EngineTestBase : EngineTestFixture
{
}
