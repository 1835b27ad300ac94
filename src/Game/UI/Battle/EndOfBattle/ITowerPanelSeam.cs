namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>What the end-of-battle tower inspection asks of the tower panel.</summary>
public interface ITowerPanelSeam
{
    /// <summary>While set the panel opens read-only, drawn between the towers and the end screen.</summary>
    bool IsVictoryLayeringActive { get; set; }

    /// <summary>Ends the end-of-battle mode: the panel stops overriding its drawing order.</summary>
    void DisableVictoryLayering();

    bool IsOpen { get; }

    void Hide();
}
