using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers;

/// <summary>
/// What one minor level does to the tower's statistics. The base covers every kind whose values
/// live on the base; kinds with weapons of their own (drone missiles, factory vehicles, tank guns,
/// grenades, shrapnel, cluster bombs, plasma splinters, energy blasts) override the damage or fire-rate step.
/// </summary>
public partial class TowerController
{
    /// <summary>One level of minor <paramref name="choice"/> (3 damage, 4 fire rate, 5 range), before it is counted.</summary>
    public void ApplyMinorUpgrades(int choice)
    {
        float r = MinorRate(choice);
        switch (choice)
        {
            case 3:
                ApplyDamageMinor(r);
                break;
            case 4:
                ApplyFireRateMinor(r);
                break;
            case 5:
                ApplyRangeMinor(r);
                break;
        }
    }

    /// <summary>The damage minor: the kind's effect value for burning, freezing and poisoning kinds, else the bullet.</summary>
    protected virtual void ApplyDamageMinor(float r)
    {
        switch (towerNum)
        {
            case TowerNumber.FlameTower:
            case TowerNumber.AlienPoison:
                bulletDamageEffect *= r;
                break;
            case TowerNumber.Cryo:
                iceDamageOverTime *= r;
                break;
            default:
                bulletDamage *= r;
                break;
        }
    }

    /// <summary>The fire-rate minor: shell kinds reload faster, spraying kinds tick faster, the others fire faster.</summary>
    protected virtual void ApplyFireRateMinor(float r)
    {
        switch (towerNum)
        {
            case TowerNumber.Artillery:
            case TowerNumber.Mortar:
            case TowerNumber.Factory:
            case TowerNumber.Bomber:
                reloadTime *= r;
                break;
            case TowerNumber.Cryo:
            case TowerNumber.FlameTower:
            case TowerNumber.AlienPoison:
                TickRateTowers *= r;
                break;
            default:
                fireRateTower *= r;
                fireRateAnimationMultiplier /= r;
                SetSpeedMult(fireRateAnimationMultiplier * FireRateMultiplierFromCommandCenter);
                break;
        }
    }

    /// <summary>The range minor: spraying kinds reload a little faster instead; the others widen their circle.</summary>
    protected virtual void ApplyRangeMinor(float r)
    {
        if (towerNum is TowerNumber.Cryo or TowerNumber.FlameTower or TowerNumber.AlienPoison)
        {
            reloadTime *= r - 0.035f;
            return;
        }
        if (towerRange != null)
        {
            towerRange.increaseMinorRange(r, upgradeStatus[5]);
        }
    }

    /// <summary>Several minor levels at once in the simple form (pre-placed and power-up towers).</summary>
    public void MinorUpgrades(int choice, int level)
    {
        float r = MinorRate(choice);
        for (int i = 0; i < level; i++)
        {
            switch (choice)
            {
                case 5:
                    if (towerRange != null)
                    {
                        towerRange.increaseMinorRange(r, upgradeStatus[5]);
                    }
                    break;
                case 4:
                    fireRateTower *= r;
                    fireRateAnimationMultiplier /= r;
                    SetSpeedMult(fireRateAnimationMultiplier);
                    break;
                case 3:
                    bulletDamage *= r;
                    break;
            }
        }
    }

    protected void SetSpeedMult(float value)
    {
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.SetFloat(SpeedMultParameter, value);
        }
    }
}
