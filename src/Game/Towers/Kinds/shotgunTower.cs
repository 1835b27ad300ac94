/*
 * Holds the shotgun's stats and decides when its shots turn to fire and which enemies it prefers.
 * Awake assigns the starting values after the base has woken; upgrades then change the same
 * fields, so their order matters where a step assigns instead of adding. TowerAction gives the
 * pool to the inherited FiringStep, ShootBullet only starts the attack clip, and reload puts the
 * clip back to idle before the base reload runs.
 */
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The shotgun: a heavy slug with a spread of pellets, strong against large and armoured enemies, fire on its third path.</summary>
public class shotgunTower : TowerController
{
    /// <summary>
    /// Handed to FiringStep on every TowerAction, not just once the super upgrade is bought.
    /// </summary>
    public List<BulletController> SuperUpgradeBullets = new();

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerNum = TowerNumber.Shotgun;
        setTowerForgeValues();
        IInfantryResearch rc = InfantryResearch.Current;
        towerName = "Shotgun Tower";
        fireRateTower = 1f;
        OriginalFireRate = fireRateTower;
        bulletSpeed = 21f;
        bulletDamage = 100f;
        bulletCritChance = 5f;
        bulletCritMultiplier = 2f;
        reloadTime = 3.5f;
        angleOffset = 74f;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        TickRateTowers = 1f;
        // Only the forge share at first; upgrade 3,1 adds 20 to it and makes the bullets fire
        // bullets.
        bulletDamageEffect = ForgeAmount(3, 0f);
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        MultiplyRange(ForgeAmount(2));
        ApplyCompletionBonus();
        // Set after the completion bonus, so it starts at exactly 1.5 whatever the bonus did to
        // this field.
        armorMultiplier = 1.5f;
        SetSmartTargeting(TowerPriorityTargeting.Armor);
    }

    public override void TowerAction() => FiringStep(SuperUpgradeBullets);

    public override void ShootBullet() => Firing = fireAnimNum;

    /// <summary>A reload stops the attack clip first.</summary>
    public override void reload(float? reloadTime = null)
    {
        Firing = idleAnimNum;
        // The parameter hides the field of the same name: the base receives what the caller
        // passed, null included, not the tower's own reload time.
        base.reload(reloadTime);
    }

    /// <summary>Among equals, enemies that are not burning yet come first.</summary>
    public override bool AlreadyAffected(EnemyController e) =>
        e.FlameEffect != null && e.FlameEffect.activeSelf;

    /// <summary>
    /// Damage factors compound along path 1: 100 becomes 105, 115.5, about 132.8 and about 265.7.
    /// An unknown key returns before the luck recalculation.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": AddCrit(5f, 0f); bulletDamage *= 1.05f; break;
            case "1,2": AddCrit(5f, 0.25f); bulletDamage *= 1.1f; break;
            case "1,3": AddCrit(5f, 0.25f); bulletDamage *= 1.15f; break;
            case "1,4": AddCrit(10f, 0f); bulletDamage *= 2f; break;
            case "2,1": MultiplyRange(1.1f); AddMagazine(3); break;
            case "2,2": reloadTime *= 0.8f; break;
            case "2,3": reloadTime *= 0.7f; break;
            case "2,4": MultiplyRange(1.15f); MultiplyInterval(0.75f); break;
            // Switches the targeting from armour to large enemies; the next two steps switch it
            // back as they raise the armour multiplier to 1.75 and 2.
            case "3,1":
                projectileProperty = BulletType.FireBullet;
                bulletDamageEffect += 20f;
                flameEfectTime += 2;
                SetSmartTargeting(TowerPriorityTargeting.Large);
                break;
            case "3,2": flameEfectTime += 3; armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            // Burn damage now stands at 40 plus the forge share, since 3,1 and this step add 20
            // each; burn time gained 2 and then 3.
            case "3,3": bulletDamageEffect += 20f; armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            // Assigned outright, replacing the 1 from set-up.
            case "3,4": TickRateTowers = 0.666667f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TopUp();
        CheckEnergyTowersToCalculateLuckChances();
        MultiplyRange(1.1f);
        AddCrit(20f, 0.5f);
    }
}
