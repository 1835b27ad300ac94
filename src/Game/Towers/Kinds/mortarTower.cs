using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The mortar: it lobs pooled shells at where its target will be, cannot fire into its dead zone,
/// sets enemies on fire on path 3 and, super upgraded, bursts each shell into a shrapnel ring.
/// </summary>
public class mortarTower : TowerController
{
    public const string Name = "Mortar Tower";

    public List<ShellController> ShellsList = new();
    /// <summary>Damage of each shrapnel piece of the super upgrade.</summary>
    public float shrapnelDamage = 45f;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Mortar);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        if (minimumRange != null)
        {
            minimumRange.transform.localScale *= rc.bombardmentMortarRange;
        }
        MeasureRanges();
        towerName = Name;
        TickRateTowers = 1f;
        SetFireInterval(2f);
        SetUpFromCatalogue(0, rc.bombardmentMortarAmmo);
        reloadTime = 4f * rc.bombardmentGeneralReloadSpeed;
        angleOffset = 90f;
        innaccuracy = 0f;
        bulletDamage = 100f * rc.bombardmentGeneralDamage;
        blastRadius = 1.5f + rc.bombardmentGeneralBlastRadius;
        projectileProperty = 0;
        flameEfectTime = 0;
        bulletDamageEffect = ForgeAmount(2, 0f);
        largeEnemyMultiplier = 1f + ForgeAmount(1, 0f);
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        armorMultiplier = 1.5f + rc.bombardmentGeneralDamageVsArmor + ForgeAmount(3, 0f);
    }

    /// <summary>The dead zone's and the range circle's world radii.</summary>
    public void MeasureRanges()
    {
        radius = MeasuredRadius(minimumRange != null ? minimumRange.MinimumDistanceCollider : null);
        SetRadiusNormalRange();
    }

    public override void TowerAction() => LobbingStep(ShellsList, mortar: true);

    /// <summary>The launch frame: the shell leaves the barrel for the landing point; the last one starts the reload.</summary>
    public void ShellLand()
    {
        ShellController? shell = ReleaseShell();
        if (shell != null && enemyTarget != null && bulletOrigin != null)
        {
            shell.transform.position = bulletOrigin.transform.position;
        }
    }

    public override void startReloading()
    {
        lastShotTime = fireRateTower;
        base.startReloading();
    }

    /// <summary>The damage minor strengthens the shrapnel too.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        base.ApplyDamageMinor(r);
        shrapnelDamage *= r;
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": bulletDamage *= 1.2f; break;
            case "1,2": blastRadius += 0.5f; break;
            case "1,3": bulletDamage *= 1.25f; break;
            case "1,4": blastRadius += 1f; break;
            case "2,1": MultiplyRange(1.05f); SetRadiusNormalRange(); break;
            case "2,2": armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "2,3": MultiplyRange(1.1f); SetRadiusNormalRange(); break;
            case "2,4": armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "3,1":
                projectileProperty = BulletType.FireBullet;
                bulletDamageEffect += 15f;
                flameEfectTime += 5;
                SetSmartTargeting(TowerPriorityTargeting.Large);
                break;
            case "3,2": reloadTime *= 0.9f; break;
            case "3,3": reloadTime *= 0.85f; break;
            case "3,4": bulletDamageEffect += 15f; TickRateTowers = 0.66667f; break;
        }
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        FinishSuperUpgrade();
    }

    /// <summary>Removing the mortar takes its shells with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(ShellsList);
    }
}
