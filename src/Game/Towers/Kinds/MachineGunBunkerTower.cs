/*
 * Fires pooled volleys in rotation without aiming. On each TowerAction the bunker first handles
 * reloading, then advances its shot clock, and fires only if an enemy is in range, the interval
 * has passed and canShoot is set. It then picks the next volley, publishes it through
 * IMachineGunBunker for the shoot controller, and ShootBullet starts the sound and the attack
 * state. Firing clears canShoot, so it must be set again before the next volley.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The machine-gun bunker: it aims at nothing and fires a volley of straight bullets whenever any
/// enemy is in its range, one volley a fire interval until the magazine is empty.
/// </summary>
public class MachineGunBunkerTower : TowerController, IMachineGunBunker
{
    public const string ShotSound = "machineGun";

    /// <summary>The pooled volleys, fired in turn.</summary>
    public List<GameObject> BulletMg = new();
    public GameObject? MgBullet;

    /// <summary>
    /// An interface property cannot be met by a field, so this passes the public field of the same
    /// name through.
    /// </summary>
    GameObject? IMachineGunBunker.MgBullet => MgBullet;

    /// <summary>Any enemy in range will do: the bunker needs no target of its own.</summary>
    public override bool hasATarget => enemiesInRange.Count > 0;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    /// <summary>Nothing to drop: the bunker holds no target.</summary>
    public override void LateUpdate()
    {
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.MachineGunBunker);
        SetFireInterval(0.4f);
        bulletSpeed = 15f;
        bulletDamage = ForgeAmount(1) * 60f;
        bulletCritChance = ForgeAmount(3, 0f) + 15f;
        bulletCritMultiplier = 2f;
        towerName = "Machine Gun Bunker Tower";
        SetUpFromCatalogue(SprayerResearch.infantryMGBunkerAmmo, SprayerResearch.infantryGeneralAmmo);
        // Set after the catalogue set-up, so 4 seconds stands whatever that call left here.
        reloadTime = 4f;
        angleOffset = 90f;
        largeEnemyMultiplier = 1f;
        MultiplyRange(ForgeAmount(2));
        ApplyCompletionBonus();
    }

    public override void TowerAction()
    {
        // While a reload runs, the shot clock stands still and nothing fires.
        if (ReloadStep())
        {
            return;
        }
        if (!IsReadyToShoot())
        {
            // The clock also runs with no enemy near, so the bunker can be ready when one arrives.
            // It stops growing once the interval has passed.
            lastShotTime += Time.deltaTime;
        }
        if (enemiesInRange.Count == 0)
        {
            Firing = idleAnimNum;
            return;
        }
        // The empty-pool test must come before the index is used, or the lookup below would fail
        // on an empty list.
        if (!canShoot || !IsReadyToShoot() || BulletMg.Count == 0)
        {
            return;
        }
        canShoot = false;
        CurrentBullet++;
        // The builder starts the index at -1, so the first volley is 0. With six volleys, 5 steps
        // to 6 and wraps to 0.
        if (CurrentBullet >= BulletMg.Count || CurrentBullet < 0)
        {
            CurrentBullet = 0;
        }
        MgBullet = BulletMg[CurrentBullet];
        lastShotTime = 0f;
        ShootBullet();
    }

    public override void ShootBullet()
    {
        // Repeats the reset in TowerAction, so a direct call to this method restarts the interval
        // as well.
        lastShotTime = 0f;
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(ShotSound);
        }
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
            case "1,1": bulletDamage *= 1.1f; break;
            case "1,2": bulletDamage *= 1.15f; AddCrit(5f, 0f); break;
            case "1,3": bulletDamage *= 1.2f; AddCrit(5f, 0f); break;
            case "1,4": bulletDamage *= 1.3f; AddCrit(0f, 0.5f); break;
            // The reload factors compound: 4 seconds becomes 3.2 here, and 2.5 with 2,3.
            case "2,1": reloadTime *= 0.8f; break;
            case "2,2": MultiplyRange(1.1f); AddCrit(0f, 0.5f); break;
            case "2,3": reloadTime *= 0.78125f; break;
            case "2,4": MultiplyRange(1.25f); AddCrit(25f, 0f); break;
            case "3,1": AddMagazine(15); break;
            case "3,2": MultiplyInterval(0.75f); break;
            case "3,3": AddMagazine(20); break;
            case "3,4": MultiplyInterval(0.65f); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        MultiplyRange(SprayerResearch.infantryMGBunkerSuper);
        FinishSuperUpgrade(onlyWhenBelow: true);
    }

    /// <summary>Only the default look changes with the super upgrade; another skin keeps its pictures.</summary>
    public override void SuperUpgradeChangeSprites()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        // Without a player, or with a tower number past the end of the skin array, the skin counts
        // as 0 and the default look is changed.
        int skin = player != null && towerNum < player.TowerCurrentSkins.Length ? player.TowerCurrentSkins[towerNum] : 0;
        if (skin == 0)
        {
            base.SuperUpgradeChangeSprites();
        }
    }
}
