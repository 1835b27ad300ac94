/*
 * Runs the handgun: its stats, its choice between the single and the double-tap clip, and the
 * aiming of two turning parts. Awake lets the base wake first and then assigns the stats that
 * upgrades later multiply or add to. TowerAction hands the bullet pool to the inherited
 * FiringStep, while ShootBullet only picks an animation value. Both aiming methods compute the
 * same angle; RotationAtEnemy eases the parts towards it and PointAtEnemy snaps them to it.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The handgun: a quick cheap pistol whose first upgrade fires two shots in one clip.</summary>
public class handgunTower : TowerController
{
    public bool abilityDoubleTap;
    /// <summary>The "Firing" value of the double-tap clip.</summary>
    public int HandGunDoubleTap = 2;
    public GameObject? LaserObject;
    /// <summary>A second turning part aimed with the gun.</summary>
    public GameObject? RightHandTower;
    /// <summary>
    /// The goal of the last eased turn, not the angle a part has reached; PointAtEnemy leaves it
    /// untouched.
    /// </summary>
    public Quaternion rotation;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerNum = TowerNumber.Handgun;
        setTowerForgeValues();
        IInfantryResearch rc = InfantryResearch.Current;
        towerName = "Handgun Tower";
        fireRateTower = 0.6f;
        // Copied before the completion bonus and any upgrade, so it holds the plain 0.6.
        OriginalFireRate = fireRateTower;
        bulletSpeed = 15f;
        bulletDamage = ForgeAmount(1) * 30f;
        bulletCritChance = ForgeAmount(3, 0f) + 5f;
        bulletCritMultiplier = 1.5f + ForgeAmount(2, 0f) + rc.infantryHandgunCritDamage;
        reloadTime = 2f;
        angleOffset = 95f;
        largeEnemyMultiplier = 1f;
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        ApplyCompletionBonus();
    }

    public override void TowerAction() => FiringStep(BulletList);

    /// <summary>
    /// The double clip needs at least two rounds: with the upgrade and 2 rounds Firing becomes
    /// HandGunDoubleTap, with 1 round it falls back to fireAnimNum.
    /// </summary>
    public override void ShootBullet() => Firing = abilityDoubleTap && ammo > 1 ? HandGunDoubleTap : fireAnimNum;

    /// <summary>
    /// Factors compound within a path: reload time goes from 2 to 1.5 and then 0.75 on path 2. An
    /// unknown key changes nothing and skips the luck recalculation.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": abilityDoubleTap = true; break;
            case "1,2": bulletDamage *= 1.2f; break;
            case "1,3": bulletDamage *= 1.3f; break;
            case "1,4": bulletDamage *= 1.4f; break;
            case "2,1": AddMagazine(6); break;
            case "2,2": reloadTime *= 0.75f; break;
            case "2,3": AddMagazine(12); break;
            case "2,4": reloadTime *= 0.5f; break;
            case "3,1": AddCrit(10f, 0.25f); GiveCamoSight(); break;
            case "3,2": AddCrit(5f, 0f); break;
            case "3,3": AddCrit(15f, 0.25f); break;
            case "3,4": AddCrit(15f, 1f); MultiplyRange(1.1f); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TopUp();
        // Added in points, not as a factor: a chance of 5 becomes 55. The luck recalculation comes
        // last, after this and the range have changed.
        bulletCritChance += 50f;
        MultiplyRange(1.1f);
        if (LaserObject != null)
        {
            LaserObject.SetActive(true);
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>
    /// Without a target the parts keep their present rotation.
    /// </summary>
    public override void RotationAtEnemy()
    {
        if (enemyTarget == null)
        {
            return;
        }
        // The vector runs from the enemy to the tower, and angleOffset makes up for that and for
        // how the parts are drawn. An enemy straight to the right at distance 3 gives (-3, 0), so
        // 180 degrees, and 275 with the offset of 95, before the weapon correction.
        directionAtEnemy = transform.position - enemyTarget.GetPosition();
        angleAtEnemy = Mathf.Atan2(directionAtEnemy.y, directionAtEnemy.x) * 57.29578f;
        rotation = Quaternion.Euler(0f, 0f, angleAtEnemy + angleOffset + WeaponOffsetCorrection(directionAtEnemy));
        // One factor is read for both parts, so each covers the same share of its own remaining
        // turn.
        float t = TurnFactor;
        TurnTowards(rotationObject, rotation, t);
        TurnTowards(RightHandTower, rotation, t);
    }

    /// <summary>
    /// Writes its own direction and angle fields, so the values of the eased turn are not
    /// overwritten.
    /// </summary>
    public override void PointAtEnemy()
    {
        if (enemyTarget == null)
        {
            return;
        }
        directionAtEnemyPoint = transform.position - enemyTarget.GetPosition();
        angleAtEnemyPoint = Mathf.Atan2(directionAtEnemyPoint.y, directionAtEnemyPoint.x) * 57.29578f;
        Quaternion aim = Quaternion.Euler(0f, 0f, angleAtEnemyPoint + angleOffset + WeaponOffsetCorrection(directionAtEnemyPoint));
        Face(rotationObject, aim);
        Face(RightHandTower, aim);
    }

    // The two turning parts are turned one after the other: no array for the pair every frame.
    private static void TurnTowards(GameObject? part, Quaternion to, float t)
    {
        if (part != null)
        {
            part.transform.rotation = Quaternion.Lerp(part.transform.rotation, to, t);
        }
    }

    private static void Face(GameObject? part, Quaternion to)
    {
        if (part != null)
        {
            part.transform.rotation = to;
        }
    }
}
