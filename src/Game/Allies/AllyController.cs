using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Allies;

/// <summary>
/// One allied troop: it waits in its camp until sent, walks its camp's ally path, stops to fight
/// what its sensor reports (in melee, or with projectiles when it has a reach), regenerates inside
/// command-centre ranges and leaves the battle by dying, by reaching the enemy base or at a wave end.
/// </summary>
public partial class AllyController : MonoBehaviour, IEnemyTarget, IReachesEnemyBase, IAllySensorOwner
{
    public const string StateParameter = "Ally-State";
    public const int MechNum = 27;

    public Animator? animator;
    public int animAttackNum = 2;
    public int animWalkNum = 1;
    public int animIdleNum;

    public int path;
    public int waypointIndex;
    public float distanceTraveled;

    public float moveSpeed;
    public float originalMoveSpeed = 0.5f;
    public float tempMoveSpeed;

    public float damage;
    public float fireRateAlly = 1f;
    public float OriginalFireRate = 1f;
    public float lastAttackTime;
    public bool currentlyAttacking;
    public EnemyController? attackingUnit;
    public EnemyController? rangedTarget;
    public int counterAttack;
    public GameObject? projectile;
    public Transform? projectileOrigin;
    public float projectileSpeed = 6f;
    public float animLaunchTime;
    public GameObject? range;
    public bool rangedAlly;

    public float currentHP = 100f;
    public float maxHP = 100f;
    public float HealthRegenPerSecond;
    public float LastHealTime;
    public HealthBarAlly? healthBar;
    public bool takenDamage;

    public int allyNum;
    public string campSpawnedFrom = "left";
    public bool alive = true;
    public bool startSendingAllies;
    public bool reinforcement;
    public SortingGroup? sortingGroup;
    public GameObject? characterObject;
    public GameObject? smoke;

    /// <summary>The drawn body, flashed on every hit.</summary>
    public SpriteRenderer? picture;
    public Color pictureColor = Color.white;
    public GameObject? sendToFuture;

    public List<CommandCenterTower> CommandCenterTowersInRange = new();
    public float DamageBonusFromCommandCenter = 1f;
    public float AttackSpeedBonusFromCommandCenter = 1f;
    public GameObject? CommandCenterBuffEffect;

    public RayCasterAlly? rayCaster;
    private Collider2D? bodyCollider;

    /// <summary>The state value the animator was last given.</summary>
    public int allyState { get; private set; }

    /// <summary>Hits taken, for the hit feedback.</summary>
    public int hitsTaken { get; private set; }

    public Collider2D? childCollider
    {
        get => bodyCollider;
        set => bodyCollider = value;
    }

    public Transform SensorBody => characterObject != null ? characterObject.transform : transform;

    public bool IsSoldier => true;

    public float TargetHealth => currentHP;

    public bool IsMech => allyNum == MechNum;

    public override void Awake()
    {
        lastAttackTime = Time.time;
        SetAllyState(animIdleNum);
        if (rayCaster != null)
        {
            rayCaster.OnRayEnter += Trigger_OnEnemyEnter;
            rayCaster.OnRayExit += Trigger_OnEnemyExit;
            rayCaster.pickNearestEnemy = Random.Range(0, 2) == 1;
        }
    }

    public override void OnDestroy()
    {
        if (rayCaster != null)
        {
            rayCaster.OnRayEnter -= Trigger_OnEnemyEnter;
            rayCaster.OnRayExit -= Trigger_OnEnemyExit;
        }
    }

    public void SetAllyState(int value)
    {
        allyState = value;
        if (animator != null)
        {
            animator.SetInteger(StateParameter, value);
        }
    }

    /// <summary>The values a troop takes when it spawns; they stay fixed for its life.</summary>
    public void setAllyStats(int num, float damage, float maxHp, float moveSpeed, bool tempRangedAlly)
    {
        allyNum = num;
        if (IsMech && sendToFuture != null)
        {
            sendToFuture.SetActive(true);
        }
        currentHP = maxHP = maxHp;
        this.damage = damage;
        allySpawnController spawner = allySpawnController.Instance;
        AllyArray? entry = spawner != null ? spawner.Entry(num) : null;
        fireRateAlly = OriginalFireRate = entry != null ? entry.fireRateAlly : fireRateAlly;
        this.moveSpeed = originalMoveSpeed = moveSpeed;
        path = ChoosePath(campSpawnedFrom, reinforcement, Battle.Map.MapGenerator.Instance);
        rangedAlly = tempRangedAlly;
    }

    /// <summary>Regular troops walk their camp's path (the right one only when it has waypoints); reserves walk the reinforcement paths.</summary>
    public static int ChoosePath(string camp, bool reserve, Battle.Map.MapGenerator? map)
    {
        bool right = camp == "right";
        bool reinforcements = map != null && map.reinforcementsPathsExist;
        if (!reserve || !reinforcements)
        {
            return right && map != null && map.allyPath.Length > 1 && map.allyPath[1].Length > 0 ? 1 : 0;
        }
        return right ? 3 : 2;
    }

    public void placeSpawnedAlly(Vector3 startPos)
    {
        transform.position = startPos;
        Transform[] waypoints = Waypoints();
        if (waypoints.Length == 0 || characterObject == null)
        {
            return;
        }
        Vector3 d = waypoints[0].position - startPos;
        if (d.x * d.x + d.y * d.y < 0.00001f * 0.00001f)
        {
            return;
        }
        characterObject.transform.rotation = FacingOf(d);
    }

    public void placeSpawnedReserveAlly(Vector3 startPos) => transform.position = startPos;

    /// <summary>Sent: only now does the troop walk, sense and fight.</summary>
    public void startSendingAlliesPress()
    {
        startSendingAllies = true;
        if (childCollider != null)
        {
            childCollider.enabled = true;
        }
    }

    /// <summary>The rotation whose up axis points along <paramref name="d"/>.</summary>
    public static Quaternion FacingOf(Vector3 d) => Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg - 90f);

    public override void Update()
    {
        if (!alive || !startSendingAllies)
        {
            return;
        }
        Regenerate(Time.deltaTime);
        if (attackingUnit != null)
        {
            if (Time.time - lastAttackTime > fireRateAlly && currentHP > 0f)
            {
                if (range == null)
                {
                    Attack(attackingUnit);
                }
                else
                {
                    counterAttack++;
                    rangedAttack(attackingUnit);
                }
                lastAttackTime = Time.time;
            }
            return;
        }
        if (!currentlyAttacking)
        {
            if (allyState != animWalkNum)
            {
                SetAllyState(animWalkNum);
            }
            if (!IsMech && moveSpeed == 0f)
            {
                moveSpeed = originalMoveSpeed;
            }
            Move();
        }
    }

    /// <summary>One regeneration tick per gathered second; the time beyond the second is dropped.</summary>
    public void Regenerate(float dt)
    {
        if (LastHealTime >= 1f)
        {
            LastHealTime = 0f;
            currentHP = Mathf.Clamp(currentHP + HealthRegenPerSecond, 0f, maxHP);
            if (healthBar != null)
            {
                healthBar.SetHealth(currentHP, maxHP);
            }
        }
        else
        {
            LastHealTime += dt;
        }
    }
}
