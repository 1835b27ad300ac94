using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A rocket of the rocket artillery: it stands on the launcher while loaded, flies to the point its
/// tower chose, tipping its nose over toward it as it covers the distance, and explodes within 0.01
/// of it (in the map's plane); with the shrapnel upgrade it bursts into splinters there.
/// </summary>
public class RocketArtilleryRocketController : ExplodingProjectile
{
    public const float ArrivalDistance = 0.01f;

    public GameObject? shellRadius;
    public bool set;
    public GameObject? shellSprite;
    public EnemyController? enemy;
    public GameObject? ExplosionEffectRadius;
    public GameObject? ShrapnellObject;
    public int ShrapnelPieceCount;
    public float ShrapnelDamage;
    public Vector3 shellLandPosition;
    public GameObject? SmokeTrail;
    public float initialDistanceToLandpos;
    public Vector3 rocketStartingPos;
    public SortingGroup? sortingGroup;

    private bool exploding;

    public RocketArtilleryTower? Tower => towerThatCreatedBullet as RocketArtilleryTower;

    protected override GameObject? FlyingLook => shellSprite;

    protected override Transform? BlastArea => shellRadius != null ? shellRadius.transform : null;

    protected override Transform? ExplosionLook => ExplosionEffectRadius != null ? ExplosionEffectRadius.transform : null;

    public override void OnEnable()
    {
        exploding = false;
        ResetLooks();
        Show(SmokeTrail, false);
        SetSortingGroup(false);
    }

    /// <summary>The launch: the shot's statistics, the landing point from the tower, the smoke on, off the launcher.</summary>
    public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, float radiusMult, int projectileProperty, int shrapnelPieceCount, float shrapnelDamage)
    {
        SetCommonStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty);
        ScaleBlast(radiusMult, radiusMult * 0.5f);
        ShrapnelPieceCount = shrapnelPieceCount;
        ShrapnelDamage = shrapnelDamage;
        RocketArtilleryTower? tower = Tower;
        if (tower != null)
        {
            shellLandPosition = tower.ShellLandPos;
        }
        initialDistanceToLandpos = Vector3.Distance(transform.position, shellLandPosition);
        set = true;
        Show(SmokeTrail, true);
        transform.SetParent(null, true);
    }

    public override void Update()
    {
        if (!set || exploding)
        {
            return;
        }
        transform.position = Vector3.MoveTowards(transform.position, shellLandPosition, speed * Time.deltaTime);
        if (PlanarDistance(transform.position, shellLandPosition) < ArrivalDistance)
        {
            exploding = true;
            SetSortingGroup(true);
            Explode();
            return;
        }
        Vector3 d = shellLandPosition - transform.position;
        d.z = 0f;
        d = d.magnitude < 0.00001f ? Vector3.zero : d.normalized;
        float t = initialDistanceToLandpos > 0f ? Mathf.Clamp01((initialDistanceToLandpos - Vector3.Distance(transform.position, shellLandPosition)) / initialDistanceToLandpos) : 1f;
        Vector3 up = transform.up;
        Vector3 nose = up + (d - up) * t;
        if (nose.sqrMagnitude > 1e-10f)
        {
            transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(nose.y, nose.x) * Mathf.Rad2Deg - 90f);
        }
    }

    protected override void Remember(EnemyController hit) => enemy = hit;

    /// <summary>With the shrapnel upgrade, the splinter burst at the explosion.</summary>
    public void InstantiateShrapnell()
    {
        RocketArtilleryTower? tower = Tower;
        if (tower == null || !tower.HasShrapnel || ShrapnellObject == null)
        {
            return;
        }
        ShrapnelMainObject? main = ShrapnelMainObject.Burst(ShrapnellObject, transform.position);
        if (main != null)
        {
            main.TowerthatCreatedShrapnel = tower;
            main.GenerateShrapnelCount(ShrapnelPieceCount, ShrapnelDamage);
        }
    }

    protected override void ExplodeAtOnce() => InstantiateShrapnell();

    /// <summary>The explosion's end: gone from view until the tower reloads it onto the launcher.</summary>
    public override void destroyShell()
    {
        set = false;
        gameObject.SetActive(false);
    }

    /// <summary>Back on the launcher, loaded and visible.</summary>
    public void SetToStartingPos()
    {
        RocketArtilleryTower? tower = Tower;
        if (tower != null && tower.RocketParent != null)
        {
            transform.SetParent(tower.RocketParent, false);
        }
        SetAnimator(false);
        transform.localRotation = Quaternion.identity;
        Show(ExplosionEffectRadius, false);
        transform.localPosition = rocketStartingPos;
        set = false;
        Show(SmokeTrail, false);
        Show(shellSprite, true);
        gameObject.SetActive(true);
    }

    private void SetSortingGroup(bool on)
    {
        if (sortingGroup != null)
        {
            sortingGroup.enabled = on;
        }
    }
}
