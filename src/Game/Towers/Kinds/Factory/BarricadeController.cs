/*
 * Carries a barricade from launch to wreck and back to its factory. The thrower fills in the stats
 * and LandPosition and then activates the object; OnEnable parents it to the point, Update flies
 * it there, and landing sets Placed and switches on the blocking collider. From then on Update
 * handles regeneration, while takeDamage lowers Health and calls Wreck at zero. Wreck shows smoke
 * and schedules DestroyBarricade, which deactivates the object and gives it back to the factory.
 * Its parent matters throughout, since a point with a child counts as occupied.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The super-upgraded factory's barricade: it flies to a barricade point, stands there blocking
/// the walking enemies until they beat it down, and is healed at every wave end. A minute after a
/// wave's last spawn any blow fells it, so a wave cannot be held up for ever.
/// </summary>
public class BarricadeController : MonoBehaviour, IEnemyTarget
{
    /// <summary>Seconds after the wave's last spawn from which one blow fells the barricade.</summary>
    public const float GraceSeconds = 60f;
    /// <summary>
    /// How long the smoke stays. The wreck is still a child of its point during this time, so the
    /// point is not free until it ends.
    /// </summary>
    public const float WreckSeconds = 1f;

    public HealthBarAlly? healthBar;
    public bool alive = true;
    public bool alien;
    public float maxHP;
    public float HealthRegenPerSecond;
    public float PercentDamageReduction;
    /// <summary>
    /// Seconds counted since the last regeneration tick, not a clock time.
    /// </summary>
    public float LastHealTime;
    public bool takenDamage;
    public float Health;
    public float Speed;
    public int WavesLeft;
    public bool Placed;
    public Transform? LandPosition;
    public GameObject? BarricadeCollider;
    public SpriteRenderer? BarricadeSprite;
    public FactoryTower? TowerThatCreatedMine;
    public GameObject? Smoke;
    public ParticleSystem? ShieldParticle;
    public GameObject? RegenGlow;
    public Sprite? DamagedBarricadeSprite;
    public Sprite? UndamagedBarricadeSprite;
    public Sprite? DamagedAlienBarricadeSprite;
    public Sprite? UndamagedAlienBarricadeSprite;
    public SortingGroup? SortingGroupComponent;

    bool IEnemyTarget.IsSoldier => false;

    float IEnemyTarget.TargetHealth => Health;

    void IEnemyTarget.TakeEnemyDamage(float damage) => takeDamage(damage);

    /// <summary>
    /// Refills Health to the given maximum and revives the barricade. Call it before activation,
    /// because OnEnable reads alien to choose the sprite.
    /// </summary>
    public void SetStats(int durability, float setSpeed, float setHP, bool isSuperUpgraded)
    {
        WavesLeft = durability;
        maxHP = setHP;
        Health = setHP;
        Speed = setSpeed;
        alive = true;
        alien = isSuperUpgraded;
    }

    public void ChangeSprite(bool SuperUpgraded)
    {
    }

    /// <summary>On the map, not in its factory's pool.</summary>
    public bool IsInGame() => gameObject.activeInHierarchy && (TowerThatCreatedMine == null || transform.parent != TowerThatCreatedMine.transform);

    public override void OnEnable()
    {
        // Both modifiers go back to zero on every activation, so a value set before the object is
        // enabled is lost.
        HealthRegenPerSecond = 0f;
        PercentDamageReduction = 0f;
        FactoryTower? owner = TowerThatCreatedMine;
        if (owner != null && owner.bulletOrigin != null)
        {
            transform.position = owner.bulletOrigin.transform.position;
        }
        if (LandPosition != null)
        {
            // Keeps the world position, so the flight still starts at the muzzle. Parenting now,
            // not on landing, reserves the point for the whole flight.
            transform.SetParent(LandPosition, true);
            transform.rotation = LandPosition.rotation;
        }
        if (BarricadeSprite != null)
        {
            BarricadeSprite.enabled = true;
            BarricadeSprite.sprite = Look(damaged: false);
        }
        Layer(GameSortingLayer.Towers, 20);
        SetActive(Smoke, false);
        // The collider stays off in flight, so it blocks nothing until Fly reports the landing.
        SetActive(BarricadeCollider, false);
        SetActive(RegenGlow, false);
        if (healthBar != null)
        {
            healthBar.gameObject.SetActive(false);
        }
        takenDamage = false;
        Placed = false;
    }

    public override void Update()
    {
        if (!Placed)
        {
            Fly();
            return;
        }
        if (!alive || HealthRegenPerSecond <= 0f)
        {
            return;
        }
        // Healing comes in steps of one second: at 5 per second, Health rises by 5 once the
        // counter reaches 1, not a little every frame.
        if (LastHealTime >= 1f)
        {
            Health = Math.Clamp(Health + HealthRegenPerSecond, 0f, maxHP);
            LastHealTime = 0f;
            ShowBar();
            SetActive(RegenGlow, true);
            if (BarricadeSprite != null)
            {
                BarricadeSprite.sprite = Look(Health < maxHP * 0.5f);
            }
        }
        else
        {
            LastHealTime += Time.deltaTime;
        }
        // Exact equality is reliable here because the clamp above returns maxHP itself when
        // healing reaches or passes it.
        if (Health == maxHP)
        {
            if (healthBar != null)
            {
                healthBar.gameObject.SetActive(false);
            }
            SetActive(RegenGlow, false);
        }
    }

    private void Fly()
    {
        if (LandPosition == null)
        {
            return;
        }
        if (DeployableFlight.Step(transform, LandPosition.position, Speed))
        {
            Placed = true;
            // Passing alive instead of true keeps the collider off if the barricade was wrecked
            // before it landed.
            SetActive(BarricadeCollider, alive);
            Layer(GameSortingLayer.AlliesAndEnemies, 0);
        }
    }

    /// <summary>A melee blow or an enemy projectile. Past the grace time after the wave's last spawn, one blow fells it.</summary>
    public void takeDamage(float damage)
    {
        // Blows during the wreck second are ignored; otherwise each would run Wreck again and
        // schedule another DestroyBarricade.
        if (!alive)
        {
            return;
        }
        // The reduction is a percentage: at 25, k is 0.75 and a blow of 40 takes 30 Health.
        float k = 1f - PercentDamageReduction / 100f;
        GameController game = GameController.Instance;
        bool overstayed = game != null && game.barricadeCheck && game.timer >= game.barricadeTime + GraceSeconds;
        // The huge factor turns an ordinary blow into a fatal one: 5 becomes 500,000 before the
        // reduction.
        Health -= overstayed ? damage * 100000f * k : damage * k;
        if (Health <= 0f)
        {
            Wreck();
            return;
        }
        takenDamage = true;
        ShowBar();
        if (BarricadeSprite != null)
        {
            // The damaged look starts strictly below half: with maxHP 200, Health 100 still shows
            // the undamaged sprite and 99 the damaged one.
            BarricadeSprite.sprite = Look(Health < maxHP * 0.5f);
        }
        if (PercentDamageReduction > 0f && ShieldParticle != null)
        {
            ShieldParticle.Play();
        }
    }

    private void ShowBar()
    {
        if (healthBar != null)
        {
            healthBar.gameObject.SetActive(true);
            healthBar.SetHealth(Health, maxHP);
        }
    }

    private void Wreck()
    {
        alive = false;
        if (healthBar != null)
        {
            healthBar.gameObject.SetActive(false);
        }
        SetActive(BarricadeCollider, false);
        if (BarricadeSprite != null)
        {
            BarricadeSprite.enabled = false;
        }
        SetActive(Smoke, true);
        SetActive(RegenGlow, false);
        // Invoke finds the method by name, so DestroyBarricade must keep a signature without
        // parameters.
        Invoke(nameof(DestroyBarricade), WreckSeconds);
    }

    /// <summary>After the wreck: back to its factory's pool, or gone for good when the factory was sold.</summary>
    public void DestroyBarricade()
    {
        gameObject.SetActive(false);
        if (TowerThatCreatedMine == null)
        {
            Destroy(gameObject);
            return;
        }
        // Leaving the point frees it for the next throw, and having the factory as parent makes
        // IsInGame false.
        transform.SetParent(TowerThatCreatedMine.transform, true);
    }

    /// <summary>
    /// Restores Health but does not touch alive, so a wrecked barricade is not revived and its
    /// sprite is left alone.
    /// </summary>
    public void HealFully()
    {
        Health = maxHP;
        if (healthBar != null)
        {
            healthBar.SetHealth(Health, maxHP);
            healthBar.gameObject.SetActive(false);
        }
        if (BarricadeSprite != null && alive)
        {
            BarricadeSprite.sprite = Look(damaged: false);
        }
        SetActive(RegenGlow, false);
    }

    private Sprite? Look(bool damaged) => (alien, damaged) switch
    {
        (true, true) => DamagedAlienBarricadeSprite,
        (true, false) => UndamagedAlienBarricadeSprite,
        (false, true) => DamagedBarricadeSprite,
        _ => UndamagedBarricadeSprite,
    };

    private void Layer(string layer, int order) => DeployableFlight.Draw(SortingGroupComponent, layer, order);

    private static void SetActive(GameObject? obj, bool on) => DeployableFlight.Show(obj, on);
}
