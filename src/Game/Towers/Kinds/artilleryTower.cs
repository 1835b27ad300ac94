using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The artillery: a howitzer that lobs pooled shells at where its target will be; the blast stuns
/// briefly, and path 1 scatters bomblets round each landing point.
/// </summary>
public class artilleryTower : TowerController
{
    public const string Name = "Artillery Tower";
    /// <summary>The barrel at rest, played when a reload starts.</summary>
    public const string IdleState = GunRig.IdleState;

    public List<ShellController> ShellsList = new();
    /// <summary>Seconds of stun a shell's blast gives.</summary>
    public float stunTime;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Artillery);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        SetFireInterval(2.5f);
        bulletDamage = 125f * rc.bombardmentGeneralDamage;
        towerName = Name;
        SetUpFromCatalogue(0, rc.bombardmentArtilleryAmmo);
        bulletCritChance = 0f;
        reloadTime = 6f * rc.bombardmentGeneralReloadSpeed;
        angleOffset = 90f;
        blastRadius = rc.bombardmentGeneralBlastRadius + 2f;
        stunTime = 0.1f;
        clusterBombs = rc.bombardmentArtilleryCluster;
        clusterBombDamage = ForgeAmount(2, 0f) + 20f;
        innaccuracy = 0f;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        radius = MeasuredRadius(minimumRange != null ? minimumRange.MinimumDistanceCollider : null);
        SetRadiusNormalRange();
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        armorMultiplier = rc.bombardmentGeneralDamageVsArmor + 1.5f + ForgeAmount(3, 0f);
    }

    public override void TowerAction() => LobbingStep(ShellsList, mortar: false);

    /// <summary>The launch frame: the shell flies to the landing point; the last one starts the reload.</summary>
    public void ShellLand()
    {
        ShellController? shell = ReleaseShell();
        if (shell != null && enemyTarget != null)
        {
            CalculatePositionHowitzer();
            if (bulletOrigin != null)
            {
                shell.transform.position = bulletOrigin.transform.position;
            }
        }
    }

    /// <summary>The artillery's own reload start: it keeps the indicator's fill and is not counted for the depot's bonus.</summary>
    public override void startReloading()
    {
        reloading = true;
        startedReloadingTime = Time.time;
        lastShotTime = fireRateTower;
        Firing = idleAnimNum;
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(IdleState);
        }
        if (myReloadSprite != null)
        {
            myReloadSprite.SetActive(true);
        }
        TowerPanelLink.Panel.UpdateAmmoTextAndReloadButton(this);
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": clusterBombs += 4; break;
            case "1,2": clusterBombDamage += 15f; break;
            case "1,3": clusterBombs += 4; break;
            case "1,4": clusterBombDamage += 25f; break;
            case "2,1": blastRadius += 0.5f; bulletDamage *= 1.1f; break;
            case "2,2": bulletDamage *= 1.25f; break;
            case "2,3": blastRadius += 0.5f; bulletDamage *= 1.4f; break;
            case "2,4": blastRadius += 1f; bulletDamage *= 1.55f; break;
            case "3,1": armorMultiplier += 0.25f; break;
            case "3,2": reloadTime *= 0.8f; break;
            case "3,3": armorMultiplier += 0.25f; break;
            case "3,4": reloadTime *= 0.75f; break;
        }
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        stunTime += 0.2f;
        FinishSuperUpgrade();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(ShellsList);
    }
}
