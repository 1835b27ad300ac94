/*
 * Sets the flamethrower's starting numbers, changes them with upgrades and turns contact with the
 * jet into burning. SetUpKind assigns the stats outright; specificTowerUpgrade and SuperUpgrade
 * then adjust the same inherited fields, so set-up has to come first and a second run would throw
 * those gains away. SprayEffect and LeftSpray both end in Burn, which reads damage and duration at
 * the moment of contact, so an upgrade counts from the next burn on.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The flamethrower: flame bullets that do no harm themselves but set enemies burning; super
/// upgraded it sprays a jet that burns everything inside it once a second.
/// </summary>
public class flameTower : SprayTower
{
    public GameObject? FlameThrowerParticle => SprayObject;

    public AudioSource? FlameTowerAudioSource => SprayAudioSource;

    public override string SprayLogName => "FlameTower CollisionEnterParticle - Enemy ";

    protected override void SetUpKind() => setTowerStats();

    public void setTowerStats()
    {
        MaxTimeWithoutEnemy = 0.5f;
        TickRateTowers = SprayerResearch.Done(SprayerResearch.FlameTicksNode) ? 0.333334f : 0.5f;
        BeginSetUp(TowerNumber.FlameTower);
        SetFireInterval(ForgeAmount(1) * 1.5f);
        bulletSpeed = 10f;
        towerName = "Flamethrower Tower";
        SetUpFromCatalogue(0, SprayerResearch.infantryGeneralAmmo);
        reloadTime = 6.5f;
        projectileProperty = BulletType.FlamethrowerFire;
        angleOffset = 68f;
        largeEnemyMultiplier = 1f;
        bulletDamage = 0f;
        bulletDamageEffect = ForgeAmount(2, 0f) + 20f;
        // The cast drops the forge amount's fraction before the 5 is added: 1.9 gives 6.
        flameEfectTime = (int)ForgeAmount(3, 0f) + 5;
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Large);
    }

    protected override void SprayEffect(EnemyController enemy) => Burn(enemy);

    public override void LeftSpray(EnemyController enemy) => Burn(enemy);

    /// <summary>
    /// The command center's factor is applied per call and never stored: 20 damage at a factor of
    /// 1.5 hands the enemy 30, while bulletDamageEffect stays 20.
    /// </summary>
    private void Burn(EnemyController enemy) => enemy.giveFireDamage(bulletDamageEffect * DamageMultiplierFromCommandCenter, flameEfectTime);

    /// <summary>Among equals, enemies not burning yet come first.</summary>
    public override bool AlreadyAffected(EnemyController e) =>
        e.FlameEffect != null && e.FlameEffect.activeSelf;

    /// <summary>
    /// Steps of a path add up: path 1 takes a burn time of 5 to 7, 10 and 15. An unknown key leaves
    /// before the luck chances are recalculated.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": flameEfectTime += 2; break;
            case "1,2": AddMagazine(6); break;
            case "1,3": flameEfectTime += 3; break;
            case "1,4": flameEfectTime += 5; break;
            case "2,1": AddMagazine(4); break;
            case "2,2": bulletDamageEffect += 5f; break;
            case "2,3": bulletDamageEffect += 10f; break;
            case "2,4": bulletDamageEffect += 15f; break;
            case "3,1": MultiplyInterval(0.9f); break;
            case "3,2": reloadTime *= 0.6154f; break;
            case "3,3": MultiplyInterval(0.8f); break;
            // Assigned, not multiplied, so the research node must be asked again: 0.5 becomes
            // 0.25, or 0.333334 becomes 0.2 with the node done.
            case "3,4": TickRateTowers = SprayerResearch.Done(SprayerResearch.FlameTicksNode) ? 0.2f : 0.25f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        reloadTime *= 2f;
        TopUp();
        BulletSprayTime = 1f;
        // A copy taken once, after TopUp; changing fullAmmo alone later does not move it.
        particleDuration = fullAmmo;
        FinishSuperUpgrade(refill: false);
    }
}
