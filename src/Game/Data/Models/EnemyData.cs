namespace Revoduvev.Game.Data.Models;

/// <summary>
/// One spawn entry of a wave. For most fields zero or false means the unit type's value from
/// the enemy catalogue applies; the spawner owns the exact rules.
/// </summary>
[Serializable]
public class EnemyData
{
    public float moveSpeed;
    public float maxHP;
    /// <summary>Not read by the spawner.</summary>
    public float fireRate;
    public float fireRateMultiplayer = 1f;
    public float damage;
    public int energyReward;
    public float timeToNextSpawn;
    /// <summary>Index of the enemy catalogue.</summary>
    public int unitType;
    public int numToSpawn;
    public int livesToTake;
    public int path;
    public bool large;
    public bool flying;
    public bool camo;
    public bool alien;
    public bool berserk;
    public bool medic;
    public bool armor;
    public int slowResistance;
    public int fireResistance;
    public int poisonResistance;
}
