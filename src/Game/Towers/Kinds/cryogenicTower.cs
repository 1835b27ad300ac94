using Revoduvev.Engine.Audio;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The cryogenic tower: ice bullets that slow enemies and hurt them over time; super upgraded it
/// sprays a cone that chills everything inside it once a second, a whole magazine at a time.
/// </summary>
public class cryogenicTower : SprayTower
{
    /// <summary>The slow at set-up; the damage trial starts far lower.</summary>
    public const float CampaignSlow = 33f;
    public const float TrialSlow = 5f;

    public GameObject? CryoThrowerParticle => SprayObject;

    public AudioSource? CryoTowerAudioSource => SprayAudioSource;

    public override string SprayLogName => "CryoCollision - Enemy ";

    protected override void SetUpKind() => setTowerStats();

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Cryo);
        SetFireInterval(0.7f * ForgeAmount(1));
        bulletSpeed = 10f;
        towerName = "Cryogenic Tower";
        SetUpFromCatalogue(0, 0f);
        reloadTime = 5f;
        angleOffset = 95f;
        projectileProperty = BulletType.Cryo;
        bulletDamage = 0f;
        slowPercent = InDamageTrial() ? TrialSlow : CampaignSlow;
        iceEffectTime = (int)ForgeAmount(3, 0f) + 6;
        iceDamageOverTime = ForgeAmount(2, 0f) + 5f;
        largeEnemyMultiplier = 1f;
        ApplyCompletionBonus();
        TickRateTowers = SprayerResearch.Done(SprayerResearch.CryoTicksNode) ? 0.5f : 1f;
        SetSmartTargeting(TowerPriorityTargeting.Large);
    }

    private static bool InDamageTrial()
    {
        GameController game = GameController.Instance;
        return game != null && game.endless && game.endlessMode == GameController.DamageTrialMode;
    }

    protected override void SprayEffect(EnemyController enemy) => Chill(enemy);

    /// <summary>Leaving the cone ends the running chill and starts a fresh one.</summary>
    public override void LeftSpray(EnemyController enemy)
    {
        if (enemy.iceCoRunning)
        {
            enemy.StopIceEffect();
        }
        MarkLastHit(enemy);
        Chill(enemy);
    }

    private void Chill(EnemyController enemy) => enemy.giveIceSlow(slowPercent, iceEffectTime, iceDamageOverTime * DamageMultiplierFromCommandCenter);

    /// <summary>The cone stops at once when the range stays empty; the routine then closes it again half a second later.</summary>
    protected override void RangeEmpty()
    {
        TimerWithoutEnemy = 0f;
        lastShotTime = 0f;
        PauseSpray();
        RestartFade(0.5f);
        StartGraceStop();
    }

    /// <summary>Time up: the tower aims again and may spray at once.</summary>
    protected override void SprayTimeUp()
    {
        if (enemyTarget != null)
        {
            PointAtEnemy();
        }
        sprayTimer = 0f;
        PauseSpray();
        RestartFade(0.3f);
    }

    /// <summary>Among equals, enemies not iced yet come first.</summary>
    public override bool AlreadyAffected(EnemyController e) =>
        e.IceEffect != null && e.IceEffect.activeSelf;

    public override void specificTowerUpgrade(string upgrade)
    {
        bool ticks = SprayerResearch.Done(SprayerResearch.CryoTicksNode);
        switch (upgrade)
        {
            case "1,1": slowPercent += 10f; break;
            case "1,2": RaiseMagazine(6); break;
            case "1,3": slowPercent += 15f; break;
            case "1,4": slowPercent += 20f; break;
            case "2,1": RaiseMagazine(4); break;
            case "2,2": iceEffectTime += 3; reloadTime *= 0.75f; break;
            case "2,3": iceEffectTime += 2; iceDamageOverTime += 5f; break;
            case "2,4": MultiplyInterval(0.8f); break;
            case "3,1": iceDamageOverTime += 5f; break;
            case "3,2": TickRateTowers = ticks ? 0.285714f : 0.4f; break;
            case "3,3": iceDamageOverTime += 10f; break;
            case "3,4": TickRateTowers = ticks ? 0.166667f : 0.2f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        reloadTime *= 3f;
        fullAmmo *= 2;
        Ammo = fullAmmo;
        BulletSprayTime = 1f;
        particleDuration = fullAmmo;
        FinishSuperUpgrade(refill: false);
    }
}
