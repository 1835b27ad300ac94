using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The alien laser turret: one to nine beams held on enemies, dealing a tick each fire interval
/// while they are on. Path 1 ramps the single beam's damage on the same enemy, path 2 splits it
/// into 3, 6 and 9 beams, path 3 sets the targets on fire. The beams are its children
/// (<see cref="LaserShootController"/>); this component picks their enemies, paces the ticks and
/// plays the beam sound.
/// </summary>
public partial class AlienLaserTurretTower : TowerController
{
    public const string Name = "Alien Laser Tower";
    public const string AttackState = "Attack";
    public const string IdleState = "Idle";
    /// <summary>The red of the fire path's beams.</summary>
    public static readonly Color FireColor = new(1f, 0f, 0f, 1f);

    public int LaserCount = 1;
    /// <summary>Not read: kept for the tower's record.</summary>
    public bool CanShootLasers;
    /// <summary>The beams are on.</summary>
    public bool IsShooting;
    /// <summary>The enemies the beams hold, in beam order.</summary>
    public List<EnemyController> EnemyTargetedList = new();
    /// <summary>Template of one beam, kept inactive outside <see cref="LaserParent"/>.</summary>
    public GameObject? LaserObject;
    public GameObject? LaserParent;
    public List<LaserShootController> ActiveLasers = new();
    public bool Ramping;
    public float RampingMultiplier = 1f;
    public float OriginalBulletDamage;
    public float MaxRampingDamage;
    /// <summary>Path 3 bought: the beams are drawn red.</summary>
    public bool FireActivated;
    public AudioSource? LaserAudioSource;
    public AudioClip? StartLaser;
    public AudioClip? LoopLaser;
    public AudioClip? EndLaser;
    /// <summary>Not used.</summary>
    public bool ChangeToLoopClip;
    /// <summary>Seconds since the beams went off.</summary>
    public float SoundTimer;
    public bool StartPlayingSound;
    /// <summary>The turret's platform, set apart from the tower when the tower starts work.</summary>
    public GameObject? PlatformGameObject;

    /// <summary>The beams' colour before the fire path.</summary>
    public Color NormalColor = new(0.88f, 0.25f, 0.98f, 1f);

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
        SubscribeToEffectPause();
        ChangeVolume();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.AlienLaser);
        SetFireInterval(0.25f);
        bulletSpeed = 41f;
        bulletDamage = 80f;
        towerName = Name;
        SetUpFromCatalogue(0, 0f);
        reloadTime = 20f * ForgeAmount(2);
        angleOffset = 90f;
        TickRateTowers = AlienResearch.LaserTicks ? 0.333334f : 0.5f;
        OriginalBulletDamage = 80f;
        bulletDamageEffect = ForgeAmount(1, 0f);
        projectileProperty = 0;
        flameEfectTime = 0;
        LaserCount = 1;
        CreateLasers(LaserCount);
        FireActivated = false;
        largeEnemyMultiplier = 1f;
        SetSmartTargeting(TowerPriorityTargeting.Alien);
        armorMultiplier = 1.5f;
    }

    /// <summary>Among enemies of equal priority, those not burning yet come first.</summary>
    public override bool AlreadyAffected(EnemyController e) =>
        e.FlameEffect != null && e.FlameEffect.activeSelf;

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1":
                upgradePathLocked[1] = true;
                Ramping = true;
                RampingMultiplier = 1.1f;
                MaxRampingDamage = 150f;
                SetSmartTargeting(TowerPriorityTargeting.Large);
                break;
            case "1,2":
                MultiplyRange(1.15f);
                RampingMultiplier = 1.25f;
                MaxRampingDamage = 200f;
                SlowerTicksUnanimated(0.67f);
                break;
            case "1,3":
                Ramping = true;
                RampingMultiplier = 1.75f;
                MaxRampingDamage = 250f;
                break;
            case "1,4":
                Ramping = true;
                RampingMultiplier = 4f;
                MultiplyRange(1.2f);
                MaxRampingDamage = 300f;
                SlowerTicksUnanimated(0.67f);
                break;
            case "2,1":
                upgradePathLocked[0] = true;
                MultiplyRange(0.85f);
                Rebuild(3);
                bulletDamage *= 0.7f;
                OriginalBulletDamage *= 0.7f;
                break;
            case "2,2":
                Rebuild(6);
                break;
            case "2,3":
                bulletDamage *= 1.5f;
                OriginalBulletDamage *= 1.5f;
                if (FireActivated)
                {
                    MakeLasersOfColor(FireColor);
                }
                break;
            case "2,4":
                Rebuild(9);
                break;
            case "3,1":
                FireActivated = true;
                projectileProperty = BulletType.FireBullet;
                // Bought mid-ramp, the raised damage is not where the next ramp should start.
                if (!Ramping)
                {
                    OriginalBulletDamage = bulletDamage;
                }
                bulletDamageEffect += 25f;
                flameEfectTime += 5;
                MakeLasersOfColor(FireColor);
                break;
            case "3,2":
                FireActivated = true;
                bulletDamageEffect += 35f;
                MakeLasersOfColor(FireColor);
                break;
            case "3,3":
                FireActivated = true;
                flameEfectTime += 10;
                bulletDamageEffect += 40f;
                MakeLasersOfColor(FireColor);
                break;
            case "3,4":
                FireActivated = true;
                fullAmmo += 50;
                Ammo = fullAmmo;
                break;
            default:
                return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        Ammo = fullAmmo;
        MaxRampingDamage += 100f;
        flameEfectTime += 40;
        float research = AlienResearch.alienLaserSuper;
        MultiplyRange(research > 1f ? research : 1.5f);
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>The ramp path's faster ticks are not written to the attack clip.</summary>
    private void SlowerTicksUnanimated(float f)
    {
        fireRateTower *= f;
        fireRateAnimationMultiplier /= f;
    }

    /// <summary>A new beam count: the beams made anew, red on the fire path.</summary>
    private void Rebuild(int count)
    {
        LaserCount = count;
        CreateLasers(count);
        if (FireActivated)
        {
            MakeLasersOfColor(FireColor);
        }
    }

    public void MakeLasersOfColor(Color color)
    {
        foreach (LaserShootController laser in ActiveLasers)
        {
            if (laser != null && laser.Laser != null)
            {
                laser.Laser.startColor = color;
                laser.Laser.endColor = color;
            }
        }
    }

    /// <summary>A list of <paramref name="count"/> copies of <paramref name="initValue"/>.</summary>
    public static List<T> InitList<T>(int count, T initValue)
    {
        var list = new List<T>(Math.Max(0, count));
        for (int i = 0; i < count; i++)
        {
            list.Add(initValue);
        }
        return list;
    }
}
