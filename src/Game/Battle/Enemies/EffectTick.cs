using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The tower values a damage-over-time effect ticks with, taken when the effect is given: the tower
/// may be sold before the effect ends, and a camp's bolt gives an effect with no tower at all.
/// </summary>
public readonly record struct EffectTick(float TickRate, float EnergyMultiplier, float AlienMultiplier, float ArmorMultiplier, bool CanDamageAliens)
{
    /// <summary>One tick a second with neutral factors, for an effect that no tower gave.</summary>
    public static readonly EffectTick NoTower = new(1f, 1f, 1f, 1f, false);

    public static EffectTick From(IBattleTower? tower)
    {
        if (tower == null)
        {
            return NoTower;
        }
        // A tick rate of 0 would tick every frame without ever counting the time down.
        float rate = tower.TickRateTowers > 0f ? tower.TickRateTowers : NoTower.TickRate;
        return new EffectTick(rate, tower.EnergyMultiplierFromTower, tower.alienEnemyMultiplier, tower.armorMultiplier,
            tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter);
    }
}
