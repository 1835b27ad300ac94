namespace Revoduvev.Game.Data.Balancing;

/// <summary>
/// What the balancing report needs of one enemy unit type: the catalogue's hit points, kill
/// energy and spawn interval, and the enemies its template releases when it dies.
/// </summary>
public readonly record struct BalancingEnemy(float MaxHp, int EnergyReward, float TimeToNextSpawn, int EnemiesAfterDeath = 0, int EnemyAfterDeathType = 0);
