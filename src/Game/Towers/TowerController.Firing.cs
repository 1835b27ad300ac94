using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The fire-rate test, the magazine and its reloads (timed, by hand, and the quick one at a new
/// wave), and the hand-shake with the shoot controller: the tower starts the attack animation and
/// the controller's launch event fires the pooled projectile and re-opens the tower.
/// </summary>
public partial class TowerController
{
    public const string ManualReloadRefused = "You can't manually reload this tower!";
    public const string AlreadyReloading = "Tower is already reloading!";
    public const string AmmoAlreadyFull = "Your ammo is already full!";

    /// <summary>The projectile the next launch event fires.</summary>
    public BulletController? bullet;
    public BulletController? secondBullet;
    /// <summary>The rocket in hand of the kinds that fire pooled rockets.</summary>
    public RocketController? RocketController;
    /// <summary>The tower's pool of bullets, fired in turn.</summary>
    public List<BulletController> BulletList = new();
    /// <summary>The barrel's end: a plain bullet starts its flight here.</summary>
    public GameObject? WeaponPosition;

    /// <summary>Starts a reload: shows the empty indicator and stops the attack animation.</summary>
    public virtual void startReloading()
    {
        if (reloadingSprite != null && reloadingSprite.ProgressBar != null)
        {
            reloadingSprite.ProgressBar.fillAmount = 0f;
        }
        reloading = true;
        reloadEveryOtherCounter++;
        startedReloadingTime = Time.time;
        Firing = idleAnimNum;
        if (myReloadSprite != null)
        {
            myReloadSprite.SetActive(true);
        }
        TowerPanelLink.Panel.UpdateAmmoTextAndReloadButton(this);
    }

    /// <summary>
    /// One step of a running reload, called by the kind every frame while reloading. Without a
    /// value it takes the quick reload's time at a new wave and the tower's reload time otherwise.
    /// </summary>
    public virtual void reload(float? reloadTime = null)
    {
        if (!reloading)
        {
            return;
        }
        float duration = reloadTime ?? (endWaveQuickReload ? endWaveReloadTime : this.reloadTime);
        float elapsed = Time.time - startedReloadingTime;
        if (reloadingSprite != null)
        {
            reloadingSprite.reloadAnim(duration > 0f ? elapsed / duration : 1f);
        }
        if (elapsed <= duration)
        {
            return;
        }
        if (IncreaseAmmoOnEveryReloadBy > 0 && reloadEveryOtherCounter % 2 == 1)
        {
            fullAmmo += IncreaseAmmoOnEveryReloadBy;
            AmmoAddedBySupplyTowerOnReload += IncreaseAmmoOnEveryReloadBy;
        }
        reloading = false;
        Ammo = fullAmmo;
        endWaveQuickReload = false;
        canShoot = true;
        // The first shot follows as soon as the accumulator passes the fire-rate test.
        lastShotTime = fireRateTower;
    }

    /// <summary>The tower panel's reload button.</summary>
    public void manualReload()
    {
        if (!TowerHelpers.CanReload(towerNum))
        {
            Refuse(ManualReloadRefused);
        }
        else if (reloading)
        {
            Refuse(AlreadyReloading);
        }
        else if (ammo < fullAmmo)
        {
            PlaySound("reload");
            TowerPanelLink.Panel.UpdateAmmoTextAndReloadButton(this);
            startReloading();
        }
        else
        {
            Refuse(AmmoAlreadyFull);
        }
    }

    /// <summary>
    /// Starts the attack animation with the single projectile in hand; a bullet still flying from
    /// the last shot lands first, so a re-fire never loses its hit.
    /// </summary>
    public virtual void ShootBullet()
    {
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
        Firing = fireAnimNum;
        if (bullet != null && bulletOrigin != null)
        {
            bullet.transform.position = bulletOrigin.transform.position;
        }
    }

    /// <summary>Takes the next projectile of <paramref name="pool"/> as <see cref="bullet"/>, back to the first past the end.</summary>
    public void NextBullet<T>(IReadOnlyList<T> pool) where T : BulletController
    {
        T? next = NextInTurn(pool);
        if (next != null)
        {
            bullet = next;
        }
    }

    /// <summary>The next projectile of <paramref name="pool"/> by <see cref="CurrentBullet"/>, back to the first past the end; none in an empty pool.</summary>
    public T? NextInTurn<T>(IReadOnlyList<T> pool) where T : class
    {
        if (pool.Count == 0)
        {
            return null;
        }
        CurrentBullet++;
        if (CurrentBullet >= pool.Count || CurrentBullet < 0)
        {
            CurrentBullet = 0;
        }
        return pool[CurrentBullet];
    }

    /// <summary>
    /// The gun towers' frame: reload or wait, keep a target, turn to it, and once ready take the
    /// next pooled bullet and start the attack; the launch event finishes the shot.
    /// </summary>
    protected void FiringStep<T>(IReadOnlyList<T> pool) where T : BulletController
    {
        if (!FiringStepReady())
        {
            return;
        }
        NextBullet(pool);
        PointAtEnemy();
        ShootBullet();
    }

    /// <summary>
    /// The gun frame up to the shot: reload or wait, keep a target and turn to it. True when the
    /// tower is ready and has a target; the tower's turn to shoot is then taken (<see cref="canShoot"/> cleared).
    /// </summary>
    protected bool FiringStepReady()
    {
        if (ReloadStep())
        {
            return false;
        }
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null)
        {
            OnNoTarget();
            return false;
        }
        RotationAtEnemy();
        if (!canShoot || !IsReadyToShoot())
        {
            return false;
        }
        canShoot = false;
        return true;
    }

    /// <summary>
    /// The first steps of every kind's frame: a running reload goes on, an empty magazine starts
    /// one. True when the frame's step ends here.
    /// </summary>
    protected bool ReloadStep()
    {
        if (reloading)
        {
            reload();
            return true;
        }
        if (ammo <= 0)
        {
            startReloading();
            return true;
        }
        return false;
    }

    /// <summary>Told when the firing step finds no target.</summary>
    protected virtual void OnNoTarget()
    {
    }

    private static void Refuse(string text)
    {
        PlaySound(effectsController.ButtonClick);
        BattleServices.Shell.displayAlert(text, 4f);
    }

    private static void PlaySound(string name)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}
