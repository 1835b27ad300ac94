using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The component on every tower and the base of every tower kind: identity, combat statistics,
/// ammunition, upgrade state, support buffs and presentation references. Targeting, buffs and the
/// frame step live in the partial files beside this one.
/// </summary>
public partial class TowerController : MonoBehaviour, IBattleTower
{
    public const string FiringParameter = "Firing";
    public const string SpeedMultParameter = "speedMult";

    public bool InfantryTower = true;
    public bool SupportTower;
    public bool BombardmentTower;
    public float TickRateTowers = 1f;
    public int CurrentBullet;
    public bool canShoot = true;
    public List<EnemyController> enemiesInRange = new();
    public float lastShotTime;
    public GameObject? bulletOrigin;
    public Animator? animator;
    public bool beingPlaced;
    public bool beingSold;
    public bool canDrag = true;
    public TowerRange? towerRange;
    public towerBoundary? towerBoundary;
    public TowerAnimationHolder? towerAnimationHolder;
    public GameObject? towerBoundaryForPlacement;
    public float fireRateTower;
    public float OriginalFireRate;
    public float fireRateAnimationMultiplier = 1f;
    public int towerCost;
    public float bulletSpeed;
    public float bulletDamage;
    public float bulletDamageEffect;
    public float armorMultiplier = 1f;
    public float iceDamageOverTime;
    public float slowPercent;
    public int flameEfectTime;
    public int iceEffectTime;
    public int PoisonEffectTime;
    public float largeEnemyMultiplier = 1f;
    public float alienEnemyMultiplier = 1f;
    public float bulletCritChance;
    public float bulletCritMultiplier;
    public bool SellForFullRefund;
    public int energyGenerated;
    public int spentOnTower;
    public int[] upgradeStatus = new int[6];
    public string towerName = "";
    public int fullAmmo;
    public bool campaignTower;
    public bool campaignTowerCheckNoSale;
    public bool loadedTower;
    public int ammo;
    public float startedReloadingTime;
    public float reloadTime;
    public float endWaveReloadTime = 0.5f;
    public bool reloading;
    public reloadAnimScript? reloadingSprite;
    public GameObject? myReloadSprite;
    public int waveTemp;
    public bool[] upgradePathLocked = new bool[6];
    public int towerNum;
    public abilityContainer? abil;
    public int attackType;
    public int projectileProperty;
    public bool noMinors;
    public bool noRangeMinor;
    public bool noFireRateMinor;
    public bool noDamageMinor;
    public bool powerUpTower;
    public bool canSeeCamo;
    public EnemyController? enemyTarget;
    public GameObject? rotationObject;
    public float angleOffset = 90f;
    public int idleAnimNum;
    public int fireAnimNum = 1;
    public bool endWaveQuickReload;
    public GameObject? NormalTower;
    public SpriteRenderer? Platform;
    public bool canDamageAliens;
    public MinimumDistance? minimumRange;
    public float radius;
    public float radiusNormalRange;
    public bool isSuperUpgraded;
    public Vector3 directionAtEnemy;
    public float angleAtEnemy;
    public Vector3 directionAtEnemyPoint;
    public float angleAtEnemyPoint;
    public GameObject? EnergyParticlesSuperUpgrade;
    public int reloadEveryOtherCounter;
    public float damageGiven;
    public towerBuffIcons? buffs;
    public int energyTowerBaseRange;
    public int hardwareSpent;
    public int AddEnergyOnDeathToOtherTowers;
    public TowerPriorityTargeting priorityTargeting;
    public TowerPriorityTargeting autoPriorityTargeting;
    public float blastRadius;
    public int savings;
    public int originalSpend;
    public int TFpath1;
    public int TFpath2;
    public int TFpath3;
    public int completionBonus;
    /// <summary>How far up-left of the pointer a dragged tower rides; 0 because a mouse pointer hides nothing, unlike a finger.</summary>
    public float offsetDragAdjust;
    public bool InfiniteAmmoByTower;
    public bool RemoveBerserk;
    public float NonLargeEnemyMultiplierTowers = 1f;
    public bool isDragging;
    public bool visible = true;

    /// <summary>The last "Firing" value set; mirrors the animator when the tower has one.</summary>
    private int firing;

    int IBattleTower.towerNum => towerNum;

    float IBattleTower.damageGiven
    {
        get => damageGiven;
        set => damageGiven = value;
    }

    public int EnergyGenerated
    {
        get => energyGenerated;
        set => energyGenerated = value;
    }

    public int Ammo
    {
        get => ammo;
        set => ammo = value;
    }

    int IBattleTower.AddEnergyOnDeath => AddEnergyOnDeath;

    public virtual bool hasATarget => enemyTarget != null;

    /// <summary>The animator integer "Firing": idle or the attack wind-up.</summary>
    public int Firing
    {
        get => firing;
        set
        {
            firing = value;
            if (animator != null && animator.isActiveAndEnabled)
            {
                animator.SetInteger(FiringParameter, value);
            }
        }
    }

    /// <summary>
    /// Ends an attack that is winding up: back to idle, and the tower may shoot again, since the
    /// shot that would have set <see cref="canShoot"/> will never come.
    /// </summary>
    public void CancelAttack()
    {
        if (firing == fireAnimNum)
        {
            canShoot = true;
        }
        Firing = idleAnimNum;
    }

    public Collider2D? RangeCollider => towerRange != null ? towerRange.GetComponent<Collider2D>() : null;
}
