using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Sensors;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The component on every enemy: its statistics and traits, and each frame either fighting what
/// is in its reach or walking its path waypoint by waypoint to the player's base.
/// Fields marked "template" are set on the unit's template; the code only reads them.
/// </summary>
public partial class EnemyController : MonoBehaviour
{
    public const string EnemyStateParameter = "Enemy-State";
    public const int StunnedState = 1;
    public const string AttackTurnTweenId = "target";

    public string enemyName = "";
    public decimal currentHP;
    public float currentHPf;
    public float maxHP;
    public float moveSpeed;
    public float originalMoveSpeed;
    public int livesToRemove;
    public bool alive = true;
    public int enemyNum;
    public float lastAttackTime;
    /// <summary>Template: seconds between attacks.</summary>
    public float fireRateEnemy = 1f;
    public float fireRateEnemyMultiplayer = 1f;
    public bool CanAttackRangedUnit = true;
    public float damage;
    public List<GameObject> enemiesInRange = new();
    public GameObject? attackingUnit;
    public bool currentlyAttacking;
    public bool largeEnemy;
    public bool flying;
    public bool camo;
    public bool alien;
    public bool medic;
    public bool armor;
    public bool isAlienShieldDown;
    public bool berserk;
    public int slowResistance;
    public int fireResistance;
    public int poisonResistance;
    public bool BeingTargeted;
    public int waypointIndex;
    public int energyReward;
    /// <summary>Template: the loot-box drop; only its tweens are stopped when the enemy goes.</summary>
    public GameObject? lootBoxDropPrefab;
    public float lastHitFromTowerTime;
    public string? lastHitFromCamp;
    public float lastHitFromCampTime;
    public bool isLastHitFromCampByAlly;
    public float distanceTraveled;
    public float distanceToEnd;
    public bool takenDamage;
    /// <summary>Template: the drawn body; it turns to face where the enemy walks or attacks.</summary>
    public GameObject? characterObject;
    /// <summary>Template: the collider by which towers and allies find the enemy.</summary>
    public Collider2D? childCollider;

    // The body collider's transform, kept with the collider it was read from: some forty artillery
    // pieces ask where each body is every frame, and the way through the collider's object is two
    // more waits on memory for each ask.
    private Collider2D? bodyTransformOf;
    private Transform? bodyTransform;

    /// <summary>The transform of <paramref name="body"/>, this enemy's live body collider.</summary>
    internal Transform BodyTransform(Collider2D body)
    {
        Transform? t = bodyTransform;
        if (t == null || !ReferenceEquals(bodyTransformOf, body))
        {
            t = body.transform;
            bodyTransform = t;
            bodyTransformOf = body;
        }
        return t;
    }

    /// <summary>The kept body transform, to ask memory for ahead (it may be stale: only a hint).</summary>
    internal Transform? BodyTransformHint => bodyTransform;
    /// <summary>Template: "Enemy-State" values while attacking and walking.</summary>
    public int animAttackNum;
    public int animWalkNum;
    public int animIdleNumForRangedUnits = 1000;
    public float animWalkSpeed = 1f;
    public Animator? animator;
    /// <summary>Template: the reach object of a ranged enemy; none for melee enemies.</summary>
    public GameObject? range;
    /// <summary>Template: ranged attack.</summary>
    public GameObject? projectile;
    public float projectileSpeed;
    public GameObject? projectileOrigin;
    public decimal tempDamageTracker;
    public bool IsStunEffect;
    public Vector3 dir;
    public float angle;
    public Quaternion rotation;
    public float alienDamageReduction = 0.01f;
    public float EnergyMultiplierTower = 1f;
    /// <summary>Template: units released at death and their unit type.</summary>
    public int EnemiesAfterDeath;
    public int EnemyNumber;
    public int path;
    /// <summary>Template: the sensor that reports allied units ahead.</summary>
    public RayCaster? rayCaster;
    /// <summary>2 while the berserk trait is active: doubles walking speed and attack damage.</summary>
    public int berserkSpeed = 1;
    public decimal startingHP;
    public float energyRes;
    public bool isUnderFlyingPlatform;
    /// <summary>Walking the path backwards (the treasure thief's return).</summary>
    public bool reverse;
    /// <summary>Template: height of the aim point above the body's origin.</summary>
    public float PivotOffset = 0.2f;
    public float distanceFromDiePosition = 0.3f;
    public float currentIceSlowPercent;
    public float currentPoisonSlowPercent;
    public float currentMoveSpeed;
    public float currentFireRate;

    /// <summary>The last "Enemy-State" value set (also when the template has no animator).</summary>
    public int enemyState { get; private set; }

    public int GetEnemyNum => enemyNum;

    private bool? hasStateParameter;

    public override void Awake()
    {
        if (rayCaster != null)
        {
            rayCaster.Listener = this;
        }
        enemiesInRange.Clear();
        RoutineShelf.Stock(this);
        lastAttackTime = 0f - fireRateEnemy;
        SetEnemyState(animWalkNum);
        Rotation();
    }

    public override void Start()
    {
        float factor = 1f;
        if (fireRateEnemyMultiplayer < 1f)
        {
            fireRateEnemy *= fireRateEnemyMultiplayer;
            factor = 1f / fireRateEnemyMultiplayer;
        }
        if (animator != null && HasParameter(animator, "FireRateMultiPlayer", AnimatorControllerParameterType.Float))
        {
            animator.SetFloat("FireRateMultiPlayer", factor);
        }
        ShowAlienShield(alien && !isAlienShieldDown);
    }

    // On the controller's own list: the animator's copy of it, searched, cost every enemy an array.
    private static bool HasParameter(Animator animator, string name, AnimatorControllerParameterType? type)
    {
        IReadOnlyList<AnimatorControllerParameter>? all = animator.runtimeAnimatorController?.parameters;
        for (int i = 0; all != null && i < all.Count; i++)
        {
            if (all[i].name == name && (type == null || all[i].type == type))
            {
                return true;
            }
        }
        return false;
    }

    public override void Update()
    {
        if (!alive)
        {
            return;
        }
        if (enemiesInRange.Count > 0)
        {
            if (moveSpeed != 0f)
            {
                moveSpeed = 0f;
            }
            Fight();
            return;
        }
        if (attackingUnit != null && IsDefeatedTarget(attackingUnit))
        {
            attackingUnit = null;
        }
        if (attackingUnit == null)
        {
            SetEnemyState(animWalkNum);
            Move();
        }
    }

    /// <summary>Going away puts the template's parts away for the next enemies and stops the attack-turn tweens (id "target") and the loot-box drop's tweens.</summary>
    public override void OnDestroy()
    {
        EnemyTemplateExtras.PutAway(this);
        PutRoutinesAway();
        Tweens.Kill(AttackTurnTweenId);
        if (lootBoxDropPrefab != null && Tweens.IsTweening(lootBoxDropPrefab.GetInstanceID()))
        {
            Tweens.Kill(lootBoxDropPrefab.GetInstanceID());
        }
    }

    /// <summary>The aim point of towers and projectiles: the body's position raised along its up axis.</summary>
    public Vector3 GetPosition()
    {
        Transform body = characterObject != null ? characterObject.transform : transform;
        return body.position + body.up * PivotOffset;
    }

    public Vector3 GetPos() => transform.position;

    public void StopMoving() => moveSpeed = 0f;

    /// <summary>Sets the animator integer "Enemy-State" when the animator has it.</summary>
    public void SetEnemyState(int value)
    {
        enemyState = value;
        if (animator == null)
        {
            return;
        }
        hasStateParameter ??= HasParameter(animator, EnemyStateParameter, null);
        if (hasStateParameter == true)
        {
            animator.SetInteger(EnemyStateParameter, value);
        }
    }
}
