/*
 * Tests a supply depot as a store that fills on timed ticks while a wave is sent and pays out when
 * endWaveTowerFunction is called. The constructor supplies a game controller with the wave flag
 * on, and the tests call the wave's end themselves. Trial mode is set on the controller before the
 * depot is built.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers.Kinds.Support;

/// <summary>The supply depot's battery: stored while a wave is sent, discharged at the wave's end.</summary>
public sealed class SupplyDepotTowerTests : InfantryKindTestBase
{
    private readonly GameController game;

    public SupplyDepotTowerTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        game.sending = true;
    }

    /// <summary>
    /// Eleven seconds would hold two ticks, so zero in the store shows that the battery is missing,
    /// not that time was too short.
    /// </summary>
    [Fact]
    public void ADepotWithoutTheBatteryStoresNothingAndDischargesNothing()
    {
        var depot = Build<SupplyDepotTower>(TowerNumber.SupplyDepot, Vector3.zero);
        int energy = game.Energy;

        Step(60 * 11);
        depot.endWaveTowerFunction();

        Assert.Equal((0, 0, energy), (depot.batteryStorage, depot.EnergyGenerated, game.Energy));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 40)]
    public void TheBatteryStoresEachTickAndDischargesAtTheWaveEndFourTimesInATrial(bool trial, int perTick)
    {
        game.endless = trial;
        game.endlessMode = trial ? 5 : 0;
        var depot = Build<SupplyDepotTower>(TowerNumber.SupplyDepot, Vector3.zero);
        depot.specificTowerUpgrade("3,1");
        depot.specificTowerUpgrade("3,2");
        // Taken after the upgrades, so the later difference is the discharge alone.
        int energy = game.Energy;

        Step(60 * 11);
        // Ticks at 5 and 10 seconds store 2 × 10 = 20, or 2 × 40 = 80 in a trial.
        Assert.Equal(2 * perTick, depot.batteryStorage);
        depot.endWaveTowerFunction();

        // The discharge empties the store and moves the same amount to the game's energy and to
        // the depot's own total.
        Assert.Equal((0, 2 * perTick, energy + 2 * perTick), (depot.batteryStorage, depot.EnergyGenerated, game.Energy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStatsPageShowsTheBatteryAndInATrialItsMultiplier(bool trial)
    {
        using var culture = new Revoduvev.Game.Tests.Support.CultureScope("en-US");
        game.endless = trial;
        game.endlessMode = trial ? 5 : 0;
        var depot = Build<SupplyDepotTower>(TowerNumber.SupplyDepot, Vector3.zero);
        string without = Revoduvev.Game.UI.Battle.TowerPanel.TowerStatsText.GetStats(depot);
        depot.specificTowerUpgrade("3,1");
        // Lets one tick pass, so that the store is not empty when the page is read.
        Step(60 * 6);

        string stats = Revoduvev.Game.UI.Battle.TowerPanel.TowerStatsText.GetStats(depot);

        Assert.DoesNotContain("Energy Stored:", without);
        // The expected numbers come from the depot itself, so this checks that the page shows them
        // and how, not how large they are. N0 groups digits alike in the invariant and the en-US
        // culture.
        Assert.Contains(TextHelpers.GetStatsLine("Energy Stored:", depot.batteryStorage.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), stats);
        Assert.Contains(TextHelpers.GetStatsLine("Energy Per Tick:", depot.energyToAdd.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), stats);
        Assert.Equal(trial, stats.Contains("Mode Multiplier:", StringComparison.Ordinal));
    }

    [Fact]
    public void TheUpgradesRaiseWhatTheDepotOffersAndTheSuperUpgradeEndlessAmmunition()
    {
        var depot = Build<SupplyDepotTower>(TowerNumber.SupplyDepot, Vector3.zero);
        // Path three is left out, so the offers come without the battery. Price cuts are
        // fractions: 0.25 takes a quarter off.
        foreach (string key in new[] { "1,1", "1,2", "1,3", "1,4", "2,1", "2,2", "2,3", "2,4" })
        {
            depot.specificTowerUpgrade(key);
        }
        depot.PerformSuperUpgradeCampaign();

        Assert.Equal((30, 0.5f, 0.25f, 0.25f, 0.25f, 0.5f, true, 25), (depot.AmmoCapacityIncreased, depot.ReloadSpeedIncreased, depot.ReduceMinorPrice,
            depot.ReducePriceFirstTwoTiers, depot.ReducePriceLastTwoTiers, depot.ReducePriceHardware, depot.SuperUpgradeInfiniteAmmo, depot.energyToAdd));
    }
}
