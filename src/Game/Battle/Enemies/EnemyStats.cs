namespace Revoduvev.Game.Battle.Enemies;

/// <summary>A whole stat set handed to an enemy in one call (a value: a peak battle releases many enemies a second).</summary>
[Serializable]
public struct EnemyStats
{
    public float fireRateMultiplayer;
    public float moveSpeed;
    public float damage;
    public int energyReward;
    public float hp;
    public int livesToRemove;
    public int enemyNum;
    public bool largeEnemy;
    public int path;
    public bool flying;
    public bool camo;
    public bool alien;
    public bool berserk;
    public bool medic;
    public bool armor;
    public int slowResistance;
    public int fireResistance;
    public int poisonResistance;

    public EnemyStats()
    {
        fireRateMultiplayer = 1f;
    }
}
