namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The spent copies of one template (shrapnel bursts, cluster bomblets), kept to be used again
/// instead of being copied anew: a battery bursts or throws many a second. The template and every
/// copy of it hold the same pool: the copier shares plain objects.
/// </summary>
public sealed class SpentPool<T>(T template)
    where T : MonoBehaviour
{
    private readonly Stack<T> spent = new();

    /// <summary>The template the copies were made from: what one taken again is set back to, and once it is gone (its tower sold) none is kept.</summary>
    public T Template { get; } = template;

    /// <summary>A spent copy, or null when none waits (one destroyed meanwhile is dropped).</summary>
    public T? Take()
    {
        while (spent.Count > 0)
        {
            T copy = spent.Pop();
            if (EngineObject.IsAlive(copy))
            {
                return copy;
            }
        }
        return null;
    }

    public void Give(T copy) => spent.Push(copy);
}
