/*
 * Runs a fast-firing bullet tower: Awake fills in the base figures, upgrades then change them in
 * place, and ShootBullet starts the attack clip and sends the current bullet off. Because upgrades
 * add to or scale whatever is already there, setTowerStats has to run before them; running it
 * again would put several figures back to base. The super upgrade also replaces the gun object, so
 * the barrel, animator and rotation references move to the new gun.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The submachine gun: a hail of light bullets that hurts small enemies most; its super upgrade swaps in a heavier gun.</summary>
public class SMGTower : TowerController
{
    public const string AttackState = "SMG-Attack";

    public GameObject? regularSMGGameObject;
    public GameObject? superUpgradeSMGGameObject;
    public GameObject? superUpgradeBulletOrigin;
    public Animator? superUpgradeAnimator;
    public GameObject? superUpgradeRotationObject;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        towerNum = TowerNumber.SMG;
        setTowerForgeValues();
        IInfantryResearch rc = InfantryResearch.Current;
        towerName = "SMG Tower";
        fireRateTower = 0.2f;
        // Taken while the interval is still the base 0.2, before any upgrade scales it.
        OriginalFireRate = fireRateTower;
        bulletSpeed = 40f;
        bulletDamage = ForgeAmount(1) * 10f;
        bulletCritChance = 10f;
        bulletCritMultiplier = 2f;
        reloadTime = 4f;
        angleOffset = 82.5f;
        largeEnemyMultiplier = 1f;
        SetUpFromCatalogue((int)ForgeAmount(3, 0f), rc.infantryGeneralAmmo);
        MultiplyRange(ForgeAmount(2));
        ApplyCompletionBonus();
        // Starts at 5 plus research; buying the whole first path adds 1 + 1.5 + 2 + 2.5 = 7,
        // giving 12 without research.
        NonLargeEnemyMultiplierTowers = 5f + rc.infantrySMGDamageVsSmall;
    }

    public override void TowerAction() => FiringStep(BulletList);

    public override void ShootBullet()
    {
        Firing = fireAnimNum;
        if (animator != null && animator.isActiveAndEnabled)
        {
            // After the super upgrade this plays on the super gun's animator, which therefore
            // needs a state of the same name.
            animator.Play(AttackState);
        }
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": NonLargeEnemyMultiplierTowers += 1f; break;
            case "1,2": NonLargeEnemyMultiplierTowers += 1.5f; break;
            case "1,3": NonLargeEnemyMultiplierTowers += 2f; break;
            case "1,4": NonLargeEnemyMultiplierTowers += 2.5f; AddCrit(0f, 0.5f); break;
            case "2,1": AddMagazine(15); break;
            // Reload cuts multiply: the base 4 becomes 3 here, then 1.5 with "2,4".
            case "2,2": reloadTime *= 0.75f; break;
            case "2,3": AddMagazine(35); break;
            case "2,4": reloadTime *= 0.5f; break;
            case "3,1": MultiplyInterval(0.95f); AddCrit(5f, 0f); break;
            case "3,2": MultiplyInterval(0.9f); AddCrit(5f, 0f); break;
            case "3,3": MultiplyInterval(0.85f); AddCrit(5f, 0f); break;
            case "3,4": MultiplyInterval(0.8f); AddCrit(5f, 0f); break;
            // An unknown key changes nothing, so it leaves before the recalculation below.
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        TurnOnSuperUpgrade();
        AddMagazine(25);
        MultiplyInterval(0.5f);
        // Drops any shot cycle begun on the old gun, so the new one starts idle, without a target
        // and ready to fire.
        lastShotTime = 0f;
        Firing = idleAnimNum;
        enemyTarget = null;
        canShoot = true;
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>The regular gun goes for good and the super gun takes its place.</summary>
    public void TurnOnSuperUpgrade()
    {
        if (regularSMGGameObject != null)
        {
            // Hidden first, so it is out of view even if Destroy takes effect later.
            regularSMGGameObject.SetActive(false);
            Destroy(regularSMGGameObject);
        }
        if (superUpgradeSMGGameObject != null)
        {
            superUpgradeSMGGameObject.SetActive(true);
        }
        ApplySuperUpgradeReferences();
    }

    public void ApplySuperUpgradeReferences()
    {
        // Assigned without null checks: with no super animator, ShootBullet skips the clip but
        // still launches an active bullet.
        bulletOrigin = superUpgradeBulletOrigin;
        animator = superUpgradeAnimator;
        rotationObject = superUpgradeRotationObject;
    }
}
