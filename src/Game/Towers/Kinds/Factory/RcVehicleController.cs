using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Sensors;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The factory's remote-controlled vehicle: thrown onto a barricade point, it drives back along
/// its path toward the enemies' entry with an aura that strips camouflage and rage, can drop
/// alien shields and makes the enemies inside take more damage. With the upgrade, a tap on it
/// detonates it; at the enemy base or the wave's end it simply returns to its factory.
/// </summary>
public class RcVehicleController : MonoBehaviour, IRcVehicleDamage, IReachesEnemyBase
{
    public const string DetonateState = "Detonate";
    public const float TurnRate = 5f;

    public GameObject? characterObject;
    public CircleCollider2D? areaOfEffect;
    public CircleCollider2D? explosionDamageCollider;
    public GameObject? explosionVisuals;
    public SortingGroup? sortingGroup;
    public Animator? animator;
    public float moveSpeed = 0.8f;
    public float flySpeedWhenPlacing = 5f;
    public SpriteRenderer? graphicsAoe;
    public SpriteRenderer? graphicsTiresL;
    public SpriteRenderer? graphicsTiresR;
    public SpriteRenderer? graphicsAntenna;
    public SpriteRenderer? graphicsBody;
    public Sprite? tiresSprite;
    public Sprite? antennaSprite;
    public Sprite? bodySprite;
    public Sprite? tiresSpriteAlien;
    public Sprite? antennaSpriteAlien;
    public Sprite? bodySpriteAlien;
    public FactoryTower? TowerThatCreatedMe;
    public Transform? throwGoalTransform;
    public bool isExploding;
    public bool isActivated;
    public bool canBeClicked;
    public bool canDamageAliens;
    public float explosionDamage;
    public float aoeDamageMultiplier { get; set; } = 1f;
    public int path;
    public int waypointIndex;

    // The aura's trigger says nothing when it is switched off, so the vehicle lets go of these itself.
    private readonly List<EnemyController> inAura = new();

    public void SetStats(float damage, float aoeRange, float explosionRange, float enemyBonusDamageMultiplier, bool canBeDetonated, bool damagesAliens, float DamageMultiplierFromCommandCenter)
    {
        explosionDamage = damage * DamageMultiplierFromCommandCenter;
        if (areaOfEffect != null)
        {
            areaOfEffect.radius = aoeRange;
        }
        if (explosionDamageCollider != null)
        {
            explosionDamageCollider.radius = explosionRange;
        }
        aoeDamageMultiplier = enemyBonusDamageMultiplier;
        canBeClicked = canBeDetonated;
        canDamageAliens = damagesAliens;
        if (explosionVisuals != null)
        {
            Vector3 scale = Vector3.one * (explosionRange * 0.5f);
            explosionVisuals.transform.localScale = scale;
            foreach (Transform child in explosionVisuals.transform)
            {
                child.localScale = scale;
            }
        }
        Look(graphicsTiresL, tiresSprite, tiresSpriteAlien);
        Look(graphicsTiresR, tiresSprite, tiresSpriteAlien);
        Look(graphicsAntenna, antennaSprite, antennaSpriteAlien);
        Look(graphicsBody, bodySprite, bodySpriteAlien);
        if (graphicsAoe != null && areaOfEffect != null)
        {
            float s = areaOfEffect.transform.localScale.x / 2.5f * areaOfEffect.radius;
            graphicsAoe.transform.localScale = new Vector3(s, s, 1f);
        }
    }

    private void Look(SpriteRenderer? part, Sprite? normal, Sprite? alien)
    {
        Sprite? look = canDamageAliens ? alien : normal;
        if (part != null && look != null)
        {
            part.sprite = look;
        }
    }

    /// <summary>Thrown: it leaves the factory (the map is its parent now) from the muzzle, over the towers.</summary>
    public override void OnEnable()
    {
        isExploding = false;
        isActivated = false;
        transform.SetParent(null, true);
        FactoryTower? owner = TowerThatCreatedMe;
        if (owner != null && owner.bulletOrigin != null)
        {
            transform.position = owner.bulletOrigin.transform.position;
        }
        Layer(GameSortingLayer.Towers, 21);
    }

    public override void Update()
    {
        if (isExploding)
        {
            return;
        }
        if (!isActivated)
        {
            Fly();
            return;
        }
        Drive();
    }

    private void Fly()
    {
        if (throwGoalTransform == null)
        {
            return;
        }
        if (DeployableFlight.Step(transform, throwGoalTransform.position, flySpeedWhenPlacing))
        {
            isActivated = true;
            Layer(GameSortingLayer.AlliesAndEnemies, 0);
        }
    }

    /// <summary>Against the enemies' flow: toward the path's previous waypoints, stopping at its first.</summary>
    private void Drive()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null || waypointIndex < 0 || path < 0 || path >= map.enemyPath.Length || waypointIndex >= map.enemyPath[path].Length)
        {
            return;
        }
        Transform waypoint = map.enemyPath[path][waypointIndex];
        if (waypoint == null)
        {
            return;
        }
        Vector3 at = waypoint.position;
        Vector3 step = Vector3.MoveTowards(transform.position, new Vector3(at.x, at.y, 0f), moveSpeed * Time.deltaTime);
        transform.position = new Vector3(step.x, step.y, 0f);
        Turn(waypoint);
        if (transform.position.x == at.x && transform.position.y == at.y)
        {
            waypointIndex--;
        }
    }

    private void Turn(Transform waypoint)
    {
        if (characterObject == null)
        {
            return;
        }
        Vector3 e = waypoint.rotation.eulerAngles;
        Quaternion goal = Quaternion.Euler(Positive(e.x), Positive(e.y), Positive(e.z) + 180f);
        characterObject.transform.rotation = Quaternion.Lerp(characterObject.transform.rotation, goal, Math.Min(1f, Time.deltaTime * TurnRate));
    }

    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary>An enemy came into the aura: it loses camouflage and rage, maybe its alien shield, and takes more damage.</summary>
    public void EnterAura(EnemyController enemy)
    {
        if (!inAura.Contains(enemy))
        {
            inAura.Add(enemy);
        }
        if (!enemy.factoryRcVehiclesInRange.Contains(this))
        {
            enemy.factoryRcVehiclesInRange.Add(this);
        }
        enemy.camo = false;
        enemy.berserk = false;
        enemy.berserkSpeed = 1;
        if (canDamageAliens && enemy.alien)
        {
            enemy.isAlienShieldDown = true;
            EnemyAnimationHolder? holder = enemy.GetComponentInChildren<EnemyAnimationHolder>(true);
            if (holder != null)
            {
                holder.ToggleAlienShield(false);
            }
        }
        enemy.RefreshFactoryRcVehicleDamage();
        enemy.RefreshIcons();
    }

    public void LeaveAura(EnemyController enemy)
    {
        inAura.Remove(enemy);
        enemy.factoryRcVehiclesInRange.Remove(this);
        enemy.RefreshFactoryRcVehicleDamage();
    }

    /// <summary>A tap: only a landed, detonatable vehicle that is not already going off.</summary>
    public void OnClick()
    {
        if (!isActivated || !canBeClicked || isExploding)
        {
            return;
        }
        if (animator == null)
        {
            StartExplosion();
            ShowBlast();
            DestroyRcVehicle();
            return;
        }
        animator.enabled = true;
        animator.Play(DetonateState, 0, 0f);
    }

    /// <summary>The detonation starts: the sound, the vehicle stops and its aura goes.</summary>
    public void StartExplosion()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("landmine");
        }
        isExploding = true;
        if (areaOfEffect != null)
        {
            areaOfEffect.gameObject.SetActive(false);
        }
        ReleaseAura();
    }

    /// <summary>Every enemy still in the aura loses its effect: the aura is going away.</summary>
    private void ReleaseAura()
    {
        foreach (EnemyController enemy in inAura.ToArray())
        {
            if (enemy != null)
            {
                LeaveAura(enemy);
            }
        }
        inAura.Clear();
    }

    /// <summary>The detonation's blast: body hidden, explosion shown, the blast trigger on.</summary>
    public void ShowBlast()
    {
        if (characterObject != null)
        {
            characterObject.SetActive(false);
        }
        if (explosionVisuals != null)
        {
            explosionVisuals.SetActive(true);
        }
        if (explosionDamageCollider != null)
        {
            explosionDamageCollider.gameObject.SetActive(true);
        }
    }

    /// <summary>One enemy in the blast: the vehicle's damage with its factory's factors; flyers are spared.</summary>
    public void DamageEnemy(EnemyController enemy)
    {
        FactoryTower? owner = TowerThatCreatedMe;
        if (enemy.flying || owner == null)
        {
            return;
        }
        enemy.lastHitFrom = owner;
        enemy.lastHitFromTowerTime = Time.time;
        enemy.takeDamage(explosionDamage, false, owner.bulletCritMultiplier, owner.canDamageAliens || owner.CanDamageAliensBuffFromCommandCenter,
            owner.EnergyMultiplierFromTower, null, owner.largeEnemyMultiplier, 1f, false, 1f, false, 1f);
    }

    public void CollideWithEnemyBase() => DestroyRcVehicle();

    /// <summary>Back into its factory's pool, whole again.</summary>
    public void DestroyRcVehicle()
    {
        ReleaseAura();
        isExploding = false;
        isActivated = false;
        if (animator != null)
        {
            animator.enabled = false;
        }
        if (characterObject != null)
        {
            characterObject.SetActive(true);
        }
        if (areaOfEffect != null)
        {
            areaOfEffect.gameObject.SetActive(true);
        }
        if (explosionDamageCollider != null)
        {
            explosionDamageCollider.gameObject.SetActive(false);
        }
        if (explosionVisuals != null)
        {
            explosionVisuals.SetActive(false);
        }
        if (TowerThatCreatedMe != null)
        {
            transform.SetParent(TowerThatCreatedMe.transform, true);
        }
        gameObject.SetActive(false);
    }

    private void Layer(string layer, int order) => DeployableFlight.Draw(sortingGroup, layer, order);

    private static AnimatorController? detonation;

    /// <summary>The detonation: it stops, blows up, and its end returns the vehicle.</summary>
    public static AnimatorController Detonation()
    {
        if (detonation != null)
        {
            return detonation;
        }
        const float length = 0.45f;
        var controller = new AnimatorController("RcVehicleDetonation");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(DetonateState, length);
        clip.AddTrack("Explosion", AnimatedProperty.Alpha, (0f, 1f), (0.25f, 0.9f), (length, 0f));
        clip.AddEvent(0f, nameof(StartExplosion));
        clip.AddEvent(0.05f, nameof(ShowBlast));
        clip.AddEvent(length - 0.01f, nameof(DestroyRcVehicle));
        controller.AddState(DetonateState, clip);
        detonation = controller;
        return detonation;
    }
}
