namespace Revoduvev.Game.Battle.Seams;

/// <summary>Stands in until the path arrows exist: remembers the last wave they were asked for.</summary>
public sealed class InertPathArrows : IPathArrows
{
    public int lastWaveShown { get; private set; } = -1;

    public void ShowEnemyArrows(int waveNum, bool oneShot) => lastWaveShown = waveNum;

    public void StopArrows()
    {
    }
}
