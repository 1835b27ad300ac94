/*
 * Checks that EffectTick.From copies a tower's five effect settings into the right slots; the four
 * numbers all differ, so two swapped multipliers would make the comparison fail.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public sealed class TowerEffectValuesTests : EngineTestBase
{
    [Fact]
    public void EffectsGivenByATowerTickWithThatTowersValues()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.TickRateTowers = 0.5f;
        tower.armorMultiplier = 2f;
        tower.alienEnemyMultiplier = 3f;
        tower.EnergyMultiplierFromTower = 1.5f;
        tower.CanDamageAliensBuffFromCommandCenter = true;

        Assert.Equal(new EffectTick(0.5f, 1.5f, 3f, 2f, true), EffectTick.From(tower));
    }
}
