using Revoduvev.Engine.Audio;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The alien poison tower: poison bullets without direct harm; path 2 also marks the poisoned to
/// take more damage. Super upgraded it sprays a cone that poisons everything inside it once a second.
/// </summary>
public class AlienPoisonTower : SprayTower, IPoisonMarkBuff
{
    /// <summary>Not read: kept for the tower's record.</summary>
    public float superUpgradeDamageDecreaseMult;
    /// <summary>The factor of path 2's damage mark.</summary>
    public float DamageBuff = 1f;

    float IPoisonMarkBuff.DamageBuff => DamageBuff;

    public GameObject? PoisonParticle => SprayObject;

    public AudioSource? PoisonTowerAudioSource => SprayAudioSource;

    public override string SprayLogName => "AlienPoisonTower CollisionEnterParticle - Enemy ";

    protected override void SetUpKind() => setTowerStats();

    public void setTowerStats()
    {
        SetFireInterval(1f);
        bulletSpeed = 41f;
        TickRateTowers = SprayerResearch.Done(SprayerResearch.PoisonTicksNode) ? 0.333334f : 0.5f;
        BeginSetUp(TowerNumber.AlienPoison);
        bulletDamage = 0f;
        towerName = "Alien Poison Tower";
        SetUpFromCatalogue(0, 0f);
        reloadTime = 8f;
        angleOffset = 90f;
        MaxTimeWithoutEnemy = 0.5f;
        DamageBuff = 1f;
        projectileProperty = BulletType.Poison;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        bulletDamageEffect = ForgeAmount(2, 0f) + 50f;
        PoisonEffectTime = 5 * SprayerResearch.alienPoisonDuration;
        SetSmartTargeting(TowerPriorityTargeting.Alien);
        armorMultiplier = 1.5f;
    }

    protected override float SprayArmour => armorMultiplier;

    /// <summary>A spray tick marks only while the tower holds a target; leaving the cone always may.</summary>
    protected override void SprayEffect(EnemyController enemy) => Poison(enemy, this, enemyTarget != null);

    public override void LeftSpray(EnemyController enemy) => Poison(enemy, this);

    /// <summary>The poison tower turns from its turning part rather than its pivot.</summary>
    public override void RotationAtEnemy() => TurnFromTurret(smooth: true);

    /// <summary>Among equals, enemies not poisoned yet come first.</summary>
    public override bool AlreadyAffected(EnemyController e) =>
        e.PoisonEffect != null && e.PoisonEffect.activeSelf;

    public override void specificTowerUpgrade(string upgrade)
    {
        int duration = SprayerResearch.alienPoisonDuration;
        switch (upgrade)
        {
            case "1,1": bulletDamageEffect += 20f; break;
            case "1,2": RaiseMagazine(12); break;
            case "1,3": bulletDamageEffect += 30f; break;
            case "1,4": bulletDamageEffect += 50f; break;
            case "2,1": slowPercent += 10f; PoisonEffectTime += 3 * duration; break;
            case "2,2": reloadTime *= 0.75f; break;
            case "2,3": DamageBuff += 0.1f; PoisonEffectTime += 7 * duration; break;
            case "2,4": slowPercent += 15f; DamageBuff += 0.15f; break;
            case "3,1": RaiseMagazine(8); break;
            case "3,2": TickRateTowers = 0.333334f; break;
            case "3,3": MultiplyInterval(0.75f); break;
            case "3,4": TickRateTowers = SprayerResearch.Done(SprayerResearch.PoisonTicksNode) ? 0.166667f : 0.2f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        reloadTime *= 1.5f;
        Ammo = fullAmmo;
        BulletSprayTime = 1f;
        particleDuration = fullAmmo;
        FinishSuperUpgrade(refill: false);
    }
}
