/*
 * Holds the rifle's stats and the number of bounces its bullets may make. Awake assigns the
 * starting values after the base has woken, and upgrades then scale range, crit, reload, damage
 * and interval in place. TowerAction passes the bullet pool to the inherited FiringStep;
 * ShootBullet starts the clip and sends the current bullet on its way.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The rifle: long reach and bullets that bounce on to nearby enemies.</summary>
public class rifleTower : TowerController
{
    /// <summary>
    /// Despite its name, this pool feeds FiringStep with or without the super upgrade.
    /// </summary>
    public List<RifleSuperUpgradeBullet> SuperUpgradeBullets = new();
    /// <summary>How many further enemies each bullet bounces on to; bullets read it when fired.</summary>
    public int maxImpactsChain;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        IInfantryResearch rc = InfantryResearch.Current;
        // The cast cuts the research bonus to whole bounces: 1.9 counts as 1, giving 3.
        maxImpactsChain = 2 + (int)rc.infantryRifleBounce;
        towerNum = TowerNumber.Rifle;
        setTowerForgeValues();
        towerName = "Rifle Tower";
        fireRateTower = 1.02f;
        OriginalFireRate = fireRateTower;
        bulletSpeed = 35f;
        bulletDamage = 40f;
        bulletCritChance = ForgeAmount(3, 0f) + 10f;
        bulletCritMultiplier = 2f;
        reloadTime = 3.5f;
        angleOffset = 74f;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        MultiplyRange(ForgeAmount(2));
        ApplyCompletionBonus();
    }

    public override void TowerAction() => FiringStep(SuperUpgradeBullets);

    public override void ShootBullet()
    {
        Firing = fireAnimNum;
        // A missing or inactive bullet is skipped, but the clip has already been started.
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": GiveCamoSight(); MultiplyRange(1.06f); break;
            case "1,2": MultiplyRange(1.08f); AddCrit(7f, 0f); break;
            case "1,3": MultiplyRange(1.1f); AddCrit(13f, 0f); break;
            case "1,4": MultiplyRange(1.14f); AddCrit(20f, 0f); break;
            case "2,1": AddMagazine(5); break;
            // The odd factors aim at round times: 3.5 becomes about 2.7 here and about 1.5 with
            // the next step.
            case "2,2": reloadTime *= 0.7714f; break;
            case "2,3": reloadTime *= 0.5556f; break;
            // Trades reach and damage for speed: 40 damage falls to 34 while the interval halves.
            case "2,4": MultiplyRange(0.75f); MultiplyInterval(0.5f); bulletDamage *= 0.85f; AddMagazine(5); break;
            case "3,1": bulletDamage *= 1.1f; AddCrit(0f, 0.5f); break;
            case "3,2": bulletDamage *= 1.2f; break;
            case "3,3": bulletDamage *= 1.3f; MultiplyInterval(1.1f); break;
            case "3,4": bulletDamage *= 1.4f; MultiplyInterval(1.2f); AddCrit(0f, 0.5f); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TopUp();
        // Replaces the count instead of adding to it, so the research bonus has to be included
        // again; with a bonus of 1 the count goes from 3 to 6.
        maxImpactsChain = 5 + (int)InfantryResearch.Current.infantryRifleBounce;
        CheckEnergyTowersToCalculateLuckChances();
    }
}
