using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Frame;

/// <summary>
/// A per-frame hook for the battle's units: a component that joins <see cref="MoveDelegate"/>
/// is updated by one call a frame from here instead of an update of its own.
/// </summary>
public class MoveAlly : MonoSingleton<MoveAlly>
{
    public delegate void Delegate();

    public Delegate? MoveDelegate;

    /// <summary>Calls the joined handlers once a frame, in the order they joined.</summary>
    public override void Update()
    {
        // The hook as it stands now: a handler that leaves during the call is dropped next frame.
        Delegate? hook = MoveDelegate;
        hook?.Invoke();
    }
}
