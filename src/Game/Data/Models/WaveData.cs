namespace Revoduvev.Game.Data.Models;

/// <summary>One wave: its spawn entries in spawn order.</summary>
[Serializable]
public class WaveData
{
    public EnemyData[]? enemyArray;
    /// <summary>Identifier; nothing reads it.</summary>
    public float levelWaveId;
}
