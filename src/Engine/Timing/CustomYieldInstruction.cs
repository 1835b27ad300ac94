using System.Collections;

namespace Revoduvev.Engine.Timing;

/// <summary>A wait that lasts while <see cref="keepWaiting"/> is true, checked once per frame after Update.</summary>
public abstract class CustomYieldInstruction : IEnumerator
{
    public abstract bool keepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => keepWaiting;

    public virtual void Reset()
    {
    }
}
