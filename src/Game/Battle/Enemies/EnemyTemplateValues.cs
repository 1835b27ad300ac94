namespace Revoduvev.Game.Battle.Enemies;

/// <summary>What an enemy unit type's template carries besides its catalogue stats: look, attack and sensors.</summary>
[Serializable]
public class EnemyTemplateValues
{
    public int enemyNum;
    public string enemyName = "";
    /// <summary>The family's picture under assets/Art, tinted per kind.</summary>
    public string art = "Enemies/infantry";
    public string tint = "#FFFFFF";
    /// <summary>Drawn size in world units.</summary>
    public float size = 0.5f;
    public float fireRateEnemy = 1f;
    public int animWalkNum;
    public int animAttackNum = 2;
    public bool ranged;
    public float rangeRadius;
    public string? projectile;
    public float projectileSpeed;
    public int EnemiesAfterDeath;
    public int EnemyNumber;
    public float sensorRadius = 0.3f;
    public float PivotOffset = 0.2f;
    public float colliderRadius = 0.22f;
    /// <summary>Opens portals as it walks (its name selects what it summons).</summary>
    public bool portalBoss;
    public float medicRadius;
    public float medicHealPerSecond;
}
