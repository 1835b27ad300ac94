namespace Revoduvev.Game.Battle.Outcome;

/// <summary>A placed tower that a continue after a defeat empties and reloads at once.</summary>
public interface IContinueTower
{
    /// <summary>Forgets the enemies in range and reloads with no reload time.</summary>
    void ClearTargetsAndReload();
}
