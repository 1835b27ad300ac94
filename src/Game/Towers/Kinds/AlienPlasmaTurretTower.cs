using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The alien plasma turret: plasma balls with a small blast. Path 1 strengthens them, path 2 turns
/// them into cold shots that deal no direct damage but slow and chill, path 3 improves the
/// magazine, reload, range and rate; super upgraded, the last ball of a magazine bursts into shrapnel.
/// </summary>
public class AlienPlasmaTurretTower : TowerController
{
    public const string Name = "Alien Plasma Tower";

    public float BlastRadius = 2f;
    public List<PlasmaBullet> PlasmaList = new();
    /// <summary>The ball the next launch fires.</summary>
    public PlasmaBullet? PlasmaBullet;
    public float plasmaShrapnelDamage;
    /// <summary>Pieces of the last ball's burst; 0 until the super upgrade.</summary>
    public int ShrapnelCount;
    /// <summary>The ball's look: 0 plain, 1 after "1,1", 2 (cold) after "2,1".</summary>
    public int BulletSprite;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.AlienPlasma);
        SetFireInterval(3f);
        ScaleIntervalByForge(ForgeAmount(1));
        bulletSpeed = 11f;
        bulletDamage = 600f;
        towerName = Name;
        SetUpFromCatalogue(0, 0f);
        bulletCritChance = 0f;
        bulletCritMultiplier = 2f;
        reloadTime = 7f;
        angleOffset = 90f;
        TickRateTowers = 1f;
        BlastRadius = 2f;
        slowPercent = 0f;
        iceEffectTime = 0;
        iceDamageOverTime = ForgeAmount(2, 0f);
        plasmaShrapnelDamage = 100f + AlienResearch.alienPlasmaSplitterDamage;
        ShrapnelCount = 0;
        largeEnemyMultiplier = 1f;
        SetSmartTargeting(TowerPriorityTargeting.Alien);
        armorMultiplier = 1.5f;
    }

    public override void TowerAction()
    {
        if (!FiringStepReady())
        {
            return;
        }
        PlasmaBullet? next = NextInTurn(PlasmaList);
        if (next != null)
        {
            PlasmaBullet = next;
        }
        PointAtEnemy();
        ShootBullet();
    }

    /// <summary>Starts the attack clip; its launch frame fires the ball in hand.</summary>
    public override void ShootBullet() => Firing = fireAnimNum;

    /// <summary>A damage minor also strengthens the splinters, and the cold of cold shots.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        plasmaShrapnelDamage *= r;
        bulletDamage *= r;
        if (projectileProperty == BulletType.Cryo)
        {
            iceDamageOverTime *= r;
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": upgradePathLocked[1] = true; BulletSprite = 1; bulletDamage *= 1.2f; break;
            case "1,2": BlastRadius += 1f; break;
            case "1,3": bulletCritChance += 20f; break;
            case "1,4": bulletDamage *= 1.3889f; bulletCritMultiplier += 1f; break;
            case "2,1":
                upgradePathLocked[0] = true;
                projectileProperty = BulletType.Cryo;
                BulletSprite = 2;
                iceEffectTime += 5;
                iceDamageOverTime += 25f;
                slowPercent += 20f;
                // The cold ball deals only its cold effect.
                bulletDamage *= 0f;
                break;
            case "2,2": BlastRadius += 1f; iceEffectTime += 5; break;
            case "2,3": slowPercent += 30f; break;
            case "2,4": iceDamageOverTime += 50f; TickRateTowers = 0.5f; break;
            case "3,1": fullAmmo += 5; Ammo = fullAmmo; break;
            case "3,2": reloadTime *= 0.7143f; break;
            case "3,3": MultiplyRange(1.3f); break;
            case "3,4": MultiplyInterval(0.6f); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        ShrapnelCount = 30 + AlienResearch.alienPlasmaShrapnelIncrease;
        base.SuperUpgrade();
        Ammo = fullAmmo;
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>Removing the turret takes its balls with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(PlasmaList);
    }
}
