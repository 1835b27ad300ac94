/*
 * Runs a gun that needs no reload: Awake sets the base stats, and TowerAction then passes one of
 * two bullet pools to the inherited firing step. ShootBullet only switches to the attack state.
 * Upgrades change the stats in place, and the second path also moves the gun to the piercing pool,
 * where it stays until the stats are set up again.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The light machine gun: a fast stream from a belt that never runs out, later piercing.</summary>
public class LMGTower : TowerController
{
    public List<PierceBulletController> PierceBulletList = new();
    public bool UserPierceBullet;
    public int MaxImpactPierceBullet;
    public Vector3 dir;
    public float angle;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerNum = TowerNumber.LMG;
        // The tower number and the forge values are set before ForgeAmount is first read for
        // damage, critical chance and range.
        setTowerForgeValues();
        IInfantryResearch rc = InfantryResearch.Current;
        towerName = "LMG Tower";
        fireRateTower = 0.333f;
        OriginalFireRate = fireRateTower;
        bulletSpeed = 25f;
        bulletDamage = ForgeAmount(1) * 33f;
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode)
        {
            // With a forge factor of 1, the damage of 33 becomes 26.4 in this mode.
            bulletDamage *= 0.8f;
        }
        // The forge amount is added to the base 5 here, while for damage and range it is a factor.
        bulletCritChance = ForgeAmount(3, 0f) + 5f;
        bulletCritMultiplier = 2f;
        reloadTime = 0f;
        angleOffset = 84.2f;
        largeEnemyMultiplier = 1f;
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        MultiplyRange(ForgeAmount(2));
        ApplyCompletionBonus();
        UserPierceBullet = false;
        MaxImpactPierceBullet = 0;
        InfiniteAmmoByTower = true;
    }

    public override void TowerAction()
    {
        if (UserPierceBullet)
        {
            FiringStep(PierceBulletList);
        }
        else
        {
            FiringStep(BulletList);
        }
    }

    protected override void OnNoTarget() => Firing = idleAnimNum;

    public override void ShootBullet() => Firing = fireAnimNum;

    /// <summary>From now on the gun fires piercing bullets, each striking up to <paramref name="maxImpact"/> enemies.</summary>
    public void ActivateAndSetMaxImpactsPierceBullets(int maxImpact)
    {
        // The limit is replaced, not added to: upgrade 2,2 sets 2 and 2,4 later sets 3. It is also
        // written into the pooled bullets, which each carry their own copy.
        UserPierceBullet = true;
        MaxImpactPierceBullet = maxImpact;
        foreach (PierceBulletController b in PierceBulletList)
        {
            if (b != null)
            {
                b.maxHits = maxImpact;
            }
        }
    }

    public void TowerRotation()
    {
        if (enemyTarget == null || rotationObject == null)
        {
            return;
        }
        // The vector runs from the target back to the tower, and angleOffset corrects for that and
        // for the picture. A target straight to the right gives 180 degrees, plus 84.2 makes
        // 264.2.
        dir = transform.position - enemyTarget.GetPosition();
        angle = Mathf.Atan2(dir.y, dir.x) * 57.29578f;
        // Each call covers a share of the remaining turn, so the gun eases in: a step of 0.02
        // seconds gives 0.02 × 15 = 0.3 of it.
        rotationObject.transform.rotation = Quaternion.Slerp(rotationObject.transform.rotation, Quaternion.Euler(0f, 0f, angle + angleOffset), Time.deltaTime * 15f);
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            // Damage factors compound, so with 1,3 the base 33 goes to about 44 and then 66.
            case "1,1": AddCrit(5f, 0f); bulletDamage *= 1.33333f; break;
            case "1,2": AddCrit(5f, 0.5f); break;
            case "1,3": AddCrit(5f, 0f); bulletDamage *= 1.5f; break;
            case "1,4": AddCrit(10f, 0.5f); break;
            case "2,1": largeEnemyMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "2,2": ActivateAndSetMaxImpactsPierceBullets(2); break;
            case "2,3": largeEnemyMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "2,4": ActivateAndSetMaxImpactsPierceBullets(3); break;
            case "3,1": MultiplyInterval(0.9f); break;
            case "3,2": MultiplyInterval(0.8f); break;
            case "3,3": MultiplyInterval(0.7f); break;
            case "3,4": MultiplyInterval(0.6f); break;
            // An unknown name changes nothing and skips the luck recalculation.
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        MultiplyRange(1.25f);
        RemoveBerserk = true;
        base.SuperUpgrade();
        // Research is read at the moment of the upgrade, and the neutral source's 1 leaves the
        // interval alone.
        MultiplyInterval(InfantryResearch.Current.infantryLMGSuper);
        TopUp();
        CheckEnergyTowersToCalculateLuckChances();
    }
}
