/*
 * A plain IBattleTower whose multipliers default to 1, so they change nothing unless a test sets
 * them at construction; only the damage and energy totals stay writable, and both alien flags
 * start false.
 */
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>A tower as far as the status effects read it.</summary>
public sealed class EffectTower : IBattleTower
{
    public int towerNum { get; init; } = 4;

    public float damageGiven { get; set; }

    public int EnergyGenerated { get; set; }

    public int AddEnergyOnDeath { get; init; }

    public float TickRateTowers { get; init; } = 1f;

    public float EnergyMultiplierFromTower { get; init; } = 1f;

    public float alienEnemyMultiplier { get; init; } = 1f;

    public float armorMultiplier { get; init; } = 1f;

    public bool canDamageAliens { get; init; }

    public bool CanDamageAliensBuffFromCommandCenter { get; init; }
}
