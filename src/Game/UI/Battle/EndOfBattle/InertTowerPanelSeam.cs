namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The tower panel's stand-in: never open; the end-of-battle mode is only remembered.</summary>
public sealed class InertTowerPanelSeam : ITowerPanelSeam
{
    public bool IsVictoryLayeringActive { get; set; }

    public bool IsOpen => false;

    public void DisableVictoryLayering() => IsVictoryLayeringActive = false;

    public void Hide()
    {
    }
}
