namespace Revoduvev.Engine.Loop;

/// <summary>An engine service the frame loop runs at a phase; <see cref="Order"/> sorts systems of one phase.</summary>
public interface IEngineSystem
{
    FramePhase Phase { get; }

    int Order { get; }

    void Run();

    /// <summary>Forgets all state (between tests, at shutdown).</summary>
    void Reset();
}
