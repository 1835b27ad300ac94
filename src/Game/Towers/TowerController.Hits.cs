using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Hit delivery: a projectile that arrives hands its hit to the tower that fired it, which credits
/// the kill, rolls the critical hit, deals the damage and adds the effect of the bullet's type.
/// Landed shells that carry bomblets release them here too.
/// </summary>
public partial class TowerController
{
    public const float ClusterBombInterval = 0.2f;

    /// <summary>Bomblets released over each landed shell.</summary>
    public int clusterBombs;
    public GameObject? ClusterBombObject;

    /// <summary>A roll of 0..99 below the chance is a critical hit, so 0 never crits and 100 always does.</summary>
    public static bool RollCritical(float critChance) => critChance > Random.Range(0, 100);

    public void TakeDamageBullet(BulletController bullet)
    {
        EnemyController? enemy = bullet.target;
        if (enemy == null)
        {
            return;
        }
        TowerController creator = Creator(bullet);
        bool critical = CreditAndRoll(enemy, creator, bullet.critChance);
        enemy.takeDamage(bullet.damage, critical, bullet.critMultiplier, canDamageAliens || CanDamageAliensBuffFromCommandCenter,
            EnergyMultiplierFromTower, null, creator.largeEnemyMultiplier, creator.alienEnemyMultiplier, false,
            creator.armorMultiplier, creator.RemoveBerserk, creator.NonLargeEnemyMultiplierTowers);
        if (enemy.currentHP <= 0m)
        {
            return;
        }
        switch (bullet.type)
        {
            case BulletType.FireBullet:
                enemy.giveFireDamage(creator.bulletDamageEffect, creator.flameEfectTime);
                break;
            case BulletType.Cryo:
                enemy.giveIceSlow(slowPercent, iceEffectTime, iceDamageOverTime * (towerNum == TowerNumber.Cryo ? DamageMultiplierFromCommandCenter : 1f));
                break;
            case BulletType.FlamethrowerFire:
                enemy.giveFireDamage(bulletDamageEffect * (towerNum == TowerNumber.FlameTower ? DamageMultiplierFromCommandCenter : 1f), flameEfectTime);
                break;
            case BulletType.Poison:
                Poison(enemy, creator);
                break;
        }
    }

    /// <summary>The tank's machine-gun hit: no large-enemy or berserk factors, and no poison.</summary>
    public void TakeDamageTankBullet(TankMGBullet bullet)
    {
        EnemyController? enemy = bullet.target;
        if (enemy == null)
        {
            return;
        }
        TowerController creator = Creator(bullet);
        bool critical = CreditAndRoll(enemy, creator, bullet.critChance);
        enemy.takeDamage(bullet.damage, critical, bullet.critMultiplier, canDamageAliens || CanDamageAliensBuffFromCommandCenter,
            EnergyMultiplierFromTower, null, 1f, creator.alienEnemyMultiplier, false, creator.armorMultiplier, false, 1f);
        if (enemy.currentHP <= 0m)
        {
            return;
        }
        switch ((int)bullet.type)
        {
            case BulletType.FireBullet:
                enemy.giveFireDamage(creator.bulletDamageEffect, creator.flameEfectTime);
                break;
            case BulletType.Cryo:
                enemy.giveIceSlow(slowPercent, iceEffectTime, iceDamageOverTime);
                break;
            case BulletType.FlamethrowerFire:
                enemy.giveFireDamage(bulletDamageEffect, flameEfectTime);
                break;
        }
    }

    /// <summary>
    /// A running poison is only renewed; its damage and slow stay as they were. A new one from a
    /// tower with path 2 also marks the enemy to take more damage, by the marking tower's factor
    /// (taken alone: the poison's damage times the factor would multiply every later hit fiftyfold).
    /// </summary>
    protected void Poison(EnemyController enemy, TowerController creator, bool markAllowed = true)
    {
        if (enemy.PoisonCoRunning)
        {
            enemy.PoisonDamageTime = PoisonEffectTime;
            return;
        }
        float d = bulletDamageEffect * (towerNum == TowerNumber.AlienPoison ? DamageMultiplierFromCommandCenter : 1f);
        enemy.GivePoisonDamage(d, PoisonEffectTime, slowPercent);
        if (markAllowed && upgradeStatus[1] > 0)
        {
            float buff = creator is IPoisonMarkBuff marking ? marking.DamageBuff : 1f;
            enemy.HitByPoisonFunction(PoisonEffectTime, buff);
        }
    }

    /// <summary>Credits the hit to the creating tower and rolls the critical hit, replaying the crit feedback on one.</summary>
    private bool CreditAndRoll(EnemyController enemy, TowerController creator, float critChance)
    {
        creator.MarkLastHit(enemy);
        bool critical = RollCritical(critChance);
        if (critical)
        {
            PlayCritFeedback();
        }
        return critical;
    }

    /// <summary>Right before a hit: the enemy remembers who hit it last, for damage credit and kill energy.</summary>
    public virtual void MarkLastHit(EnemyController enemy)
    {
        enemy.lastHitFrom = this;
        enemy.lastHitFromTowerTime = Time.time;
    }

    public void PlayCritFeedback()
    {
        if (towerAnimationHolder != null && towerAnimationHolder.critAnimation != null)
        {
            towerAnimationHolder.critAnimation.StopFeedbacks();
            towerAnimationHolder.critAnimation.PlayFeedbacks();
        }
    }

    private TowerController Creator(PooledProjectile p)
    {
        TowerController? owner = p.towerThatCreatedBullet;
        return owner != null ? owner : this;
    }

    /// <summary>Releases the shell's bomblets round <paramref name="position"/>, one every fifth of a second.</summary>
    public void InstantiateClusterBombs(Vector3 position)
    {
        // Shells land many a second: their releases' steps and handles are kept and run again.
        // (A copied tower would share its original's list.)
        if (releases == null || (releases.Count > 0 && !ReferenceEquals(releases[0].tower, this)))
        {
            releases = new List<ClusterRelease>();
        }
        ClusterRelease? release = null;
        foreach (ClusterRelease kept in releases)
        {
            if (kept.handle is not { isDone: false })
            {
                release = kept;
                break;
            }
        }
        if (release == null)
        {
            release = new ClusterRelease(this);
            if (releases.Count < MostKeptReleases)
            {
                releases.Add(release);
            }
        }
        release.Begin(position);
        release.handle = StartCoroutine(release, release.handle);
    }

    private const int MostKeptReleases = 16;
    private List<ClusterRelease>? releases;


    /// <summary>The spread of the bomblets around the landing point; the bomber's heavy bomb spreads wider.</summary>
    protected virtual float ClusterSpreadRadius => 1f;

    /// <summary>One bomblet of a release thrown round its landing point.</summary>
    private void ThrowBomblet(Vector3 position)
    {
        Vector2 spread = Random.insideUnitCircle * ClusterSpreadRadius;
        GameObject bomblet = ClusterBombController.Throw(ClusterBombObject!, new Vector3(position.x + spread.x, position.y + spread.y, position.z));
        IClusterBomblet? carrier = bomblet.GetComponent<IClusterBomblet>();
        if (carrier != null)
        {
            carrier.towerThatCreatedBullet = this;
        }
        if (bomblet.transform.childCount > 0)
        {
            bomblet.transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// A shell's bomblets, one a fifth of a second after the other; at the battle's end the release
    /// stops (with every routine of the tower) a frame later.
    /// </summary>
    private sealed class ClusterRelease(TowerController owner) : KeptRoutine
    {
        public readonly TowerController tower = owner;
        private Vector3 position;
        private int thrown;

        public void Begin(Vector3 at)
        {
            position = at;
            thrown = 0;
            Rewind();
        }

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    return WaitForNext();
                case 1:
                    GameController game = GameController.Instance;
                    if (game != null && (game.victory || game.defeat))
                    {
                        step = 2;
                        current = null;
                        return true;
                    }
                    if (tower.ClusterBombObject == null)
                    {
                        Debug.LogError($"{tower.towerName}: no bomblet template, the shell's bomblets are not released.");
                        return Finish();
                    }
                    tower.ThrowBomblet(position);
                    thrown++;
                    return WaitForNext();
                case 2:
                    tower.StopAllCoroutines();
                    return Finish();
                default:
                    return false;
            }
        }

        public override void Reset() => Begin(position);

        private bool WaitForNext()
        {
            if (thrown >= tower.clusterBombs)
            {
                return Finish();
            }
            step = 1;
            current = WaitForSeconds.Shared(ClusterBombInterval);
            return true;
        }

        private bool Finish()
        {
            step = 3;
            current = null;
            return false;
        }
    }
}
