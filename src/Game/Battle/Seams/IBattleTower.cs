namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the battle core reads and credits on a placed tower until the tower component exists.</summary>
public interface IBattleTower
{
    /// <summary>The tower number (kind) of the tower.</summary>
    int towerNum { get; }

    /// <summary>Damage credited to the tower.</summary>
    float damageGiven { get; set; }

    /// <summary>Energy made by the tower's kills.</summary>
    int EnergyGenerated { get; set; }

    /// <summary>Extra energy the tower adds to each of its kills.</summary>
    int AddEnergyOnDeath { get; }

    /// <summary>Seconds between two ticks of the burns, freezes and poisons the tower gives.</summary>
    float TickRateTowers => 1f;

    float EnergyMultiplierFromTower => 1f;

    float alienEnemyMultiplier => 1f;

    float armorMultiplier => 1f;

    bool canDamageAliens => false;

    bool CanDamageAliensBuffFromCommandCenter => false;

    /// <summary>Selling the tower returns everything spent; the wave cycle clears it when a wave is sent.</summary>
    bool SellForFullRefund
    {
        get => false;
        set { }
    }
}
