/*
 * Builds one tower of a kind, applies the listed upgrades in order and looks for a single
 * formatted line in its stats text. No frame is stepped between building, upgrading and reading,
 * so the text has to follow the tower's values at once. Header and value go through the same
 * TextHelpers formatter as the expected line, which keeps the layout of a line out of the test
 * data.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The stats page of the bunker, the sprayers and the alien kinds shows their own effect lines.</summary>
public sealed class SprayerStatsTests : InfantryKindTestBase
{
    /// <summary>
    /// Keys add up on one tower, so a Laser Count of 9 is what "2,1", "2,2" and "2,4" give
    /// together. A row without keys gets an empty array and checks the value from set-up.
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.MachineGunBunker, "Damage:", "60")]
    [InlineData(TowerNumber.FlameTower, "Fire Damage:", "20")]
    [InlineData(TowerNumber.FlameTower, "Fire Duration:", "5s")]
    [InlineData(TowerNumber.Cryo, "Cold Damage:", "5")]
    [InlineData(TowerNumber.Cryo, "Slow:", "33%")]
    [InlineData(TowerNumber.Cryo, "Cold Duration:", "6s")]
    [InlineData(TowerNumber.AlienPoison, "Poison Damage:", "50")]
    [InlineData(TowerNumber.AlienPoison, "Poison Duration:", "5s")]
    [InlineData(TowerNumber.AlienPoison, "Ticks Per Second:", "2")]
    [InlineData(TowerNumber.AlienLaser, "Laser Count:", "9", "2,1", "2,2", "2,4")]
    [InlineData(TowerNumber.AlienLaser, "Max Ramp Damage:", "400", "1,1", "1,4", "super")]
    [InlineData(TowerNumber.AlienLaser, "Fire Damage:", "100", "3,1", "3,2", "3,3")]
    [InlineData(TowerNumber.AlienLaser, "Fire Duration:", "15s", "3,1", "3,3")]
    [InlineData(TowerNumber.AlienPlasma, "Blast Radius:", "20")]
    [InlineData(TowerNumber.AlienPlasma, "Cold Damage:", "25", "2,1")]
    [InlineData(TowerNumber.AlienPlasma, "Slow:", "50%", "2,1", "2,3")]
    [InlineData(TowerNumber.AlienPlasma, "Shrapnel Damage:", "100", "super")]
    [InlineData(TowerNumber.AlienOmega, "Blast Radius:", "120", "2,2", "2,4")]
    [InlineData(TowerNumber.AlienOmega, "vs Small:", "2.5x", "1,2")]
    [InlineData(TowerNumber.AlienOmega, "Energy Multiplier:", "2x", "3,1")]
    [InlineData(TowerNumber.AlienOmega, "Bonus Damage:", "30%", "3,2", "3,4")]
    [InlineData(TowerNumber.AlienOmega, "Stun Duration:", "3s", "super")]
    public void EachKindShowsItsOwnLine(int kind, string header, string value, params string[] upgrades)
    {
        // Pins the number format until the method ends, so "2.5x" has a decimal point whatever the
        // machine's locale.
        using var culture = new CultureScope("en-US");
        TowerController tower = TowerServices.Build(kind, new Vector3(20f, 20f, 0f));
        foreach (string key in upgrades)
        {
            // "super" is not a path and tier key, so it goes to its own method.
            if (key == "super")
            {
                tower.SuperUpgrade();
            }
            else
            {
                tower.specificTowerUpgrade(key);
            }
        }

        Assert.Contains(TextHelpers.GetStatsLine(header, value), TowerStatsText.GetStats(tower));
    }
}
