using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Waves;

/// <summary>One running wave of the time trial, with its own spawning state.</summary>
[Serializable]
public class waveHolder
{
    public int waveNum;
    public EnemyData[] storedWave = Array.Empty<EnemyData>();
    public int numEnemies;
    public int numberEnemiesToSpawn;
    public int enemyIndex;
    public float lastEnemySpawnTime;
    public int repeat;
    public int tempRepeat;
}
