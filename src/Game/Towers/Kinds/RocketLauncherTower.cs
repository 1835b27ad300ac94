using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The rocket launcher: slow pooled rockets that explode, a large bonus against large enemies that
/// its first path raises, and, super upgraded, a short stun of the large enemies it hits.
/// </summary>
public class RocketLauncherTower : TowerController
{
    public const string Name = "Rocket Launcher Tower";
    public const float SuperStunTime = 0.2f;

    public List<RocketController> RocketsList = new();
    public float BlastRadius = 1.5f;
    /// <summary>Seconds a super-upgraded launcher's rocket stuns a large enemy.</summary>
    public float StunTime;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        radius = transform.localScale.x;
        BeginSetUp(TowerNumber.RocketLauncher);
        IInfantryResearch rc = InfantryResearch.Current;
        SetFireInterval(3.3333f);
        ScaleIntervalByForge(ForgeAmount(2));
        bulletSpeed = 10f;
        towerName = Name;
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        StunTime = 0f;
        innaccuracy = 0f;
        bulletDamage = 50f;
        reloadTime = ForgeAmount(3) * 4.5f;
        BlastRadius = 1.5f;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 5f + rc.infantryRocketLauncherDamageVsLarge;
        armorMultiplier = 1f;
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Large);
    }

    public override void TowerAction()
    {
        if (!FiringStepReady())
        {
            return;
        }
        RocketController? next = NextInTurn(RocketsList);
        if (next != null)
        {
            this.RocketController = next;
        }
        PointAtEnemy();
        ShootRocket();
    }

    /// <summary>Starts the launch clip; its event fires the rocket in hand.</summary>
    public void ShootRocket() => Firing = fireAnimNum;

    public override void RotationAtEnemy() => TurnWithWeaponOffset(true);

    public override void PointAtEnemy() => TurnWithWeaponOffset(false);

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": largeEnemyMultiplier += 2.5f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "1,2": largeEnemyMultiplier += 5f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "1,3": largeEnemyMultiplier += 7.5f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "1,4": largeEnemyMultiplier += 10f; SetSmartTargeting(TowerPriorityTargeting.Large); break;
            case "2,1": upgradePathLocked[2] = true; armorMultiplier += 0.1f; break;
            // Camouflage sight alone: the launcher keeps its large-enemy priority.
            case "2,2": canSeeCamo = true; MultiplyRange(1.1f); break;
            case "2,3": armorMultiplier += 0.15f; break;
            case "2,4": MultiplyRange(1.2f); break;
            case "3,1": upgradePathLocked[1] = true; reloadTime *= 0.8889f; break;
            case "3,2": AddMagazine(1); break;
            case "3,3": reloadTime *= 0.875f; break;
            case "3,4": MultiplyInterval(0.8f); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TopUp();
        largeEnemyMultiplier += 5f;
        SetSmartTargeting(TowerPriorityTargeting.Large);
        StunTime = SuperStunTime;
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>Removing the launcher takes its rockets with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(RocketsList);
    }
}
