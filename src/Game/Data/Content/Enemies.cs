namespace Revoduvev.Game.Data.Content;

/// <summary>One enemy unit type of the catalogue; a spawn entry's zero stat takes its value from here.</summary>
[Serializable]
public class Enemies
{
    public string? name;
    /// <summary>The unit's template, by resource path.</summary>
    public string? enemyType;
    public float FireRateMultiplayer = 1f;
    public float Damage;
    public int EnergyReward;
    public float MoveSpeed;
    public float MaxHp;
    public int LivesToRemove;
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
    public int enemyNum;
    public float timeToNextSpawn;
    /// <summary>Index picture, by art path.</summary>
    public string? pngImage;
    public string? description;
    /// <summary>World of first appearance.</summary>
    public int world;
    public int healthDots;
    public int damageDots;
    public int moveSpeedDots;
    public int slowResistanceDots;
    public int fireResistanceDots;
    public int poisonResistanceDots;
    public bool isSlowResistancePositive = true;
    public bool isFireResistancePositive = true;
    public bool isPoisonResistancePositive = true;
}
