using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The alien omega weapon: a slow energy ball every few seconds, fired at where its enemy stood,
/// exploding in a large blast. Path 1 raises the damage, path 2 the blast and the range, path 3
/// marks the enemies hit (more energy on kill, weaker attacks, more damage taken); super upgraded,
/// every blast also stuns for 3 s.
/// </summary>
public class AlienOmegaWeaponTower : TowerController
{
    public const string Name = "Alien Omega Weapon Tower";

    public List<OmegaWeaponProjectile> ListOfProjectiles = new();
    public OmegaWeaponProjectile? CurrentProjectile;
    /// <summary>Template of the muzzle blast made at the bullet origin on every shot.</summary>
    public GameObject? OmegaBlastObject;
    public float NonLargeEnemyMultiplier = 1f;
    public float EnergyFromKillsMultiplier = 1f;
    public float StunTime;
    public float BlastRadius = 4f;
    public float DamageBoost = 1f;
    /// <summary>Every hit weakens the enemy's own attacks by 5 %.</summary>
    public bool ChangesDamageOmegaWeapon;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.AlienOmega);
        SetFireInterval(5f);
        bulletSpeed = 6f;
        bulletDamage = 1000f * ForgeAmount(1);
        towerName = Name;
        SetUpFromCatalogue(0, 0f);
        reloadTime = 25f * ForgeAmount(2);
        angleOffset = 90f;
        BlastRadius = 4f;
        canDamageAliens = true;
        // Without the command centre's factor, as the weapon is set up.
        SetSpeedMult(fireRateAnimationMultiplier);
        largeEnemyMultiplier = 1f;
        ChangeParticle();
        SetSmartTargeting(TowerPriorityTargeting.Alien);
        armorMultiplier = 1.5f;
    }

    /// <summary>The firing frame with the pool; the ball is aimed by the shoot controller, not at once.</summary>
    public override void TowerAction()
    {
        if (!FiringStepReady())
        {
            return;
        }
        OmegaWeaponProjectile? next = NextInTurn(ListOfProjectiles);
        if (next != null)
        {
            CurrentProjectile = next;
        }
        Shoot();
    }

    /// <summary>Starts the attack clip; its launch frame fires the ball in hand.</summary>
    public void Shoot() => Firing = fireAnimNum;

    /// <summary>Each ball's explosion adapts to the blast radius.</summary>
    public void ChangeParticle()
    {
        foreach (OmegaWeaponProjectile ball in ListOfProjectiles)
        {
            AlienOmegaExplosionParticle? look = ball != null && ball.EnergyExplosion != null ? ball.EnergyExplosion.GetComponent<AlienOmegaExplosionParticle>() : null;
            if (look != null)
            {
                look.ChangeParticles(BlastRadius);
            }
        }
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": bulletDamage *= 1.5f; reloadTime *= 1.2f; break;
            case "1,2": NonLargeEnemyMultiplier += 1.5f; break;
            case "1,3": largeEnemyMultiplier += 2f; break;
            case "1,4": bulletDamage *= 1.66667f; reloadTime *= 1.33333f; break;
            case "2,1": MultiplyRange(1.25f); break;
            case "2,2": BlastRadius += 3f; ChangeParticle(); break;
            case "2,3": MultiplyRange(1.5f); break;
            case "2,4": BlastRadius += 5f; ChangeParticle(); break;
            case "3,1": EnergyFromKillsMultiplier += 1f; break;
            case "3,2": DamageBoost += 0.15f; break;
            case "3,3": ChangesDamageOmegaWeapon = true; break;
            case "3,4": DamageBoost += 0.15f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        fullAmmo = 2 + AlienResearch.alienOmegaAmmo;
        Ammo = fullAmmo;
        StunTime += 3f;
        bulletDamage *= 3f;
        reloadTime *= AlienResearch.alienOmegaReload;
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>Removing the weapon takes its balls with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(ListOfProjectiles);
    }
}
