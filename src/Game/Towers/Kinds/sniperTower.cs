/*
 * Sets up one tower type on top of TowerController and applies its upgrades. Awake lets the base
 * class initialise, then writes the starting stats, scaled by forge amounts and research. The
 * piercing limit lives in the maxHits of the bullets in BulletList, not on the tower, so research,
 * the third path and the super upgrade all edit those bullets. Upgrades change the current values
 * in place, so their effects build on each other.
 */
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The sniper: slow, long shots that see camouflage and pierce every enemy on their line up to a limit.</summary>
public class sniperTower : TowerController
{
    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerNum = TowerNumber.Sniper;
        setTowerForgeValues();
        noRangeMinor = true;
        fireRateTower = 3f;
        OriginalFireRate = 3f;
        // This amount scales the interval and inversely the animation speed, keeping the two in
        // step: 0.9 gives 2.7 instead of 3 and an animation about 1.11 times as fast.
        // OriginalFireRate stays at 3.
        float forge2 = ForgeAmount(2);
        fireRateTower = forge2 * 3f;
        fireRateAnimationMultiplier /= forge2;
        ApplyAnimationSpeed();
        bulletSpeed = 41f;
        bulletDamage = 200f;
        bulletCritChance = 20f;
        bulletCritMultiplier = 2f;
        towerName = "Sniper Tower";
        SetUpFromCatalogue((int)ForgeAmount(3, 0f), InfantryResearch.Current.infantryGeneralAmmo);
        reloadTime = 5.6f;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        angleOffset = 90f;
        canSeeCamo = true;
        armorMultiplier = 1f;
        ApplyCompletionBonus();
        UpgradeByResearchController();
        SetSmartTargeting(TowerPriorityTargeting.Camo);
    }

    /// <summary>The sniper-pierce research lets every bullet strike one enemy more; applied once, at set-up.</summary>
    public void UpgradeByResearchController()
    {
        if (InfantryResearch.Current.SniperPierceDone)
        {
            AddMaxHits(1);
        }
    }

    /// <summary>The piercing limit the tower panel shows.</summary>
    public int returnPierceNum() => BulletList.Count > 0 && BulletList[0] is PierceBulletController p ? p.maxHits : 0;

    public override void TowerAction() => FiringStep(BulletList);

    public override void ShootBullet()
    {
        Firing = fireAnimNum;
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            // The first tier of path 1 locks index 1 and that of path 2 locks index 0, so each
            // shuts the other; path 3 locks neither.
            case "1,1": AddCrit(10f, 0.25f); upgradePathLocked[1] = true; break;
            case "1,2": AddCrit(20f, 0.5f); largeEnemyMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "1,3": AddCrit(25f, 0.75f); MultiplyInterval(1.2f); break;
            case "1,4": bulletCritChance = 100f; bulletCritMultiplier += 1f; MultiplyInterval(1.3f); break;
            case "2,1": AddMagazine(2); upgradePathLocked[0] = true; armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "2,2": reloadTime *= 0.5f; break;
            case "2,3": AddMagazine(3); armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "2,4": MultiplyInterval(0.5f); break;
            case "3,1":
            case "3,2":
            case "3,3":
            case "3,4":
                // Each tier trades damage for one more hit, and the cuts compound: from 200, four
                // tiers give 180, 162, 145.8 and 131.22.
                bulletDamage *= 0.9f;
                AddMaxHits(1);
                break;
            // An unknown code changes nothing, so the recalculation below is skipped.
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TopUp();
        foreach (BulletController b in BulletList)
        {
            if (b is PierceBulletController p)
            {
                // Overwrites the limit, whatever research and upgrades had added.
                p.maxHits = 99999;
            }
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>
    /// Reaches only bullets already in BulletList, so the list must be filled first; other bullet
    /// types are skipped.
    /// </summary>
    private void AddMaxHits(int n)
    {
        foreach (BulletController b in BulletList)
        {
            if (b is PierceBulletController p)
            {
                p.maxHits += n;
            }
        }
    }
}
