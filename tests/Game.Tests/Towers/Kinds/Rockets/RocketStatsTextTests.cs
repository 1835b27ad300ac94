/*
 * Builds one tower of each rocket and vehicle kind, upgrades them and looks for whole lines in the
 * text that TowerStatsText.GetStats returns. Expected lines come from the same
 * TextHelpers.GetStatsLine helper, so the test pins headers, values and neighbouring lines but not
 * the line markup. Blast radii appear at ten times the tower's value, for example 1.5 as "15".
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.Towers.Kinds.Rockets;

/// <summary>The tower panel's stats page shows the rocket and vehicle kinds' own lines.</summary>
public sealed class RocketStatsTextTests : InfantryKindTestBase
{
    private static string Line(string header, string value) => TextHelpers.GetStatsLine(header, value);

    [Fact]
    public void EachKindShowsItsBlastAndItsOwnValues()
    {
        // Values such as "0.2s" need a decimal point, so the culture is fixed until the test ends.
        using var culture = new CultureScope("en-US");
        var launcher = Build<RocketLauncherTower>(TowerNumber.RocketLauncher, Vector3.zero);
        var artillery = Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, new Vector3(10f, 0f, 0f));
        var tank = Build<TankTower>(TowerNumber.Tank, new Vector3(20f, 0f, 0f));
        var heli = Build<HelicopterTower>(TowerNumber.Helicopter, new Vector3(30f, 0f, 0f));
        launcher.PerformSuperUpgradeCampaign();
        artillery.specificTowerUpgrade("1,1");
        tank.specificTowerUpgrade("3,1");
        tank.PerformSuperUpgradeCampaign();
        // Taken before the next upgrade gives the helicopter its missiles, because the text
        // without missiles must not mention a blast radius.
        string minigun = TowerStatsText.GetStats(heli);
        heli.specificTowerUpgrade("2,1");

        Assert.Contains(Line("Blast Radius:", "15"), TowerStatsText.GetStats(launcher));
        Assert.Contains(Line("Stun Duration:", "0.2s"), TowerStatsText.GetStats(launcher));
        // Joining the two lines with a line break also checks that they are neighbours and in this
        // order.
        Assert.Contains(Line("Shrapnel Count:", "5") + "\n" + Line("Shrapnel Damage:", "45"), TowerStatsText.GetStats(artillery));
        Assert.Contains(Line("Blast Radius:", "25"), TowerStatsText.GetStats(artillery));
        string tankStats = TowerStatsText.GetStats(tank);
        Assert.Contains(Line("Blast Radius:", "23"), tankStats);
        Assert.Contains(Line("MGT Damage:", "80") + "\n" + Line("MGT Fire Rate:", "0.3s") + "\n" + Line("MGT Critical:", "10% | 2x"), tankStats);
        // The super upgrade's damage factor of 1.1 is shown as the part above one, 10%.
        Assert.Contains(Line("Bonus Damage:", "10%"), tankStats);
        Assert.DoesNotContain("Blast Radius:", minigun);
        Assert.Contains(Line("Blast Radius:", "12"), TowerStatsText.GetStats(heli));
    }
}
