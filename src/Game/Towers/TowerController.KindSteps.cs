using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The small steps the kinds' set-ups and upgrade tables are written in: the interval, the
/// magazine, camouflage sight, crits and range, and the energy towers' luck check.
/// </summary>
public partial class TowerController
{
    /// <summary>Interval × f: the tower fires faster below 1, and its attack clip plays faster with it.</summary>
    public void MultiplyInterval(float f)
    {
        fireRateTower *= f;
        fireRateAnimationMultiplier /= f;
        ApplyAnimationSpeed();
    }

    /// <summary>The animator float "speedMult" from the clip factor and the command centre's.</summary>
    public void ApplyAnimationSpeed()
    {
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.SetFloat(SpeedMultParameter, fireRateAnimationMultiplier * FireRateMultiplierFromCommandCenter);
        }
    }

    /// <summary>Magazine + n; the shots in hand rise to it but a fuller magazine is not cut.</summary>
    public void AddMagazine(int n)
    {
        fullAmmo += n;
        TopUp();
    }

    /// <summary>Refills to a full magazine when below it.</summary>
    public void TopUp()
    {
        if (ammo < fullAmmo)
        {
            Ammo = fullAmmo;
        }
    }

    public void GiveCamoSight()
    {
        canSeeCamo = true;
        SetSmartTargeting(TowerPriorityTargeting.Camo);
        ActivateCanSeeCamo();
    }

    public void AddCrit(float chance, float multiplier)
    {
        bulletCritChance += chance;
        bulletCritMultiplier += multiplier;
    }

    public void MultiplyRange(float f)
    {
        if (towerRange != null)
        {
            towerRange.increaseRange(f);
        }
    }

    /// <summary>The range object's scale: the reach in map units for the rings the builder makes.</summary>
    public float RangeScale => towerRange != null ? towerRange.transform.localScale.x : 0f;

    /// <summary>The world radius of the range circle.</summary>
    public float CalculateRadius()
    {
        if (towerRange == null)
        {
            return 0f;
        }
        var circle = towerRange.GetComponent<Revoduvev.Engine.Physics.CircleCollider2D>();
        float r = circle != null ? circle.radius : 1f;
        return transform.localScale.x * towerRange.transform.localScale.x * r;
    }

    public void CheckEnergyTowersToCalculateLuckChances()
    {
        foreach (energyTower e in EnergyTowerInRange)
        {
            if (e != null)
            {
                e.CalculateLuckChance();
            }
        }
    }

    /// <summary>Catalogue magazine and price, and the alien factor of the completed forge paths.</summary>
    protected void SetUpFromCatalogue(int extraAmmo, float researchAmmo)
    {
        Data.Content.TowerNumArray? entry = abil != null ? abil.Entry(towerNum) : null;
        fullAmmo = (entry != null ? entry.AmmoNum : 0) + (int)researchAmmo + extraAmmo;
        Ammo = fullAmmo;
        towerCost = entry != null ? entry.towerCost : 0;
    }

    protected void ApplyCompletionBonus() => alienEnemyMultiplier = completionBonus > 0 ? CompletionBonusFactor() : 1f;
}
