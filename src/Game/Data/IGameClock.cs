namespace Revoduvev.Game.Data;

/// <summary>
/// What the player state needs of the game clock (network time once, then one second per real
/// second). The base's clock component provides it through <see cref="PlayerServices.Clock"/>.
/// </summary>
public interface IGameClock
{
    DateTime CurrentTime { get; }

    /// <summary>Stores the clock's time in the record's clock child and writes it (once per run).</summary>
    void SaveOnDisable();
}
