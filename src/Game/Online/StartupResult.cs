namespace Revoduvev.Game.Online;

/// <summary>
/// Keeps what one start-up fetch brought, for readers that come later: they read
/// <see cref="Value"/>, or hear <see cref="Arrived"/> when a fresh value comes in.
/// </summary>
public sealed class StartupResult<T>
    where T : class
{
    public T? Value { get; private set; }

    public event Action<T>? Arrived;

    public void Set(T value)
    {
        Value = value;
        Arrived?.Invoke(value);
    }

    /// <summary>Forgets the value and the listeners (tests).</summary>
    public void Clear()
    {
        Value = null;
        Arrived = null;
    }
}
