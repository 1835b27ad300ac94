namespace Revoduvev.Game.Battle.Seams;

/// <summary>The enemy path arrows shown between waves.</summary>
public interface IPathArrows
{
    void ShowEnemyArrows(int waveNum, bool oneShot);

    void StopArrows();
}
