/*
 * Carries a pooled, straight-flying bullet from being switched on to being switched off. setStats
 * has to hand over the tower before the object is enabled, because OnEnable reads it to work out
 * the end point and the scale. Update then looks for a hit, moves and stretches the bullet, and
 * starts the fade at the end point. A hit, the finished fade and leaving the view each deactivate
 * the object, and OnDisable takes the bullet off the count by which BulletMgParrent switches its
 * volley off.
 */
using System.Collections;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// One bullet of a bunker volley: it flies straight out through its muzzle to the edge of the
/// tower's range (on until it leaves the view once super upgraded), stretching as it goes, and
/// hits the first live enemy its box touches. It looks for victims itself every frame, into a
/// fixed buffer of five.
/// </summary>
public class BulletMG : MonoBehaviour
{
    public const int layerMask = 1 << LayerNumber.Enemy;
    public const int HitBufferSize = 5;
    /// <summary>The end point's distance below which the bullet starts fading.</summary>
    public const float EndReached = 0.01f;
    public const float HideAfter = 0.05f;
    /// <summary>
    /// Counted from the moment the sprite is hidden, so a bullet leaves play 0.05 + 0.15 = 0.2 s
    /// after reaching its end point.
    /// </summary>
    public const float EndAfter = 0.15f;
    /// <summary>Without a camera, how far a super-upgraded bullet flies before it ends.</summary>
    public const float NoCameraReach = 40f;

    public SpriteRenderer? BulletSprite;
    /// <summary>The bullet's muzzle.</summary>
    public GameObject? StartPosition;
    public BulletMgParrent? bulletMgParrent;
    public float speed;
    public float damage;
    /// <summary>In percent.</summary>
    public float critChance;
    public float critMultiplier;
    /// <summary>The projectile property; stored, not read.</summary>
    public float type;
    public TowerController? towerThatCreatedBullet;
    public Gradient? tracerColor;
    private Gradient? tracerShown;
    public Gradient? alienTracerColor;
    public TrailRenderer? trail;
    public Vector3 FinalPosition;
    /// <summary>
    /// Stays true during the fade, which is why HitTest still runs then; a hit or the fade's last
    /// step clears it.
    /// </summary>
    public bool isLive;
    /// <summary>
    /// Width and height of the hit box, fixed by TakeSize; the stretch in flight does not enlarge
    /// it.
    /// </summary>
    public Vector3 BulletSize;
    public EnemyController? hitEnemy;
    public ContactFilter2D contactFilter;
    public Collider2D[] enemyHits = Array.Empty<Collider2D>();
    public bool isHotDogSkinActive;
    public Vector3 startingScale;
    public bool isStartingScaleSet;

    // The waits hold only their length: every bullet's fade shares them.
    private static readonly WaitForSeconds Hide = new(HideAfter);
    private static readonly WaitForSeconds End = new(EndAfter);

    private bool fading;
    private bool sizeTaken;

    public override void Awake()
    {
        contactFilter.useTriggers = true;
        contactFilter.SetLayerMask(layerMask);
        enemyHits = new Collider2D[HitBufferSize];
        if (BulletSprite == null)
        {
            BulletSprite = GetComponent<SpriteRenderer>();
        }
        if (trail == null)
        {
            trail = GetComponent<TrailRenderer>();
        }
    }

    public override void Start() => TakeSize();

    /// <summary>
    /// Measures the hit box once, from the scale before any flight. Update rewrites localScale, so
    /// measuring a reused bullet again would take in its last stretch. A scale of (1, 1) gives a
    /// box 0.25 wide and 1.1 long.
    /// </summary>
    private void TakeSize()
    {
        if (sizeTaken)
        {
            return;
        }
        sizeTaken = true;
        Vector3 s = transform.localScale;
        BulletSize = new Vector3(s.x * 0.25f, s.y * 1.1f, s.z);
    }

    /// <summary>
    /// The tower must not be null: its command center multiplier is read at once. Only the damage
    /// is scaled by it here; the critical values are stored as given.
    /// </summary>
    public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, TowerController towerController)
    {
        towerThatCreatedBullet = towerController;
        critChance = setCritChance;
        critMultiplier = setCritMultiplier;
        speed = setSpeed;
        damage = setDamage * towerController.DamageMultiplierFromCommandCenter;
        type = projectileProperty;
        Gradient? colours = alien ? alienTracerColor : tracerColor;
        TracerColours.Show(trail, colours, ref tracerShown);
    }

    public override void OnEnable()
    {
        TakeSize();
        TowerController? owner = towerThatCreatedBullet;
        isHotDogSkinActive = owner is MachineGunBunkerTower && SkinOf(TowerNumber.MachineGunBunker) == 1;
        // Taken on the first enable only, since later enables find localScale as the last flight
        // left it. The doubling for skin 1 is therefore decided at that moment too.
        if (!isStartingScaleSet)
        {
            isStartingScaleSet = true;
            startingScale = transform.localScale * (isHotDogSkinActive ? 2f : 1f);
        }
        if (isHotDogSkinActive && trail != null)
        {
            trail.enabled = false;
        }
        if (BulletSprite != null)
        {
            BulletSprite.enabled = true;
        }
        isLive = true;
        fading = false;
        SetBullet();
        FinalPosition = EndPoint(owner);
        if (bulletMgParrent == null)
        {
            bulletMgParrent = GetComponentInParent<BulletMgParrent>(true);
        }
        if (bulletMgParrent != null)
        {
            // Each bullet assigns the full four instead of adding one, so a count left from the
            // previous volley cannot carry over. This relies on the volley enabling four bullets
            // together.
            bulletMgParrent.activeBullets = BulletMgParrent.BulletsPerVolley;
        }
        SetBullet();
        // Cleared only after the move to the muzzle; otherwise the trail would draw a streak from
        // where the last flight ended.
        if (trail != null)
        {
            trail.Clear();
        }
    }

    /// <summary>The edge of the range straight out through the muzzle; far along the bullet's line once super upgraded.</summary>
    private Vector3 EndPoint(TowerController? owner)
    {
        // Without a tower the end point is where the bullet already stands, so its first Update
        // starts the fade.
        if (owner == null)
        {
            return transform.position;
        }
        if (owner.isSuperUpgraded)
        {
            return transform.up * 1000f;
        }
        Vector3 from = owner.transform.position;
        Vector3 muzzle = StartPosition != null ? StartPosition.transform.position : transform.position;
        Vector3 d = muzzle - from;
        float length = d.magnitude;
        // A muzzle right on the tower's centre gives no direction, and the end point is then the
        // centre itself. Otherwise the radius counts from the centre, not the muzzle: with the
        // tower at (0, 0), the muzzle at (0, 0.5) and a radius of 3, the bullet ends at (0, 3).
        Vector3 u = length > 0.00001f ? d / length : Vector3.zero;
        return from + u * owner.CalculateRadius();
    }

    /// <summary>Puts the bullet at its muzzle.</summary>
    public void SetBullet()
    {
        if (StartPosition != null)
        {
            transform.position = StartPosition.transform.position;
        }
    }

    public override void Update()
    {
        // Tested before moving, so the bullet is checked where the last frame left it. A hit has
        // already deactivated the object, and nothing more may be done with it this frame.
        if (isLive && HitTest())
        {
            return;
        }
        TowerController? owner = towerThatCreatedBullet;
        bool super = owner != null && owner.isSuperUpgraded;
        if (!isLive)
        {
            return;
        }
        if (!super)
        {
            transform.position = Vector3.MoveTowards(transform.position, FinalPosition, speed * Time.deltaTime);
            // MoveTowards never overshoots, so the bullet comes to rest on the end point and this
            // holds again on each later frame; StartFade ignores the repeats.
            if (Vector3.Distance(transform.position, FinalPosition) < EndReached)
            {
                StartFade();
            }
        }
        else
        {
            transform.position += transform.up * (speed * Time.deltaTime);
        }
        Vector3 start = StartPosition != null ? StartPosition.transform.position : transform.position;
        float d = Vector2.Distance(transform.position, start);
        // Grows with the distance from the muzzle up to double size: 1 at distance 0, 1.5 at 1,
        // and 2 from distance 2 onward.
        transform.localScale = startingScale * Math.Min(0.5f * d + 1f, 2f);
        if (OutOfView(start))
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>The first live enemy in the bullet's box, among at most five colliders, takes the hit.</summary>
    public bool HitTest()
    {
        float angle = transform.eulerAngles.z;
        // Only the first n entries belong to this query; those after them may be left from an
        // earlier one. Victims are tried in the order the query returns them, not by distance.
        int n = Physics2D.OverlapBox(transform.position, new Vector2(BulletSize.x, BulletSize.y), angle, contactFilter, enemyHits);
        GameController game = GameController.Instance;
        bool platform = game != null && game.flyingPlatformMode;
        for (int i = 0; i < n; i++)
        {
            Collider2D c = enemyHits[i];
            hitEnemy = c != null ? c.GetComponentInParent<EnemyController>() : null;
            if (hitEnemy == null)
            {
                continue;
            }
            if (platform && hitEnemy.isUnderFlyingPlatform)
            {
                continue;
            }
            if (hitEnemy.currentHP > 0m)
            {
                // The bullet is spent even when its tower is gone; Damage then returns without
                // dealing anything.
                isLive = false;
                Damage(hitEnemy);
                gameObject.SetActive(false);
                return true;
            }
        }
        return false;
    }

    private void Damage(EnemyController enemy)
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner == null)
        {
            return;
        }
        // Credited before takeDamage, so the enemy already names this tower as its last hitter
        // while the damage is worked out.
        enemy.lastHitFrom = owner;
        enemy.lastHitFromTowerTime = Time.time;
        bool critical = TowerController.RollCritical(critChance);
        if (critical)
        {
            owner.PlayCritFeedback();
        }
        enemy.takeDamage(damage, critical, critMultiplier, owner.canDamageAliens || owner.CanDamageAliensBuffFromCommandCenter,
            owner.EnergyMultiplierFromTower, null, owner.largeEnemyMultiplier, owner.alienEnemyMultiplier, false, owner.armorMultiplier, false, 1f);
    }

    /// <summary>At the end point: hidden after 0.05 s, gone 0.15 s later; an enemy walking in meanwhile is still hit.</summary>
    private void StartFade()
    {
        // Update asks again each frame at the end point; restarting the fade each time would keep
        // it from ever finishing.
        if (fading || !gameObject.activeInHierarchy)
        {
            return;
        }
        fading = true;
        // The fade's steps and handle are kept: a gun's pooled bullets fade many times a second.
        if (fade == null || !fade.FreeFor(this))
        {
            fade = new FadeOut(this);
        }
        // Rewinds a kept fade to its first step; one that has run out would otherwise stop at
        // once.
        fade.Begin();
        fade.handle = StartCoroutine(fade, fade.handle);
    }

    private FadeOut? fade;

    private sealed class FadeOut(BulletMG owner) : KeptRoutine(owner)
    {
        public readonly BulletMG bullet = owner;

        public void Begin() => Rewind();

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    current = Hide;
                    return true;
                case 1:
                    step = 2;
                    if (bullet.BulletSprite != null)
                    {
                        bullet.BulletSprite.enabled = false;
                    }
                    current = End;
                    return true;
                case 2:
                    // The routine is marked finished before the object is switched off, because
                    // SetActive(false) runs OnDisable straight away.
                    step = 3;
                    current = null;
                    bullet.isLive = false;
                    bullet.gameObject.SetActive(false);
                    return false;
                default:
                    return false;
            }
        }

        public override void Reset() => Begin();
    }

    /// <summary>Outside every camera's view (there is one battle camera); far from its muzzle where there is none.</summary>
    private bool OutOfView(Vector3 start)
    {
        Camera? cam = Camera.main;
        if (cam == null)
        {
            return Vector2.Distance(transform.position, start) > NoCameraReach;
        }
        Vector3 v = cam.WorldToViewportPoint(transform.position);
        // The view spans 0 to 1 on both axes, with a margin of 0.05 on each side: a bullet at x =
        // 1.03 flies on, one at 1.06 is out.
        return v.x < -0.05f || v.x > 1.05f || v.y < -0.05f || v.y > 1.05f;
    }

    public override void OnDisable()
    {
        fading = false;
        if (bulletMgParrent != null)
        {
            bulletMgParrent.activeBullets--;
        }
    }

    private static int SkinOf(int towerNum)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        // Falls back to skin 0 when there is no manager or player, or when the saved skins are too
        // few to include this tower.
        return player != null && towerNum < player.TowerCurrentSkins.Length ? player.TowerCurrentSkins[towerNum] : 0;
    }
}
